/*
 * Draws a person's head from a few colours and flags, in layers. Bare paints the skin, the shade
 * of the hair, the marks of age and the beard; Features puts eyes, brows, mouth, worn things and
 * nose on top for a given Mood. Ear is separate, since its place and side are the caller's choice.
 * The static methods make art that suits Beard and Worn, and Spectacles also serves the animals'
 * Wardrobe. Lashes and Old steer sizes and shapes throughout, so a change to either touches most
 * of the face.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

/// <summary>
/// Selects the lower half of Outline. Square is the default arm there, so a new member is drawn
/// square until it has an arm of its own.
/// </summary>
public enum Jaw
{
    Soft,
    Round,
    Square,
}

/// <summary>A face about 120 wide around the origin, turned a little to the right.</summary>
public sealed record Face(Colour Skin, Colour Iris, Jaw Jaw)
{
    private static readonly Colour Gullet = "#7d2622";
    private static readonly Colour Tongue = "#f47f78";
    private static readonly Colour Blush = "#ff7466";

    /// <summary>
    /// Decides more than eyelashes: it also enlarges the eyes, thins the brows, deepens the blush
    /// and picks the nose and the height of the mouth.
    /// </summary>
    public bool Lashes { get; init; }
    public bool Old { get; init; }
    public bool Freckles { get; init; }
    /// <summary>
    /// When null, Mouth mixes the lip colours from the skin instead.
    /// </summary>
    public Colour? Lipstick { get; init; }
    public Colour? Earring { get; init; }

    /// <summary>Drawn under the mouth.</summary>
    public Art Beard { get; init; } = [];

    /// <summary>Drawn over the mouth and the eyes: a moustache, spectacles.</summary>
    public Art Worn { get; init; } = [];

    public Colour Edge => Skin.Shade(1.6).Mix("#6b2f18", .62);

    public Colour Shaded => Skin.Mix("#b8542e", .24);

    /// <summary>
    /// The upper half ends at (60, -10), where each jaw has to pick up. The jaw runs round the chin
    /// to the left cheek, and Z closes the last stretch up to (-58, -12).
    /// </summary>
    public Shape Outline =>
        Trace(
            "M-58-12C-60-52-32-68 2-68C38-68 61-48 60-10"
                + Jaw switch
                {
                    Jaw.Soft => "C60 4 62 12 60 23C55 47 30 61 8 61C-22 61-54 46-58 14Z",
                    Jaw.Round => "C60 2 66 12 65 27C62 52 34 63 7 63C-26 63-60 52-60 18Z",
                    _ => "C60 4 62 14 60 28C57 52 36 66 10 66C-22 66-54 54-58 20Z",
                }
        );

    public static Art Spectacles(Colour frame, bool winged = false)
    {
        // A negative side flips the lens, so winged tips point outwards on both. The right one is
        // narrower because the face is turned: radius 20 gives -41 to 1 on the left and 16 to 54
        // on the right, and the bridge and the arm start at just those edges.
        Art Lens(double x, double width, int side)
        {
            var glass = winged ? Trace("M-19-8Q2-17 25-17C24 6 16 18 0 18C-14 18-20 8-19-8Z") : Oval(0, 0, 20, 20);
            return Group(glass.Fill(White, .18), glass.Stroke(frame, 3.2)).Stretched(side * width, 1).At(x, 7);
        }
        return [Lens(-20, 1.05, -1), Lens(35, .95, 1), Trace("M1 4Q8-1 16 4M-41 3L-56 0").Stroke(frame, 3)];
    }

    public static Art Moustache(Colour hair, bool curled = false) =>
        Cel(
            curled
                ? "M9 29C-4 22-12 36-24 33Q-30 31-29 24C-40 32-32 45-16 44Q0 43 9 37Q18 43 32 43C46 43 52 31 44 23Q44 30 39 32C28 35 21 22 9 29Z"
                : "M9 27C-6 20-14 34-32 28C-30 48-4 50 9 38C22 50 46 46 48 27C32 34 24 20 9 27Z",
            hair,
            2
        );

    /// <summary>
    /// Reaches down to y 76, past the lowest jaw at 66, and so hides the jaw's outline, which Bare
    /// strokes before it adds the beard. The mouth comes later, from Features.
    /// </summary>
    public static Art FullBeard(Colour hair) =>
        Cel(
            "M-57 8C-52 26-42 34-26 36C-14 30-4 29 9 31C22 28 32 30 42 35C54 32 58 22 61 8C68 44 46 76 9 76C-32 76-62 50-57 8Z",
            hair,
            4,
            Trace("M-30 52l4 8M-12 62l2 7M28 62l-2 7M44 50l-3 8").Stroke(hair.Shade(1.5), 1.8)
        );

    /// <summary>
    /// The earring is mirrored along with the ear, so it needs no side of its own.
    /// </summary>
    public Art Ear(double x, int side = 1) =>
        Group(
                Oval(0, 0, 10, 13).Edged(Skin, Edge, OutlineWidth),
                Trace("M2-6Q-6-5-2 5").Stroke(Shaded.Shade(.4), 2.4),
                Earring is { } metal ? Circle(-1, 15, 4.8).Soft(metal, 1.4) : []
            )
            .Mirrored(side)
            .At(x, 14);

    /// <param name="shadow">The hair or brim whose shade falls on the brow.</param>
    public Art Bare(Shape shadow) =>
        [
            Outline.Fill(Shaded),
            Outline.Clip([
                Outline.Fill(Paint.Downwards(Skin.Lit(.6), Skin)).At(-3, -4),
                shadow.Fill(Shaded).At(1, 7),
                Oval(-30, 29, 19, 13).Halo(Blush, Lashes || Old ? .55 : .32),
                Oval(47, 28, 15, 12).Halo(Blush, Lashes || Old ? .55 : .32),
            ]),
            Outline.Stroke(Edge, OutlineWidth),
            When(Freckles, Trace("M-26 26h.1M-19 29h.1M-32 30h.1M40 26h.1M46 29h.1").Stroke(Shaded.Shade(.8), 2.4)),
            When(
                Old,
                Trace("M-38 7l-6-2M-37 12l-6 3M51 7l4-2M-14 35Q-19 40-16 46M32 34Q37 38 34 44")
                    .Stroke(Shaded.Shade(.5), 1.6)
            ),
            Beard,
        ];

    public Art Features(Mood mood, Colour hair)
    {
        // The factors multiply: 1 with lashes, .88 when old with lashes or young without, and
        // about .77 when old without.
        var size = (Lashes ? 1 : .88) * (Old ? .88 : 1);
        // Bushy brows are for pale hair only. They are stroked twice, 10.6 wide in the edge colour
        // and then 7.4 in the lit one, which leaves a rim of 1.6 on either side.
        var isWhiskery = Old && !Lashes && hair.Brightness > .7;
        // Pale hair would make faint brows, so it is darkened with ink, and more strongly on dark
        // skin.
        var brow = hair.Brightness > .6 ? hair.Shade(1.4).Mix(Ink, Skin.Brightness < .6 ? .9 : .45) : hair.Shade(1.8);
        Art Brow(double x, int side) =>
            Group(
                    mood.Brow(side)
                        .Stroke(
                            isWhiskery ? hair.Edge() : brow,
                            isWhiskery ? 10.6
                                : Lashes ? 3.4
                                : 5.2
                        ),
                    When(isWhiskery, mood.Brow(side).Stroke(hair.Lit(), 7.4))
                )
                .At(x, -18);
        // The order matters: Worn covers mouth and eyes, and the nose comes last so that it stands
        // out over a moustache or the bridge of spectacles.
        return
        [
            mood.Eye(Iris, -1, Lashes).At(-20, 6, size),
            mood.Eye(Iris, 1, Lashes).Stretched(.92, 1).At(34, 6, size),
            Brow(-21, -1),
            Brow(35, 1),
            Mouth(mood.Lips).At(8.5, Lashes && !Old ? 39 : 44, Old ? .88 : .95),
            Worn,
            Nose(),
        ];
    }

    /// <summary>
    /// The last arm takes both remaining cases, neither flag set and both set.
    /// </summary>
    private Art Nose() =>
        (Lashes, Old) switch
        {
            (true, false) => Trace("M12 20Q17 26 9 28").Stroke(Shaded.Shade(.8), 2.2),
            (false, true) =>
            [
                Oval(10, 21, 11.5, 9.5).Edged(Paint.Soft(Skin.Mix(Blush, .35)), Edge, 1.6),
                Oval(6, 17, 4, 2.6).Fill(White, .55),
            ],
            _ => Trace("M5 24C2 33 21 34 18 22").Edged(Skin.Mix(Blush, .18), Shaded.Shade(.9), 2),
        };

    private Art Mouth(Lips lips)
    {
        var line = Lipstick?.Shade(1.2) ?? Edge.Mix("#9c3a2e", .6);
        var lip = Lipstick ?? Skin.Mix(Blush, Lashes ? .5 : .25).Shade(.2);
        // The outline is stroked last, over the clipped tongue and teeth, so they cannot break its
        // line.
        Art Open(string data, Art inside) =>
            [
                Trace(data).Fill(Gullet),
                Trace(data).Clip(inside),
                Trace(data).Stroke(Lipstick ?? line, Lipstick == null ? 2 : 2.8),
            ];
        // Depth lowers the bottom lip and the tongue while the teeth stay put. At mid-mouth the
        // lip reaches about y 12 for a depth of 17 and 18 for 25.
        Art Beam(double depth) =>
            Open(
                $"M-16-3Q0 1 17-5C14 {depth - 1} -10 {depth + 2} -16-3Z",
                [Oval(2, depth * .68, 10, 7).Fill(Tongue), Trace("M-16-5H17V-1Q0 6-16 1Z").Fill(White)]
            );
        // Smile has no arm of its own and is drawn by the default one.
        return lips switch
        {
            Lips.Grin => Beam(17),
            Lips.Laugh => Beam(25),
            Lips.Oh => Open("M-7 4C-8-7 8-7 8 4C8 15-7 15-7 4Z", Oval(1, 12, 7, 5).Fill(Tongue)),
            Lips.Frown => [Trace("M-5 6Q1 11 7 6Q1 1-5 6Z").Fill(lip), Trace("M-10 6Q0-3 11 6").Stroke(line, 2.6)],
            Lips.Wobble => Open(
                "M-10 7C-8-2 9-3 11 6Q11 9 7 8Q0 6-6 9Q-10 10-10 7Z",
                Rect(-10, -3, 22, 6.5).Fill(White)
            ),
            Lips.Pursed => [Trace("M0 4Q6 9 11 2Z").Fill(lip), Trace("M-4 3Q5 5 13 0").Stroke(line, 2.6)],
            _ =>
            [
                Trace("M-7 3Q1 13 9 2Z").Fill(lip),
                Trace("M-13-2Q0 10 14-3").Stroke(line, 2.6),
                Trace("M-15-1l3-3M12-5l4 3").Stroke(Edge, 1.4, .6),
            ],
        };
    }
}
