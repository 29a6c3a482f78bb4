namespace Velmora.Engine.Scene;

public partial class Node
{
    private bool created;
    private bool started;
    private float secondsShown;

    /// <summary>Switches this node, and with it everything in it, on or off.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>The node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>An endless motion: called every frame while the node is shown, with the seconds since it appeared.</summary>
    public Action<Node, float>? Motion { get; set; }

    /// <summary>Counts the times the node was hidden, so that a sequence notices a hide even if a show followed at once.</summary>
    internal int Showing { get; private set; }

    /// <summary>Runs a timed sequence, up to its first wait at once. It ends when this node is hidden or destroyed.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Stage.Scheduler.Run(this, steps);

    /// <summary>Calls <paramref name="action"/> later, whatever becomes of this node. Only a scene reload drops the call.</summary>
    public Tween Delay(float seconds, Action action) => Stage.Root.Tween(seconds, null).Then(action);

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshShown();
        DestroyChildren();
        Parent?.children.Remove(this);
        Parent = null;
        if (created)
            OnDestroy();
    }

    /// <summary>Once, when the node first becomes part of the shown scene.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the node's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnFrame(float seconds) { }

    protected virtual void OnDestroy() { }

    internal void CollectShown(List<Node> into)
    {
        if (!IsShown)
            return;

        into.Add(this);
        foreach (var child in children)
            child.CollectShown(into);
    }

    internal void Start()
    {
        if (started || !IsShown)
            return;

        started = true;
        OnStart();
    }

    internal void Frame(float seconds)
    {
        if (!IsShown)
            return;

        secondsShown += seconds;
        Motion?.Invoke(this, secondsShown);
        OnFrame(seconds);
    }

    internal void RefreshShown()
    {
        var shown = Active && !IsDestroyed && (Parent?.IsShown ?? this == Stage.Root);
        if (shown == IsShown)
            return;

        IsShown = shown;
        if (!shown)
            Showing++;

        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();

        if (!shown)
        {
            OnHide();
            return;
        }

        if (!created)
        {
            created = true;
            OnCreate();
        }

        secondsShown = 0;
        Motion?.Invoke(this, 0);
        OnShow();
    }
}
