/*
 * Pins the numbers behind battles: enemy strength, the chance of winning, the outcome with its
 * losses, the leader's wounds, the production bonus and the rise in rank. Each test sets up the
 * save, then calls ConfigMaster inside Random.Drawing, which supplies the listed draws in order,
 * so an added or reordered draw in a rule changes the results here.
 */
using static Velmora.Game.Battle.GassenResultData;
using static Velmora.Game.Tests.FixtureContent;
using static Velmora.Game.Tests.ScriptedRandom;

namespace Velmora.Game.Tests.Rules;

public sealed class BattleRuleTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees the save of another.
    /// </summary>
    private readonly RuleBench game = new();
    private readonly EnemyListData enemy = new() { Stage = 5, Tekihei = 1000 };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, Low, 500)]
    [InlineData(3, 0, High, 8901)]
    [InlineData(4, 0, Low, 25856)]
    [InlineData(8, 2, Low, 2713964)]
    public void Enemy_troops_grow_with_rank_and_campaign(int rank, int campaigns, int draw, int expected)
    {
        (game.Save.Rank, game.Save.gassenCompCount) = (rank, campaigns);

        Assert.Equal(expected, game.Random.Drawing([draw], () => ConfigMaster.GetGassenEnemyKokudaka(enemy, new() { damage = 100 })));
    }

    /// <summary>
    /// The chance stays within 0 and 99. No money gives 0 against 1000 troops but 99 against none.
    /// Against 1000 troops led by the Warlord, 14,999 gives 57 and 15,000, fifteen times as many,
    /// jumps to 99.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, Hero, 70, 50)]
    [InlineData(1000, 1000, Veteran, 70, 34)]
    [InlineData(1000, 1000, Hero, 100, 69)]
    [InlineData(0, 1000, Hero, 70, 0)]
    [InlineData(0, 0, Hero, 70, 99)]
    [InlineData(15_000, 1000, Warlord, -6, 99)]
    [InlineData(14_999, 1000, Warlord, -6, 57)]
    [InlineData(2_100_000_000, 140_000_000, Warlord, -6, 57)]
    [InlineData(1000, 1000, Hero, -30, 10)]
    public void The_chance_of_winning_weighs_troops_and_leaders(int money, int troops, int enemyLeader, int ownPower, int expected)
    {
        game.Save.Money = money;

        Assert.Equal(expected, ConfigMaster.GetGassenWinRitsu(troops, DataMgr.Ins.SamuraiListDataById(enemyLeader)!, ownPower));
    }

    /// <summary>
    /// The first draw decides: at or below the rate it wins, as 0 does at rate 0. Above it the rate
    /// decides: 29 loses, 30 to 90 is a draw, and 91 wins even on 100. The remaining draws set the
    /// losses, one after a victory, when all 1000 enemies fall, and two otherwise.
    /// </summary>
    [Theory]
    [InlineData(0, 100, new[] { 0, High }, GassenResult.WIN, 1000, 1000)]
    [InlineData(91, 100, new[] { 100, Low }, GassenResult.WIN, 600, 1000)]
    [InlineData(29, 1800, new[] { 30, Low, Low }, GassenResult.LOSE, 500, 450)]
    [InlineData(29, 1800, new[] { 30, High, High }, GassenResult.LOSE, 540, 500)]
    [InlineData(30, 1200, new[] { 31, Low, Low }, GassenResult.DRAW, 100, 240)]
    [InlineData(90, 1200, new[] { 91, High, High }, GassenResult.DRAW, 240, 300)]
    public void A_battle_is_won_lost_or_drawn(int rate, int money, int[] draws, GassenResult state, int lost, int slain) =>
        Assert.Equal(new(state, lost, slain), game.Random.Drawing(draws, () => ConfigMaster.GetGassenResultData(rate, money, 1000)));

    [Theory]
    [InlineData(GassenResult.WIN, Low, 116)]
    [InlineData(GassenResult.LOSE, High, 345)]
    [InlineData(GassenResult.DRAW, Low, 50)]
    public void The_leader_is_hurt_most_by_a_defeat(GassenResult state, int draw, int expected) =>
        Assert.Equal(expected, game.Random.Drawing([draw], () => ConfigMaster.GetGassenReduceHp(state, enemy)));

    /// <summary>
    /// The bonus is one and a half times the stage, rounded up, so stage 7 gives 11. In the third
    /// campaign, with two completed, stage 10 gives 13 instead of 15.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 15)]
    [InlineData(2, 6, 9)]
    [InlineData(2, 7, 11)]
    [InlineData(2, 10, 13)]
    public void The_production_bonus_levels_off_in_the_third_campaign(int campaigns, int stage, int expected)
    {
        game.Save.gassenCompCount = campaigns;

        // The copy made by with leaves the shared enemy at stage 5.
        Assert.Equal(expected, ConfigMaster.GetSeisanBonus(enemy with { Stage = stage }));
    }

    [Fact]
    public void The_rank_rises_exactly_where_it_was_announced()
    {
        // One mission that is still active stays in the list throughout, beside the cleared ones
        // that the loop adds.
        game.Save.aMissionGunjiList.Add(new() { missionState = ActiveGunjiMissionData.MissionState.ACTIVE });
        var rises = new List<int>();
        for (var ruled = 2; ruled <= 53; ruled++)
        {
            // Read before the mission is added and the rank checked, since after a rise it already
            // speaks of the next rank.
            var announced = ConfigMaster.GetNextRankUpCount();
            game.Save.aMissionGunjiList.Add(new() { missionState = ActiveGunjiMissionData.MissionState.CLEAR });
            if (ConfigMaster.CheckAndUpRank(ruled))
                rises.Add(announced);
        }

        Assert.Equal([2, 4, 8, 15, 23, 35, 48], rises);
        // Seven rises lead to rank 8, where 0 means that no further rise is announced.
        Assert.Equal((8, 0), (game.Save.Rank, ConfigMaster.GetNextRankUpCount()));
    }
}
