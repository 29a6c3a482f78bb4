namespace Velmora.Game.Windows.Books;

public sealed class KahouDetailWindow : Window
{
    public void ShowKahouWindow(KahouData kahouData) { }
}
