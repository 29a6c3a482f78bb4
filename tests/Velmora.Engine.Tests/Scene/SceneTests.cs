/*
 * Checks the life of nodes, their places on the canvas, and the work that a Stage puts off until
 * later. Callbacks write into Events, and Run steps the stage by hand, so a test can look before
 * and after a given frame. Work finished on another thread is only posted; its callback runs
 * within a later step. Posted, delayed and awaited work belongs to a node and is dropped when that
 * node goes.
 */
namespace Velmora.Engine.Tests.Scene;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void A_node_hears_of_its_life_in_order_and_only_while_all_above_it_are_active()
    {
        var parent = Add(new Node { Active = false, Children = [new Witness(Events)] });
        Run(Frame);
        Assert.Empty(Events);

        parent.Active = true;
        Run(2 * Frame);
        parent.Active = false;
        Run(Frame);
        parent.Active = true;
        parent.Destroy();
        Run(Frame);
        // Creating and starting happen once, though the node is shown twice. Destroying a shown
        // node hides it first, and no frame follows.
        Assert.Equal(["create", "show", "start", "frame", "frame", "hide", "show", "hide", "destroy"], Events);
    }

    [Fact]
    public void A_place_on_the_canvas_follows_every_ancestor()
    {
        var child = new Node { At = (10, 0) };
        Add(new Node { At = (100, 50), Zoom = 2, Rotation = 90, Children = [child] });
        // The child's 10 units are doubled to 20 and turned from right to up: (100, 50 + 20). The
        // setter below goes the other way: 20 to the left becomes 10 up in the parent's own units.
        Assert.True((child.WorldAt - (100, 70)).Length < 0.001f);

        child.WorldAt = (80, 50);
        Assert.True((child.At - (0, 10)).Length < 0.001f);
    }

    [Fact]
    public void A_reload_drops_all_that_the_old_scene_was_waiting_for()
    {
        // This witness gets a list of its own, so that its life does not show up in Events. The
        // reload runs the same builder again and so makes a new witness.
        Stage.Load(scene => scene.Add(new Witness([])));
        var old = Stage.Find<Witness>()!;
        old.Delay(0.5f, () => Events.Add("delayed"));
        Stage.Post(old, () => Events.Add("posted"));

        Stage.Reload();
        Run(1);
        Assert.Empty(Events);
        Assert.NotSame(old, Stage.Find<Witness>());
    }

    [Fact]
    public async Task What_another_thread_posts_runs_in_the_next_frame()
    {
        await Task.Run(() => Stage.Post(Stage.Scene, () => Events.Add("posted")));
        Assert.Empty(Events);
        Run(Frame);
        Assert.Single(Events);
    }

    [Fact]
    public async Task Work_handed_to_a_worker_ends_in_the_frame_after_the_host_waits_for_it_and_not_for_a_destroyed_owner()
    {
        var (kept, dropped) = (new Node(), new Node());
        Add(kept);
        Add(dropped);
        using var release = new ManualResetEventSlim();
        var slow = Task.Run(() => release.Wait());
        Stage.WhenDone(kept, slow, () => Events.Add("kept"));
        // The failed task belongs to a node destroyed before any frame, so neither its callback
        // nor its exception may come through.
        Stage.WhenDone(dropped, Task.FromException(new IOException()), () => Events.Add("dropped"));
        dropped.Destroy();

        // Waited for, the work that was still running is posted, whenever its worker ends it.
        var waiting = Task.Run(Stage.AwaitWorkBeside);
        // If the delay wins, the wait is still blocked by the unfinished task, as it should be.
        Assert.NotSame(waiting, await Task.WhenAny(waiting, Task.Delay(100)));
        release.Set();
        await waiting.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Empty(Events);

        Run(Frame);
        Assert.Equal(["kept"], Events);
    }

    [Fact]
    public void Work_for_a_settled_frame_is_done_once_on_a_worker_beside_the_host_and_waited_for_by_the_next_settle()
    {
        // The work waits for what the host does after starting it: done on the host's own thread, it would give up.
        using var drawn = new ManualResetEventSlim();
        var (done, sawTheHost) = (0, false);
        void Work()
        {
            done++;
            sawTheHost = drawn.Wait(TimeSpan.FromSeconds(5));
        }

        Stage.WhenSettled(Work);
        // Both delegates have the same target and method and so are equal: the second request adds
        // nothing, and done stays at 1.
        Stage.WhenSettled(Work);
        Stage.SettleBeside();
        drawn.Set();
        Stage.Settle();
        Assert.Equal((1, true), (done, sawTheHost));

        // Without a host that starts it, the next step does it first; what it throws on a worker reaches the host.
        Stage.WhenSettled(Work);
        Run(Frame);
        Assert.Equal(2, done);

        Stage.WhenSettled(() => throw new InvalidDataException("unwritable"));
        Stage.SettleBeside();
        Assert.Throws<InvalidDataException>(Stage.Settle);
        // The fault is handed over once; settling again must not throw.
        Stage.Settle();
    }

    private sealed class Witness(List<string> events) : Node
    {
        protected override void OnCreate() => events.Add("create");

        protected override void OnStart() => events.Add("start");

        protected override void OnShow() => events.Add("show");

        protected override void OnHide() => events.Add("hide");

        protected override void OnFrame(float seconds) => events.Add("frame");

        protected override void OnDestroy() => events.Add("destroy");
    }
}
