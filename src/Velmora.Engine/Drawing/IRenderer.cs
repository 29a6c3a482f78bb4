namespace Velmora.Engine.Drawing;

/// <summary>Composites textures. All boxes are in pixels, y down.</summary>
public interface IRenderer
{
    /// <param name="pixels">Rows of premultiplied BGRA, without padding; none for a texture to be filled by <see cref="Update"/>.</param>
    IDisposable CreateTexture(int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Replaces the pixels of a rectangle of a texture.</summary>
    void Update(IDisposable texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    /// <param name="smooth">Whether to interpolate between the texture's pixels, rather than take the nearest.</param>
    /// <param name="clockwise">Degrees about the target's centre.</param>
    void Draw(IDisposable texture, Box source, Box target, Rgba tint, bool smooth, float clockwise = 0, bool mirrored = false);

    void Fill(Box target, Rgba colour);

    void Clip(Box area);

    /// <summary>Sets the renderer drawing what it has been handed so far, if it waits to be told, without waiting for it to finish.</summary>
    void Flush();
}
