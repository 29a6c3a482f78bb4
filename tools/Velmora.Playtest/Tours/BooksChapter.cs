/*
 * Leafs through the books of treasures, masters and vassals, first with a house that has just a
 * few treasures and then with one that has plenty of everything. The second scene is one long walk
 * in a single game: each tap starts from the window that the tap before it left open, so a step
 * can't be moved or dropped without checking those after it. Open makes these taps and gives the
 * new window time to settle.
 */
using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Playtest.Tours;

public sealed class BooksChapter : Chapter
{
    protected override void Play()
    {
        FirstPrize();
        FullBooks();
    }

    private static void Open(HeadlessGame game, Button button)
    {
        game.TapWhenReady(button);
        game.Run(0.7f);
    }

    private void FirstPrize()
    {
        using var game = Established(save => save.AddTreasures(1, 2, 9, 14, 30, 41));
        Open(game, game.Header.zukanBtn);
        ShootTalk(game, "prize-money");
        game.Ok();
        // Three confirmations lie between the talk about the money and the one about the box;
        // another count would photograph a different step.
        game.Ok();
        game.Ok();
        ShootTalk(game, "prize-box");
        game.Ok();
        // This save was given no masters, so their tab has an empty list to show.
        Open(game, game.Windows.kahouListWindow.Tabs[ListType.MEIJIN]);
        Shoot(game, "empty");
    }

    private void FullBooks()
    {
        using var game = Established(save =>
        {
            // The ids go in backwards, so the data's first row is added last. The indexes from the
            // end used below depend on this order.
            save.AddVassals(DataMgr.Ins.SamuraisData.dataArray.Select(row => row.Id).Reverse());
            // Gives the ids 4, 8 and so on up to 15 × 4 = 60. That last one is the treasure a
            // vassal holds below, where the tie is written on both sides: the treasure names the
            // vassal and the vassal names the treasure.
            save.AddTreasures(Enumerable.Range(1, 15).Select(n => n * 4));
            save.AddMasters(Enumerable.Range(1, 19).Select(n => n * 3));
            (save.lastBushoPrizePoint, save.lastKahouPrizePoint, save.lastMeijinPrizePoint) = (250, 12, 11);
            (save.kashinList[^1].meisu, save.kashinList[^2].isNew, save.kashinList[^7].meisu) = (2, true, 0);
            (save.kahouList[^1].EquippedKashinId, save.kashinList[^1].KahouId) = (1, 60);
        });
        var windows = game.Windows;
        Open(game, game.Header.zukanBtn);
        Shoot(game, "treasures");
        Open(game, windows.kahouListWindow.Tabs[ListType.MEIJIN]);
        Shoot(game, "masters");
        Open(game, windows.visitorListWindow.cellList.Cells[0].cellBtn);
        Shoot(game, "master");
        Open(game, windows.visitorDetailWindow.detailBtn);
        Shoot(game, "master-page");
        // The web page has to go before the next tap, which is meant for the window beneath it.
        Open(game, game.Find<InfoWebViewMgr>().CloseBtn);
        Open(game, windows.visitorDetailWindow.closeBtn);
        Open(game, windows.visitorListWindow.Tabs[ListType.BUSHO]);
        Shoot(game, "vassals");
        Open(game, windows.bushouListWindow.cellList.Cells[0].cellBtn);
        Shoot(game, "vassal");
        Open(game, windows.bushouDetailWindow.detailBtn);
        Shoot(game, "vassal-page");
        Open(game, game.Find<InfoWebViewMgr>().CloseBtn);
        Open(game, windows.bushouDetailWindow.meibutsuBtn);
        Open(game, windows.kahouDetailWindow.removeEquipBtn);
        ShootTalk(game, "return");
        game.No();
        Open(game, windows.kahouDetailWindow.nextBtn);
        Shoot(game, "treasure");
        Open(game, windows.kahouDetailWindow.detailBtn);
        Shoot(game, "treasure-page");
        Open(game, game.Find<InfoWebViewMgr>().CloseBtn);
        Open(game, windows.kahouDetailWindow.bushoBtn);
        ShootTalk(game, "give");
        game.Ok();
        Open(game, windows.bushouListWindow.winListMenuArea.orderBtnNumber);
        Shoot(game, "choose");
        Open(game, windows.bushouListWindow.cellList.Cells[2].cellBtn);
        game.Yes();
        ShootTalk(game, "thanks");
        game.Ok();

        var (view, links) = (game.Find<InfoWebViewMgr>(), game.Session.Settings.Links);
        foreach (var (address, screen) in new[] { (PageAddress.Help(links), "help"), (links.Site + "/terms.html", "terms"), (links.Store, "store") })
        {
            // These pages are opened straight through Browser, without a button in the game. The
            // same view serves all three addresses, so it is closed at the end of each pass.
            game.In(() =>
            {
                Browser.Open(address);
                return view;
            });
            game.Run(0.5f);
            Shoot(game, screen);
            Open(game, view.CloseBtn);
        }
    }
}
