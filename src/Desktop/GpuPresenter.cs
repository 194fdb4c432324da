/*
 * Shows the stage through OpenGL, with Skia drawing into the window's own framebuffer. TryCreate
 * makes the window, then the context, then Skia's context, and on failure undoes what it made and
 * answers null, so that the caller can open a plain window instead. Present keeps one Skia surface
 * until the pixel size changes, and swaps only after a draw. Dispose takes everything down in
 * reverse.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brindlewick.Desktop;

/// <summary>Draws through OpenGL. BRINDLEWICK_RENDERER, set to "cpu" or "gl", overrules the choice.</summary>
internal sealed unsafe class GpuPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "GDI Generic",
        "Software",
    ];

    private (SKSurface Surface, GRBackendRenderTarget Target)? frame;

    public SDL_Window* Window => window;

    /// <summary>Null where there is no real GPU.</summary>
    public static GpuPresenter? TryCreate(Func<SDL_WindowFlags, nint> createWindow)
    {
        // "cpu" returns before a window is made; "gl" skips both the device check here and the
        // test for software renderers below, but still needs a working context.
        var wish = Environment.GetEnvironmentVariable("BRINDLEWICK_RENDERER");
        // Without a graphics device Linux offers only software OpenGL, which is costly even to load.
        if (wish == "cpu" || (wish != "gl" && OperatingSystem.IsLinux() && !Directory.Exists("/dev/dri")))
            return null;
        // SDL reads the attributes when it creates the window, so this must come before it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = (SDL_Window*)createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;
        var context = SDL_GL_CreateContext(window);
        if (context != null)
        {
            // HasRealGpu asks the current context, which SDL_GL_CreateContext has just made
            // current.
            if (
                (wish == "gl" || HasRealGpu())
                && GRGlInterface.CreateOpenGl(Load) is { } gl
                && GRContext.CreateGl(gl) is { } skia
            )
            {
                SDL_GL_SetSwapInterval(1);
                return new GpuPresenter(window, context, skia);
            }
            SDL_GL_DestroyContext(context);
        }
        // The window carries the OpenGL flag, so it is not handed on to the caller.
        SDL_DestroyWindow(window);
        return null;
    }

    public void Present()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (frame is not { } current || current.Target.Width != width || current.Target.Height != height)
        {
            DropFrame();
            // Framebuffer 0 is the window's own; its stencil bits must match those asked for in
            // TryCreate.
            var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            frame = current = (
                SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888),
                target
            );
        }
        // After a swap the back buffer's contents are undefined, so the last frame cannot be built
        // upon.
        if (!Renderer.Draw(current.Surface.Canvas, width, height, keepsPixels: false))
            return;
        // Skia queues its commands; they must reach OpenGL before the swap.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropFrame();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    // Some drivers hand out an address for any name, and Skia would then call EGL functions that are not there.
    private static nint Load(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool HasRealGpu()
    {
        var getString = (delegate* unmanaged<uint, nint>)Load("glGetString");
        var renderer = getString == null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        // The match is on part of the name and minds case: "llvmpipe (LLVM)" counts as software.
        // No name at all counts as no GPU.
        return renderer != null && !SoftwareRenderers.Any(renderer.Contains);
    }

    private void DropFrame()
    {
        frame?.Surface.Dispose();
        frame?.Target.Dispose();
    }
}
