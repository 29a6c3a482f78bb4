using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Backend.Storage;

/// <summary>
/// Counts one kind of call in the database, so that the limit holds across all servers that share it. Each kind keeps
/// its counters apart by the prefix of its sources; sign-ups and log-ins have none.
/// </summary>
public sealed class RateLimiter(Database database, TimeProvider clock, int perMinute, string kind = "")
{
    // The minute in which each source was last refused. Until it ends this server refuses the source without asking the
    // database, so that a flood costs the database no more than its first refusal.
    private readonly ConcurrentDictionary<string, long> refused = new();

    public Task AdmitAsync(IPAddress address) => CountAsync(kind + SourceOf(address));

    /// <summary>Counts a call of a logged-in account, from wherever it comes.</summary>
    public Task AdmitAsync(string account) => CountAsync($"{kind}by {account}");

    private async Task CountAsync(string source)
    {
        var minute = clock.GetUtcNow().ToUnixTimeSeconds() / 60;
        if (refused.TryGetValue(source, out var refusedIn) && refusedIn == minute)
            throw Refusal();

        var tries = await database.QueryAsync<int>(
            """
            DELETE FROM attempts WHERE minute < @minute - 1;
            INSERT INTO attempts (minute, source, tries) VALUES (@minute, @source, 1)
            ON CONFLICT (minute, source) DO UPDATE SET tries = attempts.tries + 1 RETURNING tries
            """,
            new { minute, source });
        if (tries.Single() <= perMinute)
            return;

        foreach (var (stale, _) in refused.Where(entry => entry.Value < minute))
            refused.TryRemove(stale, out _);
        refused[source] = minute;
        throw Refusal();
    }

    private static BackendException Refusal() =>
        new(HttpStatusCode.TooManyRequests, "Too many attempts. Try again in a minute.");

    // One IPv6 subscriber has a whole /64 to pick addresses from.
    private static string SourceOf(IPAddress address) =>
        address is { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false }
            ? Convert.ToHexString(address.GetAddressBytes(), 0, 8)
            : address.MapToIPv4().ToString();
}
