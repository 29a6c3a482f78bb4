using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Saving;

/// <summary>The state of the war with one province.</summary>
public sealed class ActiveGunjiMissionData
{
    public int kuniId;
    public MissionState missionState;

    /// <summary>Troops that the province has lost in earlier battles.</summary>
    public int damage;

    public enum MissionState
    {
        NONE,
        ACTIVE,
        CLEAR,
    }

    [JsonIgnore]
    public bool IsConquered => missionState == MissionState.CLEAR;
}
