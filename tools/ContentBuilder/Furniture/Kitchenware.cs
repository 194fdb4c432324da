/*
 * Draws the small wares for worktops and tables. Single objects go through Showpiece, which groups
 * their layers, centres them on the footprint and enlarges them by 1.25; they are therefore drawn
 * about a base point at the origin with negative y going up. Sets and box-shaped wares skip it and
 * place their parts across the footprint themselves, so their measurements are not enlarged as a
 * whole. Layer order matters throughout, because later parts hide the ends of earlier ones.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>The small things that stand on worktops and tables.</summary>
public sealed class Kitchenware(Order order) : Joiner(order)
{
    /// <summary>
    /// Spout and handle come before the body, which hides where they join. The lid's oval of 9 sits
    /// at 29, the height where the body narrows to 10, so those numbers belong together.
    /// </summary>
    public Art Kettle() =>
        Showpiece(
            Trace("M-14-8Q-26-12-29-27").Tube(Main, 5),
            Trace("M-13-26C-16-54 16-54 13-26").Tube(Wood, 3.5),
            China(Main, (19, 2), (20, 12), (10, 29)),
            Oval(0, -29, 9, 4).Inked(Trim),
            Circle(0, -34, 3.4).Inked(Wood),
            Trace("M-32-34q-7-7 0-13t-1-14").Stroke(White, 4, .75)
        );

    /// <summary>
    /// The lid's disc has its top at 25 and is 3 thick, so it rests on the rim at 22 and overhangs
    /// the pot's radius of 22 by one.
    /// </summary>
    public Art Casserole() =>
        Showpiece(
            Trace("M20-18h8").Tube(Trim, 4).Paired(),
            China(Main, (19, 2), (22, 22)),
            Disc(25, 23, 3, Main),
            Lathe(Trim, (3, 26), (6, 33))
        );

    /// <summary>
    /// A plate of radius 14 centred at 17 reaches down to 3, just below the base's top at 4, so no
    /// gap shows. The wires come last because they stand in front of the plates.
    /// </summary>
    public Art DishRack() =>
        [
            Box(0, W, 0, D, 0, 4, Wood),
            Each(
                Spread(8, W - 8, 4),
                (a, i) => Side(a, Plate(14, i % 2 == 0 ? Accent : Main.Shade(.4)).At(D / 2, -17))
            ),
            Front(D, Trace([$"M0-12H{W}", .. Spread(0, W, 6).Select(x => $"M{x} -3v-9")]).Tube(Trim, 1.2)),
        ];

    /// <summary>
    /// The count is cut down to a whole number: W = 70 gives 3 pots, and anything under 20 gives
    /// none. Only the second pot flowers, so a shelf with a single pot has no blossom.
    /// </summary>
    public Art Herbs() =>
        Each(
            Spread(10, W - 10, (int)(W / 20)),
            (a, i) =>
                Put(
                    a,
                    D / 2,
                    0,
                    [
                        China(i % 2 == 0 ? Accent : Cream, (8, 0), (12, 18)),
                        Clump(i % 2 == 0 ? Leaf : Fern).At(0, -29, .3),
                        When(i == 1, Flower(Lilac).At(2, -38, .7)),
                    ]
                )
        );

    /// <summary>
    /// The bin stops at D - 8 and the loaf lies at D + 2, so it is in front and has to be drawn
    /// after the bin.
    /// </summary>
    public Art BreadBin() =>
        [
            Extrude(
                Crested(0, W, 0, H, 9),
                0,
                D - 8,
                Accent,
                [
                    Rect(W / 2 - 13, -15, 26, 9, 3).Inked(Cream, 1),
                    Trace($"M{W / 2 - 8} -10.5h16").Dashed(Ink, 1.6, 2, 3),
                ]
            ),
            Put(
                W * .7,
                D + 2,
                0,
                [Oval(0, -8, 19, 10).Soft(Pine), Trace("M-9-14l4 7M-1-16l4 8M7-15l4 7").Stroke(Cream, 2)]
            ),
        ];

    /// <summary>
    /// The whisk ends at the height of the dough, which is drawn over its tip so that it looks sunk
    /// in. The head follows last and covers the tops of both the column and the whisk.
    /// </summary>
    public Art Mixer() =>
        Showpiece(
            Rect(-22, -7, 46, 10, 4).Soft(Accent),
            Rect(10, -44, 12, 40, 4).Soft(Accent),
            Trace("M-8-40v16").Tube(Steel, 2),
            China(Chalk, (9, 6), (17, 24)).At(-8, 0),
            Oval(-8, -24, 17, 6).Inked(Glow.Lit()),
            Rect(-22, -56, 47, 18, 9).Soft(Accent),
            Trace("M-12-55v16").Stroke(Trim, 3)
        );

    public Art Scales() =>
        Showpiece(
            Rounded([(-17, 2), (-13, -30), (13, -30), (17, 2)], 5).Soft(Accent),
            WallDecor.Dial(10).At(0, -14),
            Lathe(Trim, (4, 30), (8, 36), (22, 44)),
            Oval(0, -44, 22, 8).Inked(Trim.Lit()),
            Trace("M-14-43Q0-64 14-43Q0-37-14-43Z").Soft(Chalk, 1.1)
        );

    /// <summary>
    /// One step of 7 drives jar, lid and knob alike. For i = 0 they reach 34, 37 and 40, for i = 2
    /// only 20, 23 and 26; changing the step in one place alone would make a lid float or sink.
    /// </summary>
    public Art Jars() =>
        Each(
            Spread(9, W - 9, 3),
            (a, i) =>
                Put(
                    a,
                    D / 2,
                    0,
                    [
                        China(i == 1 ? Accent : Chalk, (11, 0), (12, 34 - i * 7)),
                        Disc(37 - i * 7, 12, 4, Wood),
                        Circle(0, i * 7 - 40, 3).Inked(Trim, 1),
                    ]
                )
        );

    /// <summary>
    /// The inside oval repeats the rim's radius of 28 at height 22. The fruit goes from the highest
    /// to the lowest, so the front one overlaps the rest.
    /// </summary>
    public Art FruitBowl() =>
        Showpiece(
            Blot(28),
            China(Accent, (12, 0), (8, 6), (28, 22)),
            Oval(0, -22, 28, 11).Inked(Accent.Shade()),
            Fruit(Leaf).At(0, -33),
            Fruit(Berry).At(-14, -26),
            Fruit(Orange).At(14, -26),
            Fruit(Gold).At(0, -21, .9)
        );

    /// <summary>
    /// The slices are drawn twice: whole before the body, which hides their lower part, then
    /// shorter on top of it, ending at 2 below H, so that they seem to stand in slots.
    /// </summary>
    public Art Toaster() =>
        [
            Each([D * .36, D * .7], b => Front(b, Rect(6, -H - 9, W - 12, 16, 5).Edged(Straw, Oak, 2))),
            Pillow(0, W, 0, D, 0, H - 2, Accent, Look.Contrast, Trim),
            Each([D * .36, D * .7], b => Front(b, Rect(7, -H - 8, W - 14, 10, 4).Edged(Straw, Oak, 1.8))),
            Side(W, Rect(D / 2 - 4, -13, 8, 3.5, 1).Inked(Ink)),
        ];

    /// <summary>
    /// Mirroring about W / 2 puts the second knob at W - 9. The lit strip runs from 15 to W - 15
    /// and so clears each knob, whose edge is at 12, by 3.
    /// </summary>
    public Art Radio() =>
        Extrude(
            Crested(0, W, 0, H, 12),
            0,
            D,
            Wood,
            [
                Polygon(Crested(6, W - 6, 13, H - 6, 8)).Inked(Main.Mix(Cream, .5), 1.1),
                Trace(Spread(12, W - 12, 4).Select(x => $"M{x} -13V{-H}")).Stroke(Wood, 2),
                Circle(9, -7, 3).Inked(Trim, 1).Paired(W / 2),
                Rect(15, -9, W - 30, 4, 1).Fill(Glow),
            ]
        );

    /// <summary>
    /// Each near cup, at .82 of D, is listed after the piece it could overlap at .4. Only the pot
    /// is enlarged.
    /// </summary>
    public Art TeaSet() =>
        [
            Put(W * .36, D * .4, 0, Teapot(Accent), 1.25),
            Put(W * .16, D * .82, 0, Cup(Accent)),
            Put(W * .84, D * .4, 0, Cup(Chalk)),
            Put(W * .7, D * .82, 0, Cup(Accent)),
        ];

    public Art Cake()
    {
        var icing = Main.Mix(Cream, .45);
        // Shell and Carved add an upper tier from 43 to 56, which is why the top cherry moves from
        // 48 to 60; change both tests together. The three berries follow the arc from 0 to 180,
        // the near half with y pointing down, at a radius of 17 that clears the tier's 13.
        return Showpiece(
            Blot(26),
            Lathe(Chalk, (13, 0), (4, 6), (5, 16)),
            Disc(19, 31, 3, Chalk),
            Lathe(Profile is Profile.Square ? Walnut : Straw, (23, 21), (23, 42)),
            Trace("M-23-29Q0-9 23-29").Stroke(Accent, 4),
            Scallop(0, -41, 23, 12, 12).Inked(icing, 1.3),
            When(Profile is Profile.Shell or Profile.Carved, Disc(56, 13, 13, icing)),
            Each(Arc(0, -43, 17, 8, 0, 180, 3), p => Circle(p.X, p.Y, 3.6).Soft(Berry, 1)),
            Fruit(Berry).At(0, Profile is Profile.Shell or Profile.Carved ? -60 : -48, .5)
        );
    }

    /// <summary>
    /// For W = 40 the plate has a radius of 14.4 and spans 5.6 to 34.4, which leaves room for the
    /// cutlery at 1 and its mirror image at 39.
    /// </summary>
    public Art PlaceSetting() =>
        Flat(0, Plate(W * .36, Accent).At(W / 2, D / 2), Trace($"M1 6V{D - 6}").Tube(Steel, 1).Paired(W / 2));

    /// <summary>
    /// A Main brighter than .8 gives way to Rose, while exactly .8 is kept. The stems start at 36,
    /// two below the rim.
    /// </summary>
    public Art Vase() =>
        Showpiece(
            Blot(20),
            China(Accent, (9, 0), (16, 15), (7, 32), (10, 38)),
            Posy(Main.Brightness > .8 ? Rose : Main).At(0, -36, 1.3)
        );

    /// <summary>
    /// The list sets the bowls' colours, but the index decides the contents: the first holds food
    /// and the second water. The tiny h.1 strokes rely on round line ends to show as dots.
    /// </summary>
    public Art PetBowls() =>
        Each(
            [Accent, Main],
            (colour, i) =>
                Put(
                    W * (.25 + i * .5),
                    D / 2,
                    0,
                    [
                        Blot(28),
                        China(colour, (22, 2), (18, 15)),
                        Oval(0, -15, 18, 8).Edged(i == 0 ? Oak : Water, colour.Outline),
                        When(i == 0, Trace("M-8-16h.1M0-13h.1M7-17h.1").Stroke(Straw, 4)),
                    ]
                )
        );

    /// <summary>
    /// The head starts at H - 18, two below the top of the back block, so no seam shows between
    /// them. It reaches further forward than the block and is drawn after the cups because it
    /// overhangs them.
    /// </summary>
    public Art CoffeeMachine() =>
        [
            Box(0, W, 0, D, 0, 5, Steel),
            Box(0, W, 0, D * .5, 5, H - 16, Accent),
            Each([.28, .72], share => Put(W * share, D * .76, 5, Cup(Chalk), .9)),
            Box(0, W, 0, D - 4, H - 18, H, Accent),
            Front(D - 4, WallDecor.Dial(6).At(W / 2, 9 - H), Circle(W * .2, 9 - H, 3).Inked(Trim, 1).Paired(W / 2)),
            Put(W / 2, D * .4, H, [Lathe(Trim, (14, 0), (12, 10), (3, 18)), Circle(0, -21, 4).Soft(Trim, 1.2)]),
        ];

    /// <summary>True to scale these things would be specks, so they are drawn a little larger than life.</summary>
    private Art Showpiece(params ReadOnlySpan<Art> layers) => Put(W / 2, D / 2, 0, Group(layers), 1.25);
}
