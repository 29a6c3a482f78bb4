namespace Velmora.Game.Tests;

/// <summary>Seeded chance, except that every draw of a percentage comes out as the test says.</summary>
internal sealed class LoadedDice() : Random(1)
{
    /// <summary>Every chance comes true.</summary>
    public const int Always = 0;

    /// <summary>No chance does: no village yields by itself, and nobody loses a year.</summary>
    public const int Never = 99;

    public int Percent { get; set; } = Never;

    public override int Next(int minValue, int maxValue) => (minValue, maxValue) == (0, 100) ? Percent : base.Next(minValue, maxValue);
}
