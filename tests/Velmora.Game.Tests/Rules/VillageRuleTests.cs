/*
 * Pins the rules for a village and the vassal working in it: the attribute of a samurai, level and
 * picture, the time and health a job costs, the experience and influence it brings, the promotion
 * draw and the price of building. Village makes a village that is not in the save, whereas Hire
 * adds the vassal to it, which matters because the number of living vassals changes the cost in
 * health. Rules that use chance run inside Random.Drawing.
 */
using static Velmora.Game.Rules.ColonyConfigMaster;
using static Velmora.Game.Rules.Zokusei;
using static Velmora.Game.Tests.FixtureContent;
using static Velmora.Game.Tests.RuleBench;
using static Velmora.Game.Tests.ScriptedRandom;

namespace Velmora.Game.Tests.Rules;

public sealed class VillageRuleTests : IDisposable
{
    private readonly RuleBench game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A stated attribute beats the scores, as CHI does with a score of 0. Text in another case,
    /// such as bu, gives NONE and does not fall back to the scores. Equal scores go to the later of
    /// BU, CHI and FURYU.
    /// </summary>
    [Theory]
    [InlineData("", 50, 10, 10, ZokuseiType.BU)]
    [InlineData("", 50, 50, 10, ZokuseiType.CHI)]
    [InlineData("", 50, 10, 50, ZokuseiType.FURYU)]
    [InlineData("", 10, 50, 50, ZokuseiType.FURYU)]
    [InlineData("CHI", 90, 0, 90, ZokuseiType.CHI)]
    [InlineData("bu", 90, 0, 0, ZokuseiType.NONE)]
    public void The_attribute_is_the_stated_one_or_the_best_score(string text, int bu, int chi, int furyu, ZokuseiType expected) =>
        Assert.Equal(expected, new Zokusei(new SamuraiListData { Zokusei = text, Bu = bu, Chi = chi, Furyu = furyu }).type);

    /// <summary>
    /// Level n runs from (n - 1) × 100 to n × 100, so level 39 spans 3800 to 3900. Level 120 is
    /// treated as 99.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 100, "noson")]
    [InlineData(10, 10, 900, 1000, "noson-02")]
    [InlineData(39, 39, 3800, 3900, "noson-03")]
    [InlineData(120, 99, 9800, 9900, "noson-05")]
    public void A_level_has_its_span_of_experience_and_its_picture(int lv, int shown, int from, int to, string picture)
    {
        var farm = Village(ColonyType.NOSON, lv);
        var level = GetColonyLvData(farm);

        Assert.Equal((shown, from, to, picture), (level.Lv, level.PreExp, level.NextExp, GetColonyImagePath(farm)));
    }

    [Theory]
    [InlineData(Clerk, ColonyType.NOSON, 1, Low, 12, 27)]
    [InlineData(Clerk, ColonyType.BUKE, 1, High, 24, 64)]
    [InlineData(Veteran, ColonyType.JINJYA, 1, High, 31, 35)]
    [InlineData(Veteran, ColonyType.SHIRO, 1, Low, 31, 49)]
    [InlineData(Veteran, ColonyType.BUKE, 2, Low, 1, 1)]
    public void A_job_takes_time_and_health(int samurai, ColonyType kind, int lv, int draw, int seconds, int health)
    {
        var (vassal, village) = (game.Hire(samurai), Village(kind, lv));

        // Each call gets a script of its own, so both costs are computed from the same draw.
        Assert.Equal(seconds, game.Random.Drawing([draw], () => GetSeisanTime(vassal, village)));
        Assert.Equal(health, game.Random.Drawing([draw], () => GetSeisanEndHp(vassal, village)));
    }

    [Fact]
    public void Five_living_vassals_lose_the_small_households_relief()
    {
        // ToArray hires the five once; without it, each access to the sequence would hire them
        // again.
        var vassals = Enumerable.Range(1, 5).Select(game.Hire).ToArray();
        Assert.Equal(42, game.Random.Drawing([0], () => GetSeisanEndHp(vassals[0], Village(ColonyType.BUKE))));

        // Four living vassals bring the relief back, and the same job costs 30 instead of 42
        // although the list still holds five.
        vassals[4].meisu = 0;
        Assert.Equal(30, game.Random.Drawing([0], () => GetSeisanEndHp(vassals[0], Village(ColonyType.BUKE))));
    }

    [Fact]
    public void A_boosted_job_uses_two_counts()
    {
        var (vassal, farm) = (game.Hire(Veteran), Village(ColonyType.NOSON));
        game.Save.is_boost_seiji_count = 2;

        // The tuple is evaluated from left to right: time and health use up one count each, and
        // the third call finds none left. With the same draw of 3, the job takes 4 seconds boosted
        // and 40 without.
        var costs = game.Random.Drawing([3, 0, 3], () =>
            (GetSeisanTime(vassal, farm), GetSeisanEndHp(vassal, farm), GetSeisanTime(vassal, farm)));
        Assert.Equal((4f, 5, 40f), costs);
    }

    /// <summary>
    /// The farm needs one draw more than the fort, so the scripts differ in length.
    /// </summary>
    [Theory]
    [InlineData(ColonyType.BUKE, new[] { Low, Low, Low }, 50)]
    [InlineData(ColonyType.BUKE, new[] { High, High, High }, 89)]
    [InlineData(ColonyType.NOSON, new[] { Low, Low, Low, Low }, 71)]
    [InlineData(ColonyType.NOSON, new[] { High, High, High, High }, 130)]
    public void Experience_follows_power_and_attribute(ColonyType kind, int[] draws, int expected) =>
        Assert.Equal(expected, game.Random.Drawing(draws, () => GetSeisanDevelopPoint(game.Hire(Clerk), Village(kind))));

    /// <summary>
    /// The Warlord has no bearing on a market town, so the last case returns 0 without any draw.
    /// </summary>
    [Theory]
    [InlineData(Poet, ColonyType.KOBO, new[] { Low, Low }, 12)]
    [InlineData(Poet, ColonyType.KYOKAI, new[] { High, High }, 78)]
    [InlineData(Warlord, ColonyType.BUKE, new[] { High }, 23)]
    [InlineData(Warlord, ColonyType.MACHI, new int[0], 0)]
    public void The_weaker_a_suited_vassal_the_more_influence(int samurai, ColonyType kind, int[] draws, int expected) =>
        Assert.Equal(expected, game.Random.Drawing(draws, () => GetZokuseiInfluVal(game.Hire(samurai), Village(kind))));

    /// <summary>
    /// Level 7 is tried first and succeeds below 10, then level 3 below 20; failing both leaves
    /// level 1. Influence 100 raises the first limit to 60, and for level 3 even 99 succeeds.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 9 }, 7)]
    [InlineData(0, new[] { 10, 19 }, 3)]
    [InlineData(0, new[] { 10, 20, 30 }, 1)]
    [InlineData(100, new[] { 59 }, 7)]
    [InlineData(100, new[] { 60, 99 }, 3)]
    public void The_promotion_draw_tries_each_level_from_the_top(int influence, int[] draws, int expected) =>
        Assert.Equal(expected, game.Random.Drawing(draws, () => GetTosenLv(Village(ColonyType.KOBO, lv: 2), influence)));

    [Fact]
    public void The_twelfth_chance_counts_for_nothing()
    {
        // The empty script shows that a village at level 1 has nothing to draw for, whatever its
        // influence.
        Assert.Equal(1, game.Random.Drawing([], () => GetTosenLv(Village(ColonyType.KOBO), 100)));
        Assert.Equal([1, 0], GetTosenMaxLv(Village(ColonyType.KOBO)));
        Assert.Equal([7, 10], GetTosenMaxLv(Village(ColonyType.KOBO, lv: 2)));
    }

    /// <summary>
    /// Only the cost follows rank and draw; title and picture stay the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, Low, 13)]
    [InlineData(9, High, 1561543)]
    public void Building_costs_more_with_rank(int rank, int draw, int cost)
    {
        game.Save.Rank = rank;
        var church = game.Random.Drawing([draw], () => GetColonyDescriptionData(ColonyType.KYOKAI));

        Assert.Equal(("南蛮寺", "kyokai", cost), (church.title, church.imgPath, church.cost));
    }
}
