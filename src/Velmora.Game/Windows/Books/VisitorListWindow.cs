namespace Velmora.Game.Windows.Books;

public sealed class VisitorListWindow : Window
{
    public void ShowWindow(bool isOpenAnim, bool isFillAgain) { }
}
