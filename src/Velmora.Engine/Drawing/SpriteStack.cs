using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Sprites stretched over one box and laid over one another, each shifted by a little, as one picture: a paper doll drawn
/// as one rectangle rather than one for each layer. The picture reaches as far as its shifted layers do, about the same centre.
/// </summary>
public sealed class SpriteStack : Artwork
{
    private readonly (Sprite Sprite, Vec2 Offset)[] layers;
    private readonly Vec2 box;
    private readonly Vec2 margin;

    /// <param name="box">Of every layer, in the units of the offsets.</param>
    /// <param name="layers">The lowest first, each shifted as a node moves, y up. Layers without a sprite are left out.</param>
    public SpriteStack(Vec2 box, params ReadOnlySpan<(Sprite? Sprite, Vec2 Offset)> layers)
    {
        var present = new List<(Sprite, Vec2)>();
        foreach (var (sprite, offset) in layers)
        {
            if (sprite != null)
                present.Add((sprite, offset));

            margin = new Vec2(MathF.Max(margin.X, MathF.Abs(offset.X)), MathF.Max(margin.Y, MathF.Abs(offset.Y)));
        }

        (this.layers, this.box) = ([.. present], box);
    }

    public override Vec2 Size => box + margin * 2;

    internal override int FramesKept => Sprite.Kept;

    protected override void Paint(SKCanvas canvas)
    {
        foreach (var (sprite, offset) in layers)
        {
            canvas.Save();
            canvas.Translate(margin.X + offset.X, margin.Y - offset.Y);
            canvas.Scale(box.X / sprite.Size.X, box.Y / sprite.Size.Y);
            sprite.PaintOn(canvas);
            canvas.Restore();
        }
    }
}
