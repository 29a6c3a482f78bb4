/*
 * Pins which samurai the normal and the rare draw can bring for each kind of village, and that a
 * jade box adds its samurai to the vassals. One test samples unscripted draws to collect the
 * possible outcomes; the others script each draw to hit exact limits.
 */
using static Velmora.Game.Tests.FixtureContent;
using static Velmora.Game.Tests.ScriptedRandom;

namespace Velmora.Game.Tests.Rules;

public sealed class GachaTests : IDisposable
{
    private readonly RuleBench game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A 0 stands for no samurai at all, as in the church.
    /// </summary>
    [Theory]
    [InlineData(ColonyType.BUKE, new[] { Clerk, Poet }, new[] { Poet })]
    [InlineData(ColonyType.TERA, new[] { Monk }, new[] { Monk })]
    [InlineData(ColonyType.KYOKAI, new[] { 0 }, new[] { 0 })]
    [InlineData(ColonyType.NONE, new[] { Clerk, Poet, Monk }, new[] { Poet })]
    public void Each_kind_of_village_finds_its_own(ColonyType kind, int[] normal, int[] atRarityThree)
    {
        Assert.Equal(normal, Outcomes(() => GachaMaster.GetNormalGachaData(kind)));
        Assert.Equal(atRarityThree, Outcomes(() => GachaMaster.GetGachaByRarity(3, kind)));

        // Sixty draws from so few candidates are meant to show each at least once; sorting then
        // makes the set comparable with the table.
        static IEnumerable<int> Outcomes(Func<SamuraiListData?> draw) =>
            Enumerable.Range(0, 60).Select(_ => draw()?.Id ?? 0).Distinct().Order();
    }

    /// <summary>
    /// The limits lie between 60 and 61 and between 90 and 91: with the same pick, one step more
    /// turns the Veteran into the Hero, or into the Warlord.
    /// </summary>
    [Theory]
    [InlineData(60, High, Veteran)]
    [InlineData(61, High, Hero)]
    [InlineData(90, Low, Veteran)]
    [InlineData(91, Low, Warlord)]
    public void A_rare_draw_first_draws_its_cap(int capDraw, int pick, int expected) =>
        Assert.Equal(expected, game.Random.Drawing([capDraw, pick], () => GachaMaster.GetRareGachaData(ColonyType.BUKE))!.Id);

    [Fact]
    public void A_jade_box_brings_its_samurai_into_service()
    {
        // The rare box draws a cap and then a pick, so the first number belongs to the normal box.
        // The returned values are ignored, because the list of vassals is what counts.
        game.Random.Drawing([High, 0, High], () => (GachaMaster.GachaDo(), GachaMaster.RareGachaDo()));

        Assert.Equal([Monk, Abbot], game.Save.kashinList.Select(vassal => vassal.BaseSamuraiId));
    }
}
