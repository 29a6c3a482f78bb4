using System.Text.Json;

namespace Velmora.Engine.Hosting;

/// <summary>Strings stored by key in one small file. A missing or damaged file counts as empty.</summary>
public sealed class Preferences(string path, TextWriter errors)
{
    private readonly Dictionary<string, string> values = Read(path, errors);
    private bool changed;
    private Task writing = Task.CompletedTask;
    private volatile bool backgroundFailed;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored text, or the empty text.</summary>
    public string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public void SetString(string key, string value)
    {
        values[key] = value;
        changed = true;
    }

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
        Flush();
    }

    /// <summary>Forgets what has changed since the last write, so that nothing is written for it.</summary>
    public void DropChanges()
    {
        writing.GetAwaiter().GetResult();
        (changed, backgroundFailed) = (false, false);
    }

    /// <summary>Writes the file now, after any write that <see cref="FlushInBackground"/> began.</summary>
    public void Flush()
    {
        writing.GetAwaiter().GetResult();
        if (!changed && !backgroundFailed)
            return;

        if (Write(Snapshot()) is { } reason)
        {
            errors.WriteLine($"Could not write the preferences to {path}: {reason}");
            changed = true;
        }
        else
        {
            (changed, backgroundFailed) = (false, false);
        }
    }

    /// <summary>Writes the file on a worker, so that no frame waits for the disk. The next <see cref="Flush"/> retries a failed write.</summary>
    public void FlushInBackground()
    {
        if (!changed)
            return;

        var snapshot = Snapshot();
        changed = false;
        writing = writing.ContinueWith(
            _ =>
            {
                if (Write(snapshot) != null)
                    backgroundFailed = true;
            },
            TaskScheduler.Default);
    }

    private Dictionary<string, string> Snapshot() => new(values);

    /// <returns>Why the file could not be written; none when it was.</returns>
    private string? Write(Dictionary<string, string> snapshot)
    {
        try
        {
            PreferencesFile.Write(path, snapshot);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static Dictionary<string, string> Read(string path, TextWriter errors)
    {
        try
        {
            return File.Exists(path) ? PreferencesFile.Read(path) : [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"The preferences in {path} are unreadable; using the defaults.");
            return [];
        }
    }
}
