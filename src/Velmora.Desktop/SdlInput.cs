/*
 * Feeds mouse events to the stage's pointer, and text and editing keys to the focused field, and
 * switches SDL's text input to match that focus. Handle takes one event at a time and writes to
 * the field that FollowFocus last copied from the stage, so a change of focus takes effect here
 * only at the next FollowFocus. Both share an ImeWord, which hears of compositions and commits and
 * decides whether a commit counts and when text input restarts or stays on.
 */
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

    private readonly ImeWord word = new();
    private InputField? focus;
    private bool isTextInputOn;

    public void Handle(in SDL_Event e)
    {
        var pointer = stage.Pointer;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moves first, so that the press lands where the button event says, even if no
                // motion event came before it.
                pointer.Move(ToCanvas(e.button.x, e.button.y));
                pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both axes into one number: a notch away from the user (y = 1) gives -1, a
                // notch to the right (x = 1) gives +1.
                pointer.Wheel(e.wheel.x - e.wheel.y);
                break;
            // With the button held, the pointer keeps its last position, so leaving the window
            // does not move a drag to Nowhere.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !pointer.IsDown:
                pointer.Move(Pointer.Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pointer.CancelDrag();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = e.text.GetText() ?? "";
                if (word.Committed(text))
                    focus?.Commit(text);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var composition = e.edit.GetText() ?? "";
                word.Composed(composition);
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
            // Empties the old field's composition while it is still at hand; after the next line
            // nothing here could reach it.
            focus?.Compose("", 0);
            focus = stage.Focus;
        }

        var now = Environment.TickCount64;
        if (word.MustLetGo(focus is { IsComposing: true }, now))
        {
            SDL_StopTextInput(window.Handle);
            SDL_StartTextInput(window.Handle);
            // Records the restart, so that the comparison below starts from SDL's real state and
            // can still switch it off.
            isTextInputOn = true;
        }

        var isWanted = word.WantsTextInput(focus != null, now);
        if (isWanted != isTextInputOn)
        {
            _ = isWanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
            isTextInputOn = isWanted;
        }

        if (focus == null)
            return;

        // The viewport works in pixels and SDL in window coordinates, hence the division: pixel
        // 300 at density 2 is 150. The caret is passed as an offset from the area's left edge.
        var (viewport, density) = (window.Viewport, window.PixelDensity);
        var pixels = viewport.ToPixels(focus.WorldBox);
        var (corner, size) = (pixels.Min / density, pixels.Size / density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, (int)(viewport.ToPixels(focus.CaretAt).X / density - corner.X));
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

        // Steps over whole characters because the string is indexed in UTF-16 units: a surrogate
        // pair followed by one kana, with characters = 2, gives 2 + 1 = 3. A count past the end
        // stops at the length.
        var index = 0;
        for (var i = 0; i < characters && index < composition.Length; i++)
            index += char.IsSurrogatePair(composition, index) ? 2 : 1;

        return index;
    }

    private Vec2 ToCanvas(float x, float y) => window.Viewport.ToCanvas(new Vec2(x, y) * window.PixelDensity);
}
