/*
 * Renders each score in the content folder and measures its samples for loudness and for clicks.
 * The folder is listed at run time, so a score added there is tested with no change here. A clip
 * that does not loop must start and end near silence, while a loop is judged by how smoothly its
 * end runs into its start.
 */
using Velmora.Engine.Audio;

namespace Velmora.Engine.Tests.Audio;

public class SoundContentTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sound");

    public static TheoryData<string> Scores => [.. Directory.GetFiles(Folder, "*.score").Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Scores))]
    public void Every_clip_is_audible_unclipped_and_free_of_clicks_at_its_ends(string file)
    {
        var score = Score.Load(Path.Combine(Folder, file));
        var samples = Synthesiser.Render(score).Samples;

        Assert.Equal(file.StartsWith("Bgm", StringComparison.Ordinal), score.LoopSeconds is not null);
        // Decibels are relative to full scale, so a peak of -3 is about 23,200 of 32,767. Negating
        // a short gives an int, so even -32,768 is measured rightly.
        Assert.InRange(Decibels(Math.Max(samples.Max(), -samples.Min())), -20, -3);
        Assert.InRange(Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample))), -32, -18);

        if (score.LoopSeconds is null)
        {
            Assert.All([.. samples[..Clip.Channels], .. samples[^Clip.Channels..]], (short sample) => Assert.InRange(sample, -8, 8));
            return;
        }

        // A click is a sharper corner in the wave than any in the moments before it.
        short[] seam = [.. samples[^400..], .. samples[..4]];
        // Steps of 2 compare samples of the same channel, and the result is how far the wave bends
        // at the middle one.
        var corners = Enumerable.Range(0, 400).Select(i => Math.Abs(seam[i] - 2 * seam[i + 2] + seam[i + 4])).ToArray();
        // Only the last four corners reach over the join: i = 396 takes samples 396, 398 and 400,
        // the last being the loop's first. The 16 leaves room where the end is almost silent.
        Assert.InRange(corners[^4..].Max(), 0, 2 * corners[..^4].Max() + 16);
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);
}
