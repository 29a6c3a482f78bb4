using Microsoft.Extensions.Configuration;

namespace Velmora.Desktop;

/// <summary>The settings of one start: appsettings.json beside the program, then VELMORA_* variables, then the command line.</summary>
public sealed record LaunchOptions(GameSettings Settings, string? DataDirectory)
{
    private const string DataDirKey = "DataDir";

    public static LaunchOptions Read(string[] args)
    {
        try
        {
            RequireValues(args);
            var configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables("VELMORA_")
                .AddCommandLine(args, new Dictionary<string, string> { ["--data-dir"] = DataDirKey })
                .Build();

            var settings = configuration.Get<GameSettings>() ?? new GameSettings();
            settings.Validate();
            return new LaunchOptions(settings, configuration[DataDirKey] is { Length: > 0 } folder ? Path.GetFullPath(folder) : null);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or InvalidOperationException or ArgumentException)
        {
            throw new StartupException("A setting is malformed: " + e.Message, e);
        }
    }

    // The configuration reader would pass over a stray word or a switch without its value in silence.
    private static void RequireValues(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            var word = args[i];
            if (!word.StartsWith("--", StringComparison.Ordinal) || (!word.Contains('=') && ++i == args.Length))
                throw new FormatException($"'{word}' is not of the form --name value.");
        }
    }
}
