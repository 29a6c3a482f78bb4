namespace Velmora.Game.Field.Vassals;

/// <summary>A vassal's record with his merged sheet row as it is now.</summary>
public sealed record KashinAndSamuraiData(KashinData kashinData, SamuraiListData samuraiData)
{
    public static KashinAndSamuraiData Of(KashinData vassal) => new(vassal, DataMgr.Ins.KashinDataToSamuraiListData(vassal));
}
