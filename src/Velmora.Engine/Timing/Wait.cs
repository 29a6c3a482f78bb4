namespace Velmora.Engine.Timing;

/// <summary>What a timed sequence yields: some seconds, a condition, a tween or another sequence.</summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new Condition(() => true);

    public static Wait Seconds(float seconds) => new Countdown(seconds);

    /// <summary>Waits until the condition holds; it is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Called once a frame with the frame's time by the sequence that waits.</summary>
    internal abstract bool IsOverAfter(float seconds);

    private sealed class Countdown(float left) : Wait
    {
        internal override bool IsOverAfter(float seconds) => (left -= seconds) <= Scheduler.Tolerance;
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        internal override bool IsOverAfter(float seconds) => holds();
    }
}
