namespace Velmora.Engine.Timing;

/// <summary>A small table of states, each a timed sequence. One plays at a time; its events are simply the calls that it makes.</summary>
public sealed class Animator<TState>(Node owner) where TState : struct, Enum
{
    private readonly Dictionary<TState, Func<IEnumerable<Wait>>> states = [];
    private Sequence? playing;
    private TState state;

    /// <summary>The state that is playing, if any.</summary>
    public TState? Current => playing is { IsRunning: true } ? state : null;

    public Func<IEnumerable<Wait>> this[TState key]
    {
        set => states[key] = value;
    }

    /// <summary>Plays a state from its start, cutting short the one before.</summary>
    public void Play(TState next)
    {
        Stop();
        state = next;
        playing = owner.Run(states[next]());
    }

    public void Stop() => playing?.Stop();
}
