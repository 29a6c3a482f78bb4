namespace Velmora.Engine.Input;

/// <summary>The editing keys of an input field.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}
