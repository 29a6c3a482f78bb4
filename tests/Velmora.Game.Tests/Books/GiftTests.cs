/*
 * Gives treasures to a vassal and takes them back, starting from the treasure's page. Holding
 * prepares a save in which the vassal already carries one treasure, and Offer leads from another
 * treasure's page to the vassal list in give mode, where a tap on a cell chooses who receives it.
 * The link is kept on both sides, in the vassal's KahouId and the treasure's EquippedKashinId, so
 * the tests check both, often after a restart to see what was saved.
 */
using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Game.Tests.Books;

public sealed class GiftTests
{
    // Two treasures of the lowest rarity, and one of the highest.
    private const int Whisk = 1, Arrow = 2, Heirloom = 60;
    /// <summary>
    /// Already among the vassals of an established game, as Holding looks him up without adding
    /// him.
    /// </summary>
    private const int Vassal = 10;

    [Fact]
    public void AGiftReplacesATreasureOfTheSameRarity()
    {
        using var game = Holding(Arrow);
        var book = Offer(game, Whisk);
        game.Tap(book.CellOf(game.Save.FindVassal(Vassal)).cellBtn);
        game.No();
        // Refusing the question changes nothing and leaves the list open for another try.
        Assert.Equal(Arrow, game.Save.FindVassal(Vassal)!.KahouId);

        game.Tap(book.CellOf(game.Save.FindVassal(Vassal)).cellBtn);
        game.Yes();
        Assert.Equal([LangMaster.GetWord("有難き幸せ！！！")], game.FinishTalk());
        Assert.False(book.Active);
        game.Tap(game.Windows.bushouDetailWindow.meibutsuBtn);
        Assert.Equal(Whisk, game.Windows.kahouDetailWindow.Record!.baseTreasureId);

        game.Restart();
        Assert.Equal(Whisk, game.Save.FindVassal(Vassal)!.KahouId);
        // In the order Holding added them: the Whisk now has the vassal as its holder, and the
        // Arrow it replaced is free again.
        Assert.Equal([Vassal, 0, 0], game.Save.kahouList.Select(treasure => treasure.EquippedKashinId));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void TheDeadAndTheBetterEquippedAreRefused(int lives, bool staysNew)
    {
        using var game = Holding(Heirloom, lives);
        var cell = Offer(game, Whisk).CellOf(game.Save.FindVassal(Vassal));
        game.Tap(cell.cellBtn);

        var refusal = Assert.Single(game.FinishTalk());
        // The dead vassal also holds the Heirloom, so both reasons apply to him, and his death
        // must be the one that is named.
        Assert.Contains(lives > 0 ? "of a higher grade" : LangMaster.GetWord("命数が尽きているため与えることができません。"), refusal);
        Assert.Equal((Heirloom, staysNew), (cell.currentData!.KahouId, cell.newIconArea.IsShown));
    }

    [Fact]
    public void GiveModeAwardsNoPrizeAndLastsUntilTheListCloses()
    {
        using var game = Holding(Arrow);
        game.Save.AddVassals(Enumerable.Range(1, 30));
        // Holding has claimed all prizes. Setting this back makes one due, so that give mode has
        // something to withhold.
        game.Save.lastBushoPrizePoint = 0;
        var book = Offer(game, Whisk);
        game.Tap(book.winListMenuArea.orderBtnRare);
        // In give mode the tab must not lead away to the treasures.
        game.Tap(book.Tabs[ListType.KAHOU]);
        Assert.True(book is { Active: true, isEquipMode: true });
        Assert.Equal((0, "8"), (game.Save.lastBushoPrizePoint, book.winListMenuArea.nextHousyuuTxt.Text));

        game.Tap(book.closeBtn);
        Assert.True(game.IsClockRunning);
        Assert.False(game.OpenVassals().isEquipMode);
        // The same list, opened in the ordinary way, records the prize at once, before its talk
        // has been read.
        Assert.Equal(8, game.Save.lastBushoPrizePoint);
    }

    [Fact]
    public void AReturnFreesTheTreasureAndLaysItsHolderLow()
    {
        using var game = Holding(Arrow);
        var page = OpenPage(game, Arrow);
        game.TapWhenReady(page.removeEquipBtn);
        game.Yes();
        Assert.False(page.removeEquipBtn.IsShown);

        game.Tap(page.closeBtn);
        Assert.DoesNotContain(game.Windows.kahouListWindow.Descendants<BushouView>(), figure => figure.IsShown);
        game.Restart();
        // The return costs the vassal his health, down to 1, as well as the treasure.
        Assert.True(game.Save.FindVassal(Vassal) is { KahouId: 0, hp: 1 });
        Assert.Equal(0, game.Save.FindTreasure(Arrow)!.EquippedKashinId);
    }

    [Fact]
    public void TheDeadKeepTheirTreasures()
    {
        using var game = Holding(Arrow, lives: 0);
        var page = OpenPage(game, Arrow);
        game.TapWhenReady(page.removeEquipBtn);
        // The refusal comes straight away, without the question a living vassal gets.
        Assert.Equal([LangMaster.GetWord("命数が尽きているため返納させることができません…。")], game.FinishTalk());

        game.Tap(page.bushoBtn2);
        Assert.True(game.Windows.bushouDetailWindow is { Active: true, Record.KahouId: Arrow });
    }

    /// <summary>
    /// Sets both sides of the link, since a save with only one of them would contradict itself. The
    /// new mark is there for the test that watches the badge.
    /// </summary>
    private static HeadlessGame Holding(int treasureId, int lives = 5) => HeadlessGame.Established(save =>
    {
        save.ClaimAllPrizes();
        save.AddTreasures(Whisk, Arrow, Heirloom);
        var vassal = save.FindVassal(Vassal)!;
        (vassal.KahouId, vassal.meisu, vassal.isNew) = (treasureId, lives, true);
        save.FindTreasure(treasureId)!.EquippedKashinId = Vassal;
    });

    private static KahouDetailWindow OpenPage(HeadlessGame game, int treasureId)
    {
        game.Tap(game.OpenTreasures().CellOf(game.Save.FindTreasure(treasureId)).cellBtn);
        return game.Windows.kahouDetailWindow;
    }

    /// <summary>
    /// The talk must be read before the list takes a tap. The window returned is the ordinary
    /// vassal list, now in give mode.
    /// </summary>
    private static BushoListWindow Offer(HeadlessGame game, int treasureId)
    {
        game.TapWhenReady(OpenPage(game, treasureId).bushoBtn);
        game.ReadTalk();
        return game.Windows.bushouListWindow;
    }
}
