namespace Velmora.Playtest.Harness;

public static class TextCheck
{
    /// <summary>
    /// Every shown text that overflows its box, leaves the screen, holds a character that cannot be drawn, or is a button's word
    /// left in Japanese.
    /// </summary>
    public static IEnumerable<string> Faults(Stage stage)
    {
        var ownTexts = new Lazy<string[]>(() => [.. OwnTexts()]);
        foreach (var label in stage.Root.Descendants<Label>().Where(label => label is { IsShown: true, Text: not "" }))
        {
            if (label.Layout.Overflows)
                yield return $"{label} overflows its box of {label.Size}";

            if (string.Concat(label.Layout.MissingGlyphs) is not "" and var missing)
                yield return $"{label} lacks a glyph for {missing}";

            if (JapaneseLegend(label, ownTexts) is { } legend)
                yield return $"{label} is in Japanese under a language the game does not know: {legend}";

            var box = Box.Around(label.WorldPose.ToWorld(label.TextBox.Centre), label.TextBox.Size * label.WorldPose.Scale);
            var onScreen = box.Intersect(stage.Root.WorldBox);
            if (label.Closest<ScrollView>() == null && !onScreen.IsEmpty && onScreen.Size.X < box.Size.X - 1)
                yield return $"{label} leaves the screen";
        }
    }

    /// <summary>
    /// Under a stored language that the game does not know, the screens' legends are in English, as a button's word always is.
    /// Only the names and texts of the game's data, its phrases and the houses' names may make a button's word Japanese; so
    /// may the title's language buttons, each of which names its language in that language.
    /// </summary>
    private static string? JapaneseLegend(Label label, Lazy<string[]> ownTexts)
    {
        if (LangMgr.Ins.Langage != LangMgr.Lang.NONE || !label.Text.Any(IsJapanese) || label.Closest<Button>() is not { } button)
            return null;

        if (button.Closest<OpeningView>() is { } title && (button == title.JpBtn || button == title.CtBtn))
            return null;

        var rest = ownTexts.Value.Aggregate(label.Text, (text, own) => text.Replace(own, ""));
        return rest.Any(IsJapanese) ? rest.ReplaceLineEndings(" ").Trim() : null;
    }

    private static bool IsJapanese(char character) => character is >= '\u3040' and <= '\u30ff' or >= '\u3400' and <= '\u9fff';

    // Longest first, so that a name is taken out whole before a phrase within it.
    private static IEnumerable<string> OwnTexts()
    {
        var data = DataMgr.Ins;
        object[] rows =
        [
            .. data.SamuraisData.dataArray, .. data.TreasureBaseDataList.dataArray, .. data.visitorList.dataArray,
            .. data.enemyList.dataArray, .. KuniMaster.All, .. KaniDataList.list,
        ];
        var ranked = UserAuthMgr.Ins.GetSocialUserDataList() is { } cache ? cache.listA.Concat(cache.listB).Concat(cache.listC) : [];
        return rows.SelectMany(Strings)
            .Concat(LangMaster.list.Select(phrase => phrase.JP))
            .Concat(ranked.Select(row => row.KAMEI))
            .Append(SaveDataManager.saveData.countryData.IeName)
            .Where(text => text.Any(IsJapanese))
            .Distinct()
            .OrderByDescending(text => text.Length);
    }

    private static IEnumerable<string> Strings(object row) =>
        from property in row.GetType().GetProperties()
        where property.PropertyType == typeof(string) && property.GetIndexParameters().Length == 0
        select (string?)property.GetValue(row) ?? "";
}
