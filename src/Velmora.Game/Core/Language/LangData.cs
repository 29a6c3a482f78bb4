namespace Velmora.Game.Core.Language;

/// <summary>A text in the three languages. Wherever a string is wanted, it is the text of the language in force.</summary>
/// <param name="CT">Traditional Chinese; left empty where the Japanese serves.</param>
public readonly record struct LangData(string JP, string EN, string CT)
{
    public static implicit operator string(LangData text) => text.ToString();

    public override string ToString() => LangMgr.Ins.Langage switch
    {
        LangMgr.Lang.EN => EN,
        LangMgr.Lang.CT when CT is { Length: > 0 } => CT,
        _ => JP,
    };

    /// <summary>The text as a legend laid on a screen shows it: in English also where the stored choice names no language.</summary>
    public string Legend => LangMgr.Ins.HasEnglishLegends ? EN : ToString();
}
