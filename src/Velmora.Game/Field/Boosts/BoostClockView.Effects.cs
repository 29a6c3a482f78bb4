/*
 * Carries out the boost the player has earned and has an advisor announce it. OnDoneReward picks a
 * method by boostType; each returns a Talk whose closing action runs when the player acknowledges
 * it. Some effects are written to the save before the talk appears, others wait for that action,
 * and those with flying balls wait until the balls land. All but the bumper crop call
 * HideBoostClock first, which also switches the crop's light off.
 */
namespace Velmora.Game.Field.Boosts;

// What each boost does once its advert has been watched.
public sealed partial class BoostClockView
{
    private const int BumperCropDays = 24;
    internal const int ShortenedCalculations = 20;
    private const float BallSeconds = 0.8f;

    private static SaveData Save => SaveDataManager.saveData;

    public void OnDoneReward()
    {
        // The chosen method runs at once, before its talk is shown, so whatever it does outside
        // its callback has already happened when the advisor speaks.
        var news = boostType switch
        {
            BoostType.MEISU => LengthenLives(),
            BoostType.ZAORIKU => SendJadeBox(),
            BoostType.TRUE_ZAORIKU => ReviveDead(),
            BoostType.KAMIKAZE => BlessNextBattle(),
            BoostType.HUKUNOKAMI => RaiseInfluence(),
            BoostType.SPEEDUP => ShortenJobs(),
            _ => StartBumperCrop(),
        };
        Talk.Box.TalkStart(news);
    }

    /// <summary>
    /// The HOT emotion is only a default; a caller can chain another With, as ShortenJobs does.
    /// </summary>
    private static Talk News(SubChara speaker, string phrase, Talk.BtnAction onOk) =>
        Talk.Then(LangMaster.GetWord(phrase), onOk).By(speaker).With(Emo.HOT);

    private static void CloseNews()
    {
        Talk.Box.CloseTalk();
        SoundMgr.Ins.PlayFX(OTO.FX_FAAA, 1);
    }

    /// <summary>
    /// Call this after the save has changed, since UpdateBox is what brings the board up to date.
    /// </summary>
    private static void LightUpBox()
    {
        SeisanBoxView.Ins.FlashBoard();
        SoundMgr.Ins.PlayFX(OTO.FX_BOOST_SUPER, 0.3f);
        SeisanBoxView.Ins.UpdateBox();
    }

    private static void LightUpBoxAndClose()
    {
        LightUpBox();
        CloseNews();
    }

    private void SendBallTo(Node goal) => EffectMgr.Ins.DoBallEffect(boostBtn.WorldAt, goal.WorldAt, BallSeconds);

    private Talk StartBumperCrop() => News(SubChara.MIKO, "農村と街から次々に生産されます…　急いで収穫して下さい…！", () =>
    {
        CloseNews();
        SoundMgr.Ins.PlayBGM(OTO.BGM_OPENING, 1);
        // HideBoostClock would undo this, which is why this boost does not call it.
        ShowBumperCrop(true);
        TimerMgr.Ins.DoBoostEvent(BumperCropDays);
        (boostState, Save.isFirstBoost) = (BoostState.BOOST_ACTIVE, true);
    });

    private Talk LengthenLives()
    {
        HideBoostClock();
        return News(SubChara.MIKO, "調子の悪い方ほど多く命数が増えました…", () =>
        {
            SeisanBoxView.Ins.seisanBoxCellViewList.ForEach(SendBallTo);
            CloseNews();
            // The wait equals the balls' flight, so lives rise as they land.
            Delay(BallSeconds, AddLives);
        });

        void AddLives()
        {
            foreach (var vassal in Save.LivingVassals)
            {
                // The fewer lives left, the larger the gain: 9 becomes 14 to 18, 19 becomes 22 or
                // 23, and 20 becomes 21.
                var gain = vassal.meisu switch { < 10 => Util.Between(5, 9), < 20 => Util.Between(3, 4), _ => 1 };
                vassal.meisu += gain;
                // The cell is looked up again after the delay, because the vassal may no longer
                // have one by then.
                if (SeisanBoxView.Ins.CellOf(vassal) != null)
                    Delay(0.9f, () => SeisanBoxView.Ins.CellOf(vassal)?.MeisuUpAnim(gain));
            }

            LightUpBox();
        }
    }

    private Talk SendJadeBox()
    {
        HideBoostClock();
        var box = CropConfigMaster.GetBonusCropData(new LoginBonusData(0, LoginBonusData.BonusType.GACHA_RARE, 1));
        return News(SubChara.MIKO, "名将の心がこもった玉手箱が本城に届きます…　良い出会いを…", () =>
        {
            // The box is made beforehand but delivered only on acknowledgement.
            HonjyoView.Ins.OnAddCropItem(box);
            CloseNews();
        });
    }

    private Talk ReviveDead()
    {
        HideBoostClock();
        var count = Util.Between(2, 3);
        var names = "";
        // Shuffling before Take makes the choice random; with fewer dead than count, all of them
        // return.
        foreach (var vassal in Save.kashinList.Where(vassal => !vassal.IsAlive).Shuffled().Take(count))
        {
            vassal.meisu = Util.Between(7, 9);
            names += $"「{vassal.SamuraiData().FullName}」";
        }

        return Talk.Then(names + Tr("が蘇りました…", " has been revived..", "已復活…"), LightUpBoxAndClose).By(SubChara.OKUNI).With(Emo.HOT);
    }

    private Talk BlessNextBattle()
    {
        HideBoostClock();
        // Set before the talk, so the blessing does not depend on its being closed.
        Save.is_boost_ken = true;
        return News(SubChara.SHOGUN, "合戦で「武力」属性の者が大活躍いたそう 次の合戦一度限りの威光じゃ…", LightUpBoxAndClose);
    }

    private Talk RaiseInfluence()
    {
        HideBoostClock();
        return News(SubChara.HECHIKAN, "それぞれがそれぞれの生を全うしております", () =>
        {
            var villages = ColoniesMgr.Ins.Opened(ColonyType.TERA, ColonyType.JINJYA, ColonyType.KYOKAI, ColonyType.BUKE, ColonyType.KOBO);
            // One sound serves all the balls, and none plays when no such village is open.
            if (villages.Any())
                Delay(BallSeconds, () => SoundMgr.Ins.PlayFX(OTO.FX_Pin, 0.5f));

            foreach (var village in villages)
            {
                SendBallTo(village.ColonyImageView.HouseImg);
                // Each village draws its own influence, from 100 to 149, as its ball arrives.
                Delay(BallSeconds, () => village.SetInfluData(Util.Between(100, 149)));
            }

            CloseNews();
        });
    }

    private Talk ShortenJobs()
    {
        // This music lasts only for the announcement; closing it brings back the field's.
        SoundMgr.Ins.PlayBGM(OTO.BGM_OPENING, 1);
        HideBoostClock();
        Save.is_boost_seiji_count = ShortenedCalculations;
        return News(SubChara.OKAMI, "朕の政で乱世を鎮めん… （一定回数、開発時間が短くなりました）", () =>
        {
            LightUpBoxAndClose();
            SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
        }).With(Emo.NORMAL);
    }
}
