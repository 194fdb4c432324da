/*
 * Turns SVG text into a size for layout and, separately, into a painter for any size. Both steps
 * log a failure and return a fallback instead of throwing.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

internal static class SvgReader
{
    /// <summary>Reads the first tag alone, so that a picture can be laid out long before it is drawn.</summary>
    public static Vector2 Measure(string name, string text)
    {
        try
        {
            using var tags = XmlReader.Create(new StringReader(text));
            tags.MoveToContent();
            var box = tags["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            // The tag's own width and height win; otherwise a viewBox of "0 0 40 20" gives 40 by
            // 20. With neither, parsing the empty text throws into the catch.
            return new(Number(tags["width"] ?? box?[2]), Number(tags["height"] ?? box?[3]));
        }
        catch (Exception failure)
        {
            Log.Error($"[Sprite] \"{name}\" cannot be measured: {failure.Message}");
            return Vector2.One;
        }

        static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);
    }

    public static Painter Read(string name, string text)
    {
        try
        {
            // Not disposed here, because the returned painter draws it on each call.
            var picture = SvgPictures.Read(text);
            var bounds = picture.CullRect;
            return (canvas, size) =>
            {
                // The axes stretch separately: 40 by 20 drawn at 80 by 20 scales by 2 and 1.
                var scale = SKMatrix.CreateScale(size.X / bounds.Width, size.Y / bounds.Height);
                canvas.DrawPicture(picture, in scale);
            };
        }
        catch (Exception failure)
        {
            Log.Error($"[Sprite] \"{name}\" cannot be read: {failure.Message}");
            return static (_, _) => { };
        }
    }
}
