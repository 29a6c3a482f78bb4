using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Sprites and texts in boxes of their own, each in a colour of its own, put together as one picture: a card and the plates
/// and words on it drawn as one rectangle rather than one for each, and without blending the pixels that they share again
/// and again. A framed sprite stretches as a frame, its corners keeping their size.
/// </summary>
public sealed class Collage(Vec2 size, params Collage.Piece[] pieces) : Artwork
{
    public override Vec2 Size => size;

    internal override int FramesKept => Sprite.Kept;

    protected override void Paint(SKCanvas canvas)
    {
        foreach (var (artwork, box, tint) in pieces)
        {
            // From a node's coordinates, about the middle and y up, to the canvas's, from the top left and y down.
            var into = new SKRect(box.Min.X + size.X / 2, size.Y / 2 - box.Max.Y, box.Max.X + size.X / 2, size.Y / 2 - box.Min.Y);
            var (r, g, b, a) = (tint.R / 255f, tint.G / 255f, tint.B / 255f, tint.A / 255f);
            using var colour = SKColorFilter.CreateColorMatrix([r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, a, 0]);
            using var paint = new SKPaint { ColorFilter = colour };
            canvas.SaveLayer(into, paint);
            if (artwork is Sprite { Slice: > 0 } framed)
                PaintFramed(canvas, framed, new Box((into.Left, into.Top), (into.Right, into.Bottom)));
            else
                PaintInto(canvas, artwork, new Box(Vec2.Zero, artwork.Size), into);

            canvas.Restore();
        }
    }

    // Each of the nine parts of the frame is the same part of the sprite, stretched over it and cut to its edges.
    private static void PaintFramed(SKCanvas canvas, Sprite sprite, Box into)
    {
        var whole = new Box(Vec2.Zero, sprite.Size);
        var border = MathF.Min(sprite.Slice, MathF.Min(into.Size.X, into.Size.Y) / 2);
        var scale = canvas.TotalMatrix;
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        Cuts(into.Min.X, into.Max.X, border, scale.ScaleX, xs);
        Cuts(into.Min.Y, into.Max.Y, border, scale.ScaleY, ys);
        for (var part = 0; part < 9; part++)
        {
            var target = Painter.Ninth(xs, ys, part);
            if (target.IsEmpty)
                continue;

            var rect = new SKRect(target.Min.X, target.Min.Y, target.Max.X, target.Max.Y);
            canvas.Save();
            canvas.ClipRect(rect, antialias: false);
            PaintInto(canvas, sprite, Painter.Ninth(whole, sprite.Slice, part), rect);
            canvas.Restore();
        }
    }

    // Where the parts of a frame meet along one axis. They meet on whole pixels: met on half a pixel, the clips of the two
    // parts could round apart, and a faint line would show between them across a pill too low to have a middle.
    private static void Cuts(float from, float to, float border, float pixelsPerUnit, Span<float> cuts)
    {
        var (first, second) = (Snap(from + border), Snap(to - border));
        if (first > second)
            first = second = Snap((from + to) / 2);

        (cuts[0], cuts[1], cuts[2], cuts[3]) = (from, first, second, to);

        float Snap(float at) => MathF.Round(at * pixelsPerUnit) / pixelsPerUnit;
    }

    /// <summary>Paints the artwork so that a part of it, in its own units, fills a rectangle of the canvas.</summary>
    private static void PaintInto(SKCanvas canvas, Artwork artwork, Box part, SKRect into)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / part.Size.X, into.Height / part.Size.Y);
        canvas.Translate(-part.Min.X, -part.Min.Y);
        artwork.PaintOn(canvas);
        canvas.Restore();
    }

    /// <param name="Box">In the collage's units, about its middle, y up, as a node's children lie in it.</param>
    public readonly record struct Piece(Artwork Artwork, Box Box, Rgba Tint);
}
