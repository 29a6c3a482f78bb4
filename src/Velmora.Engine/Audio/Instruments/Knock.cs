namespace Velmora.Engine.Audio;

/// <summary>A burst of noise around a frequency, dying away in the given seconds.</summary>
internal sealed record Knock(double Hertz, double Gain, double Seconds)
{
    public void AddTo(Span<float> voice, double force, ref Noise noise)
    {
        var colour = new BandPass(Hertz, sharpness: 1.2);
        var softening = colour;
        var decay = Shape.Decay(Seconds);
        var level = Gain * force;
        foreach (ref var sample in voice[..Math.Min(voice.Length, Clip.Frames(Seconds))])
        {
            sample += (float)(level * softening.Next(colour.Next(noise.Next())));
            level *= decay;
        }
    }
}
