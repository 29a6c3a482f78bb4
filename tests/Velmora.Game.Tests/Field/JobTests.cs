/*
 * Follows a vassal's job in a village: the drag that starts it, the countdown, the showing of
 * results, and the return home to rest. Most tests start from PutElderToWork with a fraction of a
 * second left and wait on the work place. A job passes through two stages, which the tests tell
 * apart: while isProcessing is true the time has run out but the results are still being shown,
 * and only when HasWorker turns false is the place free.
 */
namespace Velmora.Game.Tests.Field;

public sealed class JobTests : FieldBench
{
    /// <summary>
    /// Looked up at each use, as is Village, so both stay valid after Reopen has restarted the
    /// game.
    /// </summary>
    private ColonyWorkPlaceView Place => Game.WorkPlace(Farm);

    private ColonyData Village => Game.Village(Farm);

    [Fact]
    public void A_dropped_vassal_develops_the_village_comes_home_tired_and_rests()
    {
        Open();

        // Carry holds the vassal over the place without letting go, which is when the highlight
        // and name plate must show. The job starts only at Release.
        Game.Carry(CellOf(Elder), Place);
        Assert.True(Place.cellActiveImage.IsShown);
        Assert.True(Place.colonyView.ColonyNamePlate.IsShown);
        Game.Release();
        Assert.Equal(KashinData.WorkState.SEISAN, Elder.workState);
        Assert.False(Game.CanReach(CellOf(Elder).bushouDrag));

        // This job runs for its full length, hence the long limit.
        Game.RunUntil(() => Elder.workState == KashinData.WorkState.NORMAL, limit: 300);
        Assert.True(Village.exp > 0);
        Assert.False(Place.HasWorker);

        // Five points short of the full 1000, so that the rest is over within seconds.
        Elder.hp = 995;
        Game.Run(1);
        Assert.True(CellOf(Elder).restArea.IsShown);
        Game.Drag(CellOf(Elder), Place);
        Assert.False(Place.HasWorker);

        // RunUntil returns the seconds it took. The second already run above comes on top of these
        // 2 to 5.
        Assert.InRange(Game.RunUntil(() => CellOf(Elder).bushouDrag.CanDrag), 2, 5);
        Assert.False(CellOf(Elder).restArea.IsShown);
    }

    [Theory]
    [InlineData(Farm)]
    [InlineData(Temple)]
    [InlineData(1)]
    public void A_busy_village_a_finished_one_and_a_building_plot_refuse_a_vassal(int slot)
    {
        Open(save =>
        {
            PutElderToWork(save, 60);
            // Each slot has its own ground for refusal: the farm already has a worker, the temple
            // is at the top level, and slot 1 is empty land that the stock of one makes ready for
            // building.
            save.Build(Temple, ColonyType.TERA, level: 99);
            save.newBuildStock = 1;
        });
        var seat = CellOf(Second).bushouDrag.WorldAt;

        Game.Drag(CellOf(Second), Game.WorkPlace(slot));

        Assert.Equal(KashinData.WorkState.NORMAL, Second.workState);
        // A refused vassal must also return to the exact spot from which he was dragged.
        Assert.Equal(seat, CellOf(Second).bushouDrag.WorldAt);
        Assert.Equal(Elder.BaseSamuraiId, Village.colonyWorkingData.workingKashinId);
    }

    [Fact]
    public void The_countdown_stands_still_during_a_talk_and_resumes_from_the_save()
    {
        Open(save =>
        {
            // The badge drops the fraction: 20.5 shows as 20, and after five seconds 15.5 shows as
            // 15.
            PutElderToWork(save, 20.5f);
            save.GameDay = LastDayOfMonth;
        });

        Game.TalkBox.TalkStart(Talk.Close("Wait."));
        Game.Run(30);
        Assert.Equal("20", Place.timerBadge.WorkTimerText.Text);
        Game.Ok();
        Game.Run(5);
        Assert.Equal("15", Place.timerBadge.WorkTimerText.Text);

        Reopen();
        // The turn of the month saved the game early in the countdown. The job goes on from that
        // moment, so the badge shows 19 and not the 15 last seen.
        Assert.Equal("19", Place.timerBadge.WorkTimerText.Text);
        Assert.False(CellOf(Elder).bushouDrag.CanDrag);
        Game.RunUntil(() => Village.exp > 0);
    }

    [Theory]
    [InlineData(ColonyType.NOSON)]
    [InlineData(ColonyType.KOBO)]
    [InlineData(ColonyType.BUKE)]
    public void Each_level_gained_is_celebrated_and_a_suited_vassal_adds_influence(ColonyType kind)
    {
        Open(save =>
        {
            PutElderToWork(save, 0.5f);
            // The village is still at level 1, but its experience is one point short of leaving
            // level 2. Any gain therefore lifts it by at least two levels at once.
            StandAtEndOf(level: 2, save.Build(Farm, kind));
        });
        var suits = ColonyConfigMaster.IsZokuseiMatch(Elder, Village);

        Game.RunUntil(() => Place.isProcessing);
        var seconds = Game.RunUntil(() => !Place.isProcessing);

        // The village began at level 1.
        var levels = Village.lv - 1;
        Assert.True(levels >= 2);
        Assert.Equal(levels, TimesPlayed(OTO.FX_NEW_FINDOUT));
        // Each level adds 0.6 seconds to a base of 1.6, and a suited vassal one more: two levels
        // take 2.8 seconds, or 3.8 when he suits.
        Assert.Equal(1.6 + 0.6 * levels + (suits ? 1 : 0), seconds, tolerance: 0.2);
        Assert.Equal(suits, Village.influVal > 0);
    }

    [Fact]
    public void Levelling_stops_at_99_and_the_experience_is_kept()
    {
        Open(save =>
        {
            PutElderToWork(save, 0.5f);
            // At level 98 with the experience for 99 all but complete, the job would carry the
            // village past 99 if nothing stopped it.
            StandAtEndOf(level: 99, save.Build(Farm, ColonyType.NOSON, level: 98));
        });
        var before = Village.exp;

        Game.RunUntil(() => !Place.HasWorker);

        Assert.Equal(99, Village.lv);
        Assert.True(Village.exp > before);
    }

    [Fact]
    public void Experience_at_the_top_stops_at_the_largest_number_instead_of_wrapping()
    {
        Open(save =>
        {
            PutElderToWork(save, 0.5f);
            // This is 47 below int.MaxValue, so a larger gain would turn the sum negative if it
            // were added unchecked.
            save.Build(Farm, ColonyType.NOSON, level: 99).exp = 2147483600;
        });

        Game.RunUntil(() => !Place.HasWorker);

        Assert.Equal((99, int.MaxValue), (Village.lv, Village.exp));
    }

    [Fact]
    public void A_worker_stays_busy_until_his_results_have_been_shown()
    {
        Open(save => PutElderToWork(save, 0.5f));
        Game.RunUntil(() => Place.isProcessing);

        // Any drag redraws the slots, and the order button rebuilds the box.
        Game.Drag(CellOf(Second), Place);
        Game.Tap(Game.Box.orderBtn);

        // Neither redraw may cut the showing short, let the second vassal in or make the elder
        // draggable too early.
        Assert.True(Place.isProcessing);
        Assert.Equal(KashinData.WorkState.NORMAL, Second.workState);
        Assert.False(Game.CanReach(CellOf(Elder).bushouDrag));
        Game.RunUntil(() => !Place.isProcessing);
        Assert.True(CellOf(Elder).bushouDrag.IsShown);
    }

    [Fact]
    public void A_worker_saved_while_his_job_was_ending_is_idle_on_return()
    {
        Open(save =>
        {
            PutElderToWork(save, 0.75f);
            save.GameDay = LastDayOfMonth;
        });
        // The 0.75 seconds run out before the day does, so the month's turn, which saves the game,
        // falls while the results are still being shown.
        Game.RunUntil(() => Save.GameDay > LastDayOfMonth);
        Assert.True(Place.isProcessing);

        Reopen();

        // The saved state brings him home without a worker left in the village and without the
        // experience of that job.
        Assert.Equal((LastDayOfMonth + 1, KashinData.WorkState.NORMAL), (Save.GameDay, Elder.workState));
        Assert.Equal((0, false), (Village.exp, Place.HasWorker));
    }

    /// <summary>
    /// Sets the experience one point below the end of the given level. The temporary ColonyData
    /// serves only to look up that limit; the village keeps its own level.
    /// </summary>
    private static void StandAtEndOf(int level, ColonyData village) =>
        village.exp = ColonyConfigMaster.GetColonyLvData(new ColonyData { lv = level }).NextExp - 1;
}
