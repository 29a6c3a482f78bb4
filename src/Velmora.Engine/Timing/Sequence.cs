/*
 * Runs an iterator of waits: Scheduler.Run resumes it to its first wait, then Advance, once a
 * frame, resumes it when the current wait is over.
 */
namespace Velmora.Engine.Timing;

/// <summary>A routine that runs from wait to wait for as long as its owner is shown.</summary>
public sealed class Sequence : Wait
{
    private readonly Node owner;
    /// <summary>
    /// Once the owner's Showing differs from this, the sequence is over, even if the owner is
    /// shown.
    /// </summary>
    private readonly int showing;
    private readonly IEnumerator<Wait> steps;
    private bool ended;

    internal Sequence(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        showing = owner.Showing;
    }

    public bool IsRunning => !ended && owner.IsShown && owner.Showing == showing;

    public void Stop() => ended = true;

    internal override bool IsOverAfter(float seconds) => !IsRunning;

    internal void Advance(float seconds)
    {
        // Takes one step a frame at most; time left over from a wait is dropped.
        if (IsRunning && steps.Current.IsOverAfter(seconds))
            Resume();
    }

    internal void Resume()
    {
        if (!IsRunning || !steps.MoveNext())
            ended = true;
    }
}
