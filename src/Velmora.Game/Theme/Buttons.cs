/*
 * Builds the game's buttons with one look. The colour methods all go through Make, which layers a
 * face image, a highlight, an optional icon and a label; Close, Detail and Share preset the text
 * or icon. Arrow builds its button by itself, without a label. A new button does nothing until it
 * is given an action, usually by chaining OnPush.
 */
namespace Velmora.Game.Theme;

/// <summary>The game's buttons. Vermilion goes on or closes, indigo leads elsewhere, plum is for small things, gold for great ones.</summary>
public static class Buttons
{
    private static readonly Vec2 UsualSize = (176, 62);

    public static Button Vermilion(string text, Vec2 at, Vec2? size = null, string? icon = null) => Make("vermilion", text, at, size, icon);

    public static Button Indigo(string text, Vec2 at, Vec2? size = null, string? icon = null) => Make("indigo", text, at, size, icon);

    public static Button Plum(string text, Vec2 at, Vec2? size = null, string? icon = null) => Make("plum", text, at, size, icon);

    public static Button Gold(string text, Vec2 at, Vec2? size = null, string? icon = null) => Make("gold", text, at, size, icon);

    public static Button Close(Vec2 at) => Vermilion(Legend("閉じる", "Close", "關閉"), at);

    public static Button Detail(Vec2 at) => Indigo(Legend("詳細", "Details", "詳情"), at);

    public static Button Share(Vec2 at, float size = 62) => Plum("", at, (size, size), "icon_share");

    /// <summary>A gold triangle that turns a page.</summary>
    public static Button Arrow(Vec2 at, bool pointsLeft, float height = 50) => new()
    {
        At = at,
        Size = (height * 0.9f, height * 1.8f),
        Name = pointsLeft ? "Previous" : "Next",
        Content = [new Image("arrow_right", height) { Scale = (pointsLeft ? -1 : 1, 1) }],
    };

    /// <summary>Gives a button its action, announced by the push sound.</summary>
    public static Button OnPush(this Button button, Action action)
    {
        // Assigning replaces an earlier action rather than adding to it. The same button is
        // returned, so the call can be chained.
        button.Tapped = () =>
        {
            SoundMgr.Ins.Play_PUSH_BTN();
            action();
        };
        return button;
    }

    /// <summary>The label of a button made here.</summary>
    public static Label Caption(this Button button) => button.Descendants<Label>().First();

    /// <summary>The coloured face of a button made here.</summary>
    public static Image Background(this Button button) => (Image)button.Face.Children[0];

    private static Button Make(string colour, string text, Vec2 at, Vec2? wantedSize, string? icon)
    {
        var size = wantedSize ?? UsualSize;
        var highlight = new Image("frame_round") { Size = size - (5, 5), Tint = Rgba.White.Faded(0.2f) };
        // The coloured image must stay first, as Background takes the face's first child.
        var button = new Button { At = at, Size = size, Highlight = highlight, Content = [new Image("button_" + colour) { Size = size }, highlight] };

        // The icon leaves 22 units of the height free and stops at 44: a button 62 high gets 40.
        var iconSize = icon == null ? 0 : MathF.Min(size.Y - 22, 44);
        // Without text the icon is centred. Otherwise it starts 12 units inside the left edge:
        // width 176 and icon 40 put its middle at -56.
        if (icon != null)
            button.Face.Add(new Image(icon, iconSize) { At = (text == "" ? 0 : (iconSize - size.X) / 2 + 12, 2) });

        var style = Style.OnDark with { Size = MathF.Min(size.Y > 70 ? 38 : 28, size.Y * 0.46f), Colour = colour == "gold" ? Palette.Ink : Palette.PaperLight };
        // Added even for empty text, so that Caption finds a label. With width 176 and icon 40 it
        // is 112 wide, centred at 20, and begins where the icon ends.
        button.Face.Add(new Label(style, text) { At = (iconSize / 2, 2), Size = (size.X - iconSize - 24, 0) });
        return button;
    }
}
