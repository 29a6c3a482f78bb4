/*
 * Signals a touch by shrinking and tinting the hand while a ring spreads from the fingertip.
 */
namespace Velmora.Game.Windows.Tutorial;

/// <summary>The hand that demonstrates. Its position is its fingertip.</summary>
public sealed class Hand : Node
{
    private readonly Image picture, ripple;

    public Hand() => AddAll(
        ripple = new Image("burst_ring", 90) { Alpha = 0 },
        picture = new Image("tutorial_hand") { At = (14, -49) });

    /// <summary>
    /// Only the 0.2-second shrink is returned, so a sequence that waits for it moves on while the
    /// ring still spreads for its 0.5 seconds.
    /// </summary>
    public Tween Press()
    {
        (ripple.Zoom, ripple.Alpha) = (0.2f, 1);
        ripple.ScaleTo(1.3f, 0.5f);
        ripple.FadeTo(0, 0.5f, Ease.InQuad);
        picture.Tint = Palette.GoldLight;
        return this.ScaleTo(0.85f, 0.2f);
    }

    public Tween Release()
    {
        picture.Tint = Rgba.White;
        return this.ScaleTo(1, 0.2f, Ease.OutBack);
    }
}
