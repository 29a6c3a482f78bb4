namespace Velmora.Game.Core;

public sealed class GameController : SingletonBehaviour<GameController>
{
    /// <summary>The player has left the opening screen for the field.</summary>
    public bool IsGameStart { get; set; }
}
