using System.Runtime.InteropServices;

namespace Velmora.Engine.Drawing;

/// <summary>
/// One frame's rectangles, held back until all the textures that they need have been made. Before they are drawn, whatever
/// an opaque rectangle drawn later would hide is left out, or cut down to the parts that show: a window that covers the
/// field spares drawing the field beneath it.
/// </summary>
internal sealed class DrawList
{
    // Smaller rectangles hide too little to be worth looking for, or cutting round.
    private const float LeastArea = 64 * 64;

    // The most pieces that one rectangle is cut into, near enough.
    private const int MostPieces = 48;

    // The most pixels drawn pixel for pixel, between interpolated pictures from their texture, that are interpolated with them.
    private const float LargestSmoothedStretch = 160 * 160;

    private readonly List<Item> items = [];
    private readonly List<Item> shown = [];
    private readonly List<Box> hiders = [];
    private readonly List<bool> smoothed = [];

    /// <summary>Confines whatever is added from now on.</summary>
    public Box Clip { get; set; }

    public void Draw(TextureCache.Entry picture, Box source, Box target, Rgba tint, float clockwise = 0, bool mirrored = false) =>
        items.Add(new Item(Clip, picture, source, target, tint, clockwise, mirrored));

    public void Fill(Box target, Rgba colour) => items.Add(new Item(Clip, null, default, target, colour, 0, false));

    /// <summary>Works out what of the rectangles added shows, and how each is drawn, once their pictures have been made.</summary>
    public void Prepare()
    {
        // Read front to back, each rectangle meets only the ones drawn over it.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Clockwise != 0)
            {
                shown.Add(item);
                continue;
            }

            var seen = item.Target.Intersect(item.Clip);
            var pieces = 0;
            if (seen.IsEmpty || !ShowUnhidden(item, seen, ref pieces))
                continue;

            if (Hides(item) is { } hides && Area(hides) >= LeastArea)
                hiders.Add(hides);
        }

        ChooseSmoothing();
        items.Clear();
        hiders.Clear();
    }

    /// <summary>Hands the renderer what <see cref="Prepare"/> found to show.</summary>
    /// <param name="batch">Pixels after which what has been handed over is flushed, to be drawn while the rest follows.</param>
    public void Submit(IRenderer renderer, float batch)
    {
        Box? clip = null;
        var unflushed = 0f;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var item = shown[i];
            if (unflushed >= batch)
            {
                renderer.Flush();
                unflushed = 0;
            }

            unflushed += Area(item.Target.Intersect(item.Clip));
            if (item.Clip != clip)
                renderer.Clip((clip = item.Clip).Value);

            if (item.Picture is { Texture: { } texture, Origin: var origin })
            {
                var source = new Box(item.Source.Min + origin, item.Source.Max + origin);
                renderer.Draw(texture, source, item.Target, item.Tint, smoothed[i], item.Clockwise, item.Mirrored);
            }
            else
                renderer.Fill(item.Target, item.Tint);
        }

        shown.Clear();
    }

    /// <summary>
    /// Whether each shown item is interpolated. Pixel for pixel there is nothing to interpolate, and without a graphics card
    /// interpolating is most of the work; but a change between the two ends SDL's run of rectangles from one texture, and a
    /// run costs about as much as interpolating a picture 160 pixels square. So a short stretch of pictures drawn pixel for
    /// pixel, among interpolated ones from the same texture, is interpolated with them: a village between the figures at work
    /// in it.
    /// </summary>
    private void ChooseSmoothing()
    {
        smoothed.Clear();
        foreach (var item in shown)
            smoothed.Add(item.Picture != null && (item.Clockwise != 0 || !IsPixelForPixel(item)));

        // In drawing order, run by run of one texture within one clip.
        for (var start = shown.Count - 1; start >= 0;)
        {
            var (end, isAnySmoothed) = (start - 1, smoothed[start]);
            while (end >= 0 && IsSameRun(shown[end], shown[start]))
                isAnySmoothed |= smoothed[end--];

            // Stretch by stretch of items drawn pixel for pixel, each ending where the next interpolated one begins.
            for (var i = start; isAnySmoothed && i > end;)
            {
                if (smoothed[i])
                {
                    i--;
                    continue;
                }

                var (first, area) = (i, 0f);
                for (; i > end && !smoothed[i]; i--)
                    area += Area(shown[i].Target);

                for (var j = first; area <= LargestSmoothedStretch && j > i; j--)
                    smoothed[j] = true;
            }

            start = end;
        }
    }

    private static bool IsSameRun(Item item, Item first) =>
        item.Picture is { } picture && picture.Texture == first.Picture?.Texture && item.Clip == first.Clip;

    private static float Area(Box box) => box.IsEmpty ? 0 : box.Size.X * box.Size.Y;

    // A list's rectangles meet dozens of hiders each, most of them far away: those are passed over at a glance, and the
    // search ends at one that hides the whole of the part, as the window over the field does.
    private (Box Hider, float Hidden) LargestHider(Box seen)
    {
        var (largest, hidden, whole) = (default(Box), 0f, Area(seen));
        foreach (var hider in CollectionsMarshal.AsSpan(hiders))
        {
            if (hider.Min.X >= seen.Max.X || hider.Max.X <= seen.Min.X || hider.Min.Y >= seen.Max.Y || hider.Max.Y <= seen.Min.Y)
                continue;

            var area = Area(seen.Intersect(hider));
            if (area > hidden)
                (largest, hidden) = (hider, area);

            if (hidden == whole)
                break;
        }

        return (largest, hidden);
    }

    /// <summary>The whole pixels that an item certainly covers, if it covers any.</summary>
    private static Box? Hides(Item item)
    {
        if (item.Tint.A != 255 || item.Mirrored)
            return null;

        Box covered;
        if (item.Picture == null)
            covered = item.Target;
        else if (item.Source.Intersect(item.Picture.Opaque) is { IsEmpty: false } opaque)
        {
            covered = Map(item.Source, item.Target, opaque);

            // Where a picture is stretched, its opaque edge blends with what lies beyond it.
            if (item.Source.Size != item.Target.Size)
                covered = new Box(covered.Min + Vec2.One, covered.Max - Vec2.One);
        }
        else
            return null;

        var inner = covered.Intersect(item.Clip);
        var whole = new Box((MathF.Ceiling(inner.Min.X), MathF.Ceiling(inner.Min.Y)), (MathF.Floor(inner.Max.X), MathF.Floor(inner.Max.Y)));
        return whole.IsEmpty ? null : whole;
    }

    /// <summary>
    /// Adds what of a part of an item the rectangles over it leave to be seen. Where one hides enough of it, the part is
    /// cut round that one, into bands above and below and pieces left and right, and each of those is looked at in turn:
    /// the list behind a column of cards is drawn only between them. Whether anything is seen.
    /// </summary>
    private bool ShowUnhidden(Item item, Box part, ref int pieces, bool isWhole = true)
    {
        var (area, (hider, hidden)) = (Area(part), LargestHider(part));
        if (hidden == area)
            return false;

        // A picture that is stretched, or lies between pixels, is cut once at most: a renderer without a graphics card
        // rounds where each piece is taken from, and seams would show between many.
        var isExact = item.Picture == null || IsPixelForPixel(item);
        var isWorthCutting = hidden >= area / 4 || isExact && hidden >= LeastArea;
        if (item.Mirrored || area < LeastArea || !isWorthCutting || !isWhole && !isExact || pieces + 4 > MostPieces)
        {
            pieces++;
            Show(isWhole ? item : item with { Target = part, Source = item.Picture == null ? default : Map(item.Target, item.Source, part) });
            return true;
        }

        Span<Box> around = stackalloc Box[4];
        part.Outside(part.Intersect(hider), around);
        var isSeen = false;
        foreach (var piece in around)
            isSeen |= !piece.IsEmpty && ShowUnhidden(item, piece, ref pieces, isWhole: false);

        return isSeen;
    }

    /// <summary>
    /// Adds an item to be drawn: where it is drawn pixel for pixel, as the runs of its tiles that hold something. A run that
    /// goes on down the rows below over the same columns is one rectangle however many rows it spans, since each rectangle
    /// costs SDL something of its own: a figure whose only clear tiles are a column at its side is drawn in one or two.
    /// </summary>
    private void Show(Item item)
    {
        var (source, target) = (item.Source, item.Target);
        if (item.Picture?.Clear is not { } tiles || item.Mirrored || !IsPixelForPixel(item))
        {
            shown.Add(item);
            return;
        }

        const int Side = ClearTiles.Side;
        var shift = target.Min - source.Min;
        var (firstColumn, columns) = ((int)(source.Min.X / Side), Math.Min(tiles.Columns, (int)MathF.Ceiling(source.Max.X / Side)));
        var (firstRow, rows) = ((int)(source.Min.Y / Side), Math.Min(tiles.Rows, (int)MathF.Ceiling(source.Max.Y / Side)));

        // The runs that reach the row above, and those of this row; a row has at most one run in every other column.
        var most = Math.Max(columns - firstColumn, 0) / 2 + 1;
        Span<Run> open = stackalloc Run[most], next = stackalloc Run[most];
        var openCount = 0;
        for (var row = firstRow; row <= rows; row++)
        {
            var nextCount = 0;
            for (var column = firstColumn; row < rows && column < columns; column++)
            {
                if (tiles.IsClear(column, row))
                    continue;

                var start = column;
                while (column + 1 < columns && !tiles.IsClear(column + 1, row))
                    column++;

                var run = new Run(start, column, MathF.Max(source.Min.Y, row * Side));
                for (var i = 0; i < openCount; i++)
                {
                    if (open[i].First == start && open[i].Last == column)
                    {
                        (run, open[i]) = (open[i], open[i] with { Top = float.PositiveInfinity });
                        break;
                    }
                }

                next[nextCount++] = run;
            }

            // The runs that stop here end where this row begins; those that go on are marked as beginning nowhere.
            var end = MathF.Min(source.Max.Y, row * Side);
            foreach (var run in open[..openCount])
            {
                if (run.Top < end)
                    ShowRun(run, end);
            }

            next[..nextCount].CopyTo(open);
            openCount = nextCount;
        }

        void ShowRun(Run run, float bottom)
        {
            var part = new Box((MathF.Max(source.Min.X, run.First * Side), run.Top), (MathF.Min(source.Max.X, (run.Last + 1) * Side), bottom));
            var into = new Box(part.Min + shift, part.Max + shift);
            if (!into.Intersect(item.Clip).IsEmpty)
                shown.Add(item with { Source = part, Target = into });
        }
    }

    // Unstretched, and on whole pixels.
    private static bool IsPixelForPixel(Item item) =>
        item.Source.Size == item.Target.Size && float.IsInteger(item.Target.Min.X) && float.IsInteger(item.Target.Min.Y);

    /// <summary>Where a part of one box falls when the box is stretched onto another.</summary>
    private static Box Map(Box from, Box to, Box part)
    {
        var scale = new Vec2(to.Size.X / from.Size.X, to.Size.Y / from.Size.Y);
        return new Box(to.Min + (part.Min - from.Min) * scale, to.Min + (part.Max - from.Min) * scale);
    }

    /// <summary>Tiles from one column to another, both included, from the top of a row down.</summary>
    private readonly record struct Run(int First, int Last, float Top);

    private readonly record struct Item(Box Clip, TextureCache.Entry? Picture, Box Source, Box Target, Rgba Tint, float Clockwise, bool Mirrored);
}
