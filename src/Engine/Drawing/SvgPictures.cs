using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.Engine.Drawing;

/// <summary>
/// The drawings of SVG files, recorded ahead by the content build. Reading one back costs a hundredth of parsing its
/// file, and a launch meets hundreds of them.
/// </summary>
public static partial class SvgPictures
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
    /// <remarks>
    /// Skia's files lose the colour before the first stop of a gradient that does not begin at 0, and after the last
    /// of one that does not end at 1. Such a gradient is recorded with stops at both ends, which draw the same.
    /// </remarks>
    public static byte[]? Serialise(string svg)
    {
        using var picture = Parse(svg);
        var pixels = Pixels(picture);
        if (ReadsBackAs(picture, pixels) is { } data)
            return data;
        var padded = WithStopsAtBothEnds(svg);
        if (padded == svg)
            return null;
        using var paddedPicture = Parse(padded);
        return ReadsBackAs(paddedPicture, pixels);
    }

    /// <summary>The text with each gradient's first stop repeated at 0 and its last at 1, where they lie inside.</summary>
    internal static string WithStopsAtBothEnds(string svg) =>
        Gradient()
            .Replace(
                svg,
                gradient =>
                {
                    var stops = Stop().Matches(gradient.Value);
                    if (stops.Count == 0)
                        return gradient.Value;
                    var (first, last) = (stops[0], stops[^1]);
                    var (before, after) = (
                        Offset(first.Value) > 0 ? AtOffset(first.Value, "0") : "",
                        Offset(last.Value) < 1 ? AtOffset(last.Value, "1") : ""
                    );
                    // The later one first, so that the place of the earlier one still holds.
                    return gradient.Value.Insert(last.Index + last.Length, after).Insert(first.Index, before);
                }
            );

    // A missing offset is 0, and a percentage counts in hundredths. One that cannot be read counts as inside: the
    // padded drawing is only kept where it draws as the text does.
    private static float Offset(string stop)
    {
        if (OffsetAttribute().Match(stop) is not { Success: true } match)
            return 0;
        var text = match.Groups[2].Value.Trim();
        var (number, scale) = text.EndsWith('%') ? (text[..^1], 100f) : (text, 1f);
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value / scale
            : 0.5f;
    }

    private static string AtOffset(string stop, string offset) =>
        OffsetAttribute().IsMatch(stop)
            ? OffsetAttribute().Replace(stop, $"offset=${{1}}{offset}$1", 1)
            : stop.Insert("<stop".Length, $" offset=\"{offset}\"");

    private static byte[]? ReadsBackAs(SKPicture picture, byte[] pixels)
    {
        using var data = picture.Serialize();
        using var readBack = SKPicture.Deserialize(data);
        return readBack != null && Pixels(readBack).SequenceEqual(pixels) ? data.ToArray() : null;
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

    [GeneratedRegex(@"<(linearGradient|radialGradient)\b(?:[^>]*[^/>])?>.*?</\1>", RegexOptions.Singleline)]
    private static partial Regex Gradient();

    [GeneratedRegex(@"<stop\b[^>]*/>")]
    private static partial Regex Stop();

    [GeneratedRegex(@"\boffset=(""|')([^""']*)\1")]
    private static partial Regex OffsetAttribute();

    private static SKPicture? Prebuilt(string svg)
    {
        var path = Content.PathOf($"built/{Folder}/{NameOf(svg)}");
        if (!File.Exists(path))
            return null;
        using var data = SKData.Create(path);
        return data == null ? null : SKPicture.Deserialize(data);
    }
}
