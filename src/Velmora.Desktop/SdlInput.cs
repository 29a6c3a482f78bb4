using Velmora.Engine.Input;
using Velmora.Engine.Scene;
using Velmora.Engine.Widgets;

namespace Velmora.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the stage's one finger and its focused input field.</summary>
internal sealed unsafe class SdlInput(GameWindow window, Stage stage)
{
    private static readonly Dictionary<SDL_Keycode, Key> EditingKeys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
    };

    // Milliseconds in which an input method commits the word it held once text input restarts.
    private const long EchoWait = 1000;

    private InputField? focus;
    private bool isTextInputOn;

    // The input method's word under composition, as it last showed it.
    private string composition = "";

    // The word that the input method still held when the field let go of it, and until when its commit is waited for.
    private string? echo;
    private long echoDeadline;

    public void Handle(in SDL_Event e)
    {
        var pointer = stage.Pointer;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Move(ToCanvas(e.button.x, e.button.y));
                pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(e.wheel.x - e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !pointer.IsDown:
                pointer.Move(Pointer.Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pointer.CancelDrag();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = e.text.GetText() ?? "";
                var isEcho = text == echo;
                (composition, echo) = ("", null);
                if (!isEcho)
                    focus?.Commit(text);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                composition = e.edit.GetText() ?? "";
                if (composition.Length > 0)
                    echo = null;
                focus?.Compose(composition, CaretIndex(composition, e.edit.start));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                OnKey(e.key);
                break;
        }
    }

    /// <summary>Keeps the system's text input on exactly while a field has the keyboard, with its candidates at that field.</summary>
    public void FollowFocus()
    {
        if (stage.Focus != focus)
        {
            focus?.Compose("", 0);
            focus = stage.Focus;
        }

        if (composition.Length > 0 && focus is not { IsComposing: true })
            LetGoOfComposition();

        if (echo != null && Environment.TickCount64 > echoDeadline)
            echo = null;

        // Text input stays on until the input method has committed the word it held: stopped while it still holds one, it
        // loses the word and lets the next key through untranslated.
        var isWanted = focus != null || echo != null;
        if (isWanted != isTextInputOn)
        {
            _ = isWanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
            isTextInputOn = isWanted;
        }

        if (focus == null)
            return;

        var (viewport, density) = (window.Viewport, window.PixelDensity);
        var pixels = viewport.ToPixels(focus.WorldBox);
        var (corner, size) = (pixels.Min / density, pixels.Size / density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, (int)(viewport.ToPixels(focus.CaretAt).X / density - corner.X));
    }

    /// <summary>
    /// The field has taken the word under composition itself (OK was tapped mid-word), or has lost the keyboard: the input
    /// method must drop the word. Ending and restarting text input has every input method let go of it, where clearing the
    /// composition works on Windows alone; on X11 it then commits the word once more, which is not taken again.
    /// </summary>
    private void LetGoOfComposition()
    {
        (echo, echoDeadline, composition) = (composition, Environment.TickCount64 + EchoWait, "");
        SDL_StopTextInput(window.Handle);
        SDL_StartTextInput(window.Handle);
        isTextInputOn = true;
    }

    private void OnKey(SDL_KeyboardEvent key)
    {
        if (key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            focus?.Commit(SDL_GetClipboardText() ?? "");
        else if (EditingKeys.TryGetValue(key.key, out var editingKey))
            focus?.Press(editingKey);
    }

    // The input method counts its caret in characters, or gives -1 when it places none, which puts the caret at the end.
    private static int CaretIndex(string composition, int characters)
    {
        if (characters < 0)
            return composition.Length;

        var index = 0;
        for (var i = 0; i < characters && index < composition.Length; i++)
            index += char.IsSurrogatePair(composition, index) ? 2 : 1;

        return index;
    }

    private Vec2 ToCanvas(float x, float y) => window.Viewport.ToCanvas(new Vec2(x, y) * window.PixelDensity);
}
