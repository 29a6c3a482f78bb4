/*
 * Lays the shown names over the stored Japanese columns: getters pick the text by language at each
 * read, while setters write the column. JsonIgnore keeps the shown names out of the save, so a
 * translation is not stored in place of the Japanese.
 */
using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Sheets;

public sealed partial record SamuraiListData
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
        get => Translation is { } names ? RowText.FamilyName(names.ensei, names.ctsei) : SeiColumn;
        set => SeiColumn = value;
    }

    [JsonIgnore]
    public string Mei
    {
        get => Translation is { } names ? Tr(MeiColumn, names.enmei, names.ctmei) : MeiColumn;
        set => MeiColumn = value;
    }

    /// <summary>
    /// Trim drops the blank that a translated family name leaves when the given name is empty.
    /// </summary>
    [JsonIgnore]
    public string FullName => (Sei + Mei).Trim();

    private LangSamurai? Translation => RowText.Find(LangMgr.Ins.langSamurai, Id);
}
