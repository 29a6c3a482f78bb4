namespace Velmora.Game.Windows.Books;

public sealed class KahouListWindow : Window
{
    public void ShowWindow(bool isOpenAnim, bool isFillAgain) { }
}
