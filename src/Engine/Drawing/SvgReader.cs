using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.Engine.Drawing;

public static class SvgReader
{
    /// <summary>The first SVG of a process costs a third of a second: a worker can pay that at start-up.</summary>
    internal static void WarmUp() =>
        Read(
            "warm-up",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
            <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
            <g stroke="#000" transform="rotate(1)"><path id="b" d="M0 0q4 4 8 0z" fill="url(#a)"/><use href="#b"/></g>
            <rect width="2" height="2" rx="1"/><ellipse rx="2" ry="1"/><circle r="1"/></svg>
            """
        );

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
