/*
 * Paints the wall and the wooden frame around the stage, from the back forwards: paper, soft
 * shadow, wood, outlines, then a dark ground just wider than the stage. The rectangles are centred
 * on the origin, so the canvas must have its origin at the stage's middle.
 */
using SkiaSharp;

namespace Brindlewick.Game.UI.Theming;

/// <summary>In a window of other proportions, the game hangs on a papered wall in a wooden frame.</summary>
public static class Wallpaper
{
    private const float RIM = 30;

    private static SKPaint paper => field ??= tiled(Sprite.Get("ui/wallpaper"));

    public static void paint(SKCanvas canvas)
    {
        canvas.DrawPaint(paper);
        // Ten faint layers overlap, so the shadow is about 40% dark by the frame and fades out 60
        // units beyond it.
        for (var spread = 6; spread <= 60; spread += 6)
            canvas.FillRound(aroundStage(RIM + spread), RIM + spread, Palette.dimmer.WithAlpha(0.05f));
        canvas.FillRound(aroundStage(RIM), RIM, Color.Hex(0xf0b86c), Color.Hex(0xd48a40));
        canvas.StrokeRound(aroundStage(RIM), RIM, Palette.ink, 6);
        canvas.StrokeRound(aroundStage(RIM - 9), RIM - 9, Color.Hex(0xffe3ae, 0.6f), 3);
        canvas.FillRound(aroundStage(6), 6, Palette.ink);
    }

    private static SKRect aroundStage(float margin) =>
        SKRect.Inflate(SKRect.Empty, Stage.Width / 2 + margin, Stage.Height / 2 + margin);

    private static SKPaint tiled(Sprite tile)
    {
        using var recorder = new SKPictureRecorder();
        tile.Paint(recorder.BeginRecording(SKRect.Create(tile.Size.X, tile.Size.Y)), tile.Size);
        using var picture = recorder.EndRecording();
        // The shader holds its own reference to the picture, so disposing of the picture here is
        // fine.
        return new() { Shader = picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat) };
    }
}
