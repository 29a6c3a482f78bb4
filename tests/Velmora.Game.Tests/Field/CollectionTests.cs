/*
 * Checks the country's rules for people and treasures gained by calling MyCountryMgr directly.
 * Each test looks up fixture rows, by the ids in FixtureContent, and reads either the record that
 * comes back or the save. The managers are reached through static instances, so a bench is made
 * for each test and disposed after it.
 */
using static Velmora.Game.Tests.FixtureContent;

namespace Velmora.Game.Tests.Field;

public sealed class CollectionTests : IDisposable
{
    private readonly RuleBench game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second find adds the same years again, 8 + 8 = 16 and 11 + 11 = 22, while the Poet
    /// already stands at the ceiling of 100.
    /// </summary>
    [Theory]
    [InlineData(Clerk, 8, 16)]
    [InlineData(Warlord, 11, 22)]
    [InlineData(Poet, 100, 100)]
    public void A_samurai_joins_once_and_gains_years_when_found_again(int id, int years, int yearsThen)
    {
        var samurai = DataMgr.Ins.SamuraiListDataById(id)!;
        game.Hire(Monk);
        var vassal = MyCountryMgr.Ins.GetAndSaveSamurai(samurai);
        Assert.Equal((years, 2, true), (vassal.meisu, vassal.getNumber, vassal.isNew));

        // Health below 1 reads back as 1, and being found again restores it to 1000.
        vassal.hp = -5;
        Assert.Equal(1, vassal.hp);
        Assert.Same(vassal, MyCountryMgr.Ins.GetAndSaveSamurai(samurai));
        Assert.Equal((yearsThen, 1000, 2, false), (vassal.meisu, vassal.hp, vassal.encounter, vassal.isNew));
    }

    [Fact]
    public void A_treasure_is_new_only_once()
    {
        var sword = DataMgr.Ins.TreasureIdToTreasureData(Sword)!;

        Assert.Equal([true, false], [MyCountryMgr.Ins.GetAndSaveTreasure(sword), MyCountryMgr.Ins.GetAndSaveTreasure(sword)]);
        var owned = Assert.Single(game.Save.kahouList);
        Assert.Equal((12, 1, 1), (owned.orderNumber, owned.getNumber, owned.getCount));
    }

    [Fact]
    public void A_new_master_is_numbered_after_those_in_the_book()
    {
        var met = new[] { Preacher, TeaMaster, Preacher }.Select(Meet).ToArray();
        met[1].isSuccess = true;

        // Two masters have been met but only one has succeeded, so Sage becomes number 2, not 3.
        Assert.Equal((2, 2), (met[0].meetNum, Meet(Sage).getNumber));

        static ActiveVisitorData Meet(int id) => MyCountryMgr.Ins.GetActiveVisitorData(DataMgr.Ins.VisitorListDataById(id)!);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 35)]
    [InlineData(5, 35)]
    [InlineData(6, 50)]
    [InlineData(12, 50)]
    [InlineData(13, 65)]
    public void The_new_year_is_harder_on_a_large_household(int living, int chance)
    {
        // The dead Monk must not count: beside one living vassal he would raise the chance from 10
        // to 35.
        game.Hire(Monk).meisu = 0;
        var vassals = Enumerable.Repeat(Clerk, living).Select(game.Hire).ToArray();

        // A year goes when the draw is below the chance: with six living, 49 costs one and 50
        // none.
        Assert.Equal(1, YearsLost(draw: chance - 1));
        Assert.Equal(0, YearsLost(draw: chance));

        int YearsLost(int draw) => game.Random.Drawing([.. Enumerable.Repeat(draw, living)], () =>
        {
            var before = vassals[^1].meisu;
            MyCountryMgr.Ins.MinusAllMeisu();
            return before - vassals[^1].meisu;
        });
    }
}
