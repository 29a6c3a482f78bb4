namespace Velmora.Game.Windows.Menu;

public sealed class SettingsWindow : Window
{
    public void ShowWindow() { }
}
