using System.Globalization;

namespace Velmora.Game.Online.Rankings;

/// <summary>The stored form of an upload's time: that of <see cref="DateTime.ToBinary"/> for a local time, in decimal.</summary>
internal static class UploadStamp
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static string Now() => (GameSession.Current.Clock.GetUtcNow().UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>The local time of a stamp; none for a damaged one.</summary>
    public static DateTimeOffset? Read(string stamp) =>
        long.TryParse(stamp, CultureInfo.InvariantCulture, out var bits) && (bits & TicksMask) <= DateTime.MaxValue.Ticks
            ? TimeZoneInfo.ConvertTime(new DateTimeOffset(bits & TicksMask, TimeSpan.Zero), GameSession.Current.Clock.LocalTimeZone)
            : null;
}
