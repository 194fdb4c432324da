/*
 * Fills the screen with a colour around a hole with a soft edge. Draw first paints everything
 * outside the outer outline, then lays rings inward from there, each fainter than the last.
 * Outline shapes both from the arranged box, so they meet without a gap.
 */
using SkiaSharp;

namespace Brindlewick.Engine.Widgets;

/// <summary>Covers the whole screen with its colour, all but its own box, whose edge is soft. It stops no input.</summary>
public class Hole(float width = 0, float height = 0) : Widget(width, height)
{
    private const int Rings = 6;

    private static readonly SKPaint Paint = new();

    /// <summary>Null makes the hole an oval.</summary>
    public float? CornerRadius { get; set; }

    public float Softness { get; set; } = 24;

    protected override void Draw(DrawContext context)
    {
        var canvas = context.BeginLocal();
        var alpha = Color.A * context.Alpha;
        using var outer = Outline(Softness / 2);
        canvas.Save();
        // An empty box makes no hole: the whole screen is covered and no ring is drawn.
        if (!ArrangedBox.IsEmpty)
            canvas.ClipRoundRect(outer, SKClipOperation.Difference);
        canvas.DrawColor(Color.WithAlpha(alpha), SKBlendMode.SrcOver);
        canvas.Restore();
        for (var ring = 0; ring < Rings && !ArrangedBox.IsEmpty; ring++)
        {
            // With a softness of 24 the rings run from 12 outside the box to 12 inside it in steps
            // of 4, and their opacity falls from 11/12 to 1/12.
            using var from = Outline(Softness * (0.5f - (float)ring / Rings));
            using var to = Outline(Softness * (0.5f - (ring + 1f) / Rings));
            Paint.Color = Color.WithAlpha(alpha * (1 - (ring + 0.5f) / Rings));
            canvas.DrawRoundRectDifference(from, to, Paint);
        }
        context.EndLocal();
    }

    private SKRoundRect Outline(float margin)
    {
        var box = ArrangedBox.Grow(margin);
        var radii = CornerRadius is { } radius ? new Vector2(Math.Max(0, radius + margin)) : box.Size / 2;
        return new SKRoundRect(new SKRect(box.Left, box.Bottom, box.Right, box.Top), radii.X, radii.Y);
    }
}
