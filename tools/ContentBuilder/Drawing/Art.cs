/*
 * Wraps SVG markup with its bounding box, so that drawings can be nested as collection expressions
 * and moved without parsing the markup again. Layers joins pieces in painting order, and At,
 * Stretched and Paired all come down to Transformed, which wraps the markup in a group and maps
 * the box with the same matrix. Instances never change; each step returns an Art.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>A piece of SVG and the area it covers. <c>[a, b]</c> paints b over a; <c>[]</c> is nothing.</summary>
[CollectionBuilder(typeof(Art), nameof(Layers))]
public sealed class Art(string markup, SKRect bounds)
{
    public string Markup { get; } = markup;

    public SKRect Bounds { get; } = bounds;

    public bool IsEmpty => Markup.Length == 0;

    public static Art Layers(params ReadOnlySpan<Art> layers)
    {
        var markup = new string[layers.Length];
        var bounds = SKRect.Empty;
        for (var i = 0; i < layers.Length; i++)
        {
            markup[i] = layers[i].Markup;
            // Empty bounds are skipped because a union with them would stretch the area to the
            // point (0, 0).
            if (!layers[i].Bounds.IsEmpty)
                bounds = bounds.IsEmpty ? layers[i].Bounds : SKRect.Union(bounds, layers[i].Bounds);
        }
        return new(string.Concat(markup), bounds);
    }

    /// <summary>
    /// Scales and turns about the art's own origin, then moves it. As y runs down, positive degrees
    /// turn clockwise: 90 points the x axis downwards.
    /// </summary>
    public Art At(double x, double y, double scale = 1, double degrees = 0)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return Transformed((cos * scale, sin * scale), (-sin * scale, cos * scale), (x, y));
    }

    public Art Stretched(double x, double y) => Transformed((x, 0), (0, y), (0, 0));

    /// <summary>This art and its mirror image about the vertical line through <paramref name="x"/>.</summary>
    public Art Paired(double x = 0) => [this, Stretched(-1, 1).At(2 * x, 0)];

    public Art Transformed(Point right, Point down, Point origin)
    {
        // Without this, nothing would become an empty group and IsEmpty would turn false.
        if (IsEmpty)
            return this;
        var matrix = new SKMatrix(
            (float)right.X,
            (float)down.X,
            (float)origin.X,
            (float)right.Y,
            (float)down.Y,
            (float)origin.Y,
            0,
            0,
            1
        );
        // SVG lists the matrix by columns, while SKMatrix above takes it by rows.
        var axes = $"{right.X:0.####} {right.Y:0.####} {down.X:0.####} {down.Y:0.####}";
        return new($"<g transform='matrix({axes} {origin})'>{Markup}</g>", matrix.MapRect(Bounds));
    }

    /// <summary>
    /// Collection expressions need an element type to iterate; a piece counts as its own single
    /// element.
    /// </summary>
    public IEnumerator<Art> GetEnumerator()
    {
        yield return this;
    }
}
