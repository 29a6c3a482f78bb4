/*
 * Tests the ranking window on lists put straight into the cache, so that places and rows are known
 * beforehand. Lists builds three of them, listA to listC, around the player's place in each, and
 * Ranked starts a game with them already cached. Cells then reads the rows in view from the top.
 * The later tests follow what a good place leads to: a higher rank, its talk and its box, also
 * across a restart.
 */
using static Velmora.Game.Online.Rankings.SocialWindow;
using static Velmora.Playtest.Harness.RankingSetup;

namespace Velmora.Game.Tests.Online;

public sealed class SocialWindowTests
{
    /// <summary>
    /// Stands for having no place in a list. Ranked takes the places in the order money, finds,
    /// conquests.
    /// </summary>
    private const int Out = SocialUserDataList.NotRanked;

    /// <summary>
    /// Tenth place opens with row 8 on top, two above the player. Second place has no room for that
    /// and starts at 1, as do a place of 300 and none at all.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(10, 8)]
    [InlineData(300, 1)]
    [InlineData(Out, 1)]
    public void TheNationalListOpensAtThePlayer(int place, int firstShown)
    {
        using var game = Ranked(Out, place, Out);
        var window = game.OpenRankings();
        Assert.Equal($"{firstShown}", Cells(window.totalList)[0].placeText.Text);

        game.Tap(window.topBtn);
        // Gives the list time to scroll up before its top row is read.
        game.Run(1);
        Assert.Equal("1", Cells(window.totalList)[0].placeText.Text);
        game.Tap(window.closeBtn);
        Assert.True(game.IsClockRunning);
    }

    [Fact]
    public void HiddenAbsentAndPoorHousesAreLeftOut()
    {
        using var game = HeadlessGame.Established();
        var lists = Lists(game.Save, 7, Out, Out, length: 7);
        var rows = lists.listA;
        rows[0].IS_HIDDEN = true;
        rows[1].TAVN_UPTIME = "2026-03-17T09:00:00.0000000Z";
        rows[2].TAVN_UPTIME = "2026-03-17T10:00:00.0000000Z";
        rows[3].MAX_KOKUDAKA = 10000;
        (rows[4].MAX_KOKUDAKA, rows[4].TAVN_UPTIME) = (10001, "the other day");
        rows[5].KOKUDAKA = 0;
        game.Cache(lists);

        var window = game.OpenRankings();
        Press(game, window.menuKokudakaBtn);
        // Seven rows went in and four are shown. The three that dropped out stood above the
        // player, so his seventh place becomes fourth below.
        Assert.Equal(
            [("20000", ""), ("1", ""), ("39", "★5"), ("4000", "")],
            Cells(window.totalList).Select(cell => (cell.valueText.Text, cell.starText.Text)));
        Press(game, window.myRankBtn);
        Assert.Equal(("4", "4"), (window.MyRankArea.RankText(OrderState.MONEY).Text, window.MyRankArea.mySocialCell.placeText.Text));
        // The first > closes the size tag and the second is shown, so a player without a place
        // reads ">300".
        Assert.Equal("<size=18>>300</size>", window.MyRankArea.RankText(OrderState.FIND).Text);
    }

    [Fact]
    public void AProvinceListsItsTenBestOrNobody()
    {
        using var game = HeadlessGame.Established();
        var lists = Lists(game.Save, Out, 4, Out);
        // Leaves province 21 without a single house, for the empty list checked at the end.
        lists.listB.RemoveAll(row => row.KUNI_ID == 21);
        game.Cache(lists);
        var window = game.OpenRankings();
        Press(game, window.kuniRankBtn);
        // TotalCount covers rows out of view too, while the check below reads only the cells in
        // view.
        Assert.Equal(10, window.kuniList.Rows.TotalCount);
        Assert.All(Cells(window.kuniList), cell => Assert.Equal(22, cell.currentData!.KUNI_ID));

        Press(game, window.kuniMap[21]);
        Assert.Equal(KuniMaster.GetKuniData(21).en, window.kuniNameText.Text);
        Assert.True(window.KuniRankNoUserArea.IsShown);
        Assert.Empty(Cells(window.kuniList));
    }

    [Fact]
    public void AHostileRowNeitherCrashesTheWindowNorChangesItsLook()
    {
        using var game = HeadlessGame.Established();
        var lists = Lists(game.Save, Out, Out, Out, length: 2);
        // The numbers lie outside what the game has names for, such as province 54 and rank 99,
        // and must show as empty text.
        var (first, second) = (lists.listB[0], lists.listB[1]);
        (first.KUNI_ID, first.KAMON_ID, first.IKAI_LV, first.UUID, first.KAMEI) = (54, -1, 99, "a", "<size=90>A</size>");
        (second.KUNI_ID, second.KAMON_ID, second.ALL_FIND_NUM) = (0, 48, int.MaxValue);
        // Two kinds of line break and 200 wide letters try to push the row out of its one line.
        second.KAMEI = second.UUID = second.LAST_UPDATE_TIME_STR = "\n\u2028" + new string('W', 200);
        game.Cache(lists);

        var cells = Cells(game.OpenRankings().totalList);
        // The tag counts as plain text: "<size=90>A</" is just the twelve characters that a name
        // may have.
        Assert.Equal("<size=90>A</", Assert.Single(cells[0].kameiText.Layout.Lines).Trim());
        Assert.Equal(("", ""), (cells[0].kuniText.Text, cells[0].kaniText.Text));
        Assert.Empty(TextCheck.Faults(game.Stage));
    }

    // Another player's name is cut at twelve characters as a reader counts them, and loses what could hide or reverse it, but an
    // emoji sequence keeps the joiners that make it one picture.
    [Theory]
    [InlineData("👨\u200D👩\u200D👧", "👨\u200D👩\u200D👧")]
    [InlineData("🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F", "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F")]
    [InlineData("\u202E武\u200D田\u200B", "武田")]
    [InlineData("🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵", "🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵🇯🇵")]
    [InlineData("\n\n家家家家家家家家家家家家家", "家家家家家家家家家家家家")]
    public void AnotherHousesNameShowsWholeCharactersAndNothingHidden(string name, string shown)
    {
        using var game = HeadlessGame.Established(options: new GameOptions { Language = LangMgr.Lang.JP });
        var lists = Lists(game.Save, Out, Out, Out, length: 1);
        lists.listB[0].KAMEI = name;
        game.Cache(lists);

        // The game adds 家 after the cut, so it comes on top of the twelve characters. A flag of
        // two code points counts as one of them.
        Assert.Equal(shown + "家", Cells(game.OpenRankings().totalList)[0].kameiText.Text);
        Assert.Empty(TextCheck.Faults(game.Stage));
    }

    /// <summary>
    /// Text that breaks off, a word where a number belongs, and a null row.
    /// </summary>
    [Theory]
    [InlineData("{\"listA\":[{\"UUID\":")]
    [InlineData("{\"listB\":[{\"KUNI_ID\":\"Owari\"}]}")]
    [InlineData("{\"listC\":[null]}")]
    public void ADamagedCacheCountsAsNoneAndIsFetchedAgain(string cache)
    {
        using var game = HeadlessGame.Established(options: new GameOptions { FailsOnLoggedError = false });
        game.Session.Preferences.SetString(UserAuthMgr.CACHE_NAME, cache);
        // More ticks than a date can hold, so the last upload must read as null instead of
        // throwing.
        game.Session.Preferences.SetString(UserAuthMgr.LastUploadKey, $"{long.MaxValue}");
        Assert.Null(UserAuthMgr.Ins.LastUpload);
        game.Tap(game.Header.rankingBtn);
        // The damaged cache leaves the window without data at first, and the fetched lists then
        // replace that notice.
        Assert.True(game.Windows.socialWindow.noDataArea.IsShown);
        game.AwaitOutside(() => game.Windows.socialWindow.TotalRankArea.IsShown);
    }

    /// <summary>
    /// At level 5 a place of 50 in one list is enough and 51 in all three is not. At level 0 even
    /// 300 will do. Level 18 stays as it is despite three first places.
    /// </summary>
    [Theory]
    [InlineData(0, Out, 300, Out, 1)]
    [InlineData(0, Out, Out, Out, 0)]
    [InlineData(5, 35, Out, Out, 6)]
    [InlineData(5, 51, 51, 50, 6)]
    [InlineData(5, 51, 51, 51, 5)]
    [InlineData(18, 1, 1, 1, 18)]
    public void OneGoodPlaceEarnsOneRank(int level, int money, int finds, int conquests, int expected)
    {
        using var game = Ranked(money, finds, conquests, save => save.myIkaiLv = level);
        var window = game.OpenRankings();
        // Opening the window promotes nobody. That happens only when the player's own ranks are
        // shown.
        Assert.Equal(level, game.Save.myIkaiLv);

        window.ShowMyRank();
        Assert.Equal((expected, expected > level), (game.Save.myIkaiLv, game.TalkBox.Active));
        // The text names the rank after the one just reached, or "-" where there is none.
        Assert.Equal(KaniDataList.GetKani(expected + 1)?.rankNum.ToString() ?? "-", window.MyRankArea.kaniNextText.Text);
    }

    [Fact]
    public void APlayerFilteredOutOfAListIsNotPromotedForHisCachedPlace()
    {
        using var game = HeadlessGame.Established();
        // The cache claims first place, but a highest value of 5000 keeps the house off the list.
        // The promotion must therefore go by the filtered list.
        var lists = Lists(game.Save, 1, Out, Out);
        (lists.listA[0].MAX_KOKUDAKA, lists.myRankNumA) = (5000, 1);
        game.Cache(lists);
        game.Windows.socialWindow.ShowMyRank();
        Assert.Equal(0, game.Save.myIkaiLv);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APromotionArrivesWithItsBoxEvenIfTheGameEndsDuringTheTalk(bool quits)
    {
        using var game = Ranked(Out, 7, Out);
        game.Windows.socialWindow.ShowMyRank();
        Assert.True(game.Windows.socialWindow.MyRankArea.IsShown);
        game.Ok();
        // The first box of the talk is answered, but the prize is not on the field yet. Ending the
        // game here is what the quitting case tries.
        Assert.Empty(game.Crops);
        if (quits)
        {
            SaveDataManager.Save();
            game.Restart();
            game.PressStart();
        }
        else
        {
            Assert.Equal("The Imperial Court has appointed our family as C18.", game.FinishTalk()[0]);
        }

        // Both ways must end alike, with one rank gained and the box lying at the home castle, not
        // in its stock.
        Assert.Equal((1, CropType.Tamatebako_Rare), (game.Save.myIkaiLv, game.Save.honjyoData.haveCropData?.typeState));
        Assert.Empty(game.Save.honjyoData.cropStockList);
        Assert.Single(game.Crops);
    }

    [Fact]
    public void TheNextDaysLoginBonusLeadsToThePromotion()
    {
        using var game = Ranked(Out, 7, Out);
        // Saved first, because Restart loads what was stored. The clock moves before the restart
        // so that the game starts on a new day.
        SaveDataManager.Save();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.PressStart();
        Assert.Equal(5, game.FinishTalk().Count);
        Assert.Equal(1, game.Save.myIkaiLv);
        Assert.Equal(CropType.Tamatebako_Rare, Assert.Single(game.Save.honjyoData.cropStockList).typeState);
        // The talk is over, but the ranking window it led to still holds the clock until it is
        // closed.
        Assert.False(game.IsClockRunning);

        game.TapWhenReady(game.Windows.socialWindow.closeBtn);
        Assert.True(game.IsClockRunning);
    }

    [Fact]
    public void TheFirstOpeningWalksThroughTheViewsAndPromotesNobody()
    {
        // False means that the window has not been opened yet. First place in all three lists
        // would otherwise earn a promotion.
        using var game = Ranked(1, 1, 1, save => save.isFirstOpenSocialWindow = false);
        var window = game.Windows.socialWindow;
        window.ShowMyRank();
        // The player's own ranks come twice because two boxes are read over that view.
        foreach (var view in (Node[])[window.TotalRankArea, window.KuniRankArea, window.MyRankArea, window.MyRankArea])
        {
            Assert.True(view.IsShown);
            game.Ok();
        }

        Assert.Equal((false, 0), (game.TalkBox.Active, game.Save.myIkaiLv));
        // Nothing is saved by the test, so the flag survives only if the walk through the views
        // stored it.
        game.Restart();
        Assert.True(game.Save.isFirstOpenSocialWindow);
    }

    /// <summary>
    /// Prepare runs before the lists are built, so they are made from the finished save. The caller
    /// disposes of the game.
    /// </summary>
    private static HeadlessGame Ranked(int money, int finds, int conquests, Action<SaveData>? prepare = null)
    {
        var game = HeadlessGame.Established(prepare);
        game.Cache(Lists(game.Save, money, finds, conquests));
        return game;
    }

    /// <summary>
    /// Runs on a little after the tap, so that the view has changed by the time its cells are read.
    /// </summary>
    private static void Press(HeadlessGame game, Node button)
    {
        game.Tap(button);
        game.Run(1.2f);
    }

    /// <summary>The rows in view, from the top; those made ahead of scrolling into it are left out.</summary>
    private static List<SocialCell> Cells(SocialList list) =>
        [.. list.Rows.Cells.Where(cell => list.Rows.IsInView(cell.Key)).OrderBy(cell => cell.Key).Select(cell => cell.Value)];
}
