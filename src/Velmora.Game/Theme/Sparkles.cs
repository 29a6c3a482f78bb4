/*
 * Adds a fixed set of star images, each moved by its own Twinkle from elapsed time alone, so no
 * state is kept between frames.
 */
namespace Velmora.Game.Theme;

/// <summary>Stars that twinkle and rise inside a box: the mark of something rare.</summary>
public sealed class Sparkles : Node
{
    public Sparkles(Vec2 size, int count = 14, float starSize = 34)
    {
        for (var i = 0; i < count; i++)
        {
            var (n, period) = (i, 1.2f + Motions.Scatter(i, 2));
            Add(new Image("sparkle", starSize) { Tint = i % 2 == 0 ? Rgba.White : Palette.GoldLight, Motion = Twinkle });

            void Twinkle(Node star, float t)
            {
                var life = t / period + Motions.Scatter(n);
                // Each life takes a new spot: star 3 of 14 at life 2.25 has spot 31 and age 0.25.
                var (spot, age) = (n + (int)life % 64 * count, life % 1);
                star.At = size * (Motions.Scatter(spot) - 0.5f, Motions.Scatter(spot, 1) - 0.55f + age * 0.08f);
                star.Zoom = MathF.Sin(age * MathF.PI);
            }
        }
    }
}
