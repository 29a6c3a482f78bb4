using static Velmora.Game.Rules.Zokusei;

namespace Velmora.Game.Rules;

/// <summary>The rules of village levels, of jobs and of the promotion draw.</summary>
public static partial class ColonyConfigMaster
{
    /// <summary>The highest promotion level that a draw can give; the sheet's twelfth chance is never consulted.</summary>
    public const int MaxTosenLv = 11;

    private static SaveData Save => SaveDataManager.saveData;

    private static ColonyExpMapData[] Levels => DataMgr.Ins.colonyExpMap.dataArray;

    public static ColonyExpMapData GetCurrentColonyLvData(ColonyData colonyData)
    {
        var lv = Math.Min(colonyData.lv, ColonyData.MaxLv);
        return Array.Find(Levels, row => row.Lv == lv) ?? throw new KeyNotFoundException($"The level sheet has no level {lv}.");
    }

    public static ColonyLvData GetColonyLvData(ColonyData colonyData)
    {
        var row = GetCurrentColonyLvData(colonyData);
        var finds = colonyData.type is ColonyType.BUKE or ColonyType.KOBO or ColonyType.TERA or ColonyType.KYOKAI or ColonyType.JINJYA;
        return new(row.Lv, PreExp: row.Lv < 2 ? 0 : Levels[row.Lv - 2].Nextexp, row, finds ? row.Chances() : null);
    }

    /// <summary>The attribute that suits a village.</summary>
    public static ZokuseiType GetColonyZokuseiType(ColonyData colonyData) => colonyData.type switch
    {
        ColonyType.BUKE or ColonyType.JINJYA => ZokuseiType.BU,
        ColonyType.NOSON or ColonyType.MACHI => ZokuseiType.CHI,
        ColonyType.KOBO or ColonyType.TERA or ColonyType.KYOKAI => ZokuseiType.FURYU,
        _ => ZokuseiType.NONE,
    };

    public static bool IsZokuseiMatch(KashinData kashinData, ColonyData colonyData) =>
        GetColonyZokuseiType(colonyData) is not ZokuseiType.NONE and var favoured && kashinData.ZokuseiData().type == favoured;

    /// <summary>No job takes longer: that of the slowest level, drawn at its longest, before any factor shortens it.</summary>
    public static float LongestJobSeconds => Levels.Max(row => row.Basetimesec) + 3;

    /// <summary>The seconds that a job takes. The commonest samurai work fastest. Uses one count of a government boost.</summary>
    public static float GetSeisanTime(KashinData kashinData, ColonyData colonyData)
    {
        var seconds = GetCurrentColonyLvData(colonyData).Basetimesec + Util.Between(-8, 3);
        var factor = IsZokuseiMatch(kashinData, colonyData) ? 0.6f : 0.76f;
        factor -= kashinData.SamuraiData().Rare switch
        {
            1 => 0.3f,
            2 => 0.23f,
            3 => 0.16f,
            4 => 0.1f,
            5 => 0.05f,
            _ => 0,
        };
        return AfterBoost((int)(factor * seconds));
    }

    /// <summary>The health that a job costs; a small household tires less. Uses one count of a government boost.</summary>
    public static int GetSeisanEndHp(KashinData kashinData, ColonyData colonyData)
    {
        var seconds = GetCurrentColonyLvData(colonyData).Basetimesec + Util.Between(-5, 9);
        var factor = IsZokuseiMatch(kashinData, colonyData) ? 0.85f : 1.35f;
        if (Save.LivingVassals.Count() < 5)
            factor -= 0.25f;

        return AfterBoost((int)(factor * seconds));
    }

    /// <summary>The experience that a job gives its village.</summary>
    public static int GetSeisanDevelopPoint(KashinData kashinData, ColonyData colonyData)
    {
        var points = Util.Between(10, 19) + DataMgr.Ins.GetBushoTotalPower(kashinData) / 0.8f * Util.GetRand(1.2f, 0.8f);
        if (IsZokuseiMatch(kashinData, colonyData))
            points = 1.3f * (points + Util.Between(5, 14));

        return Math.Max((int)points, 1) + Util.Between(0, 10);
    }

    /// <summary>The influence that a job adds: none unless the attribute suits, and the more the weaker the vassal.</summary>
    public static int GetZokuseiInfluVal(KashinData kashinData, ColonyData colonyData)
    {
        if (!IsZokuseiMatch(kashinData, colonyData))
            return 0;

        var weakness = (100 - DataMgr.Ins.KashinDataToSamuraiListData(kashinData).Power) / 5;
        return Util.GetRand((int)(weakness * 2.8f), 0) + Util.Between(0, 11) + 12;
    }

    public static int GetVisitorInfluVal(VisitorListData vData) => Util.Between(0, 11) + vData.Lv * 7 + 3;

    // The two below loop over the levels rather than query them: a query over values is compiled on its first use, which
    // falls on a month's end.

    /// <summary>Draws how rare a find is. Each level is tried from the top, its chance raised by 5 per cent a point of influence.</summary>
    public static int GetTosenLv(ColonyData colonyData, int infulVal)
    {
        var chances = GetCurrentColonyLvData(colonyData).Chances();
        foreach (var lv in LevelsWithAChance(chances))
        {
            var chance = chances[lv - 1];
            if (Util.GetRandomSuccess(chance + (int)(infulVal * 0.05f * chance)))
                return lv;
        }

        return 1;
    }

    /// <summary>The highest promotion level that has a chance, and that chance.</summary>
    public static int[] GetTosenMaxLv(ColonyData colonyData)
    {
        var chances = GetCurrentColonyLvData(colonyData).Chances();
        foreach (var lv in LevelsWithAChance(chances))
            return [lv, chances[lv - 1]];

        return [1, 0];
    }

    private static IEnumerable<int> LevelsWithAChance(int[] chances)
    {
        for (var lv = MaxTosenLv; lv >= 1; lv--)
        {
            if (chances[lv - 1] > 0)
                yield return lv;
        }
    }

    private static int AfterBoost(int cost)
    {
        if (Save.is_boost_seiji_count > 0)
        {
            Save.is_boost_seiji_count--;
            cost /= 10;
        }

        return Math.Max(cost, 1);
    }
}
