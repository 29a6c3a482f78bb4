namespace Velmora.Engine.Widgets;

/// <summary>
/// A sprite stretched over the node's box, as a frame if the sprite is sliced. Without a size of its own it takes the sprite's.
/// </summary>
public class Image : Node
{
    public Image()
    {
    }

    /// <summary>Shows the stage's sprite of that name, at its natural size or at the given height.</summary>
    public Image(string sprite, float height = 0)
    {
        Sprite = Stage.Sprites[sprite];
        if (height > 0 && Size.Y > 0)
            Size *= height / Size.Y;
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (Size == Vec2.Zero && value != null)
                Size = value.Size;
        }
    }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The share of the picture that is shown, from its left edge.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Only the sprite's opaque pixels take the pointer.</summary>
    public bool HitsOpaqueOnly { get; set; }

    public Tween TintTo(Rgba to, float seconds)
    {
        var from = Tint;
        return this.Tween(seconds, t => Tint = Rgba.Lerp(from, to, t), Ease.OutQuad, nameof(Tint));
    }

    public override bool Contains(Vec2 local) =>
        base.Contains(local) && (!HitsOpaqueOnly || Sprite?.IsOpaqueAt(local * (1, -1) / Size + (0.5f, 0.5f)) == true);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || Tint.A == 0 || FillAmount <= 0)
            return;

        if (FillAmount < 1)
            painter.ClipTo(LocalBox with { Max = (Size.X * (FillAmount - 0.5f), Size.Y / 2) });

        if (Sprite.Slice > 0)
            painter.DrawSliced(Sprite, LocalBox, Tint);
        else
            painter.Draw(Sprite, LocalBox, Tint);
    }

    public override string ToString() => Name ?? Sprite?.Name ?? base.ToString();
}
