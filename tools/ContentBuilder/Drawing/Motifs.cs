/*
 * Supplies small reusable drawings, from flowers and foliage to cracks, patches and flames, built
 * from path data and simple shapes. The fixed outlines are shared properties without colour, which
 * callers fill or stroke; the methods return finished art, painted from back to front. Coordinates
 * are relative to the origin with y running down, so callers place, scale and turn a motif with
 * Art.At.
 */
namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>Small flat drawings that turn up all over the house and garden, each around its own origin.</summary>
public static class Motifs
{
    /// <summary>
    /// The stem sits at the origin and the tip 22 above it, so turning the leaf swings it about its
    /// stem.
    /// </summary>
    public static Shape Leaflet { get; } = Trace("M0 0C-9-4-8-16 0-22C8-16 9-4 0 0Z");

    public static Shape Heart { get; } = Trace("M0 7C-14-1-6-11 0-4C6-11 14-1 0 7Z");

    public static Shape Star { get; } = Trace("M0-10L3-3L10-3L4.5 2L6 9L0 5L-6 9L-4.5 2L-10-3L-3-3Z");

    /// <summary>
    /// The centre switches to copper on gold petals, where a gold one would vanish.
    /// </summary>
    public static Art Flower(Colour petals) =>
        [
            Scallop(0, 0, 6.5, 5.8, 5, .52).Edged(petals, petals.Mix(petals.Outline, .7), 1.1),
            Circle(0, 0, 2.8).Fill(petals == Gold ? Copper : Gold),
        ];

    /// <summary>
    /// The glint sits at the upper left, where Paint.Soft puts its light; the stalk runs from
    /// inside the fruit to 14 above its centre.
    /// </summary>
    public static Art Fruit(Colour colour) =>
        [Circle(0, 0, 10).Soft(colour, 1.8), Oval(-4, -4, 3, 2.2).Fill(White, .7), Trace("M0-8l2-6").Stroke(Ink)];

    /// <summary>
    /// The blades grow up from y = 0, so the tuft stands on the point where it is placed.
    /// </summary>
    public static Art Tuft(Colour colour) =>
        Trace("M-10 0Q-11-9-16-14Q-7-12-4-5Q-4-15 1-21Q5-12 4-5Q8-12 15-13Q10-7 10 0Z").Fill(colour);

    /// <summary>A ball of foliage: three make a bush, eight a tree.</summary>
    public static Art Clump(Colour green)
    {
        (double X, double Y, double Light, double Angle)[] leaves =
        [
            (-30, -22, 1.8, -50),
            (-12, -26, 1.8, -10),
            (-18, -8, 1.8, -100),
            (6, -20, 1, 40),
            (14, -6, 1, 90),
            (-34, 4, 1, -130),
            (-8, 4, 1, 170),
            (26, -16, .5, 60),
            (8, 14, 0, 150),
            (-22, 20, 0, -160),
            (30, 8, 0, 120),
        ];
        // Three ever smaller and lighter layers shift towards the upper left to make the ball look
        // round and lit from there. Leaves follow suit: a light of 1.8 at the top falls to 0, the
        // plain green, at the bottom. Their angles fan outwards, so -50 leans up and left while
        // 170 hangs almost straight down.
        return
        [
            Scallop(0, 0, 54, 44, 13)
                .Edged(
                    Paint.Downwards(green.Shade(.5), green.Shade(1.4).Mix("#1e6a48", .3)),
                    green.Shade(2).Mix("#2c4c1c", .5),
                    2
                ),
            Scallop(-6, -8, 42, 32, 11).Fill(Paint.Downwards(green, green.Shade(.4))),
            Scallop(-14, -17, 26, 18, 8).Fill(Paint.Downwards(green.Lit(), green.Lit(.3))),
            Each(leaves, leaf => Leaflet.Fill(green.Lit(leaf.Light)).At(leaf.X, leaf.Y, .68, leaf.Angle)),
        ];
    }

    /// <summary>A web in a corner that opens to the lower right.</summary>
    public static Art Cobweb() =>
        Trace(
                "M0 0H70M0 0L62 30M0 0L36 56M0 0V68M22 0Q17 4 19 9Q12 11 11 17Q5 16 0 21"
                    + "M42 0Q34 8 37 18Q25 21 22 34Q10 31 0 41M62 0Q50 12 54 26Q37 31 32 49Q15 46 0 60"
            )
            .Stroke(White, 1.7);

    /// <summary>
    /// Runs down from the origin to 36 below it, with a side branch from the first bend.
    /// </summary>
    public static Art Crack() => Trace("M0 0l7 12l-6 9l9 15M7 12l11 3").Stroke(Ink, 1.5, .8);

    /// <summary>
    /// The radius is the half width; the half height is 72% of it, so 20 gives 14.4. The low
    /// opacity lets the surface show through.
    /// </summary>
    public static Art Stain(double radius) => Scallop(0, 0, radius, radius * .72, 7, .9).Fill(Soot, .24);

    /// <summary>A rip in upholstery, with its stuffing and a hanging flap.</summary>
    public static Art Tear(Colour cloth) =>
        [
            Trace("M-27-5l14-2l6-6l10 4l16-3l8 9l-8 6l-4 10l-14-2l-12 4l-4-10Z").Fill(Soot),
            Scallop(0, 0, 15, 7, 7).Inked(Chalk, 1.2),
            Trace("M-15 11l30-1l-10 17Z").Inked(cloth.Lit()),
        ];

    /// <summary>
    /// Each stitch is 6 long and centred on an edge: those on the left run from -18 to -12 across
    /// the edge at -15.
    /// </summary>
    public static Art Patch() =>
        [
            Rect(-15, -11, 30, 22, 2).Inked(Sky),
            Trace("M-18-5h6M-18 4h6M12-5h6M12 4h6M-6-14v6M5-14v6M-6 8v6M5 8v6").Stroke(Ink, 1.2),
        ];

    /// <summary>
    /// One continuous line whose loops each climb 11 or 12 and drop back 4, ending 25 above the
    /// origin.
    /// </summary>
    public static Art Spring() =>
        Trace("M0 2c-16-2-12-12 2-11s10 7-2 4s-10-13 4-12s9 7-1 4s-8-13 6-12").Tube(Steel, 1.6);

    /// <summary>A rough plank nailed on at both ends.</summary>
    public static Art Plank(double length) =>
        [
            Rect(-length / 2, -9, length, 18, 2).Soft(Pine),
            Trace($"M{-length * .3}-2h{length * .3}M4 3h{length * .22}").Stroke(Oak, 1.2),
            Circle(length / 2 - 8, 0, 2).Fill(Ink).Paired(),
        ];

    /// <summary>The joints of brickwork over an area, to be clipped by the caller.</summary>
    public static Shape Joints(double x, double y, double width, double height, double brick, double course) =>
        Trace([
            .. Steps(y, y + height, course).Select(v => $"M{new Point(x, v)}h{width}"),
            .. Grid((x + brick / 3, y), (x + width, y + height), brick, course, staggered: true)
                .Select(p => $"M{p}v{course}"),
        ]);

    /// <summary>
    /// Both tongues start near the origin, so the flame sits on its wick; the inner one is half as
    /// tall and is painted last.
    /// </summary>
    public static Art Flame() =>
        [Trace("M0 0C-7-4-2-10 0-16C3-10 7-4 0 0Z").Fill(Orange), Trace("M0-1C-3-3-1-6 0-9C2-6 3-3 0-1Z").Fill(Glow)];
}
