/*
 * Plays a headless game by itself and judges how fast it ran and when its milestones came. Run
 * reads the options, lets Play take turns until the goal, the limit or a standstill, then measures
 * speed and calls Judge. After each turn Progress compares the save with what it saw before and
 * returns news, which Log stores with the play time. Judge finds milestones again by the first
 * words of that news, so the texts in Progress and the prefixes sought must agree. Any fault in
 * the log fails the run.
 */
using System.Diagnostics;

namespace Velmora.Playtest.Campaigns;

/// <summary>
/// A plain player's new game, from the title screen until he holds all five titles and has seen the realm rise again,
/// timed against the pace that the game is meant to have.
/// </summary>
internal static class CampaignRun
{
    /// <summary>
    /// Played seconds per real second: an hour of play may take at most 18 seconds.
    /// </summary>
    private const double LeastSpeed = 200;
    private const string StuckPicture = "campaign-stuck.png";

    /// <summary>Longer than any talk or window keeps the calendar waiting.</summary>
    private static readonly TimeSpan LongestDay = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan FirstConquestBy = TimeSpan.FromMinutes(10);
    private static readonly (TimeSpan From, TimeSpan To) FirstTitle = (TimeSpan.FromHours(3), TimeSpan.FromHours(8));
    private static readonly (TimeSpan From, TimeSpan To) AllTitles = (TimeSpan.FromHours(10), TimeSpan.FromHours(30));

    /// <summary>
    /// The order gives each title its place in Progress.held, and the news text and Judge both
    /// count on five entries.
    /// </summary>
    private static readonly (GameClearView.ClearType Kind, Func<SaveData, bool> Held)[] Titles =
    [
        (GameClearView.ClearType.MONEY, save => save.isGameClear_Kokudaka),
        (GameClearView.ClearType.MAP, save => save.isGameClear_Map),
        (GameClearView.ClearType.VISITOR, save => save.isGameClear_Visitor),
        (GameClearView.ClearType.KAHOU, save => save.isGameClear_Kahou),
        (GameClearView.ClearType.BUSHO, save => save.isGameClear_Busho),
    ];

    /// <param name="options">--seed N --home ID, and --hours H to stop early and judge only what falls within.</param>
    public static bool? Run(string[] options)
    {
        // Null means unusable options, as distinct from false for a run that failed.
        if (Parse(options) is not var (seed, home, hours))
            return null;

        var log = new Log();
        using var game = new HeadlessGame(new GameOptions { Seed = seed });
        var watch = Stopwatch.StartNew();
        // Play time is read from the game's own clock, the stopwatch gives real time, and their
        // quotient is the speed.
        var started = game.Clock.GetUtcNow();
        try
        {
            // Without --hours the limit is 32 hours, two past the last window, so that a late
            // fifth title can still be noted with its time.
            Play(game, home, log, TimeSpan.FromHours(hours ?? AllTitles.To.TotalHours + 2));
        }
        catch (PlaytestException stuck)
        {
            // Being stuck is one fault among others: speed and milestones are still judged on what
            // was played.
            log.Fault($"{Clock(log.Now)}  the player was stuck: {stuck.Message} (the screen is in {StuckPicture})");
            game.Screenshot(StuckPicture);
        }

        var played = game.Clock.GetUtcNow() - started;
        var speed = played.TotalSeconds / watch.Elapsed.TotalSeconds;
        Console.WriteLine($"speed  {speed:F0} times real time ({Clock(played)} played in {watch.Elapsed.TotalSeconds:F0} s)");
        if (speed < LeastSpeed)
            log.Fault($"slower than {LeastSpeed} times real time");

        Judge(log, played, complete: hours == null);
        foreach (var fault in log.Faults)
            Console.Error.WriteLine("FAILED: " + fault);

        return log.Faults.Count == 0;
    }

    /// <summary>Plays from the title screen until the end or the limit, noting each step forward and an hourly summary.</summary>
    private static void Play(HeadlessGame game, int home, Log log, TimeSpan limit)
    {
        var started = game.Clock.GetUtcNow();
        // Asking for the time also stores it in the log, which is where Run finds the moment for
        // its message when Play throws.
        TimeSpan Played() => log.Now = game.Clock.GetUtcNow() - started;

        // The remainder runs from 0 to KamonCount - 1, so adding 1 keeps the crest between 1 and
        // KamonCount.
        game.PlayTutorial("Kasumi", crest: 1 + home % CountryData.KamonCount, home);
        if (game.Save.countryData.KuniId != home)
            throw new PlaytestException($"The tutorial settled the house in province {game.Save.countryData.KuniId}.");

        log.Note(Played(), "tutorial over");
        var player = new PlainPlayer(game);
        // Made after the tutorial, so the rank and campaign count reached there are the starting
        // point and not news.
        var seen = new Progress(game.Save);
        var (nextSummary, firstJob) = (TimeSpan.FromHours(1), (float?)null);
        var (day, dayBegan) = (game.Save.GameDay, Played());
        while (!seen.IsComplete && Played() < limit)
        {
            player.Turn();
            foreach (var news in seen.Update(game.Save))
                log.Note(Played(), news);

            // Its length hangs on the vassals whom the home province gives, and is shown, not judged.
            if (firstJob == null && game.Save.coloniesList.Max(village => village.colonyWorkingData.timeSecF) is > 0 and var length)
                log.Note(Played(), $"first job of {firstJob = length:F0} s");

            // Any change of day restarts the wait. The wait is counted in play time, so a slow
            // machine does not trip it.
            if (game.Save.GameDay != day)
                (day, dayBegan) = (game.Save.GameDay, Played());
            else if (Played() - dayBegan > LongestDay)
                throw new PlaytestException($"The calendar has stood still for {LongestDay.TotalMinutes} minutes.");

            if (Played() >= nextSummary)
            {
                // The next summary is set from the last due time, not from now, so the summaries
                // stay on whole hours.
                Console.WriteLine($"{Clock(Played())}  {seen.Summary(game.Save)}");
                nextSummary += TimeSpan.FromHours(1);
            }
        }
    }

    private static void Judge(Log log, TimeSpan played, bool complete)
    {
        var conquest = log.When("first conquest");
        // Comparing with null gives false, so the negation catches a missing conquest as well as a
        // late one. A run that ended after eight minutes is not judged on this.
        if (played >= FirstConquestBy && !(conquest <= FirstConquestBy))
            log.Fault($"no conquest within {Clock(FirstConquestBy)}");

        var titles = log.Titles;
        Within("the first title", titles.Count > 0 ? titles[0] : null, FirstTitle);
        if (complete)
        {
            // With any other number of titles the time is null, and Within decides whether the run
            // was long enough to blame.
            Within("the fifth title", titles.Count == 5 ? titles[^1] : null, AllTitles);
            if (log.When("rebellion") == null)
                log.Fault("the rebellion never came");
        }

        void Within(string what, TimeSpan? at, (TimeSpan From, TimeSpan To) window)
        {
            // A null time fails both comparisons and counts as a fault only once the window has
            // passed. For the first title, 2:30 is too early and 9:00 too late; none after five
            // hours of play is no fault, none after eight is.
            if (at < window.From)
                log.Fault($"{what} came at {Clock(at!.Value)}, before {Clock(window.From)}");
            else if (at > window.To || (at == null && played >= window.To))
                log.Fault($"{what} did not come by {Clock(window.To)}");
        }
    }

    private static (int Seed, int Home, double? Hours)? Parse(string[] options)
    {
        // Home starts at 0, outside the accepted 1 to 53, which makes --home compulsory.
        var (seed, home, hours) = (1, 0, (double?)null);
        for (var i = 0; i + 1 < options.Length; i += 2)
        {
            var ok = options[i] switch
            {
                "--seed" => int.TryParse(options[i + 1], out seed),
                "--home" => int.TryParse(options[i + 1], out home),
                "--hours" => double.TryParse(options[i + 1], out var h) && (hours = h) > 0,
                _ => false,
            };
            if (!ok)
                return null;
        }

        // Options come in pairs, so a trailing name without a value, as in "--home 7 --seed", is
        // refused here.
        return options.Length % 2 == 0 && home is >= 1 and <= 53 ? (seed, home, hours) : null;
    }

    /// <summary>
    /// Hours are not wrapped into days: 30 hours and 5 minutes read 30:05:00.
    /// </summary>
    private static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    /// <summary>What the player has reached so far, and what he newly reaches.</summary>
    private sealed class Progress(SaveData save)
    {
        private int conquests;
        private int rank = save.Rank;
        private int campaigns = save.gassenCompCount;
        private readonly bool[] held = new bool[Titles.Length];

        /// <summary>
        /// Titles alone do not end the game; a completed campaign is needed too.
        /// </summary>
        public bool IsComplete => held.All(title => title) && campaigns > 0;

        public IEnumerable<string> Update(SaveData now)
        {
            var news = new List<string>();
            var conquered = now.aMissionGunjiList.Count(mission => mission.IsConquered);
            if (conquests == 0 && conquered > 0)
                news.Add("first conquest");

            // Keeps the highest count, so a count that falls back to zero cannot announce a first
            // conquest twice.
            conquests = Math.Max(conquests, conquered);
            if (now.Rank != rank)
                news.Add($"court rank {rank = now.Rank}");

            for (var i = 0; i < Titles.Length; i++)
            {
                // The title's number is one more than those held so far. Each is marked before the
                // next is looked at, so two won in one turn are numbered in sequence.
                if (!held[i] && Titles[i].Held(now))
                    news.Add($"title {Titles[i].Kind} ({held.Count(title => title) + 1} of 5)");

                held[i] = Titles[i].Held(now);
            }

            // Names the campaign that begins: the first completed one gives "campaign 2".
            if (now.gassenCompCount > campaigns)
                news.Add($"rebellion (campaign {(campaigns = now.gassenCompCount) + 1})");

            return news;
        }

        public string Summary(SaveData now) =>
            $"money {now.Money}, {now.RuledCount} provinces, rank {now.Rank}, bonus {now.seisanBonus}%, " +
            $"{now.kashinList.Count(vassal => vassal.meisu > 0)} vassals, {now.kahouList.Count} treasures, " +
            $"{now.aVisitorList.Count(master => master.isSuccess)} masters, {now.honjyoData.cropStockList.Count} waiting at the castle, villages " +
            string.Join(" ", now.coloniesList.Where(village => village.isOpened).Select(village => $"{village.type}{village.lv}"));
    }

    private sealed class Log
    {
        private readonly List<(TimeSpan At, string What)> notes = [];

        public List<string> Faults { get; } = [];

        /// <summary>The play time when last looked at.</summary>
        public TimeSpan Now { get; set; }

        public List<TimeSpan?> Titles => [.. notes.Where(note => note.What.StartsWith("title", StringComparison.Ordinal)).Select(note => (TimeSpan?)note.At)];

        public void Note(TimeSpan at, string what)
        {
            notes.Add((at, what));
            Console.WriteLine($"{Clock(at)}  {what}");
        }

        public void Fault(string what) => Faults.Add(what);

        /// <summary>
        /// The cast to a nullable makes a missing note come back as null; a plain TimeSpan would
        /// give zero, which reads as a milestone at the very start.
        /// </summary>
        public TimeSpan? When(string prefix) => notes.Where(note => note.What.StartsWith(prefix, StringComparison.Ordinal)).Select(note => (TimeSpan?)note.At).FirstOrDefault();
    }
}
