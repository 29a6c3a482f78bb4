/*
 * Builds the header's nodes and keeps those that other code needs as properties. The buttons are
 * only placed here: OnStart gives them their actions, and Init fills in the money. The calendar
 * scroll and the side menu are added before the bar, from which they hang.
 */
namespace Velmora.Game.Field;

public sealed partial class HeaderMgr
{
    public HeaderMgr()
    {
        AddAll(
            koyomiMakiView = new KoyomiMakiView { At = (-272, 378) },
            sideMenu = new Node
            {
                X = 282,
                Children =
                [
                    rankingBtn = SideButton("icon_ranking", Legend("番付", "Ranks", "排行"), 440),
                    settingsBtn = SideButton("icon_settings", Legend("設定", "Menu", "設定"), 364),
                ],
            },
            new Image("bar_header") { Y = 524, TakesPointer = true },
            Panel.Crest(62, out var crest, (-280, 528)),
            headerPointArea = new Image("frame_purse")
            {
                At = (-110, 528),
                Size = (256, 52),
                Children =
                [
                    new Image("icon_koku", 36) { X = -100 },
                    myMoneyPointView = new PointView(Style.OnDark with { Size = 32, Align = Align.Right }, 158) { X = 3 },
                    new Label(Style.OnDark with { Size = 22, Colour = Palette.Gold }, LangMaster.GetWord("石").Trim()) { At = (102, -2) },
                ],
            },
            zukanBtn = Buttons.Indigo(Legend("絵巻", "Books", "繪卷"), (98, 527), (140, 58), "icon_book"),
            gunjiBtn = Buttons.Vermilion(Legend("合戦", "Battle", "合戰"), (243, 527), (140, 58), "icon_battle"));

        // Panel.Crest hands out its image through the out parameter while the children above are
        // being built, so it can be used only after that call.
        headerKamonImg = crest;
        headerKamonImg.Sprite = Stage.Sprites["kamon_1"];
        // Added after AddAll, because zukanBtn is assigned there. The position counts from the
        // button's centre: (60, 24) on a button of 140 by 58 is near its top right corner.
        zukanNotice = zukanBtn.Add(Notice((60, 24)));
        // Bob's first number is the height at rest, so the arrow hovers about 76 below the
        // button's centre.
        arrow = zukanBtn.Add(new Image("arrow_pointer") { Rotation = 180, Motion = Motions.Bob(-76, 8, 0.9f) });
    }

    public KoyomiMakiView koyomiMakiView { get; }

    public Image headerKamonImg { get; }

    public Node headerPointArea { get; }

    /// <summary>
    /// Also the goal of the ball that a money crop sends, so moving it moves the end of that
    /// flight.
    /// </summary>
    public PointView myMoneyPointView { get; }

    public Button zukanBtn { get; }

    /// <summary>
    /// UpadateZukanNewCount shows it while at least one book has a prize due.
    /// </summary>
    public Node zukanNotice { get; }

    /// <summary>Points the new player to the picture-book button.</summary>
    public Node arrow { get; }

    public Button gunjiBtn { get; }

    /// <summary>The ranking and settings buttons, which show only in a game whose tutorial is over.</summary>
    public Node sideMenu { get; }

    public Button rankingBtn { get; }

    public Button settingsBtn { get; }

    /// <summary>
    /// Starts hidden, for the picture-book button as well as for the tabs served by MakeBookNotice;
    /// UpadateZukanNewCount decides when it shows.
    /// </summary>
    private static Image Notice(Vec2 at) => new("notice", 28)
    {
        At = at,
        Active = false,
        Motion = Motions.Breathe(0.1f, 1),
        Children = [new Label(Style.OnDark with { Size = 20 }, "!")],
    };

    /// <summary>
    /// The button's own text stays empty, since icon and caption are laid on its face one above the
    /// other. At a height of 70, the two at 440 and 364 leave a gap of 6.
    /// </summary>
    private static Button SideButton(string icon, string text, float y)
    {
        var button = Buttons.Plum("", (0, y), (66, 70));
        button.Face.AddAll(new Image(icon, 34) { Y = 12 }, new Label(Style.OnDark with { Size = 17 }, text) { Y = -14, Size = (52, 0) });
        return button;
    }
}
