namespace Velmora.Playtest.RandomPlay;

/// <summary>Looks, between the monkey's moves, for a game that has broken while seeming to run on.</summary>
/// <param name="canTouchAnything">Whether a finger would reach anything that takes it.</param>
public sealed class Watch(HeadlessGame game, Func<bool> canTouchAnything)
{
    /// <summary>How long the clock may stand with nothing on screen that holds it.</summary>
    private const double StillLimit = 5;

    /// <summary>How long nothing on the screen may take a finger: the longest interlude is far shorter.</summary>
    private const double BlockedLimit = 60;

    private const double ProbeEvery = 4;

    private double stillSince = -1;
    private double blockedSince = -1;
    private double lastProbe = double.NegativeInfinity;
    private int errorsSeen;

    /// <param name="now">Seconds played.</param>
    public void Check(double now)
    {
        var errors = game.Platform.ErrorText;
        if (errors.Length > errorsSeen)
        {
            var news = errors[errorsSeen..].Trim();
            errorsSeen = errors.Length;
            throw new PlaytestException("The game reported: " + news);
        }

        if (now - lastProbe >= ProbeEvery)
        {
            lastProbe = now;
            blockedSince = Track(blockedSince, now, !canTouchAnything(), BlockedLimit, "Nothing on the screen takes a finger");
        }

        if (!GameController.Ins.IsGameStart)
        {
            stillSince = -1;
            return;
        }

        CheckWorkers();
        stillSince = Track(stillSince, now, IsStillForNothing(), StillLimit, "The clock stopped with no talk, window or advert showing");
    }

    /// <summary>Forgets how long a condition has held, as when the game has just been started again.</summary>
    public void Reset() => (stillSince, blockedSince, lastProbe) = (-1, -1, double.NegativeInfinity);

    /// <summary>What holds the clock or the screen, for a report.</summary>
    public string Describe()
    {
        var windows = game.Windows;
        var open = windows.Children.Where(window => window.Active).Select(window => window.GetType().Name).ToList();
        var parts = new List<string>
        {
            open.Count == 0 ? "no window" : "windows " + string.Join(", ", open),
            windows.miniTalkView.Active ? $"talk \"{windows.miniTalkView.talkText.Text}\"" : "no talk",
            EventQueue.Ins.IsInterludePlaying ? "an interlude" : "no interlude",
            Find<InfoWebViewMgr>().Descendants<Button>().Any(button => button.IsShown) ? "a page" : "no page",
            $"clock {(game.IsClockRunning ? "running" : "stopped")}",
            $"under the middle {game.Stage.Pointer.HitTest(game.Stage.Root.WorldBox.Centre)?.ToString() ?? "nothing"}",
        };
        return string.Join("; ", parts);
    }

    private T Find<T>() where T : Node => game.Find<T>();

    private double Track(double since, double now, bool holds, double limit, string fault)
    {
        if (!holds)
            return -1;

        if (since < 0)
            return now;

        return now - since <= limit ? since : throw new PlaytestException($"{fault} for {now - since:0} s: {Describe()}.");
    }

    private bool IsStillForNothing()
    {
        var windows = game.Windows;
        var page = Find<InfoWebViewMgr>();
        return game.Save.isTutrialEnd && !game.IsClockRunning
            && !windows.IsAnyWindowOpen && !windows.miniTalkView.Active && !EventQueue.Ins.IsInterludePlaying
            && !(page.IsShown && page.Descendants<Button>().Any(button => button.IsShown));
    }

    // Every vassal at work is the worker of exactly one village, and not to be had from the box.
    private void CheckWorkers()
    {
        var save = game.Save;
        var workers = save.coloniesList.Where(village => village.isOpened && village.colonyWorkingData.workingKashinId != 0)
            .ToLookup(village => village.colonyWorkingData.workingKashinId, village => village.Id);
        foreach (var vassal in save.kashinList)
        {
            var places = workers[vassal.BaseSamuraiId].ToList();
            var atWork = vassal.workState == KashinData.WorkState.SEISAN;
            if (atWork ? places.Count != 1 : places.Count != 0)
                throw new PlaytestException($"Vassal {vassal.BaseSamuraiId}, {vassal.workState}, works in villages [{string.Join(", ", places)}].");
        }

        if (workers.FirstOrDefault(worker => save.FindVassal(worker.Key) == null) is { } stranger)
            throw new PlaytestException($"Village {stranger.First()} has a worker, {stranger.Key}, who is not a vassal.");

        foreach (var cell in game.Box.seisanBoxCellViewList.Where(cell => cell.IsShown))
        {
            if (cell.kashinData.workState == KashinData.WorkState.SEISAN && (cell.bushouDrag.Active || cell.bushouDrag.CanDrag))
                throw new PlaytestException($"Vassal {cell.kashinData.BaseSamuraiId} is at work and also stands in the box.");
        }

        // The work place shows its worker for as long as the job runs, and no one once it has ended.
        foreach (var view in Find<ColoniesMgr>().Opened())
        {
            var place = view.colonyWorkPlaceView;
            if (place.workerBtn.Active != (place.HasWorker && !place.isProcessing))
            {
                throw new PlaytestException(
                    $"Village {view.colonyData.Id} {(place.workerBtn.Active ? "shows a worker" : "shows nobody")} for the job of {view.colonyData.colonyWorkingData.workingKashinId}.");
            }
        }
    }
}
