using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>Rasterises each artwork once per pixel size, and lets go of the textures that have fallen out of use.</summary>
internal sealed class TextureCache(IRenderer renderer)
{
    private readonly Dictionary<(Artwork Artwork, int Width, int Height), Entry> entries = [];
    private readonly List<Entry> missing = [];
    private int frame;

    /// <summary>The pixels of all the textures let go of so far, in bytes.</summary>
    public long ReleasedBytes { get; private set; }

    /// <summary>An entry whose texture is there after the next <see cref="LoadMissing"/>.</summary>
    public Entry Ask(Artwork artwork, Vec2 pixels)
    {
        var key = (artwork, (int)pixels.X, (int)pixels.Y);
        if (!entries.TryGetValue(key, out var entry))
            missing.Add(entries[key] = entry = new Entry(artwork, (int)pixels.X, (int)pixels.Y));

        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>A window that opens brings dozens of new pictures at once; they are rasterised side by side.</summary>
    public void LoadMissing()
    {
        if (missing.Count > 3)
            Parallel.ForEach(missing, static entry => entry.Rasterise());

        foreach (var entry in missing)
            entry.Upload(renderer);

        missing.Clear();
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > key.Artwork.FramesKept)
            {
                entry.Texture?.Dispose();
                ReleasedBytes += 4L * key.Width * key.Height;
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Clear()
    {
        foreach (var (key, entry) in entries)
        {
            entry.Texture?.Dispose();
            ReleasedBytes += 4L * key.Width * key.Height;
        }

        entries.Clear();
    }

    internal sealed class Entry(Artwork artwork, int width, int height)
    {
        private SKBitmap? bitmap;

        public IDisposable? Texture { get; private set; }

        public int LastUsed { get; set; }

        public SKBitmap Rasterise() => bitmap ??= artwork.Rasterise(width, height);

        public void Upload(IRenderer renderer)
        {
            using var pixels = Rasterise();
            (Texture, bitmap) = (renderer.CreateTexture(width, height, pixels.GetPixelSpan()), null);
        }
    }
}
