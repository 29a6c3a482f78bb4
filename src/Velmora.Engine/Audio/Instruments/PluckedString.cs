namespace Velmora.Engine.Audio;

/// <summary>A wave that runs round a delay line one period long, a little duller and quieter each time (Karplus-Strong).</summary>
internal sealed record PluckedString : Instrument
{
    private const int LineLength = 2048;
    private const int LineMask = LineLength - 1;
    private const int MostHarmonics = 40;
    private const int SweepInterval = 32;

    /// <summary>Where it is plucked, as a share of its length from the bridge. Nearer is more nasal.</summary>
    public required double PluckPoint { get; init; }

    /// <summary>The frequency above which a forte pluck has little to give.</summary>
    public required double Brightness { get; init; }

    /// <summary>The seconds that middle C takes to die away; higher notes are shorter.</summary>
    public required double Sustain { get; init; }

    /// <summary>How much sooner the overtones die than the fundamental.</summary>
    public required double Damping { get; init; }

    /// <summary>The frequency at which the body resounds.</summary>
    public required double Body { get; init; }

    /// <summary>The buzz of a string that grazes the neck: a bright band that sinks as the note fades.</summary>
    public double Buzz { get; init; }

    public override double Duration(Note note) => Math.Min(base.Duration(note), SustainOf(note));

    protected override void Vibrate(Note note, Span<float> voice, ref Noise noise)
    {
        var pitch = note.Pitches[0];
        var period = Clip.SampleRate / pitch;
        var line = Pluck(note, PluckPoint * (1 + 0.12 * noise.Next()));
        var loss = Math.Pow(Shape.Decay(SustainOf(note)), period);
        var blur = Math.Min(0.25, Damping / pitch);
        var body = new BandPass(Body, sharpness: 2);
        var buzz = new BandPass(Brightness, sharpness: 4);
        var bloomDecay = Shape.Decay(0.7);
        var bloom = 1.0;
        var tap = new Tap(period);
        var previous = tap.Read(line, -1);
        var current = tap.Read(line, 0);

        for (var i = 0; i < voice.Length; i++)
        {
            if (note.Bends)
                tap = new Tap(Clip.SampleRate / note.PitchAt(i * Shape.Tick));

            // The three-point blur delays the wave by one sample, so the line is read that much sooner.
            var next = tap.Read(line, i + 1);
            var wave = loss * (current + blur * (previous - 2 * current + next));
            line[i & LineMask] = (float)wave;
            (previous, current) = (current, next);

            var sound = wave + 0.7 * body.Next(wave);
            if (Buzz > 0)
            {
                if (i % SweepInterval == 0)
                    buzz.Tune(1700 + 2600 * Math.Sqrt(bloom));
                sound += Buzz * buzz.Next(Math.Abs(wave));
            }

            // A real string gives up its first energy quickly and then sings on.
            voice[i] = (float)(sound * (0.45 + 0.55 * bloom));
            bloom *= bloomDecay;
        }
    }

    private double SustainOf(Note note) => Sustain * Math.Sqrt(262 / note.Pitches[0]);

    /// <summary>A line whose end holds the string's first period, built from the harmonics that the pluck excites.</summary>
    private float[] Pluck(Note note, double point)
    {
        var line = new float[LineLength];
        var pitch = note.Pitches[0];
        var period = (int)(Clip.SampleRate / pitch) + 4;
        for (var harmonic = 1; harmonic <= MostHarmonics && harmonic * pitch < HighestOvertone; harmonic++)
        {
            var excess = harmonic * pitch / (Brightness * (0.4 + 0.6 * note.Force));
            var strength = 0.6 * Math.Sin(Math.PI * harmonic * point) / harmonic / (1 + excess * excess);

            // Staggered phases spread the pulse over the period: the same tone with a lower peak.
            var phase = 0.04 * harmonic * harmonic;
            for (var i = 0; i < period; i++)
                line[LineLength - period + i] += (float)(strength * Shape.Sine(phase + i * harmonic * pitch * Shape.Tick));
        }

        return line;
    }
}
