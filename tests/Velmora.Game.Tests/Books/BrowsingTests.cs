/*
 * Goes through the books of treasures, vassals and masters as a player would: sorting, scrolling,
 * changing tabs and walking from page to page with the arrows. Each test fills the save before the
 * game starts, opens a book through BookHands and taps a cell to reach the detail page. Prizes are
 * claimed beforehand where the records would earn one, since its talk would get in the way. The
 * last test only checks the bounds of two text rules.
 */
using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Game.Tests.Books;

public sealed class BrowsingTests
{
    [Fact]
    public void TheOrderButtonsSortTheListAndTheWalkNeverRunsBackwards()
    {
        using var game = HeadlessGame.Established(save =>
        {
            save.ClaimAllPrizes();
            // Added out of numerical order, so that newest first, 7, 2, 9, 5, differs from the
            // order by number.
            save.AddTreasures(5, 9, 2, 7);
        });
        var (book, page) = (game.OpenTreasures(), game.Windows.kahouDetailWindow);
        var strip = book.winListMenuArea;
        (Button Order, int[] Listed, int[] Walked)[] orders =
        [
            (strip.orderBtnNumber, [2, 5, 7, 9], [5, 7, 9, 2, 9]),
            (strip.orderBtnRare, [9, 7, 5, 2], [2, 5, 7, 9, 7]),
            (strip.orderBtnNew, [7, 2, 9, 5], [2, 9, 5, 7, 5]),
        ];
        // Each walk starts at the first cell, goes forward four times round to that cell and then
        // one step back. By number and by newest it follows the list. By rarity the list reads 9,
        // 7, 5, 2 while the walk goes 2, 5, 7, 9.
        foreach (var (order, listed, walked) in orders)
        {
            game.Tap(order);
            Assert.Equal(listed, book.Numbers());
            game.Tap(book.cellList.Cells[0].cellBtn);
            Assert.Equal(walked, Array.ConvertAll([page.nextBtn, page.nextBtn, page.nextBtn, page.nextBtn, page.preBtn], Walk));
            game.Tap(page.closeBtn);
        }

        int Walk(Button arrow)
        {
            game.TapWhenReady(arrow);
            return page.Record!.orderNumber;
        }
    }

    [Fact]
    public void AFullBookMakesOnlyTheCellsNearItsViewAndKeepsItsPlaceUnderAPage()
    {
        using var game = HeadlessGame.Established(save =>
        {
            save.ClaimAllPrizes();
            save.AddVassals(DataMgr.Ins.SamuraisData.dataArray.Select(row => row.Id));
            // With everyone marked new, a missing badge later on shows exactly whose page was
            // opened.
            save.kashinList.ForEach(vassal => vassal.isNew = true);
        });
        var (book, page) = (game.OpenVassals(), game.Windows.bushouDetailWindow);
        game.Swipe((0, -300), (0, 200));
        Assert.True(book.cellList.Offset > 400);
        game.Wheel(book.cellList, 500);
        game.Run(2);
        // The list is at its end, yet only the cells around the view exist, however many vassals
        // the book holds.
        Assert.InRange(book.Descendants<BushouListCellView>().Count(), 32, 40);

        var (offset, last) = (book.cellList.Offset, book.orderList.Count - 1);
        game.Tap(book.cellList.Cells[last].cellBtn);
        // One step back from the last vassal opens a second page, so both lose their badge, while
        // the list behind must not scroll along.
        game.TapWhenReady(page.preBtn);
        game.Tap(page.closeBtn);
        Assert.Equal(offset, book.cellList.Offset);
        Assert.Equal([last - 1, last], book.cellList.Cells.Where(cell => !cell.Value.newIconArea.Active).Select(cell => cell.Key).Order());

        // Sorting again, unlike closing a page, sends the list back to its top.
        game.Tap(book.winListMenuArea.orderBtnNew);
        Assert.Equal(0, book.cellList.Offset);
        game.Tap(book.closeBtn);
        Assert.True(game.IsClockRunning);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void OnlyMastersWhoWereReceivedAreListedAndWalked(int received, bool canWalk)
    {
        using var game = HeadlessGame.Established(save =>
        {
            save.AddMasters(1, 2, 3, 4);
            // Of the four masters, those from this index on count as not received. With 2, the
            // third and fourth are left out of the list.
            save.aVisitorList[received..].ForEach(master => master.isSuccess = false);
        });
        var vassals = game.OpenVassals();
        game.Tap(vassals.Tabs[ListType.MEIJIN]);
        var book = game.Windows.visitorListWindow;
        Assert.False(vassals.Active);
        Assert.Equal(($"{received}", received), (book.kahouCountText.Text, book.Numbers().Length));

        game.Tap(book.cellList.Cells[0].cellBtn);
        // Two masters give no arrow, three do.
        Assert.Equal(canWalk, game.Windows.visitorDetailWindow.nextBtn.IsShown);
    }

    [Theory]
    [InlineData(3, false, true)]
    [InlineData(2, true, true)]
    [InlineData(0, true, false)]
    public void AVassalsPageShowsHowNearHisEndHeIs(int lives, bool hasSkull, bool moves)
    {
        using var game = HeadlessGame.Established(save => (save.kashinList[1].meisu, save.kashinList[2].meisu) = (lives, 0));
        var page = game.Windows.bushouDetailWindow;
        game.Tap(game.OpenVassals().cellList.Cells[0].cellBtn);
        // One step from the first page leads to kashinList[1], whose lives the case sets. At 3
        // there is no skull, at 2 the skull appears while the figure still moves, and at 0 it
        // stands still.
        game.TapWhenReady(page.nextBtn);
        Assert.Equal((hasSkull, moves), (page.dokuroArea.IsShown, page.bushouView.IsBobbing));
    }

    [Fact]
    public void FortuneAndEraChangeAtTheirBounds()
    {
        using var game = new HeadlessGame();
        int[] lives = [37, 38, 49, 50, 64, 65, 78, 79];
        int[] births = [1498, 1499, 1549, 1550];
        // The length of the text is the grade: up to 37 gives 1, from 38 gives 2, from 50 gives 3,
        // from 65 gives 4 and from 79 gives 5.
        Assert.Equal([1, 2, 2, 3, 3, 4, 4, 5], lives.Select(life => BushouDetailWindow.HealthFortune(life).Length));
        Assert.Equal(["Early", "Mid", "Mid", "Late"], births.Select(birth => BushouDetailWindow.Era(birth).Split(' ')[0]));
    }
}
