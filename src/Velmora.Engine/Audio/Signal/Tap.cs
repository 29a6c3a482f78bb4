namespace Velmora.Engine.Audio;

/// <summary>Reads a delay line between its samples along a cubic, which keeps high notes and bends in tune.</summary>
internal readonly struct Tap
{
    private readonly int back;
    private readonly double before;
    private readonly double at;
    private readonly double after;
    private readonly double beyond;

    public Tap(double delay)
    {
        back = (int)delay + 1;
        var t = back - delay;
        before = 0.5 * t * (t * (2 - t) - 1);
        at = 1 + 0.5 * t * t * (3 * t - 5);
        after = 0.5 * t * (1 + t * (4 - 3 * t));
        beyond = 0.5 * t * t * (t - 1);
    }

    /// <param name="line">A ring buffer whose length is a power of two.</param>
    /// <param name="now">The position from which the delay is counted back.</param>
    public double Read(float[] line, int now)
    {
        var mask = line.Length - 1;
        var i = now - back;
        return before * line[(i - 1) & mask] + at * line[i & mask] + after * line[(i + 1) & mask] + beyond * line[(i + 2) & mask];
    }
}
