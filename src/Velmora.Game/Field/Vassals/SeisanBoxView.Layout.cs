/*
 * Lays out the strip: its background, the grid for the cells, the paging arrows, the order button,
 * the vassal count and the flash. The constructor leaves the grid empty and the buttons without
 * actions; Init connects the buttons, and UpdateBox fills the grid and the texts.
 */
namespace Velmora.Game.Field.Vassals;

public sealed partial class SeisanBoxView
{
    private readonly Block flashImg;

    public SeisanBoxView()
    {
        Y = -420;
        AddAll(
            new Block(Palette.Night) { Y = -118, Size = (GameSession.CanvasWidth, 60), TakesPointer = true },
            new Image("bar_box") { TakesPointer = true },
            workingMemberArea = new Node
            {
                Y = 66,
                Active = false,
                Children =
                [
                    new Image("icon_vassal", 26) { X = -296 },
                    new Label(Style.OnDark with { Size = 18, Align = Align.Left }, Legend("家臣", "Vassals", "家臣")) { X = -278 },
                    workingMemberText = new Label(Style.OnDark with { Size = 20, Align = Align.Left, Colour = Palette.GoldLight })
                    {
                        // The legend starts at -278, so the number follows 72 units after an
                        // English one and 44 after the others.
                        X = LangMgr.Ins.HasEnglishLegends ? -206 : -234,
                    },
                ],
            },
            currentPagingText = new Label(Style.OnDark with { Size = 20 }) { Y = 66 },
            contentArea = new Grid((114, 0), BoxLineBushoCount) { Y = -16 },
            leftBtn = Buttons.Arrow((-302, -16), pointsLeft: true, 38),
            rightBtn = Buttons.Arrow((302, -16), pointsLeft: false, 38),
            orderBtn = Buttons.Plum("", (260, 78), (108, 44)),
            flashImg = new Block(Rgba.White) { Size = (GameSession.CanvasWidth, 176), Alpha = 0 });
    }

    /// <summary>
    /// Holds the same cells as seisanBoxCellViewList, so the two must be filled and emptied
    /// together.
    /// </summary>
    public Grid contentArea { get; }

    public Button leftBtn { get; }

    public Button rightBtn { get; }

    public Button orderBtn { get; }

    public Label currentPagingText { get; }

    public Node workingMemberArea { get; }

    /// <summary>
    /// Counts all living vassals, at home or at work, and not just those on the page.
    /// </summary>
    public Label workingMemberText { get; }
}
