namespace Velmora.Game.Windows.Villages;

public sealed class ColonyDetailWindow : Window
{
    public void ShowWindow(ColonyData cData) { }
}
