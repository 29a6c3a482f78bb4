namespace Velmora.Engine.Drawing;

/// <summary>Composites textures. All boxes are in pixels, y down.</summary>
public interface IRenderer
{
    /// <param name="pixels">Rows of premultiplied BGRA, without padding.</param>
    IDisposable CreateTexture(int width, int height, ReadOnlySpan<byte> pixels);

    /// <param name="clockwise">Degrees about the target's centre.</param>
    void Draw(IDisposable texture, Box source, Box target, Rgba tint, float clockwise = 0, bool mirrored = false);

    void Fill(Box target, Rgba colour);

    void Clip(Box area);
}
