namespace Velmora.Game.Theme;

/// <summary>Endless idle motions for <see cref="Node.Motion"/>, and the small flourishes that many screens share.</summary>
public static class Motions
{
    /// <summary>Floats up and down round a height.</summary>
    public static Action<Node, float> Bob(float y, float reach = 4, float period = 1.4f) => (node, t) => node.Y = y + reach * Wave(t, period);

    public static Action<Node, float> Breathe(float reach = 0.05f, float period = 1.4f) => (node, t) => node.Zoom = 1 + reach * Wave(t, period);

    public static Action<Node, float> Glimmer(float least = 0.5f, float period = 1.4f) =>
        (node, t) => node.Alpha = float.Lerp(least, 1, 0.5f + Wave(t, period) / 2);

    public static Action<Node, float> Sway(float degrees, float period = 1.4f) => (node, t) => node.Rotation = degrees * Wave(t, period);

    public static Action<Node, float> Spin(float period) => (node, t) => node.Rotation = -t / period % 1 * 360;

    /// <summary>From -1 to 1 and back, once a period.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(seconds / period * MathF.Tau);

    /// <summary>The n-th of an endless series of numbers in 0..1 that look scattered. Ornament takes no draw from the game's chance.</summary>
    public static float Scatter(int n, int series = 0) => (n + 1) * (series switch { 0 => 0.618034f, 1 => 0.754878f, _ => 0.414214f }) % 1;

    /// <summary>Shows a node with a small bounce.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.3f)
    {
        (node.Active, node.Zoom) = (true, 0.3f);
        return node.ScaleTo(1, seconds, Ease.OutBack);
    }
}
