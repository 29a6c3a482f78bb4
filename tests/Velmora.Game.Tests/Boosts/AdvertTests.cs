/*
 * Plays rewarded adverts and the house banner through a headless game, in game seconds and taps.
 * Watching accepts an offered KAMIKAZE boost and hands over a game whose advert is already
 * running. From there is_boost_ken tells whether the reward has been granted, and IsClockRunning
 * whether the game has been let go again. The remaining tests cover a game without adverts, the
 * thread behind the advert events and the promotion link.
 */
using static Velmora.Game.Field.Boosts.BoostClockView;

namespace Velmora.Game.Tests.Boosts;

public sealed class AdvertTests
{
    [Fact]
    public void TheAdvertHoldsTheGameUntilItsRewardArrivesInTheFrameAfterItHasClosed()
    {
        using var game = Watching();
        // The lambda below sets this captured flag, which shows whether the event queue was held
        // back.
        var (day, queuedEventRan) = (game.Save.GameDay, false);
        EventQueue.Ins.Enqueue(() => queuedEventRan = true);

        var seconds = game.RunUntil(() => !game.Advert.Bill.IsShown);
        Assert.InRange(seconds, 5, 6);
        // The advert is gone but its reward is one frame away, so the clock must stand still and
        // the header must stay out of reach in between.
        Assert.False(game.Save.is_boost_ken || game.IsClockRunning || game.CanReach(game.Header.zukanBtn));

        game.Step();
        Assert.True(game.Save.is_boost_ken);

        game.Ok();
        // The day and the queued event are still held right after the talk is dismissed; both must
        // move again within the following second.
        Assert.Equal((day, false), (game.Save.GameDay, queuedEventRan));
        game.RunUntil(() => queuedEventRan && game.IsClockRunning, limit: 1);
    }

    [Fact]
    public void ClosingEarlyGivesNothingAndLoadsTheNextAdvert()
    {
        using var game = Watching();
        // An advert lasts 5 to 6 seconds, so 4.5 seconds stop just short of the reward, with the
        // countdown at 1.
        game.Run(4.5f);
        Assert.Equal("1", game.Advert.Countdown.Text);

        game.Tap(game.Advert.closeBtn);
        game.Run(2);
        Assert.False(game.Save.is_boost_ken || game.TalkBox.Active);
        Assert.True(game.IsClockRunning);

        // A second offer can only pay out if closing the first advert early loaded another.
        TimerMgr.Ins.DoBoost(BoostType.KAMIKAZE, 15);
        game.TakeBoost();
        Assert.True(game.Save.is_boost_ken);
    }

    [Fact]
    public void TheRewardWaitsForATalkThatOpenedDuringTheAdvert()
    {
        using var game = Watching();
        Talk.Box.TalkStart(Talk.Close("A visitor"));
        // Seven seconds outlast the advert, so its reward is already due while the visitor still
        // talks.
        game.Run(7);

        // The first Ok must answer the visitor and the second the reward's talk, which shows that
        // the one did not replace the other.
        Assert.Equal("A visitor", game.Ok());
        game.Ok();
        Assert.True(game.Save.is_boost_ken);
    }

    [Fact]
    public void WithoutAnAdvertNothingIsOfferedAndAnOfferTakenEndsInAnApology()
    {
        var options = new GameOptions { Language = LangMgr.Lang.JP, Settings = new() { Adverts = new() { RewardedUnitId = "" } } };
        // Day 100 with a count of 40 brings an offer within 1.5 seconds in BoostOfferTests, so a
        // clock still hidden after 5 seconds and a count still at 40 show that offers are
        // withheld.
        using var game = HeadlessGame.Established(save => (save.GameDay, save.boostClockPastDay) = (100, 40), options);
        game.Run(5);
        Assert.Equal((BoostState.HIDE_CLOCK, 40), (game.BoostClock.boostState, game.Save.boostClockPastDay));

        // Showing the clock directly gets round the withheld offer, the only way here to reach the
        // apology.
        game.BoostClock.ShowBoostClock(BoostType.KAMIKAZE);
        Assert.StartsWith("何らかの問題", game.TakeBoost());
        Assert.False(game.Save.is_boost_ken);
        Assert.True(game.IsClockRunning);
    }

    [Fact]
    public void TheLayerRaisesItsEventsOnAThreadThatDoesNotLinger()
    {
        Thread? raiser = null;

        new RewardedAd("unit") { Loaded = () => raiser = Thread.CurrentThread }.LoadAd();

        // This runs straight after LoadAd returns, so Loaded must have been raised by then and its
        // thread must have ended.
        Assert.False(raiser!.IsAlive);
    }

    [Theory]
    [InlineData(LangMgr.Lang.JP, "/ja")]
    [InlineData(LangMgr.Lang.EN, "/en")]
    [InlineData(LangMgr.Lang.CT, "/zh-tw")]
    public void TheHouseBannerStaysAndOpensThePromotionOfTheLanguage(LangMgr.Lang language, string page)
    {
        var links = new LinkSettings
        {
            Promotion = "https://example.com/ja",
            PromotionEnglish = "https://example.com/en",
            PromotionChinese = "https://example.com/zh-tw",
        };
        using var game = HeadlessGame.Established(options: new() { Language = language, Settings = new() { Links = links } });
        game.Run(2);

        game.Tap(game.Find<AdsMgr>().halvikAdBnr);

        Assert.Equal(["https://example.com" + page], game.Platform.OpenedUrls);
    }

    [Fact]
    public void ADoubleClickOnATalksOkDoesNotOpenThePromotion()
    {
        using var game = HeadlessGame.Established();
        Talk.Box.TalkStart(Talk.Close("News"));
        game.Ok();
        // The tap 0.3 seconds after Ok stands for the second click of a double click, landing on
        // the banner that the talk had covered.
        game.Run(0.3f);

        game.Tap(game.Find<AdsMgr>().halvikAdBnr);

        Assert.True(game.Platform.OpenedUrls.Count == 0 && game.IsClockRunning);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static HeadlessGame Watching()
    {
        var game = HeadlessGame.Established();
        TimerMgr.Ins.DoBoost(BoostType.KAMIKAZE, 15);
        game.AcceptBoost();
        return game;
    }
}
