namespace Velmora.Game.Windows.Forms;

public sealed class SelectKamonWindow : Window
{
    public void ShowWindow() { }
}
