using Velmora.Backend;

namespace Velmora.Game.Core;

/// <summary>What a build or a player can set: in appsettings.json, as VELMORA_* variables or on the command line.</summary>
public sealed class GameSettings
{
    /// <summary>The folder of the sheets, name tables, pages, art and sound.</summary>
    public string ContentDirectory { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A save is readable only with the pass phrase that wrote it.</summary>
    public string SavePassPhrase { get; set; } = "Wq7mZp2v";

    /// <summary>Enciphers the ranking account's password in the save, which no other pass phrase can then read.</summary>
    public string AccountPassPhrase { get; set; } = "KRWNTBXE482916";

    /// <summary>Offers the developer panel and the on-screen log, in a debug build; a release build has neither.</summary>
    public bool DeveloperPanel { get; set; }

    public LinkSettings Links { get; set; } = new();

    public AdvertSettings Adverts { get; set; } = new();

    public BackendSettings Backend { get; set; } = new();

    public TimeServerSettings TimeServer { get; set; } = new();

    public string ArtDirectory
    {
        get => field ?? Path.Combine(ContentDirectory, "art");
        set;
    }

    /// <exception cref="FormatException">A value makes no sense.</exception>
    public void Validate()
    {
        if (SavePassPhrase is not { Length: > 0 })
            throw new FormatException($"{nameof(SavePassPhrase)} is empty.");

        if (AccountPassPhrase is not { Length: > 0 })
            throw new FormatException($"{nameof(AccountPassPhrase)} is empty.");

        if (Backend.Timeout <= TimeSpan.Zero || Backend.Timeout > TimeSpan.FromHours(1))
            throw new FormatException("Backend:Timeout is not a time of up to an hour, such as 00:00:10.");

        Links.Validate();
        TimeServer.Validate();
    }
}
