/*
 * Shows the stage without a GPU by letting Skia draw into the memory SDL keeps for the window.
 * Present fetches that memory each frame, wraps it in a Skia surface that is reused while address
 * and size stay the same, and has SDL copy it to the screen if something was drawn. Dispose ends
 * both surface and window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brindlewick.Desktop;

/// <summary>Owns the window, and gets the stage's pixels into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    void Present();
}

/// <summary>Draws straight into the window's own pixels.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private (nint Pixels, int Width, int Height) target;
    private SKSurface? surface;

    public CpuPresenter(nint window)
    {
        Window = window != 0 ? (SDL_Window*)window : throw NoDisplayException.None(SDL_GetError());
        // Left to itself, SDL would copy the pixels through the software OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    public SDL_Window* Window { get; }

    public void Present()
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels == null)
            return;
        // The pixels belong to SDL, which may replace them after a resize, so a surface over an
        // old address must not be drawn to.
        if (surface == null || target != (pixels->pixels, pixels->w, pixels->h))
        {
            surface?.Dispose();
            target = (pixels->pixels, pixels->w, pixels->h);
            // SDL names the channels from the highest bits down, Skia by their order in memory: on
            // a little-endian machine XBGR8888 lies as R, G, B, X, hence Rgba8888.
            var order = pixels->format switch
            {
                SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                    SKColorType.Rgba8888,
                SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
                _ => SKColorType.Bgra8888,
            };
            surface = SKSurface.Create(
                new SKImageInfo(target.Width, target.Height, order, SKAlphaType.Premul),
                target.Pixels,
                pixels->pitch
            );
        }
        if (Renderer.Draw(surface, target.Width, target.Height))
            SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        // The surface points into the window's pixels, so it goes first.
        surface?.Dispose();
        SDL_DestroyWindow(Window);
    }
}
