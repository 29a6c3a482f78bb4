/*
 * Paints the glyphs that a TextLayout has placed, up to a given end in the source text. Paint
 * moves the canvas past the margin, condenses it, then draws all outlines before any fill, so that
 * no outline covers a neighbouring letter. The size comes from the whole layout, so it stays the
 * same whatever the length.
 */
using SkiaSharp;

namespace Velmora.Engine.Text;

/// <summary>The picture of the first <paramref name="length"/> units of a laid-out text, with a margin for its outline.</summary>
internal sealed class TextArtwork(TextLayout layout, int length) : Artwork
{
    public override Vec2 Size => layout.Size + new Vec2(Margin, Margin) * 2;

    internal override int FramesKept => 1;

    /// <summary>
    /// An outline of 2 round text of size 24 gives 2 + 4 = 6 on each side.
    /// </summary>
    private float Margin => layout.Style.OutlineWidth + layout.Style.Size / 6;

    protected override void Paint(SKCanvas canvas)
    {
        using var font = new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        // A stroke straddles the letter's edge, so twice the width leaves the full outline outside
        // it.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = layout.Style.OutlineWidth * 2 };
        canvas.Translate(Margin, Margin);
        // Glyph positions are uncondensed, unlike the layout's size. Scaling after the move leaves
        // the margin at full width.
        canvas.Scale(layout.Squeeze, 1);

        // A joined emoji carries the end of its last letter, so it appears only once the length
        // covers all of it.
        var shown = layout.Glyphs.TakeWhile(placed => placed.End <= length).ToList();
        if (layout.Style.OutlineWidth > 0)
            PaintRuns(SKPaintStyle.StrokeAndFill, layout.Style.Outline);

        PaintRuns(SKPaintStyle.Fill, null);

        // Glyphs of one face, size and colour go to the canvas together: one at a time, a long text took milliseconds.
        void PaintRuns(SKPaintStyle style, Rgba? colour)
        {
            paint.Style = style;
            for (var (start, end) = (0, 1); start < shown.Count; (start, end) = (end, end + 1))
            {
                var first = shown[start];
                while (end < shown.Count && Continues(shown[end], first, colour == null))
                    end++;

                var (r, g, b, a) = colour ?? first.Colour;
                (font.Typeface, font.Size, paint.Color) = (first.Glyph.Face, first.Size, new SKColor(r, g, b, a));
                var count = 0;
                for (var i = start; i < end; i++)
                    count += shown[i].Glyph.Parts.Length;

                using var builder = new SKTextBlobBuilder();
                var run = builder.AllocatePositionedRun(font, count);
                var glyphs = run.Glyphs;
                var positions = run.Positions;
                for (var (i, k) = (start, 0); i < end; i++)
                {
                    foreach (var part in shown[i].Glyph.Parts)
                    {
                        // Part offsets are shares of the glyph's size.
                        var at = shown[i].At + part.At * shown[i].Size;
                        (glyphs[k], positions[k++]) = (part.Id, new SKPoint(at.X, at.Y));
                    }
                }

                using var blob = builder.Build();
                if (blob != null)
                    canvas.DrawText(blob, 0, 0, paint);
            }
        }

        static bool Continues(PlacedGlyph next, PlacedGlyph first, bool ownColours) =>
            next.Glyph.Face == first.Glyph.Face && next.Size == first.Size && (!ownColours || next.Colour == first.Colour);
    }
}
