using SkiaSharp;

namespace Velmora.Engine.Text;

/// <summary>The picture of the first <paramref name="length"/> units of a laid-out text, with a margin for its outline.</summary>
internal sealed class TextArtwork(TextLayout layout, int length) : Artwork
{
    public override Vec2 Size => layout.Size + new Vec2(Margin, Margin) * 2;

    internal override int FramesKept => 1;

    private float Margin => layout.Style.OutlineWidth + layout.Style.Size / 6;

    protected override void Paint(SKCanvas canvas)
    {
        using var font = new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = layout.Style.OutlineWidth * 2 };
        canvas.Translate(Margin, Margin);
        canvas.Scale(layout.Squeeze, 1);

        if (layout.Style.OutlineWidth > 0)
            PaintGlyphs(SKPaintStyle.StrokeAndFill, layout.Style.Outline);

        PaintGlyphs(SKPaintStyle.Fill, null);

        void PaintGlyphs(SKPaintStyle style, Rgba? colour)
        {
            paint.Style = style;
            foreach (var placed in layout.Glyphs.TakeWhile(placed => placed.End <= length))
            {
                var (r, g, b, a) = colour ?? placed.Colour;
                (font.Typeface, font.Size, paint.Color) = (placed.Glyph.Face, placed.Size, new SKColor(r, g, b, a));
                canvas.DrawText(placed.Glyph.Text, placed.At.X, placed.At.Y, SKTextAlign.Left, font, paint);
            }
        }
    }
}
