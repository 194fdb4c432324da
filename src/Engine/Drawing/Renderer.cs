using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Draws the stage into the largest 9:16 box that a canvas holds.</summary>
public static class Renderer
{
    private static readonly SKColor Surround = new(0x2a, 0x16, 0x0c);
    private static readonly DrawList List = new();
    private static DrawContext? context;

    /// <summary>Pixels to a design unit on the screen, as last drawn.</summary>
    public static float PixelScale { get; private set; } = 0.5f;

    /// <summary>From design units to the pixels of a canvas of this size.</summary>
    public static Matrix3x2 View(int width, int height)
    {
        var scale = Math.Min(width / Stage.Width, height / Stage.Height);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(width / 2, height / 2);
    }

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var view = View(width, height);
        PixelScale = view.M11;
        canvas.Clear(Surround);
        RasterCache.BeginPass();
        Draw(Stage.Root, canvas, view, still: false);
    }

    /// <summary>A picture of the screen with only this subtree on it, at the screen's own sharpness unless a width is given.</summary>
    public static SKImage Capture(Node top, int width = 0)
    {
        width = width > 0 ? width : Math.Max(1, (int)(Stage.Width * PixelScale));
        var height = (int)MathF.Round(width * Stage.Height / Stage.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        RasterCache.BeginPass();
        Draw(top, surface.Canvas, View(width, height), still: true);
        return surface.Snapshot();
    }

    private static void Draw(Node top, SKCanvas canvas, in Matrix3x2 view, bool still)
    {
        List.Collect(top, view);
        (context ??= new DrawContext(canvas)).Begin(canvas, still);
        var saved = canvas.Save();
        context.Clip = default;
        foreach (ref readonly var entry in List.Entries)
        {
            var state = entry.State;
            if (!entry.Widget.IsDrawn)
                continue;
            if (state.Clip != context.Clip)
            {
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(new SKRect(state.Clip.Left, state.Clip.Bottom, state.Clip.Right, state.Clip.Top));
            }
            (context.Matrix, context.Alpha, context.Clip) = (state.Matrix, state.Alpha, state.Clip);
            try
            {
                entry.Widget.RunDraw(context);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                context.Clip = default;
            }
        }
        canvas.RestoreToCount(saved);
    }
}
