/*
 * Says which server Sntp asks and for how long; Validate throws on unusable values, but lets an
 * empty host pass, because NtpTimeMgr then asks nothing.
 */
namespace Velmora.Game.Online.Time;

/// <summary>The network time server. Without a host, nothing is asked.</summary>
public sealed class TimeServerSettings
{
    public string? Host { get; set; }

    public int Port { get; set; } = 123;

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(5);

    internal void Validate()
    {
        if (!string.IsNullOrEmpty(Host) && Uri.CheckHostName(Host) == UriHostNameType.Unknown)
            throw new FormatException($"The time server \"{Host}\" is no host name or address.");

        if (Port is < 1 or > ushort.MaxValue)
            throw new FormatException($"TimeServer:Port is not between 1 and {ushort.MaxValue}.");

        // Sntp hands this span to CancelAfter, where zero would cancel the request at once.
        if (Timeout <= TimeSpan.Zero || Timeout > TimeSpan.FromHours(1))
            throw new FormatException("TimeServer:Timeout is not a time of up to an hour, such as 00:00:05.");
    }
}
