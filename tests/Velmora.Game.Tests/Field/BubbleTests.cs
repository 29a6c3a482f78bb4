/*
 * Checks the advisor's speech bubble on the field: whether its lines fit, who speaks them, how
 * long they stay and what is sent when one is shared. Lines come straight from SetTalk, from
 * DoDailyWords with a fixed draw, or from events of the game such as a new year. The tests read
 * the words through Game.Bubble, which is null while nothing is said.
 */
using static Velmora.Game.Rules.SubCharaMaster;

namespace Velmora.Game.Tests.Field;

public sealed class BubbleTests : FieldBench
{
    private SubFukidashiView Bubble => Game.Find<SubFukidashiView>();

    [Theory]
    [InlineData(LangMgr.Lang.JP, 55)]
    [InlineData(LangMgr.Lang.EN, 56)]
    [InlineData(LangMgr.Lang.CT, 56)]
    public void Every_advisor_line_fits_the_bubble(LangMgr.Lang language, int tableLines)
    {
        // A long house name and a year of three digits make the lines with filled-in values long,
        // and the last day of the year lets the turn to year 123 come soon.
        Open(save => (save.GameDay, save.GameYear, save.countryData.IeName) = (LastDayOfYear, 122, "長宗我部香宗"), language);
        string[] lines = [.. Noson, .. Kobo, .. Machi, .. Kyokai, .. DailyWords, .. RikyuWords, .. OshoWords];
        // Pins the number of different lines, so one lost from a table is noticed and not just
        // left unchecked.
        Assert.Equal(tableLines, lines.Distinct().Count());

        Assert.All(lines, line => Fits(() => Bubble.SetTalk(line, SubChara.MIKO)));
        Fits(() => DoNenchuGyouji(4));
        Fits(() => DoNenchuGyouji(10));
        Fits(DoDailyWords);
        Fits(() => Game.RunUntil(() => Save.GameYear == 123));

        // If the longest name fits in the line about a new samurai, the shorter ones should too.
        var longestName = DataMgr.Ins.SamuraisData.dataArray.MaxBy(row => row.FullName.Length)!;
        Save.kashinList.Clear();
        Save.AddVassals(longestName.Id);
        Fits(() => MyCountryMgr.Ins.GetAndSaveSamurai(longestName));
        Game.Box.UpdateBox();
        Elder.meisu = 0;
        CellOf(Elder).MeisuDown(1);
        Fits(() => Game.RunUntil(() => Game.Bubble != null));

        void Fits(Action say)
        {
            // The old line goes first, so the check for null proves that this call brought a line
            // of its own.
            Bubble.DeleteTalk();
            say();
            Assert.NotNull(Game.Bubble);
            Assert.False(Bubble.fukidashiText.Layout.Overflows, Game.Bubble);
            Assert.Empty(Bubble.fukidashiText.Layout.MissingGlyphs);
        }
    }

    [Theory]
    [InlineData(20, null, false)]
    [InlineData(21, SubChara.MACHI, false)]
    [InlineData(37, SubChara.TAKUAN, true)]
    [InlineData(53, SubChara.RIKYU, true)]
    [InlineData(69, SubChara.KOBO, false)]
    [InlineData(71, SubChara.MIKO, false)]
    public void The_draw_chooses_who_chatters_and_only_a_masters_saying_can_be_shared(int draw, SubChara? speaker, bool isShared)
    {
        Open(save => save.BuildAll());
        Dice.Percent = draw;

        DoDailyWords();

        // A draw that lets nobody speak leaves the bubble without a figure, which the null stands
        // for.
        Assert.Equal(speaker is { } who ? GetSubChara(who).Face : null, Bubble.talkBushouView.samuraiListData?.Face);
        Assert.Equal(isShared, Bubble.shareBtn.IsShown);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(48, false)]
    public void A_high_draw_tells_how_many_provinces_bring_new_land_until_all_of_them_do(int conquests, bool isRankUpLine)
    {
        // A count of 0 gives an empty range, so the first row conquers nothing.
        Open(save => save.Conquer(Enumerable.Range(1, conquests)));
        Dice.Percent = 86;

        DoDailyWords();

        Assert.Equal(isRankUpLine, Game.Bubble!.StartsWith("When the territory reaches", StringComparison.Ordinal));
        // With 48 provinces there is no new land left to tell of, and an ordinary daily line takes
        // its place.
        Assert.Equal(!isRankUpLine, DailyWords.Contains(Game.Bubble));
    }

    [Fact]
    public void A_line_lasts_25_seconds_even_while_the_clock_stands()
    {
        Open();
        Game.TalkBox.TalkStart(Talk.Close("Wait."));
        Bubble.SetTalk("First", SubChara.MIKO);
        Game.Run(10);

        Bubble.SetTalk("Second", SubChara.NINJA);
        // An empty line must be ignored; it may neither clear the bubble nor change the time left.
        Bubble.SetTalk("", SubChara.MIKO);

        // The 25 seconds count from the second line. Had the first line's time run on, 15 would be
        // left.
        Assert.Equal(25, Game.RunUntil(() => Game.Bubble != "Second"), tolerance: 0.1);
        Assert.Null(Game.Bubble);
    }

    [Theory]
    [InlineData(LangMgr.Lang.EN, " 〜a&b 【OWARI Kasumi  1st {0}】 #velmorahaze ")]
    [InlineData(LangMgr.Lang.JP, " 〜a&b 【尾張 霞家 一\n年\n目 {0}】 #velmorahaze #ヴェルモラ ")]
    public void A_shared_line_is_signed_with_the_house_and_the_date(LangMgr.Lang language, string post)
    {
        const string Intent = "https://share.example.org/intent/tweet?text=";
        Open(language: language);
        // Set after the game has opened, so the link must be looked up when the button is tapped.
        Game.Session.Settings.Links.Share = "https://share.example.org";
        Bubble.SetTalk("A verse", SubChara.RIKYU, tweetStr: "a&b");
        Game.Run(0.5f);

        Game.Tap(Bubble.shareBtn);

        // The month is filled in here because its word depends on the language chosen by Open. The
        // post holds the text given as tweetStr and not the words in the bubble.
        var expected = string.Format(post, LangMaster.GetWord("三月")) + ConfigMaster.GetStoreURL();
        // Escaping turns the & of "a&b" into %26; left bare, it would end the text parameter and
        // cut the post short.
        Assert.Equal(Intent + Uri.EscapeDataString(expected), Assert.Single(Game.Platform.OpenedUrls));
        Assert.Null(Game.Bubble);
    }
}
