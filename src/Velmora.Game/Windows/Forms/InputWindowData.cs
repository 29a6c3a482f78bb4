namespace Velmora.Game.Windows.Forms;

public sealed class InputWindowData
{

}
