/*
 * Builds the house's profile page once, in the constructor: the crest and name lines, seven
 * figures, the plate of titles and two buttons. Captions are fixed here through Legend, while
 * ShowWindow later fills the labels from the save. The medals are made from Shown in its order,
 * and ShowWindow pairs buttons with titles by that same order, so both must keep to the one array.
 */
namespace Velmora.Game.Windows.Menu;

public sealed partial class ProfileWindow
{
    private const float TitlesY = -196;
    /// <summary>
    /// Medals are 92 wide, so 100 from one middle to the next leaves a gap of 8.
    /// </summary>
    private const float MedalSpacing = 100;

    public ProfileWindow()
    {
        winArea.Add(Panel.Paper(584, 820, (0, 86),
        [
            new Showcase(548, 190,
            [
                Panel.Crest(146, out var crest, (-182, 0)),
                namaeTxt = new Label(Style.Proclamation with { Size = 34, Align = Align.Left, OutlineWidth = 3 }) { At = (82, 26), Size = (344, 0) },
                keikanenTxt = new Label(Style.Outlined with { Size = 26, Align = Align.Left }) { At = (82, -34), Size = (344, 0) },
            ]) { Y = 266 },
            Panel.Stat(Legend("石高", "Money", "石高"), out var money, (-88, 124), 344, [Icon("icon_koku", 344)]),
            Panel.Stat(Legend("領国", "Provinces", "領國"), out var ruled, (176, 124), children: [Icon("icon_province")]),
            Panel.Stat(Legend("家臣", "Vassals", "家臣"), out var vassals, (-176, 48), children: [Icon("icon_vassal")]),
            Panel.Stat(Legend("名物", "Treasures", "名物"), out var treasures, (0, 48), children: [Icon("icon_treasure")]),
            Panel.Stat(Legend("名人", "Masters", "名人"), out var masters, (176, 48), children: [Icon("icon_master")]),
            Panel.Stat(Legend("生産ボーナス", "Production bonus", "生產加成"), out var bonus, (-88, -28), 344, [Icon("icon_bonus", 344)]),
            Panel.Stat(Legend("天下統一", "Conquests", "統一天下"), out var stars, (176, -28), children: [Icon("icon_star")]),
            Panel.Plate(536, 176, (0, TitlesY),
            [
                new Label(Style.Caption with { Size = 20 }, Legend("天下の称号　タップで説明", "Titles of the realm: tap one to learn more", "天下稱號　點擊查看說明"))
                {
                    Y = 64,
                    Size = (500, 0),
                },
                titleButtons = new Node { Y = -18 },
                tenkaWaku = new Node
                {
                    Children = [Panel.Outline(548, 188, Palette.Vermilion), new Image("arrow_pointer", 56) { Motion = Motions.Bob(118, 8, 0.9f) }],
                    Motion = Motions.Glimmer(0.35f, 1.4f),
                },
            ]),
            settingBtn = Buttons.Indigo(Legend("設定", "Settings", "設定"), (-150, -344), icon: "icon_settings"),
            okBtn = Buttons.Close((150, -344)),
            Panel.Title(Legend("国の状況", "Your Realm", "國家狀況"), 404),
        ]));

        // A property cannot be an out argument, so the plates hand their labels to locals, which
        // are stored here.
        MainKamonImg = crest;
        (kokudakaTxt, shihaiTxt, bushoTxt, kahouTxt, ijinTxt, seisanBonusTxt, tenakaStarText) = (money, ruled, vassals, treasures, masters, bonus, stars);
        tenakaStarText.Style = tenakaStarText.Style with { Colour = Palette.Gold };
        // Taking 2, the middle index of five titles, from each index centres the row: the medals
        // stand at -200, -100, 0, 100 and 200. Another number of titles needs another middle.
        foreach (var (i, title) in Shown.Index())
            titleButtons.Add(Medal(title, (MedalSpacing * (i - 2), 0)));
    }

    public Image MainKamonImg { get; }

    /// <summary>The house's name, with its court rank and home province.</summary>
    public Label namaeTxt { get; }

    /// <summary>The years since the house was founded.</summary>
    public Label keikanenTxt { get; }

    public Label kokudakaTxt { get; }

    public Label bushoTxt { get; }

    public Label kahouTxt { get; }

    public Label ijinTxt { get; }

    public Label seisanBonusTxt { get; }

    /// <summary>The provinces ruled, of 53.</summary>
    public Label shihaiTxt { get; }

    /// <summary>A star for each completed conquest of the realm.</summary>
    public Label tenakaStarText { get; }

    /// <summary>Points at the titles while the shrine maiden explains them.</summary>
    public Node tenkaWaku { get; }

    public Button settingBtn { get; }

    public Button okBtn { get; }

    /// <summary>
    /// Must hold nothing but buttons: TitleButtons casts each child, and one of another kind would
    /// throw.
    /// </summary>
    private Node titleButtons { get; }

    /// <summary>
    /// Sets the icon 27 in from the plate's left edge, which lies half a width left of the middle:
    /// -57 for a width of 168, -145 for 344. A wide plate must therefore pass its width here as
    /// well.
    /// </summary>
    private static Image Icon(string sprite, float plateWidth = 168) => new(sprite, 32) { At = (27 - plateWidth / 2, -12) };

    /// <summary>
    /// SetBtn tints the picture by looking for exactly one child named "icon", so that name must
    /// stay and must not be repeated. It also attaches the tap.
    /// </summary>
    private static Button Medal(GameTitle title, Vec2 at) => new()
    {
        At = at,
        Size = (92, 92),
        Name = title.Motto,
        Content =
        [
            new Image("frame_round") { Size = (92, 92) },
            new Image(title.Icon, 64) { Name = "icon" },
        ],
    };
}
