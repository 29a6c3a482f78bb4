namespace Velmora.Engine.Text;

public enum Align
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text is set. Derive one style from another with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Rgba Colour)
{
    public Align Align { get; init; }

    /// <summary>The text hangs from the top of its box instead of standing in its middle.</summary>
    public bool FromTop { get; init; }

    /// <summary>Lines break at the box's width. Without this they break only at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>A text too large for its box shrinks down to this size, and is then condensed.</summary>
    public float MinSize { get; init; } = 17;

    public Rgba Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The size and color tags are obeyed. Turn this off for any text that a player has written.</summary>
    public bool Tags { get; init; } = true;
}
