namespace Velmora.Desktop;

/// <summary>
/// Follows the word that the system's input method composes, and decides when it must let go of one. That is when the field
/// has taken the word itself (OK was tapped mid-word) or has lost the keyboard. Ending and restarting text input has every
/// input method let go, where clearing the composition works on Windows alone; on X11 it then commits the word once more,
/// and that commit is not taken again. Text input stays on until the commit has come: stopped while it still holds a word,
/// an input method loses the word and lets the next key through untranslated.
/// </summary>
internal sealed class ImeWord
{
    /// <summary>Milliseconds in which an input method commits the word it held once text input restarts.</summary>
    public const long EchoWait = 1000;

    // The word under composition, as the input method last showed it.
    private string composition = "";

    // The word that the input method still held when it was told to let go, and until when its commit is waited for.
    private string? echo;
    private long echoDeadline;

    public void Composed(string text)
    {
        composition = text;
        if (text.Length > 0)
            echo = null;
    }

    /// <returns>Whether the field takes the text: not when it repeats the word that the field has already taken.</returns>
    public bool Committed(string text)
    {
        var isEcho = text == echo;
        (composition, echo) = ("", null);
        return !isEcho;
    }

    /// <param name="isShown">Whether a field that has the keyboard shows the word as still being composed.</param>
    /// <returns>Whether text input is to be ended and restarted now, so that the input method lets go of its word.</returns>
    public bool MustLetGo(bool isShown, long now)
    {
        if (composition.Length == 0 || isShown)
            return false;

        (echo, echoDeadline, composition) = (composition, now + EchoWait, "");
        return true;
    }

    /// <summary>Whether text input is to be on: while a field has the keyboard, and until a word let go of has been committed.</summary>
    public bool WantsTextInput(bool hasKeyboard, long now)
    {
        if (echo != null && now > echoDeadline)
            echo = null;

        return hasKeyboard || echo != null;
    }
}
