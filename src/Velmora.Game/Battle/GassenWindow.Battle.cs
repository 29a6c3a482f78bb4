/*
 * Takes a battle from the player's order to the return to the map. OnClickBattle asks for
 * confirmation, and OnStartBattle settles the result at once, records it and starts sounds and
 * animation. ShowResult reveals the outcome once the show has run, and its last talk leads to
 * AfterWin or ReturnToMap, both of which finish in EndBattle.
 */
using static Velmora.Game.Battle.GassenResultData;

namespace Velmora.Game.Battle;

public sealed partial class GassenWindow
{
    /// <summary>
    /// Inclusive: a win rate of 9 still brings the warning, 10 the ordinary question.
    /// </summary>
    private const int RecklessUpTo = 9;
    /// <summary>
    /// The last blow falls at 2 seconds and the loser flies for 0.7, so the result appears just
    /// after 2.7.
    /// </summary>
    private const float resultTalkTime = 2.8f;

    private static readonly (float Time, OTO Sound)[] battleSounds =
    [
        (BattleEffectView.ThunderTime, OTO.FX_KAMINARI),
        (BattleEffectView.effectTime, OTO.FX_BAKUHATSU),
        (BattleEffectView.effectTime, OTO.FX_BAKUHATSU),
        (BattleEffectView.LastBlowTime, OTO.FX_BAKUHATSU),
    ];

    private static string Question(Invasion invasion)
    {
        var province = invasion.Province.kanji;
        return invasion.WinRate <= RecklessUpTo
            ? Tr(
                $"{province}を攻めるは無謀かと…。よろしいでしょうか？",
                $"I think it would be reckless to attack {province}... Is that OK with you?",
                $"攻擊{province}是魯莽的嗎？ 這個好嗎？")
            : Tr($"{province}に兵を進めます。よろしいでしょうか？", $"Our army will invade {province}. Is that OK with you?", $"我軍入侵{province}。這個好嗎？");
    }

    private void OnClickBattle()
    {
        // A province that can't be attacked is reported before a missing leader, so if both apply
        // the player hears about the province.
        var talk = (selectedInvasion, myLeader) switch
        {
            (null, _) => Talk.Close(LangMaster.GetWord("その国には攻め込めないようにございます")),
            (_, null) => Talk.Close(LangMaster.GetWord("合戦できる将がおりません")),
            ({ } invasion, { } leader) => Talk.Ask(Question(invasion), () => OnStartBattle(invasion, leader), Talk.Box.CloseTalk),
        };
        Talk.Box.TalkStart(talk.By(SubChara.NINJA));
    }

    private void OnStartBattle(Invasion invasion, Leader leader)
    {
        Talk.Box.CloseTalk();
        // The player's money is also his troop strength, which is why the army's troop label shows
        // the same figure.
        var result = ConfigMaster.GetGassenResultData(invasion.WinRate, Save.Money, invasion.TekiHei);

        SoundMgr.Ins.PlayBGM(OTO.BGM_BATTLE, 1);
        foreach (var (time, sound) in battleSounds)
            Delay(time, () => SoundMgr.Ins.PlayFX(sound, 0.5f));

        effectArea.Play(leader.Samurai, invasion, result.state);
        battlefield.Charge();
        winRateArea.Active = false;

        // The consequences take effect now, while the animation is still running. Labels must
        // therefore wait for ShowResult, or they would give the outcome away.
        var report = result.state == GassenResult.WIN ? invasion.OnWin(result, leader) : invasion.OnNoWin(result, leader);
        Save.is_boost_ken = false;
        Delay(resultTalkTime, () => ShowResult(report));
    }

    private void ShowResult(BattleReport report)
    {
        var state = report.Result.state;
        (myArmy.troopsText.Text, enemyArmy.troopsText.Text) = (Save.Money.ToString(), report.lastTekihei.ToString());
        effectArea.ShowOutcome(state);
        if (state == GassenResult.WIN)
        {
            // Makes ShowJikoku centre the map on the new conquest when the window is shown again.
            lastWinKuniId = report.Invasion.Province.id;
            enemyArmy.figure.Active = false;
            myArmy.figure.StartEmo(Emo.HOT, 4);
            SoundMgr.Ins.PlayFX(OTO.FX_FAAA, 1);
            Talk.Box.TalkStart(report.WinTalks(() => AfterWin(report)));
            return;
        }

        if (state == GassenResult.LOSE)
        {
            myArmy.figure.StartEmo(Emo.CRY, 4);
            SoundMgr.Ins.PlayFX(OTO.FX_BadBaiin, 1);
        }

        Talk.Box.TalkStart(report.NoWinTalks(ReturnToMap));
    }

    private void AfterWin(BattleReport report)
    {
        HonjyoView.Ins.OnAddCropItem(CropConfigMaster.GetKashinCropData(report.Invasion.EnemyLeader));
        HeaderMgr.Ins.UpadateZukanNewCount();
        // Without new land the player returns to the war map; with it the window closes and the
        // home view is rebuilt.
        if (!report.isRankUp)
        {
            ReturnToMap();
            return;
        }

        ColoniesMgr.Ins.OnGetNewColony();
        Close();
        HonjyoView.Ins.SetView();
        EndBattle();
    }

    private void ReturnToMap()
    {
        // The old talk must close before ShowWindow, which may open one of its own when the
        // campaign is over.
        Talk.Box.CloseTalk();
        ShowWindow();
        EndBattle();
    }

    private void EndBattle()
    {
        effectArea.Active = false;
        HeaderMgr.Ins.SilentUpdateMoney();
        SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
    }
}
