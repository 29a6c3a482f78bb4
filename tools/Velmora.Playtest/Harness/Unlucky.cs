namespace Velmora.Playtest.Harness;

/// <summary>Always draws the highest number, with which only a certain battle is won.</summary>
public sealed class Unlucky : Random
{
    public override int Next(int minValue, int maxValue) => Math.Max(minValue, maxValue - 1);
}
