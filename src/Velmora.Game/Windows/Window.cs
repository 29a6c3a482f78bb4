namespace Velmora.Game.Windows;

/// <summary>A dialog over the dimmed field. It is open while it is active, and is opened through the window manager.</summary>
public abstract class Window : Node
{
    protected Window()
    {
        Active = false;
        AddAll(new MenuGardView(), winArea = new Node());
    }

    /// <summary>Holds the window's contents; it is what slides or pops in.</summary>
    public Node winArea { get; }

    /// <summary>Shows the window in front of the others.</summary>
    public void Show()
    {
        BringToFront();
        Active = true;
    }

    /// <summary>Closes this window alone. The clock runs again if it was the last.</summary>
    public void Close() => WindowMgr.Ins.OneCloseAndCheck(this);
}
