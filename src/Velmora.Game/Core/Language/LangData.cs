namespace Velmora.Game.Core.Language;

/// <summary>
/// A text in the three languages. It becomes a string only as its use says, laid on a screen (<see cref="Legend"/>) or said
/// (<see cref="ToString"/>), since the two differ where the stored choice names no language.
/// </summary>
/// <param name="CT">Traditional Chinese; left empty where the Japanese serves.</param>
public readonly record struct LangData(string JP, string EN, string CT)
{
    /// <summary>The text of the language in force, as a talk, a bubble or a phrase says it.</summary>
    public override string ToString() => LangMgr.Ins.Langage switch
    {
        LangMgr.Lang.EN => EN,
        LangMgr.Lang.CT when CT is { Length: > 0 } => CT,
        _ => JP,
    };

    /// <summary>The text as a legend laid on a screen shows it: in English also where the stored choice names no language.</summary>
    public string Legend => LangMgr.Ins.HasEnglishLegends ? EN : ToString();
}
