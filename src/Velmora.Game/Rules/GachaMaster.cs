namespace Velmora.Game.Rules;

/// <summary>The draws of samurai. Within a draw's band of rarities every row is equally likely.</summary>
public static class GachaMaster
{
    private const int LowestRare = 6;

    public static SamuraiListData? GetNormalGachaData(ColonyType colonyType) => Draw(colonyType, 0, LowestRare - 1);

    public static SamuraiListData? GetRareGachaData(ColonyType colonyType) => Draw(colonyType, LowestRare, DrawRareCap());

    /// <summary>A samurai of just this rarity; a temple, church or shrine may also give a commoner one.</summary>
    public static SamuraiListData? GetGachaByRarity(int rarity, ColonyType colonyType) =>
        Draw(colonyType, Finds.IsSanctuary(colonyType) ? 0 : rarity, rarity);

    /// <summary>Opens a jade box: draws a samurai and brings him into service.</summary>
    public static KashinData GachaDo() => OpenBox(0, LowestRare - 1);

    public static KashinData RareGachaDo() => OpenBox(LowestRare, DrawRareCap());

    /// <summary>For the draws that must not come up empty: where the band has no samurai, the nearest rarity serves.</summary>
    internal static SamuraiListData? DrawNearest(ColonyType kind, int lowest, int highest) =>
        Finds.Samurai(kind).InOrNearest(row => row.Rare, lowest, highest).RandomAt();

    private static SamuraiListData? Draw(ColonyType kind, int lowest, int highest) =>
        Finds.Samurai(kind).Where(row => row.Rare >= lowest && row.Rare <= highest).RandomAt();

    private static KashinData OpenBox(int lowest, int highest) => MyCountryMgr.Ins.GetAndSaveSamurai(
        DrawNearest(ColonyType.NONE, lowest, highest) ?? throw new InvalidOperationException("The samurai sheet is empty."));

    private static int DrawRareCap() => Util.Between(0, 99) switch
    {
        <= 60 => 7,
        <= 90 => 8,
        _ => 10,
    };
}
