/*
 * Synthesises every score in the content's sound folder, writes each as a WAV file and measures it
 * on the way. Write handles one clip and returns its figures; Run gathers them, prints the table
 * and judges the peaks.
 */
using Velmora.Engine.Audio;

namespace Velmora.Playtest.Proofs;

/// <summary>Renders every score to a WAV file and prints its levels.</summary>
public static class SoundProofs
{
    /// <returns>Whether every clip is audible and none reaches full scale.</returns>
    public static bool Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var scores = Directory.GetFiles(Path.Combine(new GameSettings().ContentDirectory, "sound"), "*.score").Order();
        // Clips are rendered in parallel, so Write must share no mutable state; AsOrdered keeps
        // the table in path order.
        var clips = scores.AsParallel().AsOrdered().Select(path => Write(path, folder)).ToList();

        Console.WriteLine($"{"clip",-22}{"seconds",8}{"peak dB",9}{"RMS dB",9}");
        foreach (var (name, seconds, peak, rms) in clips)
            Console.WriteLine($"{name,-22}{seconds,8:0.00}{peak,9:0.0}{rms,9:0.0}");

        Console.WriteLine($"{clips.Count} clips in {folder}");
        // Silence comes out as minus infinity and fails, as does a peak of 32767, which is exactly
        // 0 dB. Finding no scores fails too.
        return clips.Count > 0 && clips.TrueForAll(clip => clip.Peak is > -60 and < 0);
    }

    private static (string Name, double Seconds, double Peak, double Rms) Write(string scorePath, string folder)
    {
        var name = Path.GetFileNameWithoutExtension(scorePath);
        var clip = Synthesiser.Render(Score.Load(scorePath));
        using var file = File.Create(Path.Combine(folder, name + ".wav"));
        Wav.Write(clip, file);

        // Widened first, because Math.Abs throws on a short of -32768.
        var peak = clip.Samples.Max(sample => Math.Abs((int)sample));
        var rms = Math.Sqrt(clip.Samples.Average(sample => (double)sample * sample));
        return (name, clip.Seconds, Decibels(peak), Decibels(rms));
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);
}
