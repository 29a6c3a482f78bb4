namespace Velmora.Engine.Audio;

/// <summary>Anything blown: harmonics that swell with the breath, and the breath itself.</summary>
internal sealed record Pipe : Instrument
{
    private const double VibratoHertz = 5;
    private const int SweepInterval = 32;

    /// <summary>The strength of each harmonic at full breath, from the fundamental up.</summary>
    public required double[] Harmonics { get; init; }

    public double Breath { get; init; }

    /// <summary>The depth, as a share of the pitch, of the vibrato that grows on a held note.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far under its pitch a note begins, as a share of it.</summary>
    public double Scoop { get; init; }

    protected override void Vibrate(Note note, Span<float> voice, ref Noise noise)
    {
        var audible = Harmonics.AsSpan(0, Math.Min(Harmonics.Length, (int)(HighestOvertone / note.Pitches.Max())));
        var bore = new BandPass(note.Pitches[0], sharpness: 14);
        var edge = new BandPass(2400, sharpness: 1.2);
        var hiss = edge;
        var unsteadiness = new BandPass(6, sharpness: 0.7);
        var vibratoHertz = VibratoHertz * (1 + 0.1 * noise.Next());
        var phase = 0.0;

        for (var i = 0; i < voice.Length; i++)
        {
            var time = i * Shape.Tick;
            var air = noise.Next();
            var waver = Vibrato * (Shape.Rise((time - 0.25) / 0.8) * Shape.Sine(time * vibratoHertz) + 12 * unsteadiness.Next(air));
            var settled = Shape.Rise(time / 0.11);
            var pitch = note.PitchAt(time) * (1 + waver - Scoop * (1 - settled));
            phase += pitch * Shape.Tick;
            if (i % SweepInterval == 0)
                bore.Tune(pitch);

            var arch = Shape.Sine(0.5 * Math.Sqrt((double)i / voice.Length));
            var pressure = 0.5 + 0.5 * arch + 12 * waver;
            var overtones = pressure * (0.5 + 0.5 * note.Force);
            var tone = audible[0] * Shape.Sine(phase);
            for (var harmonic = 2; harmonic <= audible.Length; harmonic++)
                tone += overtones * audible[harmonic - 1] * Shape.Sine(phase * harmonic);

            var breath = Breath * (2 - settled) * (4 * bore.Next(air) + 0.4 * hiss.Next(edge.Next(air)) * (1 + 0.6 * tone));
            voice[i] = (float)(0.25 * pressure * (tone + breath));
        }
    }
}
