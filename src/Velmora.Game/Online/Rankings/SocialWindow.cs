namespace Velmora.Game.Online.Rankings;

public sealed class SocialWindow : Window
{
    public void ShowWindow(bool isKaniUpCheck) { }
}
