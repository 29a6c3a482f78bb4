/*
 * Checks what each boost does to the save and the screen once its advert has been watched. Most
 * tests start from Offering, which puts one given boost on offer, and then call TakeBoost, which
 * carries the offer through to its effect. SetLives and Lives write and read the vassals'
 * remaining lives in list order, so expected values line up with the arguments.
 */
using static Velmora.Game.Field.Boosts.BoostClockView;

namespace Velmora.Game.Tests.Boosts;

public sealed class BoostEffectTests
{
    [Fact]
    public void ABumperCropRefillsTheFarmFor24Days()
    {
        using var game = Offering(BoostType.HOSAKU);
        game.TakeBoost();
        var firstDay = game.Save.GameDay;
        Assert.True(game.BoostClock.flareArea.IsShown);
        Assert.Equal((1, true, "BgmOpen"), (game.Save.boostCount, game.Save.isFirstBoost, game.Platform.Music));

        // Three harvests in a row show the refill: after each tap the village must carry a crop
        // again within 2 seconds.
        for (var harvest = 0; harvest < 3; harvest++)
        {
            game.RunUntil(() => !CropData.IsEmpty(game.Village(10).haveCropData), limit: 2);
            game.Run(1);
            game.Tap(game.Crops[^1]);
        }

        game.RunUntil(() => game.BoostClock.boostState != BoostState.BOOST_ACTIVE);
        // The boost ends exactly 24 days after it began and leaves the offer counter at -48, so
        // the next offer has to wait longer than after a count of zero.
        Assert.Equal((firstDay + 24, -48, "BgmField"), (game.Save.GameDay, game.Save.boostClockPastDay, game.Platform.Music));
        Assert.False(game.BoostClock.flareArea.IsShown);
    }

    [Fact]
    public void LivesFlyToTheCellsOnScreenAndGoMostToThoseWithFewest()
    {
        using var game = Offering(BoostType.MEISU, save => SetLives(save, 9, 10, 20, 0));
        game.TakeBoost();
        // The balls are listed before the run, so the same objects can be compared with the cells
        // once they have flown.
        var balls = game.Find<EffectMgr>().RunArea.Children.ToList();

        game.Run(0.9f);

        // Equal sequences also mean equal counts: one ball for each cell in the box, in the same
        // order.
        Assert.Equal(game.Box.seisanBoxCellViewList.Select(cell => cell.WorldAt), balls.Select(ball => ball.WorldAt));
        // Starting from 9, 10, 20 and 0 lives, the gains are 5 to 9, 3 to 4, exactly 1 and none,
        // so fewer lives bring more and the dead stay dead.
        Assert.Collection(
            Lives(game),
            lives => Assert.InRange(lives, 14, 18),
            lives => Assert.InRange(lives, 13, 14),
            lives => Assert.Equal(21, lives),
            lives => Assert.Equal(0, lives));
    }

    [Fact]
    public void ARareJadeBoxArrivesAtTheCastle()
    {
        using var game = Offering(BoostType.ZAORIKU);

        game.TakeBoost();

        Assert.Equal(CropType.Tamatebako_Rare, game.Save.honjyoData.haveCropData?.typeState);
    }

    [Fact]
    public void AHouseWithNobodyLeftIsOfferedTheDanceThatRevivesTwoOrThree()
    {
        using var game = HeadlessGame.Established(save => SetLives(save, 0, 0, 0, 0));

        // Nothing is put on offer by hand here; the game has to offer the dance itself once every
        // vassal has 0 lives.
        var news = game.TakeBoost();

        var revived = game.Save.LivingVassals.ToList();
        Assert.InRange(revived.Count, 2, 3);
        Assert.All(revived, vassal => Assert.InRange(vassal.meisu, 7, 9));
        Assert.All(revived, vassal => Assert.Contains($"「{vassal.SamuraiData().FullName}」", news));
        // The box must gain a cell for each revived vassal, or they would live on in the save
        // without being shown.
        Assert.Equal(revived.Count, game.Box.seisanBoxCellViewList.Count);
    }

    [Fact]
    public void TeaRaisesTheInfluenceOfAllButFarmsAndMarkets()
    {
        using var game = Offering(BoostType.HUKUNOKAMI, save => save.BuildAll());

        game.TakeBoost();
        game.Run(0.9f);

        foreach (var village in game.Save.coloniesList)
        {
            // Farms (NOSON) and markets (MACHI) must stay at exactly 0, hence a range from 0 to 0.
            var (least, most) = village.type is ColonyType.NOSON or ColonyType.MACHI ? (0, 0) : (100, 149);
            Assert.InRange(village.influVal, least, most);
        }
    }

    [Theory]
    [InlineData(BoostType.KAMIKAZE, true, 0)]
    [InlineData(BoostType.SPEEDUP, false, 20)]
    public void BoostsForLaterReachTheNextSave(BoostType type, bool battleBonus, int shortened)
    {
        using var game = Offering(type);

        game.TakeBoost();
        Assert.Equal("BgmField", game.Platform.Music);
        // A month of running crosses a month's start, when the game is saved, so Restart finds the
        // boost in the file and not just in memory.
        game.Run(TimerMgr.DaysPerMonth);
        game.Restart();

        Assert.Equal((battleBonus, shortened), (game.Save.is_boost_ken, game.Save.is_boost_seiji_count));
    }

    private static HeadlessGame Offering(BoostType type, Action<SaveData>? prepare = null)
    {
        var game = HeadlessGame.Established(prepare);
        TimerMgr.Ins.DoBoost(type, 15);
        return game;
    }

    private static void SetLives(SaveData save, params int[] lives)
    {
        // The house needs four vassals for the four values passed in. Zip stops at the shorter
        // side, so a missing vassal would silently drop a value here.
        save.AddVassals(1);
        foreach (var (vassal, meisu) in save.kashinList.Zip(lives))
            vassal.meisu = meisu;
    }

    private static IEnumerable<int> Lives(HeadlessGame game) => game.Save.kashinList.Select(vassal => vassal.meisu);
}
