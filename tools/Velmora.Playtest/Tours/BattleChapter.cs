/*
 * Plays the battle map from the choice of a home province to a rebellion, and photographs each
 * stage. Every scene starts a game of its own, so none depends on what an earlier one did to the
 * save. OpenMap brings up the battle window and Select taps a province on it; both let the game
 * run on, so that the next picture or tap finds the window settled.
 */
namespace Velmora.Playtest.Tours;

public sealed class BattleChapter : Chapter
{
    protected override void Play()
    {
        ChooseHome();
        Win();
        FallShort("defeat", winRate: 15);
        FallShort("draw", winRate: 50);
        Rebellion();
    }

    private static GassenWindow OpenMap(HeadlessGame game)
    {
        game.Tap(game.Header.gunjiBtn);
        game.Run(1.2f);
        return game.Windows.gassenWindow;
    }

    private static void Select(HeadlessGame game, int kuniId)
    {
        game.Tap(game.Windows.gassenWindow.Map[kuniId]);
        game.Run(1.1f);
    }

    private void ChooseHome()
    {
        using var game = Established();
        var map = game.Windows.selectKuniWindow.Map;
        game.Windows.OpenWindow(WindowMgr.WindowType.FORM_KUNI);
        game.Run(1.5f);
        Shoot(game, "home-form");
        game.Wheel(map, 4);
        game.Run(1);
        game.Tap(map[15]);
        ShootTalk(game, "home-chosen");
    }

    private void Win()
    {
        using var game = Established(save => save.Money = 1_284_500);
        var window = OpenMap(game);
        Shoot(game, "map");
        Select(game, 21);
        Shoot(game, "enemy");
        game.Tap(window.battleBtn);
        ShootTalk(game, "question");
        game.Yes();
        game.Run(1.25f);
        Shoot(game, "charge");
        game.Run(0.95f);
        Shoot(game, "clash");
        foreach (var step in new[] { "victory", "losses", "gains", "oath" })
        {
            ShootTalk(game, step);
            game.Ok();
        }

        game.Run(1.5f);
        Shoot(game, "after-victory");
    }

    /// <summary>
    /// Plays a battle that is not won. Unlucky replaces the random source, and the win rate reached
    /// on the map sets the result apart: from 15 for the defeat, from 50 for the draw. The outcome
    /// text only names the pictures.
    /// </summary>
    private void FallShort(string outcome, int winRate)
    {
        using var game = HeadlessGame.Established(options: Options with { Random = new Unlucky() });
        var window = OpenMap(game);
        game.Save.Money = 100;
        // Money grows by a tenth each pass, rounded down (100, 110, 121, 133), until the displayed
        // rate reaches winRate. The rate is read from the window's text, so the window is shown
        // and the province picked again after each rise.
        do
        {
            game.Save.Money += game.Save.Money / 10;
            window.ShowWindow();
            Select(game, 18);
        }
        while (int.Parse(window.winRateArea.rateText.Text) < winRate);

        game.Tap(window.battleBtn);
        game.Yes();
        ShootTalk(game, outcome);
        game.Ok();
        ShootTalk(game, outcome + "-losses");
    }

    private void Rebellion()
    {
        using var game = Established(save =>
        {
            (save.Rank, save.Money, save.isGameClear_Map) = (8, 98_765_432, true);
            save.Conquer(KuniMaster.All.Select(province => province.id));
            save.kashinList.ForEach(vassal => vassal.hp = 900);
        });
        OpenMap(game);
        ShootTalk(game, "rebellion");
        game.Ok();
        game.Save.FindMission(21)!.missionState = ActiveGunjiMissionData.MissionState.CLEAR;
        game.Windows.gassenWindow.ShowWindow();
        Select(game, 26);
        Shoot(game, "rebel");
    }
}
