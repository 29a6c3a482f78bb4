using SDL;
using SkiaSharp;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Playtest.Harness;

/// <summary>Draws a stage exactly as the window would, but with SDL's software renderer on a plain surface.</summary>
public sealed unsafe class Darkroom : IDisposable
{
    private readonly Viewport viewport;
    private readonly SDL_Surface* surface;
    private readonly SDL_Renderer* handle;
    private readonly SdlRenderer renderer;
    private readonly Painter painter;

    public Darkroom(Vec2? canvasSize = null)
    {
        var size = canvasSize ?? GameSession.CanvasSize;
        viewport = new Viewport(size, size);
        surface = SDL_CreateSurface((int)size.X, (int)size.Y, SdlRenderer.PixelFormat);
        handle = SDL_CreateSoftwareRenderer(surface);
        renderer = new SdlRenderer(handle);
        painter = new Painter(renderer);
    }

    /// <summary>The stage's picture, valid until the next one is drawn.</summary>
    public SKPixmap Draw(Stage stage)
    {
        // The second drawing finds everything at rest, and so at its sharpest. What waits for its pictures comes in a few
        // drawings later, as it does in the window.
        for (var i = 0; i < 2 || painter.IsWaitingForPictures; i++)
        {
            if (painter.IsWaitingForPictures)
                Thread.Sleep(1);

            renderer.Clear();
            painter.Paint(stage, viewport);
            renderer.Present();
        }

        return new SKPixmap(new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Opaque), surface->pixels, surface->pitch);
    }

    public void Photograph(Stage stage, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = Draw(stage);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyRenderer(handle);
        SDL_DestroySurface(surface);
    }
}
