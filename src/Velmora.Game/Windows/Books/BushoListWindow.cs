namespace Velmora.Game.Windows.Books;

public sealed class BushoListWindow : Window
{
    public void ShowWindow(bool isOpenAnim, bool isFillAgain) { }

    public void ShowEquipWindow(KahouData kahou) { }
}
