namespace Velmora.Game.Theme;

/// <summary>The surfaces that screens are built from.</summary>
public static class Panel
{
    /// <summary>A window's sheet: paper with a gold hairline.</summary>
    public static Image Paper(float width, float height, Vec2 at = default, Node[]? children = null)
    {
        var paper = Frame("frame_paper", width, height, Rgba.White, at, children);
        paper.TakesPointer = true;
        return paper;
    }

    public static Image Lacquer(float width, float height, Vec2 at = default, Node[]? children = null) =>
        Frame("frame_lacquer", width, height, Rgba.White, at, children);

    /// <summary>An ink-edged card, as of a list cell; tint it to change its paper.</summary>
    public static Image Card(float width, float height, Vec2 at = default, Node[]? children = null) =>
        Frame("frame_card", width, height, Palette.PaperLight, at, children);

    /// <summary>A darker patch on paper.</summary>
    public static Image Plate(float width, float height, Vec2 at = default, Node[]? children = null) =>
        Frame("frame_round", width, height, Palette.PaperShade, at, children);

    public static Image Pill(float width, float height, Rgba colour, Vec2 at = default, Node[]? children = null) =>
        Frame(PillSprite(height), width, height, colour, at, children);

    /// <summary>The sprite of a pill of that height: a low one has ends of its own.</summary>
    public static string PillSprite(float height) => height > 36 ? "frame_pill" : "frame_pill_small";

    /// <summary>The line round a chosen thing.</summary>
    public static Image Outline(float width, float height, Rgba colour, Vec2 at = default) => Frame("frame_line", width, height, colour, at, null);

    /// <summary>A window's heading, to sit astride the top edge of its sheet.</summary>
    public static Image Title(string text, float y, float width = 320) => Lacquer(width, 58, (0, y),
    [
        new Label(Style.OnDark with { Size = 28, Colour = Palette.GoldLight }, text) { Size = (width - 40, 0) },
    ]);

    /// <summary>A plate with a caption at its top left and a value at its bottom right.</summary>
    public static Image Stat(string caption, out Label value, Vec2 at, float width = 168, Node[]? children = null) => Plate(width, 66, at,
    [
        new Label(Style.Caption with { Align = Align.Left }, caption) { Size = (width - 22, 0), Y = 18 },
        value = new Label(Style.Value with { Align = Align.Right }) { Size = (width - 22, 0), Y = -11 },
        .. children ?? [],
    ]);

    public static Block Rule(float width, float y) => new(Palette.Gold) { Size = (width, 1.5f), Y = y };

    /// <summary>A crest on its dark roundel.</summary>
    public static Image Crest(float diameter, out Image crest, Vec2 at = default) => new("roundel", diameter)
    {
        At = at,
        Children = [crest = new Image { Size = new Vec2(diameter, diameter) * 0.74f, Tint = Palette.Gold }],
    };

    /// <summary>The mark of something not yet looked at.</summary>
    public static WordPill NewMark(Vec2 at) => new((56, 26), Style.OnDark with { Size = 17 }) { Word = "NEW", Colour = Palette.Vermilion, At = at };

    /// <summary>An unseen wall that keeps the pointer from everything behind it.</summary>
    public static Node Guard() => new() { Name = "Guard", Size = GameSession.CanvasSize, TakesPointer = true };

    /// <summary>A white sheet over the whole screen, to be faded in and out.</summary>
    public static Block Flash() => new(Rgba.White) { Size = GameSession.CanvasSize, Alpha = 0 };

    private static Image Frame(string sprite, float width, float height, Rgba tint, Vec2 at, Node[]? children) =>
        new(sprite) { Size = (width, height), Tint = tint, At = at, Children = children ?? [] };
}
