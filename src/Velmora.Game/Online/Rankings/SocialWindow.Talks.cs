/*
 * Plays the talks that can follow a showing of the window. ShowWindow starts Introduce the first
 * time there are rankings to show, and otherwise CheckAndUpKani when a promotion may be granted.
 */
namespace Velmora.Game.Online.Rankings;

// The shrine maiden's two scenes: the tour of the three views, and a promotion.
public sealed partial class SocialWindow
{
    /// <summary>
    /// Moves the talk on before running the follow-up, so the view changes as the next line begins.
    /// </summary>
    private static Talk Line(string key, Action? then = null) => Talk.Then(LangMaster.GetWord(key), () =>
    {
        Talk.Box.OnStepNext();
        then?.Invoke();
    });

    private void Introduce()
    {
        // Set before the talk, because its steps call ShowView and so ShowWindow, which would
        // start the tour again.
        Save.isFirstOpenSocialWindow = true;
        SaveDataManager.Save();
        Talk.Box.TalkStart(
            Line("上様、ここでは魂集め、所領、石高の全国序列を確認できます…", () => ShowView(KuniRankArea)).By(SubChara.MIKO),
            Line("国ごとに有力者を確認することもできます…", () => ShowView(MyRankArea)),
            Line("ここでは当家の官位を確認することができます…"),
            Talk.Then(LangMaster.GetWord("序列が水準に達すると朝廷より官位とともに報奨品が贈られます…"), Talk.Box.CloseTalk));
    }

    private void CheckAndUpKani(Standings standings)
    {
        // A best place equal to the required one is enough: for 100, place 100 passes and 101 does
        // not. Only the next rank is tested, so one call raises the rank by one at most.
        if (KaniDataList.GetKani(Save.myIkaiLv + 1) is not { } next || standings.BestPlace > next.rankNum)
            return;

        // The box joins the castle's queue with the promotion, so that no save holds one without the other. It shows after the talk.
        Save.myIkaiLv++;
        Save.honjyoData.cropStockList.Add(CropConfigMaster.GetKaniCropData());

        SoundMgr.Ins.PlayBGM(OTO.BGM_OPENING, 1);
        // SwitchTo and not ShowView, which would enter ShowWindow again while it is still running.
        SwitchTo(MyRankArea);
        MyRankArea.Show(standings, orderState);
        MyRankArea.Celebrate();
        var appointment = Tr(
            $"朝廷より当家が「{next.kanji}」に任ぜられました…",
            $"The Imperial Court has appointed our family as {next.kanji}.",
            $"我們家被朝廷任命為「{next.kanji}」");
        Talk.Box.TalkStart(
            Line("上様、誠におめでとうございます…").By(SubChara.MIKO).With(Emo.HOT),
            Talk.Then(appointment, Talk.Box.OnStepNext).By(SubChara.MIKO).With(Emo.CRY),
            Talk.Then(LangMaster.GetWord("記念品の玉手箱も本城に届いております…"), Finish).With(Emo.HOT));

        static void Finish()
        {
            Talk.Box.CloseTalk();
            SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
            HonjyoView.Ins.CheckAndPlayStockCropItems();
        }
    }
}
