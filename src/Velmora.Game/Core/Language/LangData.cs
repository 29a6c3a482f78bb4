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
}
