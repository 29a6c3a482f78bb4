namespace Velmora.Engine.Text;

/// <summary>
/// Texts as laid out, kept for whichever label shows them next: the cards of a scrolled list show the same few hundred
/// names again and again as they are refilled, and each is laid out once.
/// </summary>
internal static class LaidOutTexts
{
    // Some two books' worth of names and numbers; past that the oldest are not worth finding, and all are let go.
    private const int Most = 1024;

    private static readonly Dictionary<(string Text, TextStyle Style, Vec2 Box, Typefaces Typefaces), TextLayout> layouts = [];
    private static readonly Lock guard = new();

    public static TextLayout Of(string text, TextStyle style, Vec2 box, Typefaces typefaces)
    {
        var key = (text, style, box, typefaces);
        lock (guard)
        {
            if (layouts.TryGetValue(key, out var kept))
                return kept;
        }

        var layout = new TextLayout(text, style, box, typefaces);
        lock (guard)
        {
            if (layouts.Count >= Most)
                layouts.Clear();

            layouts[key] = layout;
        }

        return layout;
    }
}
