using static Velmora.Game.Windows.WindowMgr;

namespace Velmora.Playtest.Benchmarks;

/// <summary>The measured side of the benchmark: a late game in a real window.</summary>
internal static class Trial
{
    private const int Frames = 640;
    private const int MonthChanges = 3;
    private const int ScrollFrames = 400;

    // Long enough for the pictures of the windows just closed to fall out of use.
    private const float Settling = 20;

    public static bool Start(string dataDirectory)
    {
        using var game = Open(dataDirectory);
        return true;
    }

    public static bool Play(string dataDirectory)
    {
        using var game = Open(dataDirectory);
        game.PressStart();
        game.Run(3);
        SendIdleVassals(game);
        game.Run(5);

        Figures.Report("frame", Figures.Median(Frames, () => Figures.Milliseconds(game.Step)));
        Figures.Report("allocation", AllocatedPerFrame(game));
        Figures.Report("month", MonthChangeFrame(game));
        Figures.Report("scroll", ScrollFrame(game));

        VisitEveryWindow(game);
        game.Run(Settling);
        Figures.Report("memory", Figures.SettledMegabytes());

        PlayAnHour(game);
        game.Run(Settling);
        Figures.Report("memory-later", Figures.SettledMegabytes());
        return true;
    }

    private static WindowedGame Open(string dataDirectory)
    {
        var game = new WindowedGame(dataDirectory);
        game.Step(0);
        Figures.Report(Figures.Start, 0);
        return game;
    }

    /// <summary>Every idle vassal at full health goes to a free work place, dragged there by hand.</summary>
    private static void SendIdleVassals(GameDriver game)
    {
        for (var slot = 1; slot <= SaveData.ColonyCount; slot++)
        {
            var cell = game.In(() => game.Box.seisanBoxCellViewList.FirstOrDefault(cell =>
                cell.IsShown && cell.kashinData is { workState: KashinData.WorkState.NORMAL, hp: KashinData.MaxHp }));
            if (cell == null)
                return;

            if (game.Village(slot).colonyWorkingData.workingKashinId != 0)
                continue;

            AnswerTalks(game);

            // Something else may hold the field for now, a master's visit or a title: the vassals go next time.
            for (var wait = 0f; !game.CanReach(cell.bushouDrag); wait += game.FrameSeconds)
            {
                if (wait > 10)
                    return;

                game.Step();
            }

            game.Drag(cell, game.WorkPlace(slot));
        }
    }

    /// <summary>Says no to what a talk offers, and OK to the rest.</summary>
    private static void AnswerTalks(GameDriver game)
    {
        while (game.TalkBox.Active)
        {
            game.ReadTalk();
            if (game.TalkBox.noBtn.IsShown)
                game.No();
            else
                game.Ok();
        }
    }

    /// <summary>Bytes that the main loop allocates in a frame of the field with nothing touched.</summary>
    private static double AllocatedPerFrame(GameDriver game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(Frames * game.FrameSeconds);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    /// <summary>The median time of the frames on which a month ends: crops, a save and the trees' colours.</summary>
    private static double MonthChangeFrame(GameDriver game)
    {
        var times = new List<double>();
        var month = game.In(() => TimerMgr.Ins.GetCurrentMonthNum());
        while (times.Count < MonthChanges)
        {
            var time = Figures.Milliseconds(game.Step);
            var now = game.In(() => TimerMgr.Ins.GetCurrentMonthNum());
            if (now != month)
                times.Add(time);

            month = now;
        }

        return Figures.Median(times);
    }

    /// <summary>The ninetieth percentile of frames while a finger and the wheel run through the whole vassal book.</summary>
    private static double ScrollFrame(GameDriver game)
    {
        game.Tap(game.Header.zukanBtn);
        game.Run(1);
        AnswerTalks(game);

        var book = game.Windows.bushouListWindow;
        if (!book.IsShown)
            game.Tap(game.Windows.kahouListWindow.Tabs[Velmora.Game.Windows.Books.WinListMenuArea.ListType.BUSHO]);

        game.Run(1);
        var list = book.cellList;
        var top = list.WorldBox;
        var times = new List<double>();
        for (var i = 0; times.Count < ScrollFrames; i++)
        {
            var notches = i / 40 % 2 == 0 ? -2 : 2;
            game.Stage.Pointer.Move(top.Centre);
            game.Stage.Pointer.Wheel(notches);
            times.Add(Figures.Milliseconds(game.Step));
        }

        times.Sort();
        game.In(() => { WindowMgr.Ins.CloseAllWindow(); return 0; });
        game.Run(1);
        return times[times.Count * 9 / 10];
    }

    private static void VisitEveryWindow(GameDriver game)
    {
        var save = game.Save;
        Action[] opens =
        [
            .. new[]
            {
                WindowType.KAHOU_LIST, WindowType.VISITOR_LIST, WindowType.BUSHOU_LIST, WindowType.MISSION_GUNJI, WindowType.PROFILE,
                WindowType.FORM_KAMON, WindowType.FORM_KUNI, WindowType.SETTINGS, WindowType.SOCIAL,
            }.Select(kind => (Action)(() => WindowMgr.Ins.OpenWindow(kind))),
            () => WindowMgr.Ins.OpenWindow(WindowType.COLONY, save.coloniesList[0]),
            () => WindowMgr.Ins.OpenWindow(WindowType.VISITOR, save.aVisitorList[0]),
            () => WindowMgr.Ins.OpenWindow(WindowType.BUSHOU, save.kashinList[^1]),
            () => WindowMgr.Ins.OpenWindow(WindowType.KAHOU, save.kahouList[^1]),
            () => WindowMgr.Ins.OpenWindow(WindowType.GET_KAHOU, save.kahouList[0]),
            () => WindowMgr.Ins.OpenWindow(WindowType.GET_BUSHO, save.kashinList[0]),
            () => WindowMgr.Ins.OpenWindow(WindowType.GET_RARE_BUSHO, save.kashinList[^1]),
            () => WindowMgr.Ins.OpenWindow(WindowType.KAHOU_EQUIP, save.kahouList[^1]),
        ];
        foreach (var open in opens)
        {
            game.In(() => { open(); return 0; });
            game.Run(1.5f);
            game.In(() => { WindowMgr.Ins.CloseAllWindow(); return 0; });
            game.Run(0.5f);
        }
    }

    /// <summary>An hour of the game's time, in long frames, with the vassals sent out again each minute.</summary>
    private static void PlayAnHour(GameDriver game)
    {
        var frame = game.FrameSeconds;
        for (var minute = 0; minute < 60; minute++)
        {
            game.FrameSeconds = 0.5f;
            game.Run(60);
            game.FrameSeconds = frame;
            SendIdleVassals(game);
        }
    }
}
