using System.Text.RegularExpressions;

namespace Velmora.Playtest.RandomPlay;

/// <summary>
/// One stretch of random play from one start. Every move goes through the pointer, the keyboard, the date or the process, as a
/// player's would; nothing writes to the game's state.
/// </summary>
public sealed partial class Romp(int seed, Romp.Start start, Tally tally) : IDisposable
{
    /// <summary>How long the monkey plays between settling down to answer whatever holds the clock.</summary>
    private const double SettleEvery = 4 * 60;

    /// <summary>How long settling may take before the game counts as stuck.</summary>
    private const float SettleLimit = 180;

    private static readonly LangMgr.Lang[] Languages = [LangMgr.Lang.JP, LangMgr.Lang.EN, LangMgr.Lang.CT];

    private static readonly Regex WayOut = new("(close|ok|yes|no|back|start)Btn$", RegexOptions.IgnoreCase);

    private static readonly TimeSpan[] DateJumps =
    [
        TimeSpan.FromHours(1), TimeSpan.FromHours(-3), TimeSpan.FromDays(1), TimeSpan.FromDays(-1), TimeSpan.FromDays(2),
        TimeSpan.FromDays(30), TimeSpan.FromDays(-30), TimeSpan.FromDays(366), TimeSpan.FromDays(-400), TimeSpan.FromMinutes(-10),
    ];

    private readonly Random dice = new(seed * 2 + (int)start);
    private readonly MovableClock clock = new(new DateTimeOffset(2026, 4, 1, 9, 0, 0, TimeSpan.Zero));
    private readonly HashSet<Node> openWindows = [];
    private HeadlessGame game = null!;
    private Watch watch = null!;
    private double lastSettled;

    public enum Start
    {
        New,
        Late,
    }

    private Stage Stage => game.Stage;

    private double Now => clock.Played.TotalSeconds;

    /// <returns>The first fault, with the seed and the time, or none.</returns>
    public string? Play(TimeSpan length)
    {
        try
        {
            var options = new GameOptions { Seed = seed, Clock = clock, Language = Languages[dice.Next(Languages.Length)] };
            game = start == Start.Late ? HeadlessGame.Established(save => LateGame.Prepare(save, dice), options) : new HeadlessGame(options);
            watch = new Watch(game, () => Touchables<ITapHandler>(Stage.Root).Concat(Touchables<IDragHandler>(Stage.Root)).Any(node => Touch(node) != null));
            while (clock.Played < length)
            {
                Move();
                if (Now - lastSettled > SettleEvery)
                    Settle();
            }

            Settle();
            return null;
        }
        catch (Exception e)
        {
            var what = e is PlaytestException ? e.Message : e.ToString();
            return $"seed {seed}, {start.ToString().ToLowerInvariant()} game, at {clock.Played:hh\\:mm\\:ss} of play: {what}";
        }
        finally
        {
            tally.Played += clock.Played;
        }
    }

    public void Dispose() => game?.Dispose();

    private void Move()
    {
        // Nothing is saved before the tutorial's end, so a restart sends a new player back to its beginning: it comes seldom then.
        var roll = dice.NextDouble() * (game.Save.isTutrialEnd ? 100 : 98.7);

        // A player with a keyboard under his hands mostly types.
        if (Stage.Focus != null && dice.Next(3) == 0)
            roll = 70;

        Action move = roll switch
        {
            < 34 => TapSomething,
            < 41 => TapAnywhere,
            < 50 => SwipeAcross,
            < 62 => DragVassal,
            < 67 => DragSomething,
            < 70 => WheelSomewhere,
            < 76 => TypeSomething,
            < 92 => () => Idle(dice.NextSingle() * 6),
            < 93 => Stall,
            < 96 => () => Idle(20 + dice.NextSingle() * 60),
            < 98.6 => ChangeDate,
            < 99.3 => ReloadScene,
            _ => Restart,
        };
        move();
        Idle(dice.NextSingle() * 0.4f);
    }

    /// <summary>One long frame, as when the machine is busy elsewhere or the window is being dragged.</summary>
    private void Stall()
    {
        game.Step(0.1f + dice.NextSingle() * 3);
        Observe();
    }

    private void ChangeDate()
    {
        clock.Shift += DateJumps[dice.Next(DateJumps.Length)];
        tally.DateChanges++;
    }

    /// <summary>Builds the scene anew, as changing the language does, and expects it to come back with the save as it was written.</summary>
    private void ReloadScene() => Restarted(() =>
    {
        Stage.Reload();
        game.Step();
    });

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    private void Restart() => Restarted(game.Restart);

    private void Restarted(Action restart)
    {
        SaveDataManager.Flush();
        var path = SaveDataManager.saveDataPath;
        var written = File.Exists(path) ? File.ReadAllText(path) : null;
        restart();
        watch.Reset();
        tally.Restarts++;
        openWindows.Clear();
        if (written == null)
            return;

        // Both written by the same hand, so that only a difference of content can tell them apart.
        var stored = RecordJson.Write(RecordJson.Read<SaveData>(StringCipher.Decrypt(written, game.Session.Settings.SavePassPhrase)));
        var loaded = RecordJson.Write(game.Save);
        if (stored == loaded)
            return;

        var same = Math.Min(stored.Length, loaded.Length);
        var near = Math.Max(0, Enumerable.Range(0, same).FirstOrDefault(i => stored[i] != loaded[i], same) - 60);
        throw new PlaytestException($"The save did not load as it was written: it holds …{Excerpt(stored, near)}… and the game has …{Excerpt(loaded, near)}….");
    }

    private static string Excerpt(string text, int from) => text[Math.Min(from, text.Length)..Math.Min(from + 160, text.Length)];

    /// <summary>Answers whatever holds the clock, as a player who wants to get on would, until the calendar runs again.</summary>
    private void Settle()
    {
        lastSettled = Now;
        if (!game.Save.isTutrialEnd)
            return;

        for (var waited = 0f; waited < SettleLimit; waited += 0.5f)
        {
            if (GameController.Ins.IsGameStart && game.IsClockRunning)
                return;

            var point = Reachable<ITapHandler>(Answers().ToList());
            if (point != null)
            {
                game.Tap(point.Value);
                tally.Taps++;
            }

            Idle(0.5f);
        }

        throw new PlaytestException($"Answering for {SettleLimit} s did not start the clock again: {watch.Describe()}.");
    }

    // The buttons of whatever lies in front and within reach: the talk box, the advert, a page, the title event, then the frontmost
    // window or the title screen.
    private IEnumerable<Node> Answers()
    {
        var windows = game.Windows;
        Node[] overlays = [windows.miniTalkView, Find<AdvertInterlude>(), Find<InfoWebViewMgr>(), windows.gameClearView];
        var front = overlays.FirstOrDefault(overlay => Touchables<ITapHandler>(overlay).Any(node => Touch(node) != null))
            ?? (GameController.Ins.IsGameStart ? windows.Children.LastOrDefault(window => window.IsShown) : Find<OpeningView>());
        if (front == null)
            return [];

        // Mostly the buttons that lead out, as a player looks for them; now and then anything else in reach.
        var type = front.GetType();
        var ways = type.GetProperties().Where(member => WayOut.IsMatch(member.Name)).Select(member => member.GetValue(front))
            .Concat(type.GetFields().Where(member => WayOut.IsMatch(member.Name)).Select(member => member.GetValue(front)))
            .OfType<Node>().Where(way => way.IsShown).ToList();
        return ways.Count > 0 && dice.Next(4) > 0 ? ways : Touchables<ITapHandler>(front);
    }

    private void Idle(float seconds)
    {
        for (var left = seconds; left > 0; left -= 0.25f)
        {
            game.Run(Math.Min(left, 0.25f));
            Observe();
        }

        Observe();
    }

    private void Observe()
    {
        watch.Check(Now);
        foreach (var window in game.Windows.Children)
        {
            if (window.IsShown && openWindows.Add(window))
                tally.WindowsOpened++;
            else if (!window.IsShown)
                openWindows.Remove(window);
        }
    }

    private T Find<T>() where T : Node => game.Find<T>();
}
