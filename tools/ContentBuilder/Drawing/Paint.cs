/*
 * Produces the fill value for a shape. A Colour converts straight to its hex text, while gradients
 * are put together as stop elements and registered through SvgDocument.Define, whose answer
 * becomes the Value. The numbers are formatted with the current culture, so it must be one with
 * decimal points.
 */
namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>What a shape is filled with: a flat colour or a gradient.</summary>
public readonly record struct Paint(string Value)
{
    public static implicit operator Paint(Colour colour) => new(colour.ToString());

    /// <summary>
    /// The end point lies .2 to the side, so the bands slant slightly instead of running level.
    /// </summary>
    public static Paint Downwards(params Colour[] stops) => Linear(0, 0, .2, 1, stops);

    public static Paint Across(params Colour[] stops) => Linear(0, 0, 1, 0, stops);

    /// <summary>Light from the upper left on something gently curved.</summary>
    public static Paint Soft(Colour colour) => Linear(.1, 0, .8, 1, [colour.Lit(.7), colour, colour.Shade(.55)]);

    public static Paint Cylinder(Colour colour) => Across(colour.Lit(), colour, colour.Shade());

    /// <summary>Fades out along the direction (dx, dy), each of which is -1, 0 or 1.</summary>
    public static Paint Fade(Colour colour, double opacity, int dx = 0, int dy = 1) =>
        Define(
            "linearGradient",
            $"x1='{Math.Max(0, -dx)}' y1='{Math.Max(0, -dy)}' x2='{Math.Max(0, dx)}' y2='{Math.Max(0, dy)}'",
            Stop(0, colour, opacity) + Stop(1, colour, 0)
        );

    /// <summary>
    /// Keeps 70% of the opacity at .45 of the way out, then fades to nothing at the rim.
    /// </summary>
    public static Paint Halo(Colour colour, double opacity) =>
        Define("radialGradient", "", Stop(0, colour, opacity) + Stop(.45, colour, opacity * .7) + Stop(1, colour, 0));

    /// <summary>
    /// Spaces the stops evenly, three falling at 0, .5 and 1. It needs at least two, as a single
    /// one would divide 0 by 0.
    /// </summary>
    private static Paint Linear(double x1, double y1, double x2, double y2, Colour[] stops) =>
        Define(
            "linearGradient",
            $"x1='{x1}' y1='{y1}' x2='{x2}' y2='{y2}'",
            string.Concat(stops.Select((colour, i) => Stop(i / (stops.Length - 1.0), colour, 1)))
        );

    private static string Stop(double offset, Colour colour, double opacity) =>
        $"<stop offset='{offset:0.##}' stop-color='{colour}' stop-opacity='{opacity:0.##}'/>";

    private static Paint Define(string element, string attributes, string stops) =>
        new(SvgDocument.Define(element, attributes, stops));
}
