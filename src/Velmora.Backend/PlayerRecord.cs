using System.Text.Json.Serialization;

namespace Velmora.Backend;

/// <summary>One player's statistics, each under the key and with the type that it has on the wire and in the store.</summary>
public sealed record PlayerRecord
{
    /// <summary>The owner's user name.</summary>
    [JsonPropertyName("GAME_UUID")] public string Name { get; set; } = "";

    [JsonPropertyName("00_H_FLG")] public bool IsHidden { get; set; }
    [JsonPropertyName("01_LANG")] public string? Language { get; set; }
    [JsonPropertyName("02_OS")] public string? OperatingSystem { get; set; }
    [JsonPropertyName("03_VER")] public string? AppVersion { get; set; }
    [JsonPropertyName("04_UPTIME")] public string? LastLoginDay { get; set; }
    [JsonPropertyName("05_LOGIN")] public string? LoginDays { get; set; }
    [JsonPropertyName("06_UPSTR")] public string? UploadDay { get; set; }

    [JsonPropertyName("10_KAMEI")] public string? HouseName { get; set; }
    // A record without them stands where a new game's house does.
    [JsonPropertyName("11_KUNI")] public int KuniId { get; set; } = 1;
    [JsonPropertyName("12_KAMON")] public int KamonId { get; set; } = 1;
    [JsonPropertyName("13_GAMEDAY")] public int GameDay { get; set; }
    [JsonPropertyName("14_GAMEYEAR")] public int GameYear { get; set; }
    [JsonPropertyName("15_PLAYMIN")] public int MinutesPlayed { get; set; }

    // The five titles are the texts "True" and "False".
    [JsonPropertyName("20_C_MONEY")] public string? ClearedMoney { get; set; }
    [JsonPropertyName("21_C_MAP")] public string? ClearedMap { get; set; }
    [JsonPropertyName("22_C_BUSHO")] public string? ClearedVassals { get; set; }
    [JsonPropertyName("23_C_KAHOU")] public string? ClearedTreasures { get; set; }
    [JsonPropertyName("24_C_VIS")] public string? ClearedVisitors { get; set; }

    [JsonPropertyName("30_MONEY")] public int Money { get; set; }
    [JsonPropertyName(Ranking.MaxMoney)] public int MaxMoney { get; set; }
    [JsonPropertyName(Ranking.Finds)] public int Finds { get; set; }
    [JsonPropertyName("33_BUSHO")] public int Vassals { get; set; }
    [JsonPropertyName("34_KAHOU")] public int Treasures { get; set; }
    [JsonPropertyName("35_VIS")] public int Visitors { get; set; }

    [JsonPropertyName(Ranking.TotalConquests)] public int TotalConquests { get; set; }
    [JsonPropertyName("41_GASSEN_CLEAR")] public int CampaignsWon { get; set; }
    [JsonPropertyName("42_GASSEN")] public int Conquests { get; set; }

    /// <summary>A record without this key counts as level 1.</summary>
    [JsonPropertyName("50_IKAI")] public int CourtRank { get; set; } = 1;

    /// <summary>When the record was last saved, in UTC. The store sets it, whatever the client says.</summary>
    public DateTimeOffset? UpdatedAt { get; set; }
}
