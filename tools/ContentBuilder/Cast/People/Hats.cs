/*
 * Draws headwear as vector art with y growing downwards. Each method returns finished Art built
 * from back to front, so a later piece covers an earlier one. Outfit.Hat holds the result, and
 * Person puts it last in the head layer of both views, moved and scaled with the head; only the
 * features of the face go on a higher head layer.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

/// <summary>What is worn on the head, in the measures of a <see cref="Face"/>. Each serves both views.</summary>
public static class Hats
{
    /// <summary>
    /// The knot's two loops share their origin and turn by the same angle in opposite directions: a
    /// droop of 55 swings one by -55 and the other by 55, before the whole knot is tilted by 16 and
    /// moved into place. The spots are strokes .1 long and 4.4 wide.
    /// </summary>
    public static Art Headscarf(Colour c, double droop = 0) =>
        [
            Cel(
                "M-70-22C-70-98 58-108 69-32C46-82-48-80-70-22Z",
                c,
                2,
                Trace("M-58-52h.1M-42-68h.1M-20-76h.1M4-79h.1M44-68h.1M59-53h.1").Stroke(Cream, 4.4)
            ),
            Group(
                    Cel("M0 0C-8-24-28-30-34-24C-34-8-16 4 0 0Z", c, 3, Trace("M-5-4L-18-15").Stroke(c.Shade(1.3)))
                        .At(0, 0, 1, -droop),
                    Cel("M0 0C2-24 18-36 27-32C32-16 16 2 0 0Z", c, 3, Trace("M4-6L14-19").Stroke(c.Shade(1.3)))
                        .At(0, 0, 1, droop),
                    Oval(0, -1, 8, 7).Soft(c)
                )
                .At(26, -78, 1, 16),
        ];

    public static Art SleepMask(Colour c) =>
        [
            Trace("M-68-34Q0-74 68-40").Tube(c.Shade(), 5),
            Cel(
                "M-36-70Q6-86 48-70C58-52 40-42 24-48Q8-56-8-48C-28-40-46-52-36-70Z",
                c,
                3,
                Trace("M-26-62q8 7 16-1M20-64q8 8 16 1").Stroke(c.Outline)
            ),
        ];

    public static Art FlatCap(Colour c) =>
        Group(
                Cel(
                    "M-66 16C-84-16-44-48 6-46C52-46 80-22 66 4C30-8-30-4-66 16Z",
                    c,
                    6,
                    Gingham(Cream, 24).At(0, 0, 1, -6)
                ),
                Cel("M-36 5C0-16 56-16 80 6C76 16 64 14 52 10C24 2-8 4-36 5Z", c.Shade(.6), 2),
                Oval(0, -46, 7, 4).Inked(c)
            )
            .At(0, -46);

    public static Art Beret(Colour c) =>
        Group(
                Trace("M0-30l3-11").Tube(c, 4),
                Cel("M-50 16C-92 4-62-34 0-34C56-34 82 0 48 12Q0-2-50 16Z", c, 6),
                Trace("M-50 16Q0-2 48 12").Tube(c.Shade(), 5)
            )
            .At(-10, -68, 1, -10);

    public static Art Toque() =>
        [
            Scallop(2, -96, 56, 24, 7, .62)
                .Cel(Chalk, 6, Trace("M-22-76q-8-14-4-26M4-78v-26M30-76q8-14 4-26").Stroke(Linen)),
            Cel("M-52-80Q2-94 54-80L58-50Q2-66-56-48Z", Chalk, 4),
        ];

    /// <summary>
    /// Brim sets only the half-width of the oval; its height stays 21. The stitching runs 12
    /// further in, so 92 gives 80. A brim has to reach past the crown's 54 to show beside it.
    /// </summary>
    public static Art Brimmed(Colour c, Colour band, double brim = 92) =>
        [
            Oval(2, -56, brim, 21).Cel(c, 3, Oval(2, -56, brim - 12, 15).Dashed(c.Shade(1.2), 1.4, 5, 5)),
            Cel("M-50-58C-54-116 54-118 54-58Q2-42-50-58Z", c, 6, Trace("M-54-67Q2-50 58-67").Stroke(band, 15)),
        ];

    public static Art TopHat(Colour c, Colour band) =>
        Group(
                Cel("M-72-4Q-60-16 0-16Q60-16 72-4Q66 14 0 12Q-66 14-72-4Z", c, 3),
                Cel(
                    "M-44-4L-50-58Q0-72 50-58L44-4Q0 8-44-4Z",
                    c,
                    7,
                    [Trace("M-50-13Q0 0 50-13").Stroke(band, 14), Trace("M-34-52l3 26").Stroke(White, 4, .25)]
                )
            )
            .At(0, -51, 1, -4);

    /// <summary>
    /// Leaves and blossom meet at one origin, so moving the group shifts the sprig whole.
    /// </summary>
    public static Art Sprig(Colour petals) =>
        Group(Leaflet.Soft(Leaf).At(0, 0, 1.2, -70), Leaflet.Soft(Fern).At(0, 0, 1.2, 20), Blossom(petals, 14))
            .At(-46, -54);
}
