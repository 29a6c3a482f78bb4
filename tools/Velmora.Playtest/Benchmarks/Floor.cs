/*
 * Opens a window without vertical sync, fills it with one white picture per frame and reports how
 * long that takes. The start figure goes out after the first frame, which stays outside the
 * median.
 */
using SDL;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Playtest.Benchmarks;

/// <summary>What the game is measured against: a bare window of the same size that shows one full-size picture.</summary>
internal static unsafe class Floor
{
    public static bool Run(int frames)
    {
        using var window = new GameWindow();
        SDL_SetRenderVSync(window.Renderer, 0);
        var renderer = new SdlRenderer(window.Renderer);
        var whole = new Box(Vec2.Zero, window.Viewport.WindowPixels);
        var pixels = new byte[(int)whole.Size.X * (int)whole.Size.Y * 4];
        pixels.AsSpan().Fill(255);
        using var picture = renderer.CreateTexture((int)whole.Size.X, (int)whole.Size.Y, pixels);

        Frame();
        Figures.Report(Figures.Start, 0);
        // Zero frames asks for the start figure alone; a median of no values would fail on its
        // index.
        if (frames > 0)
        {
            Figures.Report("frame", Figures.Median(frames, () => Figures.Milliseconds(Frame)));
            Figures.Report("memory", Figures.SettledMegabytes());
        }

        return true;

        void Frame()
        {
            SDL_PumpEvents();
            renderer.Clear();
            renderer.Draw(picture, whole, whole, Rgba.White, smooth: false);
            renderer.Present();
        }
    }
}
