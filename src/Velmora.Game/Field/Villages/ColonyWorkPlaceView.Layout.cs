/*
 * Builds the work place's nodes and spreads them over three parents: frames go to the slot's
 * Ground, behind the building, the tap area, vassal and timer go under this node, and the time and
 * experience displays go to the slot's Signs. The other half of the class switches these nodes on
 * and off and fills them.
 */
namespace Velmora.Game.Field.Villages;

public sealed partial class ColonyWorkPlaceView
{
    private static readonly Vec2 CropOffset = (20, 12);

    private readonly Node cellImageArea, workingTimeArea, expArea, expLvUpArea;
    private readonly BushouView workBushou;
    private readonly GageView expGage;
    private readonly Label expGetValTMP;

    /// <summary>
    /// Reads Ground and Signs at once, so the slot must have made both before it creates its work
    /// place.
    /// </summary>
    public ColonyWorkPlaceView(ColonyView colonyView)
    {
        this.colonyView = colonyView;

        // One label with two users: the timer badge writes its text, while the hourglass pill
        // displays it.
        var seconds = new Label(Style.OnDark with { Size = 20 }) { X = 10, Size = (36, 0) };
        var cellCentre = new Vec2(0, 32);
        colonyView.Ground.AddAll(
            cellImageArea = new Image("frame_round")
            {
                At = cellCentre,
                Size = (150, 146),
                Tint = Rgba.White.Faded(0.28f),
                Motion = Motions.Glimmer(0.6f, 1),
                Children = [Panel.Outline(150, 146, Rgba.White.Faded(0.7f))],
            },
            cellActiveImage = new Image("frame_round") { At = cellCentre, Size = (154, 150), Alpha = 0.8f });

        AddAll(
            cellBtn = new WorkCell(this) { At = cellCentre, Size = (154, 150) },
            workerBtn = new Button
            {
                At = (-44, 10),
                Size = (56, 84),
                TakesPointer = false,
                Content = [workBushou = new BushouView(100) { Motion = Motions.Sway(4, 0.7f) }],
            },
            timerBadge = new TimerBadgeView(this, seconds));

        // Hiding these signs leaves a job running, because the badge that counts it down hangs
        // under the work place instead.
        colonyView.Signs.AddAll(
            workingTimeArea = Panel.Pill(66, 28, Palette.Ink, (-44, 72), [new Image("icon_hourglass", 22) { X = -18 }, seconds]),
            expArea = new Node
            {
                Children =
                [
                    expGage = new GageView(124, 12) { Y = 2 },
                    expGetValTMP = new Label(Style.Outlined with { Size = 26 }) { Y = 28 },
                    expLvUpArea = new Label(Style.Outlined with { Size = 25, Colour = Util.ColorUp }, Legend("LV上昇！", "Level up!", "LV上升！")) { Y = 58 },
                ],
            });
    }

    public Button cellBtn { get; }

    public Image cellActiveImage { get; }

    /// <summary>The working vassal's figure.</summary>
    public Button workerBtn { get; }

    public TimerBadgeView timerBadge { get; }
}
