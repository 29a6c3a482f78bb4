using System.Globalization;

namespace Velmora.Game.Core;

/// <summary>Holds the game's content and looks things up in it. Sheet rows are shared: change only those that are called copies.</summary>
public sealed partial class DataMgr : SingletonBehaviour<DataMgr>
{
    private readonly SheetSet sheets = SheetSet.In(GameSession.Current.Settings.ContentDirectory);

    public SpriteAtlas CharaAtras { get; } = Atlas("chara");

    public SpriteAtlas UIAtras { get; } = Atlas("ui");

    public SpriteAtlas TatemonoAtras { get; } = Atlas("tatemono");

    public SamuraiList SamuraisData => sheets.Samurai;

    public TreasureList TreasureBaseDataList => sheets.Treasures;

    public ColonyExpMap colonyExpMap => sheets.Levels;

    public SenryokuList senryokuList => sheets.Strengths;

    public VisitorList visitorList => sheets.Visitors;

    public EnemyList enemyList => sheets.Enemies;

    public SamuraiListData? SamuraiListDataById(int sID) => Array.Find(SamuraisData.dataArray, row => row.Id == sID);

    public TreasureListData? TreasureIdToTreasureData(int idNum) => Array.Find(TreasureBaseDataList.dataArray, row => row.Id == idNum);

    public VisitorListData? VisitorListDataById(int visitorId) => Array.Find(visitorList.dataArray, row => row.Id == visitorId);

    public EnemyListData? EnemyListDataById(int enemyId) => Array.Find(enemyList.dataArray, row => row.Id == enemyId);

    public TreasureListData? KahouDataToTreasureData(KahouData kD) => TreasureIdToTreasureData(kD.baseTreasureId);

    /// <summary>The row of a treasure, provided that the player owns it.</summary>
    public TreasureListData? KahouIdToTreasureData(int kahouId) =>
        SaveDataManager.saveData.FindTreasure(kahouId) is { } owned ? KahouDataToTreasureData(owned) : null;

    /// <summary>A copy of a samurai's row with the names of the language in force and without the village flags.</summary>
    public SamuraiListData GetSamuraiListDataClone(int targetId)
    {
        var row = SamuraiListDataById(targetId) ?? throw new KeyNotFoundException($"No samurai has the id {targetId}.");
        return row with
        {
            Yomisei = row.Yomisei,
            Yomimei = row.Yomimei,
            Sei = row.Sei,
            Mei = row.Mei,
            Isbuke = 0,
            Istera = 0,
            Isjinjya = 0,
            Iskyokai = 0,
        };
    }

    /// <summary>A copy of a vassal's row with his power bonus added and his own treasure in hand.</summary>
    public SamuraiListData KashinDataToSamuraiListData(KashinData kashinData)
    {
        var merged = GetSamuraiListDataClone(kashinData.BaseSamuraiId);
        merged.Kahou = SaveDataManager.saveData.FindTreasure(kashinData.KahouId)?.baseTreasureId ?? 0;
        merged.Power += kashinData.powPlus;
        return merged;
    }

    /// <summary>The row's power and that of the treasure in its hand, whoever owns it.</summary>
    public int GetBushoTotalPower(SamuraiListData sData) =>
        sData.Power + (TreasureIdToTreasureData(sData.Kahou) is { } treasure ? ConfigMaster.GetKahouBonus(treasure) : 0);

    public int GetBushoTotalPower(KashinData kashinData) => GetBushoTotalPower(KashinDataToSamuraiListData(kashinData));

    /// <summary>A row by which a master is drawn and named like a samurai.</summary>
    public SamuraiListData VisitorToSamuraiListData(VisitorListData visitorData) => new()
    {
        Helmet = visitorData.Helmet,
        Face = visitorData.Face,
        Weapon = visitorData.Weapon,
        Body = visitorData.Body,
        Kahou = visitorData.Treasure,
        Sei = visitorData.Sei,
        Mei = visitorData.Mei,
        Yomisei = visitorData.Yomisei,
        Yomimei = visitorData.Yomimei,
        Job = visitorData.Jobname,
    };

    public SamuraiListData VisitorNumToSamuraiData(int visitorId) =>
        VisitorToSamuraiListData(VisitorListDataById(visitorId) ?? throw new KeyNotFoundException($"No master has the id {visitorId}."));

    /// <summary>A countdown as a clock shows it, rounded up: "7", "4:09", "1:02:06".</summary>
    public string SecondToClockStr(float timeNum)
    {
        var total = (int)(timeNum + 1);
        var (hours, minutes, seconds) = (total / 3600, total / 60 % 60, total % 60);
        if (hours > 0)
            return $"{hours}:{hutaketaStr(minutes)}:{hutaketaStr(seconds)}";

        return minutes > 0 ? $"{minutes}:{hutaketaStr(seconds)}" : $"{seconds}";
    }

    public string hutaketaStr(int num) => num.ToString("00", CultureInfo.InvariantCulture);

    private static SpriteAtlas Atlas(string name) => SpriteAtlas.Of(Path.Combine(GameSession.Current.Settings.ArtDirectory, name));
}
