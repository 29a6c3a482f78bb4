namespace Velmora.Game.Tests.Core;

public sealed class OpeningTests : FieldBench
{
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
        Assert.Same(title, Title);
        Assert.Equal(LangMgr.Lang.CT, LangMgr.Ins.Langage);
    }
}
