/*
 * Carries the outcome of a battle into the save and the leading vassal. OnWin and OnNoWin first
 * settle the mission and the money, then both call Wound, which takes health and lives and builds
 * the report that they complete with what only their outcome yields.
 */
using static Velmora.Game.Battle.GassenResultData;

namespace Velmora.Game.Battle;

/// <summary>An attack as it was put to the player, and what its outcome does to the house.</summary>
/// <param name="TekiHei">The troops of the province.</param>
public sealed record Invasion(
    KuniData Province, ActiveGunjiMissionData Mission, EnemyListData Enemy, SamuraiListData EnemyLeader, int TekiHei, int WinRate)
{
    private static SaveData Save => SaveDataManager.saveData;

    public BattleReport OnWin(GassenResultData result, Leader leader)
    {
        Mission.missionState = ActiveGunjiMissionData.MissionState.CLEAR;
        // A win leaves at least 1, any other outcome may leave 0: with 500 money and 800 damage, 1
        // here and 0 in OnNoWin.
        Save.Money = Math.Max(Save.Money - result.myDamage, 1);
        var report = Wound(leader, result, livesLost: 1);

        var bonus = ConfigMaster.GetSeisanBonus(Enemy);
        Save.seisanBonus = Util.Add(Save.seisanBonus, bonus);
        // CheckAndUpRank, which may change the rank, is called only while gassenCompCount is 0.
        return report with { Bonus = bonus, isRankUp = Save.gassenCompCount == 0 && ConfigMaster.CheckAndUpRank(Save.RuledCount) };
    }

    public BattleReport OnNoWin(GassenResultData result, Leader leader)
    {
        Mission.damage = result.enemyDamage;
        Save.Money = Math.Max(Save.Money - result.myDamage, 0);
        // Only LOSE costs lives, three of them; any other state that comes here costs none.
        var report = Wound(leader, result, livesLost: result.state == GassenResult.LOSE ? 3 : 0);
        return report with { lastTekihei = TekiHei - result.enemyDamage };
    }

    private BattleReport Wound(Leader leader, GassenResultData result, int livesLost)
    {
        // Counted down from full health, not from the present hp, so earlier wounds don't add up.
        // Leader.Choose picks only vassals at MaxHp.
        leader.Vassal.hp = KashinData.MaxHp - ConfigMaster.GetGassenReduceHp(result.state, Enemy);
        leader.Vassal.MeisuDown(livesLost);
        return new(this, result, leader, livesLost);
    }
}
