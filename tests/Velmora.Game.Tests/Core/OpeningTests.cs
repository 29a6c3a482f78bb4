/*
 * Plays the title screen: what stands still behind it, how the game starts from it, and how a
 * language is chosen and kept. Each test opens a saved game and restarts it to reach the title,
 * then taps its buttons and reads captions, music and the calendar.
 */
namespace Velmora.Game.Tests.Core;

public sealed class OpeningTests : FieldBench
{
    /// <summary>
    /// Looked up anew on each use, since a restart or a change of language may put another view in
    /// its place.
    /// </summary>
    private OpeningView Title => Game.Find<OpeningView>();

    [Fact]
    public void Nothing_moves_behind_the_title_and_start_opens_the_saved_game()
    {
        Open(save => (save.Money, save.GameDay) = (777, 200));
        Game.Restart();

        Game.Run(5);
        Assert.Equal((200, "BgmOpen"), (Save.GameDay, Game.Platform.Music));
        Assert.False(Game.Header.zukanBtn.IsShown || Game.Header.settingsBtn.IsShown || Game.Box.orderBtn.IsShown);

        Game.Tap(Title.StartBtn);
        // The second tap on Start and the tap on Japanese come after the start is under way and
        // must do nothing: the language is still English at the end. Three seconds then bring only
        // two days, from 200 to 202.
        Game.Tap(Title.StartBtn);
        Game.Tap(Title.JpBtn);
        Game.Run(3);
        Assert.Equal((202, "BgmField"), (Save.GameDay, Game.Platform.Music));
        Assert.Equal(("777", true), (Game.Header.myMoneyPointView.valueText.Text, Game.CanReach(Game.Header.settingsBtn)));
        Assert.Equal(LangMgr.Lang.EN, LangMgr.Ins.Langage);
    }

    [Fact]
    public void A_chosen_language_takes_effect_at_once_and_is_remembered()
    {
        Open();
        Game.Restart();

        Game.Tap(Title.CtBtn);
        Game.Step();
        Assert.Equal("開始", Title.StartBtn.Caption().Text);

        Game.Restart();
        var title = Title;
        Game.Tap(title.CtBtn);
        Game.Step();
        // Tapping the language already in force must not load the title again, which would give a
        // different object here.
        Assert.Same(title, Title);
        Assert.Equal(LangMgr.Lang.CT, LangMgr.Ins.Langage);
    }

    [Fact]
    public void Under_a_stored_choice_of_no_known_language_the_screens_are_English_and_talks_and_names_Japanese()
    {
        Open();
        Game.Session.Preferences.SetString(LangMgr.PreferenceKey, "FR");
        Game.Restart();

        // The stored "FR" is kept as it is. Captions fall back to English, while the Japanese
        // button has no handler for a tap.
        Assert.Equal(("Start", null), (Title.StartBtn.Caption().Text, Title.JpBtn.Tapped));
        Game.PressStart();
        Game.TapWhenReady(Game.Header.gunjiBtn);
        var window = Game.Windows.gassenWindow;
        Game.Run(1.1f);

        Assert.Equal(("Books", "To Battle"), (Game.Header.zukanBtn.Caption().Text, window.battleBtn.Caption().Text));
        Assert.Equal(("尾張", "おわり"), (window.namePlate.KanjiText.Text, window.namePlate.YomiText.Text));
        // Only CJK characters may stand in the name, so a name in Latin letters or an empty one
        // fails.
        Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}+$", window.myArmy.nameText.Text);
        Game.Tap(window.battleBtn);
        Assert.Equal("その国には攻め込めないようにございます", Game.Ok());
        Assert.Empty(Game.LoggedErrors);
    }
}
