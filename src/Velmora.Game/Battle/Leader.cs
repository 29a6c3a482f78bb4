namespace Velmora.Game.Battle;

/// <summary>The vassal who leads the player's army.</summary>
/// <param name="Bu">His power in battle.</param>
public sealed record Leader(KashinData Vassal, SamuraiListData Samurai, int Bu)
{
    /// <summary>What battle does for the power of a man of force.</summary>
    public const float ForceFactor = 1.5f;

    private const float BoostedForceFactor = 9;

    /// <summary>The same for the player's own, whom the sword boost may raise.</summary>
    public static float OwnForceFactor => SaveDataManager.saveData.is_boost_ken ? BoostedForceFactor : ForceFactor;

    /// <summary>The strongest vassal who is idle and in full health; of equals, the one who came first.</summary>
    public static Leader? Choose()
    {
        var save = SaveDataManager.saveData;
        if (!save.isTutrialEnd)
            return null;

        return save.LivingVassals
            .Where(vassal => vassal is { hp: KashinData.MaxHp, workState: KashinData.WorkState.NORMAL })
            .Select(Of)
            .Where(leader => leader.Bu > 0)
            .MaxBy(leader => leader.Bu);
    }

    private static Leader Of(KashinData vassal)
    {
        var samurai = DataMgr.Ins.KashinDataToSamuraiListData(vassal);
        return new(vassal, samurai, (int)(DataMgr.Ins.GetBushoTotalPower(samurai) * (samurai.Zokusei == "BU" ? OwnForceFactor : 1)));
    }
}
