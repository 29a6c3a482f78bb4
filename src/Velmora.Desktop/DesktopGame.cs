using System.Diagnostics;
using Velmora.Engine.Text;
using Velmora.Engine.Widgets;
using Velmora.Game.Core.Developer;
using Velmora.Game.Core.Saving;
using Velmora.Game.Theme;

namespace Velmora.Desktop;

/// <summary>The game in its window: events in, one step, one picture out.</summary>
public sealed unsafe class DesktopGame : IDisposable
{
    // After a stall (a dragged window, a sleeping laptop) the game goes on from where it was.
    private const float LongestStep = 0.25f;

    private readonly GameWindow window;
    private readonly SdlAudio audio;
    private readonly SdlRenderer renderer;
    private readonly Painter painter;
    private readonly SdlInput input;
    private readonly MemoryKeeper memory = new();
    private readonly Sprite? backdrop;
    private static volatile bool quitRequested;
    private bool isQuitting;

    // Whether a frame has been handed to the renderer and not yet shown, and whether any has been shown.
    private bool isDrawing, hasShown;

    public DesktopGame(GameSettings settings, string dataDirectory)
    {
        audio = new SdlAudio(Path.Combine(settings.ContentDirectory, "sound"));
        Session = new GameSession(new DesktopPlatform(dataDirectory, audio), settings, TimeProvider.System, new Random()) { Aids = AidsOf(settings) };
        Session.Stage.Logger.Written += (type, message) => (type == LogType.Error ? Console.Error : Console.Out).WriteLine(message);

        // The scene is built, the save read and the first pictures parsed while the window opens. The save is deciphered
        // beside the building of the scene, which asks for it only at the end. Until the window is open, what loading would
        // write (a new game, a mended save, an unreadable one moved aside) is held back, so that a start refused writes nothing.
        Session.HoldWrites();
        SaveDataManager.ReadAhead();
        var loading = Task.Run(LoadScene);
        try
        {
            window = new GameWindow();
        }
        catch
        {
            loading.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            Session.Dispose();
            audio.Dispose();
            throw;
        }

        // With its window open, a game that cannot start says why there, and waits to be closed.
        if ((WaitFor(loading) ?? Open()) is { } refusal)
            Refuse(refusal);

        window.SetIcon(Session.Stage.Sprites["app_icon"]);
        backdrop = Session.Stage.Sprites["backdrop_tile"];
        renderer = new SdlRenderer(window.Renderer);
        painter = new Painter(renderer);
        input = new SdlInput(window, Session.Stage);
    }

    public GameSession Session { get; }

    /// <summary>Why the game could not start, which its window shows in place of the game.</summary>
    public StartupException? Refusal { get; private set; }

    public bool WaitsForVSync
    {
        set => SDL_SetRenderVSync(window.Renderer, value ? 1 : 0);
    }

    /// <summary>A release build keeps no log; a debug build keeps it, and offers the developer panel when the settings ask for it.</summary>
    public static DevelopmentAids AidsOf(GameSettings settings) =>
#if DEBUG
        settings.DeveloperPanel ? DevelopmentAids.Panel : DevelopmentAids.Log;
#else
        DevelopmentAids.None;
#endif

    /// <summary>The first thing for a process to do: starts, on idle cores, the work that the first frame would otherwise wait for.</summary>
    public static void WarmUp()
    {
        MemoryKeeper.KeepLargeBlocksApart();
        Task.Run(Sprite.WarmUp);
        Task.Run(Typefaces.Of(Style.Typeface, "en").Prepare);
        Task.Run(SaveDataManager.WarmUp);
    }

    /// <summary>From any thread, even before the window opens: ends <see cref="Run"/> as closing the window does.</summary>
    public static void RequestQuit()
    {
        quitRequested = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Run()
    {
        var previous = Stopwatch.GetTimestamp();
        while (!isQuitting && !quitRequested)
        {
            if (window.IsMinimised)
            {
                WaitUntilRestored();
                previous = Stopwatch.GetTimestamp();
                continue;
            }

            var start = Stopwatch.GetTimestamp();
            Frame(MathF.Min((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds, LongestStep));
            previous = start;

            // With vsync the frame has used up its time; without it, sleep away the rest.
            var spare = window.FramePeriod - Stopwatch.GetElapsedTime(start);
            if (spare.TotalMilliseconds > 2)
                Thread.Sleep(spare);
        }
    }

    public void Frame(float seconds)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        try
        {
            Session.Stage.Step(seconds);
        }
        catch (StartupException refusal)
        {
            // The scene is built anew after a change of language, and reads the save again.
            Refuse(refusal);
        }

        input.FollowFocus();

        // What the step left to do, a save say, is done on a worker while the frame is drawn, which changes nothing.
        Session.Stage.SettleBeside();
        painter.Compose(Session.Stage, window.Viewport, backdrop);

        // The frame before has been drawn, on the renderer's threads, while this one was stepped and composed. It is shown
        // now, and this one handed over to be drawn while the next is made; the first of all, the title, is shown at once.
        if (isDrawing)
            renderer.Present();

        renderer.Clear();
        painter.Submit();
        isDrawing = hasShown;
        if (isDrawing)
            renderer.Flush();
        else
            renderer.Present();

        hasShown = true;
        audio.Feed();
        memory.AfterFrame(painter.ReleasedBytes, Session.Stage.Pointer.Uses);
        Session.Stage.Settle();
    }

    public void Dispose()
    {
        Session.Dispose();
        audio.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    // A start told to leave before its window opened leaves as one refused.
    private StartupException? Open()
    {
        if (quitRequested)
            return null;

        try
        {
            Session.ReleaseWrites();
            return null;
        }
        catch (StartupException e)
        {
            return e;
        }
    }

    private void Refuse(StartupException refusal)
    {
        Refusal = refusal;
        RefusalScene.Load(Session, refusal.Message);
    }

    private static StartupException? WaitFor(Task loading)
    {
        try
        {
            loading.GetAwaiter().GetResult();
            return null;
        }
        catch (StartupException e)
        {
            return e;
        }
    }

    private void LoadScene()
    {
        MainScene.Load(Session);
        var shown = Session.Stage.Root.Descendants<Image>().Where(image => image.IsShown).Select(image => image.Sprite).ToList();
        shown.Add(Session.Stage.Sprites["app_icon"]);
        _ = Task.Run(() => Parallel.ForEach(shown.Distinct(), sprite => sprite?.Prepare()));
        Session.Stage.Step(0);
    }

    private void WaitUntilRestored()
    {
        audio.IsPaused = true;
        SDL_Event e;
        while (!isQuitting && window.IsMinimised && SDL_WaitEvent(&e))
            Handle(e);

        audio.IsPaused = false;
    }

    private void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            isQuitting = true;
        else if (e.Type is SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
            painter.DropTextures();
        else
            input.Handle(e);
    }
}
