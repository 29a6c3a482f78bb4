namespace Velmora.Engine.Input;

/// <summary>The one finger, which the host moves, presses and releases in canvas coordinates.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 8;
    private const float SweepStep = 12;

    private Vec2 pressedAt;
    private IDragHandler? dragCandidate;
    private IDragHandler? dragged;
    private IPointerEnterHandler? entered;

    /// <summary>Where the pointer is while it is outside the window.</summary>
    public static Vec2 Nowhere => (1e6f, 1e6f);

    public Vec2 At { get; private set; } = Nowhere;

    public bool IsDown { get; private set; }

    /// <summary>How many times the host has moved or pressed the pointer, let it go or turned its wheel.</summary>
    public long Uses { get; private set; }

    /// <summary>What a tap here would reach.</summary>
    public ITapHandler? Hovered { get; private set; }

    /// <summary>What the press began on, until it is released or becomes a drag.</summary>
    public ITapHandler? Pressed { get; private set; }

    /// <summary>The frontmost node at a point that takes the pointer.</summary>
    public Node? HitTest(Vec2 point) => Hit<Node>(stage.Root, point);

    /// <summary>The frontmost <typeparamref name="T"/> at a point that takes the pointer, whatever else lies over it.</summary>
    public T? Raycast<T>(Vec2 point) where T : Node => Hit<T>(stage.Root, point);

    public void Move(Vec2 to)
    {
        Uses++;
        var from = At;
        At = to;
        if (IsDown)
        {
            // A quick swipe arrives as a few long jumps; it must still touch everything on its way.
            var steps = (int)MathF.Min((to - from).Length / SweepStep, 200);
            for (var i = 1; i <= steps; i++)
                Enter(HitTest(Vec2.Lerp(from, to, i / (steps + 1f))));

            if (dragged != null)
                dragged.OnDrag(to, to - from);
            else if ((to - pressedAt).Length > DragThreshold)
                BeginDrag();
        }

        Refresh();
    }

    public void Press()
    {
        Uses++;
        if (IsDown)
            return;

        var hit = HitTest(At);
        (IsDown, pressedAt) = (true, At);
        Pressed = hit?.Closest<ITapHandler>();
        dragCandidate = hit?.Closest<IDragHandler>();
        Refresh();
    }

    public void Release()
    {
        Uses++;
        Refresh();
        var tapped = Pressed == Hovered ? Pressed : null;
        (IsDown, Pressed, entered) = (false, null, null);
        EndDrag(dropped: true);
        tapped?.OnTap();
    }

    public void Wheel(float notches)
    {
        Uses++;
        HitTest(At)?.Closest<IWheelHandler>()?.OnWheel(notches);
    }

    /// <summary>Breaks off the drag in progress, if any. The press that began it can start no other.</summary>
    public void CancelDrag() => EndDrag(dropped: false);

    /// <summary>Looks again at what is under the pointer: the scene moves too.</summary>
    internal void Refresh()
    {
        if (dragged is Node { IsShown: false })
            CancelDrag();

        var hit = HitTest(At);
        Hovered = hit?.Closest<ITapHandler>();
        if (IsDown)
            Enter(hit);
    }

    private static T? Hit<T>(Node node, Vec2 pointInParent) where T : Node
    {
        if (!node.IsShown)
            return null;

        var point = node.LocalPose.ToLocal(pointInParent);
        if (node.Clips && !node.LocalBox.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit<T>(node.Children[i], point) is { } hit)
                return hit;
        }

        return node.TakesPointer && node is T match && node.Contains(point) ? match : null;
    }

    private void Enter(Node? hit)
    {
        var handler = hit?.Closest<IPointerEnterHandler>();
        if (handler == entered)
            return;

        entered = handler;
        handler?.OnPointerEnter();
    }

    private void BeginDrag()
    {
        if (dragCandidate is not ({ CanDrag: true } and Node { IsShown: true }))
            return;

        (dragged, Pressed) = (dragCandidate, null);
        dragged.OnDragBegin();
        dragged?.OnDrag(At, At - pressedAt);
    }

    private void EndDrag(bool dropped)
    {
        var ended = dragged;
        (dragged, dragCandidate) = (null, null);
        ended?.OnDragEnd(dropped);
    }
}
