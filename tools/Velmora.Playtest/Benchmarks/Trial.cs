using static Velmora.Game.Windows.WindowMgr;

namespace Velmora.Playtest.Benchmarks;

/// <summary>The measured side of the benchmark: a late game in a real window.</summary>
internal static class Trial
{
    private const int AllocationFrames = 640;
    private const int MonthChanges = 5;

    // The field and the book are measured by turns, a stretch of each, so that the machine's pace, which wanders over
    // seconds, weighs on both alike. A month of the field is some 960 frames.
    private const int FieldStretch = 480;
    private const int ScrollStretch = 100;
    private const int ScrollStretches = 8;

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

        MeasureByTurns(game);
        Figures.Report("allocation", AllocatedPerFrame(game));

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
        game.Run(AllocationFrames * game.FrameSeconds);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)AllocationFrames;
    }

    /// <summary>
    /// The median frame of the field, standing aside after each stretch for the floor to be measured; the median of the
    /// frames on which a month ends there, with crops, a save and the trees' colours; and the ninetieth percentile of the
    /// frames in which the wheel runs down the whole vassal book and back.
    /// </summary>
    private static void MeasureByTurns(GameDriver game)
    {
        var (field, months, scroll) = (new List<double>(), new List<double>(), new List<double>());
        var month = game.In(() => TimerMgr.Ins.GetCurrentMonthNum());
        for (var turn = 0; months.Count < MonthChanges || turn < ScrollStretches; turn++)
        {
            for (var i = 0; i < FieldStretch; i++)
            {
                var time = Figures.Milliseconds(game.Step);
                var now = game.In(() => TimerMgr.Ins.GetCurrentMonthNum());
                (now == month ? field : months).Add(time);
                month = now;
            }

            Figures.StandAside();

            if (turn < ScrollStretches)
                ScrollTheBook(game, scroll);
        }

        scroll.Sort();
        Figures.Report("frame", Figures.Median(field));
        Figures.Report("month", Figures.Median(months));
        Figures.Report("scroll", scroll[scroll.Count * 9 / 10]);
    }

    private static void ScrollTheBook(GameDriver game, List<double> times)
    {
        AnswerTalks(game);
        game.TapWhenReady(game.Header.zukanBtn);
        game.Run(1);
        AnswerTalks(game);

        var book = game.Windows.bushouListWindow;
        if (!book.IsShown)
            game.Tap(game.Windows.kahouListWindow.Tabs[Velmora.Game.Windows.Books.WinListMenuArea.ListType.BUSHO]);

        game.Run(1);
        if (!book.IsShown)
            throw new PlaytestException("The vassal book did not open.");

        var list = book.cellList;
        for (var i = 0; i < ScrollStretch; i++)
        {
            game.Stage.Pointer.Move(list.WorldBox.Centre);
            game.Stage.Pointer.Wheel(i / 40 % 2 == 0 ? 2 : -2);
            times.Add(Figures.Milliseconds(game.Step));
        }

        game.In(() => { WindowMgr.Ins.CloseAllWindow(); return 0; });
        game.Run(1);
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
