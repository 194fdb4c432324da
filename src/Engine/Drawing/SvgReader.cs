using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.Engine.Drawing;

public static class SvgReader
{
    internal static (Vector2 Size, Painter Paint) Read(string name, string text)
    {
        try
        {
            var picture = Record(text);
            var bounds = picture.CullRect;
            return (new(bounds.Width, bounds.Height), Paint);

            void Paint(SKCanvas canvas, Vector2 size)
            {
                var scale = SKMatrix.CreateScale(size.X / bounds.Width, size.Y / bounds.Height);
                canvas.DrawPicture(picture, in scale);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"[Sprite] \"{name}\" cannot be read: {failure.Message}");
            return (Vector2.One, static (_, _) => { });
        }
    }

    // The parsed document is many times the size of its drawing, so only the drawing is kept.
    private static SKPicture Record(string text)
    {
        using var document = new SKSvg();
        var parsed = document.FromSvg(text) ?? throw new InvalidDataException("It draws nothing.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
