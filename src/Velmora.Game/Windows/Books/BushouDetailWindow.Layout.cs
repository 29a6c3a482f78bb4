/*
 * Builds the controls of a vassal's page once, in the constructor: his figure on the stand, and on
 * the sheet two rows of captioned values above a strip for his treasure. The texts get no values
 * here; Fill, in the other half of the class, writes them for the vassal shown. The strip consists
 * of two nodes in one place, a button and a plate, and ShowTreasure makes exactly one of them
 * active.
 */
namespace Velmora.Game.Windows.Books;

public sealed partial class BushouDetailWindow
{
    private readonly ZokuseiIconView noryokuTypeImg;
    private readonly Label powerValTxt, hpText, meisuValTMP, kuniText, sexText, kenkoText, sedaiText, meibutsuNameText, meibutsuKoukaText;
    private readonly Image meibutsuImg;
    /// <summary>
    /// Has the same place and size as meibutsuBtn, so the two must not be active together.
    /// </summary>
    private readonly Node emptyHands;

    public BushouDetailWindow()
    {
        // Made ahead of the button because one node serves twice: it lies among the button's
        // content and is also given as its Highlight, and both must be the same instance.
        var highlight = Panel.Outline(520, 64, Palette.Gold);
        bushouView = stand.Add(new BushouView(350) { Y = -2 });
        sheet.AddAll(
            Panel.Stat(Legend("能力", "Power", "能力"), out powerValTxt, (-176, -120), children: [noryokuTypeImg = new(32) { At = (0, -11) }]),
            Panel.Stat(Legend("体力", "Stamina", "體力"), out hpText, (0, -120), children: [new Image("icon_health", 32) { At = (-20, -11) }]),
            Panel.Stat(Legend("命数", "Life", "命數"), out meisuValTMP, (176, -120), children:
            [
                dokuroArea = new Image("dokuro", 38) { At = (22, -9), Motion = Motions.Sway(10) },
            ]),
            Panel.Stat(Legend("本国", "Province", "本國"), out kuniText, (-193, -193), 134),
            Panel.Stat(Legend("性別", "Sex", "性別"), out sexText, (-86, -193), 66),
            Panel.Stat(Legend("健康", "Health", "健康"), out kenkoText, (19, -193), 130),
            Panel.Stat(Legend("世代", "Era", "世代"), out sedaiText, (176, -193)),
            emptyHands = Panel.Plate(520, 64, (0, -266),
            [
                new Image("icon_treasure", 40) { X = -222, Alpha = 0.35f },
                new Label(Style.Caption with { Size = 22 }, Legend("家宝なし", "Holds no treasure", "沒有家寶")) { Size = (380, 0) },
            ]),
            meibutsuBtn = new Button
            {
                Y = -266,
                Size = (520, 64),
                Highlight = highlight,
                Content =
                [
                    Panel.Card(520, 64),
                    highlight,
                    meibutsuImg = new Image { X = -222, Size = (54, 54) },
                    meibutsuNameText = new Label(Style.Value with { Size = 26, Align = Align.Left }) { X = -28, Size = (312, 0) },
                    meibutsuKoukaText = new Label(Style.Value with { Colour = Palette.Vermilion }) { X = 176, Size = (76, 0) },
                    new Image("arrow_right", 26) { X = 236 },
                ],
            });
    }

    /// <summary>
    /// Set once here, then given a new samurai by each Fill.
    /// </summary>
    public BushouView bushouView { get; }

    public Node dokuroArea { get; }

    /// <summary>The treasure that he holds; it leads to that treasure's page.</summary>
    public Button meibutsuBtn { get; }
}
