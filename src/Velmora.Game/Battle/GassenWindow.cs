namespace Velmora.Game.Battle;

public sealed class GassenWindow : Window
{
    public void ShowWindow() { }
}
