/*
 * Covers the box that lists the vassals: its paging and order, what happens to a drag when the box
 * changes, and how vassals lose years, die and come back. Dice.Percent decides whether a year is
 * lost, so tests set it just before the event that draws. A dead vassal stays in the save's list
 * with no years left and is only missing from the box, which is why Elder can still be read after
 * his death.
 */
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Game.Tests.Field;

public sealed class VassalBoxTests : FieldBench
{
    /// <summary>
    /// Evaluated anew at each use, so it follows the box through page turns, reordering and
    /// rebuilds.
    /// </summary>
    private IEnumerable<KashinData> Shown => Game.Box.seisanBoxCellViewList.Select(cell => cell.kashinData);

    [Fact]
    public void The_living_are_shown_five_to_a_page_in_the_chosen_order()
    {
        Open(save =>
        {
            save.AddVassals(1, 2, 3, 4);
            // Of seven vassals six are living, which makes one full page and a second with a
            // single cell.
            save.kashinList[0].meisu = 0;
        });
        var byNumber = Save.LivingVassals.OrderBy(vassal => vassal.SamuraiData().Number).ToList();

        Assert.Equal(byNumber[..5], Shown);
        Assert.False(Game.Box.leftBtn.IsShown);

        Game.Tap(Game.Box.rightBtn);
        Assert.Equal(byNumber[5..], Shown);
        Assert.Equal(("2 / 2", false), (Game.Box.currentPagingText.Text, Game.Box.rightBtn.IsShown));

        Game.Tap(Game.Box.orderBtn);
        // The new order starts again at the first page: the six reversed, less the lowest number,
        // which falls on page two.
        Assert.Equal(byNumber[1..].AsEnumerable().Reverse(), Shown);
        Game.Tap(Game.Box.orderBtn);
        // The third order puts the latest to join first: the four added here, then 44 as the last
        // of the established ones.
        Assert.Equal([4, 3, 2, 1, 44], Shown.Select(vassal => vassal.BaseSamuraiId));
    }

    [Theory]
    [InlineData(CropType.JYUMYOU)]
    [InlineData(CropType.Tamatebako_Normal)]
    public void A_rebuild_or_a_window_ends_a_drag_cleanly(CropType interruption)
    {
        Open(save =>
        {
            save.AddMasters(1);
            save.Grow(Workshop, interruption == CropType.JYUMYOU ? Visit(1, interruption, 1) : new CropData { typeState = interruption });
        });
        var place = Game.WorkPlace(Farm);

        // The gift of life rebuilds the box, and the jade box opens its window, while the vassal is held over the farm.
        Game.Tap(CropAt(Workshop));
        // The drag must begin before the harvest takes effect, so that the interruption strikes
        // while the vassal is held.
        Game.Carry(CellOf(Elder), place);
        Assert.True(place.cellActiveImage.IsShown);
        // Kept because a rebuild destroys this very cell, while CellOf would then find its
        // replacement.
        var cell = CellOf(Elder);
        Game.RunUntil(() => cell.IsDestroyed || Game.Windows.IsAnyWindowOpen);

        Assert.Equal(SeisanBoxView.DragState.NORMAL, Game.Box.dragState);
        Assert.False(place.cellActiveImage.IsShown || place.colonyView.ColonyNamePlate.IsShown);
        Game.Release();
        // Letting go after the interruption must not count as a drop on the farm.
        Assert.False(place.HasWorker);
    }

    [Theory]
    [InlineData(5, 15)]
    [InlineData(6, 30)]
    [InlineData(12, 30)]
    [InlineData(13, 50)]
    public void Coming_home_may_cost_a_year_the_likelier_the_larger_the_household(int living, int chance)
    {
        // Fills the household up to the wanted size with ids from 100 onwards.
        Open(save => save.AddVassals(Enumerable.Range(100, living - save.kashinList.Count)));

        // The draw has to be below the chance: with six living, 29 costs a year and 30 does not.
        Assert.Equal([1, 0], [YearsLost(draw: chance - 1), YearsLost(draw: chance)]);

        int YearsLost(int draw)
        {
            var cell = Game.VassalCell(0);
            var before = cell.kashinData.meisu;
            Dice.Percent = draw;
            // Calls the return from work directly, so that no job has to be played.
            cell.ActiveMode(isBackFromWork: true);
            Game.Run(2);
            return before - cell.kashinData.meisu;
        }
    }

    [Fact]
    public void A_vassal_who_loses_his_last_year_dies_and_stays_dead()
    {
        Open(save =>
        {
            PutElderToWork(save, 0.5f);
            save.kashinList[0].meisu = 1;
        });
        // Makes the return from work cost the only year he has left.
        Dice.Percent = LoadedDice.Always;

        Game.RunUntil(() => Game.Box.CellOf(Elder) == null, limit: 12);
        Assert.StartsWith($"上様、{Elder.SamuraiData().FullName} has run out of lives", Game.Bubble);
        Assert.Equal(1, TimesPlayed(OTO.FX_KAMINARI));

        Reopen();
        // His record is kept with zero years, and the count falls from three living to two.
        Assert.Equal((0, "2"), (Elder.meisu, Game.Box.workingMemberText.Text));
    }

    [Fact]
    public void A_job_that_ends_just_after_the_last_year_ran_out_does_not_put_off_the_death()
    {
        Open(save =>
        {
            // Starting a day before the year's last gives the short job time to run out first, so
            // that the last year is lost shortly before he is released from the village.
            PutElderToWork(save, 1);
            (save.GameDay, save.kashinList[0].meisu) = (LastDayOfYear - 1, 1);

            // So far from the next level, and so unsuited, that the results take the shortest time.
            save.Build(Farm, ColonyType.NOSON, level: 90).type = new[] { ColonyType.NOSON, ColonyType.KOBO }
                .First(kind => !ColonyConfigMaster.IsZokuseiMatch(save.kashinList[0], new ColonyData { type = kind }));
        });

        Dice.Percent = LoadedDice.Always;
        Game.RunUntil(() => !Elder.IsAlive);
        // Coming home must not cost anything more, so the death can only stem from the new year.
        Dice.Percent = LoadedDice.Never;
        // Proves that the two events really fall close together, with the loss of the year first.
        Assert.InRange(Game.RunUntil(() => !Game.WorkPlace(Farm).HasWorker), 0.1f, 1);

        Game.RunUntil(() => Game.Box.CellOf(Elder) == null, limit: 5);
        // A single thunderclap means that he was not mourned once for each event.
        Assert.Equal(1, TimesPlayed(OTO.FX_KAMINARI));
    }

    [Fact]
    public void The_last_death_of_all_is_mourned()
    {
        Open(save =>
        {
            save.GameDay = LastDayOfYear;
            // With one year apiece and a draw that always costs one, the new year takes the whole
            // household.
            save.kashinList.ForEach(vassal => vassal.meisu = 1);
        });
        Dice.Percent = LoadedDice.Always;

        Game.RunUntil(() => !Shown.Any(), limit: 5);

        Assert.Equal("You lost my retainer..", Game.Bubble);
    }

    [Fact]
    public void A_dead_vassal_found_again_in_a_village_is_back_in_the_box()
    {
        Open(save =>
        {
            save.kashinList[0].meisu = 0;
            // The crop holds the very samurai whose years have run out, so the find revives his
            // record instead of adding another.
            save.Grow(Temple, Samurai(save.kashinList[0].BaseSamuraiId));
        });
        Assert.DoesNotContain(Elder, Shown);

        Game.Tap(CropAt(Temple));
        Game.Run(0.5f);

        Assert.Contains(Elder, Shown);
        Assert.StartsWith(Elder.SamuraiData().FullName, Game.Bubble);
        // Unlike a newcomer from a jade box, he is announced in the bubble alone.
        Assert.False(Game.Windows.IsAnyWindowOpen);
    }
}
