/*
 * Checks the window that offers new villages for an empty plot: which kinds it lists, what they
 * cost, and what follows a yes, a no or too little money. AtPlot prepares a save and taps the plot
 * to open the window, and ChooseMarket takes the first offer as far as the price question. The
 * tests give the answer themselves. A restart before the last checks shows that the building, the
 * money and the stock were saved.
 */
using static Velmora.Game.Core.Saving.ColonyType;

namespace Velmora.Game.Tests.Windows;

public sealed class NewLandTests
{
    private const int Plot = 9;

    // A new game has a studio, a temple and a farm already.
    [Theory]
    [InlineData(8, new ColonyType[0], new[] { MACHI, NOSON })]
    [InlineData(2, new[] { MACHI, BUKE, BUKE, BUKE }, new[] { MACHI, NOSON, KOBO })]
    [InlineData(2, new[] { MACHI, BUKE, BUKE }, new[] { MACHI, NOSON, KOBO, BUKE })]
    [InlineData(3, new[] { MACHI }, new[] { MACHI, NOSON, KOBO, BUKE, JINJYA })]
    [InlineData(4, new[] { MACHI }, new[] { MACHI, NOSON, KOBO, BUKE, JINJYA, TERA })]
    [InlineData(5, new[] { MACHI }, new[] { MACHI, NOSON, KOBO, BUKE, JINJYA, TERA, KYOKAI })]
    public void Offers_follow_rank_and_what_stands_and_all_lie_above_the_talk_box(int rank, ColonyType[] built, ColonyType[] offered)
    {
        // Rank is not enough by itself: rank 8 without a MACHI offers two kinds, while rank 2 with
        // one adds KOBO. The number standing counts too, as BUKE is still offered after two but
        // not after three.
        using var game = AtPlot(save =>
        {
            save.Rank = rank;
            // The first closed slot is looked up for each kind, since the build before it has just
            // opened one.
            foreach (var kind in built)
                save.Build(save.coloniesList.First(slot => !slot.isOpened).Id, kind);
        });

        var cells = game.Windows.newLandWindow.cellViewList;
        Assert.Equal(offered, cells.Select(cell => cell.cellColonyType));
        Assert.All(cells, cell => Assert.True(game.CanReach(cell.cellBtn) && cell.cellBtn.WorldBox.Min.Y > MiniTalkView.Top));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 6)]
    public void The_price_shown_is_enough_to_build(int stock, int plotsLeft)
    {
        using var game = AtPlot(save => save.newBuildStock = stock);
        // The purse holds exactly the price on show, so building must succeed and leave 0.
        var price = game.Save.Money = int.Parse(game.Windows.newLandWindow.cellViewList[0].costText.Text);

        var offer = ChooseMarket(game);
        // Declining takes the mark off the offer but leaves the window open, so the same offer can
        // be chosen again.
        Assert.Equal($"The cost will be {price}K. Are you sure?", game.No());
        Assert.False(offer.activeWakuArea.Active);
        ChooseMarket(game);
        game.Yes();
        Assert.True(game.IsClockRunning);

        game.Restart();
        Assert.True(game.Village(Plot) is { isOpened: true, isBuildReady: false, type: MACHI, lv: 1 });
        Assert.Equal((0, stock - 1), (game.Save.Money, game.Save.newBuildStock));
        // Plots depend on the stock: with one build left the six empty slots stay ready, with none
        // left no slot does.
        Assert.Equal(plotsLeft, game.Save.coloniesList.Count(slot => slot.isBuildReady));
    }

    [Fact]
    public void Too_little_money_is_refused_in_the_players_language()
    {
        using var game = AtPlot();
        // One short of the cost, the closest case that must be refused.
        var money = game.Save.Money = ChooseMarket(game).buildData.cost - 1;
        game.Yes();

        Assert.Equal(["We cannot afford it."], game.FinishTalk());
        Assert.Equal((money, 1, false), (game.Save.Money, game.Save.newBuildStock, game.Village(Plot).isOpened));
        // The refusal leaves the window open, and the clock stands until it is closed.
        Assert.False(game.IsClockRunning);
        game.Tap(game.Windows.newLandWindow.closeBtn);
        Assert.True(game.IsClockRunning);
    }

    [Fact]
    public void Building_keeps_a_master_who_still_waits_on_the_plot()
    {
        using var game = AtPlot(save =>
        {
            save.Money = 1000;
            // Puts visitor 57 on the plot before anything is built there.
            save.Grow(Plot, SaveSetup.Visit(57, CropType.Inful_Kobo, 80));
        });
        ChooseMarket(game);
        game.Yes();

        game.Restart();
        game.PressStart();
        Assert.True(game.Village(Plot).isOpened);
        Assert.Equal(57, Assert.Single(game.Crops).cropData.visitorId);
    }

    private static HeadlessGame AtPlot(Action<SaveData>? prepare = null)
    {
        // The stock is set first, so that prepare can override it. Adding a null delegate changes
        // nothing, so prepare may be left out.
        var game = HeadlessGame.Established((save => save.newBuildStock = 1) + prepare);
        game.Run(0.6f);
        game.Tap(game.WorkPlace(Plot).cellBtn);
        game.Run(0.4f);
        return game;
    }

    /// <summary>
    /// Ends at the price question, which the caller must answer, and returns the cell so that its
    /// mark and cost can be read.
    /// </summary>
    private static NewColonyCellView ChooseMarket(HeadlessGame game)
    {
        var offer = game.Windows.newLandWindow.cellViewList[0];
        game.Tap(offer.cellBtn);
        game.Ok();
        return offer;
    }
}
