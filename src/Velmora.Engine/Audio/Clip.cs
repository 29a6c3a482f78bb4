/*
 * Holds a rendered sound and the fixed format by which seconds convert to frames and samples.
 */
namespace Velmora.Engine.Audio;

/// <summary>Rendered sound: 16-bit samples, left and right interleaved.</summary>
public sealed class Clip(short[] samples)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    public short[] Samples { get; } = samples;

    /// <summary>
    /// 64000 samples last 64000 / 2 / 32000 = 1 second.
    /// </summary>
    public double Seconds => (double)Samples.Length / Channels / SampleRate;

    /// <summary>
    /// Counts per channel: 0.5 seconds is 16000 frames.
    /// </summary>
    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
