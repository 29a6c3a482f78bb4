using System.Net;
using System.Net.Sockets;

namespace Velmora.Backend.Storage;

/// <summary>Counts sign-ups and log-ins in the database, so that the limit holds across all servers that share it.</summary>
public sealed class RateLimiter(Database database, TimeProvider clock, int attemptsPerMinute)
{
    public async Task AdmitAsync(IPAddress address)
    {
        var tries = await database.QueryAsync<int>(
            """
            DELETE FROM attempts WHERE minute < @minute - 1;
            INSERT INTO attempts (minute, source, tries) VALUES (@minute, @source, 1)
            ON CONFLICT (minute, source) DO UPDATE SET tries = attempts.tries + 1 RETURNING tries
            """,
            new { minute = clock.GetUtcNow().ToUnixTimeSeconds() / 60, source = SourceOf(address) });
        if (tries.Single() > attemptsPerMinute)
            throw new BackendException(HttpStatusCode.TooManyRequests, "Too many attempts. Try again in a minute.");
    }

    // One IPv6 subscriber has a whole /64 to pick addresses from.
    private static string SourceOf(IPAddress address) =>
        address is { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false }
            ? Convert.ToHexString(address.GetAddressBytes(), 0, 8)
            : address.MapToIPv4().ToString();
}
