/*
 * Pins what a village hands over as a crop: money, troops, samurai, treasures or the gifts of
 * visiting masters. Most tests go through Publish, which feeds scripted draws to GetCropData; the
 * order of the draws follows the decisions inside that method, so a changed decision shifts the
 * meaning of those after it. Publishing also changes the save, such as the crop counter and what
 * was found before, and several tests publish repeatedly to show that. Establish sets up a house
 * that is past the special rules for beginners.
 */
using static Velmora.Game.Core.Saving.CropData;
using static Velmora.Game.Tests.FixtureContent;
using static Velmora.Game.Tests.RuleBench;
using static Velmora.Game.Tests.ScriptedRandom;

namespace Velmora.Game.Tests.Rules;

public sealed class CropRuleTests : IDisposable
{
    private readonly RuleBench game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The final 0 in the assertion shows that publishing spends the village's influence. For the
    /// fort, draw 71 is the last that still brings troops; 72 brings a samurai, as the test on
    /// forts shows.
    /// </summary>
    [Theory]
    [InlineData(ColonyType.NOSON, 1, new int[0], 1649, "kane03")]
    [InlineData(ColonyType.MACHI, 2, new int[0], 2474, "kin03")]
    [InlineData(ColonyType.BUKE, 1, new[] { 71 }, 1648, "hei_03")]
    [InlineData(ColonyType.KOBO, 1, new[] { 0 }, 1648, "")]
    public void Influence_and_the_production_bonus_raise_a_yield(ColonyType kind, int lv, int[] draws, int amount, string picture)
    {
        game.Save.seisanBonus = 10;
        var village = Village(kind, lv, influence: 50);
        var crop = Publish(village, draws);

        Assert.Equal((1, village.Id, amount, picture, 0), (crop.Id, crop.colonyId, crop.pointVal, crop.imgPath, village.influVal));
    }

    [Theory]
    [InlineData(Low, 50)]
    [InlineData(High, 300)]
    public void A_bumper_harvest_shrinks_the_amount_but_not_the_picture(int draw, int amount)
    {
        // Set directly on the view, because the scene is never stepped and no clock would start
        // the boost.
        BoostClockView.Ins.boostState = BoostClockView.BoostState.BOOST_ACTIVE;
        var crop = Publish(Village(ColonyType.NOSON), draw);

        // Amounts of 50 and 300 would by themselves show kane01, which lasts up to 499. The
        // picture is thus chosen before the amount shrinks.
        Assert.Equal((amount, "kane02"), (crop.pointVal, crop.imgPath));
    }

    [Fact]
    public void Past_the_largest_number_crops_are_numbered_from_one_again()
    {
        // One below the limit, so the first crop still gets the largest number and the second must
        // restart at 1 instead of overflowing to a negative one.
        game.Save.cropCount = int.MaxValue - 1;
        var village = Village(ColonyType.NOSON, 1, influence: 0);

        Assert.Equal([int.MaxValue, 1, 2], [Publish(village, []).Id, Publish(village, []).Id, Publish(village, []).Id]);
    }

    [Fact]
    public void Forts_never_yield_two_samurai_in_a_row()
    {
        // Draw 72 brings a samurai and the 0 picks the Clerk. The next fort yields money even on
        // 99, and that crop in between allows a samurai again.
        var first = Publish(Village(ColonyType.BUKE), 72, 0);
        var second = Publish(Village(ColonyType.BUKE), 99);
        // A vassal whose meisu is 0 no longer serves, so he can be found again, but not as a new
        // discovery.
        game.Hire(Clerk).meisu = 0;
        var third = Publish(Village(ColonyType.BUKE), 72, 0);

        Assert.Equal((Clerk, true), (first.cropSamuraiData!.Id, first.isNewDiscovery));
        Assert.Equal(cropType.Money, second.typeState);
        Assert.Equal((Clerk, false), (third.cropSamuraiData!.Id, third.isNewDiscovery));
    }

    [Fact]
    public void A_draw_at_a_rarity_that_nothing_has_takes_the_nearest()
    {
        // The scripted draws ask for a rarity without candidates in the fixture sheets; the result
        // must be a neighbour, not null.
        Assert.Equal(Veteran, Publish(Village(ColonyType.BUKE, lv: 99), 39, Low, High).samuraiData!.Id);
        Assert.Equal(Sword, Publish(Village(ColonyType.KOBO, lv: 2), Low, High).TreasureListData!.Id);
    }

    [Fact]
    public void Until_one_is_received_every_sanctuary_brings_the_first_master()
    {
        // isFirstVisitor is still false here, so shrine and church both bring the Preacher. Merely
        // publishing him ends his being new, while the flag stays as it was.
        var first = Publish(Village(ColonyType.JINJYA, lv: 50), Low);
        var again = Publish(Village(ColonyType.KYOKAI), High);

        Assert.Equal((Preacher, cropType.Inful_Noson, 10, true), (first.visitorId, first.typeState, first.pointVal, first.isNewDiscovery));
        Assert.Equal((Preacher, 21, false), (again.visitorId, again.pointVal, again.isNewDiscovery));
    }

    /// <summary>
    /// In a temple without influence the third draw gives a samurai at 79, a treasure at 78 and a
    /// master at 54; with influence 130, 66 is enough for a samurai and 46 for a treasure. The
    /// fourth picks the kind of samurai: 75 the Monk, 76 the rarer Abbot, who takes one more draw.
    /// A church has no samurai to offer, so even 79 ends with a master.
    /// </summary>
    [Theory]
    [InlineData(ColonyType.TERA, 0, new[] { High, 0, 79, 75, 0 }, cropType.Kashin, Monk, 0)]
    [InlineData(ColonyType.TERA, 0, new[] { High, 0, 79, 76, 0, 0 }, cropType.Kashin, Abbot, 0)]
    [InlineData(ColonyType.TERA, 130, new[] { High, 0, 66, 66, 0, 0 }, cropType.Kashin, Abbot, 0)]
    [InlineData(ColonyType.TERA, 0, new[] { High, 0, 78, 0 }, cropType.Treasure, Sutra, 300)]
    [InlineData(ColonyType.TERA, 130, new[] { High, 0, 46, 0 }, cropType.Treasure, Sutra, 300)]
    [InlineData(ColonyType.TERA, 0, new[] { High, 0, 54 }, cropType.Chaki, TeaMaster, 0)]
    [InlineData(ColonyType.TERA, 0, new[] { 0, 54 }, cropType.JYUMYOU, Sage, 3)]
    [InlineData(ColonyType.KYOKAI, 0, new[] { High, High, 0, 79, 0, High }, cropType.Inful_All, Missionary, 7)]
    [InlineData(ColonyType.KYOKAI, 0, new[] { High, High, 0, 55, Low }, cropType.Inful_All, Missionary, 3)]
    [InlineData(ColonyType.JINJYA, 0, new[] { 0, 0 }, cropType.Money, 0, 3001)]
    public void A_sanctuary_finds_a_samurai_a_treasure_or_else_a_master(
        ColonyType kind, int influence, int[] draws, cropType type, int id, int amount)
    {
        // Without this, the first master or the samurai sent to a small house would come before
        // the draws in the table count.
        Establish();
        var crop = Publish(Village(kind, lv: 2, influence), draws);
        // Takes whichever find is present; visitorId comes last because it is 0, not null, when
        // nobody visits.
        var found = crop.cropSamuraiData?.Id ?? crop.TreasureListData?.Id ?? crop.visitorId;

        Assert.Equal((type, id, amount), (crop.typeState, found, crop.pointVal));
    }

    [Fact]
    public void A_house_down_to_one_vassal_is_sent_a_samurai()
    {
        Establish();
        // Leaves one of the two vassals in service, which is what calls for help.
        game.Save.kashinList[0].meisu = 0;

        Assert.Equal(cropType.Kashin, Publish(Village(ColonyType.TERA), 0, 0, 0).typeState);
    }

    [Fact]
    public void A_tea_master_comes_once_and_then_the_nearest_master_takes_his_place()
    {
        Establish();
        var party = Publish(Village(ColonyType.TERA, lv: 2), High, 0, 0);
        // The first three draws match the party's. Only the earlier visit differs, so the tea
        // master is passed over and one more draw sets the Physician's amount.
        var next = Publish(Village(ColonyType.TERA, lv: 2), High, 0, 0, High);

        Assert.Equal(TeaMaster, party.visitorId);
        Assert.Equal((Physician, cropType.HP, 59), (next.visitorId, next.typeState, next.pointVal));
    }

    [Fact]
    public void Prizes_become_numbered_crops()
    {
        // Login, kokoro and kani prizes share one counter, so the order of this list fixes the
        // numbers 1 to 5 expected below.
        CropData[] crops =
        [
            CropConfigMaster.GetBonusCropData(LoginBonusMaster.datas[0]),
            CropConfigMaster.GetBonusCropData(KokoroPrizeMaster.treasureBonusDatas[1]),
            CropConfigMaster.GetBonusCropData(KokoroPrizeMaster.treasureBonusDatas[2]),
            CropConfigMaster.GetBonusCropData(KokoroPrizeMaster.bushoBonusDatas[^1]),
            CropConfigMaster.GetKaniCropData(),
        ];

        Assert.Equal(
            [
                (1, cropType.Money, 5000, "kane04"),
                (2, cropType.Tamatebako_Normal, 0, ""),
                (3, cropType.Money, 22000, "kane06"),
                (4, cropType.Tamatebako_Rare, 0, ""),
                (5, cropType.Tamatebako_Rare, 0, ""),
            ],
            crops.Select(crop => (crop.Id, crop.typeState, crop.pointVal, crop.imgPath)));
    }

    /// <summary>
    /// The pairs sit on either side of a step: 499 and 500 change both pictures, while 10000
    /// changes only the rice, as the troops already show their largest at 9999.
    /// </summary>
    [Theory]
    [InlineData(499, "kane01", "hei_01")]
    [InlineData(500, "kane02", "hei_02")]
    [InlineData(9999, "kane05", "hei_04")]
    [InlineData(10000, "kane06", "hei_04")]
    public void The_picture_grows_with_the_amount(int amount, string rice, string troops) =>
        Assert.Equal((rice, troops), (ConfigMaster.GetKomeImgPath(amount), ConfigMaster.GetHeiryokuImgPath(amount)));

    /// <summary>
    /// Runs one publication on exactly these draws; an empty list stands for a crop that needs no
    /// chance.
    /// </summary>
    private CropData Publish(ColonyData village, params int[] draws) =>
        game.Random.Drawing(draws, () => CropConfigMaster.GetCropData(village));

    /// <summary>A house with two vassals that has received its first master.</summary>
    private void Establish()
    {
        // Ends the rule that each sanctuary brings the first master.
        game.Save.isFirstVisitor = true;
        game.Hire(Clerk);
        game.Hire(Poet);
    }
}
