using System.Diagnostics;

namespace Velmora.Playtest.RandomPlay;

/// <summary>Plays at random, half the time from a new game and half from a late one, and fails on any fault it meets.</summary>
public static class Monkey
{
    public static bool Run(int seed, double minutes)
    {
        var tally = new Tally();
        var watch = Stopwatch.StartNew();
        var length = TimeSpan.FromMinutes(minutes / 2);
        foreach (var start in new[] { Romp.Start.New, Romp.Start.Late })
        {
            using var romp = new Romp(seed, start, tally);
            if (romp.Play(length) is { } fault)
                tally.Faults.Add(fault);
        }

        tally.Faults.ForEach(Console.WriteLine);
        Console.WriteLine($"seed {seed}: {tally} in {watch.Elapsed.TotalSeconds:0} s");
        return tally.Faults.Count == 0;
    }
}
