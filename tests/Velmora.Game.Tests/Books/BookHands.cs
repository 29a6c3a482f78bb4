/*
 * Extends the game, its books and its save with the steps that the book tests share: opening one
 * of the three books from the header, finding cells and reading their numbers, and marking prizes
 * as received. ClaimAllPrizes has to run before a book is opened, or a prize that is due starts a
 * talk.
 */
namespace Velmora.Game.Tests.Books;

internal static class BookHands
{
    public static BushoListWindow OpenVassals(this HeadlessGame game) => game.Open(2, game.Windows.bushouListWindow);

    public static KahouListWindow OpenTreasures(this HeadlessGame game) => game.Open(1, game.Windows.kahouListWindow);

    public static VisitorListWindow OpenMasters(this HeadlessGame game) => game.Open(3, game.Windows.visitorListWindow);

    /// <summary>
    /// Compares by reference, and Single throws unless exactly one cell matches. Only cells the
    /// list has made can be found, so the record must lie near the view.
    /// </summary>
    public static BookCell<T> CellOf<T>(this BookWindow<T> book, T? record) where T : class =>
        book.cellList.Cells.Values.Single(cell => cell.currentData == record);

    /// <summary>
    /// Sorted by key, the position in the list, because a dictionary promises no order.
    /// </summary>
    public static int[] Numbers<T>(this BookWindow<T> book) where T : class =>
        [.. book.cellList.Cells.OrderBy(cell => cell.Key).Select(cell => int.Parse(cell.Value.numberText.Text))];

    public static void ClaimAllPrizes(this SaveData save) =>
        (save.lastBushoPrizePoint, save.lastKahouPrizePoint, save.lastMeijinPrizePoint) =
            (KokoroPrizeMaster.bushoBonusDatas[^1].count, KokoroPrizeMaster.treasureBonusDatas[^1].count, KokoroPrizeMaster.meijinBonusDatas[^1].count);

    private static T Open<T>(this HeadlessGame game, int bookId, T book)
    {
        // The header has one button for all books, and this number decides which of them it opens.
        game.Save.currentZukanId = bookId;
        game.TapWhenReady(game.Header.zukanBtn);
        game.Run(0.6f);
        return book;
    }
}
