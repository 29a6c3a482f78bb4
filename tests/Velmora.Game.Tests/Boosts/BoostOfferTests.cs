/*
 * Checks when a boost is offered, which one is drawn and how an offer ends. The save's day and
 * boostClockPastDay are set together to start shortly before the moment of interest, and
 * FixedPercentile fixes the draw. The tests then follow boostState from HIDE_CLOCK through
 * SHOW_CLOCK and BUSY back to HIDE_CLOCK.
 */
using static Velmora.Game.Field.Boosts.BoostClockView;

namespace Velmora.Game.Tests.Boosts;

public sealed class BoostOfferTests
{
    [Fact]
    public void TheFirstOfferComesOnDay71AndIsWithdrawnAfter15Days()
    {
        using var game = HeadlessGame.Established(save => (save.GameDay, save.boostClockPastDay) = (60, 35));

        game.RunUntil(() => game.BoostClock.boostState == BoostState.SHOW_CLOCK);
        Assert.Equal(71, game.Save.GameDay);

        game.RunUntil(() => game.BoostClock.boostState == BoostState.BUSY);
        // Shown on day 71 and withdrawn on day 86, the offer lasted 15 days, and the counter
        // starts again from 0.
        Assert.Equal((86, 0), (game.Save.GameDay, game.Save.boostClockPastDay));

        // BUSY is a passing state while the clock leaves; 1.1 seconds are enough to get past it.
        game.Run(1.1f);
        Assert.Equal(BoostState.HIDE_CLOCK, game.BoostClock.boostState);
        Assert.False(game.BoostClock.boostBtn.IsShown);
    }

    /// <summary>
    /// The pairs 14 and 15, and 64 and 65, sit on both sides of a boundary, so a shift by one in
    /// the table of chances fails here.
    /// </summary>
    [Theory]
    [InlineData(14, "Emperor")]
    [InlineData(15, "Samurai")]
    [InlineData(32, "Life")]
    [InlineData(64, "Glory")]
    [InlineData(65, "Tea Time")]
    [InlineData(85, "Crop")]
    public void TheDrawPicksTheBoost(int draw, string title)
    {
        using var game = HeadlessGame.Established(
            save => (save.GameDay, save.boostClockPastDay) = (100, 40), new GameOptions { Random = new FixedPercentile(draw) });

        game.Run(1.5f);

        Assert.Equal(title, game.BoostClock.boostTitle.Text);
    }

    /// <summary>
    /// Three dead and a draw below 50 are both needed: 49 passes and 50 fails, while two dead fail
    /// even with 49.
    /// </summary>
    [Theory]
    [InlineData(3, 49, true)]
    [InlineData(3, 50, false)]
    [InlineData(2, 49, false)]
    public void TheBonDanceIsDrawnOnceASummerForAHouseWithThreeDead(int dead, int draw, bool isOffered)
    {
        // The first year opens in the third month and its months have 16 days, so the third to the
        // sixth month are days 0 to 63.
        const int lastDayOfJune = 63;
        using var game = HeadlessGame.Established(
            save =>
            {
                (save.GameDay, save.boostClockPastDay) = (lastDayOfJune, -TimerMgr.RestAfterBumperCrop);
                save.AddVassals(1, 2, 3);
                // The range from the end takes the last vassals in the list, as many as should be
                // dead.
                save.kashinList[^dead..].ForEach(vassal => vassal.meisu = 0);
            },
            new GameOptions { Random = new FixedPercentile(draw) });

        game.Run(3);
        Assert.Equal(isOffered, game.BoostClock.boostState == BoostState.SHOW_CLOCK);

        // By now the 15 days of an offer are over, and a fixed draw of 49 would bring the dance
        // back if it were drawn again this summer.
        game.Run(20);
        Assert.Equal(BoostState.HIDE_CLOCK, game.BoostClock.boostState);
    }

    [Fact]
    public void DecliningShowsNoAdvertAndEndsTheOffer()
    {
        using var game = HeadlessGame.Established();
        TimerMgr.Ins.DoBoost(BoostType.KAMIKAZE, 15);

        game.Run(3.5f);
        game.Tap(game.BoostClock.boostBtn);
        // Ok moves past the opening talk to the question, which No then answers.
        game.Ok();
        game.No();
        game.Run(1.1f);

        Assert.Equal(BoostState.HIDE_CLOCK, game.BoostClock.boostState);
        Assert.False(game.Advert.Active || game.Save.is_boost_ken);
        Assert.True(game.IsClockRunning);
    }

    /// <summary>Answers every draw of 0..99 with the same number.</summary>
    private sealed class FixedPercentile(int draw) : Random(1)
    {
        /// <summary>
        /// Other ranges go to the generator seeded with 1, so they repeat from run to run and stay
        /// within bounds; a fixed 85 would break a draw from a short list.
        /// </summary>
        public override int Next(int minValue, int maxValue) => (minValue, maxValue) == (0, 100) ? draw : base.Next(minValue, maxValue);
    }
}
