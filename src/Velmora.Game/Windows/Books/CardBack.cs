using System.Collections.Concurrent;

namespace Velmora.Game.Windows.Books;

/// <summary>
/// A book cell's card, with the washed plate on which its figure stands and the glow behind him, drawn as one picture. There is
/// one picture for each pair of colours, shared by every cell.
/// </summary>
public sealed class CardBack : Node
{
    private const float PlateSide = 126;
    private const float PlateRise = 20;
    private const float GlowSide = 124;
    private const float GlowAlpha = 0.9f;

    private static readonly ConcurrentDictionary<(Vec2 Size, Rgba Card, Rgba Wash), Collage> pictures = new();

    public CardBack(float width, float height) => Size = (width, height);

    /// <summary>Of the card.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Of the plate.</summary>
    public Rgba WashTint { get; set; } = Palette.PaperShade;

    protected override void Draw(Painter painter)
    {
        var picture = pictures.GetOrAdd((Size, Tint, WashTint), static (key, sprites) => Paint(sprites, key.Size, key.Card, key.Wash), Stage.Sprites);
        painter.Draw(picture, LocalBox, Rgba.White);
    }

    private static Collage Paint(SpriteAtlas sprites, Vec2 size, Rgba card, Rgba wash)
    {
        var plate = Box.Around((0, PlateRise), (size.X - 10, PlateSide));
        return new Collage(
            size,
            new(sprites["frame_card"]!, Box.Around(Vec2.Zero, size), card),
            new(sprites["frame_round"]!, plate, wash),
            new(sprites["glow"]!, Box.Around(plate.Centre, (GlowSide, GlowSide)), Rgba.White.Faded(GlowAlpha)));
    }
}
