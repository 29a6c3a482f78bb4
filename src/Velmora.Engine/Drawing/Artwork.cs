using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>Something unchanging that can be rasterised at any size: a sprite, or a text as laid out.</summary>
public abstract class Artwork
{
    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vec2 Size { get; }

    /// <summary>For how many frames an unused texture of this artwork is worth keeping.</summary>
    internal abstract int FramesKept { get; }

    /// <summary>Premultiplied BGRA pixels of the whole artwork.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return bitmap;
    }

    /// <summary>Paints at the natural size, from the top left, as one layer of a larger picture.</summary>
    internal void PaintOn(SKCanvas canvas) => Paint(canvas);

    /// <summary>Paints at the natural size, from the top left, y down.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
