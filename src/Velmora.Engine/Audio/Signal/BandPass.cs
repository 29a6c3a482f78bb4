namespace Velmora.Engine.Audio;

/// <summary>A state-variable filter, which stays stable while it is swept. Its centre passes at full strength.</summary>
internal struct BandPass
{
    private readonly double width;
    private double slope;
    private double scale;
    private double band;
    private double low;

    public BandPass(double hertz, double sharpness)
    {
        width = 1 / sharpness;
        Tune(hertz);
    }

    public void Tune(double hertz)
    {
        slope = Math.Tan(Math.PI * Math.Min(hertz / Clip.SampleRate, 0.45));
        scale = 1 / (1 + slope * (slope + width));
    }

    public double Next(double sample)
    {
        var passed = scale * (band + slope * (sample - low));
        band = 2 * passed - band;
        low += 2 * slope * passed;
        return width * passed;
    }
}
