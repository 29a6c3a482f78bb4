using System.Runtime.CompilerServices;

namespace Velmora.Playtest.Harness;

/// <summary>Steps a running game and plays it as a player would, with or without a window.</summary>
public abstract partial class GameDriver : IDisposable
{
    public GameSession Session { get; protected set; } = null!;

    public Stage Stage => In(static () => Stage.Current);

    public SaveData Save => In(static () => SaveDataManager.saveData);

    /// <summary>The time of one frame.</summary>
    public float FrameSeconds { get; set; } = 1 / 32f;

    /// <summary>Runs code that reaches for <c>Ins</c> and the static rules on this game, when a test has more than one.</summary>
    public T In<T>(Func<T> read)
    {
        Session.MakeCurrent();
        return read();
    }

    /// <summary>The first node of a type in the scene, shown or not.</summary>
    public T Find<T>() where T : Node => Stage.Find<T>() ?? throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    public abstract void Step(float seconds);

    public void Step() => Step(FrameSeconds);

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <returns>The seconds that it took.</returns>
    public float RunUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var seconds = 0f;
        for (; !In(condition); seconds += FrameSeconds)
        {
            if (seconds > limit)
                throw new PlaytestException($"Still not true after {limit} s: {what}");

            Step();
        }

        return seconds;
    }

    /// <summary>Steps, at about the real pace, while another thread or process does what the condition waits for.</summary>
    public void AwaitOutside(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(() => condition() || Pause(), limit, what);

    public abstract void Dispose();

    private bool Pause()
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        return false;
    }
}
