/*
 * Builds the parts of a book window: the tabs to the three books, the count, the shelf, the note
 * for an empty book, the recycled cells and the sort menu. The controls call back into the other
 * half of the class, to TurnTo, Leave and Sort. Cells are filled by index from orderList, so that
 * list must be replaced before the cells are refilled. FitList alone sizes and places the list.
 */
using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Game.Windows.Books;

public abstract partial class BookWindow<TRecord>
{
    private const float ListTop = 310;
    private const float ListBottom = -476;
    private const float ListWidth = 584;

    private readonly Label kahouCountMaxText;
    private readonly Node emptyNote;
    private readonly Image shelf;

    /// <param name="emptyText">Tells the player of an empty book how to fill it.</param>
    protected BookWindow(ListType listType, string emptyText)
    {
        (ListType Book, WindowType Window, string Icon, string Title)[] books =
        [
            (ListType.BUSHO, WindowType.BUSHOU_LIST, "icon_vassal", Legend("名将", "Samurai", "名將")),
            (ListType.KAHOU, WindowType.KAHOU_LIST, "icon_treasure", Legend("名物", "Treasures", "名物")),
            (ListType.MEIJIN, WindowType.VISITOR_LIST, "icon_master", Legend("名人", "Masters", "名人")),
        ];
        // The book's enum value sets the tab's place, 168 units apart for tabs 164 wide: value 1
        // lies at -38. The window's own tab is gold and gets no action.
        Tabs = books.ToDictionary(book => book.Book, book =>
        {
            var (at, size) = (new Vec2(-206 + 168 * (int)book.Book, 498), new Vec2(164, 64));
            if (book.Book == listType)
                return Buttons.Gold(book.Title, at, size, book.Icon);

            var tab = Buttons.Indigo(book.Title, at, size, book.Icon);
            // Set directly rather than by OnPush, because TurnTo plays the sound itself, and stays
            // silent while an entry is being chosen.
            tab.Tapped = () => TurnTo(book.Window);
            return tab;
        });

        winArea.AddAll(
        [
            Panel.Paper(628, 1060, (0, 28)),
            .. Tabs.Values,
            closeBtn = Buttons.Vermilion("", (254, 498), (68, 64), "icon_close").OnPush(Leave),
            Panel.Lacquer(224, 76, (-176, 418),
            [
                new Image("icon_heart", 44) { X = -74, Motion = Motions.Breathe(0.04f, 1.8f) },
                kahouCountText = new Label(Style.OnDark with { Size = 40, Align = Align.Right }) { X = -10, Size = (76, 0) },
                kahouCountMaxText = new Label(Style.OnDark with { Size = 21, Colour = Palette.Gold }) { At = (64, -6), Size = (66, 0) },
            ]),
            shelf = Panel.Plate(ListWidth, 0),
            emptyNote = new Node
            {
                Children =
                [
                    new Image(books[(int)listType].Icon, 150) { Y = 40, Alpha = 0.45f },
                    new Label(Style.Caption with { Size = 24, Wraps = true }, emptyText) { Y = -100, Size = (480, 100) },
                ],
            },
            cellList = new(Vec2.One, (143, 183), columns: 4, MakeCell, (cell, index) => cell.InitCell(orderList[index])),
            winListMenuArea = new WinListMenuArea(listType, Sort),
        ]);
        // Comes last because it sizes the shelf and the cell list, which must exist by then.
        FitList();
    }

    public IReadOnlyDictionary<ListType, Button> Tabs { get; }

    public Button closeBtn { get; }

    /// <summary>The number of entries.</summary>
    public Label kahouCountText { get; }

    public WinListMenuArea winListMenuArea { get; }

    public RecyclingList<BookCell<TRecord>> cellList { get; }

    /// <summary>Lets the list reach down to a height.</summary>
    protected void FitList(float bottom = ListBottom)
    {
        // The top is fixed and only the bottom moves. The usual bottom of -476 gives a shelf 786
        // high, centred at -83, and a cell list 778 high.
        shelf.Size = (ListWidth, ListTop - bottom);
        cellList.Size = shelf.Size - (0, 8);
        shelf.Y = cellList.Y = (ListTop + bottom) / 2;
    }
}
