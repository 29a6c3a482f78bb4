namespace Velmora.Engine.Audio;

/// <summary>One stroke or breath. Times are in seconds.</summary>
/// <param name="Pitches">The frequency in hertz, followed by those it bends through.</param>
/// <param name="Force">How hard it is played, 1 being forte. It changes the colour as well as the loudness.</param>
internal sealed record Note(Instrument Instrument, double Start, double Seconds, double[] Pitches, double Force, double Gain, double Pan)
{
    /// <summary>The times between which the bend happens.</summary>
    public (double From, double To) Bend { get; init; }

    public bool Bends => Pitches.Length > 1;

    public double PitchAt(double time)
    {
        if (!Bends || time <= Bend.From)
            return Pitches[0];
        if (time >= Bend.To)
            return Pitches[^1];

        var progress = (time - Bend.From) / (Bend.To - Bend.From) * (Pitches.Length - 1);
        var leg = Math.Min((int)progress, Pitches.Length - 2);
        return double.Lerp(Pitches[leg], Pitches[leg + 1], Shape.Rise(progress - leg));
    }
}
