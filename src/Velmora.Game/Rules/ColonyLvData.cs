namespace Velmora.Game.Rules;

/// <summary>Where a village stands on the level sheet.</summary>
/// <param name="PreExp">The experience at which its level began.</param>
/// <param name="chanceArr">The chances of promotion levels 1 to 12; none for the kinds that find nothing.</param>
public sealed record ColonyLvData(int Lv, int PreExp, ColonyExpMapData mapData, int[]? chanceArr)
{
    public int NextExp => mapData.Nextexp;

    public int TimeSec => mapData.Basetimesec;
}
