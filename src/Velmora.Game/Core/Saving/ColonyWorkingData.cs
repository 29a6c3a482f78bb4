namespace Velmora.Game.Core.Saving;

/// <summary>The job in progress at a village.</summary>
public sealed class ColonyWorkingData
{
    /// <summary>The samurai id of the vassal at work, or 0.</summary>
    public int workingKashinId;

    /// <summary>Seconds left.</summary>
    public float timeSecF;
}
