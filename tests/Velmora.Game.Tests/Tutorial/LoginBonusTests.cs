/*
 * Checks when the daily login reward is due, what its window shows and how the reward reaches the
 * player. The save is prepared with a last login date, a day count or a point in game time before
 * play begins. The tests then follow the talk and look for the reward among the crops or in the
 * save. Other events that fall together with it, such as rankings, a promotion or a review
 * request, must wait their turn.
 */
namespace Velmora.Game.Tests.Tutorial;

public sealed class LoginBonusTests
{
    /// <summary>
    /// A date as one number: year, month, day. It is the day before the one the game runs on, as
    /// the next day's date already brings no reward.
    /// </summary>
    private const int Yesterday = 20260331;

    // Two days before the first new year.
    private const int YearsEnd = 158;

    [Theory]
    [InlineData(9, CropType.Tamatebako_Normal, "Samurai,65000 K,Samurai,75000 K,Samurai,75000 K")]
    [InlineData(10, CropType.Money, "65000 K,Samurai,75000 K,Samurai,75000 K,Samurai")]
    [InlineData(4, CropType.Tamatebako_Rare, "Samurai,35000 K,Samurai,Samurai,Samurai,Samurai")]
    public void A_new_day_shows_six_days_and_delivers_the_first(int day, CropType reward, string strip)
    {
        // The count is set one below the day wanted, because the login itself adds one.
        using var game = HeadlessGame.Established(save => (save.lastLoginDate2, save.loginDaysCount) = (Yesterday, day - 1));
        var cells = game.Windows.loginBonusWindow.Cells.ToList();

        // The strip starts at the day reached: 65000 K is second on day 9 and first on day 10.
        Assert.Equal(strip, string.Join(',', cells.Select(cell => cell.itemNameText.Text)));
        Assert.Equal($"{day}", cells.Single(cell => cell.activeImgFrame.Active).dayText.Text);
        Assert.Contains($"「{strip.Split(',')[0]}」", game.Ok());
        // The reward comes only after the second line, so nothing may lie on the field yet.
        Assert.Empty(game.Crops);
        game.Ok();
        Assert.Equal(reward, Assert.Single(game.Crops).cropData.typeState);
        Assert.False(game.Windows.loginBonusWindow.Active);
    }

    [Theory]
    [InlineData(20260401)]
    [InlineData(20260402)]
    public void Nothing_is_given_until_the_date_has_passed_the_last_rewards(int lastDate)
    {
        using var game = HeadlessGame.Established(save => save.lastLoginDate2 = lastDate);

        Assert.Equal((1, true, false), (game.Save.loginDaysCount, game.IsClockRunning, game.Windows.IsAnyWindowOpen));
    }

    [Fact]
    public void Leaving_during_the_talk_neither_loses_nor_repeats_the_reward()
    {
        using var game = HeadlessGame.Established(save => (save.lastLoginDate2, save.loginDaysCount) = (Yesterday, 9));
        game.ReadTalk();

        game.Restart();
        game.PressStart();

        // The count went from 9 to 10 once, and the one crop is worth day 10's 65000.
        Assert.Equal((10, 65000), (game.Save.loginDaysCount, Assert.Single(game.Crops).cropData.pointVal));
        Assert.Empty(game.Save.honjyoData.cropStockList);
        Assert.False(game.TalkBox.Active);
    }

    [Fact]
    public void With_rankings_at_hand_the_houses_own_rank_follows()
    {
        using var game = HeadlessGame.Established(save => save.lastLoginDate2 = Yesterday);
        game.AwaitOutside(() => UserAuthMgr.Ins.HasSocialCache());
        game.Ok();
        game.Ok();

        Assert.Equal((true, false, false), (game.Windows.socialWindow.Active, game.Windows.loginBonusWindow.Active, game.IsClockRunning));
    }

    [Fact]
    public void At_the_third_new_year_the_review_request_waits_for_the_reward()
    {
        using var game = HeadlessGame.Established(save => (save.GameDay, save.GameYear) = (YearsEnd + 192, 2));
        // Makes a login reward fall due in the midst of play, where it meets the new year.
        game.Clock.Advance(TimeSpan.FromDays(1));

        Assert.StartsWith("Today's login reward", game.Ok());
        Assert.False(game.Windows.loginBonusWindow.Active);
        // The window has closed with the first line, but a second one must be read before the
        // reward is delivered.
        game.Ok();

        Assert.Equal(CropType.Tamatebako_Normal, game.Save.honjyoData.haveCropData?.typeState);

        // The house leads the rankings at hand, and the new year's sync brings the court's promotion: the request waits for it too.
        Assert.StartsWith("My heartfelt congratulations", game.FinishTalk()[0]);
        Assert.StartsWith("Thank you, from the bottom of my heart", game.ReadTalk());
    }

    [Fact]
    public void A_check_in_the_midst_of_play_with_nothing_due_disturbs_nothing()
    {
        using var game = HeadlessGame.Established();
        // The talk holds the clock. A check that finds nothing due must not close the talk or
        // start the clock again.
        game.TalkBox.TalkStart(Talk.Close("A word, my lord."));

        game.Windows.loginBonusWindow.CheckLoginBonus(isForce: false);

        Assert.Equal((true, false), (game.TalkBox.Active, game.IsClockRunning));
    }
}
