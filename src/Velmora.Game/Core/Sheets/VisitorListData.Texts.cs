/*
 * Puts the visitor's translated texts over the raw columns. The getters look up the translation by
 * Id at every read and return the column when there is none; the setters write the column alone.
 * Only the columns reach the JSON.
 */
using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Sheets;

public sealed partial record VisitorListData
{
    [JsonIgnore]
    public string Yomisei
    {
        get => RowText.Reading(YomiseiColumn);
        set => YomiseiColumn = value;
    }

    [JsonIgnore]
    public string Yomimei
    {
        get => RowText.Reading(YomimeiColumn);
        set => YomimeiColumn = value;
    }

    /// <summary>The family name; outside Japanese it ends in the blank that parts it from the given name.</summary>
    [JsonIgnore]
    public string Sei
    {
        get => Translation is { } texts ? RowText.FamilyName(texts.ensei, texts.ctsei) : SeiColumn;
        set => SeiColumn = value;
    }

    [JsonIgnore]
    public string Mei
    {
        get => Translation is { } texts ? Tr(MeiColumn, texts.enmei, texts.ctmei) : MeiColumn;
        set => MeiColumn = value;
    }

    /// <summary>
    /// The two parts join without a separator here, because a translated Sei brings its own blank.
    /// Trim removes that blank when Mei is empty.
    /// </summary>
    [JsonIgnore]
    public string FullName => (Sei + Mei).Trim();

    [JsonIgnore]
    public string Jobname
    {
        get => Translation is { } texts ? Tr(JobnameColumn, texts.enjob, texts.ctjob) : JobnameColumn;
        set => JobnameColumn = value;
    }

    /// <summary>The master's first line in a talk.</summary>
    [JsonIgnore]
    public string Word1
    {
        get => Translation is { } texts ? Tr(Word1Column, texts.enword, texts.ctword) : Word1Column;
        set => Word1Column = value;
    }

    private LangVisitor? Translation => RowText.Find(LangMgr.Ins.langVisitor, Id);
}
