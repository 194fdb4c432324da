using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>One thing drawn in a frame. Equal commands put the same pixels in the same place.</summary>
/// <param name="Source">
/// A <see cref="Raster"/>, a collage's <see cref="PasteBuffer"/>, a recording of free drawing, or null for a plain fill.
/// </param>
/// <param name="Matrix">From the source's own units to pixels; a fill's source is the unit square.</param>
/// <param name="Bounds">The pixels that it may touch, its clip included.</param>
internal readonly record struct DrawCommand(
    object? Source,
    Matrix3x2 Matrix,
    SKColor Color,
    SKColorFilter? Filter,
    Rect Bounds
)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();
    private static readonly SKPaint Overwrite = new() { BlendMode = SKBlendMode.Src };

    // Commands are played on the main thread alone.
    private static readonly SKPixmap Copied = new();

    /// <summary>On whole pixels, which is many times faster than any filtered draw.</summary>
    private bool IsPlainCopy =>
        Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 } && float.IsInteger(Matrix.M31) && float.IsInteger(Matrix.M32);

    /// <summary>
    /// Puts, within the kept pixels, the same pixels as the earlier command moved by the shift, a whole number of
    /// pixels. Only a plain copy is sure to: a filtered picture so moved can come out a shade off in the odd pixel.
    /// </summary>
    public bool IsMovedFrom(in DrawCommand earlier, Vector2 shift, Rect kept)
    {
        if (
            !ReferenceEquals(Source, earlier.Source)
            || Color != earlier.Color
            || Filter != earlier.Filter
            || !IsPlainCopy
            || !earlier.IsPlainCopy
            || Matrix.M11 != earlier.Matrix.M11
            || Matrix.M12 != earlier.Matrix.M12
            || Matrix.M21 != earlier.Matrix.M21
            || Matrix.M22 != earlier.Matrix.M22
            || Matrix.M31 != earlier.Matrix.M31 + shift.X
            || Matrix.M32 != earlier.Matrix.M32 + shift.Y
        )
            return false;
        var (now, then) = (
            Bounds.Intersect(kept),
            new Rect(
                earlier.Bounds.Left + shift.X,
                earlier.Bounds.Bottom + shift.Y,
                earlier.Bounds.Right + shift.X,
                earlier.Bounds.Top + shift.Y
            ).Intersect(kept)
        );
        return now == then || (now.IsEmpty && then.IsEmpty);
    }

    /// <summary>
    /// Touches no pixel outside the area, and so needs no clip to keep to it: a plain copy of a raster puts down its
    /// image's pixels and no others. A collage's buffer is left out, as it holds older pixels beyond its last paste.
    /// </summary>
    public bool LiesWithin(Rect area) =>
        Source is Raster raster
        && IsPlainCopy
        && Matrix.M31 >= area.Left
        && Matrix.M32 >= area.Bottom
        && Matrix.M31 + raster.Extent.X <= area.Right
        && Matrix.M32 + raster.Extent.Y <= area.Top;

    /// <summary>Nothing that was drawn before it can show within its bounds.</summary>
    public bool IsOpaqueCopy => Source is Raster { IsOpaque: true } && Color.Alpha == 255 && IsPlainCopy;

    /// <summary>
    /// Copies an opaque plain copy's pixels within the area straight into the target, as drawing it with the canvas
    /// over them would, for a small part of the cost of a draw.
    /// </summary>
    /// <returns>False, having done nothing, for any other command, or where the pixels are of another kind.</returns>
    public bool CopyTo(in PixelTarget target, Rect area)
    {
        if (
            Source is not Raster { IsOpaque: true } raster
            || Color != SKColors.White
            || Filter != null
            || !IsPlainCopy
            || !raster.Image.PeekPixels(Copied)
        )
            return false;
        var info = Copied.Info;
        if (
            info.ColorType != target.Info.ColorType
            || info.AlphaType != target.Info.AlphaType
            || info.ColorSpace != null
            || !(float.IsInteger(area.Left) && float.IsInteger(area.Right))
            || !(float.IsInteger(area.Bottom) && float.IsInteger(area.Top))
        )
            return false;
        var (x, y, rowBytes, size) = ((int)Matrix.M31, (int)Matrix.M32, Copied.RowBytes, info.BytesPerPixel);
        var (left, right) = (
            Math.Max((int)area.Left, Math.Max(x, 0)),
            Math.Min((int)area.Right, Math.Min(x + info.Width, target.Info.Width))
        );
        var (top, bottom) = (
            Math.Max((int)area.Bottom, Math.Max(y, 0)),
            Math.Min((int)area.Top, Math.Min(y + info.Height, target.Info.Height))
        );
        if (left >= right || top >= bottom)
            return true;
        var from = Copied.GetPixelSpan();
        var to = target.Pixels.GetPixelSpan();
        var length = (right - left) * size;
        for (var row = top; row < bottom; row++)
            from.Slice((row - y) * rowBytes + (left - x) * size, length)
                .CopyTo(to.Slice(row * target.RowBytes + left * size, length));
        return true;
    }

    public void Play(SKCanvas canvas)
    {
        if (Source is Raster plain && IsPlainCopy && Color == SKColors.White && Filter == null)
        {
            canvas.DrawImage(
                plain.Image,
                Matrix.M31,
                Matrix.M32,
                SKSamplingOptions.Default,
                plain.IsOpaque ? Overwrite : null
            );
            return;
        }
        if (Source is PasteBuffer pasted && IsPlainCopy && Color == SKColors.White && Filter == null)
        {
            canvas.DrawImage(pasted.Image, Matrix.M31, Matrix.M32, SKSamplingOptions.Default);
            return;
        }
        (Paint.Color, Paint.ColorFilter) = (Color, Filter);
        canvas.Push(Matrix);
        if (Source is Raster raster)
            canvas.DrawImage(raster.Image, 0, 0, IsPlainCopy ? SKSamplingOptions.Default : Smooth, Paint);
        else if (Source is PasteBuffer buffer)
            canvas.DrawImage(buffer.Image, 0, 0, SKSamplingOptions.Default, Paint);
        else if (Source is SKPicture recording)
            canvas.DrawPicture(recording);
        else
            canvas.DrawRect(0, 0, 1, 1, Paint);
        canvas.Restore();
    }
}

/// <summary>Pixels that a canvas draws into with neither a transform nor a clip, and so can be written directly.</summary>
internal readonly record struct PixelTarget(SKPixmap Pixels, SKImageInfo Info, int RowBytes)
{
    public static PixelTarget Of(SKPixmap pixels) => new(pixels, pixels.Info, pixels.RowBytes);
}

internal static class SkiaConversions
{
    /// <summary>Saves the canvas, and applies the transform until it is restored.</summary>
    public static void Push(this SKCanvas canvas, in Matrix3x2 m)
    {
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        canvas.Save();
        canvas.Concat(in matrix);
    }

    public static SKRect ToSkia(this Rect box) => new(box.Left, box.Bottom, box.Right, box.Top);
}
