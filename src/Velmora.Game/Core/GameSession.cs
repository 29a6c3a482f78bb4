using Velmora.Game.Core.Developer;

namespace Velmora.Game.Core;

/// <summary>One run of the game: its surroundings, and the little state that outlives a scene reload.</summary>
public sealed class GameSession : IDisposable
{
    public const float CanvasWidth = 640;
    public const float CanvasHeight = 1136;

    private static readonly AsyncLocal<GameSession?> current = new();

    /// <param name="clock">The source of the date; frame time comes from the host's steps.</param>
    /// <param name="random">The source of every draw and shuffle of the rules.</param>
    public GameSession(IPlatform platform, GameSettings settings, TimeProvider clock, Random random)
    {
        Platform = platform;
        Settings = settings;
        Clock = clock;
        Random = random;
        Preferences = new Preferences(Path.Combine(platform.DataDirectory, "preferences.json"), platform.Errors);
        SaveFile = new SaveFile(platform.DataDirectory, settings.SavePassPhrase, platform.Errors);
        Backend = new BackendLink(settings.Backend, platform.DataDirectory, clock);
        Stage = new Stage(CanvasSize, SpriteAtlas.Of(settings.ArtDirectory));
        MakeCurrent();
    }

    /// <summary>The run that the calling code belongs to; the static rule classes and the <c>Ins</c> accessors work on it.</summary>
    public static GameSession Current => current.Value ?? throw new InvalidOperationException("No game is running.");

    public static Vec2 CanvasSize => (CanvasWidth, CanvasHeight);

    public static string Version { get; } = typeof(GameSession).Assembly.GetName().Version!.ToString(3);

    public IPlatform Platform { get; }

    /// <summary>Whether the log is kept, and the developer panel offered.</summary>
    public DevelopmentAids Aids { get; init; }

    public GameSettings Settings { get; }

    public TimeProvider Clock { get; }

    public Random Random { get; }

    public Preferences Preferences { get; }

    public Stage Stage { get; }

    internal SaveFile SaveFile { get; }

    internal BackendLink Backend { get; }

    internal SaveData SaveData { get; set; } = new();

    internal bool LastFortCropWasSamurai { get; set; }

    /// <summary>
    /// Holds back what the start would write, the save's file and the preferences, until <see cref="ReleaseWrites"/>: for a host
    /// that may yet refuse to start once the save has been read, for want of a window say.
    /// </summary>
    public void HoldWrites() => SaveFile.Hold();

    /// <summary>The start goes on: what it held back is written, in order, and writes are made as they come from now on.</summary>
    /// <exception cref="StartupException">The save could not be moved or copied aside as its loading meant to.</exception>
    public void ReleaseWrites() => SaveFile.Release();

    /// <summary>The start is refused: nothing that it held back is written, and nothing after.</summary>
    public void DropWrites()
    {
        SaveFile.Hold();
        SaveFile.DropHeld();
        Preferences.DropChanges();
    }

    public void MakeCurrent()
    {
        current.Value = this;
        Stage.MakeCurrent();
    }

    /// <summary>Finishes the writes under way, or drops those still held back by a start that never went on.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Stage.Quit();
        if (SaveFile.IsHeld)
            DropWrites();

        SaveFile.Flush();
        Preferences.Flush();
        Backend.Dispose();
    }
}
