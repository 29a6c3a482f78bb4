namespace Velmora.Game.Windows.Books;

public sealed class WinListMenuArea : Node
{
    public enum ListType { BUSHO, KAHOU, MEIJIN }

    public static bool IsPrizeCheck(ListType listType) => false;
}
