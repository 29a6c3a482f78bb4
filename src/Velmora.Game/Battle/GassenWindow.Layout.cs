/*
 * Builds the war window once, in its constructor, and exposes the parts that the window's other
 * code fills and switches. The map takes the upper half, with the two armies, the province plate
 * and the buttons below it. The parts are assigned while they are being added, so the tree and the
 * properties stay in step.
 */
namespace Velmora.Game.Battle;

public sealed partial class GassenWindow
{
    private const float Width = 588;
    private const float MapHeight = 470;
    /// <summary>
    /// Used for both the map and effectArea, which also share their size, so the battle show covers
    /// the map exactly.
    /// </summary>
    private const float MapY = 271;

    private readonly BattlefieldView battlefield;

    public GassenWindow() => winArea.AddAll(
        Panel.Paper(624, 1040, (0, 12)),
        Map = new ProvinceMap((Width, MapHeight)) { Y = MapY },
        Tally("icon_province", Legend("領国", "Provinces", "領國"), -206, shihaiSuuText = Count()),
        nextRankUpArea = Tally("hoe", Legend("次の開発", "New land at", "下次開發"), 206, nextRankUpText = Count()),
        battlefield = new BattlefieldView((Width, 304), [myArmy = new ArmyView(isOwn: true), enemyArmy = new ArmyView(isOwn: false)])
        {
            Y = -124,
        },
        winRateArea = new WinRateView { Y = -140 },
        namePlate = new ProvincePlate(440) { Y = -336 },
        prevBtn = Buttons.Arrow((-258, -336), pointsLeft: true, 58),
        nextBtn = Buttons.Arrow((258, -336), pointsLeft: false, 58),
        closeBtn = Buttons.Indigo(Legend("閉じる", "Close", "關閉"), (-192, -440)),
        battleBtn = Buttons.Vermilion(Legend("出陣", "To Battle", "出陣"), (100, -440), (360, 84), "icon_battle"),
        effectArea = new BattleEffectView((Width, MapHeight), (0, MapY)),
        Panel.Title(Legend("合戦", "Battle", "合戰"), 528, 200));

    public ProvinceMap Map { get; }

    public Label shihaiSuuText { get; }

    /// <summary>
    /// Hidden by ShowRealm when no further land is to be gained.
    /// </summary>
    public Node nextRankUpArea { get; }

    public Label nextRankUpText { get; }

    public ArmyView myArmy { get; }

    public ArmyView enemyArmy { get; }

    public WinRateView winRateArea { get; }

    public ProvincePlate namePlate { get; }

    public BattleEffectView effectArea { get; }

    public Button prevBtn { get; }

    public Button nextBtn { get; }

    public Button closeBtn { get; }

    public Button battleBtn { get; }

    /// <summary>
    /// The plate is 200 wide, so it reaches from -100 to 100. The caption takes -54 to 48 and the
    /// count 50 to 86, which leaves them 2 apart; widening either means moving the other.
    /// </summary>
    private static Image Tally(string icon, string caption, float x, Label count) => Panel.Lacquer(200, 48, (x, 526),
    [
        new Image(icon, 30) { X = -72 },
        new Label(Style.OnDark with { Size = 18, Align = Align.Left }, caption) { X = -3, Size = (102, 0) },
        count,
    ]);

    private static Label Count() => new(Style.OnDark with { Size = 26, Colour = Palette.GoldLight }) { X = 68, Size = (36, 0) };
}
