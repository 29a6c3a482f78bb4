/*
 * Checks the small helpers of Util and PlayerPrefsUtils, with the dice of the bench fixed at their
 * lowest or highest draw where chance plays a part.
 */
using static Velmora.Game.Tests.ScriptedRandom;

namespace Velmora.Game.Tests.Core;

public sealed class UtilTests : IDisposable
{
    private readonly RuleBench game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Nothing is written for zero or less, and a number above 1000 is cut to "千某". The slash
    /// stands for a line break in the vertical form.
    /// </summary>
    [Theory]
    [InlineData(0, true, "")]
    [InlineData(-4, false, "")]
    [InlineData(120, false, "百二十")]
    [InlineData(909, false, "九百九")]
    [InlineData(5000, false, "千某")]
    [InlineData(1000, true, "千/某/")]
    [InlineData(115, true, "/百//十/五")]
    [InlineData(342, true, "三/百/四/十/二")]
    public void Numbers_are_written_in_kanji(int number, bool vertical, string expected) =>
        Assert.Equal(expected, Util.NumToKansuji(number, vertical).Replace('\n', '/'));

    [Fact]
    public void An_integer_draw_excludes_its_upper_bound_and_a_real_one_includes_it()
    {
        // The bounds are given with the larger one first, so either order must work.
        Assert.Equal((3, 9), game.Random.Drawing([Low, High], () => (Util.GetRand(10, 3), Util.GetRand(10, 3))));
        Assert.Equal((0.8f, 1.2f), game.Random.Drawing([Low, High], () => (Util.GetRand(1.2f, 0.8f), Util.GetRand(1.2f, 0.8f))));
        Assert.Equal((false, true), game.Random.Drawing([Low, High], () => (Util.GetRandomSuccess(0), Util.GetRandomSuccess(100))));
    }

    /// <summary>
    /// The grades are 9, 2, 4 and 2. From 2 to 5 fits three of them, kept in order with duplicates.
    /// Nothing is a 3, and as 2 and 4 are equally near, the lower wins.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 4, 2 })]
    [InlineData(3, 3, new[] { 2, 2 })]
    [InlineData(7, 8, new[] { 9 })]
    public void An_empty_band_gives_way_to_the_nearest_grade(int lowest, int highest, int[] expected) =>
        Assert.Equal(expected, new[] { 9, 2, 4, 2 }.InOrNearest(grade => grade, lowest, highest));

    [Fact]
    public void A_stored_record_comes_back_and_a_missing_or_damaged_one_is_none()
    {
        PlayerPrefsUtils.SetObject("cache", new SocialUserDataList { listB = [new() { KAMEI = "真田" }], myRankNumB = 1 });
        game.Session.Preferences.SetString("damaged", "{\"listA\":");

        var cache = PlayerPrefsUtils.GetObject<SocialUserDataList>("cache")!;
        // The 999 was not set above: it is the rank of a new list.
        Assert.Equal(("真田", 999, 1), (cache.listB.Single().KAMEI, cache.myRankNumA, cache.myRankNumB));
        Assert.Null(PlayerPrefsUtils.GetObject<SocialUserDataList>("damaged"));
        Assert.Null(PlayerPrefsUtils.GetObject<SocialUserDataList>("missing"));
    }
}
