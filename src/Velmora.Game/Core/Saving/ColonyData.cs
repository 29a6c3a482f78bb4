namespace Velmora.Game.Core.Saving;

/// <summary>One of the ten village slots.</summary>
public sealed class ColonyData
{
    public const int MaxLv = 99;

    public int Id;

    /// <summary>The slot shows a building plot.</summary>
    public bool isBuildReady;
    public int buildOrder = 100;

    /// <summary>A village stands here.</summary>
    public bool isOpened;

    /// <summary>The one village that takes a vassal while the tutorial runs.</summary>
    public bool isForTutrial;
    public ColonyType type;
    public int lv = 1;
    public int exp;
    public ColonyWorkingData colonyWorkingData = new();

    /// <summary>Influence: the per cent by which the next crop is better.</summary>
    public int influVal;
    public CropData? haveCropData;
}
