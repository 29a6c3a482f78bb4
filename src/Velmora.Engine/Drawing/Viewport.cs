namespace Velmora.Engine.Drawing;

/// <summary>The canvas fitted into the middle of a window, keeping its shape.</summary>
public readonly record struct Viewport(Vec2 WindowPixels, Vec2 CanvasSize)
{
    public float PixelsPerUnit => MathF.Min(WindowPixels.X / CanvasSize.X, WindowPixels.Y / CanvasSize.Y);

    /// <summary>Canvas coordinates (origin in the middle, y up) to pixels (origin at the top left, y down).</summary>
    public Vec2 ToPixels(Vec2 point) => WindowPixels / 2 + point * (1, -1) * PixelsPerUnit;

    public Box ToPixels(Box box) => Box.Around(ToPixels(box.Centre), box.Size * PixelsPerUnit);

    public Vec2 ToCanvas(Vec2 pixel) => (pixel - WindowPixels / 2) * (1, -1) / PixelsPerUnit;
}
