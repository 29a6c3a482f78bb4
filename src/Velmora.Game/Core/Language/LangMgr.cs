namespace Velmora.Game.Core.Language;

/// <summary>Decides the scene's language and holds the name tables. A new choice takes effect when the scene is reloaded.</summary>
public sealed class LangMgr : SingletonBehaviour<LangMgr>
{
    /// <summary>The stored preference that holds the name of the chosen <see cref="Lang"/>.</summary>
    public const string PreferenceKey = "USER_LANG";

    private Lang code;

    public enum Lang
    {
        NONE,
        JP,
        EN,
        CT,
    }

    /// <summary>By sheet id less one, like the other two tables. All three stay empty in Japanese.</summary>
    public LangSamurai[] langSamurai { get; private set; } = [];

    public LangTreasure[] langTreasure { get; private set; } = [];

    public LangVisitor[] langVisitor { get; private set; } = [];

    /// <summary>The language in force: the player's choice, or at first the system's.</summary>
    public Lang Langage => code != Lang.NONE ? code : code = Choose(GameSession.Current);

    /// <summary>Whether the screens' legends are in English: they are also where the stored choice names no language.</summary>
    public bool HasEnglishLegends => Langage is Lang.EN or Lang.NONE;

    /// <exception cref="StartupException">A name table is missing or malformed.</exception>
    public void InitLang()
    {
        if (Langage == Lang.JP)
            return;

        langSamurai = ReadTable<LangSamurai>();
        langTreasure = ReadTable<LangTreasure>();
        langVisitor = ReadTable<LangVisitor>();
    }

    private static T[] ReadTable<T>() where T : new() =>
        CsvTable.Read<T>(Path.Combine(GameSession.Current.Settings.ContentDirectory, "csv", typeof(T).Name + ".csv"));

    private static Lang Choose(GameSession session) => session.Preferences.GetString(PreferenceKey) switch
    {
        "" => AdoptSystemLanguage(session),
        nameof(Lang.JP) => Lang.JP,
        nameof(Lang.EN) => Lang.EN,
        nameof(Lang.CT) => Lang.CT,
        _ => Lang.NONE,
    };

    private static Lang AdoptSystemLanguage(GameSession session)
    {
        var language = session.Platform.SystemLanguage switch
        {
            "Japanese" => Lang.JP,
            "Chinese" or "ChineseTraditional" or "ChineseSimplified" => Lang.CT,
            _ => Lang.EN,
        };
        session.Preferences.SetString(PreferenceKey, language.ToString());
        return language;
    }
}
