/*
 * Checks that the game's clock stands still under a page and goes on only when nothing else holds
 * it. Each test opens a prepared save, brings up a page by the buttons a player would use, and
 * compares the day, and in one test a job's remaining time, across a stretch of Game.Run.
 * OpenOverTheField holds the ways to a page that start from the field rather than from a window.
 */
using Velmora.Game.Tests.Books;
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Game.Tests.Online;

/// <summary>The game's own pages stand in for leaving it: while one shows, no day passes and no job moves on.</summary>
public sealed class PageTimeTests : FieldBench
{
    /// <summary>
    /// Longer than the whole test runs, so the job cannot finish and its remaining time stays
    /// comparable.
    /// </summary>
    private const float JobSeconds = 60;

    private InfoWebViewMgr Pages => Game.Find<InfoWebViewMgr>();

    private float JobLeft => Game.Village(Farm).colonyWorkingData.timeSecF;

    [Theory]
    [InlineData("promotion banner")]
    [InlineData("share from the bubble")]
    [InlineData("share from a master's talk")]
    public void A_page_over_the_field_holds_the_calendar_and_the_jobs_until_it_closes(string page)
    {
        Open(save =>
        {
            PutElderToWork(save, JobSeconds);
            save.Grow(Temple, Visit(5, CropType.Inful_Machi, 30));
        });
        Game.Run(2);
        OpenOverTheField(page);
        Assert.True(Pages.IsShown);
        Assert.False(Game.TalkBox.IsShown);

        // Noted only once the page is up, since time still passes on the way to it.
        var (day, left) = (Save.GameDay, JobLeft);
        Game.Run(5);
        Assert.Equal((day, left), (Save.GameDay, JobLeft));

        Game.Tap(Pages.CloseBtn);
        Game.Run(3);
        // Three seconds may bring two or three days, hence the range, while the job must have lost
        // three seconds to within a tenth.
        Assert.InRange(Save.GameDay, day + 2, day + 3);
        Assert.Equal(left - 3, JobLeft, tolerance: 0.1);
    }

    [Fact]
    public void An_information_page_over_a_window_leaves_the_clock_to_the_window_when_it_closes()
    {
        Open();
        Game.Tap(Game.OpenVassals().CellOf(Elder).cellBtn);
        var detail = Game.Windows.bushouDetailWindow;
        Game.TapWhenReady(detail.detailBtn);
        var day = Save.GameDay;

        Game.Tap(Pages.CloseBtn);
        Game.Run(3);
        Game.Tap(detail.closeBtn);
        Game.Run(3);
        // The page and the detail window are gone, but the vassal list beneath them still holds
        // the clock.
        Assert.Equal((day, false), (Save.GameDay, Game.IsClockRunning));

        Game.TapWhenReady(Game.Windows.bushouListWindow.closeBtn);
        Game.Run(3);
        Assert.True(Save.GameDay > day);
    }

    [Theory]
    [InlineData(LangMgr.Lang.EN, false)]
    [InlineData(LangMgr.Lang.JP, false)]
    [InlineData(LangMgr.Lang.CT, true)]
    public void After_yes_the_store_page_shows_alone_and_the_thanks_follow_when_it_closes(LangMgr.Lang language, bool fromSettings)
    {
        // From the settings the question is asked by a button. Otherwise the save starts on the
        // last day of year 2, and the question comes without one.
        Open(save => (save.GameDay, save.GameYear) = fromSettings ? (0, 1) : (LastDayOfYear, 2), language);
        if (fromSettings)
        {
            Game.Tap(Game.Header.settingsBtn);
            Game.TapWhenReady(Game.Windows.settingsWindow.reviewBtn);
        }

        Game.Ok();
        Game.Yes();
        Game.Step();
        Assert.Equal(Tr("ストア", "Store", "商店"), Pages.Page!.Title);

        var day = Save.GameDay;
        Game.Run(5);
        // No thanks may appear while the store page is still open.
        Assert.Equal((day, false), (Save.GameDay, Game.TalkBox.IsShown));

        Game.Tap(Pages.CloseBtn);
        // Ok returns the text of the box it answers, so this both checks the thanks and closes
        // them.
        Assert.Equal(LangMaster.GetWord("ありがとうございます…"), Game.Ok());
        Game.Step();
        Assert.True(Save.isReviewed);
        Assert.Equal(fromSettings, Game.Windows.settingsWindow.IsShown);

        // The thanks come once, and nothing waits behind them.
        Game.Run(3);
        Assert.False(Game.TalkBox.IsShown);
        // Back in the settings the clock stays stopped, while on the field it must run again.
        Assert.Equal(!fromSettings, Game.IsClockRunning);
    }

    private void OpenOverTheField(string page)
    {
        switch (page)
        {
            case "promotion banner":
                Game.TapWhenReady(Game.Find<AdsMgr>().halvikAdBnr);
                break;
            case "share from the bubble":
                var bubble = Game.Find<SubFukidashiView>();
                bubble.SetTalk("A verse", SubChara.RIKYU, tweetStr: "a verse");
                Game.TapWhenReady(bubble.shareBtn);
                break;
            case "share from a master's talk":
                // Relies on the visit that the test grew at the temple. The talk is read to its
                // end before its share button is tapped.
                Game.Tap(CropAt(Temple));
                Game.Ok();
                Game.ReadTalk();
                Game.Tap(Game.TalkBox.shareBtn);
                break;
        }

        // Gives the game a step to bring up the page before the caller checks for it.
        Game.Step();
    }
}
