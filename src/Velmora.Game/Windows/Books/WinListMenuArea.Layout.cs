/*
 * Lays out the strip once: the next prize above, three order buttons below. The prize button and
 * the note that all are won fill the same spot, and Show makes one of them active. An order button
 * only calls the sort action that the constructor was given; the lit button changes when ShowOrder
 * is called.
 */
using static Velmora.Game.Rules.KokoroBonusData;

namespace Velmora.Game.Windows.Books;

public sealed partial class WinListMenuArea
{
    private readonly Node completeNote;

    /// <param name="sort">What the order buttons do.</param>
    public WinListMenuArea(ListType listType, Action<BookOrder> sort)
    {
        // Decides which prize list and which last claimed count the strip works with.
        currentListType = listType;
        // Each kind gets an icon, so looking one up by a prize's bonusType finds it. SetNextData
        // then leaves active only the icon of the next prize.
        PrizeIcons = Enum.GetValues<BonusType>().ToDictionary(kind => kind, kind => new Image(PrizeCard.SpriteOf(kind), 54));

        // Used for both the button and the note, so that one exactly replaces the other.
        var (at, size) = (new Vec2(116, 418), new Vec2(344, 76));
        var highlight = Panel.Outline(size.X, size.Y, Palette.Gold);
        var caption = Style.Caption with { Align = Align.Left };
        AddAll(
            guideBtn = new Button
            {
                At = at,
                Size = size,
                Highlight = highlight,
                Content =
                [
                    Panel.Card(size.X, size.Y - 2),
                    highlight,
                    new Label(caption, Legend("次のご褒美", "Next prize at", "下一個獎賞")) { At = (-84, 20), Size = (144, 0) },
                    new Image("icon_heart", 30) { At = (-142, -13) },
                    nextHousyuuTxt = new Label(Style.Heading with { Align = Align.Left }) { At = (-80, -12), Size = (80, 0) },
                    new Image("arrow_right", 26) { X = -14 },
                    new Grid((52, 0)) { X = 56, Children = [.. PrizeIcons.Values] },
                    new Image("icon_help", 40) { X = 138 },
                ],
            },
            completeNote = Panel.Plate(size.X, size.Y, at,
            [
                new Image("icon_check", 40) { X = -134 },
                new Label(Style.Small with { Size = 22 }, Legend("ご褒美はすべて獲得済み", "Every prize is yours", "已獲得所有獎賞")) { X = 24, Size = (264, 0) },
            ]),
            orderBtnNew = OrderButton(BookOrder.NEW, Legend("新着順", "Newest", "最新")),
            orderBtnNumber = OrderButton(BookOrder.NUMBER, Legend("番号順", "Number", "編號")),
            orderBtnRare = OrderButton(BookOrder.RARE, Legend("等級順", "Rarity", "等級")));

        // The place comes from the order's number: 0 stands at -194, 1 in the middle and 2 at 194.
        // Renumbering BookOrder would move the buttons. With a width of 188, a step of 194 leaves
        // a gap of 6.
        Button OrderButton(BookOrder order, string text) =>
            Buttons.Plum(text, (194 * ((int)order - 1), 345), (188, 52)).OnPush(() => sort(order));
    }

    public Button guideBtn { get; }

    /// <summary>The number of hearts that earns the next prize.</summary>
    public Label nextHousyuuTxt { get; }

    public IReadOnlyDictionary<BonusType, Image> PrizeIcons { get; }

    public Button orderBtnNew { get; }

    public Button orderBtnNumber { get; }

    public Button orderBtnRare { get; }

    /// <summary>Lights the button of the order in force.</summary>
    public void ShowOrder(BookOrder order)
    {
        // All three are set each time, so the button that was lit before goes back to plum.
        Light(orderBtnNew, order == BookOrder.NEW);
        Light(orderBtnNumber, order == BookOrder.NUMBER);
        Light(orderBtnRare, order == BookOrder.RARE);
    }

    /// <summary>
    /// Changes the sprite and the caption's colour together, to keep dark words on gold and light
    /// ones on plum.
    /// </summary>
    private void Light(Button button, bool isChosen)
    {
        button.Background().Sprite = Stage.Sprites[isChosen ? "button_gold" : "button_plum"];
        button.Caption().Colour = isChosen ? Palette.Ink : Palette.PaperLight;
    }
}
