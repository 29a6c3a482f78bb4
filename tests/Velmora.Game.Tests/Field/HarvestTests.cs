/*
 * Follows harvested crops from the tap or swipe to the money, influence, health or years that they
 * yield. Most tests grow crops in a prepared save, harvest them, let the game run while the gain
 * arrives, and then reopen to see whether it was saved. HarvestGiftAndReopen holds that sequence
 * for gifts from a master who is already known. The last tests cover the small crops that appear
 * on open land outside the villages.
 */
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Game.Tests.Field;

public sealed class HarvestTests : FieldBench
{
    /// <summary>
    /// Crops at the castle carry this number as their colonyId in place of a village slot, which
    /// lets CropAt find them.
    /// </summary>
    private const int Castle = 999;
    /// <summary>
    /// The visitor whom HarvestGiftAndReopen uses for its gifts.
    /// </summary>
    private const int Master = 1;

    [Fact]
    public void A_swipe_harvests_each_crop_once_and_the_money_is_saved_when_it_arrives()
    {
        Open(save =>
        {
            save.BuildAll();
            save.Money = 0;
            // The three amounts use different digits, so the total tells which crops were paid: a
            // second harvest of the middle one would make 341.
            save.Grow(8, Money(1));
            save.Grow(9, Money(20));
            save.Grow(10, Money(300));
        });
        Game.Run(0.5f);
        var (left, right) = (CropAt(8).WorldAt, CropAt(10).WorldAt);

        Game.Swipe(left, right);
        Game.Swipe(right, left);
        // The money is still on its way here, and the save must not hold it before it arrives.
        Assert.Equal(0, Save.Money);
        Game.Run(1.5f);
        Assert.Equal("321", Game.Header.myMoneyPointView.valueText.Text);

        Reopen();
        Assert.Equal(321, Save.Money);
        Assert.Empty(Game.Crops);
    }

    [Fact]
    public void A_gain_counts_up_from_the_money_last_shown()
    {
        Open(save => save.Money = 5000);
        var display = Game.Header.myMoneyPointView.valueText;
        Game.Header.GetMoneyAnim();
        Game.Run(0.5f);

        // As after a battle, which is paid for without a count.
        Save.Money = 1000;
        // Brings the shown amount down to 1000 without a count. Clearing the effects afterwards
        // leaves only the sounds of the second gain to be counted.
        Game.Header.SilentUpdateMoney();
        Game.Platform.Effects.Clear();
        SaveDataManager.SetMoney(100);
        Game.Header.GetMoneyAnim();
        Game.Step();

        // One step into the count the text must lie between the old 1000 and the new 1100. A count
        // that began at the earlier 5000 would fall outside and would run downwards.
        Assert.InRange(int.Parse(display.Text), 1000, 1100);
        Assert.Equal((1, 0), (TimesPlayed(OTO.FX_GET), TimesPlayed(OTO.FX_PAY)));
    }

    [Theory]
    [InlineData(CropType.Inful_All, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(CropType.Inful_Buke, new[] { 1, 9 })]
    [InlineData(CropType.Inful_Machi, new[] { 2, 8 })]
    [InlineData(CropType.Inful_Noson, new[] { 3, 10 })]
    [InlineData(CropType.Inful_Kobo, new[] { 4 })]
    [InlineData(CropType.Inful_Tera, new[] { 5, 6, 7 })]
    public void A_known_masters_favour_reaches_its_villages_and_the_save(CropType favour, int[] slots)
    {
        HarvestGiftAndReopen(favour, 30, save => save.BuildAll());

        // Each village reached receives the full 30, not a share of it, so the slots can be picked
        // out by that exact value.
        Assert.Equal(slots, Save.coloniesList.Where(village => village.influVal == 30).Select(village => village.Id));
    }

    [Fact]
    public void Rest_heals_three_of_the_tired_and_is_saved()
    {
        HarvestGiftAndReopen(CropType.HP, 200, save =>
        {
            save.AddVassals(1, 2);
            // The slice is a new list of the same vassals, so these writes reach the save. The
            // first vassal keeps full health and must not use up one of the three cures.
            save.kashinList[1..].ForEach(vassal => vassal.hp = 500);
        });

        // In hundreds: one tired vassal stays at 5, three rise from 5 to 7, and the rested one is
        // still at 10. Sorting makes it irrelevant which three were healed.
        Assert.Equal([5, 7, 7, 7, 10], Save.kashinList.Select(vassal => vassal.hp / 100).Order());
    }

    [Theory]
    [InlineData(15, 16, 18)]
    [InlineData(16, 17, 17)]
    public void Long_life_adds_years_but_only_one_to_the_long_lived_and_is_saved(int years, int least, int most)
    {
        HarvestGiftAndReopen(CropType.JYUMYOU, 4, save => save.kashinList.ForEach(vassal => vassal.meisu = years));

        // One vassal alone may differ from the rest. From 15 years he gains 1 to 3, but from 16
        // exactly 1, so the limit lies between the two rows.
        Assert.InRange(Assert.Single(Save.kashinList, vassal => vassal.meisu != years).meisu, least, most);
    }

    [Fact]
    public void A_tea_masters_gift_waits_at_the_castle_and_pays_its_worth()
    {
        VisitorListData teaMaster = null!;
        // The row is looked up inside the callback and kept for use after Open. The visit's own
        // amount is 0, so the payment at the end can only come from the gift's Point.
        Open(save => save.Grow(Temple, Visit((teaMaster = DataMgr.Ins.visitorList.dataArray.First(row => row.Job == "cha")).Id, CropType.Chaki, 0)));
        var (gift, money) = (DataMgr.Ins.TreasureIdToTreasureData(teaMaster.Getkahouid)!, Save.Money);

        Game.Tap(CropAt(Temple));
        Assert.Equal($"'{gift.Ja}' will be presented.", Game.FinishTalk()[1]);
        Game.Step();
        // The gift has to survive the restart as a crop at the castle before it can be tapped.
        Reopen();
        Game.Tap(CropAt(Castle));
        Game.Run(1.5f);

        Assert.Equal(gift.Ja, Game.Windows.getKahouWindow.nameText.Text);
        Assert.Equal(money + gift.Point, Save.Money);
    }

    [Fact]
    public void The_castle_shows_its_crops_one_at_a_time_in_order_across_a_restart()
    {
        Open();
        foreach (var amount in (int[])[1, 2, 3])
            HonjyoView.Ins.OnAddCropItem(CropConfigMaster.GetBonusCropData(new LoginBonusData(1, LoginBonusData.BonusType.MONEY, amount)));

        Assert.Equal(1, HarvestCastle());
        Reopen();
        // The elements are evaluated from left to right, so this also checks that the two crops
        // still waiting keep their order through the restart.
        Assert.Equal([2, 3], [HarvestCastle(), HarvestCastle()]);
        Assert.Empty(Game.Crops);

        int HarvestCastle()
        {
            // Single fails if a second crop is shown before the first has been taken.
            var crop = Assert.Single(Game.Crops);
            Game.Tap(crop);
            Game.Run(1.5f);
            return crop.cropData.pointVal;
        }
    }

    [Fact]
    public void A_mini_crop_turns_up_on_the_second_day_and_pays_once()
    {
        Open();
        var items = Game.Find<AutoMiniCropsArea>().autoMiniCropPlaces.Select(place => place.miniCropItemView).ToList();
        Game.RunUntil(() => items.Exists(item => item.IsShown));
        Assert.Equal(2, Save.GameDay);
        var (radish, money) = (items.Single(item => item.IsShown), Save.Money);

        // The stroke passes over the radish and back again, so a crop that could be taken twice
        // would pay double.
        Game.Swipe(radish.WorldAt, radish.WorldAt + (80, 0));
        Game.Swipe(radish.WorldAt + (80, 0), radish.WorldAt);
        Game.Run(1);

        Assert.Equal((money + radish.Amount, false), (Save.Money, radish.IsShown));
    }

    [Fact]
    public void Mini_crops_keep_to_wild_land_and_within_reach()
    {
        Open(save => save.BuildAll());
        var area = Game.Find<AutoMiniCropsArea>();

        // Asks for as many crops as there are places, so that the spots that must stay empty are
        // put to the test too.
        foreach (var _ in area.autoMiniCropPlaces)
            area.publishCropItem(3);
        Game.Run(0.5f);

        var shown = area.Descendants<AutoMiniCropItemView>().Where(item => item.IsShown).ToList();
        // With all villages built, one spot for each of them is ruled out and the others are
        // filled.
        Assert.Equal(area.Children.Count - SaveData.ColonyCount, shown.Count);
        Assert.All(shown, item => Assert.True(Game.CanReach(item)));

        // Nor do they stand on a building, wherever on their spot they fall.
        var buildings = Game.Find<ColoniesMgr>().allColonies.Select(view => view.ColonyImageView.HouseImg)
            .Select(house => Box.Around(house.WorldAt, house.WorldBox.Size * 0.6f));
        // A building's body is taken as the middle of its picture, 0.6 of the width and height, so
        // a crop may overlap the outer edge.
        Assert.All(shown, item => Assert.All(buildings, body => Assert.True(body.Intersect(item.itemArea.WorldBox).IsEmpty)));
    }

    private void HarvestGiftAndReopen(CropType gift, int amount, Action<SaveData> prepare)
    {
        // The master joins the known ones before his crop is harvested, so no introduction holds
        // up the gift and running the clock is enough.
        Open(save =>
        {
            prepare(save);
            save.AddMasters(Master);
            save.Grow(Temple, Visit(Master, gift, amount));
        });
        Game.Tap(CropAt(Temple));
        Game.Run(1.5f);
        Reopen();
        Assert.Empty(Game.Crops);
    }
}
