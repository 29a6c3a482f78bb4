/*
 * Shows a prize's picture and name on a paper card above a MenuGardView. The constructor picks
 * both by the kind of prize, OnStart pops them in, and OnFrame destroys the card as soon as the
 * talk box is inactive. The talk must therefore be started along with the card, as WinListMenuArea
 * does, or the card goes at its first frame.
 */
using static Velmora.Game.Rules.KokoroBonusData;

namespace Velmora.Game.Windows.Books;

/// <summary>Holds a heart prize up over its book while the shrine maiden announces it.</summary>
public sealed class PrizeCard : Node
{
    private readonly Node sheet, stand;

    public PrizeCard(KokoroBonusData prize)
    {
        var name = prize.bonusType switch
        {
            BonusType.MONEY => prize.amount + LangMaster.GetWord("石"),
            BonusType.GACHA_RARE => Tr("希少な玉手箱", "Rare jade box", "稀有玉手箱"),
            _ => Tr("玉手箱", "Jade box", "玉手箱"),
        };
        // Money gets a picture that depends on the amount, not the one icon that SpriteOf has for
        // it.
        var picture = prize.bonusType == BonusType.MONEY ? ConfigMaster.GetKomeImgPath(prize.amount) : SpriteOf(prize.bonusType);
        stand = new Node { Children = [new Image(picture, 230) { Motion = Motions.Bob(0, 6, 2.4f) }, new Sparkles((420, 320))] };
        AddAll(
            new MenuGardView(),
            sheet = Panel.Paper(480, 490, children:
            [
                new Showcase(440, 340, [stand]) { Y = 40 },
                Panel.Title(Legend($"心{prize.count}個のご褒美", $"Prize for {prize.count} hearts", $"{prize.count}顆心的獎賞"), 240, 360),
                new Label(Style.Name, name) { Y = -178, Size = (420, 0) },
            ]));
    }

    /// <summary>
    /// WinListMenuArea calls this for each BonusType, so a kind without an arm of its own still
    /// gets a picture, the common box.
    /// </summary>
    public static string SpriteOf(BonusType kind) => kind switch
    {
        BonusType.MONEY => "icon_koku",
        BonusType.GACHA_RARE => "tamatebako_crop_r",
        _ => "tamatebako_crop_n",
    };

    protected override void OnStart()
    {
        // The picture takes longer to pop in than the paper, and the burst waits for it.
        stand.PopIn(0.7f).Then(() => stand.Add(new Burst(reach: 190, count: 14)));
        sheet.PopIn(0.4f);
    }

    // However the talk ends, the card must not stay to bar the book.
    protected override void OnFrame(float seconds)
    {
        if (!Talk.Box.Active)
            Destroy();
    }
}
