/*
 * Puts the treasure's translated texts over its raw columns: a getter picks between the column and
 * the translation, while a setter writes the column alone. JsonIgnore keeps these properties out
 * of the JSON, where the columns stand under their own names.
 */
using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Sheets;

public sealed partial record TreasureListData
{
    /// <summary>The name, in whichever language is in force.</summary>
    [JsonIgnore]
    public string Ja
    {
        get => Translation is { } texts ? Tr(JaColumn, texts.enname, texts.ctname) : JaColumn;
        set => JaColumn = value;
    }

    [JsonIgnore]
    public string Yomi
    {
        get => RowText.Reading(YomiColumn);
        set => YomiColumn = value;
    }

    [JsonIgnore]
    public string Typememo
    {
        get => Translation is { } texts ? Tr(TypememoColumn, texts.entype, texts.cttype) : TypememoColumn;
        set => TypememoColumn = value;
    }

    [JsonIgnore]
    public string Explanation
    {
        get => Translation is { } texts ? Tr(ExplanationColumn, texts.enex, texts.ctex) : ExplanationColumn;
        set => ExplanationColumn = value;
    }

    /// <summary>
    /// Looked up by Id at every read; null makes a getter return its column.
    /// </summary>
    private LangTreasure? Translation => RowText.Find(LangMgr.Ins.langTreasure, Id);
}
