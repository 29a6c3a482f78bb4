/*
 * Follows the calendar from day to day: months, seasons, healing, the new year and the monthly
 * save. Open, from FieldBench, starts a game on a save changed by the given function, and Reopen
 * starts again from what is on disk. Most tests open just before the end of a month or year and
 * let the game run over it.
 */
namespace Velmora.Game.Tests.Core;

public sealed class CalendarTests : FieldBench
{
    /// <summary>
    /// Looked up anew on each use, so after Reopen it gives the scroll of the new game.
    /// </summary>
    private KoyomiMakiView Scroll => Game.Header.koyomiMakiView;

    [Fact]
    public void The_first_year_runs_from_the_third_month_through_four_seasons_and_is_saved_monthly()
    {
        Open(language: LangMgr.Lang.JP);
        var months = new List<string>();

        // The first year starts in the third month, so it has ten months, and the year must still
        // be 1 at the start of each.
        for (var month = 0; month < 10; month++)
        {
            months.Add(Scroll.currentMonthTMP.Text);
            Assert.Equal(1, Save.GameYear);
            Game.Run(TimerMgr.DaysPerMonth);
        }

        Assert.Equal(["三月", "四月", "五月", "六月", "七月", "八月", "九月", "十月", "十一月", "十二月"], months);
        Assert.Equal("謹賀新年、我が霞家も2年目の正月を迎えることができました…", Game.Bubble);
        OTO[] onceEach = [OTO.KISETSU_NATSU, OTO.KISETSU_AKI, OTO.KISETSU_FUYU, OTO.FX_Taiko_Up, OTO.FX_Bonsho];
        Assert.All(onceEach, sound => Assert.Equal(1, TimesPlayed(sound)));

        Game.Run(5);
        Reopen();
        // Five more days went by after the new year, but the file dates from the month's start:
        // ten months of 16 days make day 160.
        Assert.Equal((160, "一月", "二\n年\n目"), (Save.GameDay, Scroll.currentMonthTMP.Text, Scroll.monthTMP.Text));
        Assert.Equal((true, false), (EffectMgr.Ins.kisetsuYuki.IsShown, EffectMgr.Ins.kisetsuSakura.IsShown));
    }

    [Fact]
    public void A_long_frame_passes_one_day_and_heals_only_the_idle_and_living_by_one_point()
    {
        // Gives one vassal of each kind: the first at work, the second idle, the third dead. Only
        // the second may gain a point.
        Open(save =>
        {
            PutElderToWork(save, 60);
            save.kashinList.ForEach(vassal => vassal.hp = 500);
            save.kashinList[2].meisu = 0;
        });

        Game.Step(2.5f);

        Assert.Equal(1, Save.GameDay);
        Assert.Equal([500, 501, 500], Save.kashinList.Select(vassal => vassal.hp));
    }

    /// <summary>
    /// 11 takes "th" although it ends in 1, while 21 goes back to "st"; a rule that looks only at
    /// the last digit would fail.
    /// </summary>
    [Theory]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(11, "11th")]
    [InlineData(21, "21st")]
    public void The_greeting_and_the_scroll_give_the_year_as_an_English_ordinal(int year, string ordinal)
    {
        // Marked as reviewed so that the request for a review, which comes with the third year,
        // does not get in the way of the greeting.
        Open(save => (save.GameDay, save.GameYear, save.isReviewed) = (LastDayOfYear, year - 1, true));

        // The scroll turns to the new year on New Year's day itself.
        Game.RunUntil(() => Save.GameDay > LastDayOfYear);
        Assert.StartsWith(ordinal, Scroll.monthTMP.Text);

        Game.Run(1.5f);
        Assert.Equal($"Happy New Year, our family was able to celebrate the {ordinal} New Year...", Game.Bubble);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_third_year_asks_for_a_review(bool accepts)
    {
        Open(save => (save.GameDay, save.GameYear) = (LastDayOfYear, 2));
        Game.Session.Settings.Links.Store = "https://store.example.org/haze";

        // Ok leads from the opening talk to the question. Yes is followed by one more talk to
        // dismiss, No by none.
        Game.Ok();
        if (accepts)
        {
            Game.Yes();
            Game.Ok();
        }
        else
        {
            Game.No();
        }

        Assert.Equal(accepts ? ["https://store.example.org/haze"] : [], Game.Platform.OpenedUrls);
        Assert.Equal((accepts, true), (Save.isReviewed, Game.IsClockRunning));
    }

    [Fact]
    public void Monthly_saves_on_a_full_disk_leave_no_half_file_and_are_reported_again_once_one_has_gone_through()
    {
        Open(save => save.GameDay = LastDayOfMonth);
        var path = SaveDataManager.saveDataPath;
        var notices = new List<bool>();
        var daySaved = 0;

        // Two failures in a row give one notice; the save that goes through resets this, so the
        // fourth month's failure is reported again.
        foreach (var diskFull in new[] { true, true, false, true })
        {
            // A disk without room for a byte more: the failed write takes the link away with its half file, so it is laid again.
            if (diskFull)
                File.CreateSymbolicLink(path + ".tmp", "/dev/full");

            // Clears the last notice, which would otherwise be counted again for the next month.
            Game.Find<SubFukidashiView>().DeleteTalk();
            // Whole-number division finds the next month's start: with 16 days to a month, day 15
            // leads to 16 and day 16 to 32.
            var nextMonth = (Save.GameDay / TimerMgr.DaysPerMonth + 1) * TimerMgr.DaysPerMonth;
            Game.RunUntil(() => Save.GameDay == nextMonth);
            // The write has to be finished before its result can be read, and the step after it
            // lets the game show the notice.
            SaveDataManager.Flush();
            Game.Step();

            notices.Add(Game.Bubble?.Contains("could not be saved") == true);
            Assert.False(File.Exists(path + ".tmp"));
            // Keeps the day of the last save that succeeded, the one the file must still hold at
            // the end.
            daySaved = diskFull ? daySaved : nextMonth;
        }

        Assert.Equal([true, false, false, true], notices);
        Assert.False(Game.Find<SubFukidashiView>().fukidashiText.Layout.Overflows);
        // Reading the file back shows that the failed fourth save left the third one whole.
        var saved = RecordJson.Read<SaveData>(StringCipher.Decrypt(File.ReadAllText(path), Game.Session.Settings.SavePassPhrase));
        Assert.Equal(daySaved, saved.GameDay);
    }
}
