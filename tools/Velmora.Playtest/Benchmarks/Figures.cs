using System.Diagnostics;
using System.Globalization;

namespace Velmora.Playtest.Benchmarks;

/// <summary>Measuring, and passing figures from a measured process to the one that started it, a line each.</summary>
internal static class Figures
{
    public const string Start = "start";

    // Said by a measured process that stands still until it is answered.
    private const string Standing = "standing";

    public static void Report(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"figure {name} {value}"));

    /// <summary>In a measured process: stands still while the process that started it measures something else.</summary>
    public static void StandAside()
    {
        Console.WriteLine(Standing);
        Console.In.ReadLine();
    }

    /// <summary>Runs this tool again with other arguments. <see cref="Start"/> is the time until that figure arrives.</summary>
    public static Dictionary<string, double> Collect(params string[] args) => Collect(null, args);

    /// <param name="meanwhile">Done each time the process <see cref="StandAside"/>s.</param>
    public static Dictionary<string, double> Collect(Action? meanwhile, params string[] args)
    {
        var watch = Stopwatch.StartNew();
        var command = new ProcessStartInfo(Environment.ProcessPath!, [typeof(Figures).Assembly.Location, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = meanwhile != null,
        };

        // Sound must be rendered and mixed, and so count, even on a machine without a speaker.
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        using var process = Process.Start(command)!;
        var figures = new Dictionary<string, double>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Standing && meanwhile != null)
            {
                meanwhile();
                process.StandardInput.WriteLine();
            }
            else if (line.Split(' ') is ["figure", var name, var value])
            {
                Console.Error.WriteLine($"  {args[0]} {name} {value}");
                figures[name] = name == Start ? watch.Elapsed.TotalMilliseconds : double.Parse(value, CultureInfo.InvariantCulture);
            }
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? figures : throw new PlaytestException($"'{string.Join(' ', args)}' ended with status {process.ExitCode}.");
    }

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int count, Func<double> measure) => Median(Enumerable.Range(0, count).Select(_ => measure()));

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Resident memory once the garbage of the moment has gone.</summary>
    public static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / 1048576.0;
    }
}
