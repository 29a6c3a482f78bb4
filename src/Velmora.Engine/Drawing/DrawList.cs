namespace Velmora.Engine.Drawing;

/// <summary>One frame's rectangles, held back until all the textures that they need have been made.</summary>
internal sealed class DrawList
{
    private readonly List<Item> items = [];

    /// <summary>Confines whatever is added from now on.</summary>
    public Box Clip { get; set; }

    public void Draw(TextureCache.Entry picture, Box source, Box target, Rgba tint, float clockwise = 0, bool mirrored = false) =>
        items.Add(new Item(Clip, picture, source, target, tint, clockwise, mirrored));

    public void Fill(Box target, Rgba colour) => items.Add(new Item(Clip, null, default, target, colour, 0, false));

    public void Submit(IRenderer renderer)
    {
        Box? clip = null;
        foreach (var item in items)
        {
            if (item.Clip != clip)
                renderer.Clip((clip = item.Clip).Value);

            if (item.Picture?.Texture is { } texture)
                renderer.Draw(texture, item.Source, item.Target, item.Tint, item.Clockwise, item.Mirrored);
            else
                renderer.Fill(item.Target, item.Tint);
        }

        items.Clear();
    }

    private readonly record struct Item(Box Clip, TextureCache.Entry? Picture, Box Source, Box Target, Rgba Tint, float Clockwise, bool Mirrored);
}
