namespace Velmora.Engine.Drawing;

/// <summary>Walks the scene back to front and hands the renderer one textured rectangle after another.</summary>
public sealed class Painter(IRenderer renderer) : IDisposable
{
    private readonly TextureCache textures = new(renderer);
    private readonly DrawList list = new();
    private readonly List<Node> lifted = [];
    private readonly FramedSprites framed = new();
    private Viewport viewport;
    private int frame;

    // Looking through a node that waits for its pictures, drawing nothing: whether any of them is still to be made.
    private bool isLookingThrough;
    private bool isMissingPictures;

    // Of the node that is drawing itself.
    private Pose pose;
    private float alpha;
    private bool isStill;

    // Where pictures out of view are made ahead, in pixels: within a clipping node with a lookahead, and nowhere else.
    private Box lookahead;

    /// <summary>Whether the last frame kept out of sight a node that <see cref="Node.WaitsForPictures"/>.</summary>
    public bool IsWaitingForPictures { get; private set; }

    /// <summary>Draws a frame: <see cref="Compose"/>, then <see cref="Submit"/>.</summary>
    /// <param name="backdrop">Tiled over whatever part of the window the canvas leaves free.</param>
    public void Paint(Stage stage, Viewport into, Sprite? backdrop = null)
    {
        Compose(stage, into, backdrop);
        Submit();
    }

    /// <summary>
    /// Walks the scene, puts up the textures that the frame needs and works out what of it shows, handing the renderer
    /// nothing to draw yet: a host whose renderer is still drawing the frame before may compose this one meanwhile, and
    /// hand it over with no more to think about.
    /// </summary>
    /// <param name="backdrop">Tiled over whatever part of the window the canvas leaves free.</param>
    public void Compose(Stage stage, Viewport into, Sprite? backdrop = null)
    {
        // What the frame before left unused is let go of now, rather than between handing that frame over and showing it.
        textures.EndFrame();
        framed.EndFrame();
        IsWaitingForPictures = false;
        if (into != viewport)
            DropTextures();

        viewport = into;

        // Only pixels that lie wholly on the canvas: a picture as wide as the canvas may miss the others.
        var exact = viewport.ToPixels(stage.Root.WorldBox);
        var canvas = Snap(Box.Around(exact.Centre, exact.Size - (0.98f, 0.98f)));
        if (backdrop != null)
            PaintBackdrop(backdrop, canvas);

        list.Clip = canvas;
        Paint(stage.Root, Pose.Identity, 1);
        for (var i = 0; i < lifted.Count; i++)
            Paint(lifted[i], lifted[i].Parent!.WorldPose, 1);

        lifted.Clear();
        textures.LoadMissing();
        list.Prepare();
    }

    /// <summary>Hands the renderer the composed frame's rectangles.</summary>
    public void Submit()
    {
        // A window's worth of pixels at a time, so that a renderer that draws on other cores begins on the back of the
        // frame while the front is still being handed over.
        list.Submit(renderer, viewport.WindowPixels.X * viewport.WindowPixels.Y);
        frame++;
    }

    /// <summary>Draws an artwork into a box in the drawing node's own coordinates.</summary>
    public void Draw(Artwork artwork, Box box, Rgba tint)
    {
        var (target, pixels) = (Target(box), RasterSize(box.Size));
        if (!IsInView(target))
        {
            if (IsAhead(target))
                textures.Prefetch(artwork, pixels);

            return;
        }

        if (isLookingThrough)
        {
            LookFor(artwork, pixels);
            return;
        }

        var isNaturalSize = (target.Size - pixels).Length < 1 && pose.Rotation == 0;
        if (isNaturalSize && isStill)
        {
            // Whole pixels keep a resting picture sharp; a moving one glides between them.
            var corner = Round(target.Centre - pixels / 2);
            target = new Box(corner, corner + pixels);
        }

        var texture = textures.Ask(artwork, pixels);
        list.Draw(texture, new Box(Vec2.Zero, pixels), target, tint.Faded(alpha), -pose.Rotation, pose.Scale.X < 0);
    }

    /// <summary>Starts making, on a worker, a picture that the drawing node is about to draw into a box of its own.</summary>
    public void DrawSoon(Artwork artwork, Box box)
    {
        if (IsInView(Target(box)))
            textures.Prefetch(artwork, RasterSize(box.Size));
    }

    /// <summary>Draws a sprite as a frame: its corners keep their size, its edges and middle stretch.</summary>
    public void DrawSliced(Sprite sprite, Box box, Rgba tint)
    {
        var (target, pixels) = (Snap(Target(box)), RasterSize(sprite.Size));
        var isInView = IsInView(target);
        if (!isInView && !IsAhead(target))
            return;

        var border = MathF.Round(sprite.Slice * viewport.PixelsPerUnit * MathF.Abs(pose.Scale.Y));
        border = MathF.Min(border, MathF.Floor(MathF.Min(target.Size.X, target.Size.Y) / 2));
        var whole = framed.Whole(sprite, pixels, target.Size, border, pose);
        // What is drawn: the whole frame, or the sprite in nine pieces.
        var (picture, picturePixels) = (whole ?? (Artwork)sprite, whole == null ? pixels : target.Size);
        if (!isInView)
        {
            textures.Prefetch(picture, picturePixels);
            return;
        }

        if (isLookingThrough)
        {
            LookFor(picture, picturePixels);
            return;
        }

        if (whole != null)
        {
            list.Draw(textures.Ask(whole, target.Size), new Box(Vec2.Zero, target.Size), target, tint.Faded(alpha));
            return;
        }

        var texture = textures.Ask(sprite, pixels);
        var sourceBorder = MathF.Round(sprite.Slice * pixels.X / sprite.Size.X);
        for (var part = 0; part < 9; part++)
        {
            var piece = Ninth(target, border, part);
            if (piece.IsEmpty)
                continue;

            // Without a graphics card, filling is far cheaper than stretching a picture, and a large window's middle is most of it.
            if (part != MiddlePart || sprite.Middle is not { } colour)
                list.Draw(texture, Ninth(new Box(Vec2.Zero, pixels), sourceBorder, part), piece, tint.Faded(alpha));
            else if (colour.A > 0)
                list.Fill(piece, colour.Tinted(tint.Faded(alpha)));
        }
    }

    public void Fill(Box box, Rgba colour)
    {
        if (!isLookingThrough && Snap(Target(box)).Intersect(list.Clip) is { IsEmpty: false } target)
            list.Fill(target, colour.Faded(alpha));
    }

    /// <summary>Confines the rest of the drawing node's drawing, its children's included, to a box in its own coordinates.</summary>
    public void ClipTo(Box box) => list.Clip = list.Clip.Intersect(Snap(Target(box)));

    /// <summary>The pixels of the textures that have fallen out of use so far, in bytes.</summary>
    public long ReleasedBytes => textures.ReleasedBytes;

    /// <summary>Everything is rasterised anew when it is next drawn.</summary>
    public void DropTextures() => textures.Clear();

    public void Dispose() => DropTextures();

    // Of the nine parts of a frame, counted along the rows.
    private const int MiddlePart = 4;

    // A node that waits for its pictures shows after this many frames whatever it has, should its pictures change as fast
    // as they are made.
    private const int LongestWait = 8;

    private static Vec2 Round(Vec2 point) => (MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));

    private static Box Snap(Box box) => new(Round(box.Min), Round(box.Max));

    internal static Box Ninth(Box box, float border, int part) => Ninth(
        [box.Min.X, box.Min.X + border, box.Max.X - border, box.Max.X],
        [box.Min.Y, box.Min.Y + border, box.Max.Y - border, box.Max.Y],
        part);

    /// <summary>One of the nine parts of a frame, given where its parts meet across and down: four places along each.</summary>
    internal static Box Ninth(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int part)
    {
        var (row, column) = Math.DivRem(part, 3);
        return new Box((xs[column], ys[row]), (xs[column + 1], ys[row + 1]));
    }

    /// <param name="byWholePixels">Inside a node that <see cref="Node.MovesByWholePixels"/>.</param>
    private void Paint(Node node, Pose parentPose, float parentAlpha, bool byWholePixels = false)
    {
        var (ownPose, ownAlpha, outerClip, outerLookahead) = (parentPose.Apply(node.LocalPose), parentAlpha * node.Alpha, list.Clip, lookahead);
        if (ownAlpha < 0.004f || ownPose.Scale.X == 0 || ownPose.Scale.Y == 0)
            return;

        if (node.WaitsForPictures && !isLookingThrough && !IsReadyToAppear(node, parentPose, parentAlpha, byWholePixels))
            return;

        if (node.MovesByWholePixels && !byWholePixels)
        {
            // Its origin on a pixel, everything in it lies on the pixels that it lies on at rest.
            var origin = viewport.ToPixels(ownPose.At);
            ownPose = ownPose with { At = viewport.ToCanvas(Round(origin)) };
            byWholePixels = true;
        }

        (pose, alpha, isStill) = (ownPose, ownAlpha, byWholePixels || (node.LastDrawnAt ?? ownPose.At) == ownPose.At);
        if (!isLookingThrough)
            node.LastDrawnAt = ownPose.At;

        if (node.Clips)
        {
            ClipTo(node.LocalBox);
            var reach = new Vec2(node.Lookahead, node.Lookahead);
            lookahead = node.Lookahead > 0 ? Target(Box.Around(Vec2.Zero, node.Size + reach * 2)) : default;
        }

        if (!list.Clip.IsEmpty)
        {
            node.Draw(this);
            for (var i = 0; i < node.Children.Count; i++)
            {
                var child = node.Children[i];
                if (child is { IsShown: true, Lifted: true } && !isLookingThrough)
                    lifted.Add(child);
                else if (child.IsShown)
                    Paint(child, ownPose, ownAlpha, byWholePixels);
            }
        }

        (list.Clip, lookahead) = (outerClip, outerLookahead);
    }

    /// <summary>Whether a node that waits for its pictures is drawn in this frame. Those still to be made are begun on workers.</summary>
    private bool IsReadyToAppear(Node node, Pose parentPose, float parentAlpha, bool byWholePixels)
    {
        if (node.LastVisited != frame - 1)
            node.HeldFrames = 0;

        node.LastVisited = frame;
        if (node.HeldFrames is >= 0 and < LongestWait)
        {
            (isLookingThrough, isMissingPictures) = (true, false);
            Paint(node, parentPose, parentAlpha, byWholePixels);
            isLookingThrough = false;
            if (isMissingPictures)
            {
                node.HeldFrames++;
                IsWaitingForPictures = true;
                return false;
            }
        }

        node.HeldFrames = -1;
        return true;
    }

    private void LookFor(Artwork artwork, Vec2 pixels)
    {
        if (textures.IsReady(artwork, pixels))
            return;

        textures.Prefetch(artwork, pixels);
        isMissingPictures = true;
    }

    private void PaintBackdrop(Sprite tile, Box canvas)
    {
        var window = new Box(Vec2.Zero, viewport.WindowPixels);
        var size = Round(tile.Size * viewport.PixelsPerUnit) + Vec2.One;
        Span<Box> bands = stackalloc Box[4];
        window.Outside(canvas.Intersect(window), bands);
        foreach (var band in bands)
        {
            // Where the canvas all but fills the window, rounding leaves a line of a pixel at its edge. The colour the
            // window is cleared to, the backdrop's own, fills that as well as a column of tiles would, in no rectangles.
            if (band.Size.X < 2 || band.Size.Y < 2)
                continue;

            list.Clip = band;
            var texture = textures.Ask(tile, size);
            for (var y = MathF.Floor(band.Min.Y / size.Y) * size.Y; y < band.Max.Y; y += size.Y)
            {
                for (var x = MathF.Floor(band.Min.X / size.X) * size.X; x < band.Max.X; x += size.X)
                    list.Draw(texture, new Box(Vec2.Zero, size), new Box((x, y), size + (x, y)), Rgba.White);
            }
        }
    }

    private Box Target(Box box) => viewport.ToPixels(Box.Around(pose.ToWorld(box.Centre), box.Size * pose.Scale));

    // Out of view, but near enough to come into it soon.
    private bool IsAhead(Box target) => !target.Intersect(lookahead).IsEmpty;

    private bool IsInView(Box target) => pose.Rotation != 0 || !target.Intersect(list.Clip).IsEmpty;

    // A few steps of magnification only, so that a thing that grows and shrinks is not rasterised anew in every frame.
    private Vec2 RasterSize(Vec2 size)
    {
        var magnification = MathF.Abs(pose.Scale.Y) switch
        {
            < 1.25f => 1,
            < 1.8f => 1.4f,
            _ => 2,
        };
        var pixels = Round(size * magnification * viewport.PixelsPerUnit);
        return (Math.Clamp(pixels.X, 1, 4096), Math.Clamp(pixels.Y, 1, 4096));
    }
}
