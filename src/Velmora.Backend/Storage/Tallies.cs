using System.Collections.Concurrent;

namespace Velmora.Backend.Storage;

/// <summary>One server's own count of each source's calls this minute, and whether the database has refused it.</summary>
internal sealed class Tallies
{
    private readonly ConcurrentDictionary<string, Tally> tallies = new();
    private long sweptIn;

    public bool IsSpent(string source, long minute, int limit) =>
        tallies.TryGetValue(source, out var tally) && tally.IsSpent(minute, limit);

    /// <summary>Counts a call unless the source is known to have none left.</summary>
    public bool TryTake(string source, long minute, int limit)
    {
        // Read before it is written, so that callers do not all write to one place on every call.
        if (Volatile.Read(ref sweptIn) < minute && Interlocked.Exchange(ref sweptIn, minute) < minute)
        {
            foreach (var (stale, _) in tallies.Where(entry => entry.Value.Minute < minute))
                tallies.TryRemove(stale, out _);
        }

        var tally = tallies.GetOrAdd(source, _ => new Tally());

        // Spent is spent until the minute ends, so a flood sees it without waiting for the lock.
        if (tally.IsSpent(minute, limit))
            return false;
        lock (tally)
        {
            if (tally.Minute != minute)
                (tally.Minute, tally.Calls, tally.IsRefused) = (minute, 0, false);
            if (tally.IsSpent(minute, limit))
                return false;
            tally.Calls++;
            return true;
        }
    }

    public void Refuse(string source, long minute) => Change(source, minute, tally => tally.IsRefused = true);

    public void Return(string source, long minute) => Change(source, minute, tally => tally.Calls--);

    private void Change(string source, long minute, Action<Tally> change)
    {
        if (!tallies.TryGetValue(source, out var tally))
            return;
        lock (tally)
        {
            if (tally.Minute == minute)
                change(tally);
        }
    }

    private sealed class Tally
    {
        public long Minute { get; set; } = long.MinValue;

        public int Calls { get; set; }

        public bool IsRefused { get; set; }

        public bool IsSpent(long minute, int limit) => Minute == minute && (IsRefused || Calls >= limit);
    }
}
