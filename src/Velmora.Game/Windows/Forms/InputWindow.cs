namespace Velmora.Game.Windows.Forms;

public sealed class InputWindow : Window
{
    public void ShowWindow(InputWindowData data) { }
}
