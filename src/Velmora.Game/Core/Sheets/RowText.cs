namespace Velmora.Game.Core.Sheets;

/// <summary>How the Japanese texts of a sheet row give way to those of a name table.</summary>
internal static class RowText
{
    private static bool IsTranslated => LangMgr.Ins.Langage is LangMgr.Lang.EN or LangMgr.Lang.CT;

    /// <summary>The name table's entry for a row, or none where the row's own texts are to be shown.</summary>
    public static T? Find<T>(T[] table, int id) where T : class
    {
        if (id == 0 || !IsTranslated)
            return null;

        var entry = table.ElementAtOrDefault(id - 1);
        if (entry == null)
            Log.Error($"{id}");

        return entry;
    }

    public static string Reading(string kana) => IsTranslated ? "" : kana;

    public static string FamilyName(string en, string ct) => Tr("", en, ct) is { Length: > 0 } name ? name + " " : "";
}
