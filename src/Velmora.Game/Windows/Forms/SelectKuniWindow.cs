namespace Velmora.Game.Windows.Forms;

public sealed class SelectKuniWindow : Window
{
    public void ShowWindow() { }
}
