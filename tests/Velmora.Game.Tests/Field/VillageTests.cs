/*
 * Covers what villages do when a month begins: which of them yield a crop, how a workshop rests
 * after a find, and how a thriving farm is cheered. Tests either start on the last day of a month
 * and let the clock turn it, or call ColoniesMgr directly. The dice are set before the turn,
 * because the yields are drawn there.
 */
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Game.Tests.Field;

public sealed class VillageTests : FieldBench
{
    private const int LastDayOfSummer = 95;

    /// <summary>
    /// A draw below 20 lets the villages other than farms yield, and below 25 the workshop in slot
    /// 4. Farms, in slots 3 and 10, ignore the draw and wait for the ninth month, which begins
    /// after day 95.
    /// </summary>
    [Theory]
    [InlineData(LastDayOfMonth, 19, new[] { 1, 2, 4, 5, 6, 7, 8, 9 })]
    [InlineData(LastDayOfMonth, 20, new[] { 4 })]
    [InlineData(LastDayOfMonth, 25, new int[0])]
    [InlineData(LastDayOfSummer, 25, new[] { 3, 10 })]
    public void Farms_yield_in_the_ninth_month_and_the_others_by_chance(int day, int draw, int[] slots)
    {
        Open(save =>
        {
            save.BuildAll();
            save.GameDay = day;
        });
        Dice.Percent = draw;

        Game.RunUntil(() => Save.GameDay > day);
        Reopen();

        Assert.Equal(slots, Game.Crops.Select(crop => crop.cropData.colonyId).Order());
    }

    [Fact]
    public void A_workshop_rests_a_month_after_a_find_and_waits_until_it_is_harvested()
    {
        Open(save =>
        {
            save.GameDay = LastDayOfMonth;
            save.AddTreasures(DataMgr.Ins.TreasureBaseDataList.dataArray.Where(row => row.Rarity < 12).Select(row => row.Id));
            save.isGameClear_Kahou = true;
        });
        // Under the workshop's 25 but not under the temple's 20, so only the workshop can find
        // something.
        Dice.Percent = 24;

        Game.Run(2);
        Game.Tap(CropAt(Workshop));
        Game.Run(1);
        Game.RunUntil(() => Game.Crops.Count > 0, limit: 40);
        // The first find came on day 16. The turn on day 32 is skipped, and the next find follows
        // on day 48.
        Assert.Equal(48, Save.GameDay);

        var waiting = CropAt(Workshop);
        Game.Run(33);
        // The same object shows that the crop was neither replaced nor joined by another.
        Assert.Same(waiting, Assert.Single(Game.Crops));
    }

    /// <summary>
    /// The last farm decides, and it needs more than 50: the first row fails at exactly 50 despite
    /// the 80 of the other farm.
    /// </summary>
    [Theory]
    [InlineData(80, 50, false)]
    [InlineData(10, 51, true)]
    public void Farmers_cheer_when_the_last_farm_thrives_and_the_crop_uses_up_its_influence(int first, int last, bool cheer)
    {
        Open(save => (save.Build(1, ColonyType.NOSON).influVal, save.coloniesList[Farm - 1].influVal) = (first, last));

        ColoniesMgr.Ins.OnBeginMonth(9);

        Assert.Equal(cheer ? "Good harvest ♪ Good harvest ♪" : null, Game.Bubble);
        // The hidden figure shows that the influence has been spent.
        Assert.False(Game.WorkPlace(Farm).colonyView.ColonyImageView.powValTMP.IsShown);
    }

    [Fact]
    public void New_land_marks_every_empty_slot_and_is_saved()
    {
        Open();

        ColoniesMgr.Ins.OnGetNewColony();
        Game.Ok();
        // All slots but the three of an established game's villages, 4, 6 and 10.
        Assert.Equal([1, 2, 3, 5, 7, 8, 9], Save.coloniesList.Where(slot => slot.isBuildReady).Select(slot => slot.Id));

        Reopen();
        Game.Tap(Game.WorkPlace(1).cellBtn);
        Assert.Equal((1, true), (Save.newBuildStock, Game.Windows.newLandWindow.IsShown));
    }
}
