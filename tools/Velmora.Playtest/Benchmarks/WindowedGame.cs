using Velmora.Desktop;

namespace Velmora.Playtest.Benchmarks;

/// <summary>The desktop program's game in its real window, stepped as fast as it will go.</summary>
internal sealed class WindowedGame : GameDriver
{
    private readonly DesktopGame game;

    public WindowedGame(string dataDirectory)
    {
        DesktopGame.WarmUp();
        game = new DesktopGame(LaunchOptions.Read([]).Settings, dataDirectory) { WaitsForVSync = false };
        Session = game.Session;
        FrameSeconds = 1 / 64f;
    }

    public override void Step(float seconds) => game.Frame(seconds);

    public override void Dispose() => game.Dispose();
}
