/*
 * Rasterises the sprite once at the source size, then draws each ninth of that bitmap into the
 * matching ninth of the target, whose border is given separately.
 */
using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>A framed sprite stretched to one size, rasterised whole, so that it takes one rectangle to draw rather than nine.</summary>
internal sealed class SlicedArtwork(Sprite sprite, Vec2 sourcePixels, Vec2 pixels, float border) : Artwork
{
    public override Vec2 Size => pixels;

    internal override int FramesKept => sprite.FramesKept;

    protected override void Paint(SKCanvas canvas)
    {
        using var source = sprite.Rasterise((int)sourcePixels.X, (int)sourcePixels.Y);
        using var image = SKImage.FromBitmap(source);
        using var paint = new SKPaint { IsAntialias = false };
        // Slice is in the sprite's own units, so the width's ratio turns it into whole bitmap
        // pixels: a slice of 8 on a sprite 32 wide, rasterised 64 wide, gives 16.
        var sourceBorder = MathF.Round(sprite.Slice * sourcePixels.X / sprite.Size.X);
        var (from, to) = (new Box(Vec2.Zero, sourcePixels), new Box(Vec2.Zero, pixels));
        for (var part = 0; part < 9; part++)
        {
            var (piece, into) = (Painter.Ninth(from, sourceBorder, part), Painter.Ninth(to, border, part));
            // A ninth with no area in the target is passed over.
            if (!into.IsEmpty)
                canvas.DrawImage(image, Rect(piece), Rect(into), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    private static SKRect Rect(Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
}
