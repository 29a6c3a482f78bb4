namespace Velmora.Game.Windows.Login;

/// <summary>The reward of each calendar day on which the game is played, which the shrine maiden brings to the castle.</summary>
public sealed partial class LoginBonusWindow : Window
{
    private const int DaysShown = 6;

    /// <summary>The cells of the strip, today's first.</summary>
    public IEnumerable<LoginBonusItemView> Cells => contentArea.Children.Cast<LoginBonusItemView>();

    private static SaveData Save => SaveDataManager.saveData;

    private static int Today
    {
        get
        {
            var now = GameSession.Current.Clock.GetLocalNow();
            return now.Year * 10000 + now.Month * 100 + now.Day;
        }
    }

    private static bool IsDue => Today > Save.lastLoginDate2;

    /// <summary>
    /// Gives the day's bonus if it is due. With the window hidden the check comes in the midst of play: then the talk waits its turn,
    /// and nothing else is disturbed.
    /// </summary>
    public void CheckLoginBonus(bool isForce)
    {
        if (!Active)
        {
            if (isForce || IsDue)
                EventQueue.Ins.Enqueue(_show);
        }
        else if (isForce || IsDue)
        {
            _show();
        }
        else
        {
            WindowMgr.Ins.CloseAllWindow();
        }
    }

    public void CloseWindow()
    {
        contentArea.DestroyChildren();
        WindowMgr.Ins.CloseAllWindow();
    }

    private void _show()
    {
        Save.lastLoginDate2 = Today;
        var day = Save.loginDaysCount = Math.Min(Util.Add(Save.loginDaysCount, 1), SaveCheck.LoginDays);

        // The reward is saved with the claim, so that leaving during the talk loses nothing. It comes into sight after the talk.
        Save.honjyoData.cropStockList.Add(CropConfigMaster.GetBonusCropData(LoginBonusMaster.OfDay(day)));
        SaveDataManager.Save();

        contentArea.DestroyChildren();
        for (var i = 0; i < DaysShown; i++)
            contentArea.Add(new LoginBonusItemView()).Init(LoginBonusMaster.OfDay(Util.Add(day, i)));

        Present(Cells.First());
        Announce(Cells.First().itemNameText.Text);
        if (day > 1)
            UserAuthMgr.Ins.LoginAndUpdateTAVN(isForce: true);
    }

    private void Announce(string item)
    {
        var news = Tr(
            $"上様、本日のログイン報酬は\n「{item}」。本城にお届けいたしました…。",
            $"Today's login reward is \n「{item}」. We have delivered to the main castle...",
            $"今天的登錄獎勵是\n「{item}」。送到主城...");
        var farewell = Tr("継続は力。またお会いいたしましょう…。", "Continuity is power. See you again....", "連續性就是力量。再見....");
        Talk.Box.TalkStart(Talk.Next(news).By(SubChara.MIKO), Talk.Then(farewell, Grant).By(SubChara.MIKO));
    }

    private void Grant()
    {
        HonjyoView.Ins.CheckAndPlayStockCropItems();
        Talk.Box.CloseTalk();
        if (Save.loginDaysCount > 1 && UserAuthMgr.Ins.HasSocialCache())
        {
            TimerMgr.Ins.TimeStop = true;
            WindowMgr.Ins.socialWindow.ShowMyRank();
            Active = false;
        }

        if (Active)
            CloseWindow();
        else
            contentArea.DestroyChildren();
    }
}
