/*
 * Adds up one monkey run: the new and the late game write to the same instance, so the counts are
 * sums over both, and an empty Faults list is what makes the run pass.
 */
namespace Velmora.Playtest.RandomPlay;

/// <summary>What the monkey has done, and what went wrong.</summary>
public sealed class Tally
{
    public TimeSpan Played { get; set; }

    public int Taps { get; set; }

    public int Swipes { get; set; }

    public int Drags { get; set; }

    public int Typed { get; set; }

    public int DateChanges { get; set; }

    public int Restarts { get; set; }

    /// <summary>
    /// Counts openings, not distinct windows: one that closes and shows again counts twice.
    /// </summary>
    public int WindowsOpened { get; set; }

    public List<string> Faults { get; } = [];

    public override string ToString() =>
        $"{Played.TotalMinutes:0.0} minutes played, {Taps} taps, {Swipes} swipes, {Drags} drags, {Typed} typed, " +
        $"{DateChanges} date changes, {Restarts} restarts, {WindowsOpened} windows opened, {Faults.Count} faults";
}
