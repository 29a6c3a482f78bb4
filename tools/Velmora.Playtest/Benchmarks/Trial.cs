namespace Velmora.Playtest.Benchmarks;

/// <summary>The measured side of the benchmark: a late game in a real window.</summary>
internal static class Trial
{
    private const int Frames = 600;

    public static bool Start(string dataDirectory)
    {
        using var game = Open(dataDirectory);
        return true;
    }

    public static bool Play(string dataDirectory)
    {
        using var game = Open(dataDirectory);
        game.PressStart();
        game.Run(10);
        Figures.Report("frame", Figures.Median(Frames, () => FrameTime(game)));
        Figures.Report("memory", Figures.ResidentMegabytes());
        return true;
    }

    private static WindowedGame Open(string dataDirectory)
    {
        var game = new WindowedGame(dataDirectory);
        game.Step(0);
        Figures.Report(Figures.Start, 0);
        return game;
    }

    private static double FrameTime(GameDriver game) => Figures.Milliseconds(game.Step);
}
