/*
 * Checks the developer's aids in a headless game: that they are absent when switched off, and that
 * the panel's log and tools work when switched on. The panel tests get their game from WithPanel,
 * open the panel with its button and then use what it shows. Log calls go through Game.In, whose
 * function must return something, hence the zeros.
 */
using Velmora.Game.Core.Developer;

namespace Velmora.Game.Tests.Core;

public sealed class DeveloperTests
{
    [Fact]
    public void A_shipped_build_logs_nothing_and_has_no_panel_even_after_a_reload()
    {
        using var game = new HeadlessGame(new GameOptions { Aids = DevelopmentAids.None });
        var heard = new List<string>();
        // Listening starts before the language tap and the start of play, so anything logged on
        // the way is heard as well as the deliberate error.
        game.Stage.Logger.Written += (_, message) => heard.Add(message);
        game.Tap(game.Find<OpeningView>().JpBtn);
        game.Run(1);
        game.PressStart();
        game.In(() =>
        {
            Log.Error("nobody hears this");
            return 0;
        });

        Assert.Empty(heard);
        Assert.Null(game.Stage.Find<DebugMgr>());
    }

    [Fact]
    public void The_on_screen_log_shows_plain_lines_and_errors_and_keeps_the_newest()
    {
        using var game = WithPanel();
        var tools = game.Find<DebugMgr>();
        game.Tap(tools.PanelButton);
        game.Tap(tools.LogButton);
        var shown = tools.catchLog!;

        game.In(() =>
        {
            Log.Info("first");
            Log.Warning("a warning");
            Log.Info("[OVR] an override");
            Log.Error("broken");
            return 0;
        });
        // Four messages give two lines: the warning and the one marked [OVR] are left out. Each
        // line kept begins with a bracketed stamp ending in three digits, and the error is
        // coloured red.
        var lines = shown.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.Matches(@"^\[.+:\d{3}\] first$", lines[0]);
        Assert.EndsWith("] <color=red>broken</color>", lines[1]);

        game.In(() =>
        {
            // Two hundred lines are more than the label holds. The oldest must go so that the
            // newest stays visible and the text still fits.
            for (var i = 0; i < 200; i++)
                Log.Info($"line {i}");
            return 0;
        });
        Assert.EndsWith("] line 199\n", shown.Text);
        Assert.DoesNotContain("first", shown.Text);
        Assert.False(shown.Descendants<Label>().Single().Layout.Overflows);
    }

    [Fact]
    public void The_panels_tools_reach_the_game()
    {
        using var game = WithPanel(save => save.countryData.KuniId = 22);
        var tools = game.Find<DebugMgr>();
        game.Tap(tools.PanelButton);

        // The tools are tapped one after another in the same game, and their effects are checked
        // together, so none may undo another's.
        foreach (var tool in new[] { "Money", "Conquer all", "Experience", "Faster" })
            game.Tap(tools.Tools[tool]);

        Assert.Equal((1_000_000_000, 8, 52, 6f), (game.Save.Money, game.Save.Rank, game.Save.RuledCount, game.Stage.TimeScale));
        Assert.All(game.Save.coloniesList, village => Assert.True(village.exp >= 1000));

        // Money is back at 0 and the tutorial is open again, so this tool begins a new game and
        // does not reload the current one.
        game.Tap(tools.Tools["Restart"]);
        game.Run(1);
        Assert.Equal((0, false), (game.Save.Money, game.Save.isTutrialEnd));
    }

    private static HeadlessGame WithPanel(Action<SaveData>? prepare = null) =>
        HeadlessGame.Established(prepare, new GameOptions { Aids = DevelopmentAids.Panel });
}
