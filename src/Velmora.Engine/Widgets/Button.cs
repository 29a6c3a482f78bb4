namespace Velmora.Engine.Widgets;

/// <summary>A box that takes taps. Its content sinks when pressed and lights up, or grows a little, under the mouse.</summary>
public class Button : Node, ITapHandler
{
    private const float Travel = 3;

    public Button()
    {
        TakesPointer = true;
        Face = Add(new Node());
    }

    /// <summary>The part that moves; it holds the <see cref="Content"/>.</summary>
    public Node Face { get; }

    public IEnumerable<Node> Content
    {
        init => Face.AddAll(value);
    }

    /// <summary>A part of the content that shows only under the mouse.</summary>
    public Node? Highlight
    {
        get;
        set
        {
            field = value;
            value?.Alpha = 0;
        }
    }

    /// <summary>What a tap does. A button without an action is inert.</summary>
    public Action? Tapped { get; set; }

    void ITapHandler.OnTap() => Tapped?.Invoke();

    public override string ToString() => Name ?? $"{GetType().Name} {Descendants<Label>().FirstOrDefault()}";

    protected override void OnFrame(float seconds)
    {
        var pointer = Stage.Pointer;
        var lit = Tapped != null && pointer.Hovered == this && (!pointer.IsDown || pointer.Pressed == this);
        Face.Y = lit && pointer.IsDown ? -Travel : 0;
        if (Highlight != null)
            Highlight.Alpha = lit ? 1 : 0;
        else
            Face.Zoom = lit ? 1.06f : 1;
    }
}
