using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Many turned sprites pasted into one picture, which is a plain copy until it is pasted anew.</summary>
/// <param name="bounds">Of all that <paramref name="paste"/> draws, after the given transform.</param>
public sealed class Collage(Func<Matrix3x2, Rect> bounds, Action<DrawContext> paste)
{
    // Pasted by turns, so that a new paste is never the same source as the one that the last frame showed.
    private readonly PasteBuffer[] buffers = [new(), new()];
    private int next;

    internal Func<Matrix3x2, Rect> Bounds => bounds;

    internal Action<DrawContext> Paste => paste;

    /// <summary>The pixels of the last paste, until it is discarded.</summary>
    internal PasteBuffer? Pasted { get; private set; }

    /// <summary>The scale and turn that it was pasted for.</summary>
    internal Matrix3x2 Shape { get; set; }

    /// <summary>Where its box begins, in pixels from the widget's origin.</summary>
    internal Vector2 Corner { get; set; }

    /// <summary>
    /// Its box as last measured while it lay off the screen, and the shape that it was measured for. Until it is next
    /// discarded, a collage whose box lies far from the screen is not measured again.
    /// </summary>
    internal (Matrix3x2 Shape, Rect Box)? Outside { get; set; }

    /// <summary>Makes it be pasted again when it is next drawn.</summary>
    public void Discard() => (Pasted, Outside) = (null, null);

    /// <summary>Gives its pixels back, as well; it keeps none until it is next drawn.</summary>
    public void Release()
    {
        Discard();
        foreach (var buffer in buffers)
            buffer.Release();
    }

    /// <summary>A cleared buffer of at least this size, to paste into.</summary>
    internal PasteBuffer Take(SKSizeI pixels)
    {
        var buffer = buffers[next];
        next = 1 - next;
        buffer.Prepare(pixels);
        return Pasted = buffer;
    }
}

/// <summary>Pixels that are pasted into over and over, so that a collage that moves makes no new surface each time.</summary>
internal sealed class PasteBuffer
{
    // Some to spare, so that a figure that stretches as it moves seldom needs a larger one: each new surface is
    // garbage for a frame that would otherwise make none.
    private const int Step = 32;

    private SKSurface? surface;
    private SKImage? image;
    private SKSizeI capacity;

    /// <summary>The part that the last paste used, from the top left.</summary>
    public SKSizeI Pixels { get; private set; }

    public SKSurface Surface => surface ?? throw new InvalidOperationException("The buffer is released.");

    /// <summary>
    /// The surface's pixels as an image that shares them. Drawing the surface itself copies all its pixels into a new
    /// image each time, and so costs a figure's whole buffer in every frame that paints it.
    /// </summary>
    public SKImage Image => image ?? throw new InvalidOperationException("The buffer is released.");

    public void Prepare(SKSizeI pixels)
    {
        if (surface == null || pixels.Width > capacity.Width || pixels.Height > capacity.Height)
        {
            Release();
            capacity = new(
                Math.Max(capacity.Width, RoundUp(pixels.Width * 5 / 4)),
                Math.Max(capacity.Height, RoundUp(pixels.Height * 5 / 4))
            );
            surface = SKSurface.Create(new SKImageInfo(capacity.Width, capacity.Height));
            // Drawn only on this thread, between pastes, so it may share pixels that the surface goes on changing.
            using var pixmap = surface.PeekPixels();
            image = SKImage.FromPixels(pixmap);
        }
        Pixels = pixels;
        // Only the part that is pasted into is drawn from, through a clip, so the rest may keep an older paste.
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.Width, pixels.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    public void Release()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface) = (null, null);
    }

    private static int RoundUp(int side) => (side + Step - 1) / Step * Step;
}
