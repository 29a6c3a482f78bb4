namespace Velmora.Game.Windows.Login;

public sealed class LoginBonusWindow : Window
{
    public void CheckLoginBonus(bool isForce) => WindowMgr.Ins.CloseAllWindow();
}
