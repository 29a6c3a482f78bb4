namespace Velmora.Engine.Scene;

/// <summary>
/// One object of the scene tree. It stands at <see cref="At"/> inside its parent (y up), its box of <see cref="Size"/> is
/// centred on that point, and later siblings are in front of earlier ones. A plain node is a group; subclasses draw and behave.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];

    public Stage Stage { get; } = Stage.Current;

    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddAll(value);
    }

    public Vec2 At { get; set; }

    public float X
    {
        get => At.X;
        set => At = At with { X = value };
    }

    public float Y
    {
        get => At.Y;
        set => At = At with { Y = value };
    }

    public Vec2 Size { get; set; }

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>The scale of both axes at once.</summary>
    public float Zoom
    {
        get => Scale.Y;
        set => Scale = (value, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of this node and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Children are neither drawn nor hit outside this node's box.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Of a node that <see cref="Clips"/>: how far beyond its box, in canvas units, the pictures of its children are made
    /// ahead of coming into view, on workers, so that a list scrolled quickly need not wait for them.
    /// </summary>
    public float Lookahead { get; set; }

    /// <summary>The pointer stops at this node's box: whatever is behind it is out of reach.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Drawn in front of the whole scene, as a thing in the player's hand is.</summary>
    public bool Lifted { get; set; }

    /// <summary>
    /// This node and everything in it move a whole pixel at a time, as a scrolled list does, rather than glide between
    /// pixels. Nothing in it then blurs as it passes, and drawing it is cheaper.
    /// </summary>
    public bool MovesByWholePixels { get; set; }

    /// <summary>
    /// Each time this node comes into sight, it stays out of it for the few frames in which workers make the pictures in
    /// it: for a thing that pops up while play goes on, so that the frame it comes in need not wait for them.
    /// </summary>
    public bool WaitsForPictures { get; set; }

    public Pose LocalPose => new(At, Scale, Rotation);

    public Pose WorldPose => Parent?.WorldPose.Apply(LocalPose) ?? LocalPose;

    /// <summary>The node's place on the canvas.</summary>
    public Vec2 WorldAt
    {
        get => WorldPose.At;
        set => At = Parent?.WorldPose.ToLocal(value) ?? value;
    }

    public Box LocalBox => Box.Around(Vec2.Zero, Size);

    public Box WorldBox => Box.Around(WorldAt, Size * WorldPose.Scale);

    internal Vec2? LastDrawnAt { get; set; }

    // Of a node that waits for its pictures: the painter's last frame to come to it, and how many frames it has been kept
    // out of sight since it came into it, or -1 once it has been drawn.
    internal int LastVisited { get; set; } = -2;

    internal int HeldFrames { get; set; }

    /// <summary>Puts a node in front of this one's other children, taking it from any earlier parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshShown();
        return child;
    }

    public void AddAll(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public void BringToFront() => Parent?.Add(this);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node or its nearest ancestor that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Every <typeparamref name="T"/> below this node, shown or not, back to front.</summary>
    public IEnumerable<T> Descendants<T>()
    {
        foreach (var child in children)
        {
            if (child is T match)
                yield return match;

            foreach (var deeper in child.Descendants<T>())
                yield return deeper;
        }
    }

    /// <summary>Whether a point in this node's own coordinates is on it.</summary>
    public virtual bool Contains(Vec2 local) => LocalBox.Contains(local);

    public override string ToString() => Name ?? GetType().Name;

    /// <summary>Draws this node itself, behind its children.</summary>
    protected internal virtual void Draw(Painter painter) { }
}
