using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Sheets;

/// <summary>The columns of one visiting master, in the order that a save stores them.</summary>
public sealed partial record VisitorListData : ISheetRow
{
    public int Id { get; set; }

    /// <summary>The place in the picture book.</summary>
    public int Number { get; set; }

    [JsonInclude, JsonPropertyName("yomisei")]
    internal string YomiseiColumn { get; set; } = "";

    [JsonInclude, JsonPropertyName("yomimei")]
    internal string YomimeiColumn { get; set; } = "";

    [JsonInclude, JsonPropertyName("sei")]
    internal string SeiColumn { get; set; } = "";

    [JsonInclude, JsonPropertyName("mei")]
    internal string MeiColumn { get; set; } = "";

    /// <summary>The key of the master's effect: "all", "machi", "noson", "buke", "hp", "tera", "kobo", "jyumyou" or "cha".</summary>
    public string Job { get; set; } = "";

    [JsonInclude, JsonPropertyName("jobname")]
    internal string JobnameColumn { get; set; } = "";

    public int Lv { get; set; }

    public int Istera { get; set; }

    public int Isjinjya { get; set; }

    public int Iskyokai { get; set; }

    public int Val { get; set; }

    /// <summary>The treasure in the figure's hand, or 0.</summary>
    public int Treasure { get; set; }

    public int Weapon { get; set; }

    public int Helmet { get; set; }

    public int Face { get; set; }

    public int Body { get; set; }

    /// <summary>The treasure that a tea master gives.</summary>
    public int Getkahouid { get; set; }

    public int Getkahoumemo { get; set; }

    public string Wiki { get; set; } = "";

    [JsonInclude, JsonPropertyName("word1")]
    internal string Word1Column { get; set; } = "";

    public string Story { get; set; } = "";
}
