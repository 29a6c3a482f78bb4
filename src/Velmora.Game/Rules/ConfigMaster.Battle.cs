using static Velmora.Game.Battle.GassenResultData;

namespace Velmora.Game.Rules;

// The player's troops are the player's money: it is what attacks, and losses are paid out of it.
public static partial class ConfigMaster
{
    /// <summary>The troops that a province fields now, give or take a few that are drawn anew at every call.</summary>
    public static int GetGassenEnemyKokudaka(EnemyListData enemy, ActiveGunjiMissionData mission)
    {
        var troops = enemy.Tekihei * Save.Rank + 1624 * (Save.Rank - 1);
        troops = Save.Rank switch
        {
            1 => (int)(troops * 0.4f),
            2 => (int)(troops * 0.6f),
            3 => (int)(troops * 0.95f),
            4 => troops + 8432,
            5 => troops + 17432,
            6 => troops + 29432,
            7 => troops + 51432,
            _ => troops + 81432,
        };
        troops = Util.Add((int)((enemy.Stage / 10f + 1) * troops), (int)Math.Min(Math.Max(Save.gassenCompCount, 0) * 1281432L, int.MaxValue));
        return troops - mission.damage + Util.Between(0, 99);
    }

    /// <summary>The player's chance of winning, 0 to 99 per cent.</summary>
    public static int GetGassenWinRitsu(int enemyHei, SamuraiListData enemyLeader, int myLeaderBu)
    {
        var myHei = Save.Money;
        if (myHei / 15 >= enemyHei && myHei <= 2_000_000_000)
            return 99;

        var enemyLeaderBu = (enemyLeader.Zokusei == "BU" ? 1.5f : 1) * DataMgr.Ins.GetBushoTotalPower(enemyLeader);
        var odds = (float)myHei / enemyHei * (Led(myHei, myLeaderBu) / Led(enemyHei, enemyLeaderBu));
        var rate = (int)MathF.Floor(odds * 50);
        return rate < 0 ? 10 : Math.Min(rate, 99);

        static float Led(float troops, float leaderPower) => troops + (leaderPower - 70) * 0.013f * troops;
    }

    public static GassenResultData GetGassenResultData(int rate, int myHei, int enemyHei)
    {
        var luck = Util.Between(0, 100);
        if (rate > 90 || luck <= rate)
            return new(GassenResult.WIN, Inflicted(enemyHei, 0.6f, 1), enemyHei);

        return rate < 30
            ? new(GassenResult.LOSE,
                myDamage: Math.Min(Inflicted(enemyHei, 0.5f, 1), (int)(0.3f * myHei)),
                enemyDamage: Math.Min(Inflicted(myHei, 0.25f, 0.7f), (int)(0.5f * enemyHei)))
            : new(GassenResult.DRAW,
                myDamage: Math.Min(Inflicted(enemyHei, 0.1f, 0.5f), (int)(0.2f * myHei)),
                enemyDamage: Math.Min(Inflicted(myHei, 0.2f, 0.6f), (int)(0.3f * enemyHei)));

        static int Inflicted(int byTroops, float least, float most) => (int)(Util.GetRand(most, least) * byTroops);
    }

    /// <summary>The health that a battle costs its leader.</summary>
    public static int GetGassenReduceHp(GassenResult state, EnemyListData enemy) => Util.Between(0, 29) + state switch
    {
        GassenResult.LOSE => Save.Rank * 11 + enemy.Stage * 21 + 200,
        GassenResult.WIN => Save.Rank * 6 + enemy.Stage * 12 + 50,
        _ => 50,
    };

    /// <summary>The points that a win adds to the production bonus.</summary>
    public static int GetSeisanBonus(EnemyListData enemy) => Save.gassenCompCount < 2 ? enemy.Stage + 5 : enemy.Stage switch
    {
        < 7 => 9,
        7 => 11,
        _ => 13,
    };

    /// <summary>Raises the rank if this very number of ruled provinces earns one.</summary>
    public static bool CheckAndUpRank(int newShihaiNum)
    {
        var step = Array.IndexOf(rankUpCounts, newShihaiNum);
        if (step < 0)
            return false;

        Save.Rank = step + 2;
        return true;
    }
}
