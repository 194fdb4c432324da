using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>A sprite's pixels at one size, cut down to those that show.</summary>
internal sealed class Raster
{
    private const uint LeastOpaque = 0xFF000000;

    /// <summary>Any thread may paint one.</summary>
    public Raster(Sprite sprite, SKSizeI pixels, Vector2 box)
    {
        (Sprite, Pixels, Box) = (sprite, pixels, box);
        var scale = new Vector2(pixels.Width, pixels.Height) / box;
        var margin = (int)MathF.Ceiling(sprite.Bleed * Math.Max(scale.X, scale.Y));
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width + 2 * margin, pixels.Height + 2 * margin));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(scale.X, scale.Y);
        sprite.Paint(surface.Canvas, box);

        using var painted = surface.PeekPixels();
        var shown = ShownPart(painted);
        if (sprite.Kept is { } kept)
            shown = KeptPart(shown, kept, scale, margin);
        IsOpaque = !painted.GetPixelSpan<uint>().ContainsAnyInRange(0u, LeastOpaque - 1);
        Image = surface.Snapshot(shown);
        (Corner, Extent) = (new(shown.Left - margin, shown.Top - margin), new(shown.Width, shown.Height));
    }

    public Sprite Sprite { get; }

    /// <summary>The size of the sprite's box in pixels.</summary>
    public SKSizeI Pixels { get; }

    public Vector2 Box { get; }

    public SKImage Image { get; }

    /// <summary>Where the image begins, from the top left of the box.</summary>
    public Vector2 Corner { get; }

    public Vector2 Extent { get; }

    public bool IsOpaque { get; }

    public long Bytes => 4L * (long)(Extent.X * Extent.Y);

    public long LastUse { get; set; }

    // Painted whole and then cut, so that no pixel differs from the whole raster's: a clip would change some of them.
    private static SKRectI KeptPart(SKRectI shown, Rect kept, Vector2 scale, int margin)
    {
        var part = new SKRectI(
            (int)MathF.Floor(kept.Left * scale.X) + margin,
            (int)MathF.Floor(kept.Bottom * scale.Y) + margin,
            (int)MathF.Ceiling(kept.Right * scale.X) + margin,
            (int)MathF.Ceiling(kept.Top * scale.Y) + margin
        );
        var both = SKRectI.Intersect(shown, part);
        return both.IsEmpty ? SKRectI.Create(1, 1) : both;
    }

    // A clear pixel is kept all round, so that a turned or scaled picture keeps its soft edge.
    private static SKRectI ShownPart(SKPixmap painted)
    {
        var all = painted.GetPixelSpan<uint>();
        var (width, first, last) = (painted.Width, all.IndexOfAnyExcept(0u), all.LastIndexOfAnyExcept(0u));
        if (first < 0)
            return SKRectI.Create(1, 1);
        var (left, right) = (width, 0);
        for (var y = first / width; y <= last / width; y++)
        {
            var row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var start)
                (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }
        return SKRectI.Intersect(new(left - 1, first / width - 1, right + 2, last / width + 2), painted.Rect);
    }
}
