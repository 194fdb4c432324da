using Brindlewick.Game.UI.Common;
using SkiaSharp;

namespace Brindlewick.Game.World.Map.Rooms.View;

/// <summary>
/// Fades a room that is cut off at its border into the scene's background over the last units of each side. The
/// room's sprites are drawn one by one and cannot share a mask, so the background is laid back over the room there,
/// from nothing at the inner side of the edge to all of it at the cut.
/// </summary>
public sealed class RoomSoftEdge : Widget
{
    private readonly RoomWorldViewer viewer;
    private CombinedCenteredBackground? backdrop;
    private SizeMemory fillerMemory,
        pictureMemory;

    public RoomSoftEdge(RoomWorldViewer viewer)
    {
        this.viewer = viewer;
        (FillsWidth, FillsHeight, InputEnabled) = (true, true, false);
    }

    /// <summary>The background that the edge fades into: the first one that lies before the room in its scene.</summary>
    public CombinedCenteredBackground? findBackdrop()
    {
        if (backdrop is { IsDestroyed: false })
            return backdrop;
        for (Node? below = viewer, above = viewer.Parent; above != null; (below, above) = (above, above.Parent))
            foreach (var child in above.Children)
            {
                if (child == below)
                    break;
                if (child is CombinedCenteredBackground found)
                    return backdrop = found;
            }
        return null;
    }

    protected override void Draw(DrawContext context)
    {
        if (!viewer.isClipped || findBackdrop() is not { } behind || viewer.Scale.X <= 0)
            return;
        var (box, edge) = (Box, RoomWorldViewer.CLIP_SOFTNESS.X / viewer.Scale.X);
        if (box.Width <= 2 * edge)
            return;
        drawEdge(context, behind, box with { Right = box.Left + edge }, fromLeft: true);
        drawEdge(context, behind, box with { Left = box.Right - edge }, fromLeft: false);
    }

    private void drawEdge(DrawContext context, CombinedCenteredBackground behind, Rect band, bool fromLeft)
    {
        var bounds = pixels(band, context.Matrix);
        var canvas = context.Canvas;
        canvas.SaveLayer(bounds, null);
        if (behind.background is { Active: true, Sprite: { } filler } background)
            context.Draw(filler, background.Box, placing(background), background.Color, ref fillerMemory);
        var picture = behind.foreground;
        if (picture is { Active: true, Sprite: { } sprite })
        {
            canvas.SaveLayer(bounds, null);
            context.Draw(sprite, picture.Box, placing(picture), picture.Color, ref pictureMemory);
            if (picture.softness > 0 && picture.Width > 2 * picture.softness)
                mask(
                    canvas,
                    pixels(picture.Box.Transform(placing(picture)), context.Matrix),
                    picture.softness / picture.Width
                );
            canvas.Restore();
        }
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(fromLeft ? bounds.Left : bounds.Right, 0),
            new SKPoint(fromLeft ? bounds.Right : bounds.Left, 0),
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using (var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn })
            canvas.DrawRect(bounds, paint);
        canvas.Restore();
    }

    /// <summary>From a picture's own space to this widget's.</summary>
    private Matrix3x2 placing(Widget picture) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? picture.WorldMatrix * inverse : Matrix3x2.Identity;

    /// <summary>The background picture's own fade at its sides, as it draws it.</summary>
    private static void mask(SKCanvas canvas, SKRect bounds, float edge)
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, 0),
            new SKPoint(bounds.Right, 0),
            [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent],
            [0, edge, 1 - edge, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(bounds, paint);
    }

    private static SKRect pixels(Rect box, in Matrix3x2 matrix)
    {
        var on = box.Transform(matrix);
        return new SKRect(on.Left, on.Bottom, on.Right, on.Top);
    }
}
