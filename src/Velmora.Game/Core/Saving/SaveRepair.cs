namespace Velmora.Game.Core.Saving;

/// <summary>What loading had to mend in a save: values brought into range, and records let go of.</summary>
internal readonly record struct SaveRepair(int Mended, int Dropped)
{
    public bool IsNeeded => Mended > 0 || Dropped > 0;

    public override string ToString() => $"Values brought within bounds: {Mended}. Records let go of: {Dropped}.";
}
