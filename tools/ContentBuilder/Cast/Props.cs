/*
 * Turns four tables of drawn objects into one sequence of named puppets and holds the shapes that
 * the tables share. All() is the way in: it joins the tables and yields a pair for each name in a
 * row. The small helpers return Art around an origin of their own, which a row then places with
 * At; Held, Carried and AlsoOn turn such art into layers of a Puppet, once for the front view and
 * once for the back.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast;

/// <summary>
/// What the cast holds, upright, with the right hand at the origin. What takes both hands lies to the left of it; the
/// left hand is then 64 away.
/// </summary>
public static partial class Props
{
    /// <summary>
    /// Order of a prop seen from the front, before lift: -1 gives 59, just under what the right
    /// hand holds, and 1 gives 61, just over it.
    /// </summary>
    private const int InFront = 60;
    /// <summary>
    /// Order of the same art seen from the back, where lift has no effect.
    /// </summary>
    private const int Behind = 2;

    /// <summary>
    /// Names of one row share one Puppet, so a later Draw on it would show under all of them.
    /// </summary>
    public static IEnumerable<(string Name, Puppet Prop)> All() =>
        from row in Tools().Concat(Reading()).Concat(Household()).Concat(Presents())
        from name in row.Names.Split(' ')
        select (name, row.Prop);

    /// <param name="lift">Orders it against what the right hand holds.</param>
    private static Puppet AlsoOn(this Puppet prop, string part, Art art, int lift = 0) =>
        prop.Draw(part, InFront + lift, art, Puppet.Front).Draw(part, Behind, art, Puppet.Back);

    private static Puppet Held(params ReadOnlySpan<Art> layers) => new Puppet().AlsoOn("prop", Group(layers));

    /// <summary>
    /// Moves the art 32 to the left, half of the 64 between the hands.
    /// </summary>
    private static Puppet Carried(params ReadOnlySpan<Art> layers) => Held(Group(layers).At(-32, -14));

    /// <summary>
    /// Takes the centre, not the corner: Block(0, 8, 64, 40) covers -32 to 32 across and -12 to 28
    /// down.
    /// </summary>
    private static Art Block(double x, double y, double width, double height, Colour c) =>
        Rect(x - width / 2, y - height / 2, width, height, 4).Edged(Paint.Soft(c), c.Edge(), 2);

    private static Art Pole(double length = 128) => Trace($"M0-70V{length}").Tube(Pine, 7);

    /// <summary>
    /// Length counts upwards from the hand, the opposite of Pole: Handle(42) runs from 16 below to
    /// 42 above.
    /// </summary>
    private static Art Handle(double length) => Trace($"M0 16V{-length}").Tube(Pine, 7);

    private static Art Grip(Colour c) => Trace("M0 14V-22").Tube(c, 10);

    private static Art Ball(Colour c) => Circle(0, 0, 15).Cel(c, 3, Trace("M-15-4Q0 8 15-4").Stroke(Chalk, 4));

    /// <summary>
    /// The Steel band comes last and covers -38 to -28, where the bristles meet the handle. It and
    /// the paint are 2 wider, so they stand out by 1 on each side.
    /// </summary>
    private static Art Brush(double width, Colour paint) =>
        [
            Handle(28),
            Block(0, -48, width, 28, Straw),
            Block(0, -59, width + 2, 13, paint),
            Block(0, -33, width + 2, 10, Steel),
        ];

    private static Art Sheet() =>
        [Block(0, -4, 56, 66, Chalk), Trace("M-19-24h38M-19-13h38M-19-2h38M-19 9h22").Stroke(Dust)];

    private static Art OpenBook(Colour c) =>
        [
            Cel("M-35-31Q-14-36 0-24Q14-36 35-31V10H-35Z", Chalk, 1),
            Cel("M-39-25L0-18L39-25V22L0 29L-39 22Z", c, 3),
            Trace("M0-18V29").Stroke(c.Outline),
            Trace("M-30-10l20 4M-30-2l14 3").Stroke(Cream, 2.6),
        ];

    /// <summary>
    /// The pages lie lower and further right than the cover, so 2 of them show at the right (29
    /// against 27) and at the bottom (30 against 28).
    /// </summary>
    private static Art ShutBook(Colour c) =>
        [
            Block(3, 0, 52, 60, Chalk),
            Block(0, -3, 54, 62, c),
            Trace("M-19-34V28").Stroke(c.Outline, 1.6),
            Star.Fill(Cream).At(4, -6, 1.2),
        ];

    private static Art Framed(Colour frame) =>
        [
            Block(0, 0, 66, 56, frame),
            Block(0, 0, 52, 42, Sky),
            Trace("M-25 20V8Q-10-6 4 8Q16 0 25 6V20Z").Fill(Leaf),
            Circle(12, -9, 6).Fill(Glow),
        ];

    /// <summary>
    /// The upright ribbon spans -23.5 to 29.5, enough to cross both lid and box.
    /// </summary>
    private static Art Gift(Colour paper, Colour ribbon) =>
        [
            Block(0, 6, 60, 46, paper),
            Block(0, -16, 68, 15, paper.Lit(.5)),
            Block(0, 3, 12, 53, ribbon),
            Bow(ribbon).At(0, -30),
        ];

    private static Art Dress(Colour c) =>
        [
            Cel(
                "M-36 4L-14-4Q0 8 14-4L36 4L32 24L22 22L19 50Q40 80 48 128Q0 144-48 128Q-40 80-19 50L-22 22L-32 24Z",
                c,
                6,
                Dots(Chalk).At(0, 30)
            ),
            Trace("M-18 50H18").Tube(Chalk, 5),
        ];

    /// <summary>
    /// The holes go between body and neck so that neck and strings pass over them.
    /// </summary>
    private static Art Fiddle(Colour wood, Art holes) =>
        [
            Cel("M0-50C34-50 32-22 22-10C46 4 44 46 0 46C-44 46-46 4-22-10C-32-22-34-50 0-50Z", wood, 5),
            holes,
            Block(0, -70, 10, 90, Soil),
            Block(0, -120, 15, 22, wood),
            Block(0, 22, 24, 7, Soil),
            Trace("M-2-112V22M2-112V22").Stroke(Cream, .9),
        ];

    /// <summary>
    /// The water is on "spill", so it is placed by that part's pivot and not by the hand's.
    /// </summary>
    private static Puppet WateringCan() =>
        Held(
                Trace("M-16 22C-26-10 22-10 18 20").Tube(Teal, 5),
                Trace("M22 48L62 22").Tube(Teal, 8),
                Oval(0, 0, 6, 12).Soft(Gold).At(66, 19, 1, -32),
                Cel("M-23 16H25L29 60Q0 68-27 60Z", Teal),
                Blossom(Chalk, 11).At(0, 40)
            )
            .AlsoOn(
                "spill",
                Trace("M76 10Q112 2 134 34M77 17Q104 16 120 48M76 24Q96 28 106 60").Dashed(Water, 4, 5, 9)
            );
}
