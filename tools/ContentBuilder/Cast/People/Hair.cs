/*
 * Builds hairstyles as sets of layers that fit around a Face, for the front and the back view.
 * Each public factory fills the constructor's parts and, where the style needs it, sets Lengths,
 * Tail or Locks, which are otherwise empty. Cropped holds what the short styles share, while
 * Gathered, Parting, Lock and Combed supply pieces for several styles. Fringe alone is an
 * unpainted Shape, so whoever draws it has to bring the colour. The coordinates are those of the
 * face, so paths that meet have to be changed together.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

/// <summary>A head of hair, in the measures of a <see cref="Face"/>.</summary>
/// <param name="Mass">What shows around the face.</param>
/// <param name="Fringe">What lies over the brow.</param>
/// <param name="FromBehind">The whole of it in the back view.</param>
public sealed record Hair(Colour Colour, Art Mass, Shape Fringe, Art Strands, Art FromBehind)
{
    /// <summary>
    /// The rounded mass behind the face for Ponytail and Braid, whose other hair is tied away.
    /// </summary>
    private const string Skull = "M-64 16C-80-40-52-86 2-86C54-86 78-48 66 12C62 38 44 48 0 48C-40 48-60 40-64 16Z";
    /// <summary>
    /// The back of the head, used by Gathered and Cropped.
    /// </summary>
    private const string Nape =
        "M-60 10C-78-40-52-86 2-86C54-86 76-48 60 4C52 14 54 30 44 40C26 60-14 62-34 50C-50 42-58 28-60 10Z";
    /// <summary>
    /// The fringe of Bun and Braid. Its notch at (12, -52) is where the parting line in Parting
    /// begins, so the two belong together.
    /// </summary>
    private const string Parted =
        "M-60 14C-78-30-54-78 6-78C58-78 78-34 62 10C56 0 53-14 52-26C36-28 20-36 12-52C2-36-24-26-46-24C-46-8-50 8-60 14Z";

    /// <summary>What hangs behind the shoulders.</summary>
    public Art Lengths { get; init; } = [];

    /// <summary>A ponytail, which swings from its own origin.</summary>
    public Art Tail { get; init; } = [];

    /// <summary>What falls over the ear.</summary>
    public Art Locks { get; init; } = [];

    /// <summary>
    /// The tail is drawn around its own origin and is in neither Mass nor FromBehind, so it has to
    /// be placed separately in both views.
    /// </summary>
    public static Hair Ponytail(Colour c) =>
        new(
            c,
            Cel(Skull, c, 6),
            Trace(
                "M-60 14C-76-30-54-78 4-78C52-78 74-40 62 10C58-10 50-28 36-44C28-30 8-22-12-22C-4-27 1-32 4-38C-10-26-30-21-46-20C-52-8-52 4-54 22Z"
            ),
            Combed(
                c,
                "M34-62C24-48 14-42 4-38M20-66C-10-62-40-46-46-20M38-62L36-44M42-58Q60-42 61-14",
                "M-52-34Q-40-56-18-62M-20-46Q-6-50 4-57"
            ),
            Gathered(c)
        )
        {
            Tail = Cel(
                "M8-6C-10-32-52-22-56 18C-58 44-46 56-62 80C-46 82-36 74-31 66C-31 76-34 84-38 92C-6 82 2 50-2 28C-3 16 6 10 8-6Z",
                c,
                7,
                Combed(c, "M-10-8C-40-4-34 36-40 56M-6 6C-20 22-10 50-24 72", "M-26-12Q-44-2-46 20")
            ),
        };

    public static Hair Bun(Colour c)
    {
        // The pin and its bead come first, so the knot covers the middle of the pin and only the
        // ends stick out.
        Art knot =
        [
            Trace("M-42-6L40-34").Tube(Gold, 4),
            Circle(42, -35, 6).Soft(Berry),
            Cel(
                "M-30-6C-40-50 36-54 32-6C20 10-20 10-30-6Z",
                c,
                5,
                Combed(c, "M-18-8C-22-34 14-38 18-14M-6-10Q-4-24 6-20")
            ),
        ];
        var puff = Scallop(0, -20, 68, 60, 11, .62).Cel(c, 6);
        // In front the puff is painted over the knot's base, as the knot sits behind the crown.
        // From behind the knot is painted last and 24 lower, on top of everything.
        return new(c, [knot.At(-8, -76), puff], Trace(Parted), Parting(c), [puff, Gathered(c), knot.At(-8, -52)]);
    }

    public static Hair Bob(Colour c)
    {
        // Serves twice: darkened as the inside of the hair behind the face, and in full colour as
        // the back view.
        const string Bell =
            "M-72 10C-82-50-50-86 2-86C54-86 82-50 74 10C74 34 72 52 54 58Q0 66-50 60C-70 54-72 34-72 10Z";
        return new(
            c,
            Cel(Bell, c.Shade(.5), 6),
            Trace(
                "M-62 10C-78-40-48-82 4-82C54-82 78-44 64 8L56-24Q40-28 30-27L27-40L22-27Q-2-28-16-26L-17-38L-24-25L-46-22Z"
            ),
            Combed(c, "M-17-38Q-14-60 0-74M27-40Q26-60 14-74", "M-50-44Q-40-58-26-62M-8-54h22M38-56Q48-52 52-44"),
            Cel(Bell, c, 8, Combed(c, "M-40 56Q-52-20-8-70M0 60V-60M42 54Q52-20 10-70", "M-58-22Q-54-52-32-64"))
        )
        {
            Locks = Lock("M-60-36C-80 0-76 50-52 60Q-40 62-34 56C-50 40-50 6-45-24", c),
        };
    }

    /// <summary>
    /// Only the lower end follows the length; at 84 its points lie at y 82 and 84. The sides keep
    /// fixed control points at y 54, and below a length of 70 the moving one at length - 16 would
    /// pass above its fixed neighbour.
    /// </summary>
    public static Hair Waves(Colour c, double length = 84)
    {
        var fall =
            "M-66-20C-76-64-44-88 2-88C50-88 78-62 72-16C70 4 86 18 80 40"
            + $"C76 54 90 {length - 14} 70 {length}Q56 {length + 8} 44 {length - 2}Q0 {length + 12} -42 {length}"
            + $"Q-58 {length + 10} -74 {length - 2}C-92 {length - 16} -76 54-82 38C-88 18-68 4-66-20Z";
        // Mass stays empty because the fall itself goes into Lengths, darkened, and into the back
        // view in full colour.
        return new(
            c,
            [],
            Trace("M-62 16C-80-36-50-84 6-84C56-84 78-42 64 14C54 0 56-26 34-46C20-26-14-20-44-18C-50-6-52 8-62 16Z"),
            Combed(
                c,
                "M34-46Q36-64 26-80M26-60C6-40-26-40-50-24M42-58Q62-40 62-10",
                "M-50-42Q-36-62-12-68M-12-46Q4-50 14-60"
            ),
            Cel(
                fall,
                c,
                8,
                Combed(
                    c,
                    "M-10-70C-60-30-30 20-52 66M4-66C-10-10 14 20 0 76M16-70C60-30 36 20 54 66",
                    "M-56-26Q-52-56-30-68"
                )
            )
        )
        {
            Lengths = Cel(fall, c.Shade(.45), 6, Combed(c, "M-68 20C-76 40-60 50-68 68M68 22C76 40 62 50 68 68")),
        };
    }

    public static Hair Braid(Colour c)
    {
        // Lobes are painted from the bottom up, so each overlaps the one below. They shrink and
        // lean in turn: k = 0 gives radius 14 at x -1, turned by -25, and k = 1 gives 13 at x 2,
        // turned by 25, 17 further down. The gold tie comes last, over the top of the loose end.
        Art plait =
        [
            Cel("M0 78C-14 90-8 104 0 112C8 104 14 90 0 78Z", c, 2),
            Each(
                Steps(0, 5, 1).Reverse(),
                k =>
                    Oval(0, 0, 14 - k, 12)
                        .Cel(c, 3, Combed(c, "", "M-7-2Q-3 4 3 4"))
                        .At(k % 2 * 3 - 1, k * 17, 1, k % 2 * 50 - 25)
            ),
            Rect(-8, 77, 16, 8, 3).Soft(Gold),
        ];
        // One plait serves both views: down the middle of the back, with its top tucked under the
        // gathered hair, and over the ear at a slight slant in front.
        return new(c, Cel(Skull, c, 6), Trace(Parted), Parting(c), [plait.At(0, 56), Gathered(c)])
        {
            Locks = plait.At(-50, 46, 1, -8),
        };
    }

    /// <summary>
    /// Size scales the cloud alone, so 1.2 makes its radii 88.8 and 79.2, while the fringe and the
    /// coils keep their places against the face.
    /// </summary>
    public static Hair Curls(Colour c, double size = 1)
    {
        var coils = Combed(
            c,
            "M-56-30q-8-16 10-18M-28-62q4-14 20-8M22-68q16-6 20 10M56-36q12 6 4 18M-66 10q-8-10 2-18",
            "M-42-50q4-8 12-8M0-58q8-4 14 0"
        );
        var cloud = Scallop(0, -20, 74 * size, 66 * size, 13, .6);
        // The coils appear in Mass, clipped to the cloud, and again as Strands. From behind, an
        // oval under the cloud fills in the neck.
        return new(
            c,
            cloud.Cel(c, 6, coils),
            Trace(
                "M-58 6C-76-30-50-74 4-74C54-74 76-34 61 4Q50-6 52-22Q34-20 30-36Q12-26 2-40Q-12-24-28-34Q-32-20-48-20Q-46-4-58 6Z"
            ),
            coils,
            [Oval(0, 20, 54, 34).Cel(c), cloud.Cel(c, 8, [coils, coils.At(6, 44, .7)])]
        );
    }

    public static Hair Quiff(Colour c) =>
        Cropped(
            c,
            "M-60 10C-74-24-66-62-36-76C-18-92 18-98 44-88L40-96C66-88 76-62 62-42Q66-20 61 0C56-10 54-24 48-36C24-26-10-42-38-36C-46-24-48-6-50 12Z",
            Combed(c, "M-38-38C-26-62 10-76 40-72M-6-38C10-54 34-58 56-54", "M-40-62Q-20-78 6-82")
        );

    public static Hair Floppy(Colour c) =>
        Cropped(
            c,
            "M-62 20Q-76 16-78 6Q-68 4-70-10C-78-56-44-90 4-88C52-92 80-56 70-14Q70 0 78 6Q70 16 61 12C58-8 48-30 32-44C26-26 8-16-14-16Q-4-24-2-32C-16-22-32-18-46-20C-50-8-50 6-52 20Z",
            Combed(
                c,
                "M32-44Q36-66 24-84M22-62Q12-44-2-32M6-72C-26-66-50-44-56-14M44-56Q62-38 64-12",
                "M-54-44Q-40-68-16-74"
            )
        );

    public static Hair Woolly(Colour c) =>
        Cropped(
            c,
            "M-60 10Q-72-2-66-16Q-76-32-62-46Q-64-66-44-70Q-36-88-14-82Q2-94 20-83Q42-88 48-68Q68-64 64-44Q74-28 64-16L61 0Q54-14 52-32Q38-30 30-38Q14-32 4-39Q-12-31-24-38Q-34-30-44-32Q-50-14-50 12Z",
            Combed(c, "", "M-46-52q4-8 12-7M-14-66q8-6 14 0M24-64q8-2 12 6")
        );

    /// <summary>A bare crown with tufts over the ears.</summary>
    public static Hair Balding(Colour c) =>
        new(
            c,
            [Scallop(-56, -10, 17, 24, 7).Cel(c, 3), Scallop(57, -12, 12, 20, 6).Cel(c, 3)],
            Trace(""),
            [],
            Cel(
                "M-62-40Q0-56 62-42C70 0 56 14 50 30Q30 54 0 50Q-36 54-54 30C-62 14-72 0-62-40Z",
                c,
                5,
                Combed(c, "M-40-16Q-40 14-28 34M-12-6l2 44M16-6l-2 44M42-18Q42 10 32 30")
            )
        );

    /// <summary>
    /// Short hair shows nothing around the face beyond its fringe. The back view paints the
    /// fringe's shape first, so the style's silhouette still shows at the edges, then covers its
    /// ragged front with a slightly smaller Nape, raised by 4.
    /// </summary>
    private static Hair Cropped(Colour c, string fringe, Art strands) =>
        new(
            c,
            [],
            Trace(fringe),
            strands,
            [
                Trace(fringe).Cel(c),
                Cel(Nape, c, 8, Combed(c, "M-30 40Q-40 0-14-46M30 36Q36-6 6-48M0 48V-10", "M-56-22Q-50-52-28-64"))
                    .At(0, -4, .97),
            ]
        );

    /// <summary>
    /// The furrows run up to a spot around y -40 to -46, close to where Bun sets its knot in the
    /// back view.
    /// </summary>
    private static Art Gathered(Colour c) =>
        Cel(
            Nape,
            c,
            8,
            Combed(c, "M-40 42Q-44-10-14-40M38 36Q38-10-4-42M14 52Q22 0-8-40M58-8Q40-40 0-46", "M-60-22Q-54-52-32-64")
        );

    private static Art Parting(Colour c) =>
        Combed(c, "M12-52L10-74M2-58C-14-46-40-46-54-32M20-58Q36-42 58-38", "M-50-46Q-34-62-12-66M30-62Q44-58 52-50");

    /// <summary>
    /// Fills the closed path but outlines the open one, so no line is drawn along the edge where
    /// the lock joins the rest of the hair.
    /// </summary>
    private static Art Lock(string open, Colour c) => Trace(open + "Z").Cel(c, 1, open: open);

    /// <summary>
    /// Furrows are thin dark strokes and shine is a broad light one. Very pale hair gets plum in
    /// its furrows and very dark hair gets lilac in its shine. Nothing is clipped here: strokes
    /// stay within a shape only when passed to Cel as its inside.
    /// </summary>
    private static Art Combed(Colour c, string furrows, string shine = "") =>
        [
            Trace(furrows).Stroke(c.Brightness > .8 ? c.Mix(Plum, .2).Shade(.6) : c.Shade(1.5), 1.9),
            Trace(shine).Stroke(c.Brightness < .3 ? c.Mix(Lilac, .36) : c.Lit(1.7), 4),
        ];
}
