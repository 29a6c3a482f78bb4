/*
 * Checks the rules of accounts, sessions, records and rankings through the client interface,
 * mostly on three kinds of hosting, so that the embedded store and the servers on SQLite and
 * PostgreSQL behave alike. Each test starts from an empty TestBackend, signs up for a session, and
 * uses that session to write. Refusals are checked by status through Fails.With, usually followed
 * by a read which shows that nothing was stored. Session expiry and record stamps follow the fake
 * backend.Clock.
 */
using System.Diagnostics;
using static System.Net.HttpStatusCode;
using static Velmora.Backend.Tests.Hosting;
using static Velmora.Backend.Tests.TestBackend;

namespace Velmora.Backend.Tests;

public class StoreTests
{
    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task A_player_has_one_record_stamped_by_the_store(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var client = await backend.StartAsync();
        var session = await client.SignUpAsync("oda", Password);
        // Signing up creates the account alone; the record appears with the first save.
        Assert.Null(await client.FindRecordAsync("oda"));

        // Eight saves race to create the same record. None may fail on a duplicate, and the
        // ranking below must still hold a single row.
        await Task.WhenAll(Enumerable.Range(1, 8).Select(n => client.SaveRecordAsync(session, new() { Name = "oda", Finds = n })));
        backend.Clock.Advance(TimeSpan.FromMinutes(5));
        // The house name would break out of a quoted SQL string if it were pasted into a
        // statement, and has to come back unchanged. The extreme UpdatedAt shows that the client's
        // own stamp is ignored.
        var record = new PlayerRecord
        {
            Name = "oda",
            HouseName = "織田'); DROP TABLE TOBARET; --",
            IsHidden = true,
            MaxMoney = int.MaxValue,
            CourtRank = 0,
            UpdatedAt = DateTimeOffset.MaxValue,
        };
        await client.SaveRecordAsync(session, record);

        // A second client on the same database shows that the record was stored and not merely
        // held by the first.
        var restarted = await backend.StartAsync();
        // Records compare by value, so this checks each property at once. The five minutes added
        // above set this stamp apart from those of the first eight saves.
        var expected = record with { UpdatedAt = backend.Clock.GetUtcNow() };
        Assert.Equal(expected, await restarted.FindRecordAsync("oda"));
        // IsHidden is true here, yet the store still returns the row in a ranking.
        Assert.Equal([expected], await restarted.TopRecordsAsync(Ranking.Finds, 300));
    }

    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task Each_ranking_follows_its_own_key_from_the_top(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var client = await backend.StartAsync();
        // Money of 100, 20 and 3 must rank c, b, a; sorted as text, 3 would come first and 100
        // last. Finds of 2, 10 and 2 put b on top and leave c and a tied.
        foreach (var (name, money, finds, conquests) in new[] { ("c", 100, 2, 1), ("b", 20, 10, 5), ("a", 3, 2, 53) })
        {
            var session = await client.SignUpAsync(name, Password);
            // The row is first saved with default values, so the rankings have to follow the later
            // update and not the first insert.
            await client.SaveRecordAsync(session, new() { Name = name });
            await client.SaveRecordAsync(session, new() { Name = name, MaxMoney = money, Finds = finds, TotalConquests = conquests });
        }

        Assert.Equal("cba", await Top(Ranking.MaxMoney, 300));
        // The tie at 2 finds puts a before c, although c was saved first.
        Assert.Equal("bac", await Top(Ranking.Finds, 300));
        // A limit of 2 cuts off c, which has the fewest conquests.
        Assert.Equal("ab", await Top(Ranking.TotalConquests, 2));

        async Task<string> Top(string key, int limit) => string.Concat((await client.TopRecordsAsync(key, limit)).Select(row => row.Name));
    }

    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task Signing_up_again_succeeds_only_with_the_same_password(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var client = await backend.StartAsync();

        // Two sign-ups for one new name run at the same time. Whichever comes second must count as
        // the same player, and both sessions must be able to write.
        foreach (var session in await Task.WhenAll(client.SignUpAsync("oda", Password), client.SignUpAsync("oda", Password)))
            await client.SaveRecordAsync(session, new() { Name = "oda" });

        await Fails.With(Conflict, client.SignUpAsync("oda", "another password"));
        await Fails.With(Unauthorized, client.LogInAsync("oda", "another password"));
        // An unknown name gets the same status as a wrong password, so the status does not tell
        // which names exist.
        await Fails.With(Unauthorized, client.LogInAsync("nobody", Password));
        await client.LogInAsync("oda", Password);
    }

    [Fact]
    public async Task A_wrong_log_in_takes_as_long_whether_or_not_the_name_has_a_password()
    {
        await using var backend = new TestBackend(Embedded);
        var client = await backend.StartAsync();
        await client.SignUpAsync("oda", Password);
        // Once its account is deleted, mori is a name that was used but can no longer log in, a
        // case apart from nobody, which never signed up.
        await client.DeleteAccountAsync(await client.SignUpAsync("mori", Password));
        var times = new Dictionary<string, List<double>> { ["oda"] = [], ["mori"] = [], ["nobody"] = [] };

        // Taken in turns, so that a busy machine slows all three alike.
        for (var round = 0; round < 7; round++)
        {
            foreach (var (name, took) in times)
            {
                // Real time is measured here, since the backend's fake clock does not move by
                // itself.
                var clock = Stopwatch.StartNew();
                await Fails.With(Unauthorized, client.LogInAsync(name, "a wrong guess"));
                took.Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        // With 7 rounds the index is 7 / 2 = 3, the fourth of the sorted times. A median keeps one
        // slow round from deciding the result.
        var median = times.ToDictionary(pair => pair.Key, pair => pair.Value.Order().ElementAt(pair.Value.Count / 2));
        // The range is wide on purpose: if oda takes 100 ms, between 50 and 200 ms passes. Only a
        // skipped password check or similar large difference falls outside it.
        Assert.InRange(median["mori"] / median["oda"], 0.5, 2);
        Assert.InRange(median["nobody"] / median["oda"], 0.5, 2);
    }

    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task Only_the_owner_with_a_live_session_writes_a_record(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var client = await backend.StartAsync();
        var owner = await client.SignUpAsync("oda", Password);
        var rival = await client.SignUpAsync("akechi", Password);
        var record = new PlayerRecord { Name = "oda" };

        // A live session for another name gives Forbidden, while a token that belongs to no live
        // session gives Unauthorized.
        await Fails.With(Forbidden, client.SaveRecordAsync(rival, record));
        await Fails.With(Unauthorized, client.SaveRecordAsync(new Session("forged"), record));
        await Fails.With(Unauthorized, client.DeleteAccountAsync(new Session("forged")));
        // An hour on the fake clock is enough to end a session that was valid when issued.
        backend.Clock.Advance(TimeSpan.FromHours(1));
        await Fails.With(Unauthorized, client.SaveRecordAsync(owner, record));

        // The ranking is still empty, so neither the rival nor the expired owner left a row
        // behind.
        Assert.Empty(await client.TopRecordsAsync(Ranking.Finds, 300));
    }

    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task A_deleted_account_leaves_a_record_that_nobody_can_take_over(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var client = await backend.StartAsync();
        var session = await client.SignUpAsync("oda", Password);
        await client.SaveRecordAsync(session, new() { Name = "oda", Finds = 7 });

        // The deletion uses a second session, and the first one must stop working too, as the save
        // below shows.
        await client.DeleteAccountAsync(await client.LogInAsync("oda", Password));

        await Fails.With(Unauthorized, client.LogInAsync("oda", Password));
        await Fails.With(Unauthorized, client.SaveRecordAsync(session, new() { Name = "oda" }));
        // The name stays taken after deletion, because whoever got it next would also get the
        // record that remains.
        await Fails.With(Conflict, client.SignUpAsync("oda", "another password"));
        Assert.Equal(7, (await client.FindRecordAsync("oda"))?.Finds);
    }

    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task Input_out_of_bounds_is_refused_and_changes_nothing(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var client = await backend.StartAsync();
        var session = await client.SignUpAsync("oda", Password);
        // Building the array starts these calls before the first is awaited; each task holds its
        // refusal until the loop reaches it. A limit of 301 is one more than the 300 other tests
        // use with success.
        Task[] calls =
        [
            client.SignUpAsync("", Password),
            client.SignUpAsync(new string('a', 65), Password),
            client.SignUpAsync("mori", "short"),
            client.LogInAsync("oda", new string('a', 129)),
            client.LogInAsync("oda' OR ''='", Password),
            client.FindRecordAsync("oda\0"),
            client.SaveRecordAsync(session, new() { Name = "oda", OperatingSystem = new string('a', 201) }),
            client.SaveRecordAsync(session, new() { Name = "oda", HouseName = "a\0b" }),
            client.TopRecordsAsync("30_MONEY", 300),
            client.TopRecordsAsync(Ranking.Finds, -1),
            client.TopRecordsAsync(Ranking.Finds, 301),
        ];

        foreach (var call in calls)
            await Fails.With(BadRequest, call);
        Assert.Null(await client.FindRecordAsync("oda"));
        // Only the password was wrong in the sign-up for mori, so this shows that the refusal came
        // before an account row was written.
        Assert.DoesNotContain("mori", await backend.QueryAsync("SELECT * FROM accounts"));
    }

    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task A_value_the_game_never_sends_is_refused_by_its_key(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var client = await backend.StartAsync();
        var session = await client.SignUpAsync("oda", Password);
        // Each case changes one property of this record, which is valid otherwise, so that
        // property alone can be the cause of the refusal.
        var record = new PlayerRecord { Name = "oda" };
        (string Key, PlayerRecord Record)[] refused =
        [
            ("20_C_MONEY", record with { ClearedMoney = "true" }),
            ("24_C_VIS", record with { ClearedVisitors = "" }),
            ("05_LOGIN", record with { LoginDays = "seven" }),
            ("05_LOGIN", record with { LoginDays = "-1" }),
            ("05_LOGIN", record with { LoginDays = "07" }),
            ("05_LOGIN", record with { LoginDays = "2147483648" }),
            ("04_UPTIME", record with { LastLoginDay = "2026-04-01" }),
            ("30_MONEY", record with { Money = -1 }),
            ("32_FIND", record with { Finds = int.MinValue }),
            ("13_GAMEDAY", record with { GameDay = -1 }),
            ("11_KUNI", record with { KuniId = 0 }),
            ("11_KUNI", record with { KuniId = 54 }),
            ("12_KAMON", record with { KamonId = 0 }),
            ("12_KAMON", record with { KamonId = 48 }),
            ("50_IKAI", record with { CourtRank = -1 }),
            ("50_IKAI", record with { CourtRank = 19 }),
        ];

        // The reason must open with the stored key, such as 11_KUNI, and not with the C# property
        // name.
        foreach (var (key, wrong) in refused)
            Assert.StartsWith(key + " is ", await Fails.With(BadRequest, client.SaveRecordAsync(session, wrong)));
        Assert.Null(await client.FindRecordAsync("oda"));

        // These are the accepted neighbours of the refused values: province 1 to 53 against 0 and
        // 54, crest 1 to 47 against 0 and 48, and court rank 0 to 18 against -1 and 19. "True"
        // passes where "true" did not.
        var edges = record with { LoginDays = "0", ClearedMap = "True", KuniId = 53, KamonId = 47, CourtRank = 18, Money = 0 };
        // The lower bounds are saved first and the upper bounds next; the read below sees only the
        // second save.
        await client.SaveRecordAsync(session, edges with { KuniId = 1, KamonId = 1, CourtRank = 0 });
        await client.SaveRecordAsync(session, edges);
        Assert.Equal(edges with { UpdatedAt = backend.Clock.GetUtcNow() }, await client.FindRecordAsync("oda"));
    }

    [Theory, On(Embedded), On(SqliteServer), On(PostgresServer)]
    public async Task Passwords_and_tokens_are_stored_only_as_hashes(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var session = await (await backend.StartAsync()).SignUpAsync("oda", Password);

        // The join puts the account and its session in one row, so a single text holds whatever
        // was stored for the password and the token.
        var stored = await backend.QueryAsync("SELECT * FROM accounts JOIN sessions USING (name)");

        // Finding the name proves that the query returned a row; with an empty result the two
        // checks below would pass without testing anything.
        Assert.Contains("oda", stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain(session.Token, stored);
    }
}
