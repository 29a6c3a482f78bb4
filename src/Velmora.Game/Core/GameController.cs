namespace Velmora.Game.Core;

/// <summary>Brings the game up when the scene loads, and opens it when the player leaves the opening screen.</summary>
public sealed class GameController : SingletonBehaviour<GameController>
{
    public enum GameState
    {
        NONE,
        NAISEI,
        GUNJI,
    }

    public GameState gameState { get; set; }

    /// <summary>The player has left the opening screen. Nothing is saved, and no day passes, before that.</summary>
    public bool IsGameStart { get; set; }

    public void OnGameOpened()
    {
        IsGameStart = true;
        Log.Info("=====GameController OnGameOpened=====");
        ColoniesMgr.Ins.InitColonies();
        HonjyoView.Ins.InitHonjyo();
        SeisanBoxView.Ins.Init();
        ColoniesMgr.Ins.RefreshNewLand();
        TimerMgr.Ins.GameAndTimeStart();
        TimerMgr.Ins.ShowDate();

        // Any samurai, treasure or coin may grow as the next crop: their pictures are parsed while the player looks on.
        DataMgr.Ins.CharaAtras.PrepareInBackground();
        DataMgr.Ins.UIAtras.PrepareInBackground(ConfigMaster.MoneyPictures);

        TutrialMgr.Ins.Active = !SaveDataManager.saveData.isTutrialEnd;
        if (SaveDataManager.saveData.isTutrialEnd)
        {
            UIMgr.Ins.OnCheckStepUI(SaveData.GameHelpStepState.NONE);
            HeaderMgr.Ins.UpadateZukanNewCount();
            AfterSaveNotice(() => WindowMgr.Ins.OpenWindow(WindowType.LOGIN_BONUS));
            AdsMgr.Ins.ShowAds();
            SeisanBoxView.Ins.workingMemberArea.Active = true;
        }
        else
        {
            AfterSaveNotice(TutrialMgr.Ins.StartTutrial);
            UIMgr.Ins.OnCheckStepUI(SaveData.GameHelpStepState.FIRST);
        }
    }

    /// <summary>The shrine maiden asks for a review in the store.</summary>
    public void OnReviewEvent()
    {
        Talk.Box.TalkStart(
            Talk.Next(LangMaster.GetWord("この世界を遊んでいただき心より感謝申し上げます…")).By(SubChara.MIKO),
            Talk.Ask(LangMaster.GetWord("よろしければ、この遊戯の評価をお願いできませんか…？励ましのお声が開発継続の力となります…"), Accept, Talk.Box.CloseTalk)
                .By(SubChara.MIKO));

        // The store's page may lie over the game: the thanks wait for it to close, as for a player back from the store.
        static void Accept()
        {
            Talk.Box.CloseTalk();
            Browser.Open(GameSession.Current.Settings.Links.Store);
            EventQueue.Ins.Enqueue(() => Talk.Box.TalkStart(Talk.Then(LangMaster.GetWord("ありがとうございます…"), () =>
            {
                SaveDataManager.saveData.isReviewed = true;
                Talk.Box.CloseTalk();
            })));
        }
    }

    // Word of a damaged save comes first: the login bonus and the tutorial would each put their own talk over it.
    private static void AfterSaveNotice(Action next)
    {
        if (SaveNotice.Waiting() is not [_, ..] damages)
        {
            next();
            return;
        }

        EventQueue.Ins.Enqueue(() => Talk.Box.TalkStart(SaveNotice.Of(damages)));
        EventQueue.Ins.Enqueue(next);
    }

    protected override void OnFrame(float seconds)
    {
        if (IsGameStart && SaveDataManager.TakeWriteFailure())
        {
            SubFukidashiView.Ins.SetTalk(
                Tr("上様、記録を保存できませぬ。保存先の空きと権限をお確かめくだされ。", "My lord, the game could not be saved. Please check the space and rights of the data folder.", "主公，遊戲無法存檔。請檢查儲存位置的空間與權限。"),
                SubChara.NINJA);
        }
    }

    protected override void OnCreate()
    {
        Log.Info("=====GameController Awake=====");
        gameState = GameState.NAISEI;
    }

    protected override void OnStart()
    {
        SaveDataManager.Init();
        LangMgr.Ins.InitLang();
        Log.Info(LangMgr.Ins.Langage.ToString());
        BoostClockView.Ins.Init();
        WindowMgr.Ins.Init();
        HeaderMgr.Ins.Init();
        UIMgr.Ins.OpeningUI();
    }
}
