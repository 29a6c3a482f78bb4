namespace Velmora.Engine.Audio;

internal abstract record Instrument
{
    public const double LowestPitch = 25;
    public const double HighestPitch = 6500;

    /// <summary>Overtones above this frequency are left out, as they would fold back as false notes.</summary>
    protected const double HighestOvertone = 0.42 * Clip.SampleRate;

    /// <summary>The seconds it takes to speak.</summary>
    public double Attack { get; init; } = 0.0015;

    /// <summary>The seconds it takes to fall silent at the end.</summary>
    public double Release { get; init; } = 0.02;

    /// <summary>The noise of the plectrum, the stick or the tongue at the start of each note.</summary>
    public Knock? Knock { get; init; }

    public virtual double Duration(Note note) => note.Seconds + Release;

    /// <summary>Writes the note into a silent buffer as long as its <see cref="Duration"/>.</summary>
    public void Play(Note note, Span<float> voice, Noise noise)
    {
        Vibrate(note, voice, ref noise);
        Knock?.AddTo(voice, note.Force, ref noise);
        Shape.FadeIn(voice, Attack);
        Shape.FadeOut(voice, Release);
    }

    protected abstract void Vibrate(Note note, Span<float> voice, ref Noise noise);
}
