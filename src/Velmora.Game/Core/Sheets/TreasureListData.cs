using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Sheets;

/// <summary>The columns of one treasure, in the order that a save stores them.</summary>
public sealed partial record TreasureListData : ISheetRow
{
    public int Id { get; set; }

    /// <summary>The place in the picture book.</summary>
    public int Number { get; set; }

    [JsonInclude, JsonPropertyName("ja")]
    internal string JaColumn { get; set; } = "";

    [JsonInclude, JsonPropertyName("yomi")]
    internal string YomiColumn { get; set; } = "";

    public int Type { get; set; }

    [JsonInclude, JsonPropertyName("typememo")]
    internal string TypememoColumn { get; set; } = "";

    /// <summary>The picture is the sprite "kahou_" followed by this.</summary>
    public string Img { get; set; } = "";

    public int Rarity { get; set; }

    /// <summary>The treasure's worth in money.</summary>
    public int Point { get; set; }

    public int Iskobo { get; set; }

    public int Istera { get; set; }

    public int Isjinjya { get; set; }

    public int Iskyokai { get; set; }

    public int Setkey { get; set; }

    public string Setname { get; set; } = "";

    [JsonInclude, JsonPropertyName("explanation")]
    internal string ExplanationColumn { get; set; } = "";

    /// <summary>A hint for the information page.</summary>
    public string Wiki { get; set; } = "";

    public string Detail { get; set; } = "";
}
