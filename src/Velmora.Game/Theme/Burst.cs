namespace Velmora.Game.Theme;

/// <summary>A ring and a spray of sprites that fly apart, fade and are gone.</summary>
public sealed class Burst(string sprite = "sparkle", float reach = 90, int count = 10) : Node
{
    private const float Seconds = 0.7f;

    protected override void OnShow()
    {
        Add(new Image("burst_ring", reach * 2) { Zoom = 0.2f }).ScaleTo(1.2f, Seconds, Ease.OutCubic);
        for (var i = 0; i < count; i++)
        {
            var goal = new Vec2(reach * (0.7f + Motions.Scatter(i) * 0.5f), 0).Rotated(360f * i / count);
            Add(new Image(sprite, reach * 0.4f)).MoveTo(goal, Seconds, Ease.OutCubic);
        }

        this.FadeTo(0, Seconds, Ease.InQuad).Then(Destroy);
    }
}
