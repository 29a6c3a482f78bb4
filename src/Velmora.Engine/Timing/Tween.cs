namespace Velmora.Engine.Timing;

/// <summary>
/// A change spread over time. It runs on while its node is hidden, and ends without its follow-ups when the node is destroyed.
/// A sequence can wait on it.
/// </summary>
public sealed class Tween : Wait
{
    private readonly float duration;
    private readonly Action<float>? apply;
    private readonly Ease ease;
    private Action? onStart;
    private Action? onComplete;
    private float elapsed;
    private bool loops;
    private bool ended;

    internal Tween(Node target, string? channel, float duration, Action<float>? apply, Ease ease)
    {
        Target = target;
        Channel = channel;
        this.duration = duration;
        this.apply = apply;
        this.ease = ease;
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal Node Target { get; }

    /// <summary>What the tween changes. A new tween replaces the node's running one of the same channel.</summary>
    internal string? Channel { get; }

    /// <summary>Begins only after a delay.</summary>
    public Tween After(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    /// <summary>What follows when the tween has run to its end, often the next tween.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Starts over at each end, until stopped.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    public void Stop() => ended = true;

    internal override bool IsOverAfter(float seconds) => !IsRunning;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (!IsRunning || elapsed < 0)
            return;

        onStart?.Invoke();
        onStart = null;

        if (loops)
            elapsed %= duration;

        if (loops || elapsed < duration - Scheduler.Tolerance)
        {
            apply?.Invoke(ease.At(elapsed / duration));
            return;
        }

        ended = true;
        apply?.Invoke(1);
        onComplete?.Invoke();
    }
}
