/*
 * Runs headless games through account sign-up, login, record upload and ranking download, and
 * checks what ends up in the save, the preferences and the ranking window. Where the traffic
 * itself matters, a loopback server counts, hangs or loses calls; the other tests run without one.
 * A sync starts with LoginAndUpdateTAVN and finishes outside the scene, so a test has to keep the
 * game running until IsSyncing turns false. Sync does both and returns the error text, which is
 * empty after a success. Auth finds the manager that holds the account, the password and the
 * cached lists.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Velmora.Backend;
using Velmora.Playtest.RandomPlay;
using static Velmora.Game.Online.Rankings.SocialWindow;

namespace Velmora.Game.Tests.Online;

public sealed class SyncTests
{
    [Fact]
    public void AWindowWithoutACacheFetchesOneWithNoSetUpAndFillsItself()
    {
        // The expected row further down is derived from these values: 150 seconds become 2 whole
        // minutes, and 2 finished campaigns with 3 conquests become 109, which is 2 × 53 + 3.
        using var game = HeadlessGame.Established(save =>
        {
            (save.Money, save.MaxMoney, save.gassenCompCount, save.TotalTimeSec, save.isGameClear_Map) = (700, 123456, 2, 150, true);
            save.AddTreasures(1, 2);
            save.Conquer(1, 2, 3);
        });
        // The database must be absent before the tap, or the row could come from an earlier store
        // instead of this first visit.
        Assert.False(File.Exists(Path.Combine(game.Platform.DataDirectory, "rankings.db")));
        game.Tap(game.Header.rankingBtn);
        var window = game.Windows.socialWindow;
        // The fetch cannot have finished within the tap, so the window has to show its empty state
        // first and fill in later without being reopened.
        Assert.True(window.noDataArea.IsShown);
        game.AwaitOutside(() => window.totalList.Rows.Cells.Count == 1);
        Assert.Equal("Last update:04/01/AM09", window.updateDateText.Text);

        // Taken before the restart, so that the end of the test can show that the same password
        // was read back, and that it is stored somewhere other than in the save record.
        var password = Auth(game).PASS;
        // Restarting drops what was in memory, so the lists read next must come from storage.
        game.Restart();
        var cache = Auth(game).GetSocialUserDataList()!;
        var row = Assert.Single(cache.listC);
        Assert.Equal((1, 1, 1), (cache.myRankNumA, cache.myRankNumB, cache.myRankNumC));
        Assert.Equal((game.Save.TAVN_UUID, true, "Kasumi", "2026/4/1"), (row.UUID, row.IS_ME, row.KAMEI, row.LAST_UPDATE_TIME_STR));
        Assert.Equal((123456, 5, 109, 3, 2), (row.MAX_KOKUDAKA, row.ALL_FIND_NUM, row.GASSEN_ALL_NUM, row.GASSEN_NUM, row.TOTAL_MIN));
        Assert.Equal((true, false, 1, 0), (row.IS_C_MAP, row.IS_C_MONEY, row.LOGIN_DAY_COUNT, row.IKAI_LV));
        Assert.Matches(@"^2026-04-01T09:.*Z$", row.TAVN_UPTIME);
        // The save keeps this time as the text of a DateTime.ToBinary number, not as a readable
        // date.
        Assert.Equal(2026, DateTime.FromBinary(long.Parse(game.Save.TAVN_LAST_UPDATETIME)).Year);
        Assert.Equal(password, Auth(game).PASS);
        Assert.DoesNotContain(password, RecordJson.Write(game.Save));
    }

    [Fact]
    public async Task TwoGamesOnOneServerSeeEachOtherInAllThreeRankings()
    {
        // Declared before the games because disposal runs in reverse order: the games close while
        // their server still answers.
        await using var server = await LoopbackServer.StartAsync();
        using var rich = HeadlessGame.Established(save => Found(save, "Rich", 900_000, 1), server.Options);
        using var bold = HeadlessGame.Established(save => Found(save, "Bold", 20_000, 1, 2, 3), server.Options);
        // Rich goes first, when Bold has uploaded nothing yet, so only his second sync can bring
        // him a list with both names.
        foreach (var game in (HeadlessGame[])[rich, bold, rich])
            Sync(game);

        foreach (var game in (HeadlessGame[])[rich, bold])
        {
            var window = game.OpenRankings();
            // Bold leads by finds and by conquests, 3 to 1, while Rich leads by money, 900,000 to
            // 20,000. Opposite orders show that each button really sorts by its own value.
            Assert.Equal(["Bold", "Rich"], Names(window.menuFindBtn));
            Assert.Equal(["Bold", "Rich"], Names(window.menuShihaiBtn));
            Assert.Equal(["Rich", "Bold"], Names(window.menuKokudakaBtn));

            // Taps and waits at once, but returns a deferred query: the cells are read when
            // Assert.Equal enumerates it, which happens before the next button is tapped. Ordering
            // by key gives the order of the rows.
            IEnumerable<string> Names(Button order)
            {
                game.Tap(order);
                game.Run(1.2f);
                return window.totalList.Rows.Cells.OrderBy(cell => cell.Key).Select(cell => cell.Value.kameiText.Text.Trim());
            }
        }

        static void Found(SaveData save, string name, int money, params int[] gains)
        {
            (save.countryData.IeName, save.Money, save.MaxMoney) = (name, money, money);
            // The same numbers serve as conquests and as treasures, so one argument list sets a
            // player's place in two rankings.
            save.Conquer(gains);
            save.AddTreasures(gains);
        }
    }

    [Fact]
    public async Task TheServerTakesTheRecordsOfANewPlayerAndOfALongGame()
    {
        await using var server = await LoopbackServer.StartAsync();
        // Starts without an established save, so the account and the record have to come out of
        // playing the tutorial.
        using var newcomer = new HeadlessGame(server.Options with { Language = LangMgr.Lang.JP });
        newcomer.PlayTutorial("朝霧", crest: CountryData.KamonCount, home: 22);
        // The test starts no sync for the newcomer itself. The record lookup at the end proves
        // that one ran and reached the server.
        newcomer.AwaitOutside(() => !Auth(newcomer).IsSyncing, limit: 60);
        Assert.Equal("", newcomer.Windows.socialWindow.systemErrorText.Text);

        using var veteran = HeadlessGame.Established(save =>
        {
            // The fixed seed makes the same late game on each run. It comes first so that the
            // extreme values below win over whatever it sets.
            LateGame.Prepare(save, new Random(3));
            save.Deserve(GameClearView.ClearType.MAP);
            (save.countryData.IeName, save.countryData.KuniId, save.countryData.KamonId) = ("長宗我部", KuniMaster.GetKuniCount(), 1);
            (save.Money, save.MaxMoney, save.gassenCompCount, save.myIkaiLv) = (SaveDataManager.MoneyCap, SaveDataManager.MoneyCap, 40, 18);
            (save.isGameClear_Kokudaka, save.isGameClear_Map, save.isGameClear_Busho) = (true, true, true);
            (save.loginDaysCount, save.lastLoginDate2, save.TotalTimeSec) = (3650, 20361231, 9e7f);
        }, server.Options);
        Assert.Equal("", Sync(veteran));

        // Reads the records back through a client of its own, so the check does not depend on
        // either game's cache. A missing record gives null, which equals no KuniId and fails the
        // test.
        using var client = server.Settings.CreateClient("", veteran.Clock);
        foreach (var game in (HeadlessGame[])[newcomer, veteran])
            Assert.Equal(game.Save.countryData.KuniId, (await client.FindRecordAsync(game.Save.TAVN_UUID))?.KuniId);
    }

    [Fact]
    public void AnOldPlayerKeepsHisLanguageAndRankingsAndTheirFileShrinksToTheirOwnSize()
    {
        using var game = HeadlessGame.Established();
        var cache = RecordJson.Write(RankingSetup.Lists(game.Save, money: 3, finds: 5, conquests: 400));
        var path = Path.Combine(game.Platform.DataDirectory, "preferences.json");
        // Pending changes are written out first; the handmade file then replaces them.
        game.Session.Preferences.Flush();

        // As the game wrote them before: every value a string, escaped as if for a web page.
        var preferences = new Dictionary<string, string> { [LangMgr.PreferenceKey] = "JP", [UserAuthMgr.CACHE_NAME] = cache };
        File.WriteAllText(path, JsonSerializer.Serialize(preferences));
        game.Restart();
        Assert.Equal(LangMgr.Lang.JP, LangMgr.Ins.Langage);
        Assert.Equal("長宗我部", Auth(game).GetSocialUserDataList()!.listA[1].KAMEI);

        // Sets the value it already has, only to give the flush something to write.
        game.Session.Preferences.SetString(LangMgr.PreferenceKey, "JP");
        game.Session.Preferences.Flush();
        var size = Encoding.UTF8.GetByteCount(cache);
        // The cache alone is the lower bound. The 100 bytes above it must hold the key names and
        // the language, which leaves hardly any room for escapes.
        Assert.InRange(new FileInfo(path).Length, size, size + 100);
        Assert.Contains("長宗我部", File.ReadAllText(path));
    }

    [Fact]
    public async Task SyncsNeitherOverlapNorRepeatUnforcedWithinTwelveHours()
    {
        await using var server = await LoopbackServer.StartAsync();
        using var game = HeadlessGame.Established(options: server.Options);
        // Starts a sync that is still running when the next line asks for another. Six calls in
        // total mean that the second request joined the first instead of repeating it.
        Auth(game).LoginAndUpdateTAVN(isForce: true);
        Sync(game);
        Assert.Equal(6, server.Calls.Count);

        // 11.9 hours stay inside the limit and add no call; the further 0.2 make 12.1 and let an
        // unforced sync through.
        game.Clock.Advance(TimeSpan.FromHours(11.9));
        Sync(game, isForce: false);
        Assert.Equal(6, server.Calls.Count);

        game.Clock.Advance(TimeSpan.FromHours(0.2));
        Sync(game, isForce: false);
        // Index 6 is the seventh call, the first of the new sync. It is a login, because the
        // account already exists.
        Assert.Equal("POST /sessions", server.Calls.ElementAt(6));
        Assert.Single(Auth(game).GetSocialUserDataList()!.listA);
    }

    /// <summary>
    /// The last column tells whether lists are cached despite the error: losing the answer to
    /// sign-up or upload leaves none, while losing one ranking still leaves a cache.
    /// </summary>
    [Theory]
    [InlineData("/accounts", "\nTAVN_SignUp_error:", false)]
    [InlineData("/records", "\nTAVN_update_error:", false)]
    [InlineData(Ranking.Finds, "\nTAVN_GetSocialData_error:", true)]
    public async Task ALostAnswerIsReportedAndTheNextSyncSucceeds(string call, string error, bool isCached)
    {
        await using var server = await LoopbackServer.StartAsync();
        using var game = HeadlessGame.Established(options: server.Options);
        server.Loses = call;
        Assert.StartsWith(error, Sync(game));
        Assert.Equal(isCached, Auth(game).HasSocialCache());

        // The same running game tries again, with no restart to clear a half-finished state.
        server.Loses = null;
        Assert.Equal("", Sync(game));
        Assert.Single(Auth(game).GetSocialUserDataList()!.listB);
    }

    [Fact]
    public async Task TheGamePlaysOnWhileTheServerHangsOrIsDown()
    {
        // Not declared with await using, because the test itself shuts the server down halfway.
        var server = await LoopbackServer.StartAsync();
        var options = server.Options;
        // Marking the account as signed up makes the sync begin with a login, hence the login
        // errors expected below. The options object is shared with the game, so the timeout set
        // afterwards still applies.
        using var game = HeadlessGame.Established(save => save.TAVN_ACCOUNT_SUCCESS = true, options);
        (server.HangsOn, options.Settings.Backend.Timeout) = ("/", TimeSpan.FromSeconds(1));
        Auth(game).LoginAndUpdateTAVN(isForce: true);
        var day = game.Save.GameDay;
        // Three seconds of play while the login hangs: the day must move on, so the scene does not
        // wait for the server.
        game.Run(3);
        Assert.NotEqual(day, game.Save.GameDay);
        Assert.Equal("\nTAVN_Login_error:The request timed out.", Sync(game));

        await server.DisposeAsync();
        // Only the start is compared, since the rest of the text depends on how the connection
        // fails.
        Assert.StartsWith("\nTAVN_Login_error:", Sync(game));
        Assert.False(Auth(game).HasSocialCache());
        Assert.Null(Auth(game).LastUpload);
    }

    [Fact]
    public void AnAccountFromAnotherBackendSignsUpAgainButAnUnreadablePasswordIsOnlyReported()
    {
        var options = new GameOptions();
        // The save claims an account that this backend has never seen, so an empty error text
        // means the game signed up afresh.
        using var game = HeadlessGame.Established(save => save.TAVN_ACCOUNT_SUCCESS = true, options);
        Assert.Equal("", Sync(game));
        Assert.Equal(1, game.In(() => new Standings(Auth(game).GetSocialUserDataList()!, game.Save.TAVN_UUID).MyPlace(OrderState.FIND)));

        // With another pass phrase the stored password can no longer be read. The error must then
        // be a login error, not a second sign-up.
        options.Settings.AccountPassPhrase = "ANOTHERS000000";
        game.Restart();
        game.PressStart();
        Assert.StartsWith("\nTAVN_Login_error:", Sync(game));
    }

    [Fact]
    public async Task RemovingTheUserAbandonsTheSyncAndOutlivesTheScene()
    {
        await using var server = await LoopbackServer.StartAsync();
        using var game = HeadlessGame.Established(options: server.Options);
        Sync(game);
        // Kept now, because the removal and the cleared save leave no other copy for the login
        // attempt at the end.
        var (name, password) = (Auth(game).UUID, Auth(game).PASS);
        // Gives RemoveUser a running sync to abandon.
        Auth(game).LoginAndUpdateTAVN(isForce: true);

        Auth(game).RemoveUser();
        Assert.False(Auth(game).IsSyncing);
        SaveDataManager.ClearData();
        game.Session.Preferences.DeleteAll();
        // The scene is replaced while the removal is still under way; the log line awaited below
        // shows that it finishes all the same.
        game.Stage.Reload();
        var isRemoved = false;
        game.Stage.Logger.Written += (_, line) => isRemoved |= line.Contains("has been removed");
        game.AwaitOutside(() => isRemoved);
        // Gives a late answer from the abandoned sync time to arrive. If it were still handled, it
        // would write an account or a cache into the cleared game.
        game.Run(3);

        Assert.Equal(("", false), (game.Save.TAVN_UUID, game.Save.TAVN_ACCOUNT_SUCCESS));
        Assert.False(Auth(game).HasSocialCache() || Auth(game).LastUpload != null);
        using var client = server.Settings.CreateClient("", game.Clock);
        var refusal = await Assert.ThrowsAsync<BackendException>(() => client.LogInAsync(name, password));
        Assert.Equal(HttpStatusCode.Unauthorized, refusal.Status);
        // Removal ends the account but not the record: the login is refused, yet the record can
        // still be found.
        Assert.NotNull(await client.FindRecordAsync(name));
    }

    [Fact]
    public async Task AGameClosedInTheMiddleOfASyncLeavesItsFolderAlone()
    {
        // No using here, since closing the game in the middle of a sync is the very step under
        // test.
        var game = HeadlessGame.Established();
        Auth(game).LoginAndUpdateTAVN(isForce: true);
        game.Dispose();
        // Real time, not game time: work left over from the sync gets half a second in which it
        // could recreate the folder.
        await Task.Delay(500);
        Assert.False(Directory.Exists(game.Platform.DataDirectory));
    }

    /// <summary>
    /// Looks the manager up on each call, because Restart and Reload replace the scene and a kept
    /// reference would point into the old one.
    /// </summary>
    private static UserAuthMgr Auth(HeadlessGame game) => game.Find<UserAuthMgr>();

    /// <returns>The error text.</returns>
    private static string Sync(HeadlessGame game, bool isForce = true)
    {
        // Unforced within twelve hours of the last sync this starts nothing, and the text returned
        // is the one already on display.
        Auth(game).LoginAndUpdateTAVN(isForce);
        game.AwaitOutside(() => !Auth(game).IsSyncing, limit: 60);
        return game.Windows.socialWindow.systemErrorText.Text;
    }
}
