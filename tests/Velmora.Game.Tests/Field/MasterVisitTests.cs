/*
 * Covers the visits of masters, who speak before their gift takes effect. The tests harvest a
 * visitor's crop and read the talk box line by line, comparing it with the visitor's row in the
 * data. SweepOverMasters collects two crops in one stroke, to show that talks queue up instead of
 * replacing each other and that the first-time scene waits for them.
 */
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Game.Tests.Field;

public sealed class MasterVisitTests : FieldBench
{
    [Fact]
    public void A_new_master_introduces_himself_and_regrets_a_missing_village()
    {
        // An established game has no village of the kind that this gift favours, so the master
        // must turn to regret.
        Open(save => save.Grow(Temple, Visit(5, CropType.Inful_Machi, 30)));
        var master = DataMgr.Ins.VisitorListDataById(5)!;

        Game.Tap(CropAt(Temple));
        Assert.Equal(master.Word1, Game.Ok());
        Assert.Equal((master.FullName, "BgmVisit"), (Game.TalkBox.bushouNameText.Text, Game.Platform.Music));
        Assert.EndsWith("There doesn't seem to be a market for it. Another time.", Game.ReadTalk());
        Game.Tap(Game.TalkBox.shareBtn);
        Game.Step();
        Game.Tap(Game.Find<InfoWebViewMgr>().CloseBtn);

        // Music and clock return only after the page opened by the share button has been closed.
        Assert.Equal(("BgmField", true), (Game.Platform.Music, Game.IsClockRunning));
        Reopen();
        Assert.Empty(Game.Crops);
        // He is recorded as met although his gift found no village.
        Assert.Equal(5, Assert.Single(Save.Masters).visitorId);
    }

    [Fact]
    public void A_master_waiting_in_the_field_speaks_the_language_chosen_since_his_crop_grew()
    {
        Open(save =>
        {
            save.Grow(Temple, Visit(5, CropType.Inful_Machi, 30));
            save.Grow(Farm, Money(500));
        });
        Game.Restart();
        Game.Tap(Game.Find<OpeningView>().JpBtn);
        Game.Step();
        Game.PressStart();
        // Fetched after the language was switched, so that the expected name and words are in the
        // new language.
        var master = DataMgr.Ins.VisitorListDataById(5)!;

        Assert.Equal(master.FullName, CropAt(Temple).kanjiTmp.Text);
        Assert.Empty(CropAt(Farm).Descendants<BushouView>());
        Game.Tap(CropAt(Temple));
        Assert.Equal((master.Word1, master.FullName), (Game.ReadTalk(), Game.TalkBox.bushouNameText.Text));
    }

    [Fact]
    public void Two_masters_swept_up_together_speak_in_turn_and_then_the_first_time_scene_plays()
    {
        SweepOverMasters(1, 2, isFirstEver: true);

        Assert.Equal(DataMgr.Ins.VisitorListDataById(1)!.Word1, Game.FinishTalk()[0]);

        // The scene's guard is up by now, and its time comes while the second master still speaks.
        Game.Run(3);
        // The guard covers the screen while the scene waits, yet the second talk must still be
        // readable beneath it.
        Assert.True(Game.Find<UIMgr>().AllGard.IsShown);
        Assert.Equal(DataMgr.Ins.VisitorListDataById(2)!.Word1, Game.FinishTalk()[0]);
        Assert.Equal(6, Game.FinishTalk().Count);

        Assert.Empty(Game.Crops);
        // Both gifts reached the farm, 10 + 20, and a reachable order button shows that the guard
        // is gone.
        Assert.Equal((30, true), (Game.Village(Farm).influVal, Game.CanReach(Game.Box.orderBtn)));
    }

    [Fact]
    public void A_master_swept_up_twice_speaks_once_and_gives_twice()
    {
        SweepOverMasters(1, 1, isFirstEver: false);

        Game.FinishTalk();
        Game.Run(2);

        // The second crop of the same master adds its 20 without a talk of its own.
        Assert.Equal((30, false), (Game.Village(Farm).influVal, Game.TalkBox.IsShown));
    }

    private void SweepOverMasters(int left, int right, bool isFirstEver)
    {
        Open(save =>
        {
            // The flag is true once the first-time scene is over, hence the negation.
            save.isFirstVisitor = !isFirstEver;
            save.Grow(Workshop, Visit(left, CropType.Inful_Noson, 10));
            save.Grow(Temple, Visit(right, CropType.Inful_Noson, 20));
        });
        Game.Swipe(CropAt(Workshop).WorldAt, CropAt(Temple).WorldAt);
    }
}
