namespace Velmora.Engine.Drawing;

/// <summary>Rasterises each artwork once per pixel size, and lets go of the textures that have fallen out of use.</summary>
internal sealed class TextureCache(IRenderer renderer)
{
    private readonly Dictionary<(Artwork Artwork, int Width, int Height), Entry> entries = [];
    private int frame;

    public IDisposable Get(Artwork artwork, int width, int height)
    {
        if (!entries.TryGetValue((artwork, width, height), out var entry))
        {
            using var bitmap = artwork.Rasterise(width, height);
            entries[(artwork, width, height)] = entry = new Entry(renderer.CreateTexture(width, height, bitmap.GetPixelSpan()));
        }

        entry.LastUsed = frame;
        return entry.Texture;
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > key.Artwork.FramesKept)
            {
                entry.Texture.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Texture.Dispose();

        entries.Clear();
    }

    private sealed class Entry(IDisposable texture)
    {
        public IDisposable Texture => texture;

        public int LastUsed { get; set; }
    }
}
