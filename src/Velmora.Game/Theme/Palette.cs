/*
 * Gathers the colours that text styles, buttons, panels and book cells share, so changing one
 * value recolours its users together: Gold, for instance, serves the panel rule, the crest and the
 * cell's highlight alike.
 */
namespace Velmora.Game.Theme;

public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x2b2230);
    public static readonly Rgba Night = Rgba.Hex(0x17101b);
    public static readonly Rgba Paper = Rgba.Hex(0xf6ecd4);
    public static readonly Rgba PaperLight = Rgba.Hex(0xfffaf0);
    public static readonly Rgba PaperShade = Rgba.Hex(0xe8dab4);
    public static readonly Rgba Muted = Rgba.Hex(0x75665a);
    public static readonly Rgba Vermilion = Rgba.Hex(0xc8402f);
    public static readonly Rgba Indigo = Rgba.Hex(0x27406b);
    public static readonly Rgba Gold = Rgba.Hex(0xe2b24a);
    public static readonly Rgba GoldLight = Rgba.Hex(0xffe59a);
    public static readonly Rgba Leaf = Rgba.Hex(0x5fb04a);
}
