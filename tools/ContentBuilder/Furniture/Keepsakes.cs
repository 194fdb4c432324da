/*
 * Draws the tall and round pieces of a house from stacked layers, in which later entries cover
 * earlier ones. Measurements, style and condition come through the order handed to the base class.
 * Box-shaped pieces are assembled from solids and their front faces, while round ones are drawn
 * about a base point, with negative y going up, and passed to Centred together with a ground
 * shadow. Shabby swaps in damage, tilts a part or leaves the contents out, and Profile picks
 * shapes and colours. The methods keep no state of their own and do not call one another.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>The larger odds and ends of a lived-in house.</summary>
public sealed class Keepsakes(Order order) : Joiner(order)
{
    public Art LongcaseClock()
    {
        var middle = W / 2;
        // Serves twice below: inked as the dark opening, then as the clip for what hangs behind
        // it, so both must come from the same outline.
        var window = Polygon(Crested(14, W - 14, 58, H - 72, 8));
        // Drawn from its pivot at the origin, so the turn of 5 swings it like a real pendulum. The
        // bob's lower edge is 66 + 8 = 74 below the pivot, which puts it at 150 - H; the window
        // clip cuts off whatever swings outside.
        Art pendulum = Group(Trace("M0 0V62").Tube(Trim, 1.6), Circle(0, 66, 8).Soft(Trim, 1.2))
            .At(middle, 76 - H, 1, Shabby ? 0 : 5);
        // The order runs from plinth to trunk to hood, so each part hides the joint with the one
        // below. Ring and dial share the centre 37 - H, with radii 22 and 18, which leaves a rim
        // of 4; move them together. When Shabby the dial is turned by 160 and a loose spring
        // replaces the turned finial.
        return
        [
            Shadow(),
            Box(0, W, 0, D, 0, 46, Wood),
            Front(D, Panel(6, -40, W - 12, 32, Wood)),
            Box(6, W - 6, 0, D - 5, 46, H - 62, Wood),
            Front(D - 5, window.Inked(Main.Shade(1.8)), window.Clip(Shabby ? Cobweb().At(14, 76 - H, .6) : pendulum)),
            Extrude(
                Crested(0, W, H - 64, H, 14),
                0,
                D,
                Wood,
                [
                    Circle(middle, 37 - H, 22).Soft(Trim),
                    WallDecor.Dial(18).At(middle, 37 - H, 1, Shabby ? 160 : 0),
                    When(Shabby, Crack().At(middle - 6, 22 - H)),
                ]
            ),
            Shabby
                ? Put(W, D, H - 30, Spring().At(0, 0, 1, 70))
                : Put(middle, D - 6, H, Lathe(Trim, (3, 0), (6, 7), (1, 17))),
        ];
    }

    public Art CoatStand()
    {
        var top = Tall;
        // The garments keep a fixed size and hang from the top of the stand, so a change of Tall
        // moves them without stretching them. The coat's hem corners lie at 112 + 44 - top, so a
        // stand of 156 would bring them level with the base.
        Art clothes =
        [
            Trace("M-8 0Q-30 6-34 40L-38 112Q-16 122 8 112L6 40Q6 8-8 0Z").Soft(Main, 2).At(-10, 44 - top),
            Trace("M-24 18V112M-30 50h.1M-30 70h.1").Stroke(Main.Shade(1.8), 2.4).At(0, 44 - top),
            Trace("M22 0Q30 40 24 84").Tube(Accent, 10).At(0, 44 - top),
            Group(
                    Oval(0, 0, 27, 10).Soft(Straw),
                    Trace("M-14-2Q-14-22 0-22Q14-22 14-2Q0 5-14-2Z").Soft(Straw),
                    Trace("M-14-5Q0 3 14-5").Stroke(Accent, 4)
                )
                .At(26, 14 - top, 1, 22),
        ];
        // The post's heights climb in order only while half of Tall exceeds 28, that is, for a
        // Tall above 56. The clothes come last because they must cover the hooks and the post.
        Art stand =
        [
            Trace("M0-34Q-8-6-30 2M0-34Q8-6 30 2M0-34V14").Tube(Wood, 6),
            Trace($"M0 {46 - top}Q26 {52 - top} 28 {18 - top}").Tube(Wood, 4.5).Paired(),
            Lathe(Wood, (6, 28), (4.5, top * .5), (7, top * .55), (4, top - 10)),
            Circle(0, 6 - top, 8).Soft(Trim),
            Shabby ? Cobweb().At(4, 48 - top, .5) : clothes,
        ];
        // Only the stand leans when Shabby. It turns about its foot, and the shadow stays outside
        // the turn so that it remains flat on the floor.
        return Centred(Blot(42), stand.At(0, 0, 1, Shabby ? 8 : 0));
    }

    public Art Gramophone()
    {
        var horn = Profile is Profile.Camel ? Trim : Main;
        // Built around the point where the horn meets the case, so the sag of 34 applied below
        // pivots there. The tube comes first and the bell's mouth last, which hides each joint
        // under the next part.
        Art trumpet =
        [
            Trace("M18 0Q30-22 12-34").Tube(Trim, 6),
            Trace("M16-30Q-2-36-14-26L-24-72Q4-56 20-38Z").Soft(horn),
            Group(
                    (Profile is Profile.Shell or Profile.Carved ? Scallop(0, 0, 18, 27, 9) : Oval(0, 0, 19, 28)).Soft(
                        horn.Lit(.6)
                    ),
                    Oval(3, 1, 8, 13).Fill(horn.Shade(1.8))
                )
                .At(-20, -50, 1, -14),
        ];
        // The turntable lies at 16, one above the case top at 15, and the horn is put on
        // afterwards so that it covers the record.
        return
        [
            Box(0, W, 0, D, 0, 15, Wood),
            Front(D, Rect(5, -11, W - 10, 7, 2).Stroke(Trim, 1.3)),
            Flat(16, Circle(W / 2, D / 2, W * .42).Inked(Soot), Circle(W / 2, D / 2, 5).Fill(Accent)),
            Put(W / 2, D / 2, 15, trumpet.At(0, 0, 1, Shabby ? 34 : 0)),
        ];
    }

    public Art FoldingScreen()
    {
        var leaf = W / 3;
        // Draws one leaf flat and then stands it up at an angle. The leaves share their edges, so
        // the zigzag depends on neighbours swapping their start and end depths.
        Art Leaf(int index)
        {
            var silk = Polygon(Crested(5, leaf - 5, 26, H - 7, 12));
            // The silk is inked first and its pattern clipped to the same outline, so the weave
            // cannot spill onto the frame. The middle leaf is darker and untorn; the outer two
            // tear at different heights, .4 of H for index 0 and .4 + 2 * .12 = .64 for index 2.
            Art flat =
            [
                Polygon(Crested(0, leaf, 8, H, 14)).Soft(index == 1 ? Wood.Shade(.6) : Wood),
                Rect(1, -9, 5, 9).Inked(Wood).Paired(leaf / 2),
                silk.Inked(Main.Mix(Cream, index == 1 ? .15 : .35)),
                silk.Clip(
                    Look.Pattern == Pattern.Plain
                        ? Posy(Accent).At(leaf / 2, -H * .5, .8)
                        : Look.Weave(0, -H, leaf, H, Look.Contrast, .7)
                ),
                When(Shabby && index != 1, Tear(Main).At(leaf / 2, -H * (.4 + index * .12), .7, 70)),
            ];
            // Even leaves run from D to 0 and odd ones from 0 to D. With W = 120 and D = 20 each
            // leaf is 40 long: leaf 0 goes from 20 to 0, leaf 1 from 0 to 20 and leaf 2 from 20 to
            // 0, so the edges meet.
            var (from, to) = index % 2 == 0 ? (D, 0.0) : (0, D);
            // The slope is the change in depth for each unit along the leaf, -.5 and .5 in that
            // example. The -1 is needed because the flat drawing has its heights as negative y.
            return flat.Transformed(P(1, (to - from) / leaf), P(0, 0, -1), P(index * leaf, from));
        }
        return [Shadow(), Each([0, 1, 2], Leaf)];
    }

    public Art DressForm()
    {
        var bodice = Trace(
            "M-9-200H9Q30-196 29-180Q26-164 17-142Q26-126 26-112H-26Q-26-126-17-142Q-26-164-29-180Q-30-196-9-200Z"
        );
        var dress = Trace(
            "M-27-182Q-12-188 0-178Q12-188 27-182Q25-162 17-144Q46-104 52-50Q40-36 28-42Q14-28 0-36Q-14-28-28-42Q-40-36-52-50Q-46-104-17-144Q-25-162-27-182Z"
        );
        // The dress is split into fill, clipped weave and outline so that the pattern lies over
        // the colour but under the line. Collar, flower and tape follow, as they cross the
        // neckline. When Shabby the dress is left out and the bare bodice shows a tear and a
        // patch.
        Art form =
        [
            Disc(6, 26, 6, Wood),
            Lathe(Wood, (7, 8), (4, 30), (4, 120)),
            Lathe(Wood, (6, 196), (5, 208), (8, 214), (2, 222)),
            bodice.Soft(Linen.Lit(), 2),
            Shabby
                ? [Tear(Linen).At(0, -164, .7), Patch().At(4, -128, .7, 14)]
                :
                [
                    dress.Fill(Paint.Soft(Main)),
                    dress.Clip([
                        Look.Weave(-54, -190, 108, 166, Look.Contrast, .8),
                        Trace("M-8-138L-26-42M8-138L26-42M0-138V-36").Stroke(Main.Shade(1.2), 1.6, .7),
                    ]),
                    dress.Stroke(Main.Outline),
                    Trace("M-17-144Q0-137 17-144").Tube(Accent, 6),
                    Flower(Accent).At(10, -141, 1.2),
                    Trace("M-11-196Q0-176 11-196").Dashed(White, 4.5, .1, 5),
                ],
        ];
        // 222 is the height of the neck cap's tip in the drawing, so dividing by it makes the form
        // exactly Tall high. Change that cap and this number must follow. The shadow is not
        // scaled.
        return Centred(Blot(50), form.At(0, 0, Tall / 222, Shabby ? -7 : 0));
    }

    public Art Cello()
    {
        var varnish = Profile is Profile.Camel or Profile.Shell ? Wood.Mix(Copper, .3) : Main;
        var body = Trace(
            "M0-132C30-134 34-108 26-96Q16-86 27-74C44-56 38-18 0-18C-38-18-44-56-27-74Q-16-86-26-96C-34-108-30-134 0-132Z"
        );
        // The darker copy of the body, shifted by 7 and -3, lies beneath the front and shows as
        // the instrument's side. The strings come after the bridge so that they cross over it;
        // when Shabby they give way to loose curls and a crack.
        Art cello =
        [
            Trace("M0 0V-20").Tube(Steel, 2),
            body.Inked(varnish.Shade(1.5), 2).At(7, -3),
            body.Soft(varnish, 2),
            body.Clip(Look.Weave(-40, -56, 80, 40, Cream, .5)),
            Trace("M13-82q-5 4-2 12t-1 14").Stroke(Soot, 2.4).Paired(),
            Trace("M-5-88L-3-188H3L5-88ZM-6-52H6L2-26H-2Z").Inked(Soot),
            Trace("M-9-182H9M-9-190H9").Tube(Trim, 1.6),
            Circle(0, -199, 7).Soft(varnish),
            Trace("M-8-64H8").Stroke(Cream, 3),
            Shabby
                ? [Trace("M0-150q22 10 14 30t16 10M0-52q-24-6-22-30").Stroke(Chalk, 1.2), Crack().At(-22, -60)]
                :
                [
                    Trace("M-2-50V-186M2-50V-186").Stroke(Chalk, .8),
                    Trace("M0-160l-15-8v17ZM0-160l15-8v17Z").Soft(Accent, 1.2),
                ],
        ];
        // The scroll's centre at 199 plus its radius of 7 gives the full height of 206, hence the
        // divisor. The iron rest is drawn first so that the cello leans in front of it.
        return Centred(Blot(44), Trace("M-26 4L0-40L30 0").Tube(Iron, 3), cello.At(0, 4, Tall / 206, Shabby ? 16 : 5));
    }

    /// <summary>
    /// Each log turns by 1.2 times its sideways offset, so the one at -16 leans by -19.2 and the
    /// one at 12 by 14.4, fanning outwards. The single explicit Point gives the list its element
    /// type; without it the entries would be plain tuples with no X or Y. The closing arc runs
    /// through the lower half of the ellipse, so it forms the near rim and must follow the logs.
    /// </summary>
    public Art LogBasket() =>
        Centred(
            Blot(Radius * 1.3),
            China(Profile == Profile.Camel ? Straw : Accent, (Radius * .8, 2), (Radius, 38)),
            Oval(0, -38, Radius, Radius / 2).Inked(Soot),
            Each(
                [(-16, -36), (12, -40), new Point(-2, -28)],
                p =>
                    Group(Rect(-8, -36, 16, 40, 5).Soft(Oak), Oval(0, -34, 8, 5).Inked(Straw, 1.2))
                        .At(p.X, p.Y, 1, p.X * 1.2)
            ),
            Trace($"M{-Radius} -38A{Radius} {Radius / 2} 0 0 0 {Radius} -38").Tube(Trim, 5)
        );

    public Art AppleBarrel()
    {
        // Ten units are kept back from Tall for the apples heaped above the rim.
        var (r, top) = (Radius, Tall - 10);
        // A quadratic curve reaches half way to its control point, so a hoop sags by .45 of r in
        // the middle. For r = 40 the control point lies 36 below the ends and the hoop dips 18,
        // close to the roundness of the rim oval.
        Art Hoop(double share) =>
            Trace($"M{-r * .96} {-top * share}Q0 {r * .9 - top * share} {r * .96} {-top * share}")
                .Tube(Profile == Profile.Camel ? Iron : Accent, 4);
        // Stave lines come before the hoops, which must cross them, and the dark mouth before the
        // fruit, whose positions are measured from the rim. Naming Berry twice tilts the choice
        // towards it.
        return Centred(
            Blot(r * 1.3),
            Lathe(Wood, (r * .84, 0), (r, top / 2), (r * .86, top)),
            Trace(
                    Spread(-.6, .6, 4)
                        .Select(t =>
                            $"M{t * r * .86} {r * .36 - top}Q{t * r * 1.2} {r * .4 - top / 2} {t * r * .84} {r * .34}"
                        )
                )
                .Stroke(Wood.Shade(1.3), 1.3),
            Hoop(.24),
            Hoop(.76),
            Oval(0, -top, r * .86, r * .43).Edged(Soot, Wood.Lit(), 4),
            Shabby
                ? Polygon((-10, r * .4 - top), (8, r * .4 - top), (10, -top * .3), (0, -top * .42), (-8, -top * .2))
                    .Fill(Soot)
                : Each(
                    [(-8, -12), (12, -12), (-22, -3), (23, -2), (2, -20), (-7, 2), new Point(10, 3)],
                    p => Fruit(OneOf(Berry, Berry, Leaf)).At(p.X, p.Y - top)
                )
        );
    }

    /// <summary>A slatted crate: form 0 holds cabbages, form 1 pumpkins and tomatoes.</summary>
    public Art VegetableCrate()
    {
        var paint = Profile == Profile.Camel ? Pine : Main.Mix(Cream, .25);
        // A function and not a stored drawing, so that each place in the crate picks its own
        // colour. Any form other than 0 gets the round fruit.
        Art Vegetable() =>
            Form == 0 ? Clump(Leaf.Lit(.5)).At(0, 0, .3) : Fruit(OneOf(Orange, Berry, Gold)).At(0, 0, 1.3);
        // The dark inside lies at H - 10, level with the top of the box, and the vegetables sit 5
        // higher so that they rise above the edge. Unless the piece is Lovely the crate stays
        // empty.
        return
        [
            Shadow(),
            Box(0, W, 0, D, 0, H - 10, paint),
            Flat(H - 10, Rect(4, 4, W - 8, D - 8).Fill(Soot)),
            Front(
                D,
                Trace($"M2 {5 - H / 2}H{W - 2}").Stroke(paint.Outline),
                Rect(W / 2 - 11, 14 - H, 22, 12, 2).Inked(Chalk, 1),
                Heart.Fill(Accent).At(W / 2, 20 - H, .5)
            ),
            When(Lovely, Each(Grid((12, 12), (W - 6, D - 6), 18, 17), p => Put(p.X, p.Y, H - 5, Vegetable()))),
        ];
    }

    public Art PottedPlant()
    {
        // Stem and leaf are drawn upright, then turned about the soil line at 54. The narrowing
        // for Square and Gable happens before the leaf is moved up, so it stays centred on its
        // stem.
        Art Frond(int angle, int length, Colour green) =>
            Group(
                    Trace($"M0 0V{-length}").Stroke(Fern.Shade(), 3.4),
                    Trace("M0 0C-26 0-24-38 0-58C24-38 26 0 0 0Z")
                        .Soft(green, 1.8)
                        .Stretched(Profile is Profile.Square or Profile.Gable ? .55 : 1, 1)
                        .At(0, -length),
                    Trace("M0-2V-46").Stroke(green.Lit(1.6), 1.5).At(0, -length)
                )
                .At(0, -54, 1, angle);
        // The fronds are listed from longest to shortest, so the short ones cover the stems
        // behind. The withered leaves turn by 180 less a quarter of their offset, 191 for the one
        // at -44, which makes them hang down.
        Art growth =
            Shabby
                ?
                [
                    Trace("M0-54C0-110-30-126-44-98M2-54C6-100 30-112 42-84M0-60Q4-110 10-134").Tube(Oak, 2.6),
                    Each(
                        [(-44, -100), (42, -86), new Point(10, -134)],
                        p => Leaflet.Soft(Brass, 1.2).At(p.X, p.Y, 1.3, 180 - p.X / 4)
                    ),
                ]
            : Profile is Profile.Shell or Profile.Carved
                ?
                [
                    Trace("M0-54V-110").Tube(Oak, 5),
                    Clump(Leaf).At(0, -130, .86),
                    Each(
                        [(-24, -140), (8, -152), (26, -124), new Point(-6, -118)],
                        p =>
                            (Profile == Profile.Shell ? Fruit(Gold).At(0, 0, .75) : Flower(Rose).At(0, 0, 1.3)).At(
                                p.X,
                                p.Y
                            )
                    ),
                ]
            :
            [
                Frond(-8, 66, Fern),
                Frond(26, 52, Fern),
                Frond(-40, 44, Fern.Lit(.3)),
                Frond(56, 26, Fern.Lit(.3)),
                Frond(8, 26, Leaf),
                Frond(-66, 18, Leaf),
                Frond(-24, 10, Leaf.Lit(.4)),
            ];
        // The tallest frond reaches 66 + 58 = 124 at a lean of 8, about 123 upright, plus 54 for
        // the pot: close to the divisor 176. Pot, shadow and growth scale as one.
        return Centred(
            Group(
                    Blot(44),
                    China(Accent, (18, 4), (29, 34), (26, 48)),
                    Disc(54, 30, 8, Accent),
                    Oval(0, -54, 23, 10.5).Fill(Soil),
                    growth
                )
                .At(0, 0, Tall / 176)
        );
    }
}
