namespace Velmora.Game.Windows.Books;

public sealed class VisitorDetailWindow : Window
{
    public void ShowVisitor(ActiveVisitorData aData) { }
}
