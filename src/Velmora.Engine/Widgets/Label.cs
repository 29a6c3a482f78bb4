namespace Velmora.Engine.Widgets;

/// <summary>
/// A text, aligned in the node's box and shrunk to fit it. On an axis where the box has no size the text has no limit, and is
/// aligned on the node's position.
/// </summary>
public class Label(TextStyle style, string text = "") : Node
{
    private (string Text, TextStyle Style, Vec2 Size) laidOut;
    private TextLayout? layout;
    private (TextLayout Layout, int Length) drawn;
    private TextArtwork? artwork;

    public TextStyle Style { get; set; } = style;

    public string Text
    {
        get;
        set => (field, TypedLength) = (value, value.Length);
    } = text;

    /// <summary>How much of the text shows; less than all of it while it is being typed out.</summary>
    public int TypedLength { get; set; } = text.Length;

    public Rgba Colour
    {
        get => Style.Colour;
        set => Style = value == Style.Colour ? Style : Style with { Colour = value };
    }

    public TextLayout Layout
    {
        get
        {
            if (layout == null || laidOut != (Text, Style, Size))
                (layout, laidOut) = (LaidOutTexts.Of(Text, Style, Size, Stage.Typefaces), (Text, Style, Size));

            return layout;
        }
    }

    /// <summary>The box that the text really fills, in the label's own coordinates.</summary>
    public Box TextBox
    {
        get
        {
            var spare = (Size - Layout.Size) / 2;
            var x = Style.Align switch { Align.Left => -spare.X, Align.Right => spare.X, _ => 0 };
            return Box.Around((x, Style.FromTop ? spare.Y : 0), Layout.Size);
        }
    }

    /// <summary>Types a text out at an even pace. Its lines are broken beforehand, so no word jumps on the way.</summary>
    public Tween TypeOut(string text, float seconds, Action? onUpdate = null)
    {
        (Text, TypedLength) = (text, 0);
        return this.Tween(seconds, Show, channel: nameof(Text));

        void Show(float share)
        {
            TypedLength = (int)MathF.Round(text.Length * share);
            onUpdate?.Invoke();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (TypedLength == 0)
            return;

        if (artwork == null || drawn != (Layout, TypedLength))
            (artwork, drawn) = (new TextArtwork(Layout, TypedLength), (Layout, TypedLength));

        painter.Draw(artwork, Box.Around(TextBox.Centre, artwork.Size), Rgba.White);
    }

    public override string ToString() => $"\"{Text}\"";
}
