/*
 * Grants every title in one save, then goes through their presentations one by one. Pictures are
 * named from GameTitle.All, so the game must present the titles in that same order.
 */
namespace Velmora.Playtest.Tours;

public sealed class TitlesChapter : Chapter
{
    protected override void Play()
    {
        using var game = Established(save =>
        {
            foreach (var title in GameTitle.All)
                save.Deserve(title.Kind);
        });
        foreach (var title in GameTitle.All)
        {
            game.RunUntil(() => game.Windows.gameClearView.clearTMP.IsShown);
            game.Ok();
            game.Run(3);
            ShootTalk(game, title.Kind.ToString().ToLowerInvariant());
            game.Ok();
            game.Ok();
            game.Ok();
            // The clock runs again once a presentation is over; only then does the wait for the
            // next one begin.
            game.RunUntil(() => game.IsClockRunning);
        }
    }
}
