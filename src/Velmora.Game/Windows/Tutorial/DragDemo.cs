/*
 * Picks a vassal and a path when shown, then repeats one carrying gesture without end. The
 * coroutine moves only the hand; OnFrame makes the figure follow it, and hides hand, figure and
 * trail while the player is dragging. The outline and arrow at the farm are kept apart from those
 * actors, so a real drag does not hide them.
 */
namespace Velmora.Game.Windows.Tutorial;

/// <summary>
/// A hand carries a vassal's likeness to the farm, over and over. It stops below the village, with the figure floating over it,
/// just as the player must.
/// </summary>
public sealed class DragDemo : Node
{
    private const int TrailDots = 6;

    private readonly Node actors, trail, target;
    private readonly BushouView figure;

    public DragDemo() => AddAll(
        target = new Node
        {
            Children =
            [
                new Node { Motion = Motions.Breathe(0.03f, 1), Children = [Panel.Outline(154, 150, Palette.GoldLight)] },
                new Image("arrow_pointer") { Motion = Motions.Bob(122, 8, 0.9f) },
            ],
        },
        actors = new Node { Children = [trail = new Node(), figure = new BushouView(112), Hand = new Hand()] });

    public Hand Hand { get; }

    protected override void OnShow() => Run(Demonstrate());

    protected override void OnFrame(float seconds)
    {
        actors.Alpha = SeisanBoxView.Ins.dragState == SeisanBoxView.DragState.DRAG ? 0 : 1;
        figure.At = Hand.At + (0, BushouDrag.Lift);
    }

    private IEnumerable<Wait> Demonstrate()
    {
        var farm = TutrialMgr.Farm;
        // Only a cell that can be dragged will do, and First throws if there is none. Vassals who
        // match the farm come first, since true sorts above false in descending order.
        var pupil = SeisanBoxView.Ins.seisanBoxCellViewList
            .Where(cell => cell.bushouDrag.CanDrag)
            .OrderByDescending(cell => ColonyConfigMaster.IsZokuseiMatch(cell.kashinData, farm.colonyData))
            .First();
        target.At = farm.colonyWorkPlaceView.cellBtn.WorldAt;
        // The hand stops short by Lift, because OnFrame holds the figure that far from it; the
        // figure then ends exactly on the target.
        var (from, to) = (pupil.WorldAt, target.At - (0, BushouDrag.Lift));
        figure.InitBushou(pupil.samuraiData);
        LayTrail(from, to);

        while (true)
        {
            (Hand.At, Hand.Alpha, figure.Alpha) = (from + (40, -40), 0, 0);
            Hand.FadeTo(1, 0.2f);
            yield return Hand.MoveTo(from, 0.4f);
            yield return Hand.Press();
            yield return figure.FadeTo(0.9f, 0.25f);
            yield return Hand.MoveTo(to, 1.1f, Ease.InOutSine);
            yield return Wait.Seconds(0.4f);
            actors.Add(new Burst(reach: 70) { At = target.At });
            yield return Hand.Release();
            // Not awaited, so that figure and hand fade together.
            figure.FadeTo(0, 0.45f, Ease.InQuad);
            yield return Hand.FadeTo(0, 0.45f, Ease.InQuad);
        }
    }

    private void LayTrail(Vec2 from, Vec2 to)
    {
        trail.DestroyChildren();
        for (var i = 1; i <= TrailDots; i++)
        {
            // With six dots the shares run from 1/6 to 1, so the last dot lies at the path's end
            // and none at its start. The share also delays each dot's pulse, which sends a wave
            // towards the farm.
            var share = (float)i / TrailDots;
            trail.Add(new Image("ball", 30) { At = Vec2.Lerp(from, to, share) }).Motion =
                (dot, t) => dot.Zoom = 0.8f + 0.2f * Motions.Wave(t - share, 1);
        }
    }
}
