namespace Velmora.Desktop;

/// <summary>Composites through an SDL renderer: a window's, or a software one on a plain surface.</summary>
public sealed unsafe class SdlRenderer(SDL_Renderer* renderer) : IRenderer
{
    /// <summary>Blue, green, red, alpha in memory, as the engine rasterises.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    // Through OpenGL, SDL's commands are only queued by the driver until it is flushed; a driver that draws on the
    // processor's cores then draws on them while the program goes on. Other renderers have nothing to flush.
    private readonly delegate* unmanaged<void> glFlush = SDL_GetRendererName(renderer) is "opengl" or "opengles2"
        ? (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush")
        : null;

    public void Clear()
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 20, 14, 24, 255);
        SDL_RenderClear(renderer);
    }

    public void Present() => SDL_RenderPresent(renderer);

    public void Flush()
    {
        SDL_FlushRenderer(renderer);
        if (glFlush != null)
            glFlush();
    }

    public IDisposable CreateTexture(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = SDL_CreateTexture(renderer, PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (texture == null)
            throw new InvalidOperationException($"No texture of {width} x {height}: {SDL_GetError()}");

        if (!pixels.IsEmpty)
        {
            fixed (byte* rows = pixels)
                SDL_UpdateTexture(texture, null, (nint)rows, width * 4);
        }

        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return new Texture(texture);
    }

    public void Update(IDisposable texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var rect = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* rows = pixels)
            SDL_UpdateTexture(((Texture)texture).Handle, &rect, (nint)rows, width * 4);
    }

    public void Draw(IDisposable texture, Box source, Box target, Rgba tint, bool smooth, float clockwise = 0, bool mirrored = false)
    {
        var handle = ((Texture)texture).Handle;
        var (from, to) = (Rect(source), Rect(target));

        // The pixels are premultiplied, so a fade must dim their colours too.
        var dimmed = Rgba.Lerp(Rgba.Clear, tint, tint.A / 255f);
        SDL_SetTextureColorMod(handle, dimmed.R, dimmed.G, dimmed.B);
        SDL_SetTextureAlphaMod(handle, tint.A);

        SDL_SetTextureScaleMode(handle, smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);

        if (clockwise == 0 && !mirrored)
            SDL_RenderTexture(renderer, handle, &from, &to);
        else
            SDL_RenderTextureRotated(renderer, handle, &from, &to, clockwise, null, mirrored ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : default);
    }

    public void Fill(Box target, Rgba colour)
    {
        var rect = Rect(target);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetRenderDrawColor(renderer, colour.R, colour.G, colour.B, colour.A);
        SDL_RenderFillRect(renderer, &rect);
    }

    public void Clip(Box area)
    {
        var rect = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Size.X, h = (int)area.Size.Y };
        SDL_SetRenderClipRect(renderer, &rect);
    }

    private static SDL_FRect Rect(Box box) => new() { x = box.Min.X, y = box.Min.Y, w = box.Size.X, h = box.Size.Y };

    private sealed class Texture(SDL_Texture* handle) : IDisposable
    {
        public SDL_Texture* Handle => handle;

        public void Dispose() => SDL_DestroyTexture(handle);
    }
}
