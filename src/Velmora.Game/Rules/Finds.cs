namespace Velmora.Game.Rules;

/// <summary>Which sheet rows each kind of village can find.</summary>
public static class Finds
{
    /// <summary>A fort finds the samurai of no temple, church or shrine, and each of those its own; any other kind finds all.</summary>
    public static IEnumerable<SamuraiListData> Samurai(ColonyType kind) => DataMgr.Ins.SamuraisData.dataArray.Where(row => kind switch
    {
        ColonyType.BUKE => row.Istera != 1 && row.Iskyokai != 1 && row.Isjinjya != 1,
        _ => !IsSanctuary(kind) || Belongs(kind, row.Istera, row.Iskyokai, row.Isjinjya),
    });

    public static IEnumerable<TreasureListData> Treasures(ColonyType kind) => DataMgr.Ins.TreasureBaseDataList.dataArray
        .Where(row => kind == ColonyType.KOBO ? row.Iskobo == 1 : Belongs(kind, row.Istera, row.Iskyokai, row.Isjinjya));

    public static IEnumerable<VisitorListData> Masters(ColonyType kind) =>
        DataMgr.Ins.visitorList.dataArray.Where(row => Belongs(kind, row.Istera, row.Iskyokai, row.Isjinjya));

    /// <summary>A temple, a church or a shrine.</summary>
    public static bool IsSanctuary(ColonyType kind) => kind is ColonyType.TERA or ColonyType.KYOKAI or ColonyType.JINJYA;

    private static bool Belongs(ColonyType kind, int temple, int church, int shrine) => kind switch
    {
        ColonyType.TERA => temple == 1,
        ColonyType.KYOKAI => church == 1,
        ColonyType.JINJYA => shrine == 1,
        _ => false,
    };
}
