using Velmora.Backend.Storage;
using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Playtest.Damage;

/// <summary>
/// Opens one damaged save through the front door and plays it as a player would: to the field and the day's login bonus,
/// every crop harvested, a month and a year, the books and a vassal's page, the battle map and a battle, the rankings with a
/// sync, the settings; then closes the game and opens it again.
/// </summary>
/// <param name="shots">A folder in which to photograph the screen of a case that fails, if one is given.</param>
public sealed class Playthrough(DamageCase damage, int seed, string? shots = null)
{
    /// <summary>More play than the whole round needs, by far: beyond it the game counts as hung.</summary>
    private static readonly TimeSpan PlayLimit = TimeSpan.FromHours(1);

    /// <summary>The most calendar days that can pass before a year has begun.</summary>
    private const int DaysToAYear = TimerMgr.DaysAYear + TimerMgr.DaysPerMonth;

    /// <summary>Where in the calendar's cycle of 192 days the first month begins, and with it a new year: a new game starts in the third.</summary>
    private const int NewYearsDay = 160;

    private readonly MovableClock clock = new(damage.Save.WrittenAt + TimeSpan.FromDays(1));
    private readonly HashSet<int> harvested = [];
    private HeadlessGame game = null!;
    private Hand hand = null!;
    private string stage = "opening";

    public Verdict Play()
    {
        var verdict = new Verdict(damage);
        try
        {
            var json = damage.Apply();
            game = new HeadlessGame(new GameOptions
            {
                Seed = seed,
                Clock = clock,
                FrameSeconds = 1 / 8f,

                // Setting a save aside is logged as an error, which is counted apart; any other fails the case below.
                FailsOnLoggedError = false,
                Furnish = folder => SaveText.Lay(folder, json, new GameSettings().SavePassPhrase),
            });
        }
        catch (Exception e)
        {
            return verdict.Fail(stage, e);
        }

        using (game)
        {
            try
            {
                return Judge(verdict);
            }
            catch (Exception e)
            {
                if (shots != null)
                    game.Screenshot(Path.Combine(shots, $"{string.Concat(damage.ToString().Select(c => char.IsLetterOrDigit(c) ? c : '-'))}.png"));

                return verdict.Fail(stage, e);
            }
        }
    }

    private Verdict Judge(Verdict verdict)
    {
        hand = new Hand(game, Check);
        (verdict.Mended, verdict.SetAside) = (SaveText.Aside(game, ".damaged-") > 0, SaveText.Aside(game, ".unreadable-") > 0);
        if (verdict.SetAside)
            return verdict.Fail(stage, $"A save that parses was set aside for a new game: {game.LoggedErrors.FirstOrDefault()}");

        Check();
        if (Kept.Lost(damage, RecordJson.Write(game.Save)) is { } lost)
            return verdict.Fail(stage, lost);

        PlayRound();
        Check();
        return Bounds.Broken(game.Save) is { } broken ? verdict.Fail("after play", broken) : verdict;
    }

    private void Check()
    {
        if (game.LoggedErrors.Count > 0)
            throw new PlaytestException("The game logged an error: " + game.LoggedErrors[0]);

        if (clock.Played > PlayLimit)
            throw new PlaytestException($"Still playing after {PlayLimit.TotalMinutes} minutes.");
    }

    private void PlayRound()
    {
        stage = "to the field";
        game.PressStart();
        hand.Settle();

        stage = "the harvest";
        hand.HarvestAll(harvested);

        stage = "a month and a year";

        // Half a day a frame: the calendar passes a day a frame at most, so no day is skipped. The new year is found by the
        // calendar, not by the year's number, which stops at its bound.
        game.FrameSeconds = 1 / 2f;
        var day = (long)game.Save.GameDay;
        var toNewYear = 1 + ((NewYearsDay - (day + 1) % TimerMgr.DaysAYear + TimerMgr.DaysAYear) % TimerMgr.DaysAYear);
        var (passed, last) = (0L, day);
        for (var seconds = 0; passed < toNewYear; seconds++)
        {
            if (seconds > DaysToAYear)
                throw new PlaytestException($"The calendar went from day {day} to day {game.Save.GameDay} in {seconds} s, {passed} of the {toNewYear} days to the new year.");

            hand.Settle();
            game.Run(1);
            Check();

            // At the last day that its number holds, the calendar goes back a year: a step of one day all the same.
            var now = (long)game.Save.GameDay;
            passed += now >= last ? now - last : now - last + TimerMgr.DaysAYear;
            last = now;
        }

        game.FrameSeconds = 1 / 8f;
        hand.Settle();
        hand.HarvestAll(harvested);

        stage = "the books";
        hand.Open(game.Header.zukanBtn);
        var (treasures, masters) = (game.Windows.kahouListWindow, game.Windows.visitorListWindow);
        if ((treasures.Active ? treasures.Tabs : masters.Active ? masters.Tabs : null) is { } tabs)
            hand.Open(tabs[ListType.BUSHO]);

        if (game.Windows.bushouListWindow.cellList.Cells.Values.FirstOrDefault(cell => game.CanReach(cell.cellBtn)) is { } vassal)
            hand.Open(vassal.cellBtn);

        hand.Settle();

        stage = "the battle";
        Battle();

        stage = "the rankings";
        Rankings();

        stage = "the settings";
        hand.Open(game.Find<HonjyoView>().honjyoBtn);
        hand.Open(game.Windows.profileWindow.settingBtn);
        hand.Settle();

        stage = "reopening";
        hand.HarvestAll(harvested);
        Reopen();
    }

    private void Battle()
    {
        var map = game.Windows.gassenWindow;
        hand.Open(game.Header.gunjiBtn);
        if (map.Active && game.CanReach(map.nextBtn))
            hand.Open(map.nextBtn);

        if (map.Active && game.CanReach(map.battleBtn))
        {
            game.Tap(map.battleBtn);
            if (game.TalkBox.Active && game.CanReach(game.TalkBox.yesBtn))
                game.Yes();
        }

        hand.Settle();
    }

    private void Rankings()
    {
        // The new year has synced with the built-in store, whose checks are the server's; the window shows how that went.
        var window = game.Windows.socialWindow;
        hand.Open(game.Header.rankingBtn);
        game.AwaitOutside(() => !UserAuthMgr.Ins.IsSyncing && !game.TalkBox.Active || hand.Answer(), limit: 60);
        game.AwaitOutside(() => !UserAuthMgr.Ins.IsSyncing, limit: 60);
        if (window.systemErrorText.Text.Trim() is { Length: > 0 } error)
            throw new PlaytestException($"The sync was refused: {error.Replace('\n', ' ')}");

        var name = game.Save.TAVN_UUID;
        using (var database = Database.OpenSqliteAsync(Path.Combine(game.Platform.DataDirectory, "rankings.db")).GetAwaiter().GetResult())
        {
            if (new RecordStore(database, clock).FindAsync(name).GetAwaiter().GetResult() is not [{ } record] || record.KamonId != game.Save.countryData.KamonId)
                throw new PlaytestException($"The built-in store holds no record of the house after the sync.");
        }

        hand.Settle();
    }

    private void Reopen()
    {
        game.In(static () =>
        {
            SaveDataManager.Flush();
            return true;
        });
        var (stored, aside) = (SaveText.Read(game), SaveText.Aside(game));
        game.Restart();
        var loaded = RecordJson.Write(game.Save);
        if (SaveText.Aside(game) != aside)
            throw new PlaytestException($"The save that the game wrote itself was mended again when it was reopened: {Kept.FirstDifference(stored, loaded)}.");

        if (loaded != stored)
            throw new PlaytestException($"The save did not reopen as it was written: {Kept.FirstDifference(stored, loaded)}.");

        game.PressStart();
        hand.Settle();
        game.Run(3);
        if (game.Crops.FirstOrDefault(crop => harvested.Contains(crop.cropData.Id)) is { } again)
            throw new PlaytestException($"Crop {again.cropData.Id}, a {again.cropData.typeState} harvested before the reopen, is on the field again.");
    }
}
