namespace Brindlewick.Engine.Drawing;

/// <summary>Many turned sprites pasted into one picture, which is a plain copy until it is pasted anew.</summary>
/// <param name="bounds">Of all that <paramref name="paste"/> draws, after the given transform.</param>
public sealed class Collage(Func<Matrix3x2, Rect> bounds, Action<DrawContext> paste)
{
    internal Func<Matrix3x2, Rect> Bounds => bounds;

    internal Action<DrawContext> Paste => paste;

    internal Raster? Raster { get; set; }

    /// <summary>The scale and turn that it was pasted for.</summary>
    internal Matrix3x2 Shape { get; set; }

    /// <summary>Where its box begins, in pixels from the widget's origin.</summary>
    internal Vector2 Corner { get; set; }

    /// <summary>Gives the pixels back; they are pasted again when it is next drawn.</summary>
    public void Discard()
    {
        Raster?.Image.Dispose();
        Raster = null;
    }
}
