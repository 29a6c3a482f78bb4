using System.Collections.Concurrent;

namespace Velmora.Game.Theme;

/// <summary>
/// A word on a pill, perhaps with a darker pill inside its edge: a grade, or the mark of something new. It is drawn as one
/// picture, shared by every pill of the same size, colours and word, so that a book's cells, refilled as it scrolls, find
/// theirs already made, and draw one rectangle each rather than the pill's parts and the word's.
/// </summary>
public sealed class WordPill : Node
{
    // The inner pill lies this far inside the outer one's edge.
    private const float Rim = 2;

    private static readonly ConcurrentDictionary<Look, Collage> pictures = new();

    /// <param name="wordWidth">The room for the word, which shrinks to fit it; zero for no limit.</param>
    public WordPill(Vec2 size, TextStyle style, float wordWidth = 0)
    {
        Size = size;
        Style = style;
        WordWidth = wordWidth;
    }

    public string Word { get; set; } = "";

    /// <summary>Of the word; its colour is the word's.</summary>
    public TextStyle Style { get; set; }

    public float WordWidth { get; }

    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Of the pill inside the edge, if there is one.</summary>
    public Rgba? Inner { get; set; }

    protected override void Draw(Painter painter)
    {
        var look = new Look(Size, Colour, Inner, Word, Style, WordWidth, Stage.Typefaces);
        var picture = pictures.GetOrAdd(look, static (look, sprites) => Paint(look, sprites), Stage.Sprites);
        painter.Draw(picture, Box.Around(Vec2.Zero, picture.Size), Rgba.White);
    }

    private static Collage Paint(Look look, SpriteAtlas sprites)
    {
        var pieces = new List<Collage.Piece> { Pill(look.Size, look.Colour) };
        if (look.Inner is { } inner)
            pieces.Add(Pill(look.Size - (2 * Rim, 2 * Rim), inner));

        // The word's picture has a margin for its outline, which may reach past the pill.
        var size = look.Size;
        if (look.Word != "")
        {
            var word = new TextLayout(look.Word, look.Style, (look.WordWidth, 0), look.Typefaces).ToPicture();
            pieces.Add(new(word, Box.Around(Vec2.Zero, word.Size), Rgba.White));
            size = new Vec2(MathF.Max(size.X, word.Size.X), MathF.Max(size.Y, word.Size.Y));
        }

        return new Collage(size, [.. pieces]);

        Collage.Piece Pill(Vec2 size, Rgba colour) => new(sprites[Panel.PillSprite(size.Y)]!, Box.Around(Vec2.Zero, size), colour);
    }

    private readonly record struct Look(Vec2 Size, Rgba Colour, Rgba? Inner, string Word, TextStyle Style, float WordWidth, Typefaces Typefaces);
}
