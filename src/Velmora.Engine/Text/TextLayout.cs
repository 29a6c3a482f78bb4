using System.Globalization;

namespace Velmora.Engine.Text;

/// <summary>A text set in lines and fitted to a box. Positions run from the top left of the text, y down.</summary>
public sealed class TextLayout
{
    private const float NarrowestSqueeze = 0.62f;

    // Where the baseline lies below the middle of a line, as a share of the size.
    private const float Baseline = 0.36f;

    private readonly List<PlacedGlyph> glyphs = [];

    /// <param name="box">The room for the text; zero for no limit on that axis.</param>
    public TextLayout(string text, TextStyle style, Vec2 box, Typefaces typefaces)
    {
        Style = style;
        var letters = RichText.Parse(text, style);
        var faces = Faces(letters, typefaces);

        var room = new Vec2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);

        var size = style.Size;
        Set(letters, faces, size, room.X);
        while (Exceeds(room) && size > style.MinSize)
            Set(letters, faces, size = MathF.Max(size - 1, style.MinSize), room.X);

        if (Size.X > room.X)
        {
            Squeeze = MathF.Max(room.X / Size.X, NarrowestSqueeze);
            Size = Size with { X = Size.X * Squeeze };
        }

        Overflows = Exceeds(room);
    }

    public TextStyle Style { get; }

    /// <summary>The whole text as a picture, with a margin round it for its outline, to be put together with others.</summary>
    public Artwork ToPicture() => new TextArtwork(this, int.MaxValue);

    public Vec2 Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Even shrunk and condensed, the text does not fit its box.</summary>
    public bool Overflows { get; }

    /// <summary>The characters that no installed typeface can draw.</summary>
    public IEnumerable<string> MissingGlyphs => glyphs.Where(placed => placed.Glyph.IsMissing).Select(placed => placed.Glyph.Text);

    /// <summary>The text of each line.</summary>
    public IEnumerable<string> Lines => Enumerable.Range(0, LineCount)
        .Select(line => string.Concat(glyphs.Where(placed => placed.Line == line).Select(placed => placed.Glyph.Text)));

    internal IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The factor by which the text is condensed.</summary>
    internal float Squeeze { get; } = 1;

    /// <summary>How many lines the first <paramref name="length"/> units of the source text reach into.</summary>
    public int LinesUpTo(int length) => LastWithin(length).Line + 1;

    /// <summary>Where the first <paramref name="length"/> units of the source text end on their line.</summary>
    public float WidthUpTo(int length) => LastWithin(length) is { Glyph: not null } last ? (last.At.X + last.Advance) * Squeeze : 0;

    private PlacedGlyph LastWithin(int length)
    {
        var count = glyphs.Count;
        while (count > 0 && glyphs[count - 1].End > length)
            count--;

        return count > 0 ? glyphs[count - 1] : default;
    }

    /// <summary>
    /// The glyph of each letter. The letters of an emoji sequence (a flag, a keycap, a skin tone, a family joined into one) become one
    /// letter, drawn as the one picture that the colour face holds for it, so that a line never breaks inside it.
    /// </summary>
    private static List<Glyph> Faces(List<Letter> letters, Typefaces typefaces)
    {
        var faces = new List<Glyph>(letters.Count);
        if (!letters.Exists(letter => Emoji.AsksForEmoji(letter.Rune)))
        {
            foreach (var letter in letters)
                faces.Add(typefaces.Find(letter.Rune));

            return faces;
        }

        var characters = string.Concat(letters.Select(letter => letter.Rune.ToString()));
        var joined = new List<Letter>(letters.Count);
        for (var (first, at) = (0, 0); first < letters.Count;)
        {
            var cluster = characters.Substring(at, StringInfo.GetNextTextElementLength(characters, at));
            var (end, units) = (first, 0);
            while (units < cluster.Length)
                units += letters[end++].Rune.Utf16SequenceLength;

            if (Emoji.IsSequence(cluster) && Typefaces.FindEmoji(cluster) is { } picture)
            {
                joined.Add(letters[first] with { End = letters[end - 1].End });
                faces.Add(picture);
            }
            else
            {
                for (var i = first; i < end; i++)
                {
                    joined.Add(letters[i]);
                    faces.Add(typefaces.Find(letters[i].Rune));
                }
            }

            (first, at) = (end, at + cluster.Length);
        }

        letters.Clear();
        letters.AddRange(joined);
        return faces;
    }

    private bool Exceeds(Vec2 room) => Size.X > room.X + 0.5f || (LineCount > 1 && Size.Y > room.Y + 0.5f);

    private void Set(List<Letter> letters, List<Glyph> faces, float size, float width)
    {
        // Letters made small by a tag shrink with the rest, but not below what can be read.
        var sizes = letters.ConvertAll(letter => MathF.Max(letter.Size * size / Style.Size, MathF.Min(letter.Size, Style.MinSize)));
        var advances = faces.Select((face, i) => face.Advance * sizes[i]).ToArray();
        var lines = LineBreaker.Break(letters, advances, Style.Wraps ? width : float.MaxValue);
        var widths = lines.ConvertAll(line => advances[line].Sum());
        var pitch = size * Style.LineHeight;

        LineCount = lines.Count;
        Size = (widths.Max(), pitch * lines.Count);
        glyphs.Clear();
        for (var line = 0; line < lines.Count; line++)
        {
            var x = (Size.X - widths[line]) * Style.Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f };
            var y = pitch * (line + 0.5f) + size * Baseline;
            for (var i = lines[line].Start.Value; i < lines[line].End.Value; x += advances[i++])
                glyphs.Add(new PlacedGlyph(faces[i], (x, y), sizes[i], advances[i], letters[i].Colour, line, letters[i].End));
        }
    }
}

internal readonly record struct PlacedGlyph(Glyph Glyph, Vec2 At, float Size, float Advance, Rgba Colour, int Line, int End);
