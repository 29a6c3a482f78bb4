/*
 * Drives the window manager and checks it from three sides: which windows are shown, which current
 * and previous types it remembers, and whether the game clock runs. xUnit builds a new instance
 * for each case, so the constructor's Open() runs before each one. The tests then call OpenWindow
 * or Close and read the result through Windows, Save and Game.
 */
namespace Velmora.Game.Tests.Windows;

public sealed class WindowManagerTests : FieldBench
{
    public WindowManagerTests() => Open();

    private WindowMgr Windows => Game.Windows;

    [Fact]
    public void The_book_reopens_its_last_list_windows_stack_and_a_village_clears_them()
    {
        (Save.currentZukanId, Save.newZukanCount) = (0, 4);

        Windows.OpenWindow(WindowType.ZUKAN);
        Assert.Equal((WindowType.ZUKAN, WindowType.BUSHOU_LIST, 0), (Windows.CurrentType, Windows.PreType, Save.newZukanCount));

        // The detail window joins the list beneath it, so both must be shown.
        Windows.OpenWindow(WindowType.BUSHOU, Elder);
        Assert.True(Windows.bushouListWindow.IsShown && Windows.bushouDetailWindow.IsShown);

        // Closing the detail leaves the list open, which must still hold the clock.
        Windows.bushouDetailWindow.Close();
        Assert.False(Game.IsClockRunning);

        Windows.OpenWindow(WindowType.COLONY, Game.Village(Farm));
        Assert.False(Windows.bushouListWindow.IsShown);
        Assert.Equal((WindowType.COLONY, WindowType.NONE), (Windows.CurrentType, Windows.PreType));

        Windows.colonyDetailWindow.Close();
        Assert.True(Game.IsClockRunning);
    }

    [Fact]
    public void During_the_tutorial_only_a_forced_window_opens()
    {
        // Taken before the refused call, to show that a refusal leaves both remembered types
        // untouched.
        var (current, previous) = (Windows.CurrentType, Windows.PreType);
        Save.isTutrialEnd = false;

        Windows.OpenWindow(WindowType.BUSHOU_LIST);
        Assert.Equal((false, true), (Windows.bushouListWindow.IsShown, Game.IsClockRunning));
        Assert.Equal((current, previous), (Windows.CurrentType, Windows.PreType));

        Windows.OpenWindow(WindowType.BUSHOU_LIST, isForce: true);
        Assert.Equal((true, false), (Windows.bushouListWindow.IsShown, Game.IsClockRunning));
    }

    [Fact]
    public void A_login_bonus_already_given_today_closes_every_window()
    {
        Windows.OpenWindow(WindowType.KAHOU_LIST);

        Windows.OpenWindow(WindowType.LOGIN_BONUS);

        Assert.False(Windows.kahouListWindow.IsShown || Windows.loginBonusWindow.IsShown);
        Assert.True(Game.IsClockRunning);
    }

    [Theory]
    [InlineData(WindowType.GET_BUSHO, true)]
    [InlineData(WindowType.GET_RARE_BUSHO, false)]
    public void A_rare_vassal_is_presented_a_moment_after_the_window_is_opened(WindowType kind, bool isShownAtOnce)
    {
        Windows.OpenWindow(kind, Elder);
        Assert.Equal(isShownAtOnce, Windows.getWindow.IsShown);

        // An eighth of a second must be enough for the delayed window; the other kind must still
        // be showing.
        Game.Run(0.125f);
        Assert.True(Windows.getWindow.IsShown);
    }
}
