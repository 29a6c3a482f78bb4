namespace Velmora.Game.Core.Talks;

/// <summary>
/// The talks and scenes that the game starts by itself. A new talk replaces the one showing and would strand whatever waits on that
/// one, so these wait their turn: each starts only after a frame that ended with no talk and no interlude showing.
/// </summary>
/// <remarks>It must be the scene's last node, to see how each frame ends.</remarks>
public sealed class EventQueue : SingletonBehaviour<EventQueue>
{
    private readonly Queue<Action> waiting = new();
    private readonly List<Func<bool>> interludes = [];
    private bool wasQuiet;

    /// <summary>
    /// An advert, a battle, a title event or one of the game's own pages is up: the clock stands still and no waiting event starts.
    /// </summary>
    public bool IsInterludePlaying => interludes.Exists(static isPlaying => isPlaying());

    public bool IsEmpty => waiting.Count == 0;

    private bool IsQuiet => !Talk.Box.Active && !IsInterludePlaying;

    /// <summary>Registers, once and for good, how to tell that an interlude is playing.</summary>
    public void AddInterlude(Func<bool> isPlaying) => interludes.Add(isPlaying);

    /// <param name="start">Starts the event's talk or interlude before it returns.</param>
    public void Enqueue(Action start) => waiting.Enqueue(start);

    protected override void OnFrame(float seconds)
    {
        if (wasQuiet && IsQuiet && waiting.TryDequeue(out var start))
            start();

        wasQuiet = IsQuiet;
    }
}
