namespace Velmora.Engine.Drawing;

/// <summary>
/// Framed sprites that have kept one size on screen, as buttons and cells do, each rasterised whole at that size. One that is
/// growing, moving in scale or too large to be worth a texture of its own is drawn in nine pieces instead.
/// </summary>
internal sealed class FramedSprites
{
    private const float LargestArea = 320 * 320;
    private const int FramesKept = Sprite.Kept;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, int Border), Entry> entries = [];
    private int frame;

    /// <returns>The whole picture, from the second frame in a row at the same size on.</returns>
    public SlicedArtwork? Whole(Sprite sprite, Vec2 sourcePixels, Vec2 pixels, float border, Pose pose)
    {
        if (pose.Rotation != 0 || MathF.Abs(pose.Scale.X) != 1 || MathF.Abs(pose.Scale.Y) != 1 || pixels.X * pixels.Y > LargestArea)
            return null;

        var key = (sprite, (int)pixels.X, (int)pixels.Y, (int)border);
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = new Entry(new SlicedArtwork(sprite, sourcePixels, pixels, border), frame);
            return null;
        }

        var isSteady = entry.LastAsked >= frame - 1;
        entry.LastAsked = frame;
        return isSteady ? entry.Artwork : null;
    }

    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (entry.LastAsked < frame - FramesKept)
                entries.Remove(key);
        }
    }

    private sealed class Entry(SlicedArtwork artwork, int frame)
    {
        public SlicedArtwork Artwork { get; } = artwork;

        public int LastAsked { get; set; } = frame;
    }
}
