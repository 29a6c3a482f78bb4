namespace Velmora.Game.Windows.Villages;

public sealed class NewColonyWindow : Window
{
    public void ShowWindow(ColonyView colonyView) { }
}
