namespace Velmora.Engine.Timing;

/// <summary>Advances a stage's tweens and sequences, each in the order in which they began.</summary>
internal sealed class Scheduler
{
    /// <summary>Frame times are floats: thirty sixtieths must count as half a second.</summary>
    public const float Tolerance = 1e-4f;

    private readonly List<Tween> tweens = [];
    private readonly List<Sequence> sequences = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public Sequence Run(Node owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        sequences.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    /// <summary>Stops the node's tweens of one channel, or all of them.</summary>
    public void StopTweens(Node target, string? channel)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && (channel == null || tween.Channel == channel))
                tween.Stop();
        }
    }

    public void Advance(float seconds)
    {
        // Whatever is added on the way begins with the next frame.
        var (tweenCount, sequenceCount) = (tweens.Count, sequences.Count);
        for (var i = 0; i < tweenCount; i++)
            tweens[i].Advance(seconds);

        for (var i = 0; i < sequenceCount; i++)
            sequences[i].Advance(seconds);

        tweens.RemoveAll(static tween => !tween.IsRunning);
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public void Clear()
    {
        tweens.ForEach(tween => tween.Stop());
        sequences.ForEach(sequence => sequence.Stop());
    }
}
