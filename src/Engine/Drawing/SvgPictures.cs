using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.Engine.Drawing;

/// <summary>
/// The drawings of SVG files, recorded ahead by the content build. Reading one back costs a hundredth of parsing its
/// file, and a launch meets hundreds of them.
/// </summary>
public static class SvgPictures
{
    /// <summary>Below content/built. A file there is named after the text it was recorded from.</summary>
    public const string Folder = "pictures";

    public const string Extension = ".skp";

    /// <summary>The file name, without its folder, of the drawing of this SVG text.</summary>
    public static string NameOf(string svg) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(svg)), 0, 16) + Extension;

    /// <summary>The drawing of the text, read back when it was recorded ahead and parsed when it was not.</summary>
    /// <exception cref="InvalidDataException">The text draws nothing.</exception>
    public static SKPicture Read(string svg) => Prebuilt(svg) ?? Parse(svg);

    /// <summary>The first parse of a process costs a third of a second, which is better spent at its start.</summary>
    public static void WarmUp() =>
        Parse(
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><radialGradient id="g"><stop offset=".5"/></radialGradient><circle r="2" fill="url(#g)"/></svg>"""
            )
            .Dispose();

    /// <summary>The drawing of the text, as a file holds it; null when it would not read back the same.</summary>
    /// <remarks>Skia's files lose the stops of radial gradients, for one.</remarks>
    public static byte[]? Serialise(string svg)
    {
        using var picture = Parse(svg);
        using var data = picture.Serialize();
        using var readBack = SKPicture.Deserialize(data);
        return readBack != null && Pixels(readBack).SequenceEqual(Pixels(picture)) ? data.ToArray() : null;
    }

    /// <summary>The drawing at its own size, where a loss would show.</summary>
    internal static byte[] Pixels(SKPicture picture)
    {
        var bounds = picture.CullRect;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Clamp((int)bounds.Width, 1, 512), Math.Clamp((int)bounds.Height, 1, 512))
        );
        surface.Canvas.Scale(
            surface.Canvas.DeviceClipBounds.Width / bounds.Width,
            surface.Canvas.DeviceClipBounds.Height / bounds.Height
        );
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    // The parsed document is many times the size of its drawing, so only the drawing is kept.
    internal static SKPicture Parse(string svg)
    {
        using var document = new SKSvg();
        var parsed = document.FromSvg(svg) ?? throw new InvalidDataException("It draws nothing.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    private static SKPicture? Prebuilt(string svg)
    {
        var path = Content.PathOf($"built/{Folder}/{NameOf(svg)}");
        if (!File.Exists(path))
            return null;
        using var data = SKData.Create(path);
        return data == null ? null : SKPicture.Deserialize(data);
    }
}
