namespace Velmora.Engine.Audio;

/// <summary>The curves that waves and envelopes are made of.</summary>
internal static class Shape
{
    /// <summary>The seconds between two samples.</summary>
    public const double Tick = 1.0 / Clip.SampleRate;

    private const int SineSteps = 1024;

    private static readonly double[] SineTable = [.. Enumerable.Range(0, SineSteps + 1).Select(i => Math.Sin(Math.Tau * i / SineSteps))];

    /// <summary>The sine of a positive phase counted in whole cycles.</summary>
    public static double Sine(double cycles)
    {
        var position = cycles * SineSteps;
        var whole = double.ConvertToIntegerNative<long>(position);
        var step = whole & (SineSteps - 1);
        return SineTable[step] + (SineTable[step + 1] - SineTable[step]) * (position - whole);
    }

    /// <summary>Goes smoothly from 0 to 1 as the progress does, and stays there.</summary>
    public static double Rise(double progress) => progress <= 0 ? 0 : progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>The factor for each sample that loses 60 decibels in the given time.</summary>
    public static double Decay(double seconds) => Math.Pow(0.001, Tick / seconds);

    public static void FadeIn(Span<float> samples, double seconds)
    {
        var length = Math.Min(samples.Length, Clip.Frames(seconds));
        for (var i = 0; i < length; i++)
            samples[i] *= (float)Rise((double)i / length);
    }

    public static void FadeOut(Span<float> samples, double seconds)
    {
        var length = Math.Min(samples.Length, Clip.Frames(seconds));
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)Rise((double)i / length);
    }
}
