namespace Velmora.Game.Core;

/// <summary>What a build or a player can set: in appsettings.json, as VELMORA_* variables or on the command line.</summary>
public sealed class GameSettings
{
    /// <summary>The folder of the sheets, name tables, pages, art and sound.</summary>
    public string ContentDirectory { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A save is readable only with the pass phrase that wrote it.</summary>
    public string SavePassPhrase { get; set; } = "Wq7mZp2v";

    public LinkSettings Links { get; set; } = new();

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

        Links.Validate();
    }
}
