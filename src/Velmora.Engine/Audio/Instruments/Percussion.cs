namespace Velmora.Engine.Audio;

/// <summary>Anything struck: a few modes, each ringing at its own frequency for its own time, whatever the note's length.</summary>
internal sealed record Percussion : Instrument
{
    /// <summary>Each mode's frequency as a multiple of the pitch, its strength, and the seconds it takes to die away.</summary>
    public required (double Ratio, double Gain, double Seconds)[] Modes { get; init; }

    /// <summary>How far above its pitch a skin starts when the stroke stretches it, as a share of the pitch.</summary>
    public double Stretch { get; init; }

    public override double Duration(Note note) => Modes.Max(mode => mode.Seconds);

    protected override void Vibrate(Note note, Span<float> voice, ref Noise noise)
    {
        var relaxing = Shape.Decay(0.2);
        foreach (var (ratio, gain, seconds) in Modes)
        {
            if (ratio * note.Pitches.Max() > HighestOvertone)
                continue;

            // No two strokes land alike, and soft ones wake less of the upper modes.
            var level = 0.5 * gain * (ratio < 1.1 ? 1 : (0.5 + 0.5 * note.Force) * (1 + 0.15 * noise.Next()));
            var decay = Shape.Decay(seconds);
            var stretch = Stretch * note.Force;
            var pitch = note.Pitches[0];
            var phase = 0.0;
            var frames = Clip.Frames(seconds);
            for (var i = 0; i < frames; i++)
            {
                if (note.Bends)
                    pitch = note.PitchAt(i * Shape.Tick);
                voice[i] += (float)(level * Shape.Sine(phase));
                phase += ratio * pitch * (1 + stretch) * Shape.Tick;
                level *= decay;
                stretch *= relaxing;
            }
        }
    }
}
