namespace Velmora.Game.Core.Saving;

/// <summary>A treasure that the player owns.</summary>
public sealed class KahouData
{
    public int baseTreasureId;

    /// <summary>Its place in the picture book.</summary>
    public int orderNumber;

    /// <summary>Its place in the order of finding.</summary>
    public int getNumber;

    /// <summary>How often it has been found again.</summary>
    public int getCount;
    public bool isNew;

    /// <summary>The samurai id of the vassal who holds it, or 0.</summary>
    public int EquippedKashinId;
}
