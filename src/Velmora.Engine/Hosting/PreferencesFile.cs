using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Engine.Hosting;

/// <summary>
/// The stored form of the preferences: one JSON object in UTF-8. A value that is itself a JSON object or array, such as a cached
/// record, is kept as that JSON and not as a string, which would escape it a second time and make it several times its size.
/// </summary>
internal static class PreferencesFile
{
    // The file is read by nothing but the game, never as HTML or script, so kana and kanji may stand as they are.
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="JsonException">The file is not an object of strings and JSON values.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(path));
        var root = file.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return [];
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are not an object.");

        var values = new Dictionary<string, string>();
        foreach (var entry in root.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Object or JsonValueKind.Array => entry.Value.GetRawText(),
                _ => throw new JsonException($"The preference {entry.Name} is neither a text nor an object."),
            };
        }

        return values;
    }

    public static void Write(string path, Dictionary<string, string> values) => AtomicFile.Write(path, stream =>
    {
        using var json = new Utf8JsonWriter(stream, Plain);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (AsJson(value) is { } raw)
                json.WriteRawValue(raw, skipInputValidation: true);
            else
                json.WriteStringValue(value);
        }

        json.WriteEndObject();
    });

    /// <returns>The value in UTF-8 when it is one JSON object or array with nothing around it, which reads back as the same text.</returns>
    private static byte[]? AsJson(string value)
    {
        if (value is not (['{', .., '}'] or ['[', .., ']']))
            return null;

        try
        {
            var bytes = StrictUtf8.GetBytes(value);
            var reader = new Utf8JsonReader(bytes);
            while (reader.Read())
            {
            }

            return bytes;
        }
        catch (Exception e) when (e is JsonException or EncoderFallbackException)
        {
            return null;
        }
    }
}
