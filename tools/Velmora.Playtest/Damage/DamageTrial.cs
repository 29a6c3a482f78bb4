using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Playtest.Damage;

/// <summary>
/// Damages real saves field by field, plays each damaged save through a whole round, and counts those that the game mended,
/// set aside, or failed on. A bounded sweep damages one late game; a full sweep every save. Of the records of a list, three
/// take each damage to a field, unless every record is asked for.
/// </summary>
internal static class DamageTrial
{
    /// <summary>Far longer than a round takes: a case that runs longer has hung inside a frame.</summary>
    private static readonly TimeSpan CaseLimit = TimeSpan.FromMinutes(2);

    /// <param name="options">
    /// --sweep bounded|full, --seed N, --field TEXT to damage only the fields whose path holds it, --every-record, --jobs N to play
    /// so many at once, --shots DIR to photograph the screen of each case that fails.
    /// </param>
    public static bool? Run(string[] options)
    {
        if (Parse(options) is not var (full, seed, field, everyRecord, jobs, shots))
            return null;

        var watch = Stopwatch.StartNew();
        List<Specimen> saves = full ? [Specimens.AfterTutorial(seed), Specimens.MidGame(seed), Specimens.Late(seed)] : [Specimens.Late(seed)];
        Console.WriteLine($"{saves.Count} saves made by play in {watch.Elapsed.TotalSeconds:0} s");

        // The trial must pass each save undamaged, or its failures say nothing of the damage.
        foreach (var control in saves.Select(save => Play(new DamageCase(save, ["GameDay"], "none", static (_, _) => { }), seed)))
        {
            if (control.Failure != null || control.Mended)
            {
                Console.Error.WriteLine($"The {control.Case.Save.Name} fails undamaged, so the trial says nothing: {(control.Mended ? "mended, " : "")}{Describe(control)}");
                return false;
            }
        }

        var cases = saves.SelectMany(save => Damages.Of(save, seed, everyRecord))
            .Where(damage => field == null || damage.Path.Contains(field, StringComparison.Ordinal)).ToList();
        Console.WriteLine($"{cases.Count} damaged saves to play");
        var verdicts = new ConcurrentBag<Verdict>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = jobs }, damage =>
        {
            verdicts.Add(Play(damage, seed, shots));
            if (verdicts.Count % 500 == 0)
                Console.Error.WriteLine($"{verdicts.Count} of {cases.Count} played, {watch.Elapsed.TotalSeconds:0} s");
        });

        Report([.. verdicts.OrderBy(verdict => cases.IndexOf(verdict.Case))], saves);
        Console.WriteLine($"in {watch.Elapsed.TotalSeconds:0} s");
        return verdicts.All(verdict => verdict.Failure == null);
    }

    /// <summary>Plays a case on a thread of its own, so that one that hangs inside a frame is given up on and the rest go on.</summary>
    private static Verdict Play(DamageCase damage, int seed, string? shots = null)
    {
        var play = Task.Factory.StartNew(() => new Playthrough(damage, seed, shots).Play(), TaskCreationOptions.LongRunning);
        return play.Wait(CaseLimit) ? play.Result : new Verdict(damage).Fail("playing", $"Hung for {CaseLimit.TotalMinutes} minutes.");
    }

    private static void Report(List<Verdict> verdicts, List<Specimen> saves)
    {
        var failed = verdicts.Where(verdict => verdict.Failure != null).ToList();
        foreach (var fault in failed.GroupBy(verdict => verdict.Fault).OrderByDescending(fault => fault.Count()))
        {
            Console.WriteLine();
            Console.WriteLine($"FAILED {fault.Count()}× {fault.Key}");
            foreach (var verdict in fault)
                Console.WriteLine($"  {verdict.Case}: {verdict.Failure!.Value.What}");
        }

        Console.WriteLine();
        foreach (var save in saves)
            Console.WriteLine($"{save.Name,-20} {Count(verdicts.Where(verdict => verdict.Case.Save == save).ToList())}");

        Console.WriteLine($"{"all",-20} {Count(verdicts)}, {failed.Select(verdict => verdict.Fault).Distinct().Count()} distinct faults");
    }

    private static string Count(List<Verdict> verdicts) =>
        $"{verdicts.Count} tried, {verdicts.Count(verdict => verdict.Mended)} mended, {verdicts.Count(verdict => verdict.SetAside)} set aside, "
        + $"{verdicts.Count(verdict => verdict.Failure != null)} failed";

    private static string Describe(Verdict verdict) => verdict.Failure is var (stage, what, where) ? $"{stage}: {what} {where}" : "passed";

    private static (bool Full, int Seed, string? Field, bool EveryRecord, int Jobs, string? Shots)? Parse(string[] options)
    {
        var (full, seed, field, everyRecord, jobs, shots) = (false, 1, (string?)null, false, Environment.ProcessorCount, (string?)null);
        for (var i = 0; i < options.Length; i++)
        {
            // Every option but the one flag takes the value that follows it.
            var value = options[i] != "--every-record" && i + 1 < options.Length ? options[++i] : null;
            var ok = (options[i - (value == null ? 0 : 1)], value) switch
            {
                ("--every-record", null) => everyRecord = true,
                ("--sweep", "bounded" or "full") => (full = value == "full") || true,
                ("--seed", _) => int.TryParse(value, out seed),
                ("--field", { Length: > 0 }) => (field = value) != null,
                ("--jobs", _) => int.TryParse(value, out jobs) && jobs > 0,
                ("--shots", { Length: > 0 }) => (shots = value) != null,
                _ => false,
            };
            if (!ok)
                return null;
        }

        return (full, seed, field, everyRecord, jobs, shots);
    }
}
