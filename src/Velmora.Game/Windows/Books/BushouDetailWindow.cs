namespace Velmora.Game.Windows.Books;

public sealed class BushouDetailWindow : Window
{
    public void ShowBushouWIndow(KashinData kData) { }
}
