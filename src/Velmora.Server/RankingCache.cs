using System.Collections.Concurrent;
using Velmora.Backend;
using Velmora.Backend.Storage;

namespace Velmora.Server;

/// <summary>
/// Keeps each ranking's full answer encoded, so that a crowd asking for it costs one query and no encoding. A record saved
/// through this server makes them all stale at once; one saved through another server on the same database shows within
/// <see cref="MaxAge"/>.
/// </summary>
internal sealed class RankingCache(RecordStore records, TimeProvider clock)
{
    public static readonly TimeSpan MaxAge = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<string, Answer> answers = new();
    private long generation;

    /// <summary>The answer's bytes, the same as those of the rows encoded as one array.</summary>
    public async Task<ReadOnlyMemory<byte>> GetAsync(string key, int limit)
    {
        RecordStore.CheckRanking(key, limit);
        var (now, current) = (clock.GetUtcNow(), Interlocked.Read(ref generation));
        var answer = answers.AddOrUpdate(key, _ => Fetch(), (_, old) => old.IsFresh(current, now) ? old : Fetch());
        try
        {
            return (await answer.Ranking.Value).Take(limit);
        }
        catch
        {
            answers.TryRemove(KeyValuePair.Create(key, answer));
            throw;
        }

        // Lazy, so that of the answers that callers racing here make, only the one kept runs its query.
        Answer Fetch() => new(new(async () => new EncodedRanking(await records.TopAsync(key, Limits.Rows))), current, now);
    }

    /// <summary>Called after a record is saved. A query already running may have missed it, so its answer is stale too.</summary>
    public void Forget() => Interlocked.Increment(ref generation);

    private sealed record Answer(Lazy<Task<EncodedRanking>> Ranking, long Generation, DateTimeOffset Made)
    {
        public bool IsFresh(long generation, DateTimeOffset now) => Generation >= generation && now - Made < MaxAge;
    }
}
