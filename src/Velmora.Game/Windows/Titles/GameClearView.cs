namespace Velmora.Game.Windows.Titles;

public sealed class GameClearView : Node
{
    public void CheckGameClear() { }
}
