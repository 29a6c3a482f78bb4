/*
 * Checks the window that shows one village's details and lets the player tear it down. Open taps a
 * village and returns the window, which is the same object for every village. Villages are built
 * into the save beforehand with chosen levels, experience and influence, so the texts can be
 * worked out from the level table. Tearing down is tried where it must be refused and where it
 * needs a yes, and the result is read back after a restart.
 */
namespace Velmora.Game.Tests.Windows;

public sealed class VillageDetailTests
{
    private const int Studio = 4, Temple = 6, Farm = 10;

    [Fact]
    public void Each_opening_shows_what_that_village_yields()
    {
        using var game = HeadlessGame.Established(save =>
        {
            save.Build(1, ColonyType.MACHI, 5).exp += 3;
            save.Build(Farm, ColonyType.NOSON, 5).influVal = -30;
            save.Build(Temple, ColonyType.TERA, 99);
            save.seisanBonus = 15;
        });
        // Read from the village in slot 1, but it serves the farm as well, since both stand at
        // level 5. The farm shows the whole Kokudaka and slot 1 half of it.
        var level = ColonyConfigMaster.GetColonyLvData(game.Village(1));

        var window = Open(game, Farm);
        Assert.Equal(($"{level.mapData.Kokudaka}", "+ 15<size=20> %</size>"), (window.colonyPow.Text, window.colonyBonus.Text));
        Assert.Equal(("-30<size=22>%</size>", Util.ColorDown), (window.InfluPowTmp.Text, window.InfluPowTmp.Colour));
        Assert.False(window.possibilityVal.IsShown || game.IsClockRunning);
        game.Tap(window.closeBtn);
        Assert.True(game.IsClockRunning);

        // The window still holds the farm's figures, so this opening must hide those that a temple
        // does not have.
        Open(game, Temple);
        // Level 99 has no next level, so a dash stands in place of the missing experience.
        Assert.Equal(("99", "-"), (window.lvTxt.Text, window.nextExpText.Text));
        Assert.True(window.colonyFindRarityBadge.IsShown);
        Assert.False(window.colonyPow.IsShown || window.InfluPowTmp.IsShown || window.hakyakuBtn.IsShown);
        game.Tap(window.closeBtn);

        Open(game, 1);
        Assert.Equal($"{level.mapData.Kokudaka / 2}", window.colonyPow.Text);
        // Experience counts from the start of the level. The way to the next is NextExp - PreExp,
        // and 3 of it is done.
        Assert.Equal($"{level.NextExp - level.PreExp - 3}", window.nextExpText.Text);
        Assert.True(window.hakyakuBtn.IsShown);
    }

    [Theory]
    [InlineData(false, "これ以上建物を減らすことはできません。")]
    [InlineData(true, "土地を開発中は破却できません。")]
    public void The_last_three_villages_and_one_at_work_cannot_be_torn_down(bool hasFourth, string refusal)
    {
        using var game = HeadlessGame.Established(save => _ = hasFourth ? save.Build(1, ColonyType.MACHI) : null);
        game.Run(0.6f);
        // The studio is at work in both cases. With three villages their number is the reason
        // given, and only a fourth lets the work come up as the reason.
        game.Drag(game.VassalCell(0), game.WorkPlace(Studio));

        game.Tap(Open(game, Studio).hakyakuBtn);

        // The Japanese sentence is the key under which the player's wording is found.
        Assert.Equal([LangMaster.GetWord(refusal)], game.FinishTalk());
        Assert.True(game.Village(Studio).isOpened && game.Windows.colonyDetailWindow.Active);
    }

    [Fact]
    public void Tearing_down_needs_a_yes_and_turns_every_empty_slot_into_a_plot()
    {
        using var game = HeadlessGame.Established(save => save.Build(1, ColonyType.MACHI, 12).influVal = 40);
        var window = Open(game, 1);
        game.Tap(window.hakyakuBtn);
        game.No();
        Assert.True(game.Village(1).isOpened);

        game.Tap(window.hakyakuBtn);
        game.Yes();
        Assert.True(game.IsClockRunning);
        // Three villages remain. The seven other slots are all plots now, the one just cleared
        // among them.
        Assert.Equal(7, game.Save.coloniesList.Count(slot => slot.isBuildReady));

        game.Restart();
        game.PressStart();
        // Neither level 12 nor the influence of 40 may survive, or the next village built here
        // would inherit them.
        Assert.True(game.Village(1) is { isOpened: false, isBuildReady: true, type: ColonyType.NONE, lv: 1, exp: 0, influVal: 0 });
        Assert.Equal(1, game.Save.newBuildStock);
    }

    /// <summary>
    /// Waits after the tap so that the window has opened before its texts are read.
    /// </summary>
    private static ColonyDetailWindow Open(HeadlessGame game, int slot)
    {
        game.Tap(game.WorkPlace(slot).cellBtn);
        game.Run(0.4f);
        return game.Windows.colonyDetailWindow;
    }
}
