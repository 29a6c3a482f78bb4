namespace Velmora.Engine.Audio;

/// <summary>Wind, blasts and thunder: a band of noise centred on the note's pitch.</summary>
internal sealed record Rush : Instrument
{
    private const int SweepInterval = 16;

    public required double Sharpness { get; init; }

    /// <summary>The share of the note over which it swells; it dies away over the rest.</summary>
    public required double Crest { get; init; }

    /// <summary>How much its loudness tumbles about, from 0 to 1.</summary>
    public double Roughness { get; init; }

    protected override void Vibrate(Note note, Span<float> voice, ref Noise noise)
    {
        var first = new BandPass(note.Pitches[0], Sharpness);
        var second = first;
        double gain = 0, gust = 0, nextGust = 0;

        for (var i = 0; i < voice.Length; i++)
        {
            if (i % SweepInterval == 0)
            {
                var pitch = note.PitchAt(i * Shape.Tick);
                first.Tune(pitch);
                second.Tune(pitch);

                // A narrow or low band holds less of the noise and needs more gain to sound as loud.
                gain = 0.4 * Math.Sqrt(Sharpness * Clip.SampleRate / 2 / pitch);
                if (noise.Next() > 0.97)
                    nextGust = noise.Next();
            }

            gust += 0.005 * (nextGust - gust);
            var progress = (double)i / voice.Length;
            var remaining = Math.Min(1, (1 - progress) / (1 - Crest));
            var envelope = Shape.Rise(progress / Crest) * remaining * remaining * remaining;
            voice[i] = (float)(gain * envelope * (1 + Roughness * gust) * second.Next(first.Next(noise.Next())));
        }
    }
}
