using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.ContentBuilder.House;

/// <summary>
/// Where on the map's picture a piece paints, in any of the looks that it shows: a leaning lamp post's head or a
/// tree's crown reaches well beyond the box that one walks round.
/// </summary>
public sealed class PictureMask
{
    /// <summary>How opaque a pixel is at least, of 255, to hide what lies behind it.</summary>
    private const byte Opaque = 128;

    private readonly SKRectI frame;
    private readonly byte[] alpha;

    public PictureMask(IReadOnlyList<Art> pictures)
    {
        var bounds = pictures.Count == 0 ? SKRect.Empty : pictures.Select(art => art.Bounds).Aggregate(SKRect.Union);
        frame = SKRectI.Ceiling(bounds);
        alpha = new byte[Math.Max(1, frame.Width) * Math.Max(1, frame.Height)];
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, frame.Width), Math.Max(1, frame.Height)));
        foreach (var art in pictures)
        {
            using var svg = new SKSvg();
            if (svg.FromSvg(SvgDocument.Write(art, frame)) is { } picture)
                surface.Canvas.DrawPicture(picture);
        }
        using var pixels = surface.PeekPixels();
        var colours = pixels.GetPixelSpan<uint>();
        for (var i = 0; i < alpha.Length && i < colours.Length; i++)
            alpha[i] = (byte)(colours[i] >> 24);
    }

    /// <summary>The box on the map's picture that the piece paints within.</summary>
    public SKRectI Frame => frame;

    /// <summary>Whether the piece paints over this point of the map's picture.</summary>
    public bool Covers(Point screen)
    {
        var (x, y) = ((int)Math.Floor(screen.X) - frame.Left, (int)Math.Floor(screen.Y) - frame.Top);
        return x >= 0 && y >= 0 && x < frame.Width && y < frame.Height && alpha[y * frame.Width + x] >= Opaque;
    }
}
