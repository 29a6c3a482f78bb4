namespace Velmora.Playtest.Tours;

public sealed class BattleChapter : Chapter
{
    protected override void Play()
    {
        ChooseHome();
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
}
