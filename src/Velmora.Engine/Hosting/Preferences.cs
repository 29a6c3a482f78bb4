using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine.Hosting;

/// <summary>Strings stored by key in one small file. A missing or damaged file counts as empty.</summary>
public sealed partial class Preferences(string path, TextWriter errors)
{
    private readonly Dictionary<string, string> values = Read(path, errors);
    private bool changed;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored text, or the empty text.</summary>
    public string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public void SetString(string key, string value)
    {
        values[key] = value;
        changed = true;
    }

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
        Flush();
    }

    public void Flush()
    {
        if (!changed)
            return;

        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(values, Json.Default.DictionaryStringString));
            changed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Could not write the preferences to {path}: {e.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path, TextWriter errors)
    {
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), Json.Default.DictionaryStringString) : null) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"The preferences in {path} are unreadable; using the defaults.");
            return [];
        }
    }

    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
