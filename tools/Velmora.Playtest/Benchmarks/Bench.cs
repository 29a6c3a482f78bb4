namespace Velmora.Playtest.Benchmarks;

internal static class Bench
{
    public static bool Run()
    {
        using var game = HeadlessGame.Established(save =>
        {
            save.BuildAll(level: 30, levelStep: 4);
            save.AddVassals(Enumerable.Range(1, 306));
            save.lastLoginDate2 = 99991231;
        });
        SaveDataManager.Flush();
        var dir = game.Platform.DataDirectory;
        Console.WriteLine(Figures.Median(5, () => Figures.Collect("bench-floor", "0")["start"]));
        Console.WriteLine(Figures.Median(5, () => Figures.Collect("bench-start", dir)["start"]));
        Console.WriteLine(string.Join(" ", Figures.Collect("bench-floor", "600")));
        Console.WriteLine(string.Join(" ", Figures.Collect("bench-play", dir)));
        return true;
    }
}
