/*
 * Draws indoor seats and beds as layered vector art, sized from the order's width W, depth D and
 * height H and styled by its look and profile. A method works out measurements and reusable
 * outlines first, then returns a list of parts running from back to front, so that later parts
 * cover earlier ones. Parts on a standing face use a y that is negative upwards, while boxes,
 * pillows and flat layers take positive heights. Sofa is put together from the private arm, skirt
 * and upholstery helpers, and Bed shares the upholstery. Bedding is drawn separately but rests on
 * the same mattress height as Bed, so the two must be given equal sizes.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>Everything indoors that one sits or sleeps on.</summary>
public sealed class Seating(Order order) : Joiner(order)
{
    /// <summary>
    /// Bed ends its mattress at this height, and Bedding and Band measure from it. The quilt's top
    /// is 7 above it and the bands lie 8 above, so a change here moves them together.
    /// </summary>
    private const double MattressTop = 56;

    /// <summary>
    /// Null stands for a plain look, and callers branch on it: Sofa pipes its seats in Trim
    /// instead, Upholstery turns to flutes or buttons, and Bedding adds a lattice. The typed
    /// default makes the plain case a null.
    /// </summary>
    private Colour? Thread => Look.Pattern == Pattern.Plain ? default(Colour?) : Look.Contrast;

    /// <summary>A sofa, or at the width of one seat an armchair.</summary>
    public Art Sofa()
    {
        // Seats aim at about 64 wide, and the maximum keeps at least one. A W of 180 gives 130 /
        // 64, rounded to 2, and each is then (180 - 52) / 2 = 64 wide; a W of 90 gives one seat of
        // 38. W must exceed 52 for the seat width to be positive.
        var seats = Math.Max(1, (int)Math.Round((W - 50) / 64));
        var seat = (W - 52) / seats;
        var back = Crested(6, W - 6, 20, H, Profile is Profile.Shell or Profile.Carved ? 28 : 18);
        // Dropping the first and last points leaves only the run over the top, without the lower
        // corners. Outline y is negative upwards, so it is negated into a height for P, and depth
        // 24 puts the line on the front face of the back extruded below.
        var topEdge = Line(back[1..^1].Select(p => P(p.X, 24, -p.Y)));
        // Only the seat with index 1 is torn open to its spring when Shabby; the others keep their
        // pillow. A pillow gets either a woven thread or Trim piping, never both, since the piping
        // is passed just when Thread is null.
        Art Seat(double a, int index) =>
            Shabby && index == 1
                ? Put(
                    a + seat / 2,
                    58,
                    36,
                    [Oval(0, 0, 26, 12).Fill(Soot), Spring(), Scallop(-22, 4, 10, 6, 6).Inked(Chalk)]
                )
                : Pillow(a, a + seat, 24, D + 5, 34, 53, Main, Thread, Thread is null ? Trim : default(Colour?));
        // The left arm comes before the seats and the right arm after them, so each overlaps its
        // neighbours correctly. When Shabby, two stacked boxes, 0 to 7 and 7 to 14 high, stand in
        // for the front left leg. The side skirt at W - 3 is flush with the right arm, whose side
        // is at W - 14 + 11.
        return
        [
            Shadow(),
            Shabby
                ?
                [
                    Put(W - 12, 14, 0, Leg(16, Wood)),
                    Put(W - 12, D - 12, 0, Leg(16, Wood)),
                    Box(0, 30, D - 28, D, 0, 7, Sky),
                    Box(3, 28, D - 26, D - 2, 7, 14, Berry),
                ]
                : Legs(16, Wood, 13),
            Extrude(
                back,
                2,
                24,
                Main,
                [
                    Upholstery(0, W, H, 40),
                    Rect(0, -74, W, 30).Fill(Paint.Fade(Ink, .3, 0, -1)),
                    When(Shabby, Tear(Main).At(W * .34, -87), When(seats > 1, Patch().At(W * .7, -88, 1, -8))),
                ]
            ),
            Profile == Profile.Carved
                ? topEdge.Tube(Wood, 8)
                : When(Profile != Profile.Square, topEdge.Stroke(Trim, 3)),
            Arm(14, -1),
            Pillow(25, W - 25, 22, D - 2, 15, 36, Main, Thread),
            Each(Steps(26, W - 26, seat), Seat),
            When(
                Lovely,
                Put(seats > 1 ? 56 : W / 2, 44, 52, Cushion(seats > 1 ? Cream : Accent)),
                When(seats > 1, Put(W - 62, 44, 52, Cushion(Accent, striped: true)))
            ),
            Arm(W - 14, 1),
            Front(D, Skirt(W)),
            Side(W - 3, Skirt(D - 12).At(13, 0)),
        ];
    }

    public Art Pouf()
    {
        // Drawing is centred on the floor point, so x runs from -r to r. The leg points hold x as
        // a share of r but y as a finished offset, which is why only p.X is multiplied. The trim's
        // control point is r * .78 below its ends, so the curve itself sags by half that: 11.7 for
        // an r of 30. The pleats stop at 315 degrees, as 360 would repeat the first.
        var (r, top) = (Radius, Tall);
        var lid = Oval(0, -top, r * .9, r * .47);
        return Centred(
            Blot(r * 1.3),
            Each(
                [(-.62, 2), (.62, 2), new Point(0, r * .35)],
                p => Leg(top / 3.4, Wood).At(p.X * r, p.Y).At(0, 0, 1, Shabby && p.X < 0 ? 14 : 0)
            ),
            China(Main, (r * .85, top * .42), (r, top * .7), (r * .9, top)),
            Trace($"M{-r * .85} {-top * .4}Q0 {r * .78 - top * .4} {r * .85} {-top * .4}").Stroke(Trim, 3.5),
            lid.Edged(Paint.Soft(Main.Lit(.7)), Trim, 2.6),
            Trace(Arc(0, -top, r * .68, r * .34, 0, 315, 7).Select(p => $"M0 {-top}L{p}")).Stroke(Main.Shade(.5), 1.4),
            Shabby ? Tear(Main).At(0, -top, .7) : Oval(0, -top, 5, 3).Inked(Trim, 1)
        );
    }

    /// <summary>A dining chair. Form 1 has its back to the viewer.</summary>
    public Art Chair()
    {
        // The back is 5 deep and starts at this depth: 0 puts it against the far edge, and D - 5
        // makes it end level with the front edge.
        var b = Form == 1 ? D - 5 : 0;
        // Square and Gable get three straight slats, other profiles a single oval splat. The shape
        // is chosen by counting this full list, while the drawing loop filters it, so a chair that
        // is not Lovely loses its slats but keeps posts and top rail.
        var slats = Profile is Profile.Square or Profile.Gable ? Spread(12, W - 12, 3) : [W / 2];
        // The posts start at 42, inside the seat board that spans 39 to 45, and end at H - 14,
        // inside the rail that starts at H - 20, so no gap shows at either joint.
        Art back =
        [
            Each(
                slats.Where(_ => Lovely),
                a =>
                    Front(
                        b + 3,
                        (slats.Count() == 1 ? Oval(a, -63, 8, 19) : Rect(a - 2, -82, 4, 38)).Inked(Facing(Wood))
                    )
            ),
            Box(0, 5, b, b + 5, 42, H - 14, Wood),
            Box(W - 5, W, b, b + 5, 42, H - 14, Wood),
            Extrude(
                Crested(-1, W + 1, H - 20, H, 8),
                b,
                b + 5,
                Wood,
                When(Profile is Profile.Shell or Profile.Carved, Heart.Fill(Trim).At(W / 2, 11 - H, .6))
            ),
        ];
        // The same back is listed before the seat for form 0 and after it for form 1, because
        // whichever is nearer the viewer has to be drawn last.
        return
        [
            Shadow(),
            Legs(41, Wood, 5),
            Box(0, W, 0, D, 39, 45, Wood),
            When(Form == 0, back),
            Lovely
                ? Pillow(2, W - 2, 5, D - 3, 44, 53, Main, Thread, Trim)
                : Flat(45, Scallop(W / 2, D / 2, 13, 11, 5, 2).Fill(Soot)),
            When(Form == 1, back),
        ];
    }

    public Art Stool()
    {
        // The legs start 14 below the top, where the lower disc, 7 thick from top - 9, covers
        // their ends. The foot ring comes between the two outer legs and the middle one, so that
        // the middle leg passes in front of it. The weave is a square of side r * 2, larger than
        // the lid, and the lid's outline trims it.
        var (r, top) = (Radius, Tall);
        var lid = Oval(0, -top, r, r / 2);
        return Centred(
            Blot(r * 1.3),
            Trace($"M{-r * .5} {14 - top}L{-r * .85} 0M{r * .5} {14 - top}L{r * .85} 0").Tube(Wood, 6),
            Oval(0, -top * .3, r * .72, r * .3).Tube(Trim, 2.5),
            Trace($"M0 {14 - top}V{r * .42}").Tube(Wood, 6),
            Disc(top - 9, r, 7, Wood),
            Disc(top, r, 8, Main),
            lid.Clip(Look.Weave(-r, -top - r, r * 2, r * 2, Look.Contrast, .6))
        );
    }

    /// <summary>A high-backed wooden bench on a chest.</summary>
    public Art Settle() =>
        [
            Shadow(),
            Extrude(
                Crested(0, W, 0, H, 14),
                0,
                8,
                Wood,
                Each(Steps(8, W - 10, (W - 12) / 3), x => Panel(x, 18 - H, (W - 12) / 3 - 4, H - 64, Wood))
            ),
            Box(0, 8, 8, D, 0, 64, Wood),
            Box(8, W - 8, 8, D - 3, 0, 38, Wood),
            Front(D - 3, Doors(10, W - 10, -35, 30, Wood)),
            Box(8, W - 8, 8, D + 1, 38, 43, Wood),
            Box(W - 8, W, 8, D, 0, 64, Wood),
        ];

    /// <summary>
    /// The three loose cushions are spaced evenly: a W of 120 puts them at 24, 57 and 90. The index
    /// varies them, with 1 in cream and 2 striped, so another count would need new rules here.
    /// </summary>
    public Art SeatCushions() =>
        [
            Pillow(0, W, 0, D, 0, 11, Main, Thread, Trim),
            Each(
                Spread(24, W - 30, 3),
                (a, i) => Put(a, 14, 10, Cushion(i == 1 ? Cream : Accent, striped: i == 2), .85)
            ),
        ];

    /// <summary>A bedstead with a bare mattress; its head is at the back.</summary>
    public Art Bed()
    {
        // The padding lies 12 inside the headboard at the sides and top, which leaves a wooden
        // border. Its outline is used twice, first filled and then as a clip, because the
        // upholstery spreads past its edges.
        var head = Crested(6, W - 6, 20, H, 30);
        var padding = Polygon(Crested(18, W - 18, 50, H - 12, 26));
        // Leg takes a height in room units, but the knob is placed directly in drawing units, so
        // its height must go through Projection.Upright. The extra 6 lifts the knob's centre just
        // above the post's end.
        Art Post(double a, double b, double height) =>
            Put(
                a,
                b,
                0,
                [Leg(height, Wood).Stretched(1.25, 1), Circle(0, -height * Projection.Upright - 6, 9).Soft(Trim)]
            );
        // Parts overlap in height to hide their joints: the frame starts at 16, below the 18
        // reached by the two boxes that replace a leg when Shabby, and the mattress starts at 33,
        // inside the frame's 34. The tufts are strokes only .1 long but 4 wide, so they read as
        // dots.
        return
        [
            Shadow(),
            Post(4, 6, H - 22),
            Extrude(
                head,
                2,
                10,
                Wood,
                [
                    padding.Inked(Facing(Main), 1.6),
                    padding.Clip(Upholstery(12, W - 12, H - 8, 50)),
                    When(Shabby, Tear(Main).At(W * .4, 50 - H)),
                ]
            ),
            Post(W - 4, 6, H - 22),
            Shabby
                ? [Box(0, 26, D - 26, D, 0, 9, Sky), Box(2, 24, D - 24, D - 2, 9, 18, Gold)]
                : Put(6, D - 6, 0, Leg(20, Wood)),
            Put(W - 6, D - 6, 0, Leg(20, Wood)),
            Box(2, W - 2, 10, D, 16, 34, Wood),
            Front(D, Drawer(12, -31, W - 24, 12, Wood)),
            Pillow(5, W - 5, 10, D - 3, 33, MattressTop, Chalk, piping: Sky.Lit()),
            Flat(
                MattressTop,
                Trace(Grid((28, 40), (W - 14, D - 14), 38, 38).Select(p => $"M{p}h.1")).Stroke(Linen.Shade(), 4),
                When(
                    Shabby,
                    Stain(34).At(W * .4, D * .4),
                    Patch().At(W * .7, D * .3, 1.2, 12),
                    Tear(Chalk).At(W * .4, D * .78, 1.2)
                )
            ),
            When(Shabby, Put(W * .7, D * .62, MattressTop, Spring(), 1.3)),
        ];
    }

    /// <summary>Pillows and a quilt, to lie on a <see cref="Bed"/> of the same size.</summary>
    public Art Bedding() =>
        [
            Each(
                [12, W / 2 + 3],
                a => Pillow(a, a + W / 2 - 15, 14, 56, MattressTop - 3, MattressTop + 16, Chalk, piping: Accent)
            ),
            Pillow(0, W + 1, 66, D + 2, 28, MattressTop + 7, Main, Thread),
            When(
                Thread is null,
                Flat(
                    MattressTop + 7,
                    Rect(6, 96, W - 12, D - 102)
                        .Clip((Look with { Pattern = Pattern.Lattice }).Weave(0, 90, W, D - 90, Main.Shade(.6), 1.5))
                )
            ),
            Band(64, 94, Chalk),
            Band(D - 50, D - 18, Accent),
            Put(W * .36, 62, MattressTop + 6, Cushion(Accent)),
            Put(W * .66, 62, MattressTop + 6, Cushion(Cream, striped: true)),
        ];

    public Art PetBed()
    {
        // The rim sits at height 26, where the basket's wall ends, so both numbers must change
        // together. It is filled before the cushion to give the inside, then stroked after it to
        // cover the cushion's edge. The ball and its thread have fixed coordinates and do not move
        // with the radius.
        var (r, wicker) = (Radius, Profile == Profile.Camel ? Straw.Shade(.4) : Accent);
        var rim = Profile == Profile.Shell ? Scallop(0, -26, r, r / 2, 14) : Oval(0, -26, r, r / 2);
        // It stands far back in its place, because that is where the cat lies down.
        return Put(
            W / 2 - 17,
            D / 2 - 17,
            0,
            Group(
                Blot(r * 1.25),
                China(wicker, (r * .84, 4), (r + 2, 26)),
                rim.Fill(wicker.Shade(2)),
                Oval(0, -20, r * .84, r * .36).Soft(Main.Mix(Cream, .35)),
                rim.Tube(wicker.Lit(.6), 7.5),
                Trace("M-62 24q-14 10-24 0").Stroke(Sky, 2.4),
                Circle(-54, 18, 11).Soft(Sky),
                Trace("M-62 11q12 2 16 13M-64 18q9 1 12 10").Stroke(Sky.Shade(1.2), 1.4)
            )
        );
    }

    /// <summary>A strip of cloth across the bed that hangs down its side.</summary>
    private Art Band(double from, double to, Colour colour) =>
        [
            Flat(MattressTop + 8, Rect(1, from, W, to - from, 3).Inked(colour.Lit(.6))),
            Side(
                W + 1,
                Rect(from, -MattressTop - 8, to - from, 36, 3).Inked(Order.Turned ? colour : colour.Shade(.7)),
                Trace($"M{from + 4} -33H{to - 4}").Dashed(Trim, 3, .1, 6)
            ),
        ];

    /// <summary>The look's pattern, flutes or deep buttoning, on an upright back.</summary>
    private Art Upholstery(double left, double right, double top, double bottom)
    {
        // The bounds are heights above the floor and are negated for drawing. The weave starts 6
        // above the top and ends 20 below the bottom, so it relies on being cut to the back's
        // outline. A pattern wins over the profile: flutes and buttons appear only on plain looks.
        var (width, crease) = (right - left, Facing(Main).Shade(1.3));
        if (Thread is { } thread)
            return Look.Weave(left, -top - 6, width, top - bottom + 26, thread);
        // The flutes draw together towards the seat, since each lower end is 70% as far from the
        // middle as its upper end. The first runs from .2 of the width to .29, the last from .8 to
        // .71.
        if (Profile == Profile.Shell)
            return Trace(
                    Spread(.2, .8, 4)
                        .Select(t => $"M{left + width * t} {-top}L{left + width * (.5 + (t - .5) * .7)} {-bottom}")
                )
                .Stroke(crease, 2);
        // The gap is stretched so that a whole number of buttons fits between the margins. A width
        // of 168 gives 138 / 5 = 27.6. The width must be above 30 for a positive gap.
        var gap = (width - 30) / Math.Round(width / 34);
        // The creases drop half a gap sideways and 18 down, which is where the staggered next row
        // has its buttons, so they join into diamonds. The 18 must match the grid's row spacing.
        return Each(
            Grid((left + 15 + gap / 2, 32 - top), (right - 18, -bottom - 20), gap, 18, staggered: true),
            p =>
                [
                    Line((p.X - gap / 2, p.Y + 18), p, (p.X + gap / 2, p.Y + 18)).Stroke(crease, 1.2, .7),
                    Circle(p.X, p.Y + 1.4, 3.2).Fill(Main.Lit(1.3)),
                    Circle(p.X, p.Y, 2.6).Fill(Main.Shade(1.9)),
                ]
        );
    }

    private Art Arm(double a, int outwards)
    {
        // Outwards is -1 for the left arm and 1 for the right, and shifts the roll 3 away from the
        // seat. Angles grow clockwise because y points down, so 135 to 405 passes over the top and
        // leaves the underside open to the upright. With a = 14 and outwards = -1, the roll is
        // centred on x = 11.
        Point[] outline = [(a - 11, -16), .. Arc(a + outwards * 3, -62, 17, 14, 135, 405, 14), (a + 11, -16)];
        var braid =
            Profile == Profile.Carved ? Wood
            : Thread is null ? Trim
            : Main.Shade(1.2);
        Art scroll =
        [
            Trace($"M{a - 6} -20V-52C{a - 20 + outwards * 3} -76 {a + 20 + outwards * 3} -76 {a + 6} -52V-20")
                .Stroke(braid, 2.2),
            Circle(a + outwards * 2, -62, 3.2).Fill(braid),
        ];
        return
        [
            Extrude(outline, 14, D, Main, scroll),
            Thread is { } thread
                ? Side(a + 11, Rect(16, -49, D - 18, 32).Clip(Look.Weave(14, -52, D, 40, thread)))
                : [],
        ];
    }

    /// <summary>
    /// Length is the run of the face, so Sofa uses this for both front and side. The Carved apron's
    /// lower edge hangs from 13 above the floor at its ends to 9 in the middle. Remaining profiles
    /// get a dotted trim only beyond a length of 100, so a short side stays bare.
    /// </summary>
    private Art Skirt(double length) =>
        Profile switch
        {
            Profile.Square =>
            [
                Rect(2, -18, length - 4, 17, 2).Inked(Main),
                Trace(Steps(10, length - 4, 11).Select(x => $"M{x} -17v15")).Stroke(Main.Shade(1.6)),
                Trace($"M2-18H{length - 2}").Stroke(Accent, 3),
            ],
            Profile.Shell =>
            [
                Rect(2, -17, length - 4, 15).Fill(Trim.Shade(1.4)),
                Trace(Steps(4, length - 2, 4).Select(x => $"M{x} -16v14")).Stroke(Trim, 2.2),
                Rect(1, -20, length - 2, 5, 2).Inked(Trim, 1.2),
            ],
            Profile.Carved => Trace($"M2-22H{length - 2}V-13Q{length * .7} -16 {length / 2} -9Q{length * .3} -16 2-13Z")
                .Soft(Wood),
            _ => When(length > 100, Trace($"M30-21H{length - 28}").Dashed(Trim, 3.2, .1, 7)),
        };
}
