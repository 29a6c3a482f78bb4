using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// What the painter remembers of a node that <see cref="Node.DrawsAsOne"/>: the pictures that it drew in the last frame, for
/// how many frames they have stayed the same, and the one picture of them all. Its pieces are put in the frame unasked for;
/// at the end of the node they are drawn as they are, or in one rectangle, or, while their own textures are made anew after
/// a change, as the picture of how they were a moment ago.
/// </summary>
internal sealed class StillGroup
{
    // Some half a second: a layer that glides or fades changes in every frame, and is drawn piece by piece until it rests.
    private const int StillFrames = 30;

    private readonly List<Piece> pieces = [];
    private int stillFor;

    // Of the pieces as they are, once they have stayed still: on its way to a texture, or up.
    private Composite? made;

    // The one picture last drawn for the group, which may be of pieces that have changed since.
    private Composite? shown;

    /// <summary>Draws what the node and everything in it have put in the frame since there were <paramref name="start"/> rectangles.</summary>
    public void End(DrawList list, int start, TextureCache textures)
    {
        var drawn = list.Since(start);
        if (drawn.IsEmpty)
            return;

        if (!AreAllPictures(drawn))
        {
            (made, shown, stillFor) = (null, null, 0);
            pieces.Clear();
            Ask(drawn, textures);
            return;
        }

        stillFor = Remember(drawn) ? stillFor + 1 : 0;
        if (shown != null && Piece.Same(shown.Pieces, drawn))
        {
            Show(shown, list, start, textures);
            return;
        }

        if (stillFor < StillFrames)
            made = null;
        else if (textures.IsReady(made ??= Composite.Of([.. pieces], drawn[0].Clip), made.Size))
        {
            // The pieces' own textures are no longer needed, unless something else draws them too.
            foreach (var piece in pieces)
                textures.Drop(piece.Artwork, piece.Pixels);

            (shown, made) = (made, null);
            Show(shown, list, start, textures);
            return;
        }
        else
            textures.Prefetch(made, made.Size);

        if (shown != null && !AreReady(drawn, textures))
        {
            Show(shown, list, start, textures);
            return;
        }

        shown = null;
        Ask(drawn, textures);
    }

    private static void Show(Composite picture, DrawList list, int start, TextureCache textures) =>
        list.ReplaceSince(start, textures.Ask(picture, picture.Size), picture.Target);

    private static bool AreAllPictures(Span<DrawList.Item> drawn)
    {
        foreach (var item in drawn)
        {
            if (item.Later == null || item.Clip != drawn[0].Clip)
                return false;
        }

        return true;
    }

    // Whether every piece is up on a texture. Those that are not are started on workers.
    private static bool AreReady(Span<DrawList.Item> drawn, TextureCache textures)
    {
        var areReady = true;
        foreach (var item in drawn)
        {
            if (!textures.IsReady(item.Later!, item.Source.Size))
            {
                textures.Prefetch(item.Later!, item.Source.Size);
                areReady = false;
            }
        }

        return areReady;
    }

    private static void Ask(Span<DrawList.Item> drawn, TextureCache textures)
    {
        foreach (ref var item in drawn)
        {
            if (item.Later is { } artwork)
                item = item with { Picture = textures.Ask(artwork, item.Source.Size), Later = null };
        }
    }

    /// <summary>Whether the pieces are those of the last frame; if not, they are remembered in their place.</summary>
    private bool Remember(Span<DrawList.Item> drawn)
    {
        if (Piece.Same(pieces, drawn))
            return true;

        pieces.Clear();
        foreach (var item in drawn)
            pieces.Add(new Piece(item.Later!, item.Source.Size, item.Target, item.Tint));

        return false;
    }

    /// <param name="Target">In the window's pixels, whole ones.</param>
    private readonly record struct Piece(Artwork Artwork, Vec2 Pixels, Box Target, Rgba Tint)
    {
        public static bool Same(IReadOnlyList<Piece> pieces, Span<DrawList.Item> drawn)
        {
            if (pieces.Count != drawn.Length)
                return false;

            for (var i = 0; i < drawn.Length; i++)
            {
                var (piece, item) = (pieces[i], drawn[i]);
                if (piece.Artwork != item.Later || piece.Pixels != item.Source.Size || piece.Target != item.Target || piece.Tint != item.Tint)
                    return false;
            }

            return true;
        }
    }

    /// <summary>Pictures laid over one another pixel for pixel, each in its colour, within the part of the window that they share with a clip.</summary>
    private sealed class Composite(Box target, Piece[] pieces) : Artwork
    {
        public Box Target => target;

        public Piece[] Pieces => pieces;

        public override Vec2 Size => target.Size;

        // Once the pieces change, a picture of how they were is soon worth nothing.
        internal override int FramesKept => 60;

        public static Composite Of(Piece[] pieces, Box clip)
        {
            var bounds = pieces[0].Target;
            foreach (var piece in pieces)
                bounds = bounds.Union(piece.Target);

            return new Composite(bounds.Intersect(clip), pieces);
        }

        protected override void Paint(SKCanvas canvas)
        {
            foreach (var (artwork, pixels, at, tint) in pieces)
            {
                var place = new SKRect(at.Min.X - target.Min.X, at.Min.Y - target.Min.Y, at.Max.X - target.Min.X, at.Max.Y - target.Min.Y);
                var saved = canvas.Save();
                if (tint != Rgba.White)
                {
                    // As the renderer blends a picture of premultiplied pixels in a colour: each channel, and the opacity, scaled.
                    var (r, g, b, a) = (tint.R / 255f, tint.G / 255f, tint.B / 255f, tint.A / 255f);
                    using var colour = SKColorFilter.CreateColorMatrix([r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, a, 0]);
                    using var paint = new SKPaint { ColorFilter = colour };
                    canvas.SaveLayer(place, paint);
                }

                // Straight onto the one picture: a piece of its own would be a bitmap, and a copy of it, as large as the piece.
                canvas.Translate(place.Left, place.Top);
                canvas.Scale(pixels.X / artwork.Size.X, pixels.Y / artwork.Size.Y);
                artwork.PaintOn(canvas);
                canvas.RestoreToCount(saved);
            }
        }
    }
}
