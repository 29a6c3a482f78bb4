/*
 * Checks single widgets of the screen by placing each on the stage of an open game and letting
 * time pass. What counts is the state in the middle of an animation as well as the one it ends in.
 */
namespace Velmora.Game.Tests.Core;

public sealed class WidgetTests : FieldBench
{
    public WidgetTests() => Open();

    private T Place<T>(T widget) where T : Node => Game.Stage.Root.Add(widget);

    [Theory]
    [InlineData(9000, 0, OTO.FX_GET, true)]
    [InlineData(9000, 1, OTO.FX_BOOST, true)]
    [InlineData(9000, 2, null, true)]
    [InlineData(100, 0, OTO.FX_PAY, false)]
    public void A_count_pops_and_sounds_by_its_direction_and_kind(int value, int kind, OTO? sound, bool pops)
    {
        var point = Place(new PointView(Style.Value, 200));
        point.InitValue(500);
        Game.Platform.Effects.Clear();

        // The kind picks the sound of a rising count, and kind 2 has none. A falling count sounds
        // as a payment and does not pop.
        point.CountUp(value, 0.4f, 0, kind);
        // Stops inside the 0.4 seconds of the count, while the figure is still enlarged.
        Game.Run(0.25f);

        Assert.Equal(pops, point.valueText.Zoom > 1);
        OTO[] countSounds = [OTO.FX_GET, OTO.FX_BOOST, OTO.FX_PAY];
        Assert.Equal(sound is { } played ? [played] : [], countSounds.Where(clip => TimesPlayed(clip) > 0));
        Game.Run(1);
        Assert.Equal(($"{value}", 1f), (point.valueText.Text, point.valueText.Zoom));
    }

    [Fact]
    public void A_gauge_is_drawn_in_proportion_and_tells_when_a_value_fills_it()
    {
        var gauge = Place(new GageView());

        gauge.InitGage(30, 60, isAnimLoop: false);

        // 30 of 60 is half, so the bar is 16 + 167 = 183 wide.
        Assert.Equal(16 + 334 * 0.5f, gauge.BarWidth);
        Assert.False(gauge.AnimGage(30, 1));
        // The answer comes with the call, before the bar has moved, and 61 counts as filling a
        // gauge of 60.
        Assert.True(gauge.AnimGage(61, 1));
    }

    [Fact]
    public void A_feeling_shows_for_its_time_and_a_hidden_figure_comes_back_calm()
    {
        var figure = Place(new BushouView(190));
        figure.InitBushou(SubCharaMaster.GetSubChara(SubChara.MIKO));

        figure.StartEmo(Emo.HOT, 3);
        // Just short of the 3 seconds; the next run goes just past them.
        Game.Run(2.9f);
        Assert.Equal(Emo.HOT, figure.emoState);
        Game.Run(0.2f);
        Assert.Equal(Emo.NORMAL, figure.emoState);

        figure.StartEmo(Emo.CRY, 3);
        figure.StartTalk(3);
        // Hiding must end both the feeling and the talk, though neither has used up its time.
        figure.Active = false;
        figure.Active = true;
        Assert.Equal((Emo.NORMAL, Emo.NORMAL), (figure.emoState, figure.talkState));
    }

    [Fact]
    public void A_rarity_badge_caps_at_the_highest_grade_and_ignores_none()
    {
        var badge = Place(new RareBadgeView());

        badge.InitView(15);
        // A grade of 0 logs an error and leaves the badge as the 15 before it had set it.
        badge.InitView(0);

        Assert.Equal(("SS+", new Rgba(255, 136, 0)), (badge.rareStr, badge.Colour));
        Assert.Equal("error rare num index :0", Assert.Single(Game.LoggedErrors));
    }
}
