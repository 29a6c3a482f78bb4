/*
 * Builds the window's node tree and exposes the nodes that the rest of the class drives. Two areas
 * exclude each other: dataArea holds the three views with their tabs, order buttons and date, and
 * noDataArea holds the notice shown while there are no rankings. The close button and the error
 * plate lie outside both, so they stay available in either state. Handlers are attached last, once
 * every node exists.
 */
namespace Velmora.Game.Online.Rankings;

public sealed partial class SocialWindow
{
    /// <summary>
    /// Distance between button centres. With buttons 184 wide it leaves a gap of 6.
    /// </summary>
    private const float Column = 190;
    /// <summary>
    /// Shared by the top button, the update date and the close button, which form one row.
    /// </summary>
    private const float FooterY = -432;

    /// <summary>
    /// ShowNation switches the first and third of these by the number of rows, ShowNoData sets the
    /// waiting mark, and OnFrame sets the error plate.
    /// </summary>
    private readonly Node dataArea, totalNoUserArea, scenery, waitingMark, errorPlate;
    private readonly Label kuniYomiText;

    /// <summary>
    /// The properties below are assigned inside the nested initialisers, so none of them can be
    /// read before the whole tree has been built.
    /// </summary>
    public SocialWindow()
    {
        // Error messages are of unknown length and come from outside the game, so the label wraps
        // and has tags off.
        var errorStyle = Style.OnDark with { Size = 18, Wraps = true, Tags = false, LineHeight = 1.15f };
        winArea.Add(Panel.Paper(612, 980, (0, 34),
        [
            Panel.Title(Legend("天下番付", "Rankings", "天下排行"), 488),
            dataArea = new Node
            {
                Children =
                [
                    totalRankBtn = Tab(Legend("全国", "Nation", "全國"), "icon_ranking", -Column),
                    kuniRankBtn = Tab(Legend("国別", "Province", "各國"), "icon_castle", 0),
                    myRankBtn = Tab(Legend("当家", "My house", "本家"), "icon_court", Column),
                    subMenuArea = new Node
                    {
                        Y = 354,
                        Children =
                        [
                            menuFindBtn = OrderButton(OrderState.FIND, -Column),
                            menuShihaiBtn = OrderButton(OrderState.SHIHAI, 0),
                            menuKokudakaBtn = OrderButton(OrderState.MONEY, Column),
                        ],
                    },
                    TotalRankArea = new Node
                    {
                        Children =
                        [
                            totalList = new SocialList(708) { Y = -34 },
                            scenery = new Image("court_palace") { Y = -216, Alpha = 0.6f },
                            totalNoUserArea = Vacancy(Legend("この番付に名を連ねる家はまだありません", "No house has made this list yet.", "尚無任何一家登上此排行"), 150),
                            topBtn = Buttons.Plum("", (-251, FooterY), (62, 62), "arrow_up"),
                        ],
                    },
                    KuniRankArea = new Node
                    {
                        Children =
                        [
                            kuniMap = new ProvinceMap((564, 330)) { Y = 154 },
                            kuniList = new SocialList(336) { Y = -220 },
                            Panel.Lacquer(420, 52, (0, -22),
                            [
                                kuniNameText = new Label(Style.OnDark with { Size = 28, Colour = Palette.GoldLight }) { Size = (220, 0) },
                                kuniYomiText = new Label(Style.OnDark with { Size = 17, Align = Align.Left }) { X = -140, Size = (100, 0) },
                                new Label(Style.OnDark with { Size = 17, Align = Align.Right }, Legend("十傑", "Top ten", "十傑"))
                                {
                                    X = 150,
                                    Size = (80, 0),
                                },
                            ]),
                            KuniRankNoUserArea = Vacancy(Legend("この国にはまだ有力者がおりません", "No house holds sway here yet.", "此國尚無強者"), -220),
                        ],
                    },
                    MyRankArea = new MyRankView(),
                    updateDateText = new Label(Style.Caption) { At = (-56, FooterY), Size = (300, 0) },
                ],
            },
            noDataArea = new Node
            {
                Children =
                [
                    new Showcase(564, 480, [new Image("court_palace") { Y = -70 }]) { Y = 190 },
                    waitingMark = new Image("icon_hourglass", 72) { Y = -130, Motion = Motions.Sway(14) },
                    noDataText = new Label(Style.Body with { Size = 24, Align = Align.Centre }) { Y = -230, Size = (540, 100) },
                ],
            },
            closeBtn = Buttons.Close((194, FooterY)),
            errorPlate = Panel.Lacquer(612, 92, (0, -540), [systemErrorText = new Label(errorStyle) { Y = 10, Size = (572, 100) }]),
        ]));
        // Must follow the tree: it goes through Views and OrderButtons and sets handlers on the
        // map, the top button and the close button.
        WireButtons();
    }

    public Node TotalRankArea { get; }

    public Node KuniRankArea { get; }

    /// <summary>
    /// Takes the whole Standings, while the other two views take only the list of the current
    /// order.
    /// </summary>
    public MyRankView MyRankArea { get; }

    /// <summary>
    /// Hidden on the player's own page, which shows the places in all three orders at once.
    /// </summary>
    public Node subMenuArea { get; }

    /// <summary>
    /// Covers the province list's position when no listed house belongs to the selected province.
    /// </summary>
    public Node KuniRankNoUserArea { get; }

    public Node noDataArea { get; }

    public SocialList totalList { get; }

    public SocialList kuniList { get; }

    /// <summary>
    /// Home stays null until the first showing, which is how ShowWindow recognises it. Selected
    /// decides which houses ShowProvince lists.
    /// </summary>
    public ProvinceMap kuniMap { get; }

    public Button totalRankBtn { get; }

    public Button kuniRankBtn { get; }

    public Button myRankBtn { get; }

    public Button menuKokudakaBtn { get; }

    public Button menuFindBtn { get; }

    public Button menuShihaiBtn { get; }

    public Button topBtn { get; }

    public Button closeBtn { get; }

    /// <summary>
    /// Changed only by showKuni, together with its reading and the map's colours, so that the three
    /// agree.
    /// </summary>
    public Label kuniNameText { get; }

    public Label noDataText { get; }

    /// <summary>
    /// Empty when no upload time is known.
    /// </summary>
    public Label updateDateText { get; }

    /// <summary>What went wrong in the last sync.</summary>
    public Label systemErrorText { get; }

    /// <summary>
    /// Pairs each view with its tab, so that SwitchTo and WireButtons need no case for each view.
    /// It is built at each read, because the nodes are assigned only in the constructor.
    /// </summary>
    private (Node Area, Button Tab)[] Views => [(TotalRankArea, totalRankBtn), (KuniRankArea, kuniRankBtn), (MyRankArea, myRankBtn)];

    /// <summary>
    /// The one place that ties a button to its order, used both for the handlers and for dimming
    /// the orders not chosen.
    /// </summary>
    private (OrderState Order, Button Button)[] OrderButtons =>
        [(OrderState.MONEY, menuKokudakaBtn), (OrderState.FIND, menuFindBtn), (OrderState.SHIHAI, menuShihaiBtn)];

    private static Button Tab(string text, string icon, float x) => Buttons.Indigo(text, (x, 418), (184, 62), icon);

    /// <summary>
    /// Name and icon come from OrderLook, the table that also gives the cells their units.
    /// </summary>
    private static Button OrderButton(OrderState order, float x) =>
        Buttons.Plum(OrderLook.Of(order).Name.Legend, (x, 0), (184, 52), OrderLook.Of(order).Icon);

    /// <summary>
    /// The icon and text are placed relative to y, so one notice serves both views: at 150 for the
    /// nation and at -220, the centre of the province list, for a province.
    /// </summary>
    private static Node Vacancy(string text, float y) => new()
    {
        Y = y,
        Children =
        [
            new Image("icon_castle", 110) { Y = 34, Alpha = 0.45f },
            new Label(Style.Caption with { Size = 22 }, text) { Y = -54, Size = (520, 0) },
        ],
    };
}
