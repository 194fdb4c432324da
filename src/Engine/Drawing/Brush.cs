/*
 * Draws rounded boxes and SVG outlines on a Skia canvas, and works out boxes for them. Each
 * drawing method makes its own paint and disposes it once drawn, so no state passes between calls.
 * Corners go through Fit, and strokes take their paint from Pen.
 */
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Short words for painters: y runs down.</summary>
public static class Brush
{
    public static void FillRound(this SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(box, Fit(box, radius), Fit(box, radius), paint);
    }

    public static void FillRound(this SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top),
            new SKPoint(0, box.Bottom),
            [(SKColor)top, (SKColor)bottom],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(box, Fit(box, radius), Fit(box, radius), paint);
    }

    public static void StrokeRound(this SKCanvas canvas, SKRect box, float radius, Color color, float width)
    {
        using var paint = Pen(color, width);
        // The line is centred on the box's edge, so half its width falls outside unless the box is
        // inset by that much.
        canvas.DrawRoundRect(box, Fit(box, radius), Fit(box, radius), paint);
    }

    /// <param name="outline">Path data as SVG writes it.</param>
    public static void StrokePath(this SKCanvas canvas, FormattableString outline, Color color, float width)
    {
        // A culture with decimal commas would write 1.5 as 1,5, which path data reads as two
        // numbers.
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(outline));
        using var paint = Pen(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The box of this size, drawn in by a margin on every side.</summary>
    public static SKRect Inset(Vector2 size, float margin = 0) => new(margin, margin, size.X - margin, size.Y - margin);

    public static SKRect Lowered(this SKRect box, float distance) =>
        box with
        {
            Top = box.Top + distance,
            Bottom = box.Bottom + distance,
        };

    /// <summary>
    /// Caps the radius at half the shorter side: a box of 100 by 20 asked for 16 gets 10.
    /// </summary>
    private static float Fit(SKRect box, float radius) => Math.Min(radius, Math.Min(box.Width, box.Height) / 2);

    /// <summary>
    /// The caller disposes the paint. Round caps reach half the width past an open path's ends.
    /// </summary>
    private static SKPaint Pen(Color color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
