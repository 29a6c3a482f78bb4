namespace Velmora.Desktop;

/// <summary>Records an unexpected exception on stderr and in the data folder, whether or not the game's log is on.</summary>
public sealed class CrashLog(string dataDirectory)
{
    public void Write(object exception)
    {
        var report = $"{DateTimeOffset.Now:O} Velmora Haze {GameSession.Version} stopped unexpectedly.\n{exception}\n";
        var path = Path.Combine(dataDirectory, "crash.log");
        Console.Error.Write(report);
        try
        {
            File.AppendAllText(path, report);
            Console.Error.WriteLine($"This report is also in {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"This report could not be written to {path}: {e.Message}");
        }
    }
}
