/*
 * Shows one army, with a troop count above and, below it, either the leader's portrait, name and
 * power or a plate saying why nobody stands there. The constructor mirrors the layout for the two
 * sides, and ShowLeader then switches between leader and vacancy. The owning window writes the
 * troop count through the exposed labels, and may also hide the figure during a battle.
 */
namespace Velmora.Game.Battle;

/// <summary>One side of the battlefield: its troops, and its leader with his name and power.</summary>
public sealed class ArmyView : Node
{
    private static readonly Rgba ForceInk = new(255, 74, 74);
    private static readonly Rgba ForcePlate = new(255, 255, 0);

    private readonly Node leaderArea, vacancy;
    private readonly Image powerPlate;
    private readonly ZokuseiIconView zokuseiIcon;

    public ArmyView(bool isOwn)
    {
        // The player's army gets -1 and stands at X = -160, the enemy gets 1 and stands at 160.
        // The same sign flips the figure and puts the power plate on the outer edge.
        var outwards = isOwn ? -1 : 1;
        var caption = isOwn ? Legend("自軍", "Ours", "我軍") : Legend("敵軍", "Enemy", "敵軍");
        X = outwards * 160;
        AddAll(
            troopsArea = Panel.Lacquer(252, 46, (0, 122),
            [
                Panel.Pill(72, 28, isOwn ? KuniView.myHomeColor : KuniView.enemyColor, (-78, 0),
                [
                    new Label(Style.OnDark with { Size = 18 }, caption) { Size = (62, 0) },
                ]),
                troopsText = new Label(Style.OnDark with { Size = 27, Align = Align.Right }) { X = 36, Size = (146, 0) },
            ]),
            leaderArea = new Node
            {
                Children =
                [
                    figure = new BushouView(200) { At = (outwards * -12, -8), Scale = (outwards, 1) },
                    Panel.Card(252, 38, (0, -125), [nameText = new Label(Style.Small with { Size = 22 }) { Size = (234, 0) }]),
                    powerPlate = Panel.Card(72, 66, (outwards * 90, -68),
                    [
                        zokuseiIcon = new ZokuseiIconView(36) { Y = 24 },
                        powerText = new Label(Style.Value) { Y = -12, Size = (62, 0) },
                    ]),
                ],
            },
            vacancy = Panel.Pill(210, 84, Palette.Night.Faded(0.7f), (outwards * 16, -60),
            [
                vacancyText = new Label(Style.OnDark with { Size = 21 }) { Size = (186, 0) },
            ]));
        // The enemy side has no fixed text here, because GassenWindow.ShowRealm sets it according
        // to whether a front remains.
        if (isOwn)
            vacancyText.Text = Legend("出陣できる\n将がいません", "No general is\nready to lead", "沒有可以\n出陣的武將");
    }

    public Node troopsArea { get; }

    public Label troopsText { get; }

    public BushouView figure { get; }

    public Label nameText { get; }

    public Label powerText { get; }

    /// <summary>What stands in the place of a missing leader.</summary>
    public Label vacancyText { get; }

    /// <summary>
    /// The figure is switched on again each time because a victory hides the enemy's figure without
    /// touching the rest of leaderArea.
    /// </summary>
    public void ShowLeader(SamuraiListData? leader, float forceFactor = Leader.ForceFactor, string namePrefix = "")
    {
        (leaderArea.Active, vacancy.Active, figure.Active) = (leader != null, leader == null, true);
        nameText.Text = namePrefix + leader?.FullName;
        if (leader == null)
            return;

        // For the BU type the power is multiplied by forceFactor, and the plate changes colour to
        // show it. The cast drops the fraction, so 100.9 reads 100.
        var zokusei = new Zokusei(leader).type;
        var isForce = zokusei == Zokusei.ZokuseiType.BU;
        powerText.Text = ((int)(DataMgr.Ins.GetBushoTotalPower(leader) * (isForce ? forceFactor : 1))).ToString();
        (powerText.Colour, powerPlate.Tint) = isForce ? (ForceInk, ForcePlate) : (new Rgba(0, 0, 0), Rgba.White);
        zokuseiIcon.Init(zokusei);
        figure.InitBushou(leader);
        figure.StopEmo();

        // Starts a fifth of the army's X outwards, at -32 or 32, and slides in to zero.
        leaderArea.X = X / 5;
        leaderArea.MoveTo(Vec2.Zero, 0.25f, Ease.OutBack);
    }
}
