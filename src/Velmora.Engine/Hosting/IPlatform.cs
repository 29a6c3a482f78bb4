namespace Velmora.Engine.Hosting;

/// <summary>What a game asks of the machine that it runs on.</summary>
public interface IPlatform
{
    /// <summary>The folder for the player's files.</summary>
    string DataDirectory { get; }

    /// <summary>The English name of the system's language: "Japanese", "English", "Chinese", "ChineseTraditional" and so on.</summary>
    string SystemLanguage { get; }

    IAudioOutput Audio { get; }

    /// <summary>Where trouble is reported even while the log is off. Safe to use from any thread.</summary>
    TextWriter Errors { get; }

    void OpenUrl(string url);
}
