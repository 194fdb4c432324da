/*
 * Holds the measures of a body and draws clothes to fit them, as paths with x measured from the
 * middle and y growing downwards. Trunk outlines shirts, coats and the area a sash may cover,
 * Breeches outlines trousers and dungarees, and Facing chooses between front and back art. A
 * Tailor serves one view, so Person makes one for each and passes it to the outfit's Skirt and
 * Over functions.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

/// <summary>Half-widths of a body, and the height of its hips. All have the same arms and the same length of trunk.</summary>
public sealed record Figure(double Shoulder, double Waist, double Hip, double Legs)
{
    public static readonly Figure Slim = new(33, 27, 36, 146);
    public static readonly Figure Petite = new(32, 28, 35, 130);
    public static readonly Figure Plump = new(39, 44, 48, 112);
    /// <summary>
    /// Shoulder 38 is the limit for thin arms: Person widens them only above it.
    /// </summary>
    public static readonly Figure Lean = new(38, 33, 37, 152);
    public static readonly Figure Broad = new(43, 41, 42, 146);
    public static readonly Figure Stout = new(43, 51, 47, 128);
}

/// <summary>Cuts garments for one figure and one view. The origin is between the hips; the neck is at -108.</summary>
public sealed class Tailor(Figure figure, bool fromBehind)
{
    private double S => figure.Shoulder;
    private double W => figure.Waist;
    private double H => figure.Hip;

    /// <summary>The trunk, from the neck down to a hem.</summary>
    public Shape Trunk(double hem, double ease = 0)
    {
        // The hem's half-width slides from the waist at -40 to the hip at 0. For Slim a hem of -30
        // is a quarter of the way, 27 + .25 * 9 = 29.25; a hem below 0 carries on past the hip.
        // Ease widens all three, so that a garment lies outside the shirt.
        var (s, w, h) = (S + 4 + ease, W + ease, double.Lerp(W, H, (hem + 40) / 40) + ease);
        return Trace(
            $"M-12-108C{12 - s} -106 {-s} -102 {-s} -88C{-s} -72 {-w} -62 {-w} -42Q{-w} -30 {-h} {hem}"
                + $"Q0 {hem + 12} {h} {hem}Q{w} -30 {w} -42C{w} -62 {s} -72 {s} -88C{s} -102 {s - 12} -106 12-108Z"
        );
    }

    public Art Seat(Colour c) => Breeches(c, $"L{-W} -34H{W}");

    /// <summary>
    /// Length counts down from the hips, and the hem dips a further 10 in the middle. Colour and
    /// pattern do not follow the outfit, so a dress has to repeat those of its shirt.
    /// </summary>
    public Art Skirt(Colour c, double length, Art? pattern = null) =>
        Cel(
            $"M{-W} -34C{-H - 10} -8 {-H - 14} {length * .5} {-H - 16} {length}Q0 {length + 20} {H + 16} {length}C{H + 14} {length * .5} {H + 10} -8 {W} -34Z",
            c,
            8,
            [pattern ?? [], Trace($"M-18 0L-26 {length + 8}M20 0L28 {length + 8}").Stroke(c.Shade(1.3), 1.8, .6)]
        );

    public Art Pinny(Colour c) =>
        Facing(
            [
                Cel("M-28-26C-36 0-38 20-36 40q5 10 13 6q7 9 15 3q9 8 17 0q9 5 15-4q10 2 15-8C42 20 38 0 32-26Z", c, 4),
                Trace("M-11 10H16V22Q2 36-11 22Z").Inked(Rose),
            ],
            Bow(c).At(0, -2)
        );

    /// <summary>
    /// The straps come first, so the bib covers their lower ends; behind, they cross. The garment
    /// ends at the hips and the legs take Outfit.Trousers, so both need the same colour.
    /// </summary>
    public Art Dungarees(Colour c) =>
        [
            Trace(fromBehind ? "M-21-103L14-56M21-103L-14-56" : "M-22-103L-15-72M23-103L18-72").Tube(c, 7),
            Breeches(c, $"L{2 - W} -44L-22 {(fromBehind ? -62 : -74)}H24L{W - 1} -44"),
            Facing(
                [
                    Trace($"M{-W} -40Q0-33 {W} -40M{2 - H} -16q12-2 14-17M{H - 2} -16q-10-2-12-17M3-34V-8")
                        .Stroke(c.Outline, 1.6, .7),
                    Trace("M-10-63H14V-51Q2-41-10-51Z").Edged(c.Lit(.7), c.Outline),
                    Circle(-15, -70, 4).Inked(Gold).Paired(1.5),
                ],
                Trace("M-26-20h19v14l-9.5 6l-9.5-6Z").Edged(c.Lit(.5), c.Outline).Paired()
            ),
        ];

    /// <summary>A waistcoat, a cardigan or a jacket, open down to a point.</summary>
    public Art Coat(Colour c, double opensTo, double hem = -10, Art? pattern = null, bool lapels = false)
    {
        var body = Trunk(hem, 2);
        var coat = body.Cel(
            c,
            7,
            [
                pattern ?? [],
                Facing([Trace($"M4 {opensTo}V20M{-W + 8} -34l16 2M{W - 6} -34l-16 2").Stroke(c.Edge(), 1.8)]),
            ]
        );
        if (fromBehind)
            return coat;
        // The clip below is a wide rectangle with this V notched out, so that shirt and neck show;
        // it ends at 40, which limits the hem. Dropping the M with vee[1..] lets the V continue
        // that path. The cut leaves no outline, so the V is stroked afterwards.
        var vee = $"M-17-108L4 {opensTo}L19-108";
        return
        [
            Trace($"M-80-120H-17L{vee[1..]}V-120H80V40H-80Z").Clip(coat),
            Trace(vee).Stroke(c.Edge(), OutlineWidth),
            When(
                lapels,
                Cel($"M-17-108L-29-92L-21-87L-24-79L4 {opensTo}ZM19-108L31-92L24-87L27-79L4 {opensTo}Z", c.Lit(.35), 1)
            ),
            Buttons(10, opensTo + 9, hem - 10, Gold),
        ];
    }

    public Art Apron(Colour c, Art? pattern = null) =>
        Facing(
            [
                Trace("M-14-106L-17-80M16-106L20-80").Tube(c, 4),
                Cel($"M-20-82H23Q24-52 {W} -44L{H - 2} 40Q2 52 {4 - H} 40L{2 - W} -44Q-21-52-20-82Z", c, 5, pattern),
                Trace("M-15-20H19V-4Q2 10-15-4Z").Edged(c.Lit(.6), c.Edge()),
            ],
            [Trace($"M{-W} -40Q0-34 {W} -40").Tube(c, 4), Bow(c).At(0, -37, .8)]
        );

    public Art Buttons(double x, double from, double to, Colour c) =>
        Facing(Each(Steps(from, to, 15), y => Circle(x, y, 3.2).Inked(c, 1.2)));

    public Art Belt(Colour c) =>
        [Trace($"M{1 - W} -33Q0-26 {W - 1} -33").Tube(c, 6), Facing(Rect(-3, -35, 13, 11, 2).Soft(Gold))];

    public Art RoundCollar(Colour c) =>
        Facing(Cel("M2-98C-4-78-30-80-27-103L-12-110ZM2-98C10-78 33-82 29-103L14-110Z", c, 2), Band(c));

    public Art ShirtCollar(Colour c) =>
        Facing(Cel("M2-96L-11-85L-21-104L-11-112ZM2-96L15-85L23-104L13-112Z", c, 1), Band(c));

    public Art Brooch(Colour c) => Facing(Oval(2, -93, 6, 7).Edged(Paint.Soft(c), Brass, 2.4));

    public Art BowTie(Colour c) => Facing(Bow(c).At(2, -95));

    public Art Neckerchief(Colour c) =>
        [
            Trace("M-14-106Q2-92 16-106").Tube(c, 8),
            Facing([
                Leaflet.Soft(c).At(6, -97, 1.1, 200),
                Leaflet.Soft(c).At(6, -97, 1.1, 140),
                Circle(6, -97, 5).Soft(c),
            ]),
        ];

    public Art Scarf(Colour c) =>
        [
            Facing(Cel("M8-98L26-100L30-48L12-46Z", c, 3, Stripes(Cream, 15, 3))),
            Trace("M-16-106Q2-92 18-106").Tube(c, 14),
        ];

    /// <summary>
    /// The beads follow half an ellipse whose lowest point is at -106 + drop, so the default
    /// reaches down to -86.
    /// </summary>
    public Art Beads(Colour c, double drop = 20) =>
        Facing(Each(Arc(2, -106, 19, drop, 0, 180, 9), bead => Circle(bead.X, bead.Y, 3.4).Soft(c, 1)));

    public Art Sash(Colour c, Colour border, double width = 16)
    {
        // The widest stroke goes first: at width 16 they are 26, 22 and 16, leaving 3 of border
        // and 2 of outline on each side. An ease of 4 carries the sash over a coat's edge, and
        // mirroring keeps it on the same shoulder from behind.
        var band = Trace($"M{8 - S} -106Q-8-56 {H + 4} -22");
        return Trunk(-10, 4)
            .Clip([band.Stroke(c.Outline, width + 10), band.Stroke(border, width + 6), band.Stroke(c, width)])
            .Mirrored(fromBehind ? -1 : 1);
    }

    public Art Badge(Art emblem, double x = 2, double y = -66) => Facing(emblem.At(x, y));

    private static Art Band(Colour c) => Trace("M-14-108Q0-103 15-108").Tube(c, 6);

    /// <summary>
    /// Without back art the piece is simply absent from behind.
    /// </summary>
    private Art Facing(Art front, Art? back = null) => fromBehind ? back ?? [] : front;

    /// <summary>Its lower edge has no outline, so that the legs grow out of it.</summary>
    private Art Breeches(Colour c, string top)
    {
        // Top is a stretch of path that joins the two sides at the waist, so it has to begin with
        // a command and run from left to right.
        var edge = $"M{-H} 2Q{-H - 1} -18 {-W - 2} -32{top}L{W + 2} -32Q{H + 1} -18 {H} 2";
        return
        [
            Trace(edge + $"Q{H * .6} 12 0 14Q{-H * .6} 12 {-H} 2Z").Fill(Paint.Across(c.Lit(.6), c, c, c, c.Shade(.8))),
            Trace(edge).Stroke(c.Edge(), OutlineWidth),
        ];
    }
}
