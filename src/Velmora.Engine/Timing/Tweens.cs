namespace Velmora.Engine.Timing;

/// <summary>The everyday tweens. Each starts from the node's present value and replaces its running tween of the same kind.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, 0 to 1.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float>? apply, Ease ease = Ease.Linear, string? channel = null)
    {
        if (channel != null)
            node.Stage.Scheduler.StopTweens(node, channel);

        return node.Stage.Scheduler.Add(new Tween(node, channel, seconds, apply, ease));
    }

    public static void StopTweens(this Node node) => node.Stage.Scheduler.StopTweens(node, null);

    public static Tween MoveTo(this Node node, Vec2 to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.At;
        return node.Tween(seconds, t => node.At = Vec2.Lerp(from, to, t), ease, nameof(node.At));
    }

    /// <summary>Moves along the cubic Bézier curve from the node's place to <paramref name="to"/>.</summary>
    public static Tween CurveTo(this Node node, Vec2 control1, Vec2 control2, Vec2 to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.At;
        return node.Tween(seconds, t => node.At = Point(t, 1 - t), ease, nameof(node.At));

        Vec2 Point(float t, float u) => from * (u * u * u) + control1 * (3 * u * u * t) + control2 * (3 * u * t * t) + to * (t * t * t);
    }

    public static Tween ScaleTo(this Node node, float to, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo((to, to), seconds, ease);

    public static Tween ScaleTo(this Node node, Vec2 to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Scale;
        return node.Tween(seconds, t => node.Scale = Vec2.Lerp(from, to, t), ease, nameof(node.Scale));
    }

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Rotation;
        return node.Tween(seconds, t => node.Rotation = float.Lerp(from, degrees, t), ease, nameof(node.Rotation));
    }

    public static Tween FadeTo(this Node node, float to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Alpha;
        return node.Tween(seconds, t => node.Alpha = float.Lerp(from, to, t), ease, nameof(node.Alpha));
    }
}
