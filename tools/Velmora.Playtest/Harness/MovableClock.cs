using Microsoft.Extensions.Time.Testing;

namespace Velmora.Playtest.Harness;

/// <summary>A stepped clock whose date the player can set forwards and backwards, as on a phone's settings page.</summary>
public sealed class MovableClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    /// <summary>How far the date has been set away from the time that the frames have run.</summary>
    public TimeSpan Shift { get; set; }

    /// <summary>The time that the frames have run since the start.</summary>
    public TimeSpan Played => base.GetUtcNow() - Start;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Shift;
}
