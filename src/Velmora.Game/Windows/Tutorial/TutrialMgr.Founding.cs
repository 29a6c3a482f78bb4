/*
 * Runs the last part of the tutorial as a chain of forms, talks and callbacks. OnStepInput asks
 * for name and crest and hands over to OnStepKuni_Coroutine, which asks for the province, draws
 * the vassals and shows the summary. From there the player goes back to OnStepInput or on to
 * OnEndInput, whose last line leads to OnEndTutrial. Each form is awaited through
 * coroutineStepFlg.
 */
using static Velmora.Game.Core.Language.LangMaster;

namespace Velmora.Game.Windows.Tutorial;

// The house gets its name, crest, province and first vassals, and the monk takes his leave.
public sealed partial class TutrialMgr
{
    private const int FewestVassals = 3;
    private const int CommonRarity = 5;
    private const int FoundersExtraLives = 8;

    /// <summary>
    /// Starts from an empty list, so neither the practice vassals nor those of an earlier choice
    /// carry over.
    /// </summary>
    private static void ReplaceVassals(IEnumerable<int> samuraiIds)
    {
        Save.kashinList = [];
        foreach (var id in samuraiIds)
            Save.kashinList.Add(new KashinData(id));
    }

    /// <summary>
    /// Takes the samurai whose Teamid is the chosen province, then tops up with strangers to three.
    /// A province with one gets two strangers; one with five keeps its five. A null from
    /// GetUniqMember ends the loop early, so the house may start with fewer.
    /// </summary>
    private static void SetFirstMember()
    {
        ReplaceVassals(DataMgr.Ins.SamuraisData.dataArray.Where(row => row.Teamid == Save.countryData.KuniId).Select(row => row.Id));
        while (Save.kashinList.Count < FewestVassals && GetUniqMember() is { } stranger)
            Save.kashinList.Add(new KashinData(stranger.Id));

        // Runs after the top-up, so that the strangers get the extra 8 as well.
        foreach (var vassal in Save.kashinList)
            vassal.meisu += FoundersExtraLives;

        SeisanBoxView.Ins.UpdateBox();
    }

    /// <summary>
    /// Rows already among the vassals are passed over, so the loop in SetFirstMember cannot add the
    /// same stranger twice.
    /// </summary>
    private static SamuraiListData? GetUniqMember() => DataMgr.Ins.SamuraisData.dataArray
        .Where(row => row is { Leaderid: 0, Teamid: 0, Rare: <= CommonRarity } && Save.FindVassal(row.Id) == null)
        .RandomAt();

    /// <summary>
    /// The field opens with the current name, so a player who starts again finds the earlier entry.
    /// The callback stores the name and sets the flag together, which releases the wait in
    /// OnStepInput.
    /// </summary>
    private InputWindowData HouseNameForm() => new()
    {
        detailStr = GetWord("※1〜4全角文字"),
        maxLength = LangMgr.Ins.Langage == LangMgr.Lang.EN ? 8 : 4,
        firstStr = GetWord("さて改めて、上様の「家名」を教えてください。"),
        confirmStr = GetWord("こちらでよろしいですか？"),
        okurimojiStr = GetWord("家"),
        preFieldText = Save.countryData.IeName,
        callback = name => (Save.countryData.IeName, coroutineStepFlg) = (name, true),
    };

    private IEnumerable<Wait> OnStepInput()
    {
        WindowMgr.Ins.OpenWindow(WindowType.FORM_INPUT, HouseNameForm(), isForce: true);
        yield return Answer();

        WindowMgr.Ins.OpenWindow(WindowType.FORM_KAMON, isForce: true);
        yield return Answer();

        Run(OnStepKuni_Coroutine());
    }

    private IEnumerable<Wait> OnStepKuni_Coroutine()
    {
        WindowMgr.Ins.OpenWindow(WindowType.FORM_KUNI, isForce: true);
        yield return Answer();

        // Reads the province just chosen, so it must stay below the wait.
        SetFirstMember();
        SeisanBoxView.Ins.ShowWindow();
        yield return Wait.Seconds(0.8f);

        yesNoArea.Present(Save.countryData, Save.kashinList);
        SubFukidashiView.Ins.SetTalk(GetWord("初心者は優秀そうな武将のいる国がおすすめです"), SubChara.TAKUAN);
        yesNoArea.nextBtn.OnPush(() => Decide(OnEndInput));
        yesNoArea.backBtn.OnPush(() => Decide(() => Run(OnStepInput())));

        // Clears the balloon and the summary before either path goes on. Going back repeats name,
        // crest and province.
        void Decide(Action next)
        {
            SubFukidashiView.Ins.DeleteTalk();
            yesNoArea.Active = false;
            next();
        }
    }

    private void OnEndInput()
    {
        gardArea.Active = true;
        Talk.Box.TalkStart(
            NextAnd(GetWord("石高を用いて、他国と合戦することもできます"), () => WindowMgr.Ins.OpenWindow(WindowType.MISSION_GUNJI, isForce: true)),
            NextAnd(GetWord("支配する国が増えると、石高が増えやすくなります。"), () => WindowMgr.Ins.gassenWindow.Active = false),
            Talk.Then(GetWord("所持している心と領国は「合戦」と「絵巻」のボタンから確認ができます。"), ExplainButtons),
            Talk.Next(GetWord("上様、お教えできることはもうありません。旅の僧に戻ります。")),
            Talk.Next(GetWord("上様の名が天下にとどろく日をお待ちしております。")).With(Emo.CRY),
            CloseAnd(GetWord("思うまいと　思うもまた　思いなり。またいつかお会いしましょう。"), OnEndTutrial));
    }

    /// <summary>
    /// The talk is held at this line: its box is shrunk to nothing rather than closed, and the OK
    /// button restores it and steps on. The two header buttons stay afterwards; only the arrow and
    /// the card go.
    /// </summary>
    private void ExplainButtons()
    {
        var header = HeaderMgr.Ins;
        header.arrow.Active = header.zukanBtn.Active = header.gunjiBtn.Active = stepMissionArea.Active = true;
        Talk.Box.Zoom = 0;
        stepMissionArea.stepMissionOkBtn.OnPush(() =>
        {
            Talk.Box.Zoom = 1;
            Talk.Box.OnStepNext();
            header.arrow.Active = stepMissionArea.Active = false;
        });
    }

    private void OnEndTutrial()
    {
        Active = false;
        Delay(0.5f, () => SubFukidashiView.Ins.SetTalk(GetWord("はじめは農村を発展させてはいかがでしょうか…"), SubChara.NONE));
        Save.isTutrialEnd = true;
        UIMgr.Ins.OnCheckStepUI(SaveData.GameHelpStepState.TUTRIAL_END);
        ShowSeason(Spring);

        WindowMgr.Ins.loginBonusWindow.Show();
        WindowMgr.Ins.loginBonusWindow.CheckLoginBonus(isForce: true);

        SeisanBoxView.Ins.ShowWindow();
        HeaderMgr.Ins.sideMenu.Active = SeisanBoxView.Ins.workingMemberArea.Active = true;
        AdsMgr.Ins.ShowAds();
        UserAuthMgr.Ins.LoginAndUpdateTAVN(isForce: true);
        // Comes last, so that the house, its vassals and isTutrialEnd are written together.
        SaveDataManager.Save();
    }
}
