/*
 * Drives the province map by pointer, once on its own in a small frame and once inside the form
 * that chooses the home province. The first test drags each province to the centre and taps it
 * there. The second follows a choice from the tap through a refusal to a confirmed one, and checks
 * that only the last reaches the save.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class ProvinceMapTests
{
    [Fact]
    public void Even_in_a_low_frame_every_province_can_be_dragged_into_view_and_tapped_on_its_name()
    {
        using var game = HeadlessGame.Established();
        var tapped = new List<KuniView>();
        var map = game.Stage.Scene.Add(new ProvinceMap((500, 260)) { Tapped = tapped.Add });

        foreach (var province in map.Provinces)
        {
            // Far enough to count as a drag and not as a tap.
            game.Press(Vec2.Zero);
            game.MoveTo((0, 20));
            game.MoveTo((0, 0));
            // The pointer is back at its start, so moving it by the negative of the name's
            // position brings the name towards the centre. A name at (300, -80) needs a move to
            // (-300, 80).
            game.MoveTo(-NameOf(province));
            game.Run(1);
            game.Release();
            // The position is asked for again, since the drag has moved the map.
            game.Tap(NameOf(province));
        }

        // Order and number must both match, so a drag taken for a tap or a tap landing on a
        // neighbour would fail here.
        Assert.Equal(KuniMaster.All, tapped.Select(province => province.Data));

        static Vec2 NameOf(KuniView province) => province.Parent!.WorldPose.ToWorld(province.Seat);
    }

    [Fact]
    public void The_home_form_takes_one_choice_at_a_time_and_keeps_only_the_confirmed_one()
    {
        using var game = HeadlessGame.Established();
        var form = game.Windows.selectKuniWindow;
        game.Windows.OpenWindow(WindowMgr.WindowType.FORM_KUNI);

        // Before the prompt has come.
        game.Tap(form.Map[26]);
        Assert.Equal((KuniView.myHomeColor, "OMI"), (form.Map[26].Tint, form.namePlate.KanjiText.Text));
        // While one choice awaits its answer, the other provinces are out of reach.
        Assert.False(game.CanReach(form.Map[31]));
        game.No();
        game.Run(2);
        Assert.Equal(LangMaster.GetWord("本国をお示しください。"), game.TalkBox.talkText.Text);
        // The refusal restores the colour, and the saved home is still 22, the one the game was
        // set up with.
        Assert.Equal((KuniView.defaultColor, 22), (form.Map[26].Tint, game.Save.countryData.KuniId));

        game.Tap(form.Map[31]);
        game.Yes();
        Assert.Equal((31, false, true), (game.Save.countryData.KuniId, form.Active, game.IsClockRunning));
    }
}
