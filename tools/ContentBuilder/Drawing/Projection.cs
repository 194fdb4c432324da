namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>
/// The map's view. Sources and drawings measure in centimetres: a runs to the lower right of the screen, b to the
/// lower left, h up. Pictures have 170 pixels to the metre.
/// </summary>
public static class Projection
{
    public const double Across = 1.20208;
    public const double Upright = 1.47224;

    public static Point ToScreen(double a, double b, double h = 0) =>
        new(Across * (a - b), Across / 2 * (a + b) - Upright * h);
}
