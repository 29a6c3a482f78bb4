/*
 * Renders short scores to check their pitch, the seam of a loop and that rendering repeats
 * exactly. Render turns score text into a clip, and Strength measures one frequency in it, which
 * the pitch test tries at many offsets to find the strongest.
 */
using System.Numerics;
using Velmora.Engine.Audio;

namespace Velmora.Engine.Tests.Audio;

public class SynthesiserTests
{
    /// <summary>
    /// The expected pitch is the one that sounds: Eb5 with shift=-12 is an octave lower, at 311.13,
    /// and the glide A4&gt;B4 is measured once it has reached B4.
    /// </summary>
    [Theory]
    [InlineData("koto G2", 98.00)]
    [InlineData("koto D6", 1174.66)]
    [InlineData("koto reach=.1 A4>B4", 493.88)]
    [InlineData("shamisen shift=-12 Eb5", 311.13)]
    [InlineData("shakuhachi F#4", 369.99)]
    [InlineData("chime A5", 880.00)]
    public void Notes_are_in_tune_within_five_cents(string part, double hertz)
    {
        var clip = Render($"part {part}");

        // Tries every cent from -120 to 120, over a semitone either way, with 1200 cents to the
        // octave.
        var cents = Enumerable.Range(-120, 241).MaxBy(offset => Strength(clip, hertz * Math.Pow(2, offset / 1200.0)));

        Assert.InRange(cents, -5, 5);
    }

    [Fact]
    public void A_loop_sounds_the_same_wherever_its_seam_falls()
    {
        const string heading = "tempo 120\nloop 8\nroom .4 1\npart koto ring=3";
        var inside = Render($"{heading} @1 A4").Samples;
        var across = Render($"{heading} @7 A4").Samples;

        var shift = 3 * Clip.SampleRate * Clip.Channels;
        short[] turnedBack = [.. across[shift..], .. across[..shift]];

        Assert.Equal(4 * Clip.SampleRate * Clip.Channels, inside.Length);
        Assert.InRange(inside.Zip(turnedBack, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void A_score_always_renders_the_same_samples()
    {
        const string score = "room .2 .3\npart fue loose=.02 A4:.1 B4\npart rumble A3:.2";

        // The score is parsed and rendered twice from scratch, so any randomness in the synthesis
        // has to come out the same each time.
        Assert.Equal(Render(score).Samples, Render(score).Samples);
    }

    private static Clip Render(string score) => Synthesiser.Render(Score.Parse(score));

    /// <summary>How much of one frequency the left channel holds once the attack is over.</summary>
    private static double Strength(Clip clip, double hertz)
    {
        const int start = Clip.SampleRate / 8;
        const int length = Clip.SampleRate / 3;
        var sum = Complex.Zero;
        for (var i = 0; i < length; i++)
        {
            // Stepping by Clip.Channels keeps to the left channel. The half sine fades the stretch
            // in and out, so that its cut ends do not blur the peak.
            var windowed = clip.Samples[(start + i) * Clip.Channels] * Math.Sin(Math.PI * i / length);
            // Turning each sample by the phase of the wanted frequency makes a tone at that
            // frequency add up, while others largely cancel.
            sum += Complex.FromPolarCoordinates(windowed, Math.Tau * hertz * i / Clip.SampleRate);
        }

        return sum.Magnitude;
    }
}
