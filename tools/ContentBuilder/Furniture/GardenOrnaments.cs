/*
 * Draws garden pieces as vector art, sized by the order and coloured and patterned by the look.
 * Round pieces are drawn in pixels about a middle line inside Centred, where y is negative
 * upwards. Boxy ones are set out in room units through Box, Extrude, Front and Put, and some mix
 * the two. Parts are painted in the order they are listed, so a later one covers an earlier one,
 * and moving a line changes what hides what. No method here calls another; the shared parts, such
 * as China and Legs, come from Joiner.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>Souvenirs and prizes that find a corner of the garden.</summary>
public sealed class GardenOrnaments(Order order) : Joiner(order)
{
    public Art IronTower()
    {
        // One outline serves as fill, clip and stroke. The weave box of 112 by 230 from (-56,
        // -230) is the extent of this path, so the two change together. The with expression copies
        // the look, so the lattice holds for this one call, whatever pattern the look has.
        var tower = Trace("M-56 0Q-18-80-5-230H5Q18-80 56 0H34Q26-40 0-40Q-26-40-34 0Z");
        return Centred(
            Blot(70),
            Disc(10, 70, 10, Look.Floor),
            Group(
                    tower.Fill(Paint.Cylinder(Trim)),
                    tower.Clip((Look with { Pattern = Pattern.Lattice }).Weave(-56, -230, 112, 230, Trim.Lit(2), .55)),
                    tower.Stroke(Trim.Outline),
                    Trace("M-38-52H38M-20-116H20M-8-226H8").Tube(Trim, 6),
                    Trace("M0-230V-266").Stroke(Ink),
                    Trace("M0-266l26 8l-26 9Z").Inked(Main)
                )
                .At(0, -8)
        );
    }

    public Art Pond()
    {
        // The rim is set 16 in from each side to leave a margin for the bank, as the stones are
        // centred on it: W 200 gives rx 84.
        var (rx, ry) = (W / 2 - 16, D / 2 - 16);
        Art carp = [Trace("M-16 0Q0-11 14 0L24-7V7L14 0Q0 11-16 0Z").Inked(Orange, 1), Circle(-2, 0, 4).Fill(White)];
        // The outer arc runs left to right and the inner one back again, so the points form a
        // closed band that does not cross itself. At the crown it is 46 - 34 = 12 thick, and at
        // the ends 14.
        Point[] deck = [.. Arc(W / 2, 0, W * .46, 46, 180, 360, 12), .. Arc(W / 2, 0, W * .46 - 14, 34, 360, 180, 12)];
        // Arc gives y negative upwards, while P wants a positive height, hence -p.Y: the crown at
        // y -46 becomes height 46. The rail is lifted 34 in room units, but the posts rise 50 in
        // path units after projection, so a change to one needs a matching change to the other.
        Art Handrail(double b)
        {
            var posts = Arc(W / 2, 0, W * .44, 46, 205, 335, 4);
            return
            [
                Trace(posts.Select(p => $"M{P(p.X, b, -p.Y)}v-50")).Tube(Main, 5),
                Line(Arc(W / 2, 0, W * .44, 46, 205, 335, 12).Select(p => P(p.X, b, 34 - p.Y))).Tube(Main, 6),
            ];
        }
        // Stones are sorted by X + Y so that nearer ones overlap those behind. Their sweep of 225
        // to 570 is 345 degrees, short of a full turn, so the last does not land on the first. The
        // bridge goes far rail, deck, near rail, which lets the deck cover the foot of the far
        // rail only.
        return
        [
            Flat(
                0,
                Oval(W / 2, D / 2, rx, ry)
                    .Fill(Shabby ? Paint.Downwards(Soil, Fern) : Paint.Downwards(Sky, Water.Lit())),
                When(Lovely, carp.At(W * .42, D * .72), carp.At(W * .62, D * .64, 1, 150))
            ),
            Each(
                Arc(W / 2, D / 2, rx, ry, 225, 570, 23).OrderBy(p => p.X + p.Y),
                p => Put(p.X, p.Y, 0, Oval(0, -4, Between(19, 26), Between(12, 15)).Soft(OneOf(Linen, Steel, Stone)))
            ),
            When(
                Lovely,
                Each(
                    [new Point(W * .26, D * .62), (W * .6, D * .8)],
                    p => Put(p.X, p.Y, 0, [Oval(0, 0, 22, 11).Inked(Leaf), Flower(Rose).At(0, -6, 1.4)])
                ),
                Handrail(D * .2),
                Extrude(deck, D * .2, D * .42, Wood),
                Handrail(D * .42)
            ),
        ];
    }

    /// <summary>
    /// The lamp box reaches down to 60 and the pedestal up to 64, so the box hides the joint. The
    /// roof comes later and covers the top of the box in the same way.
    /// </summary>
    public Art StoneLantern() =>
        Centred(
            Blot(44),
            Lathe(Linen, (28, 0), (12, 18), (12, 52), (28, 64)),
            Rect(-19, -98, 38, 38, 4).Soft(Linen),
            Rect(-10, -90, 20, 22, 4).Inked(Glow),
            Trace("M-46-102Q-14-108 0-132Q14-108 46-102Q0-84-46-102Z").Soft(Accent, 2),
            Circle(0, -136, 7).Soft(Linen)
        );

    public Art BirdBath()
    {
        Art bird =
        [
            Trace("M-20-16L-8-10Q-4-24 6-24Q15-24 14-14Q12 0 0 0Q-12 0-20-16Z").Soft(Accent),
            Trace("M13-20l8 3l-8 3Z").Inked(Gold, 1),
            Circle(8, -18, 1.6).Fill(Ink),
        ];
        // The rim oval repeats the radius 48 and height 98 of the last China ring, which closes
        // the bowl; change them together. The negative stretch mirrors the second bird, so the two
        // face each other across the water.
        return Centred(
            Blot(46),
            China(Main, (26, 0), (10, 20), (15, 50), (9, 76), (48, 98)),
            Oval(0, -98, 48, 21).Inked(Main.Lit(), 1.8),
            Oval(0, -98, 39, 15).Inked(Water, 1.2),
            bird.At(-34, -102),
            bird.Stretched(-.8, .8).At(34, -106)
        );
    }

    /// <summary>
    /// Order makes the face: the beard covers the lower head, the nose lies over the beard, and the
    /// hat comes after them to cover the brow. The toadstool's spots are lines a tenth of a unit
    /// long, which show as dots because the stroke is 4 wide.
    /// </summary>
    public Art Gnome() =>
        Centred(
            Blot(44),
            Oval(-13, -4, 13, 8).Soft(Walnut).Paired(),
            China(Accent, (24, 12), (29, 34), (18, 66)),
            Trace("M-22-56Q-36-44-30-32").Tube(Accent, 9).Paired(),
            Circle(0, -74, 19).Soft("#ffd0a8"),
            Trace("M-20-74Q-22-42 0-30Q22-42 20-74Q12-62 0-66Q-12-62-20-74Z").Soft(Chalk),
            Circle(0, -70, 5.5).Soft(Rose, 1.2),
            Circle(-8, -77, 2).Fill(Ink).Paired(),
            Trace("M-22-80Q-14-122 12-140Q10-112 22-80Q0-90-22-80Z").Soft(Main, 2),
            Group(
                    Rect(-5, -18, 10, 18, 4).Soft(Cream),
                    Trace("M-18-16Q0-48 18-16Z").Soft(Berry),
                    Trace("M-7-22h.1M2-27h.1M8-20h.1").Stroke(White, 4)
                )
                .At(44, 8)
        );

    public Art Sundial() =>
        Centred(
            Blot(48),
            Disc(10, 38, 10, Look.Floor),
            China(Main, (20, 12), (12, 30), (18, 60), (13, 86)),
            Disc(98, 40, 10, Look.Floor),
            Oval(0, -98, 31, 15).Inked(Gold),
            Oval(0, -98, 25, 11.5).Dashed(Oak, 2.5, .1, 8),
            Trace("M-14-94L16-132L12-100Z").Soft(Brass)
        );

    public Art Beehive()
    {
        Art bee =
        [
            Oval(-2, -7, 4, 6).Inked(White, 1),
            Oval(0, 0, 8, 5.5).Inked(Gold, 1.2),
            Trace("M-2-5V5M3-4V4").Stroke(Ink, 2),
        ];
        // Tiers are 20 high from 22, so they cover 22 to 42, 42 to 62 and 62 to 82, and the roof
        // starts at that same 82. Another tier or a new tier height means moving the roof too. The
        // legs are 24 high and so run 2 into the lowest tier.
        return
        [
            Shadow(),
            Legs(24, Wood, 6),
            Each([0, 1, 2], tier => Box(0, W, 0, D, 22 + tier * 20, 42 + tier * 20, tier == 1 ? Accent : Main)),
            Front(D, Rect(W * .3, -32, W * .4, 6, 3).Fill(Soot), Flower(Cream).At(W / 2, -52)),
            Extrude(Crested(-5, W + 5, 82, H, 14), -4, D + 5, Wood),
            Centred(bee.At(-64, -96), bee.At(60, -140, 1, -20), bee.At(-44, -160, .9, 15)),
        ];
    }

    /// <summary>
    /// The pole is measured in pixels, from Tall, and the rest in room units, from H. With H 200
    /// the tray lies at 142 to 146, the house stands on it from 146 to a ridge at 196, and the roof
    /// follows that ridge with its underside and peaks at 203.
    /// </summary>
    public Art BirdTable() =>
        [
            Centred(Blot(36), Lathe(Wood, (12, 0), (5, 14), (5, Tall - 80))),
            Box(-4, W + 4, -4, D + 10, H - 58, H - 54, Wood),
            Extrude(
                [(2, 54 - H), (2, 22 - H), (W / 2, 4 - H), (W - 2, 22 - H), (W - 2, 54 - H)],
                0,
                D,
                Main,
                [Look.Weave(0, -H, W, 56, Look.Contrast, .5), Circle(W / 2, 32 - H, 8).Edged(Soot, Chalk, 2.5)]
            ),
            Extrude(
                [(-5, 27 - H), (-5, 21 - H), (W / 2, -3 - H), (W + 5, 21 - H), (W + 5, 27 - H), (W / 2, 4 - H)],
                -3,
                D + 4,
                Accent
            ),
        ];

    /// <summary>
    /// Shafts and legs are drawn far side first, and before the tub, which then covers their inner
    /// ends. The wheel has its centre at height 19 and radius 18, so it just clears the ground. The
    /// test for .56 is exact because it repeats the literal in the list; edit both or the gold
    /// shrub is lost.
    /// </summary>
    public Art FlowerBarrow() =>
        [
            Shadow(),
            Each([8, D - 8], b => Line(P(W - 20, b, 24), P(-8, b, 48)).Tube(Wood, 5)),
            Each([8, D - 8], b => Line(P(24, b, 36), P(22, b)).Tube(Wood, 5)),
            Extrude(
                [(28, -26), (16, -58), (W - 8, -58), (W - 28, -26)],
                0,
                D,
                Main,
                Look.Weave(10, -60, W, 36, Look.Contrast, .7)
            ),
            Front(
                D + 2,
                Circle(W - 24, -19, 18).Tube(Wood, 3),
                Trace("M-17 0H17M0-17V17M-12-12L12 12M12-12L-12 12").Stroke(Wood.Shade(), 2).At(W - 24, -19)
            ),
            Each(
                [.32, .56, .76],
                share => Put(W * share, D / 2, 52, Plants.Shrub(Leaf, share == .56 ? Gold : Accent), .46)
            ),
        ];

    public Art WishingWell()
    {
        var wall = Turning((Radius * .9, 0), (Radius * .9, 66));
        // The joints run from -70 down to 40, past the origin, because the front of a round wall
        // bows below it; the clip trims the rest. The coping hides the wall's top edge. The second
        // post follows the axle and so covers it, leaving the crank showing beyond. Posts end at H
        // - 36, 4 inside the roof that starts at H - 40.
        return
        [
            Centred(
                Blot(Radius * 1.3),
                wall.Edged(Paint.Cylinder(Look.Floor), Ink, 2),
                wall.Clip(Joints(-Radius, -70, Radius * 2, 110, 30, 17).Stroke(Look.Floor.Shade(1.4), 1.5)),
                Disc(72, Radius, 9, Look.Floor),
                Oval(0, -72, Radius * .74, Radius * .35).Inked(Navy)
            ),
            Box(2, 10, D / 2 - 4, D / 2 + 4, 48, H - 36, Wood),
            Line(P(6, D / 2, 104), P(W + 8, D / 2, 104), P(W + 8, D / 2, 90)).Tube(Wood, 5),
            Put(W / 2, D / 2, 64, [Trace("M0-58V-24").Stroke(Straw, 2.5), China(Accent, (10, 0), (13, 22))]),
            Box(W - 10, W - 2, D / 2 - 4, D / 2 + 4, 48, H - 36, Wood),
            Extrude(
                Crested(-10, W + 10, H - 40, H, 30),
                D * .14,
                D * .86,
                Main,
                Look.Weave(-10, -H - 6, W + 20, 48, Look.Contrast, .7)
            ),
        ];
    }

    /// <summary>
    /// Each Point here is a pair of scale and y, not a place. The explicit new Point settles the
    /// element type, so that the tuples convert and ball.X can be read. Flowers move sideways with
    /// the scale: the .82 ball has them at -16.4 and about 19.7.
    /// </summary>
    public Art Topiary() =>
        Centred(
            Blot(50),
            China(Main, (22, 2), (32, 34), (30, 48)),
            Oval(0, -48, 28, 13).Inked(Soil),
            Trace("M0-48V-190").Tube(Oak, 5),
            Each(
                [(.82, -98), (.62, -156), new Point(.44, -200)],
                ball =>
                    [
                        Clump(Fern).At(0, ball.Y, ball.X),
                        Flower(Accent).At(-20 * ball.X, ball.Y - 8),
                        Flower(Accent).At(24 * ball.X, ball.Y + 6),
                    ]
            )
        );

    public Art Scarecrow()
    {
        var coat = Trace("M-62-150H62V-128L26-124L32-62H-32L-26-124L-62-128Z");
        // Straw is laid down before the coat so that cuffs and hem cover its roots. The weave
        // comes between the coat's fill and its outline, which keeps the edge crisp.
        return Centred(
            Blot(44),
            Trace("M0 0V-150").Tube(Oak, 7),
            Tuft(Straw).At(-60, -139, 1.3, -90).Paired(),
            Tuft(Straw).At(-14, -64, 1.4, 180).Paired(),
            coat.Fill(Paint.Soft(Main)),
            coat.Clip(Look.Weave(-62, -152, 124, 92, Look.Contrast, .7)),
            coat.Stroke(Main.Outline),
            Patch().At(10, -84, .6, 10),
            Trace("M-16-150Q0-140 16-150").Tube(Accent, 7),
            Circle(0, -172, 22).Soft(Cream.Shade(.6), 2),
            Trace("M8-174h.1").Stroke(Ink, 5).Paired(),
            Trace("M-10-164Q0-155 10-164").Dashed(Ink, 1.8, 3, 3),
            Oval(0, -188, 38, 10).Soft(Straw),
            Trace("M-19-190Q-16-218 0-218Q16-218 19-190Q0-183-19-190Z").Soft(Straw),
            Flower(Accent).At(14, -194)
        );
    }

    public Art Pumpkins()
    {
        // Built about its own foot, so that the calls below can place and scale it freely. The
        // middle lobe is painted over the paired side lobes.
        Art Pumpkin(Colour colour) =>
            [
                Blot(44),
                Oval(-16, -24, 22, 25).Soft(colour).Paired(),
                Oval(0, -23, 18, 27).Soft(colour.Lit(.3)),
                Trace("M0-46q0-10 8-13").Tube(Fern, 5),
            ];
        // The bale is 32 high, which is also the length of its strings and the height at which the
        // first pumpkin sits. The other two stand nearer than the bale's front at D * .55, so they
        // are drawn after it.
        return
        [
            Shadow(),
            Box(0, W * .8, 0, D * .55, 0, 32, Straw),
            Front(D * .55, Trace($"M{W * .2} 0v-32M{W * .6} 0v-32").Stroke(Accent, 3)),
            Put(W * .4, D * .28, 32, Pumpkin(Main), .8),
            Put(W * .24, D * .86, 0, Pumpkin(Orange)),
            Put(W * .84, D * .76, 0, Pumpkin(Cream), .66),
        ];
    }

    /// <summary>
    /// Each sail is drawn pointing straight up from the hub and then turned about it. The angles
    /// are 90 apart and start at 20, so the sails never stand square. The gold knob comes last to
    /// hide where the spars meet.
    /// </summary>
    public Art Windmill() =>
        Centred(
            Blot(52),
            China(Main, (38, 0), (24, 128)),
            Trace("M-28-126Q0-186 28-126Q0-112-28-126Z").Soft(Accent, 2),
            Trace("M-11 16V-16Q0-32 11-16V16Z").Inked(Wood),
            Each(
                [20, 110, 200, 290],
                angle =>
                    Group(
                            Trace("M0 0V-84").Tube(Wood, 3),
                            Rect(2, -84, 22, 62).Inked(Chalk),
                            Trace("M2-68h22M2-52h22M2-36h22M13-84v62").Stroke(Wood, 1.2)
                        )
                        .At(-4, -128, 1, angle)
            ),
            Circle(-4, -128, 6).Soft(Gold)
        );
}
