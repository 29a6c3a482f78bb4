namespace Velmora.Game.Online.Pages;

/// <summary>The texts of the game's own pages: whole documents, and the English and Chinese stories of the samurai and masters.</summary>
public static class PageTexts
{
    private static readonly Dictionary<string, Dictionary<int, LangPage>> stories = [];

    private static string Folder => Path.Combine(GameSession.Current.Settings.ContentDirectory, "pages");

    /// <summary>A document in the player's language, such as "help" or "terms".</summary>
    public static string Document(string name) =>
        File.ReadAllText(Path.Combine(Folder, $"{name}.{Tr("ja", "en", "zh-Hant")}.html"));

    /// <summary>The story of an entry in the player's language; the Japanese comes from the sheet.</summary>
    public static string Story(string book, int id, string japanese)
    {
        var path = Path.Combine(Folder, book + ".csv");
        if (!stories.TryGetValue(path, out var table))
            stories[path] = table = CsvTable.Read<LangPage>(path).ToDictionary(row => row.id);

        return table.TryGetValue(id, out var story) ? Tr(japanese, story.en, story.ct) : Tr(japanese, "", "");
    }
}
