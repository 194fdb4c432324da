namespace Brindlewick.ContentBuilder.Cast;

/// <summary>The strokes that the whole cast is drawn with.</summary>
public static class Inking
{
    public const double OutlineWidth = 2.2;

    /// <summary>A lit shape with a rim of shade at its lower right, details inside it and an outline.</summary>
    /// <param name="open">Path data to outline instead, where the shape runs into another.</param>
    public static Art Cel(this Shape shape, Colour colour, double rim = 5, Art? inside = null, string? open = null) =>
        [
            shape.Fill(colour.Shade(.7)),
            shape.Clip([
                shape.Fill(Paint.Downwards(colour.Lit(.7), colour, colour)).At(-rim, -rim * .55),
                inside ?? [],
            ]),
            (open == null ? shape : Trace(open)).Stroke(colour.Edge(), OutlineWidth),
        ];

    public static Art Cel(string data, Colour colour, double rim = 5, Art? inside = null) =>
        Trace(data).Cel(colour, rim, inside);

    /// <summary>The outline for a colour: softer for near-whites, and never lighter than a dark colour.</summary>
    public static Colour Edge(this Colour colour) =>
        colour.Brightness switch
        {
            > .86 => colour.Shade(1.5).Mix(Ink, .56),
            < .3 => colour.Mix("#1c1014", .72),
            _ => colour.Outline,
        };

    public static Art Mirrored(this Art art, double side = -1) => art.Stretched(side, 1);

    public static Art Dots(Colour colour, double step = 19, double radius = 2.6) =>
        Trace(
                Grid((-80, -120), (80, 110), step, step * .85, staggered: true)
                    .Select(p => Circle(p.X, p.Y, radius).Data)
            )
            .Fill(colour, .85);

    public static Art Stripes(Colour colour, double step = 13, double width = 4.5) =>
        Trace(Steps(-111, 90, step).Select(y => $"M-80 {y}Q0 {y + 12} 80 {y}")).Stroke(colour, width, .9);

    public static Art Gingham(Colour colour, double step = 18) =>
        [
            Trace(Steps(-117, 90, step).Select(y => $"M-80 {y}H80")).Stroke(colour, step * .36, .35),
            Trace(Steps(-80, 80, step).Select(x => $"M{x} -120V90")).Stroke(colour, step * .36, .35),
        ];

    public static Art Bow(Colour colour) =>
        [
            Cel("M0 0L-17-11Q-24 0-17 11Z", colour, 2).Paired(),
            Trace("M-6-1L-13-4M6-1L13-4").Stroke(colour.Shade(1.4), 1.4),
            Circle(0, 0, 5).Soft(colour),
        ];

    public static Art Blossom(Colour petals, double radius = 10) =>
        [Scallop(0, 0, radius * .7, radius * .7, 5, .52).Soft(petals), Circle(0, 0, radius * .34).Inked(Gold, 1)];

    public static Art Drop(double x, double y, double scale = 1) =>
        Group(Trace("M0-9C8 1 7 8 0 8C-7 8-8 1 0-9Z").Edged(Water, Navy, 1.2), Circle(-2, 3, 1.6).Fill(White))
            .At(x, y, scale);
}
