using System.Net;
using System.Net.Sockets;

namespace Velmora.Backend.Storage;

/// <summary>
/// Counts one kind of call a minute in the database, so that the limit holds across all servers that share it. Each kind keeps
/// its counters apart by the prefix of its sources.
/// </summary>
public sealed class RateLimiter(Database database, TimeProvider clock, int perMinute, string kind)
{
    private readonly Tallies tallies = new();

    /// <summary>The counter of an IPv4 address, or of the IPv6 /64 that one subscriber has to pick addresses from.</summary>
    public static string SourceOf(IPAddress address) =>
        address is { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false }
            ? Convert.ToHexString(address.GetAddressBytes(), 0, 8)
            : address.MapToIPv4().ToString();

    public static BackendException Refusal() => new(HttpStatusCode.TooManyRequests, "Too many attempts. Try again in a minute.");

    /// <summary>Whether this server already knows that the source has no calls left this minute.</summary>
    public bool IsSpent(string source) => tallies.IsSpent(source, Minute, perMinute);

    /// <summary>
    /// Counts a call in this server's own count alone, under a key that stands for one source only, such as a token of its
    /// account: false once the key has had the limit's worth this minute, when the source has certainly had as many.
    /// </summary>
    public bool TryCountHere(string key) => tallies.TryTake(key, Minute, perMinute);

    /// <summary>Counts a call, or refuses it with 429.</summary>
    /// <returns>The minute that it was counted in, for <see cref="HandBackAsync"/>.</returns>
    public async Task<long> AdmitAsync(string source)
    {
        // This server's own count of the minute is never above the database's, so a call beyond the limit here is beyond it
        // there too: a flood costs the database at most the limit's worth of calls a minute on each server.
        var minute = Minute;
        if (!tallies.TryTake(source, minute, perMinute))
            throw Refusal();

        var tries = await database.QueryAsync<int>(
            """
            DELETE FROM attempts WHERE minute < @minute - 1;
            INSERT INTO attempts (minute, source, tries) VALUES (@minute, @source, 1)
            ON CONFLICT (minute, source) DO UPDATE SET tries = attempts.tries + 1 RETURNING tries
            """,
            new { minute, source = kind + source });
        if (tries.Single() <= perMinute)
            return minute;

        tallies.Refuse(source, minute);
        throw Refusal();
    }

    /// <summary>Uncounts a call that <see cref="AdmitAsync"/> counted.</summary>
    public async Task HandBackAsync(string source, long minute)
    {
        tallies.Return(source, minute);
        await database.ExecuteAsync(
            "UPDATE attempts SET tries = tries - 1 WHERE minute = @minute AND source = @source",
            new { minute, source = kind + source });
    }

    private long Minute => clock.GetUtcNow().ToUnixTimeSeconds() / 60;
}
