namespace Velmora.Game.Core.Developer;

/// <summary>
/// The developer panel. In a shipped build it switches the log off for the whole run as it is made, and removes itself before
/// anybody could reach its tools.
/// </summary>
public sealed partial class DebugMgr : Node
{
    private const float FasterStep = 5;
    private const int CollectedOfEachKind = 10;
    private const int TopRank = 8;

    private static SaveData Save => SaveDataManager.saveData;

    private static DevelopmentAids Aids => GameSession.Current.Aids;

    /// <summary>The engine's time scale that the panel set last.</summary>
    public float timeScaleVal { get; private set; } = 1;

    public void OnChangeTime() => timeActiveText.Text = TimerMgr.Ins.TimeStop ? "Time : STOP" : "Time : ACTIVE";

    public void OnClickTimescaleUp() => Stage.TimeScale = timeScaleVal = Stage.TimeScale + FasterStep;

    public void OnClickTimescaleDown() => Stage.TimeScale = timeScaleVal = 1;

    /// <summary>Erases the save and starts again from the title. The reload drops every tween and timer of the old scene.</summary>
    public void ClearAndRestart()
    {
        TimerMgr.Ins.TimeStop = true;
        SaveDataManager.ClearData();
        Stage.Reload();
    }

    public void AddMoney()
    {
        SaveDataManager.SetMoney(1_000_000_000);
        HeaderMgr.Ins.GetMoneyAnim();
    }

    /// <summary>Every province but the home one falls, with the production bonus of each battle won.</summary>
    public void ConquerAll()
    {
        Save.seisanBonus += DataMgr.Ins.enemyList.dataArray.Sum(ConfigMaster.GetSeisanBonus);
        Save.Rank = TopRank;
        Save.aMissionGunjiList =
        [
            .. Enumerable.Range(1, 52).Where(id => id != Save.countryData.KuniId)
                .Select(id => new ActiveGunjiMissionData { kuniId = id, missionState = ActiveGunjiMissionData.MissionState.CLEAR }),
        ];
    }

    public void AddExperience()
    {
        foreach (var village in Save.coloniesList)
            village.exp = Util.Add(village.exp, 1000);
    }

    public void Collect()
    {
        var data = DataMgr.Ins;
        foreach (var samurai in data.SamuraisData.dataArray.Shuffled().Take(CollectedOfEachKind))
            MyCountryMgr.Ins.GetAndSaveSamurai(samurai);

        foreach (var treasure in data.TreasureBaseDataList.dataArray.Shuffled().Take(CollectedOfEachKind))
            MyCountryMgr.Ins.GetAndSaveTreasure(treasure);

        foreach (var master in data.visitorList.dataArray.Shuffled().Take(CollectedOfEachKind))
            MyCountryMgr.Ins.GetActiveVisitorData(master).isSuccess = true;
    }

    public void NewLand()
    {
        Save.Rank = TopRank;
        ColoniesMgr.Ins.OnGetNewColony();
    }

    /// <summary>Three steps whose texts are longer than the box, to see how it copes.</summary>
    public void TalkTest()
    {
        const string Long = "This line goes on and on, past the end of the box, to show how the talk box copes with more words than it was made for. ";
        Talk.Box.TalkStart(
            Talk.Next(Long + Long).By(SubChara.MIKO),
            Talk.Next(string.Concat(Enumerable.Repeat("長い長い話がまだまだ続きます。", 12))),
            Talk.Then(Long + Long + Long, Talk.Box.CloseTalk));
    }

    protected override void OnCreate()
    {
        if (Aids == DevelopmentAids.None)
            Stage.Logger.Enabled = false;
    }

    protected override void OnStart()
    {
        if (Aids != DevelopmentAids.Panel)
        {
            Destroy();
            return;
        }

        Build();
        BringToFront();
    }

    protected override void OnFrame(float seconds)
    {
        if (panel.IsShown)
            OnChangeTime();
    }
}
