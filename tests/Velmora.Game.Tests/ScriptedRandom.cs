namespace Velmora.Game.Tests;

/// <summary>Gives the numbers that a test asks for, and seeded ones when it asks for none.</summary>
internal sealed class ScriptedRandom() : Random(1)
{
    /// <summary>In a script: the lowest number that the draw allows.</summary>
    public const int Low = int.MinValue;

    public const int High = int.MaxValue;

    private readonly Queue<int> script = new();
    private bool scripted;

    /// <summary>Runs a rule that must make exactly these draws, in this order.</summary>
    public T Drawing<T>(int[] draws, Func<T> rule)
    {
        foreach (var draw in draws)
            script.Enqueue(draw);

        scripted = true;
        var result = rule();
        scripted = false;
        Assert.True(script.Count == 0, $"{script.Count} of the scripted draws were not made.");
        return result;
    }

    public override int Next(int minValue, int maxValue)
    {
        if (!scripted)
            return base.Next(minValue, maxValue);

        Assert.True(script.TryDequeue(out var draw), $"One draw too many, of {minValue} to {maxValue - 1}.");
        draw = draw switch
        {
            Low => minValue,
            High => maxValue - 1,
            _ => draw,
        };
        Assert.InRange(draw, minValue, maxValue - 1);
        return draw;
    }
}
