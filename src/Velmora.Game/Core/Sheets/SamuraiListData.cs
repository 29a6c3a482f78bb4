using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Sheets;

/// <summary>The columns of one samurai, in the order that a save stores them.</summary>
public sealed partial record SamuraiListData : ISheetRow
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

    /// <summary>A hint for the information page.</summary>
    public string Wiki { get; set; } = "";

    /// <summary>Rarity, from 1 (the commonest) to 12.</summary>
    public int Rare { get; set; }

    public int Isbuke { get; set; }

    public int Istera { get; set; }

    public int Isjinjya { get; set; }

    public int Iskyokai { get; set; }

    /// <summary>The province of origin.</summary>
    public int Kuniid { get; set; }

    public int Leaderid { get; set; }

    /// <summary>The province whose player starts with this samurai, or 0.</summary>
    public int Teamid { get; set; }

    public int Birth { get; set; }

    public int Life { get; set; }

    /// <summary>1 for a man.</summary>
    public int Sex { get; set; }

    public int Power { get; set; }

    public int Sum { get; set; }

    public int Bu { get; set; }

    public int Chi { get; set; }

    public int Furyu { get; set; }

    /// <summary>"BU", "CHI" or "FU"; empty to let the three scores decide.</summary>
    public string Zokusei { get; set; } = "";

    public string Skillname { get; set; } = "";

    public int Skillpow { get; set; }

    /// <summary>The treasure in the figure's hand, or 0.</summary>
    public int Kahou { get; set; }

    public int Weapon { get; set; }

    public int Helmet { get; set; }

    public int Face { get; set; }

    public int Body { get; set; }

    /// <summary>The title over the speaker's name in a talk.</summary>
    public string Job { get; set; } = "";

    public string Detail { get; set; } = "";
}
