/*
 * Checks the talk box: TalkStart takes a row of Talk steps, types them one after another and ends
 * each with the buttons it asks for. The tests answer through Game.Ok and Game.No or tap the
 * buttons themselves, and let time pass with Run, Step and RunUntil. The constructor opens the
 * game first, since the box, the clock and the windows belong to the running field.
 */
namespace Velmora.Game.Tests.Core;

public sealed class TalkTests : FieldBench
{
    public TalkTests() => Open();

    private MiniTalkView Box => Game.TalkBox;

    [Fact]
    public void Steps_are_typed_in_turn_by_the_last_named_speaker_while_the_field_is_held()
    {
        Box.TalkStart(Talk.Next(new string('a', 100)).By(SubChara.NINJA), Talk.Close("…。"));

        Assert.Equal(0.6 + 1.3, Game.RunUntil(() => Box.areaOkBtn.IsShown), tolerance: 0.1);
        Assert.False(Game.IsClockRunning || Game.CanReach(Game.Header.zukanBtn));
        Assert.True(Game.Platform.Played(OTO.FX_MINITALK));

        Game.Ok();
        // Cleared so that the check below hears the second step alone, whose dots are typed
        // without a sound.
        Game.Platform.Effects.Clear();
        // The second step names no speaker, so the name of the first one stays.
        Assert.Equal(("…。", "Genzo"), (Game.ReadTalk(), Box.bushouNameText.Text));
        Assert.False(Game.Platform.Played(OTO.FX_MINITALK));

        Game.Ok();
        Assert.Equal((false, true), (Box.IsShown, Game.IsClockRunning));
    }

    [Fact]
    public void A_long_text_scrolls_to_its_last_four_lines()
    {
        Box.TalkStart(Talk.Close("1\n2\n3\n4\n5\n6"));

        Game.Run(2);

        // Six lines with four in view leave two to scroll past, which puts the text at 58.
        Assert.Equal(58, Box.talkText.Y);
    }

    [Fact]
    public void A_question_is_answered_once()
    {
        var answers = new List<string>();
        Box.TalkStart(Talk.Ask("Well?", () => answers.Add("yes"), () => answers.Add("no")));

        Game.No();
        // These late taps on both buttons must add nothing to the one answer.
        Game.Tap(Box.noBtn);
        Game.Tap(Box.yesBtn);

        Assert.Equal(["no"], answers);
    }

    [Fact]
    public void A_step_without_the_actions_it_names_ends_with_an_ok_that_closes()
    {
        Talk.BtnAction answer = () => Box.OnStepNext();
        // The first step offers yes and no but has one action, and the second has none for its OK.
        Talk[] lame = [new("One answer", Talk.Last.YES_NO_ACTION) { actions = [answer] }, new("No action", Talk.Last.OK_ACTION)];

        foreach (var step in lame)
        {
            Box.TalkStart(step);
            Assert.Equal((step.moji, false), (Game.Ok(), Box.IsShown));
        }
    }

    [Fact]
    public void A_speaker_without_a_title_shows_no_title_plate()
    {
        Box.TalkStart(Talk.Next("Ninja").By(SubChara.NINJA), Talk.Close("Farmer").By(SubChara.NOSON));
        Game.RunUntil(() => Box.areaOkBtn.IsShown);
        Assert.True(Box.katagakiNameText.Parent!.IsShown);

        Game.Ok();
        Game.RunUntil(() => Box.areaOkBtn.IsShown);
        Assert.False(Box.katagakiNameText.Parent!.IsShown || Box.bushouNameText.Parent!.IsShown);
    }

    [Fact]
    public void A_step_passed_over_before_it_was_typed_offers_no_button_later()
    {
        Box.TalkStart(Talk.Close(new string('a', 100)), Talk.Prompt("Go on."));

        Box.OnStepNext();
        // Longer than the 1.9 seconds that a hundred letters take to reach their button, so a
        // leftover of the first step would show by now.
        Game.Run(3);

        Assert.Equal(("Go on.", false), (Box.talkText.Text, Box.areaOkBtn.IsShown));
    }

    [Fact]
    public void The_games_own_talk_waits_for_a_quiet_frame_but_the_players_replaces()
    {
        var isAdvertPlaying = true;
        EventQueue.Ins.AddInterlude(() => isAdvertPlaying);
        EventQueue.Ins.Enqueue(() => Box.TalkStart(Talk.Close("By itself")));
        Game.Run(2);
        Assert.False(Box.IsShown);

        // Started directly, this talk does not wait for the interlude, and the talk it starts
        // takes its place at once.
        Box.TalkStart(Talk.Then("Asked for", () => Box.TalkStart(Talk.Close("In its place"))));
        isAdvertPlaying = false;
        Assert.Equal(["Asked for", "In its place"], Game.FinishTalk());

        // One frame passes with the box closed before the queued talk, which has outlived both
        // others, comes up.
        Game.Step();
        Assert.False(Box.IsShown);
        Assert.Equal("By itself", Game.Ok());
    }

    [Fact]
    public void The_clock_runs_again_only_when_the_talk_and_every_window_have_closed()
    {
        Game.Tap(CellOf(Elder).bushouBtn);
        Box.TalkStart(Talk.Close("Over a window"));

        Game.Ok();
        Game.Run(3);
        Assert.Equal(0, Save.GameDay);

        Game.Windows.bushouDetailWindow.Close();
        Game.Run(3);
        // With talk and window both gone, three seconds bring three days.
        Assert.Equal(3, Save.GameDay);
    }
}
