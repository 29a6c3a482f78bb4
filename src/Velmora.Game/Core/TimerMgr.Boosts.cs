using static Velmora.Game.Field.Boosts.BoostClockView;

namespace Velmora.Game.Core;

// When a boost is offered, how long the offer stays, and the days of a bumper crop.
public sealed partial class TimerMgr
{
    private const int BOOST_STAY_DAY_JUDGE = 15;
    private const int DaysWithoutBoosts = 70;
    internal const int RestAfterBumperCrop = 48;

    // Each type takes the draws of 0..99 below its bound that no earlier one has taken.
    private static readonly (int Below, BoostType Type)[] BoostOdds =
    [
        (15, BoostType.SPEEDUP), (32, BoostType.ZAORIKU), (48, BoostType.MEISU),
        (65, BoostType.KAMIKAZE), (85, BoostType.HUKUNOKAMI), (100, BoostType.HOSAKU),
    ];

    private int BOOST_DAY_JUDGE = 40;
    private int boostClockStayDay;
    private int boostActiveLastDay;
    private int lastBonodoriYear;

    /// <summary>Offers a boost in place of whatever the clock shows, provided that there is an advert to watch for it.</summary>
    public void DoBoost(BoostType boostType, int stayTime)
    {
        if (!BoostClockView.Ins.rewardedAds.IsLoaded())
            return;

        BoostClockView.Ins.ShowBoostClock(boostType);
        (Save.boostClockPastDay, boostClockStayDay, BOOST_DAY_JUDGE) = (0, stayTime, Util.Between(27, 76));
    }

    public void DoBoostEvent(int timeDay)
    {
        boostActiveLastDay = timeDay;
        Save.boostCount = Util.Add(Save.boostCount, 1);
    }

    private void onJudgeBoost()
    {
        switch (BoostClockView.Ins.boostState)
        {
            case BoostState.SHOW_CLOCK:
                if (boostClockStayDay-- == 1)
                    BoostClockView.Ins.HideBoostClock();
                break;

            case BoostState.HIDE_CLOCK:
                JudgeOffer();
                break;

            case BoostState.BOOST_ACTIVE:
                PassBumperDay();
                break;
        }
    }

    private void JudgeOffer()
    {
        if (IsBonDanceDue())
        {
            lastBonodoriYear = Save.GameYear;
            if (Util.GetRandomSuccess(50))
                DoBoost(BoostType.TRUE_ZAORIKU, BOOST_STAY_DAY_JUDGE);
        }
        else if (Save.boostClockPastDay >= BOOST_DAY_JUDGE && Save.GameDay > DaysWithoutBoosts)
        {
            var draw = Util.Between(0, 99);
            DoBoost(BoostOdds.First(odds => draw < odds.Below).Type, BOOST_STAY_DAY_JUDGE);
        }
        else
        {
            Save.boostClockPastDay = Util.Add(Save.boostClockPastDay, 1);
        }
    }

    /// <summary>Once a summer, a small house that has several dead to mourn may be offered their return.</summary>
    private bool IsBonDanceDue()
    {
        if (GetCurrentMonthNum() is not (7 or 8) || lastBonodoriYear >= Save.GameYear)
            return false;

        var living = Save.LivingVassals.Count();
        return living <= 10 && Save.kashinList.Count - living > 2;
    }

    private void PassBumperDay()
    {
        ColoniesMgr.Ins.OnPublishCrops(ColonyType.NOSON);
        ColoniesMgr.Ins.OnPublishCrops(ColonyType.MACHI);
        if (--boostActiveLastDay > 0)
            return;

        SubFukidashiView.Ins.DeleteTalk();
        BoostClockView.Ins.HideBoostClock();
        SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
        Save.boostClockPastDay = -RestAfterBumperCrop;
    }
}
