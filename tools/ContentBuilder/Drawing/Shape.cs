/*
 * Wraps SVG path data with its measured bounds and turns it into Art in different finishes. The
 * fill and stroke methods build an attribute string for Painted, which writes the path element and
 * works out the area it covers; Inked, Soft and Tube build on those methods. Halo and Clip make
 * their Art themselves, because their bounds differ from those of a painted path.
 */
using SkiaSharp;

namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>An SVG path, not yet painted.</summary>
public sealed class Shape(string data)
{
    /// <summary>
    /// Measured once, on construction, so malformed path data throws there and not when the shape
    /// is painted.
    /// </summary>
    private readonly SKRect bounds = Measure(data);

    public string Data { get; } = data;

    public Art Fill(Paint paint, double opacity = 1) =>
        Painted($"fill='{paint.Value}'" + (opacity < 1 ? $" fill-opacity='{opacity:0.###}'" : ""), 0);

    public Art Stroke(Colour colour, double width = 2, double opacity = 1) =>
        Painted(Pen(colour, width) + (opacity < 1 ? $" stroke-opacity='{opacity:0.##}'" : ""), width);

    public Art Dashed(Colour colour, double width, double dash, double gap) =>
        Painted($"{Pen(colour, width)} stroke-dasharray='{dash} {gap}'", width);

    public Art Edged(Paint paint, Colour edge, double width = 1.6) =>
        Painted($"fill='{paint.Value}' {Pen(edge, width)}", width);

    /// <summary>A flat colour in its own outline.</summary>
    public Art Inked(Colour colour, double width = 1.4) => Edged(colour, colour.Outline, width);

    /// <summary>A softly lit colour in its own outline.</summary>
    public Art Soft(Colour colour, double width = 1.6) => Edged(Paint.Soft(colour), colour.Outline, width);

    /// <summary>A round rod that follows the path.</summary>
    public Art Tube(Colour colour, double width) =>
        [
            Stroke(colour.Outline, width + 3.2),
            Stroke(colour, width),
            Stroke(colour.Lit(), width * .33).At(-width * .17, -width * .17),
        ];

    /// <summary>Light or shade that fades to nothing. It takes no room, so icons frame the object itself.</summary>
    public Art Halo(Colour colour, double opacity)
    {
        // The bounds lose 4% on each side, so a halo 100 wide reports 92.
        var core = bounds;
        core.Inflate(-bounds.Width * .04f, -bounds.Height * .04f);
        return new(Fill(Paint.Halo(colour, opacity)).Markup, core);
    }

    public Art Clip(Art art)
    {
        // Leaving early keeps a clip path that nothing would use from being registered.
        if (art.IsEmpty)
            return art;
        var clip = SvgDocument.Define("clipPath", "", $"<path d='{Data}'/>");
        return new($"<g clip-path='{clip}'>{art.Markup}</g>", SKRect.Intersect(bounds, art.Bounds));
    }

    private static string Pen(Colour colour, double width) => $"stroke='{colour}' stroke-width='{width:0.##}'";

    private Art Painted(string attributes, double width)
    {
        if (Data.Length == 0)
            return [];
        // Half of a stroke lies outside the path, and the round joins and caps that SvgDocument
        // sets reach no further.
        var covered = bounds;
        covered.Inflate((float)width / 2, (float)width / 2);
        return new($"<path d='{Data}' {attributes}/>", covered);
    }

    private static SKRect Measure(string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
        return path.TightBounds;
    }
}
