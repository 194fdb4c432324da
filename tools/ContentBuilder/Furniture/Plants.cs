/*
 * Draws lawns, paths, beds and the plants that stand on them. Crown and Shrub build the woody
 * plants at a fixed size, and their callers scale them and choose the colours; Sown repeats a
 * small plant over the footprint for flowers, weeds and lavender. Weeds also stands in for every
 * planted bed here while it is Shabby. Drawn assigns a layer to the methods that carry it. Many
 * positions, sizes and tints are picked at random as a drawing is built, so plants that should
 * differ are made by functions called once for each place.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>The ground outdoors and what grows from it.</summary>
public sealed class Plants(Order order) : Joiner(order)
{
    /// <summary>
    /// Even forms bloom in Main and odd ones in Accent, so neighbouring forms of the same plant
    /// differ.
    /// </summary>
    private Colour Bloom => Form % 2 == 0 ? Main : Accent;

    /// <summary>One of the tiles that <see cref="Woods"/> lays edge to edge.</summary>
    [Drawn(Layer.Lawn)]
    public Art Lawn()
    {
        var half = Woods.LawnTile * Projection.Across / 2;
        // Reaches 3 beyond the tile on each side, so that adjoining tiles overlap and leave no
        // seam.
        var tile = Rect(-half - 3, -half - 3, half * 2 + 6, half * 2 + 6);
        // Keeps 30 clear of the tile's edge so that a tuft does not cross into the next tile. The
        // range is only valid while half is above 30.
        Point Anywhere() => (Between(30 - half, half - 30), Between(30 - half, half - 30));
        // The pale bands are 70 wide and repeat every 140, which gives equal light and dark
        // stripes. They run far past the tile and depend on the clip to be trimmed.
        return
        [
            tile.Fill(Grass),
            tile.Clip(Flat(0, Trace(Steps(-840, 840, 140).Select(a => Rect(a, -900, 70, 1800).Data)).Fill(White, .07))),
            Each(
                Enumerable.Range(0, 44).Select(_ => Anywhere()),
                p => Tuft(OneOf(Grass.Shade(.6), Grass.Shade(.6), Grass.Lit())).At(p.X, p.Y, Between(.6, 1.1))
            ),
        ];
    }

    /// <summary>
    /// The form sets both tint and size: form 0 is drawn at 1.02 and form 2 at 1.16.
    /// </summary>
    [Drawn(Layer.Backdrop)]
    public Art WoodTree() => Centred(Crown(Haze(Form), fruit: null).At(0, 0, 1.02 + Form * .07));

    /// <summary>
    /// Form 0 passes no blossom colour, which Shrub takes as a bush without flowers; the typed
    /// default lets the choice between a colour and nothing compile as one nullable value.
    /// </summary>
    [Drawn(Layer.Backdrop)]
    public Art WoodBush() =>
        Centred(
            Shrub(
                    Haze(Form),
                    Form == 0 ? default(Colour?)
                        : Form == 1 ? Rose
                        : Cream
                )
                .At(0, 0, 1.1)
        );

    /// <summary>
    /// Shell passes Chalk, which Crown draws as blossom and not as fruit, so replacing that colour
    /// would turn the flowers into white fruit. A Shabby tree passes none and stays bare of both. A
    /// Tall of 195 draws the crown at half size.
    /// </summary>
    public Art FruitTree() =>
        Centred(
            Crown(
                    Shabby ? Brass.Mix(Leaf, .4)
                        : Profile == Profile.Shell ? Rose
                        : Leaf,
                    Shabby
                        ? default(Colour?)
                        : Profile switch
                        {
                            Profile.Camel => Berry,
                            Profile.Square => Gold,
                            Profile.Shell => Chalk,
                            _ => Plum,
                        }
                )
                .At(0, 0, Tall / 390)
        );

    /// <summary>
    /// Radius 80 is the drawing's natural size, so 40 halves it. When Shabby the bush loses its
    /// flowers and its green is mixed with Brass.
    /// </summary>
    public Art Bush() =>
        Centred(
            Shrub(
                    Shabby ? Brass.Mix(Fern, .55)
                        : Form % 2 == 0 ? Leaf.Shade(.3)
                        : Fern,
                    Shabby ? default(Colour?) : Bloom
                )
                .At(0, 0, Radius / 80)
        );

    /// <summary>A clump of tulips, daisies or spires, by the look; weeds until it is planted.</summary>
    [Drawn(Layer.Airy)]
    public Art Flowers()
    {
        // Each head is placed for the same stem, which ends at 30, so a new shape has to meet that
        // point as well.
        Art head = Profile switch
        {
            Profile.Camel => Trace("M-8-44L-3-39L0-46L4-39L8-44C12-24-12-24-8-44Z").Soft(Bloom, 1.4),
            Profile.Shell => Scallop(0, -42, 5, 14, 9).Soft(Bloom, 1.2),
            _ => Flower(Bloom).At(0, -36, 1.3),
        };
        Art plant =
        [
            Trace("M0 0V-30").Stroke(Fern.Shade(), 3),
            Trace("M0 0Q-14-8-13-24Q-2-18 0 0Q2-16 12-21Q13-8 0 0Z").Soft(Leaf.Shade(.4), 1.2),
            head,
        ];
        // The three stems in a group go from back to front, at -6, 2 and 4, so the nearer ones
        // overlap.
        return Shabby
            ? Weeds()
            : Sown(
                46,
                _ =>
                    Group(Blot(26, .3), plant.At(0, -6), plant.At(-13, 2, 1, -12), plant.At(13, 4, 1, 12))
                        .At(0, 0, 1.15)
            );
    }

    [Drawn(Layer.Airy)]
    public Art Weeds()
    {
        Art rosette =
        [
            Blot(36, .3),
            Trace(
                    "M-6 0Q-22-10-40-12Q-30-24-12-16Q-26-32-28-50Q-12-42-5-22Q-8-46 2-66Q10-46 6-22Q16-42 32-46Q28-28 14-14Q28-22 42-14Q24-8 8 0Z"
                )
                .Soft("#7fa020", 1.8),
            Trace("M0-2V-36M-4-4L-18-32M4-4L20-30").Stroke(Fern.Shade(1.6), 1.5),
        ];
        // The stalks come before the rosette, whose leaves hide their feet, and the heads last,
        // set at the stalks' tips. It reuses the rosette at .8, so a change there shows in both
        // weeds.
        Art dandelion =
        [
            Trace("M0 0Q-4-50-14-76M2 0Q8-36 20-58").Stroke(Fern.Shade(1.6), 3),
            rosette.At(0, 0, .8),
            Scallop(-15, -80, 8, 8, 8).Inked(White),
            Scallop(21, -61, 7, 6, 8).Inked(Gold),
        ];
        // Form shifts the alternation: with form 0 the first weed is a rosette, with form 1 a
        // dandelion. The jitter is sideways only, which leaves the order from back to front
        // intact.
        return Sown(
            62,
            index => ((index + Form) % 2 == 0 ? rosette : dandelion).At(Between(-10, 10), 0, Between(.85, 1.15))
        );
    }

    /// <summary>A stretch of lawn: parched and strewn with leaves before, full of daisies after.</summary>
    [Drawn(Layer.Turf)]
    public Art Meadow()
    {
        // Each spot moves by up to .4 of the spacing either way. At a spacing of 170 the first
        // centre, 85, can land between 17 and 153, so it stays inside the near edges and cannot
        // swap places with its neighbour. The thing is passed as a function so that every spot
        // makes its own random choices.
        Art Strewn(double spacing, Func<Art> thing) =>
            Each(
                Grid((spacing / 2, spacing / 2), (W, D), spacing, spacing, staggered: true),
                p => Put(p.X + Between(-.4, .4) * spacing, p.Y + Between(-.4, .4) * spacing, 0, thing())
            );
        Art Daisies(Colour colour) =>
            [Flower(colour).At(0, 0, .85), Flower(colour).At(24, 10, .85), Flower(colour).At(-8, 20, .85)];
        // The broad stains must lie under the smaller ones, and the tufts and fallen leaves on
        // top. For the daisies a small meadow tightens the spacing: W = 300 gives 150 and so two
        // places across, while from 420 upwards it stays at 210.
        return Shabby
            ?
            [
                Strewn(170, () => Oval(0, 0, 290, 145).Halo("#a8a830", .6)),
                Strewn(240, () => Oval(0, 0, Between(90, 170), Between(40, 70)).Halo(Brass.Shade(1.5), .55)),
                Strewn(
                    85,
                    () =>
                        OneOf(0, 1) == 0
                            ? Tuft("#6f8a1c").At(0, 0, Between(.9, 1.5))
                            : Leaflet.Fill(OneOf(Orange, Oak)).At(0, 0, .8, Between(0, 360))
                ),
            ]
            : Strewn(Math.Min(210, W / 2), () => Daisies(OneOf(White, White, Gold)));
    }

    /// <summary>Dug earth inside an edging of pebbles.</summary>
    [Drawn(Layer.Paving)]
    public Art Border()
    {
        var bed = Rect(0, 0, W, D, 26);
        // The pebbles are 12 wide on an edging of 16, which leaves 2 of its colour on either side.
        // Both follow the same outline, so they stay aligned.
        return Flat(0, bed.Edged(Soil, Straw.Shade(1.6), 16), bed.Dashed(Stone, 12, 9, 16));
    }

    /// <summary>A path that winds along its width.</summary>
    [Drawn(Layer.Paving)]
    public Art GardenPath()
    {
        const double Breadth = 112;
        // The room left over for bends. With D = 200 it is 44; at 112 or less it becomes 0 and the
        // path runs straight.
        var sway = Math.Max(0, (D - Breadth) / 2);
        // Half a cosine wave. With D = 200 the centre goes from 56 at the start through 100 in the
        // middle to 144 at the end, so half the breadth, 56, fits on both sides.
        Point Along(double a) => (a, D / 2 - sway * Math.Cos(Math.PI * a / W));
        // Measures the slope over one unit and turns it into degrees, so that a row of slabs lies
        // square to the bend.
        double Heading(double a) => double.RadiansToDegrees(Math.Atan2(Along(a + 1).Y - Along(a).Y, 1));
        var course = Line(Spread(0, W, 30).Select(Along));
        // A path that is not Lovely loses about 22 slabs in 100, and the sand shows through the
        // gap. The darker copy, offset by 3 both ways, must come first to act as the slab's thick
        // edge. The crack is rolled separately, at about 30 in 100, and only when Shabby.
        Art Slab(double y, double length, double width, double radius, Colour colour) =>
            When(
                Lovely || Between(0, 1) > .22,
                Rect(3 - width / 2, y + 3, width, length, radius).Fill(colour.Shade(1.7)),
                Rect(-width / 2, y, width, length, radius).Edged(colour, colour.Shade(1.1), 1.2),
                When(Shabby && Between(0, 1) < .3, Crack().At(-10, y + 4))
            );
        Colour Tone() => Look.Floor.Lit(Between(0, .7));
        // All slabs stay within 56 of the centre line, half the breadth. Camel's joints lie around
        // 10 in even rows and -12 in odd ones, so they never line up. The round stones go three to
        // an even row and two to an odd one, nesting between each other.
        Art Row(int index) =>
            Profile switch
            {
                Profile.Camel => index % 2 == 0
                    ? [Slab(-50, 58, 37, 10, Tone()), Slab(12, 38, 37, 10, Tone())]
                    : [Slab(-50, 36, 37, 10, Tone()), Slab(-10, 60, 37, 10, Tone())],
                Profile.Square => Each(
                    [-11, 11],
                    x => Each(Steps(-51, 40, 34), y => Slab(y, 31, 18, 2, Tone())).At(x, 0)
                ),
                _ => Each(Steps(index % 2 == 0 ? -52 : -35, 20, 35), y => Slab(y, 32, 34, 16, Tone())),
            };
        // The darker grass is 10 wider than the sand and so shows as a fringe of 5 on each side. W
        // = 430 gives 11 rows 43 apart, enough for slabs 37 wide; the added 1 keeps one row on the
        // shortest path.
        return Flat(
            0,
            course.Stroke(Grass.Shade(.9), Breadth + 10),
            course.Stroke("#e3c48c", Breadth),
            Each(Spread(0, W, (int)(W / 43) + 1), (a, i) => Row(i).At(Along(a).X, Along(a).Y, 1, Heading(a)))
        );
    }

    /// <summary>
    /// The stalks are listed from the outside in, so the upright one ends up in front. The typed
    /// array in the second branch gives the choice its type, which a bare list cannot do.
    /// </summary>
    public Art Lavender() =>
        Shabby
            ? Weeds()
            : Sown(
                58,
                _ =>
                    [
                        Blot(44),
                        Clump(Mint.Mix(Fern, .6)).At(0, -8, .42),
                        Each(
                            Profile == Profile.Square ? [-26, 26, -13, 13, 0] : new[] { -52, 52, -34, 34, -17, 17, 0 },
                            angle =>
                                Group(
                                        Trace("M0-8V-40").Stroke(Fern, 2),
                                        Scallop(0, -50, 4.5, 14, 9)
                                            .Soft(Profile == Profile.Camel ? Lilac : Lilac.Mix(Main, .6), 1.1)
                                    )
                                    .At(0, -4, 1, angle)
                        ),
                    ]
            );

    public Art VegetablePatch()
    {
        Art carrots =
        [
            Oval(0, -2, 7, 5).Soft(Orange, 1.2),
            Each([-28, 0, 28], angle => Leaflet.Inked(Leaf, 1).At(0, -4, 1.2, angle)),
        ];
        Art tomatoes =
        [
            Trace("M0 0V-74").Tube(Straw, 2),
            Clump(Fern).At(0, -44, .36),
            Clump(Fern).At(0, -18, .42),
            Fruit(Berry).At(-9, -40, .6),
            Fruit(Berry).At(10, -20, .6),
            Fruit(Orange).At(-8, -14, .6),
        ];
        // Tallest at the back, so that nothing in front is hidden. The bed below asks for three
        // rows and uses the row number as an index here, so a fourth row needs a fourth entry.
        Art[] rows = [tomatoes, Clump(Leaf.Lit(.6)).At(0, -10, .38), carrots];
        // Furrows and plants use the same spread from 30 to D - 30, which keeps the plants on
        // their furrows; change both together. Everything above the box uses its height of 18. The
        // weeds already cover the footprint, so they are only lifted and keep the origin.
        return
        [
            Shadow(),
            Box(0, W, 0, D, 0, 18, Profile == Profile.Camel ? Wood : Main),
            Flat(
                18,
                Rect(7, 7, W - 14, D - 14, 3).Inked(Soil),
                Trace(Spread(30, D - 30, 3).Select(b => $"M18 {b}H{W - 18}")).Stroke(Soil.Shade(), 12)
            ),
            Front(D, Trace($"M12-9H{W - 8}").Dashed(Accent, 5, Profile == Profile.Square ? 10 : .1, 16)),
            Shabby
                ? Put(0, 0, 18, Weeds())
                : Each(
                    Spread(30, D - 30, 3),
                    (b, row) => Each(Spread(28, W - 28, (int)(W / 42)), a => Put(a, b, 18, rows[row]))
                ),
        ];
    }

    /// <summary>
    /// Draws a bush at its natural size for callers to scale. The upper clump comes first and the
    /// lower two overlap it; the flowers go on last, and a null blossom leaves them out.
    /// </summary>
    internal static Art Shrub(Colour green, Colour? blossom)
    {
        Point[] flowers = [(-18, -84), (16, -78), (-52, -42), (-22, -46), (-36, -16), (36, -44), (58, -22), (20, -18)];
        var clump = Clump(green);
        return
        [
            Blot(95),
            clump.At(0, -62, .95),
            clump.At(40, -30, .8),
            clump.At(-36, -30, .85),
            blossom is { } petals ? Each(flowers, p => Flower(petals).At(p.X, p.Y, 1.25)) : [],
        ];
    }

    /// <summary>Far foliage is paler, so that it does not fight the rooms.</summary>
    private static Colour Haze(int form) =>
        (
            form switch
            {
                0 => Fern,
                1 => Leaf.Shade(.4),
                _ => Fern.Mix(Leaf, .5),
            }
        ).Mix("#d4ecb0", .3);

    /// <summary>
    /// Draws a tree at its natural size, with the foot of the trunk near the origin. Null fruit
    /// gives leaves only.
    /// </summary>
    private static Art Crown(Colour green, Colour? fruit)
    {
        (double X, double Y, double Size)[] clumps =
        [
            (0, -330, 1.35),
            (82, -290, 1.2),
            (-80, -286, 1.25),
            (112, -220, 1.1),
            (-112, -214, 1.1),
            (50, -190, 1.15),
            (-40, -186, 1.1),
            (0, -256, 1.4),
        ];
        // These points are fixed against the clumps above, so moving a clump can leave its fruit
        // hanging in the air.
        Point[] fruits =
        [
            (-96, -280),
            (-20, -340),
            (60, -306),
            (-124, -204),
            (-30, -246),
            (34, -232),
            (122, -226),
            (-44, -166),
            (70, -170),
        ];
        var clump = Clump(green);
        // The trunk comes before the foliage, which hides the ends of its branches, and the big
        // central clump closes the middle. Chalk is a special case: it yields flowers enlarged by
        // 1.5, and any other colour yields fruit.
        return
        [
            Oval(30, 6, 160, 68).Halo("#1f4a1c", .42),
            Trace(
                    "M-44 8C-20-6-18-60-22-110L-66-176L-46-186L-4-136L34-196L56-184L22-108C18-60 22-8 48 8Q28 16 14 8Q0 24-14 10Q-28 16-44 8Z"
                )
                .Edged(Paint.Cylinder(Walnut.Lit(.3)), Walnut.Outline, 2.2),
            Trace("M-6-10Q-10-50-4-84M8-30Q6-60 10-100").Stroke(Walnut.Shade(1.3), 2.4),
            Each(clumps, place => clump.At(place.X, place.Y, place.Size)),
            fruit is { } colour
                ? Each(fruits, p => (colour == Chalk ? Flower(colour).At(0, 0, 1.5) : Fruit(colour)).At(p.X, p.Y, 1.1))
                : [],
        ];
    }

    /// <summary>Plants in rows over the footprint, the far ones first.</summary>
    private Art Sown(double spacing, Func<int, Art> plant)
    {
        // Insets both ends by half a spacing and rounds the count. A length of 200 at a spacing of
        // 62 gives 3.2, so 3 plants between 31 and 169. The minimum of 1 keeps a plant in a bed
        // shorter than its spacing.
        IEnumerable<double> Row(double length) =>
            Spread(spacing / 2, length - spacing / 2, Math.Max(1, (int)Math.Round(length / spacing)));
        // Depth is the outer loop, which produces the order from back to front. The index runs on
        // from row to row, so alternating plants form a chequerboard when a row holds an odd
        // number and straight columns when it is even.
        return Each(Row(D).SelectMany(b => Row(W).Select(a => new Point(a, b))), (p, i) => Put(p.X, p.Y, 0, plant(i)));
    }
}
