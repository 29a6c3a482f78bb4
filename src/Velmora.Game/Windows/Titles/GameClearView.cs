namespace Velmora.Game.Windows.Titles;

public sealed class GameClearView : Node
{
    public enum ClearType
    {
        MONEY,
        MAP,
        BUSHO,
        KAHOU,
        VISITOR,
    }

    public void CheckGameClear() { }
}
