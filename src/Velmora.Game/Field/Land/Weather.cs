/*
 * Builds a set of moving pictures with one of two factory methods and shows it for a limited time.
 * A new instance is inactive; Play shows it and runs Pass, which fades it in, waits, fades it out
 * and deactivates it again. The flakes keep no state between frames, since each one computes its
 * place from the time its motion is given.
 */
namespace Velmora.Game.Field.Land;

/// <summary>A season's effect over the field. It fades in, lasts for the first part of the season and fades away.</summary>
public sealed class Weather : Node
{
    private const float Seconds = 30;
    private const float FadeSeconds = 2;

    private static readonly Vec2 Sky = (700, 860);

    private Weather() => Active = false;

    /// <summary>Things that cross the field at about the given velocity, wavering, and come round again.</summary>
    public static Weather Drifting(params (string Sprite, int Count, Vec2 Velocity, float Spin)[] kinds)
    {
        var weather = new Weather();
        foreach (var (sprite, count, velocity, spin) in kinds)
        {
            for (var i = 0; i < count; i++)
            {
                // Read before Add, so the numbering runs on from one kind to the next and no two
                // flakes share a seed.
                var n = weather.Children.Count;
                var (start, pace) = (Sky * (Motions.Scatter(n), Motions.Scatter(n, 1)), 0.7f + 0.6f * Motions.Scatter(n, 2));
                weather.Add(new Image(sprite) { Zoom = MathF.Min(pace, 1.2f) }).Motion = (flake, t) =>
                {
                    var at = start + velocity * (t * pace) + new Vec2(14, 6) * Motions.Wave(t + n, 3 / pace);
                    // Wrapping brings each coordinate into the field, and half of Sky is then
                    // taken off to centre it: an x of 710 wraps to 10 and shows at -340.
                    flake.At = new Vec2(Wrap(at.X, Sky.X), Wrap(at.Y, Sky.Y)) - Sky / 2;
                    flake.Rotation = spin * (t * pace + n) % 360;
                };
            }
        }

        return weather;
    }

    public static Weather Sunlight()
    {
        var weather = new Weather();
        weather.AddAll(new Image("sun_flare", 380) { At = (196, 326), Motion = Motions.Glimmer(0.55f, 4) }, new Sparkles(Sky, 9, 24));
        return weather;
    }

    public void Play()
    {
        Active = false;
        (Active, Alpha) = (true, 0);
        Run(Pass());
    }

    /// <summary>
    /// Floor, unlike a plain remainder, also brings negative values into range: -10 over a length
    /// of 700 gives 690.
    /// </summary>
    private static float Wrap(float value, float length) => value - length * MathF.Floor(value / length);

    private IEnumerable<Wait> Pass()
    {
        yield return this.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(Seconds);
        yield return this.FadeTo(0, FadeSeconds);
        Active = false;
    }
}
