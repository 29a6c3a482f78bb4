namespace Velmora.Playtest.Tours;

public sealed class TutorialChapter : Chapter
{
    protected override void Play()
    {
        FirstRun();
        LaterDay();
    }

    private void FirstRun()
    {
        using var game = new HeadlessGame(Options);
        game.PlayTutorial(Tr("朝霧", "Asagiri", "朝霧"), crest: 12, home: 22, screen =>
        {
            // Long enough for everything to have arrived, and for the hand to be on its way.
            game.Run(1.8f);
            Shoot(game, screen);
        });
        game.Run(1);
        Shoot(game, "first-day");
    }

    private void LaterDay()
    {
        using var game = Established(save => (save.lastLoginDate2, save.loginDaysCount) = (20260331, 10));
        ShootTalk(game, "eleventh-day");
    }
}
