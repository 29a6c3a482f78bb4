namespace Velmora.Game.Theme;

/// <summary>The game's text styles. Vary one with <c>with</c>; nothing is set smaller than 17 units.</summary>
public static class Style
{
    public const string Typeface = "LXGW WenKai";

    /// <summary>The name on a detail page.</summary>
    public static readonly TextStyle Name = new(46, Palette.Ink);

    public static readonly TextStyle Heading = new(32, Palette.Ink);

    public static readonly TextStyle Value = new(28, Palette.Ink);

    /// <summary>Running text.</summary>
    public static readonly TextStyle Body = new(22, Palette.Ink) { Wraps = true, Align = Align.Left };

    public static readonly TextStyle Small = new(19, Palette.Ink);

    public static readonly TextStyle Caption = new(18, Palette.Muted);

    /// <summary>On lacquer and on buttons.</summary>
    public static readonly TextStyle OnDark = new(24, Palette.PaperLight);

    /// <summary>Straight on a picture.</summary>
    public static readonly TextStyle Outlined = new(22, Rgba.White) { Outline = Palette.Ink, OutlineWidth = 3 };

    /// <summary>Large gold lettering for a great moment.</summary>
    public static readonly TextStyle Proclamation = new(56, Palette.GoldLight) { Outline = Palette.Night, OutlineWidth = 4 };
}
