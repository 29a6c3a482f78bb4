namespace Velmora.Playtest.Harness;

public static class TextCheck
{
    /// <summary>Every shown text that overflows its box, leaves the screen or holds a character that cannot be drawn.</summary>
    public static IEnumerable<string> Faults(Stage stage)
    {
        foreach (var label in stage.Root.Descendants<Label>().Where(label => label is { IsShown: true, Text: not "" }))
        {
            if (label.Layout.Overflows)
                yield return $"{label} overflows its box of {label.Size}";

            if (string.Concat(label.Layout.MissingGlyphs) is not "" and var missing)
                yield return $"{label} lacks a glyph for {missing}";

            var box = Box.Around(label.WorldPose.ToWorld(label.TextBox.Centre), label.TextBox.Size * label.WorldPose.Scale);
            var onScreen = box.Intersect(stage.Root.WorldBox);
            if (label.Closest<ScrollView>() == null && !onScreen.IsEmpty && onScreen.Size.X < box.Size.X - 1)
                yield return $"{label} leaves the screen";
        }
    }
}
