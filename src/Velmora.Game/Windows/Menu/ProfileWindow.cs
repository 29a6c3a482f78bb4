namespace Velmora.Game.Windows.Menu;

public sealed class ProfileWindow : Window
{
    public void ShowWindow() { }
}
