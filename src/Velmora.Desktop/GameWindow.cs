namespace Velmora.Desktop;

/// <summary>The resizable SDL window and its renderer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <exception cref="StartupException">There is no display, or the window cannot be opened on it.</exception>
    public GameWindow()
    {
        OpenDisplay();
        SDL_Rect screen;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? screen.h * 0.9f : GameSession.CanvasSize.Y;
        var size = GameSession.CanvasSize * (height / GameSession.CanvasSize.Y);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer("Velmora Haze", (int)MathF.Round(size.X), (int)size.Y, Flags, &window, &renderer))
            throw new StartupException("The window could not be opened: " + SDL_GetError());

        Handle = window;
        Renderer = renderer;
        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_SetRenderVSync(renderer, 1);
    }

    /// <summary>Connects to the display that windows open on. It may be called again; <see cref="Dispose"/> lets go of it.</summary>
    /// <exception cref="StartupException">There is none.</exception>
    public static void OpenDisplay()
    {
        SDL_SetAppMetadata("Velmora Haze", GameSession.Version, "velmora-haze");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself, SDL would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels to one of the points in which the system counts the pointer and the window.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public TimeSpan FramePeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return TimeSpan.FromSeconds(1 / (mode != null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60));
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(Renderer, &width, &height);
            return new Viewport((Math.Max(width, 1), Math.Max(height, 1)), GameSession.CanvasSize);
        }
    }

    public void SetIcon(Sprite? icon)
    {
        if (icon == null)
            return;

        using var pixels = icon.Rasterise(128, 128);
        var surface = SDL_CreateSurfaceFrom(128, 128, SdlRenderer.PixelFormat, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
