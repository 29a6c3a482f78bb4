using System.Net;
using System.Text.Json;

namespace Velmora.Backend.Client;

/// <summary>Reads what a server sends, which is outside input like any other.</summary>
internal static class Answers
{
    public static Session ReadSession(byte[] json) =>
        JsonSerializer.Deserialize(json, WireJson.Default.Session) ?? throw new JsonException("No session.");

    // A page from something that is not our server must not pass for a saved record.
    public static bool ReadNothing(byte[] body) => body.Length == 0 ? true : throw new JsonException("No body was expected.");

    public static IReadOnlyList<PlayerRecord> ReadRecords(byte[] json, int limit)
    {
        using var rows = JsonDocument.Parse(json);
        return [.. rows.RootElement.EnumerateArray().Where(row => row.ValueKind == JsonValueKind.Object).Take(limit).Select(ReadRecord)];
    }

    public static BackendException ReadRefusal(HttpStatusCode status, byte[] json)
    {
        var reason = OrNull(() => JsonSerializer.Deserialize(json, WireJson.Default.Refusal))?.Reason;

        // The game's labels would take angle brackets for markup.
        return reason is { Length: > 0 } && Limits.IsPlainText(reason) && !reason.Contains('<')
            ? new BackendException(status, reason)
            : new BackendException(status, $"The ranking server answered with error {(int)status}.");
    }

    /// <summary>A value of the wrong type or size counts as missing; the rest of the row is kept.</summary>
    private static PlayerRecord ReadRecord(JsonElement row)
    {
        var record = new PlayerRecord();
        foreach (var key in WireJson.Default.PlayerRecord.Properties)
        {
            if (row.TryGetProperty(key.Name, out var json)
                && OrNull(() => json.Deserialize(key.PropertyType, WireJson.Default)) is { } value
                && (value is not string text || Limits.IsPlainText(text)))
            {
                key.Set!(record, value);
            }
        }

        record.UpdatedAt = record.UpdatedAt?.ToUniversalTime();
        return record;
    }

    private static T? OrNull<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
