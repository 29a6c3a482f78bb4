using Velmora.Game.Core.Developer;

namespace Velmora.Playtest.Harness;

public sealed record GameOptions
{
    /// <summary>
    /// The system's language, which a new game adopts; <see cref="LangMgr.Lang.NONE"/> stores <see cref="UnknownLanguage"/> as the
    /// player's choice instead.
    /// </summary>
    public LangMgr.Lang Language { get; init; } = LangMgr.Lang.EN;

    /// <summary>A stored choice that names no language of the game, as a preference file from elsewhere might.</summary>
    public const string UnknownLanguage = "FR";

    public int Seed { get; init; } = 1;

    /// <summary>A source of chance to use in place of the seeded one.</summary>
    public Random? Random { get; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>The data folder's path inside the new temporary folder that the game is given; none for that folder itself.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>A clock to use in place of one that starts on the first of April 2026.</summary>
    public MovableClock? Clock { get; init; }

    /// <summary>A power of two by default, so that frames add up to whole seconds exactly.</summary>
    public float FrameSeconds { get; init; } = 1 / 32f;

    /// <summary>The log is kept by default, so that errors can fail a test; a shipped build keeps none.</summary>
    public DevelopmentAids Aids { get; init; } = DevelopmentAids.Log;

    /// <summary>An error in the game's log fails the frame in which it is written.</summary>
    public bool FailsOnLoggedError { get; init; } = true;

    /// <summary>Lays files in the data folder before the game first starts, as a player's earlier runs would have left them.</summary>
    public Action<string>? Furnish { get; init; }
}
