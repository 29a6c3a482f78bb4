namespace Velmora.Game.Core;

/// <summary>In place of the game, when it cannot start: why, in a window that the player can only close.</summary>
public static class RefusalScene
{
    // The reason is in English, as on the console; the heading is in all three languages.
    private const string Heading = "ゲームを始められませぬ\nThe game cannot start\n遊戲無法開始";

    /// <summary>Shows why in place of the scene. A game that cannot start writes nothing, not even the language it chose.</summary>
    public static void Load(GameSession session, string reason)
    {
        session.DropWrites();
        session.Stage.Load(scene => scene.Add(Panel.Paper(580, 560, children:
        [
            new Label(Style.Heading, Heading) { Y = 170, Size = (500, 150) },
            Panel.Rule(500, 80),
            new Label(Style.Body, reason) { Y = -110, Size = (500, 340) },
        ])));
    }
}
