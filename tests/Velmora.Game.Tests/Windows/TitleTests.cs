/*
 * Checks how the five great titles are earned and celebrated. Deserve brings a save to the point
 * where a title is due, and the celebration then comes at a month's end. Celebrating stops as it
 * opens, and HearOut taps through its lines. The tests watch that it holds the clock, the field
 * and other talk until it is over, and that its reward is saved as soon as it begins.
 */
using static Velmora.Game.Windows.Titles.GameClearView;

namespace Velmora.Game.Tests.Windows;

public sealed class TitleTests
{
    [Fact]
    public void Falling_just_short_earns_nothing()
    {
        using var game = HeadlessGame.Established(DeserveAll);
        var save = game.Save;
        // Each of these five lines spoils another title by the smallest step, so a check that is
        // the least bit too lenient shows up.
        save.Money--;
        save.aMissionGunjiList.RemoveAt(0);
        save.FindVisitor(52)!.isSuccess = false;
        // The treasure, like the vassal below, is exchanged and not removed. The number held stays
        // the same, so a title that merely counted would still be earned.
        save.FindTreasure(63)!.baseTreasureId = 58;
        save.FindVassal(5)!.BaseSamuraiId = 4;

        Assert.DoesNotContain(GameTitle.All, title => title.IsEarned(save));
    }

    [Fact]
    public void Titles_come_one_a_month_and_each_once()
    {
        using var game = HeadlessGame.Established(DeserveAll);
        var view = game.Windows.gameClearView;
        foreach (var (month, motto) in new[] { (1, "天下布富"), (2, "天下布武"), (3, "天下布心"), (4, "天下布物"), (5, "天下布将") })
        {
            game.RunUntil(() => view.clearTMP.IsShown);
            // All five are due from the start, yet the first comes on the last day of month 1 and
            // the next a full month later.
            Assert.Equal((motto, month * TimerMgr.DaysPerMonth), (view.clearTMP.Text, game.Save.GameDay));
            Assert.Contains(view.newTitleText.Text, HearOut(game)[1], StringComparison.OrdinalIgnoreCase);
            game.RunUntil(() => !view.Active);
            // Each title adds 50, which makes 250 after the fifth.
            Assert.Equal(month * 50, game.Save.seisanBonus);
        }

        // One more month end passes with every title taken, and none may come again.
        game.Run(TimerMgr.DaysPerMonth + 1);
        Assert.False(view.Active);
        game.Restart();
        Assert.True(game.Save is
        {
            seisanBonus: 250, isGameClear_Kokudaka: true, isGameClear_Map: true,
            isGameClear_Visitor: true, isGameClear_Kahou: true, isGameClear_Busho: true,
        });
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_celebration_keeps_the_reward()
    {
        using var game = Celebrating();
        game.Restart();

        Assert.Equal((true, 50), (game.Save.isGameClear_Kokudaka, game.Save.seisanBonus));
    }

    [Fact]
    public void The_clock_and_the_field_are_held_until_the_celebration_ends()
    {
        using var game = Celebrating();
        game.Run(2);
        Assert.False(game.IsClockRunning || game.CanReach(game.Header.zukanBtn) || game.CanReach(game.WorkPlace(4).cellBtn));

        HearOut(game);
        Assert.Equal(AudioMaster.Music[OTO.BGM_OPENING], game.Platform.Music);
        // RunUntil returns the time it took: the clock is back about one second after the last
        // line.
        Assert.Equal(1, game.RunUntil(() => game.IsClockRunning), 0.1f);
        // The day is still the one on which the celebration began, so no game time went by during
        // it.
        Assert.Equal((TimerMgr.DaysPerMonth, AudioMaster.Music[OTO.BGM_FIELD]), (game.Save.GameDay, game.Platform.Music));
        Assert.True(game.CanReach(game.Header.zukanBtn));
    }

    [Fact]
    public void A_celebration_waits_for_the_talk_before_it_and_holds_back_the_one_after()
    {
        using var game = HeadlessGame.Established(save => save.Deserve(ClearType.MONEY));
        game.TalkBox.TalkStart(Talk.Close("before"));
        game.Windows.gameClearView.CheckGameClear();
        // Talk, celebration and talk are now lined up in this order. The five seconds that follow
        // give the later ones a chance to push in too early.
        EventQueue.Ins.Enqueue(() => game.TalkBox.TalkStart(Talk.Close("after")));
        game.Run(5);

        Assert.Equal("before", game.Ok());
        Assert.Equal("My lord, at last...", HearOut(game)[0]);
        Assert.Equal("after", game.Ok());
    }

    private static void DeserveAll(SaveData save)
    {
        foreach (var title in GameTitle.All)
            save.Deserve(title.Kind);
    }

    private static HeadlessGame Celebrating()
    {
        var game = HeadlessGame.Established(save => save.Deserve(ClearType.MONEY));
        game.RunUntil(() => game.Windows.gameClearView.Active);
        return game;
    }

    /// <summary>
    /// The celebration has four lines, and Ok returns the line it closes. The calls run from left
    /// to right, so index 0 is the first line heard.
    /// </summary>
    private static string[] HearOut(HeadlessGame game) => [game.Ok(), game.Ok(), game.Ok(), game.Ok()];
}
