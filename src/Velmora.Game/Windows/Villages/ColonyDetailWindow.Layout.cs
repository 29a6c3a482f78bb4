/*
 * Builds the node tree of the village detail window once, in the constructor; ShowWindow in the
 * other half of the class only fills and toggles these nodes. Text, gauges and icons are left
 * blank here, since they depend on the village shown. Positions count from the centre of the
 * parent with Y running upwards, so the buttons at -310 stand at the foot of the paper. The money
 * and find areas lie on the same spot, and the yield code decides which of them is seen.
 */
namespace Velmora.Game.Windows.Villages;

public sealed partial class ColonyDetailWindow
{
    /// <summary>
    /// Height of the row of three stats. The suited ability takes it directly, while the other two
    /// columns get it from their parent node and so use a Y of 0 themselves.
    /// </summary>
    private const float StatsY = -218;

    private readonly VillagePicture colonyImage;
    private readonly ZokuseiIconView zokuseiIconView;
    private readonly GageView expGageView;
    private readonly Label colonyDetailTxt, zokuseiText;
    /// <summary>
    /// Containers kept only so that they can be switched on and off as a whole. InfluArea holds
    /// both arrows and the number, so hiding it hides all three.
    /// </summary>
    private readonly Node InfluArea, InfluUpArea, InfluDownArea, moneyArea, findArea;

    /// <summary>
    /// The get-only properties are assigned in the middle of the nested lists, as each node is
    /// made. A property cannot be an out argument, so the labels made by Panel.Stat for money,
    /// bonus and chance pass through locals and are stored after the tree is built.
    /// </summary>
    public ColonyDetailWindow()
    {
        winArea.Add(Panel.Paper(584, 744, (0, 98),
        [
            colonyImage = new VillagePicture(544, 330) { Y = 187 },
            Panel.Pill(116, 44, Palette.Ink, (-192, -14),
            [
                new Label(Style.OnDark with { Size = 20, Colour = Palette.GoldLight }, "LV") { At = (-26, -3) },
                lvTxt = new Label(Style.OnDark with { Size = 32 }) { X = 18, Size = (52, 0) },
            ]),
            InfluArea = Panel.Pill(132, 44, Palette.Ink, (184, -14),
            [
                InfluUpArea = new Image("arrow_up", 26) { X = -42, Motion = Motions.Bob(0, 2) },
                InfluDownArea = new Image("arrow_down", 26) { X = -42 },
                InfluPowTmp = new Label(Style.OnDark with { Size = 30 }) { X = 14, Size = (82, 0) },
            ]),
            nameTxt = new Label(Style.Name) { Y = -14, Size = (220, 0) },
            Panel.Rule(500, -48),
            colonyDetailTxt = new Label(Style.Body with { Size = 21, Align = Align.Centre }) { Y = -86, Size = (510, 60) },
            Panel.Plate(520, 50, (0, -152),
            [
                new Label(Style.Caption with { Align = Align.Left }, Legend("次のLVまで", "To next level", "距下一級")) { X = -191, Size = (116, 0) },
                expGageView = new GageView(270) { X = 14 },
                nextExpText = new Label(Style.Value with { Align = Align.Right }) { X = 205, Size = (88, 0) },
            ]),
            Panel.Stat(Legend("得意な能力", "Best suited", "適合能力"), out zokuseiText, (-176, StatsY), children:
            [
                zokuseiIconView = new ZokuseiIconView(32) { At = (-57, -12) },
            ]),
            moneyArea = new Node
            {
                Y = StatsY,
                Children =
                [
                    Panel.Stat(Legend("生産量", "Harvest", "產量"), out var money, (0, 0), children:
                    [
                        new Image("icon_koku", 32) { At = (-57, -12) },
                    ]),
                    Panel.Stat(Legend("生産ボーナス", "Bonus", "生產加成"), out var bonus, (176, 0)),
                ],
            },
            findArea = new Node
            {
                Y = StatsY,
                Children =
                [
                    Panel.Stat(Legend("最高等級", "Best find", "最高等級"), out _, (0, 0), children:
                    [
                        colonyFindRarityBadge = new RareBadgeView(62) { At = (44, -11) },
                    ]),
                    Panel.Stat(Legend("その確率", "Its chance", "發現機率"), out var chance, (176, 0)),
                ],
            },
            hakyakuBtn = Buttons.Plum(Legend("破却", "Tear down", "拆除"), (-172, -310)),
            closeBtn = Buttons.Close((172, -310)),
        ]));

        (colonyPow, colonyBonus, possibilityVal) = (money, bonus, chance);
        // Panel.Stat has already given the label a style, so it is copied with only the size
        // changed.
        possibilityVal.Style = possibilityVal.Style with { Size = 30 };
    }

    public Label lvTxt { get; }

    public Label nameTxt { get; }

    /// <summary>
    /// Experience still missing to the next level, or a dash at the highest level.
    /// </summary>
    public Label nextExpText { get; }

    /// <summary>The money of one harvest.</summary>
    public Label colonyPow { get; }

    /// <summary>
    /// Filled from the bonus in the save data, not from a value of this village.
    /// </summary>
    public Label colonyBonus { get; }

    /// <summary>The highest rarity that the village can find.</summary>
    public RareBadgeView colonyFindRarityBadge { get; }

    /// <summary>The chance of that rarity.</summary>
    public Label possibilityVal { get; }

    public Label InfluPowTmp { get; }

    /// <summary>
    /// Placed at the right here; ShowWindow moves it to the middle when there is no tear-down
    /// button beside it.
    /// </summary>
    public Button closeBtn { get; }

    /// <summary>Tears the village down.</summary>
    public Button hakyakuBtn { get; }
}
