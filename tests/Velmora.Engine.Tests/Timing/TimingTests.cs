/*
 * Plays timed behaviour on a headless stage and checks what has happened once a given number of
 * seconds has run. Sequences are iterators that yield a Wait for each pause, while tweens and
 * delayed calls report their end through callbacks. Whatever must be seen to finish is written to
 * Events, so a missing entry means that the behaviour was cut short.
 */
namespace Velmora.Engine.Tests.Timing;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void A_sequence_goes_on_in_the_frame_in_which_each_wait_ends()
    {
        var node = Add(new Node());
        var times = new List<double>();
        node.Run(Steps());
        Run(5);
        // The first wait ends at 0.5. The move then takes 0.25 of delay and 1 of travel, which
        // gives 1.75, and the last wait holds until 3.
        Assert.Equal([0, 0.5, 1.75, 3], times);
        Assert.Equal(new Vec2(10, 20), node.At);

        IEnumerable<Wait> Steps()
        {
            times.Add(Stage.RealTime);
            yield return Wait.Seconds(0.5f);
            times.Add(Stage.RealTime);
            yield return node.MoveTo((10, 20), 1).After(0.25f);
            times.Add(Stage.RealTime);
            yield return Wait.Until(() => Stage.RealTime >= 3);
            times.Add(Stage.RealTime);
        }
    }

    [Theory]
    [InlineData("blink", "tween delayed")]
    [InlineData("hide", "tween delayed")]
    [InlineData("destroy", "delayed")]
    public void Hiding_ends_a_sequence_and_destroying_a_tween_but_a_delayed_call_always_comes(string fate, string survivors)
    {
        var node = Add(new Node());
        node.Run(Steps());
        node.FadeTo(0, 0.5f).Then(() => Events.Add("tween"));
        node.Delay(0.5f, () => Events.Add("delayed"));

        // Every fate goes through this switch-off. For "blink" the node is on again at once, yet
        // the sequence stays ended while the tween runs on.
        node.Active = false;
        node.Active = fate != "hide";
        if (fate == "destroy")
            node.Destroy();

        Run(1);
        Assert.Equal(survivors, string.Join(' ', Events));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.5f);
            Events.Add("sequence");
        }
    }

    [Fact]
    public void A_tween_replaces_the_one_of_its_kind_and_no_other()
    {
        var node = Add(new Node());
        node.MoveTo((100, 0), 2, Ease.Linear).Then(() => Events.Add("first"));
        node.ScaleTo(3, 2);
        Run(1);
        // Starts at second 1, halfway through the first move. The run ends at second 3, past the
        // time the first move would have finished, so an empty Events shows that its callback was
        // dropped with it.
        node.MoveTo((50, 40), 0.5f);
        Run(2);
        Assert.Equal((new Vec2(50, 40), 3), (node.At, node.Zoom));
        Assert.Empty(Events);
    }

    [Fact]
    public void Every_easing_runs_from_nothing_to_all()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.Equal((0, 1), (MathF.Round(ease.At(0), 4), MathF.Round(ease.At(1), 4)));
    }

    [Fact]
    public void An_animator_plays_one_state_at_a_time()
    {
        var animator = new Animator<DayOfWeek>(Add(new Node()))
        {
            [DayOfWeek.Monday] = () => Announce("monday"),
            [DayOfWeek.Friday] = () => Announce("friday"),
        };
        animator.Play(DayOfWeek.Monday);
        Run(0.5f);
        // Monday would have announced at second 1 and is cut off at 0.5. Friday starts its own
        // full second and announces at 1.5, within the 2.5 seconds run in all.
        animator.Play(DayOfWeek.Friday);
        Assert.Equal(DayOfWeek.Friday, animator.Current);
        Run(2);
        Assert.Equal(["friday"], Events);
        Assert.Null(animator.Current);

        IEnumerable<Wait> Announce(string name)
        {
            yield return Wait.Seconds(1);
            Events.Add(name);
        }
    }
}
