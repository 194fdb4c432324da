/*
 * Draws a carpet to fill a given width and depth, and reports where the torn flap of a worn one
 * lies. Carpet lays everything out in enlarged coordinates w and d, chooses outline and design by
 * Profile, clips the design to the outline and shrinks the whole once at the end. The design
 * methods rely on that clip and that shrink, so they must measure from w and d, not W and D.
 * ScaleOf serves both Carpet and TornFlapOf, which keeps the reported flap on the drawn one.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>Carpets of any size, woven in one of five designs.</summary>
public sealed class Carpets(Order order) : Joiner(order)
{
    private Colour Ground => Main;
    private Colour Figure => Accent;
    /// <summary>
    /// On a ground brighter than .8 cream would hardly show, so a shade of the ground itself stands
    /// in for it.
    /// </summary>
    private Colour Light => Main.Brightness > .8 ? Main.Shade(1.2) : Cream;

    /// <summary>Designs are drawn for a large carpet and shrink for a runner or a mat.</summary>
    private double Scale => ScaleOf(W, D);

    /// <summary>
    /// The shorter side decides: 300 by 200 gives 200 / 270, about .74. From 270 up the factor
    /// stays 1, and below about 113 it stops at .42.
    /// </summary>
    private static double ScaleOf(double width, double depth) => Math.Clamp(Math.Min(width, depth) / 270, .42, 1);

    /// <summary>
    /// The outline of a worn carpet's torn flap, turned back over it from its front corner, at full scale from that
    /// corner, as <see cref="Carpet"/> draws it: where the corner is torn off, and the curves that the flap's edges
    /// follow, by their control points.
    /// </summary>
    private static readonly Point[] Flap = [(0, -70), (-70, 0), (-84, -40), (-86, -84), (-40, -84)];

    /// <summary>
    /// Where a worn carpet of the given width and depth lays its torn flap, across and down from its back corner in
    /// centimetres, until it is replaced: one who stands there is seen to stand on the tear. The outline runs round the
    /// flap, through the control points of its curved edges, which lie just outside them.
    /// </summary>
    public static IReadOnlyList<Point> TornFlapOf(double width, double depth) =>
        [
            .. Flap.Select(point => new Point(
                width + point.X * ScaleOf(width, depth),
                depth + point.Y * ScaleOf(width, depth)
            )),
        ];

    [Drawn(Layer.Rug)]
    public Art Carpet()
    {
        // Dividing by the scale here and applying it on return gives W by D again, while motifs
        // keep fixed measures in between. A mat of 90 by 60 has scale .42 and is laid out on about
        // 214 by 143.
        var (w, d) = (W / Scale, D / Scale);
        var fringed = Profile is Profile.Camel or Profile.Shell or Profile.Gable;
        // Wear is tested first, so a worn carpet is a torn rectangle whatever its profile, yet
        // keeps that profile's fringe and design. The cut from d - 70 to w - 70 must agree with
        // the first two points of Flap and with the flap path below. The small steps after H130
        // sum to zero downwards, which brings the frayed bite back to the front edge.
        var outline =
            Shabby ? Trace($"M0 0H{w}V{d - 70}L{w - 70} {d}H130l-8-26l-14 12l-12-30l-14 28l-12-6l-4 22H0Z")
            : fringed ? Rect(0, 0, w, d)
            : Profile == Profile.Carved ? Scallop(w / 2, d / 2, w / 2 - 6, d / 2 - 6, 26)
            : Rect(0, 0, w, d, d / 2);
        // Each step makes a tassel on both sides. Below d - 70 a worn carpet has no right-hand
        // edge left, so that tassel is omitted there.
        var fringe = Trace(
            Steps(6, d, 9)
                .Where(_ => Lovely || Between(0, 1) < .5)
                .Select(y => $"M-11 {y}H0" + (Shabby && y > d - 70 ? "" : $"M{w} {y}h11"))
        );
        var design = Profile switch
        {
            Profile.Camel => Medallion(w, d),
            Profile.Square => Braids(w, d),
            Profile.Shell => Diamonds(w, d),
            Profile.Carved => Garland(w, d),
            _ => Stars(w, d),
        };
        // Listed in paint order: the stains sit inside the clip and so end at the tear, while the
        // flap comes last to lie over the design.
        Art carpet =
        [
            When(fringed, fringe.Stroke(Cream.Shade(2), 7), fringe.Stroke(Cream, 4)),
            outline.Inked(Ground.Shade(1.6), 2.4).At(3, 3),
            outline.Inked(Ground, 1.6),
            outline.Clip([
                design,
                When(
                    Shabby,
                    Stain(34).At(w * .7, d * .4),
                    Stain(30).At(w * .24, d * .45),
                    Trace("M0 0l16-12l10 8l18-4l-4 16l8 14l-22-2l-12 10l-4-16Z").Fill(Soot).At(w * .6, d * .72)
                ),
            ]),
            When(Shabby, Trace("M0-70L-70 0Q-84-40-86-84Q-40-84 0-70Z").Soft(Straw, 2).At(w, d)),
        ];
        return Flat(0, carpet.At(0, 0, Scale));
    }

    private Art Medallion(double w, double d)
    {
        var (along, across) = (Spread(22, w - 22, (int)(w / 25)), Spread(22, d - 22, (int)(d / 25)));
        var border = along
            .SelectMany(x => new Point[] { (x, 22), (x, d - 22) })
            .Concat(across.SelectMany(y => new Point[] { (22, y), (w - 22, y) }));
        Art rosette =
        [
            Scallop(0, 0, 78, 64, 14).Fill(Light),
            Scallop(0, 0, 64, 52, 14).Fill(Figure),
            Trace(Arc(0, 0, 56, 45, 13, 373, 14).Select(p => $"M{p}h.1")).Stroke(Light, 7),
            Scallop(0, 0, 42, 33, 10).Fill(Gold),
            Oval(0, 0, 26, 21).Fill(Light),
            Scallop(0, 0, 13, 11, 6).Fill(Ground),
        ];
        // There is at least one rosette, however narrow the carpet. Depth d falls below 270 only
        // when the scale is held at .42, and then the rosette shrinks too: a d of 143 gives about
        // .53.
        return
        [
            Rect(22, 22, w - 44, d - 44).Stroke(Light, 24),
            Rect(41, 41, w - 82, d - 82, 4).Stroke(Gold, 3),
            Rect(48, 48, w - 96, d - 96, 4).Fill(Ground.Lit(.45)),
            Trace(border.Select(p => Diamond(p.X, p.Y, 8, 8).Data)).Fill(Figure),
            Each(Spread(150, w - 150, Math.Max(1, (int)(w / 230))), x => rosette.At(x, d / 2, Math.Min(1, d / 270))),
            Each(
                [72, d - 72],
                y =>
                    Group(Scallop(72, y, 12, 12, 4, .5).Fill(Gold), Scallop(72, y, 7, 7, 4, .5).Fill(Figure))
                        .Paired(w / 2)
            ),
        ];
    }

    private Art Braids(double w, double d)
    {
        Colour[] rounds = [Figure, Cream, Gold, Ground, Cream, Figure, Ground];
        // Filled rings go from the outside in, each covering the middle of the last and leaving a
        // band of 17. Stopping at d / 2 - 12 keeps the stitching, 9 further in, at least 6 high.
        return Each(
            Steps(0, d / 2 - 12, 17),
            (inset, i) =>
            {
                var colour = rounds[i % rounds.Length];
                Shape Ring(double k) => Rect(k, k, w - 2 * k, d - 2 * k, d / 2 - k);
                return
                [
                    Ring(inset + 1).Edged(colour, colour.Shade(1.2), 1.4),
                    Ring(inset + 9).Dashed(colour.Shade(.6), 4, 3, 10),
                ];
            }
        );
    }

    /// <summary>
    /// Each zigzag falls 30, the same as its step, so the pieces join into one line. Row plus
    /// column, odd or even, makes neighbouring diamonds differ in colour.
    /// </summary>
    private Art Diamonds(double w, double d) =>
        [
            Rect(0, 0, w, d).Fill(Cream.Shade(.3)),
            Group(
                    Rect(8, 0, 34, d).Fill(Ground),
                    Trace("M18 0" + string.Concat(Steps(0, d, 30).Select(_ => "l14 15l-14 15"))).Stroke(Cream, 4)
                )
                .Paired(w / 2),
            Each(
                Spread(88, w - 88, (int)((w - 90) / 76)),
                (x, column) =>
                    Each(
                        Spread(45, d - 45, Math.Max(2, (int)(d / 88))),
                        (y, row) =>
                            [
                                Diamond(x, y, 36, 42).Fill((row + column) % 2 == 0 ? Figure : Ground),
                                Diamond(x, y, 15, 18).Edged(Gold, Cream, 4),
                            ]
                    )
            ),
        ];

    /// <summary>
    /// The flowers stand 30 degrees apart and stop at 330, since 360 would repeat the first. The
    /// leaves turn by the same 30 to follow them round.
    /// </summary>
    private Art Garland(double w, double d) =>
        [
            Oval(w / 2, d / 2, w / 2 - 18, d / 2 - 18).Stroke(Light, 5),
            Oval(w / 2, d / 2, w / 2 - 74, d / 2 - 72).Edged(Ground.Lit(), Light, 3),
            Each(
                Arc(w / 2, d / 2, w / 2 - 46, d / 2 - 45, 0, 330, 11),
                (p, i) =>
                    [
                        Leaflet.Fill(Leaf.Lit(1.4)).At(p.X, p.Y, 1.5, i * 30 + 190),
                        Flower(i % 2 == 0 ? Cream : Figure).At(p.X, p.Y, 2),
                    ]
            ),
            Group(
                    Scallop(0, 0, 38, 34, 8).Fill(Cream),
                    Scallop(0, 0, 24, 21, 8).Fill(Figure),
                    Circle(0, 0, 11).Fill(Gold)
                )
                .At(w / 2, d / 2, Math.Min(1, d / 270)),
        ];

    private Art Stars(double w, double d) =>
        [
            Rect(18, 18, w - 36, d - 36).Stroke(Figure, 20),
            Rect(18, 18, w - 36, d - 36).Dashed(Light, 6, .1, 16),
            Rect(38, 38, w - 76, d - 76).Stroke(Trim, 3),
            Each(
                Grid((72, 70), (w - 56, d - 52), 62, 44, staggered: true),
                p => Star.Fill(OneOf(Light, Trim)).At(p.X, p.Y, 1.4, 45)
            ),
        ];
}
