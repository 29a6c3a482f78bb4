using System.Collections.Concurrent;

namespace Velmora.Engine.Scene;

/// <summary>
/// A running scene with its clockwork. The stage owns no thread and reads no clock: its host calls <see cref="Step"/> with each
/// frame's time.
/// </summary>
public sealed class Stage
{
    // Ambient rather than static, so that several games can run side by side in one process.
    private static readonly AsyncLocal<Stage?> current = new();

    private readonly ConcurrentQueue<Action> inbox = new();

    // Work on workers whose ends are still to be posted, counted under the gate.
    private readonly object besideGate = new();
    private int workBeside;

    private readonly List<Node> shown = [];
    private readonly List<Action> settling = [];
    private readonly Dictionary<Type, Node> found = [];
    private Action<Node> buildScene = _ => { };
    private bool reloadRequested;

    // The settled work under way on a worker, from a step until the next Settle.
    private Task? beside;

    public Stage(Vec2 canvasSize, SpriteAtlas sprites)
    {
        MakeCurrent();
        Sprites = sprites;
        Pointer = new Pointer(this);
        Root = new Node { Name = "Root", Size = canvasSize, Clips = true };
        Root.RefreshShown();
        Scene = Root.Add(new Node());
    }

    /// <summary>The stage that the calling code runs on; new nodes belong to it.</summary>
    public static Stage Current => current.Value ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>Holds the scene and whatever is to survive its reloads.</summary>
    public Node Root { get; }

    public Node Scene { get; private set; }

    /// <summary>Every sprite of the game.</summary>
    public SpriteAtlas Sprites { get; }

    public Typefaces Typefaces { get; set; } = Typefaces.Of("sans-serif", "en");

    public Pointer Pointer { get; }

    /// <summary>The field that has the keyboard: only one that is shown and that nothing covers.</summary>
    public InputField? Focus
    {
        get => field is { IsShown: true } && Pointer.HitTest(field.WorldAt) == field ? field : null;
        set;
    }

    public Logger Logger { get; } = new();

    /// <summary>Seconds stepped so far, unscaled.</summary>
    public double RealTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    public bool IsQuitting { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    public void MakeCurrent() => current.Value = this;

    /// <summary>Replaces the scene at once by the one that <paramref name="build"/> puts into an empty node.</summary>
    public void Load(Action<Node> build)
    {
        buildScene = build;
        Pointer.CancelDrag();
        Scene.Destroy();
        Scheduler.Clear();
        Scene = Root.Add(new Node { Name = "Scene" });
        build(Scene);
    }

    /// <summary>Builds the scene anew at the start of the next frame, dropping whatever the old one was waiting for.</summary>
    public void Reload() => reloadRequested = true;

    /// <summary>The first <typeparamref name="T"/> in the scene, shown or not.</summary>
    public T? Find<T>() where T : Node
    {
        if (found.TryGetValue(typeof(T), out var known) && !known.IsDestroyed)
            return (T)known;

        var first = Root.Descendants<T>().FirstOrDefault();
        if (first != null)
            found[typeof(T)] = first;

        return first;
    }

    /// <summary>From any thread: runs <paramref name="action"/> in the next frame, unless its owner has been destroyed by then.</summary>
    public void Post(Node owner, Action action) => inbox.Enqueue(() =>
    {
        if (!owner.IsDestroyed)
            action();
    });

    /// <summary>
    /// Posts <paramref name="then"/> once <paramref name="work"/>, which runs on a worker, has ended. A host that steps a clock
    /// of its own waits for such work after each step (<see cref="AwaitWorkBeside"/>), so that its end reaches the game in
    /// the same frame however the threads are scheduled.
    /// </summary>
    public void WhenDone(Node owner, Task work, Action then)
    {
        lock (besideGate)
            workBeside++;

        work.ContinueWith(_ =>
        {
            Post(owner, then);
            lock (besideGate)
            {
                if (--workBeside == 0)
                    Monitor.PulseAll(besideGate);
            }
        }, TaskScheduler.Default);
    }

    /// <summary>Waits until all the work handed out through <see cref="WhenDone"/> has ended and been posted.</summary>
    public void AwaitWorkBeside()
    {
        lock (besideGate)
        {
            while (workBeside > 0)
                Monitor.Wait(besideGate);
        }
    }

    public void Step(float seconds)
    {
        Settle();
        if (reloadRequested)
        {
            reloadRequested = false;
            Load(buildScene);
        }

        RealTime += seconds;
        seconds *= TimeScale;

        shown.Clear();
        Root.CollectShown(shown);
        foreach (var node in shown)
            node.Start();

        Pointer.Refresh();
        for (var waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var action); waiting--)
            action();

        // Timers go first, so that one made during this frame does not count the frame's time.
        Scheduler.Advance(seconds);
        foreach (var node in shown)
            node.Frame(seconds);
    }

    /// <summary>
    /// Does <paramref name="work"/> once the frame's state is final, and once however often it is asked for in a frame: a save,
    /// say. It may only read the state, for a host that draws does it on a worker while the frame is drawn and shown.
    /// </summary>
    public void WhenSettled(Action work)
    {
        if (!settling.Contains(work))
            settling.Add(work);
    }

    /// <summary>
    /// Starts the work asked for with <see cref="WhenSettled"/> on a worker, and returns at once. Nothing may change the state
    /// until <see cref="Settle"/> has waited for it: a host calls this between a step and the drawing of its frame.
    /// </summary>
    public void SettleBeside()
    {
        if (settling.Count == 0 || beside != null)
            return;

        Action[] work = [.. settling];
        settling.Clear();
        beside = Task.Run(() =>
        {
            foreach (var each in work)
                each();
        });
    }

    /// <summary>Does the work asked for with <see cref="WhenSettled"/>, or waits for it to end on its worker. A host that draws nothing calls it after each step.</summary>
    /// <exception cref="Exception">Whatever the work threw, on the worker as well.</exception>
    public void Settle()
    {
        if (beside is { } running)
        {
            beside = null;
            running.GetAwaiter().GetResult();
        }

        // Work may ask for more work.
        for (var i = 0; i < settling.Count; i++)
            settling[i]();

        settling.Clear();
    }

    /// <summary>Destroys everything, so that each node can let go of what it holds.</summary>
    public void Quit()
    {
        Settle();
        IsQuitting = true;
        Root.Destroy();
        Scheduler.Clear();
    }
}
