/*
 * Builds the picture of one vassal's cell and connects it to the cell's animations, its drag and
 * the vassal's window. The constructor registers the animation routines, lays out the button with
 * the figure inside it, and then fills in the portrait and the type icon. Parts that change later
 * are kept in members, and ActiveMode or BusyKaihatsu must run afterwards to decide which of them
 * show.
 */
namespace Velmora.Game.Field.Vassals;

public sealed partial class SeisanBoxCellView
{
    /// <summary>
    /// The cell's animations move figure, the finger moves bushouDrag inside it, and UpdateHp
    /// shifts bushouView inside that, so none of them overwrites another's position. meisuArea lies
    /// outside figure and does not move or fade with it.
    /// </summary>
    private readonly Node figure, meisuArea, busyText;

    public SeisanBoxCellView(KashinAndSamuraiData vassal)
    {
        (kashinData, samuraiData) = vassal;
        bushouDragAnimator = new(this)
        {
            [Animation.BackFromWork] = Land,
            [Animation.DownMeisu] = FloatLivesChange,
            [Animation.NoMeisuShi] = Die,
        };

        var (width, height) = (110, 134);
        // Made beforehand because it is used twice, as the button's Highlight and as a part of its
        // Content.
        var highlight = Panel.Outline(width + 2, height + 2, Palette.Gold);
        var zokuseiImg = new ZokuseiIconView(28) { At = (-38, 50) };
        // Read once, and its label is not kept, so a change of power shows only when the box
        // builds a new cell.
        var power = DataMgr.Ins.GetBushoTotalPower(kashinData);
        bushouView = new BushouView(112);
        AddAll(
            bushouBtn = new Button
            {
                Size = (width, height),
                Highlight = highlight,
                Content =
                [
                    Panel.Card(width, height),
                    highlight,
                    busyText = new Label(Style.Caption with { Size = 20 }, Legend("開発中", "At work", "開發中")) { Y = 6 },
                    figure = new Node { Children = [bushouDrag = new BushouDrag(this) { Size = (width, height - 24), Children = [bushouView] }] },
                    NamePlate(samuraiData, width - 4, bottom: 2 - height / 2),
                    zokuseiImg,
                    new Label(Style.Small with { Size = 20, Align = Align.Right, Outline = Palette.PaperLight, OutlineWidth = 2 }, $"{power}") { At = (50, 52) },
                    restArea = new Node
                    {
                        Children =
                        [
                            new Image("emo_rest", 32) { X = -36, Motion = Motions.Bob(14, 2, 2.4f) },
                            restText = new Label(Style.Outlined with { Size = 20, Align = Align.Right, Colour = Rgba.Hex(0xbfe0ff) }) { At = (50, -24) },
                        ],
                    },
                    dokuroArea = new Image("dokuro", 32) { At = (36, 20), Motion = Motions.Sway(10) },
                ],
            },
            meisuArea = new Node
            {
                Active = false,
                Children = [new Image("icon_heart", 36) { X = -22 }, meisuTmp10 = new Label(Style.Outlined with { Size = 32 }) { X = 20 }],
            });

        bushouView.InitBushou(samuraiData);
        zokuseiImg.Init(kashinData.ZokuseiData().type);
        bushouBtn.OnPush(() => WindowMgr.Ins.OpenWindow(WindowType.BUSHOU, kashinData));
    }

    public Button bushouBtn { get; }

    public BushouDrag bushouDrag { get; }

    public BushouView bushouView { get; }

    public Node restArea { get; }

    public Label restText { get; }

    public Node dokuroArea { get; }

    public Label meisuTmp10 { get; }

    // A romanised name needs a line each for the family name and the given name.
    private static Image NamePlate(SamuraiListData samurai, float width, float bottom)
    {
        var isRomanised = LangMgr.Ins.Langage == LangMgr.Lang.EN;
        // The outer Trim removes the line break when one of the two names is blank, so a single
        // name takes one line.
        var name = isRomanised ? $"{samurai.Sei.Trim()}\n{samurai.Mei}".Trim() : samurai.FullName;
        var (style, height) = isRomanised ? (Style.Small with { Size = 17, LineHeight = 0.95f }, 36) : (Style.Small, 26);
        // The plate is placed by its centre, so half its height is added to the lower edge. With
        // that edge at -65, the plate 36 high is centred at -47 and the one 26 high at -52.
        return Panel.Plate(width, height, (0, bottom + height / 2f), [new Label(style, name) { Size = (width - 6, 0) }]);
    }
}
