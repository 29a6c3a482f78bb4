/*
 * Plays the moments when a samurai or a treasure turns up in a village crop. Tests prepare a save
 * through Open, tap or swipe the crop, then go through talks and windows in the order in which the
 * game shows them. OpenJadeBox does the step that samurai finds share and leaves the button that
 * follows to its caller. After Reopen the assertions see what was saved, not what was still on
 * screen.
 */
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Game.Tests.Field;

public sealed class FindTests : FieldBench
{
    private GetWindow Window => Game.Windows.getWindow;

    [Theory]
    [InlineData(CropType.Tamatebako_Normal, 0, 5)]
    [InlineData(CropType.Tamatebako_Rare, 6, 10)]
    public void A_jade_box_opens_at_a_tap_and_its_samurai_is_saved(CropType box, int leastRarity, int mostRarity)
    {
        Open(save =>
        {
            // With the list emptied, Elder can only be the samurai from the box.
            save.kashinList.Clear();
            save.Grow(Farm, new CropData { typeState = box });
        });

        Game.Tap(CropAt(Farm));
        OpenJadeBox();
        Assert.False(Game.IsClockRunning);
        Assert.Equal(Elder.SamuraiData().FullName, Window.nameText.Text);
        Game.TapWhenReady(Window.okBtn);
        Assert.True(Game.IsClockRunning);
        Assert.True(Game.CanReach(CellOf(Elder).bushouDrag));

        Reopen();
        Assert.InRange(Elder.SamuraiData().Rare, leastRarity, mostRarity);
        Assert.Empty(Game.Crops);
    }

    [Fact]
    public void The_first_samurai_brings_a_scene_and_the_second_does_not()
    {
        Open(save =>
        {
            // False means that the scene has yet to play.
            save.isFirstGetKashin = false;
            save.Grow(Temple, Samurai(1));
            save.Grow(Farm, Samurai(2));
        });

        Game.Tap(CropAt(Temple));
        OpenJadeBox();
        Game.TapWhenReady(Window.detailBtn);
        Assert.Equal(8, Game.FinishTalk().Count);
        Assert.False(Game.Windows.IsAnyWindowOpen);

        // The restart proves that the scene is remembered in the save: the same button now leads
        // to the detail window instead.
        Reopen();
        Game.Tap(CropAt(Farm));
        OpenJadeBox();
        Game.TapWhenReady(Window.detailBtn);
        Assert.Equal((true, false), (Game.Windows.bushouDetailWindow.IsShown, Window.IsShown));
    }

    [Fact]
    public void A_treasure_is_presented_once_and_pays_each_time()
    {
        Open(save =>
        {
            (save.isFirstTreasure, save.Money) = (false, 0);
            // Both crops hold the same treasure, so 100 + 20 is paid while the list gains one
            // entry.
            save.Grow(Workshop, Treasure(1)).pointVal = 100;
            save.Grow(Temple, Treasure(1)).pointVal = 20;
        });

        Game.Tap(CropAt(Workshop));
        Game.TapWhenReady(Game.Windows.getKahouWindow.okBtn);
        Assert.Equal(7, Game.FinishTalk().Count);
        Game.Tap(CropAt(Temple));
        Game.Run(1.5f);
        Assert.False(Game.Windows.IsAnyWindowOpen);

        Reopen();
        Assert.Equal((120, 1), (Save.Money, Save.kahouList.Count));
    }

    [Fact]
    public void A_treasure_dismissed_the_moment_it_appears_stays_dismissed()
    {
        Open(save => save.Grow(Workshop, Treasure(1)));
        Game.Tap(CropAt(Workshop));
        Game.RunUntil(() => Game.Windows.IsAnyWindowOpen);

        // Tapped as soon as it opens, without waiting until it is ready. The second that follows
        // gives an unfinished opening time to bring the window back or to hold the clock.
        Game.Tap(Game.Windows.getKahouWindow.okBtn);
        Game.Run(1);

        Assert.Equal((false, true), (Game.Windows.IsAnyWindowOpen, Game.IsClockRunning));
    }

    [Fact]
    public void A_sweep_over_a_samurai_a_treasure_and_a_master_loses_none_and_frees_the_clock()
    {
        Open(save =>
        {
            save.BuildAll();
            save.Grow(8, Samurai(1));
            save.Grow(9, Visit(1, CropType.Inful_Kobo, 30));
            save.Grow(10, Treasure(1));
        });
        Game.Run(0.5f);

        // One stroke from slot 8 to slot 10 also crosses 9. The finds then take turns: the
        // master's talk, the treasure's window and last the jade box, with the clock held until
        // the final button.
        Game.Swipe(CropAt(8).WorldAt, CropAt(10).WorldAt);
        Game.FinishTalk();
        Game.TapWhenReady(Game.Windows.getKahouWindow.okBtn);
        Assert.False(Game.IsClockRunning);
        OpenJadeBox();
        Game.TapWhenReady(Window.okBtn);
        Assert.True(Game.IsClockRunning);

        Reopen();
        // Four vassals are the three of an established game and the one just found.
        Assert.Equal((4, 1, 30), (Save.kashinList.Count, Save.kahouList.Count, Game.Village(Workshop).influVal));
        Assert.Empty(Game.Crops);
    }

    private void OpenJadeBox()
    {
        // The box must have reached its waiting state before the tap. The ok button is still
        // hidden then, so callers use TapWhenReady for whatever they press next.
        Game.RunUntil(() => Window.jadeBox is { IsShown: true, GachaStateNum: GetBushouAnimFunc.GachaState.Wait });
        Assert.False(Window.okBtn.IsShown);
        Game.Tap(Window.jadeBox);
    }
}
