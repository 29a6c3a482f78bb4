namespace Velmora.Engine.Audio;

/// <summary>The stereo sum of a score's notes. In a loop, whatever sounds past the end comes round to the start.</summary>
internal sealed class Mix(int frames, bool loops)
{
    private const double LoudnessSeconds = 0.2;
    private const double FadeSeconds = 0.02;

    /// <summary>The highest peak allowed, which leaves room for effects to sound over music.</summary>
    private const float Ceiling = 0.6f;

    /// <summary>The share of the peak under which a tail is cut off.</summary>
    private const float Inaudible = 0.002f;

    private readonly float[] left = new float[frames];
    private readonly float[] right = new float[frames];

    public void Add(ReadOnlySpan<float> voice, int start, double gain, double pan)
    {
        var (toRight, toLeft) = MathF.SinCos((float)(pan + 1) * MathF.PI / 4);
        toLeft *= (float)gain;
        toRight *= (float)gain;

        var frame = start % frames;
        foreach (var sample in voice)
        {
            left[frame] += sample * toLeft;
            right[frame] += sample * toRight;
            if (++frame == frames)
                frame = 0;
        }
    }

    public void AddRoom(double amount, double seconds)
    {
        var room = new Reverb(seconds);
        if (loops)
        {
            // The room first hears the end of the piece, so that it is already ringing with it at the start.
            for (var i = Math.Max(0, frames - Clip.Frames(2 * seconds)); i < frames; i++)
                room.Next(left[i], right[i]);
        }

        for (var i = 0; i < frames; i++)
        {
            var echo = room.Next(left[i], right[i]);
            left[i] += (float)amount * echo.Left;
            right[i] += (float)amount * echo.Right;
        }
    }

    /// <summary>Brings the loudest moment to the level, in decibels, or as near as the ceiling allows.</summary>
    public Clip ToClip(double level)
    {
        var peak = Peak();
        var gain = peak == 0 ? 0 : short.MaxValue * Math.Min(Math.Pow(10, level / 20) / Loudness(), Ceiling / peak);
        var length = frames;
        if (!loops)
        {
            while (length > 1 && Magnitude(length - 1) < peak * Inaudible)
                length--;
            Shape.FadeOut(left.AsSpan(0, length), FadeSeconds);
            Shape.FadeOut(right.AsSpan(0, length), FadeSeconds);
        }

        var samples = new short[length * Clip.Channels];
        for (var i = 0; i < length; i++)
        {
            samples[2 * i] = (short)Math.Round(left[i] * gain);
            samples[2 * i + 1] = (short)Math.Round(right[i] * gain);
        }

        return new Clip(samples);
    }

    private float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < frames; i++)
            peak = Math.Max(peak, Magnitude(i));
        return peak;
    }

    /// <summary>The greatest RMS over a window about as long as the one the ear judges loudness by.</summary>
    private double Loudness()
    {
        var window = Clip.Frames(LoudnessSeconds);
        double energy = 0, greatest = 0;
        for (var i = 0; i < frames; i++)
        {
            energy += Power(i) - (i < window ? 0 : Power(i - window));
            greatest = Math.Max(greatest, energy);
        }

        return Math.Sqrt(greatest / window);
    }

    private float Magnitude(int frame) => Math.Max(Math.Abs(left[frame]), Math.Abs(right[frame]));

    private double Power(int frame) => (left[frame] * left[frame] + right[frame] * right[frame]) / 2;
}
