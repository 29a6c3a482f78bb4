namespace Velmora.Game.Core;

/// <summary>The calendar: a day a second, sixteen days a month, three months a season. It drives all that happens by the date.</summary>
public sealed partial class TimerMgr : SingletonBehaviour<TimerMgr>
{
    public const int DaysPerMonth = 16;
    public const int KISETSU_DAY_JUDGE = 48;

    private const int Seasons = 4;

    public const int DaysAYear = Seasons * KISETSU_DAY_JUDGE;
    private const float DAY_SEC_JUDGE = 1;
    private const float HP_RECOVERY_SEC_JUDGE = 1;

    private bool isGameStart;
    private bool isTimeStop = true;
    private float mainTimePoolSec;
    private float hpRePoolSec;
    private int miniCropPoolDay = 1;
    private int preTsuki;

    // A float of many hours is too coarse to take one frame's time, so the sum is kept here and rounded into the save.
    private double totalTimeSec;

    /// <summary>Time is held by a window, a talk, a page or an interlude; it runs again when the last of them is gone.</summary>
    public bool TimeStop
    {
        get => isTimeStop || EventQueue.Ins.IsInterludePlaying;
        set => isTimeStop = value;
    }

    /// <summary>0 spring, 1 summer, 2 autumn, 3 winter.</summary>
    public int currentKisetsu { get; set; }

    /// <summary>The day within the season, from 0.</summary>
    public int kisetsuPoolInt { get; private set; }

    public KoyomiMakiView koyomiMakiView => HeaderMgr.Ins.koyomiMakiView;

    private static SaveData Save => SaveDataManager.saveData;

    public void GameAndTimeStart()
    {
        (isGameStart, isTimeStop, totalTimeSec) = (true, false, Save.TotalTimeSec);
        (currentKisetsu, kisetsuPoolInt) = Math.DivRem(Save.GameDay % DaysAYear, KISETSU_DAY_JUDGE);
        SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
    }

    public int GetTotalDay() => Save.GameDay;

    public int GetTotalYear() => Save.GameYear;

    /// <summary>1 to 12, spring beginning with 3; 0 for the moment in which a season has ended and the next has not begun.</summary>
    public int GetCurrentMonthNum() => kisetsuPoolInt is >= 0 and < KISETSU_DAY_JUDGE && currentKisetsu is >= 0 and < Seasons
        ? (currentKisetsu * 3 + kisetsuPoolInt / DaysPerMonth + 2) % 12 + 1
        : 0;

    /// <summary>Makes the calendar scroll and the trees show the date as it stands.</summary>
    public void ShowDate()
    {
        koyomiMakiView.UpdateView();
        LandMapMgr.Ins.ChangeKiColor(GetCurrentMonthNum());
    }

    protected override void OnStart() => Log.Info("TimerMgr Start");

    protected override void OnFrame(float seconds)
    {
        if (!isGameStart || !Save.isTutrialEnd || TimeStop)
            return;

        Save.TotalTimeSec = (float)(totalTimeSec += seconds);
        mainTimePoolSec += seconds;
        hpRePoolSec += seconds;

        if (hpRePoolSec > HP_RECOVERY_SEC_JUDGE)
        {
            hpRePoolSec = 0;
            HealIdleVassals();
        }

        if (mainTimePoolSec >= DAY_SEC_JUDGE)
        {
            mainTimePoolSec = 0;
            PassDay();
        }
    }

    private static void HealIdleVassals()
    {
        foreach (var vassal in Save.kashinList)
        {
            if (vassal is { meisu: > 0, workState: KashinData.WorkState.NORMAL })
                vassal.hp++;
        }
    }

    private void PassDay()
    {
        kisetsuPoolInt++;
        OnChangeDay();
        if (kisetsuPoolInt >= KISETSU_DAY_JUDGE)
            (currentKisetsu, kisetsuPoolInt) = ((currentKisetsu + 1) % Seasons, 0);

        koyomiMakiView.UpdateView();
        if (kisetsuPoolInt % DaysPerMonth == 0)
            OnChangeMonth(GetCurrentMonthNum());
    }

    private void OnChangeDay()
    {
        Save.GameDay = Save.GameDay < SaveCheck.Days ? Save.GameDay + 1 : SaveCheck.Days + 1 - DaysAYear;
        SeisanBoxView.Ins.CheckBoxCells();
        onJudgeBoost();

        if (miniCropPoolDay <= 0)
        {
            miniCropPoolDay = Save.Rank switch
            {
                < 4 => Util.GetRand(21, 6),
                < 7 => Util.GetRand(42, 11),
                _ => Util.GetRand(66, 15),
            };
            AutoMiniCropsArea.Ins.publishCropItem(GetCurrentMonthNum());
        }

        miniCropPoolDay--;
    }

    private void OnChangeMonth(int tsuki)
    {
        if (tsuki == preTsuki)
            return;

        preTsuki = tsuki;
        WindowMgr.Ins.gameClearView.CheckGameClear();
        ColoniesMgr.Ins.OnBeginMonth(tsuki);
        LandMapMgr.Ins.ChangeKiColor(tsuki);

        if (tsuki == 1)
            OnChangeYear();
        else if (tsuki % 2 == 1)
            SubCharaMaster.DoDailyWords();
        else if (Util.GetRandomSuccess(10))
            SubCharaMaster.DoNenchuGyouji(tsuki);

        SeisanBoxView.Ins.CheckNoKashin();
        SaveDataManager.SaveWhenSettled();

        if (tsuki == 12)
            Delay(6, () => SoundMgr.Ins.PlayFX(OTO.FX_Taiko_Up, 1));
    }

    private void OnChangeYear()
    {
        var (house, year) = (Save.countryData.IeName, Save.GameYear = Math.Min(Util.Add(Save.GameYear, 1), SaveCheck.Years));

        // The scroll was redrawn for the day before the month began: it shows the new year at once, not a day late.
        koyomiMakiView.UpdateView();
        WindowMgr.Ins.loginBonusWindow.CheckLoginBonus(isForce: false);
        SoundMgr.Ins.PlayFX(OTO.FX_Bonsho, 1);
        SubFukidashiView.Ins.SetTalk(
            Tr(
                $"謹賀新年、我が{house}家も{year}年目の正月を迎えることができました…",
                $"Happy New Year, our family was able to celebrate the {Util.Ordinal(year)} New Year...",
                $"新年快樂，我們{house}家能夠慶祝第{year}個新年......"),
            SubChara.MIKO);
        MyCountryMgr.Ins.MinusAllMeisu();

        if (year == 3 && !Save.isReviewed)
            EventQueue.Ins.Enqueue(GameController.Ins.OnReviewEvent);

        UserAuthMgr.Ins.LoginAndUpdateTAVN(isForce: false);
    }
}
