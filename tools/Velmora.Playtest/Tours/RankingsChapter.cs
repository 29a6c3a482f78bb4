/*
 * Shows the rankings in three states: with full lists, on a first opening, and with no server to
 * reach. The lists of the first scene are put into the cache by hand, so its pictures do not
 * depend on a server's answer. The other two wait with AwaitOutside for work that the game's own
 * clock does not drive.
 */
namespace Velmora.Playtest.Tours;

public sealed class RankingsChapter : Chapter
{
    protected override void Play()
    {
        FullLists();
        FirstSync();
        NoServer();
    }

    private void FullLists()
    {
        using var game = Established(save => save.myIkaiLv = 11);
        game.Cache(RankingSetup.Lists(game.Save, money: 128, finds: 5, conquests: 999));
        // Notes an upload at the game's present time, stored as the text of DateTime.ToBinary; a
        // plain date string would be another format.
        game.Session.Preferences.SetString(UserAuthMgr.LastUploadKey, $"{game.Clock.GetUtcNow().LocalDateTime.ToBinary()}");
        var window = game.OpenRankings();
        Press(game, window.topBtn, "nation");
        Press(game, window.menuKokudakaBtn, "wealth");
        game.Tap(window.menuShihaiBtn);
        Press(game, window.kuniRankBtn, "province");
        game.Tap(window.menuKokudakaBtn);
        Press(game, window.myRankBtn, "own");

        game.Tap(window.closeBtn);
        game.Tap(game.Header.rankingBtn);
        // The window has been closed and opened again, and its own rank is now asked for directly
        // to reach the promotion talk.
        window.ShowMyRank();
        game.Ok();
        ShootTalk(game, "promotion");
    }

    private void FirstSync()
    {
        using var game = Established(save => save.isFirstOpenSocialWindow = false);
        game.Tap(game.Header.rankingBtn);
        game.AwaitOutside(() => game.TalkBox.Active);
        ShootTalk(game, "introduction");
        game.FinishTalk();
        game.Tap(game.Windows.socialWindow.kuniRankBtn);
        Press(game, game.Windows.socialWindow.menuKokudakaBtn, "vacant");
    }

    private void NoServer()
    {
        // The backend is an address on this machine where no server is expected to answer. The
        // picture waits until the attempt to sync has ended.
        using var game = HeadlessGame.Established(options: Options with { Settings = new() { Backend = { Url = "http://127.0.0.1:9" } } });
        game.OpenRankings();
        game.AwaitOutside(() => !UserAuthMgr.Ins.IsSyncing);
        game.Run(0.5f);
        Shoot(game, "offline");
    }

    private void Press(HeadlessGame game, Button button, string screen)
    {
        game.Tap(button);
        game.Run(1.2f);
        Shoot(game, screen);
    }
}
