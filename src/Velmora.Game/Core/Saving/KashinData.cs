using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Saving;

/// <summary>A vassal. A samurai enters service only once, so his sheet id names him; the record stays when he dies.</summary>
public sealed class KashinData
{
    public const int MaxHp = 1000;
    public const int MaxMeisu = 100;

    public int BaseSamuraiId;

    /// <summary>His place in the order of joining.</summary>
    public int getNumber;
    public WorkState workState;

    /// <summary>The sheet id of the treasure that he holds, or 0.</summary>
    public int KahouId;

    [JsonInclude]
    internal int _hp = MaxHp;

    /// <summary>How often he has been found.</summary>
    public int encounter = 1;
    public int powPlus;

    [JsonInclude]
    internal int _meisu;
    public bool isNew;
    public bool isEnemy;
    public bool isMob;

    private SamuraiListData? samuraiData;
    private Zokusei? zokusei;

    /// <summary>A samurai about to be added to the save's vassals.</summary>
    public KashinData(int samuraiId)
    {
        BaseSamuraiId = samuraiId;
        getNumber = SaveDataManager.saveData.kashinList.Count + 1;
        meisu = ConfigMaster.GetBushoBaseMeisu(DataMgr.Ins.GetSamuraiListDataClone(samuraiId));
    }

    [JsonConstructor]
    internal KashinData()
    {
    }

    public enum WorkState
    {
        NORMAL,
        SEISAN,
        BATTLE,
        DEAD,
    }

    /// <summary>Health, which never falls below 1.</summary>
    [JsonIgnore]
    public int hp
    {
        get => _hp;
        set => _hp = Math.Clamp(value, 1, MaxHp);
    }

    /// <summary>Years of life left.</summary>
    [JsonIgnore]
    public int meisu
    {
        get => _meisu;
        set => _meisu = Math.Clamp(value, 0, MaxMeisu);
    }

    [JsonIgnore]
    public bool IsAlive => meisu > 0;

    public void MeisuDown(int num) => meisu -= num;

    /// <summary>His merged row as it was when first asked for: a treasure given since then is not in its hand.</summary>
    public SamuraiListData SamuraiData() => samuraiData ??= DataMgr.Ins.KashinDataToSamuraiListData(this);

    public Zokusei ZokuseiData() => zokusei ??= new Zokusei(SamuraiData());
}
