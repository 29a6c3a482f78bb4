namespace Velmora.Game.Windows.Menu;

/// <summary>The menu behind the header's settings button: the store review, help, feedback and the erasing of all data.</summary>
public sealed partial class SettingsWindow : Window
{
    private const float SecondsBeforeTheNewGame = 0.5f;

    private static LinkSettings Links => GameSession.Current.Settings.Links;

    protected override void OnStart()
    {
        reviewBtn.OnPush(GameController.Ins.OnReviewEvent);
        menuBtn.OnPush(() =>
        {
            var profile = WindowMgr.Ins.profileWindow;
            profile.Show();
            profile.ShowWindow();
            Active = false;
        });
        helpBtn.OnPush(() => InfoWebViewMgr.Ins.ShowUrl(PageAddress.Help(Links)));
        okBtn.OnPush(WindowMgr.Ins.CloseAllWindow);
        otherAppsBtn.OnPush(() => Browser.Open(PageAddress.OtherApps(Links)));
        inquiryBtn.OnPush(() => Browser.Open(Links.Feedback));
        GameDataDeleteBtn.OnPush(AskToErase);
    }

    // Three times the player is asked, each time more gravely; only the third yes erases.
    private void AskToErase() => Talk.Box.TalkStart(
        Talk.Ask(LangMaster.GetWord("データを消去し、ゲームをやり直しますか？（復元できません）"), AskAgain, Talk.Box.CloseTalk).By(SubChara.NINJA));

    private void AskAgain() => Talk.Box.TalkStart(
        Talk.Ask(LangMaster.GetWord("復元できませんがよろしいですか？"), AskLastTime, Talk.Box.CloseTalk).With(Emo.SURPRISE));

    private void AskLastTime() => Talk.Box.TalkStart(
        Talk.Ask(LangMaster.GetWord("上様、最後の確認ですが、本当にデータを消去しますよ？（復元できません）"), Erase, Talk.Box.CloseTalk).With(Emo.HOT));

    /// <summary>
    /// Closes the account and begins a new game with the preferences cleared. Until the scene is built anew the clock stays stopped and
    /// the screen whitens behind a guard, so that nothing of the old game can be touched, counted or saved meanwhile.
    /// </summary>
    private void Erase()
    {
        UserAuthMgr.Ins.RemoveUser();
        SaveDataManager.ClearData();
        GameSession.Current.Preferences.DeleteAll();

        Talk.Box.CloseTalk();
        TimerMgr.Ins.TimeStop = true;
        Stage.Scene.Add(Panel.Flash()).FadeTo(1, SecondsBeforeTheNewGame);
        Stage.Scene.Add(Panel.Guard());
        Delay(SecondsBeforeTheNewGame, Stage.Reload);
    }
}
