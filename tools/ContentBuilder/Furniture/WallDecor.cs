/*
 * Draws what hangs on or opens through a wall, mostly on the plane at depth 0, with x from 0 to W
 * and y negative upwards from the bottom edge. The window and front door are marked for the
 * Opening layer and the other public drawings for Hanging. Symmetrical pieces are drawn as a left
 * half and mirrored about W / 2. Picture, Mirror and Chalkboard pass a subject centred on the
 * origin to Framed, which clips it, adds the border and moves it into place. Dial also works
 * around the origin, so a caller scales and places it.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>Windows, doors and whatever else lies flat against a wall.</summary>
public sealed class WallDecor(Order order) : Joiner(order)
{
    [Drawn(Layer.Opening)]
    public Art Window()
    {
        // Opening is the single outline behind the glass, the clip and the frame, so a change to
        // its crest carries through all of them.
        var (frame, middle) = (Profile == Profile.Gable ? Wood.Lit() : Chalk, W / 2);
        var opening = Polygon(Crested(6, W - 6, 8, H - 6, 30));
        // Bars run across the full W and H without regard to the crest, because the clip trims
        // them. Square makes three columns and four rows, twelve panes.
        var bars = Profile switch
        {
            Profile.Square => Trace(
                $"M{W / 3} 0V{-H}M{W * 2 / 3} 0V{-H}M0 {-H * .3}H{W}M0 {-H * .52}H{W}M0 {-H * .74}H{W}"
            ),
            Profile.Shell => Trace(
                $"M{middle} 0V{-H}M0 {-H * .66}H{W}M{middle} {-H * .66}l-40-46M{middle} {-H * .66}l40-46"
            ),
            _ => Trace($"M{middle} 0V{-H}M0 {-H * .36}H{W}M0 {-H * .68}H{W}"),
        };
        // The bars are stroked at 6.5 and again at 4.2, which leaves a dark edge of 1.15 on each
        // side. The coloured band fills the top 32% of the height for Carved and Gable only.
        Art view =
        [
            Scallop(W * .3, -6, 34, 26, 9).Fill(Leaf.Lit(.8)),
            Scallop(W * .8, -4, 30, 34, 9).Fill(Leaf),
            Trace($"M0 {-H * .33}L{W * .7} {-H}M0 {-H * .14}L{W} {-H * .92}").Stroke(White, 9, .35),
            When(
                Profile is Profile.Carved or Profile.Gable,
                Rect(0, -H, W, H * .32).Fill(Accent, .6),
                Flower(Gold).At(W * .3, -H * .78, 1.2).Paired(middle)
            ),
            bars.Stroke(frame.Outline, 6.5),
            bars.Stroke(frame, 4.2),
        ];
        // The order builds the frame. The fill hides the inner half of the 14-wide outline, and
        // the 10.5 stroke then covers the cut edge of the view, leaving 1.75 of outline outside.
        // Planks and the broken pane come last, over everything.
        return Front(
            0,
            opening.Stroke(frame.Outline, 14),
            opening.Fill(Paint.Downwards(Sky.Lit(.4), "#dff6ff")),
            opening.Clip(view),
            opening.Stroke(frame, 10.5),
            Rect(-6, -9, W + 12, 9, 3).Inked(frame),
            When(
                Shabby,
                Trace("M6 0h30l-8 12l6 16l-14-6l-12 14Z").Fill(Soot).At(middle, -H * .66),
                Plank(W + 18).At(middle, -H * .48, 1, -12),
                Plank(W + 18).At(middle, -H * .24, 1, 7)
            )
        );
    }

    [Drawn(Layer.Hanging)]
    public Art Curtains()
    {
        var (cloth, pelmet, top) = (Facing(Main), Facing(Accent), 6 - H);
        // The shabby version returns early with one torn rag on a rail that drops 16 from left to
        // right, so nothing below needs to handle that state.
        if (Shabby)
            return Front(
                0,
                Trace($"M0 {top}l44 4q-4 40-12 70l-7-14l-6 36l-7-20l-10 14Z").Soft(cloth),
                Line((-4, top - 2), (W, top + 14)).Tube(Wood, 3)
            );

        var (tie, reach) = (-H * .42, W * .3);
        // This is the left curtain only. Its top edge follows the width through reach, but the tie
        // and hem keep fixed x values, so a wider window gets a stronger sweep and not a wider
        // gathered part.
        var drape = Trace(
            $"M2 {top}H{reach}C{reach - 2} {top + 50} 32 {tie - 20} 17 {tie}C25 {tie + 20} 28-30 28-4q-7 6-13 0q-7 6-14 0C-2-36 0 {tie + 20} 3 {tie}Z"
        );
        // The count matters only for profiles that reach the last case of the valance below;
        // Square has no valance and Gable uses its own six points.
        var swags = Profile switch
        {
            Profile.Camel => 3,
            Profile.Shell => 7,
            _ => 1,
        };
        // A swag falls 9 straight and then curves 13 more, half its control point's 26, so it ends
        // 22 below the rail. With a W of 210, Shell's seven swags are 30 wide.
        Art valance = Profile switch
        {
            Profile.Square => [],
            Profile.Gable => Each(
                Steps(0, W, W / 6),
                x =>
                    Polygon((x, top), (x + W / 6, top), (x + W / 6, top + 14), (x + W / 12, top + 26), (x, top + 14))
                        .Soft(pelmet, 1.4)
            ),
            _ => Each(
                Steps(0, W, W / swags),
                x => Trace($"M{x} {top}h{W / swags}v9q{-W / swags / 2} 26 {-W / swags} 0Z").Soft(pelmet, 1.5)
            ),
        };
        // The valance follows the curtains to cover their tops, and the rail follows the valance.
        // Pairing mirrors the group about W / 2, and likewise the knob at the rail's end.
        return Front(
            0,
            Group(
                    drape.Fill(Paint.Across(cloth.Shade(.5), cloth, cloth.Lit())),
                    drape.Clip(Look.Weave(0, top, reach, H, Look.Contrast, .7)),
                    Trace(
                            $"M{reach * .7} {top + 8}Q30 {tie - 46} 14 {tie - 4}M{reach * .35} {top + 8}Q16 {tie - 46} 9 {tie - 4}M13 {tie + 8}L15-8"
                        )
                        .Stroke(cloth.Shade(1.1), 2, .8),
                    drape.Stroke(cloth.Outline, 1.6),
                    Rect(0, tie - 4, 20, 8, 4).Inked(pelmet, 1.2)
                )
                .Paired(W / 2),
            valance,
            Line((-4, top), (W + 4, top)).Tube(Wood, 4),
            Circle(-6, top, 5).Inked(Trim).Paired(W / 2)
        );
    }

    [Drawn(Layer.Opening)]
    public Art FrontDoor()
    {
        // Leaf is the height of the door leaves, leaving 52 for the fanlight and arch. An H of 240
        // gives leaves of 188 and a fanlight from 194 to 228.
        var (leaf, paint, middle) = (H - 52, Look.Bold, W / 2);
        var fanlight = Polygon(Crested(14, W - 14, leaf + 6, H - 12, 26));
        // One leaf with its panels and knob is drawn and mirrored, and the line at the middle then
        // parts the two. The fanlight's bars stand every 30 degrees from 210 to 330, and the
        // wreath's five flowers every 72. The brass plate starts at W + 8, beyond the door's own
        // width.
        return Front(
            0,
            Polygon(Crested(0, W, 0, H, 30)).Inked(Facing(Chalk), 1.8),
            fanlight.Edged(Paint.Downwards(Sky, Chalk), Chalk.Outline),
            fanlight.Clip(
                Trace(Arc(middle, -leaf, 90, 90, 210, 330, 4).Select(p => $"M{middle} {-leaf}L{p}")).Stroke(Chalk, 3.5)
            ),
            Rect(13, -leaf, W - 26, leaf).Inked(Facing(paint), 1.8),
            Group(
                    Panel(20, 10 - leaf, middle - 24, leaf * .52, paint),
                    Panel(20, -leaf * .38, middle - 24, leaf * .32, paint),
                    Circle(middle - 7, -leaf * .42, 4).Inked(Trim)
                )
                .Paired(middle),
            Trace($"M{middle} 0V{-leaf}").Stroke(paint.Outline, 1.6),
            Shabby
                ?
                [
                    Plank(W + 10).At(middle, -leaf * .62, 1, 20),
                    Plank(W + 10).At(middle, -leaf * .3, 1, -10),
                    Cobweb().At(14, -leaf, .6),
                ]
                :
                [
                    Scallop(middle, -leaf * .7, 17, 17, 11).Stroke(Fern.Outline, 10),
                    Scallop(middle, -leaf * .7, 17, 17, 11).Stroke(Leaf, 7.5),
                    Each(Arc(middle, -leaf * .7, 18, 18, 20, 308, 4), p => Flower(Rose).At(p.X, p.Y, .7)),
                    Rect(W + 8, -leaf * .75, 26, 15, 3).Soft(Brass),
                    Trace($"M{W + 13} {7.5 - leaf * .75}q3-5 5 0t5 0t6 0").Stroke(Ink, 1.2),
                ]
        );
    }

    /// <summary>A framed picture: form 0 shows the house, 1 a flower, 2 the cat, 3 a boat.</summary>
    [Drawn(Layer.Hanging)]
    public Art Picture()
    {
        // Subjects are drawn around the origin for a space of about 62 by 70. Forms 0 and 3 paint
        // an oversized background that Framed cuts off; forms 1 and 2 let the cream ground show. A
        // form other than 0, 1 or 2 gives the boat.
        Art subject = Form switch
        {
            0 =>
            [
                Rect(-50, -50, 100, 100).Fill(Paint.Downwards(Sky, Chalk)),
                Circle(20, -13, 8).Fill(Glow),
                Oval(-24, 30, 46, 26).Fill(Leaf.Lit()),
                Oval(28, 36, 46, 24).Fill(Fern),
                Rect(-22, -4, 18, 14).Fill(Cream),
                Trace("M-25-3l12-11l12 11Z").Fill(Berry),
            ],
            1 =>
            [
                Trace("M0 28V-4").Stroke(Fern, 3),
                Leaflet.Fill(Leaf).At(0, 24, .9, 50).Paired(),
                Flower(Look.Bold).At(0, -8, 2.2),
            ],
            2 =>
            [
                Oval(0, 34, 20, 24).Inked(Orange),
                Trace("M-19-2L-18-26L-6-16H6L18-26L19-2Q18 14 0 14Q-18 14-19-2Z").Inked(Orange),
                Trace("M5-4q3-4 6 0M0 3q2 4 6 2M14 3h10").Stroke(Ink, 1.5).Paired(),
            ],
            _ =>
            [
                Rect(-50, -50, 100, 100).Fill(Sky.Lit(1.6)),
                Rect(-50, 12, 100, 40).Fill(Navy.Lit(.5)),
                Trace("M-20 8H20L12 18H-14Z").Inked(Berry),
                Trace("M1 5V-26L18 5ZM-3 5V-18L-16 5Z").Inked(Chalk),
            ],
        };
        // The smaller ratio keeps the subject whole: a W of 93 and H of 70 give 1.5 and 1, so the
        // scale is 1.
        return Framed(Cream, subject.At(0, 0, Math.Min(W / 62, H / 70)));
    }

    /// <summary>
    /// The streaks and cracks keep their size whatever the mirror's, and Framed clips what runs
    /// over.
    /// </summary>
    [Drawn(Layer.Hanging)]
    public Art Mirror() =>
        Framed(
            Sky.Lit(1.8),
            [
                Trace("M-50 20L30-60M-50 46L50-54").Stroke(White, 9, .7),
                When(Shabby, Crack().At(-8, -26, 1.6), Crack().At(0, 0, 1.2, 100)),
            ]
        );

    /// <summary>
    /// The scale follows the height alone, so a wider board gets more empty space instead of larger
    /// writing.
    /// </summary>
    [Drawn(Layer.Hanging)]
    public Art Chalkboard() =>
        Framed(
            "#3d5a52",
            Group(
                    Trace("M-14-22q4-6 7 0t7 0t7 0t7 0M-17-8h22M-17 2h28M-17 12h16").Stroke(Chalk, 2),
                    Heart.Stroke(Rose, 2).At(11, 17, .8)
                )
                .At(0, 0, H / 76)
        );

    /// <summary>
    /// The case is at most 50 wide before scaling, so W / 50 fits it to the width; H only sets its
    /// centre. The dial's radius of 18 leaves a rim even on the smallest case, of 22.
    /// </summary>
    [Drawn(Layer.Hanging)]
    public Art WallClock() =>
        Front(
            0,
            Group(
                    Profile switch
                    {
                        Profile.Square => Rect(-25, -25, 50, 50, 6).Soft(Wood),
                        Profile.Shell => Scallop(0, 0, 24, 24, 12).Soft(Trim),
                        Profile.Carved => Scallop(0, 0, 22, 22, 6).Soft(Accent),
                        _ => Circle(0, 0, 25).Soft(Main),
                    },
                    Dial(18)
                )
                .At(W / 2, -H / 2, W / 50, Shabby ? 24 : 0)
        );

    /// <summary>
    /// Even plates sit 15 above the bottom and odd ones 15 below the top, making a zigzag. A W of
    /// 150 gives five, 30 apart, and the colours alternate with the rows.
    /// </summary>
    [Drawn(Layer.Hanging)]
    public Art WallPlates() =>
        Front(
            0,
            Each(
                Spread(15, W - 15, (int)(W / 30)),
                (x, i) => Plate(14, i % 2 == 0 ? Accent : Main.Shade(.4)).At(x, i % 2 == 0 ? -15 : 15 - H)
            )
        );

    /// <summary>
    /// The arm leaves the wall, so its points go through P with a depth instead of lying on the
    /// front plane. It ends at depth 18, the same depth at which the shade is put.
    /// </summary>
    [Drawn(Layer.Hanging)]
    public Art Sconce() =>
        [
            Front(0, Oval(W / 2, -12, 7, 12).Soft(Trim)),
            Trace($"M{P(W / 2, 0, 12)}Q{P(W / 2, 20, -4)} {P(W / 2, 18, 26)}").Tube(Trim, 3),
            Put(W / 2, 18, 50, Lampshade().At(0, 0, .5, Shabby ? 30 : 0)),
        ];

    [Drawn(Layer.Hanging)]
    public Art PanRail()
    {
        var metal = Profile is Profile.Camel or Profile.Carved ? Copper : Accent;
        Art Utensil(double x, int index)
        {
            // Even places hold pans that shrink along the rail, 13, 11, 9 and so on, while odd
            // places hold small steel tools of 5. The size also tells them apart below, where only
            // sizes above 5 get an inner ring.
            var size = index % 2 == 0 ? 13 - index : 5;
            Art tool =
            [
                Trace("M0 0V24").Tube(index % 2 == 0 ? Wood : Steel, 2.2),
                Oval(0, 22 + size, size, Math.Max(8, size)).Soft(index % 2 == 0 ? metal : Steel),
                When(size > 5, Circle(0, 22 + size, size - 4).Stroke(metal.Lit(1.6), 1.4)),
            ];
            // A rail that is not Lovely keeps just the tool with index 2.
            return When(Lovely || index == 2, tool.At(x, 4 - H));
        }
        return Front(
            0,
            Line((0, 4 - H), (W, Shabby ? 16 - H : 4 - H)).Tube(Trim, 3),
            Each(Spread(14, W - 12, (int)(W / 21)), Utensil)
        );
    }

    [Drawn(Layer.Hanging)]
    public Art Bunting()
    {
        // There is one swag for about each 200 of width and never fewer than one, which also keeps
        // the string from lying flat along the top.
        var swags = Math.Max(1, Math.Round(W / 200));
        // The absolute sine makes every half wave hang downwards. With a W of 400 and two swags, x
        // = 0 and 200 give -H, the fixing points, and x = 100 gives -22, the lowest. The string
        // and the flags both call this, so the flags stay on the line.
        double Sag(double x) => -H + (H - 22) * Math.Abs(Math.Sin(Math.PI * swags * x / W));
        var flag = Trace(
            Profile switch
            {
                Profile.Square => "M-9 0H9V22L0 15L-9 22Z",
                Profile.Shell => "M-10 0H10V8A10 11 0 0 1-10 8Z",
                _ => "M-10 0H10L0 24Z",
            }
        );
        // The flag loop takes its index modulo 4, so the length of this list and that number must
        // agree.
        Colour[] colours = [Main, Gold, Accent, Chalk];
        return Front(
            0,
            Line(Spread(0, W, 61).Select(x => new Point(x, Sag(x)))).Stroke(Ink, 1.6),
            Each(Steps(14, W - 8, 26), (x, i) => flag.Inked(colours[i % 4], 1.2).At(x, Sag(x)))
        );
    }

    /// <summary>Drapes that fall from a crown to either side of a bed's head.</summary>
    [Drawn(Layer.Hanging)]
    public Art Canopy()
    {
        // Middle is both the peak from which the drapes part and the axis they are mirrored about.
        var (cloth, middle) = (Facing(Main.Mix(Cream, .25)), W / 2);
        // The left drape starts and closes at the middle, 22 below the top, so its mirror image
        // meets it there without a gap.
        var drape = Trace(
            $"M{middle} {22 - H}H{middle - 46}C{middle - 56} {-H * .7} 16 {-H * .56} 6 {-H * .44}C0 {-H * .3} 0-20 0-2q8 6 15 0q8 6 15 0C30-40 26 {-H * .3} 22 {-H * .42}C{middle - 30} {-H * .5} {middle - 4} {-H * .7} {middle} {22 - H}Z"
        );
        // The lining and its folds come first, so the drapes cover their outer edges. Folds fan
        // out from 20 either side of the middle to 24 from each side edge. Five scallops of 20
        // fill the 100 under the crown, which comes last and reaches 3 below their top edge to
        // hide the seam.
        return Front(
            0,
            Polygon(
                    (middle - 40, 22 - H),
                    (middle + 40, 22 - H),
                    (W - 14, -H * .44),
                    (W - 14, -20),
                    (14, -20),
                    (14, -H * .44)
                )
                .Fill(Paint.Downwards(Cream.Shade(.8), Chalk)),
            Trace(Spread(-1, 1, 7).Select(t => $"M{middle + t * 20} {22 - H}L{middle + t * (middle - 24)} -20"))
                .Stroke(Cream.Shade(1.2), 1.4),
            Group(
                    drape.Fill(Paint.Soft(cloth)),
                    drape.Clip(Look.Weave(0, -H, middle, H, Look.Contrast, .8)),
                    drape.Stroke(cloth.Outline, 1.6),
                    Rect(2, -H * .45, 24, 8, 4).Inked(Trim)
                )
                .Paired(middle),
            Each(Steps(middle - 50, middle + 50, 20), x => Trace($"M{x} {22 - H}h20v8q-10 16-20 0Z").Soft(Accent, 1.3)),
            Polygon(Crested(middle - 54, middle + 54, H - 25, H, 14)).Soft(Trim)
        );
    }

    /// <summary>
    /// Twelve marks result from 11 steps of 30 degrees, ending at 330 so that the first is not
    /// repeated. Both hands are one line bent at the centre. Sizes follow the radius, but stroke
    /// widths are fixed.
    /// </summary>
    internal static Art Dial(double radius) =>
        [
            Circle(0, 0, radius).Inked(Chalk, 1.2),
            Trace(Arc(0, 0, radius * .8, radius * .8, 0, 330, 11).Select(p => $"M{p}h.1")).Stroke(Ink, 1.8),
            Line((-radius * .4, -radius * .3), (0, 0), (radius * .45, -radius * .5)).Stroke(Ink, 1.8),
        ];

    private Art Framed(Colour ground, Art subject)
    {
        // Camel is oval only when taller than wide; Shell and Carved are oval at any shape.
        var oval = Profile is Profile.Shell or Profile.Carved || (Profile == Profile.Camel && H > W);
        // Gives the frame's outline drawn in by inset on each side, so one shape serves the outer
        // edge at 0 and the opening at 6. With a W of 60, the rectangle at 6 runs from -24 to 24.
        // Gable has a point at the top and shoulders at 36% of the height.
        Shape Border(double inset) =>
            oval ? Oval(0, 0, W / 2 - inset, H / 2 - inset)
            : Profile == Profile.Gable
                ? Rounded(
                    [
                        (inset - W / 2, H / 2 - inset),
                        (inset - W / 2, inset - H * .36),
                        (0, inset * 1.2 - H / 2),
                        (W / 2 - inset, inset - H * .36),
                        (W / 2 - inset, H / 2 - inset),
                    ],
                    2
                )
            : Rect(inset - W / 2, inset - H / 2, W - 2 * inset, H - 2 * inset, 2);
        var gilt = Profile is Profile.Square or Profile.Gable ? Wood : Trim;
        // The frame is painted solid, and the ground at inset 6 then covers its middle. The
        // subject must follow the ground and be clipped, and the thin outline after it hides the
        // cut. Shell scallops only the outer edge; its opening stays oval.
        Art picture =
        [
            Border(0).Fill(Ink, .2).At(2, 3),
            (Profile == Profile.Shell ? Scallop(0, 0, W / 2, H / 2, 16) : Border(0)).Soft(gilt),
            Border(6).Fill(ground),
            Border(6).Clip(subject),
            Border(6).Stroke(gilt.Outline, 1.2),
            When(
                Profile == Profile.Carved,
                Leaflet.Soft(gilt, 1.2).At(0, 2 - H / 2, .8, 75).Paired(),
                Flower(Accent).At(0, 1 - H / 2, .9)
            ),
        ];
        // Everything so far is centred on the origin, so this one step moves it to the middle of
        // its place and, when Shabby, tilts frame, subject and shadow together.
        return Front(0, picture.At(W / 2, -H / 2, 1, Shabby ? -11 : 0));
    }
}
