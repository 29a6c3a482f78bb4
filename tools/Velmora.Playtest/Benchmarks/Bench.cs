namespace Velmora.Playtest.Benchmarks;

/// <summary>Times the release build in a real window against a bare window of the same size, and says whether it is fast enough.</summary>
internal static class Bench
{
    private const int Starts = 5;
    private const int FloorFrames = 1200;

    // Each time the play stands aside, after a stretch of the field, the floor's frame is measured in a bare window of its
    // own while the game's stands still, so that the two meet the same pace of the machine.
    private const int FloorStretch = 600;

    public static bool Run()
    {
        using var game = HeadlessGame.Established(LateGame);
        SaveDataManager.Flush();
        var dir = game.Platform.DataDirectory;

        // The floor and the game start by turns, so that the machine's pace, which wanders over seconds, weighs on both alike.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Floor: StartOf("bench-floor", "0"), Game: StartOf("bench-start", dir))).ToList();
        var (floorStart, start) = (Figures.Median(starts.Select(pair => pair.Floor)), Figures.Median(starts.Select(pair => pair.Game)));

        // The floor's memory is the middle of three, measured before the play. Its frame is measured during the play, by
        // turns with the field's, since the machine's pace wanders from one process to the next and over seconds.
        var floorMemory = Figures.Median(3, () => Figures.Collect("bench-floor", $"{FloorFrames}")["memory"]);
        var floorFrames = new List<double>();
        var play = Figures.Collect(() => floorFrames.Add(Figures.Collect("bench-floor", $"{FloorStretch}")["frame"]), "bench-play", dir);
        var (frame, floorFrame) = (play["frame"], Figures.Median(floorFrames));

        var checks = new (string Figure, double Value, double Limit, string Unit)[]
        {
            ("start to the title's first frame", start, 2.5 * floorStart, "ms"),
            ("median frame, ten busy villages", frame, 3 * floorFrame, "ms"),
            ("month-change frame, full collection", play["month"], 2 * frame, "ms"),
            ("scrolling the full vassal book (90th percentile)", play["scroll"], 2 * frame, "ms"),
            ("resident memory after every window", play["memory"], 1.75 * floorMemory, "MB"),
            ("resident memory after a further hour", play["memory-later"], 1.05 * play["memory"], "MB"),
            ("managed allocation in a field frame", play["allocation"], 1024, "bytes"),
        };

        Console.WriteLine($"floor: start {floorStart:F0} ms, frame {floorFrame:F2} ms, memory {floorMemory:F0} MB");
        foreach (var (figure, value, limit, unit) in checks)
            Console.WriteLine($"{(value <= limit ? "ok  " : "SLOW")} {figure}: {value:F2} {unit} (at most {limit:F2})");

        return checks.All(check => check.Value <= check.Limit);

        static double StartOf(params string[] args) => Figures.Collect(args)[Figures.Start];
    }

    /// <summary>Every village built and at work, crops lying, snow falling, the whole collection in the books.</summary>
    private static void LateGame(SaveData save)
    {
        save.BuildAll(level: 30, levelStep: 4);
        save.AddVassals(DataMgr.Ins.SamuraisData.dataArray.Select(row => row.Id));
        save.AddTreasures(DataMgr.Ins.TreasureBaseDataList.dataArray.Select(row => row.Id));
        save.AddMasters(DataMgr.Ins.visitorList.dataArray.Select(row => row.Id));
        save.Conquer(Enumerable.Range(1, 40));
        foreach (var slot in new[] { 1, 3, 5, 8 })
            save.Grow(slot, SaveSetup.Money(3000 * slot));

        // Two days before the last month of the year: winter, and a month change soon after the start.
        save.GameDay = 3 * TimerMgr.KISETSU_DAY_JUDGE + TimerMgr.DaysPerMonth - 2;
        save.lastLoginDate2 = 99991231;

        // The titles that such a collection earns have been celebrated already.
        save.isGameClear_Busho = save.isGameClear_Kahou = save.isGameClear_Visitor = true;
        (save.lastBushoPrizePoint, save.lastKahouPrizePoint, save.lastMeijinPrizePoint) =
            (KokoroPrizeMaster.bushoBonusDatas[^1].count, KokoroPrizeMaster.treasureBonusDatas[^1].count, KokoroPrizeMaster.meijinBonusDatas[^1].count);
    }
}
