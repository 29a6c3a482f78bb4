/*
 * Visits the house's profile twice: once with its guide still to be given, and once with a
 * long-standing house whose titles and settings are opened in turn. Each visit has its own game
 * and save.
 */
namespace Velmora.Playtest.Tours;

/// <summary>The house's profile, its titles and the settings page.</summary>
public sealed class MenuChapter : Chapter
{
    protected override void Play()
    {
        FirstVisit();
        SeasonedHouse();
    }

    private void FirstVisit()
    {
        using var game = Established(save => save.isFirstClearGuide = false);
        game.Tap(game.Find<HonjyoView>().honjyoBtn);
        game.Ok();
        ShootTalk(game, "profile-guide");
    }

    private void SeasonedHouse()
    {
        using var game = Established(save =>
        {
            (save.GameYear, save.myIkaiLv, save.gassenCompCount, save.Money, save.seisanBonus) = (12, 6, 2, 48_215_930, 365);
            save.isGameClear_Kokudaka = save.isGameClear_Busho = true;
            save.AddVassals(1, 2, 3, 5, 8, 13, 21, 34);
        });
        game.Tap(game.Find<HonjyoView>().honjyoBtn);
        game.Run(0.6f);
        Shoot(game, "profile");

        // The tap on this title brings up a talk about its condition. That talk is finished before
        // the settings button is tapped.
        game.Tap(game.Windows.profileWindow.TitleButtons[4]);
        ShootTalk(game, "title-condition");
        game.FinishTalk();

        game.Tap(game.Windows.profileWindow.settingBtn);
        game.Run(0.6f);
        Shoot(game, "settings");

        game.Tap(game.Windows.settingsWindow.GameDataDeleteBtn);
        // The question is photographed and left unanswered, so the scene ends without confirming
        // the deletion.
        ShootTalk(game, "erase-question");
    }
}
