using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine.Drawing;

/// <summary>
/// One SVG picture. Its root element gives the size and, as <c>data-slice</c>, the border of a picture that stretches as a frame.
/// </summary>
public sealed partial class Sprite : Artwork
{
    private readonly Lazy<byte[]> recording;
    private readonly Lazy<SKBitmap> mask;
    private readonly Lazy<Rgba?> middle;

    public Sprite(string name, string svg)
    {
        Name = name;
        var attributes = Attribute().Matches(RootElement().Match(svg).Value).ToDictionary(
            match => match.Groups[1].Value,
            match => float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
        Size = (attributes.GetValueOrDefault("width"), attributes.GetValueOrDefault("height"));
        Slice = attributes.GetValueOrDefault("data-slice");
        if (Size.X <= 0 || Size.Y <= 0)
            throw new InvalidDataException($"The sprite {name} states no width and height.");

        recording = Recording(svg);
        mask = new(() => Rasterise((int)Size.X, (int)Size.Y));
        middle = new(FindMiddle);
    }

    public string Name { get; }

    public override Vec2 Size { get; }

    public float Slice { get; }

    /// <summary>For how many frames an unused texture of a sprite, or of pictures made of sprites, is kept: some fifteen seconds.</summary>
    internal const int Kept = 900;

    internal override int FramesKept => Kept;

    /// <summary>The first picture of a run takes as long as a hundred others. Call this early, on a worker.</summary>
    public static void WarmUp() => new Sprite("warm-up", """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs><linearGradient id="a"><stop stop-color="#fff"/></linearGradient><clipPath id="b"><circle r="4"/></clipPath></defs>
          <g stroke="#000" stroke-width="1" stroke-linejoin="round" transform="scale(1)" clip-path="url(#b)" opacity=".5">
            <path id="c" d="M0 0h4q2 2 0 4a2 2 0 0 1-4 0z" fill="url(#a)"/><rect width="2" height="2"/><ellipse rx="2" ry="1"/><use href="#c"/>
          </g>
        </svg>
        """).Rasterise(8, 8).Dispose();

    /// <summary>Parses the picture now, on any thread, so that the frame that first shows it need not.</summary>
    public void Prepare() => _ = recording.Value;

    /// <param name="point">From (0, 0) at the top left to (1, 1) at the bottom right.</param>
    public bool IsOpaqueAt(Vec2 point)
    {
        var pixels = mask.Value;
        var (x, y) = ((int)(point.X * pixels.Width), (int)(point.Y * pixels.Height));
        return x >= 0 && y >= 0 && x < pixels.Width && y < pixels.Height && pixels.GetPixel(x, y).Alpha == 255;
    }

    /// <summary>
    /// The one colour of a framed sprite's middle, and of a pixel's breadth round it, if it has one. Stretched, such a middle
    /// is that colour at any size, and is filled with it rather than drawn from a texture.
    /// </summary>
    internal Rgba? Middle => middle.Value;

    protected override void Paint(SKCanvas canvas)
    {
        using var picture = SKPicture.Deserialize(recording.Value);
        if (picture != null)
            canvas.DrawPicture(picture);
    }

    private Rgba? FindMiddle()
    {
        var (width, height, from) = ((int)Size.X, (int)Size.Y, (int)Slice - 1);
        if (Slice < 2 || width - 2 * from < 1 || height - 2 * from < 1)
            return null;

        var pixels = mask.Value.GetPixelSpan();
        var first = pixels.Slice(4 * (from * width + from), 4);
        for (var y = from; y < height - from; y++)
        {
            for (var x = from; x < width - from; x++)
            {
                if (!pixels.Slice(4 * (y * width + x), 4).SequenceEqual(first))
                    return null;
            }
        }

        var colour = mask.Value.GetPixel(from, from);
        return new Rgba(colour.Red, colour.Green, colour.Blue, colour.Alpha);
    }

    // A closure of its own, so that the text can go once it is recorded: the mask's would hold it for good.
    private static Lazy<byte[]> Recording(string svg) => new(() => Record(svg));

    // Only the drawing commands are kept, and those serialised. The parsed document is many times their size, and even
    // played into a picture they take three times the room; read back, they are ready in some twenty microseconds.
    private static byte[] Record(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        using var commands = document.Picture?.Serialize();
        return commands?.ToArray() ?? [];
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""\s(width|height|data-slice)="([\d.]+)(?:px)?["]""")]
    private static partial Regex Attribute();
}
