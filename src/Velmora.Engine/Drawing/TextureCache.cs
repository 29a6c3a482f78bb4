using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Rasterises each artwork once per pixel size, and lets go of the textures that have fallen out of use. Small pictures
/// share large textures, <see cref="TextureSheet"/>s, since a renderer draws a run from one texture far faster than the
/// same run from many.
/// </summary>
internal sealed class TextureCache(IRenderer renderer)
{
    private const int SheetSide = 2048;
    private const float WellUsed = 0.5f;

    // Larger pictures have textures of their own: few are drawn in a frame, and they would leave sheets half empty.
    private const int LargestSharedWidth = 1024;
    private const int LargestSharedHeight = 256;

    // A shared picture is framed by a copy of its outermost pixels, so that it blends with itself alone when scaled.
    private const int Margin = 1;

    // Once a window has closed, its pictures leave sheets with a few others scattered over them. Every so often the
    // sparsest of those sheets is emptied, to be rasterised afresh where there is room, so that its memory goes back.
    private const int TidyingPeriod = 120;
    private const float Sparse = 0.25f;
    private const int FewPictures = 48;

    private readonly Dictionary<(Artwork Artwork, int Width, int Height), Entry> entries = [];
    private readonly List<Entry> missing = [];
    private readonly List<Entry> ahead = [];
    private readonly List<TextureSheet> sheets = [];
    private int frame;

    // Where a shared picture is framed before it goes up, kept from one upload to the next: uploads are made on the main
    // loop, one at a time. A shared pool would keep an array of each size that has been asked for, a megabyte the largest.
    private byte[] framing = [];

    /// <summary>The pixels of all the pictures let go of so far, in bytes.</summary>
    public long ReleasedBytes { get; private set; }

    /// <summary>An entry whose texture is there after the next <see cref="LoadMissing"/>.</summary>
    public Entry Ask(Artwork artwork, Vec2 pixels)
    {
        var key = (artwork, (int)pixels.X, (int)pixels.Y);
        if (!entries.TryGetValue(key, out var entry))
            missing.Add(entries[key] = entry = new Entry(artwork, (int)pixels.X, (int)pixels.Y));
        else if (entry.IsAhead)
        {
            // Wanted before its worker is done: it is waited for.
            entry.IsAhead = false;
            ahead.Remove(entry);
            missing.Add(entry);
        }

        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Whether a picture is up on a texture, to be drawn at once if asked for.</summary>
    public bool IsReady(Artwork artwork, Vec2 pixels) =>
        entries.TryGetValue((artwork, (int)pixels.X, (int)pixels.Y), out var entry) && entry.Texture != null;

    /// <summary>Starts rasterising, on a worker, a picture that will soon be asked for, unless that is under way or done.</summary>
    public void Prefetch(Artwork artwork, Vec2 pixels)
    {
        var key = (artwork, (int)pixels.X, (int)pixels.Y);
        if (!entries.TryGetValue(key, out var entry))
        {
            ahead.Add(entries[key] = entry = new Entry(artwork, (int)pixels.X, (int)pixels.Y) { IsAhead = true });
            ThreadPool.QueueUserWorkItem(static entry => entry.RasteriseAhead(), entry, preferLocal: false);
        }

        entry.LastUsed = frame;
    }

    /// <summary>A window that opens brings dozens of new pictures at once; they are rasterised side by side.</summary>
    public void LoadMissing()
    {
        if (missing.Count > 3)
            Parallel.ForEach(missing, static entry => entry.Rasterise());

        foreach (var entry in missing)
            Upload(entry);

        // Pictures made ahead go up as soon as they are ready, so that no picture waits long as pixels alone.
        ahead.RemoveAll(entry =>
        {
            if (!entry.IsRasterised)
                return false;

            entry.IsAhead = false;
            Upload(entry);
            return true;
        });

        missing.Clear();
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > key.Artwork.FramesKept && !entry.IsAhead)
            {
                Release(entry);
                entries.Remove(key);
            }
        }

        if (++frame % TidyingPeriod == 0)
            EmptySparseSheet();
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            Release(entry);

        foreach (var entry in ahead)
            entry.Discard();

        entries.Clear();
        missing.Clear();
        ahead.Clear();
    }

    private void EmptySparseSheet()
    {
        var sparsest = sheets.Count < 2 ? null : sheets.MinBy(sheet => sheet.Use);
        if (sparsest is not { Use: < Sparse, Count: <= FewPictures } || AreWellUsed(except: sparsest) && !OthersHaveRoomFor(sparsest))
            return;

        foreach (var (key, entry) in entries)
        {
            if (entry.Sheet == sparsest)
            {
                Release(entry);
                entries.Remove(key);
            }
        }
    }

    // Whether the other sheets have room for every picture on this one. Without it, while the others are well used, the
    // pictures would only go to a new sheet, as sparse as the old, and be rasterised again and again; while they are
    // not, the pictures that find no room get textures of their own, and a whole sheet is not kept for a few.
    private bool OthersHaveRoomFor(TextureSheet sparse)
    {
        var taken = new List<(TextureSheet Sheet, (int X, int Y) Corner, int Width, int Height)>();
        foreach (var entry in entries.Values)
        {
            if (entry.Sheet != sparse)
                continue;

            var (width, height) = Framed(entry);
            if (TakeRoom(width, height, except: sparse) is not { } room)
                break;

            taken.Add((room.Sheet, room.Corner, width, height));
        }

        foreach (var (sheet, corner, width, height) in taken)
            sheet.GiveBack(corner, width, height);

        return taken.Count == sparse.Count;
    }

    private void Upload(Entry entry)
    {
        using var bitmap = entry.Rasterise();
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (entry.Width, entry.Height);
        var (outerWidth, outerHeight) = Framed(entry);
        var isShared = width <= LargestSharedWidth && height <= LargestSharedHeight;
        if ((isShared ? TakeRoom(outerWidth, outerHeight) ?? TakeOnNewSheet(outerWidth, outerHeight) : null) is not var (sheet, corner))
        {
            entry.Place(renderer.CreateTexture(width, height, pixels), Vec2.Zero, sheet: null);
            return;
        }

        var length = 4 * outerWidth * outerHeight;
        if (framing.Length < length)
            framing = new byte[length];

        var framed = framing.AsSpan(0, length);
        Frame(pixels, width, height, framed);
        renderer.Update(sheet.Texture, corner.X, corner.Y, outerWidth, outerHeight, framed);

        entry.Place(sheet.Texture, new Vec2(corner.X + Margin, corner.Y + Margin), sheet);
    }

    /// <summary>Takes a place on the first sheet with room for it, passing over one sheet if asked.</summary>
    private (TextureSheet Sheet, (int X, int Y) Corner)? TakeRoom(int width, int height, TextureSheet? except = null)
    {
        foreach (var sheet in sheets)
        {
            if (sheet != except && sheet.Take(width, height) is { } corner)
                return (sheet, corner);
        }

        return null;
    }

    // A sheet is begun only once the sheets in use are at least half used, on average. Below that, what room they have is
    // cut into shelves for pictures of other heights, and a new sheet would be kept for the few pictures that found none:
    // such a picture gets a texture of its own.
    private (TextureSheet Sheet, (int X, int Y) Corner)? TakeOnNewSheet(int width, int height)
    {
        if (!AreWellUsed())
            return null;

        var added = new TextureSheet(SheetSide, renderer.CreateTexture(SheetSide, SheetSide, []));
        sheets.Add(added);
        return (added, added.Take(width, height)!.Value);
    }

    // Whether the sheets, but for the one passed over, are at least half used on average; no sheets at all are.
    private bool AreWellUsed(TextureSheet? except = null)
    {
        var (use, count) = (0f, 0);
        foreach (var sheet in sheets)
        {
            if (sheet != except)
                (use, count) = (use + sheet.Use, count + 1);
        }

        return use >= WellUsed * count;
    }

    // The size of a shared picture's place, its frame included.
    private static (int Width, int Height) Framed(Entry entry) => (entry.Width + 2 * Margin, entry.Height + 2 * Margin);

    private void Release(Entry entry)
    {
        ReleasedBytes += 4L * entry.Width * entry.Height;
        if (entry.Texture == null)
            return;

        if (entry.Sheet is not { } sheet)
        {
            entry.Texture.Dispose();
            return;
        }

        var (width, height) = Framed(entry);
        sheet.GiveBack(((int)entry.Origin.X - Margin, (int)entry.Origin.Y - Margin), width, height);
        if (sheet.Count == 0)
        {
            sheet.Dispose();
            sheets.Remove(sheet);
        }
    }

    /// <summary>Copies a picture into the middle of a larger one, and repeats its outermost rows and columns around it.</summary>
    internal static void Frame(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> framed)
    {
        var (row, outerRow) = (4 * width, 4 * (width + 2 * Margin));
        for (var y = 0; y < height + 2 * Margin; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - Margin, 0, height - 1) * row, row);
            var target = framed.Slice(y * outerRow, outerRow);
            source.CopyTo(target[(4 * Margin)..]);
            for (var m = 0; m < Margin; m++)
            {
                source[..4].CopyTo(target[(4 * m)..]);
                source[^4..].CopyTo(target[^(4 * (m + 1))..]);
            }
        }
    }

    internal sealed class Entry(Artwork artwork, int width, int height)
    {
        private readonly Lock making = new();
        private volatile SKBitmap? bitmap;

        // Up on a texture, or dropped: its pixels are no longer wanted.
        private bool isSettled;

        public int Width => width;

        public int Height => height;

        public IDisposable? Texture { get; private set; }

        /// <summary>Where the picture lies on its texture, in pixels.</summary>
        public Vec2 Origin { get; private set; }

        /// <summary>A rectangle of the picture, in its own pixels, that is wholly opaque; it may be empty.</summary>
        public Box Opaque { get; private set; }

        /// <summary>The tiles of a large picture that hold nothing, if it has any.</summary>
        public ClearTiles? Clear { get; private set; }

        /// <summary>The sheet that holds the picture, if it has no texture of its own.</summary>
        public TextureSheet? Sheet { get; private set; }

        public int LastUsed { get; set; }

        /// <summary>Being rasterised on a worker, ahead of being asked for.</summary>
        public bool IsAhead { get; set; }

        public bool IsRasterised => bitmap != null;

        /// <summary>Rasterises the picture, and finds what of it is opaque and what clear, on whichever thread; once, however many ask.</summary>
        public SKBitmap Rasterise()
        {
            lock (making)
                return bitmap ??= Make();
        }

        /// <summary>On a worker: rasterises the picture, unless it has gone up meanwhile, or is no longer wanted.</summary>
        public void RasteriseAhead()
        {
            lock (making)
            {
                if (!isSettled)
                    bitmap ??= Make();
            }
        }

        public void Place(IDisposable texture, Vec2 origin, TextureSheet? sheet)
        {
            lock (making)
                (Texture, Origin, Sheet, bitmap, isSettled) = (texture, origin, sheet, null, true);
        }

        /// <summary>Lets go of the pixels made ahead, or of the work of making them.</summary>
        public void Discard()
        {
            lock (making)
            {
                bitmap?.Dispose();
                (bitmap, isSettled) = (null, true);
            }
        }

        private SKBitmap Make()
        {
            var made = artwork.Rasterise(width, height);
            Opaque = OpaqueCore.Find(made.GetPixelSpan(), width, height);
            Clear = ClearTiles.Find(made.GetPixelSpan(), width, height);
            return made;
        }
    }
}
