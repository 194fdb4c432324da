/*
 * Draws garden seats, a fountain and its moving water, a parasol table, a swing, a lamp post and
 * strung flags. Most methods set out local functions for repeated parts and return them in paint
 * order. ParasolTable and Garland borrow pictures from Tables and WallDecor by passing a changed
 * copy of the order. FountainSpray is drawn apart from Fountain but repeats its heights, so the
 * two must be changed together.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>What is carried out into the garden.</summary>
public sealed class GardenFurniture(Order order) : Joiner(order)
{
    private Colour Ironwork => Trim;

    /// <summary>A bench, or at the width of one seat a garden chair.</summary>
    public Art Bench()
    {
        // One side frame at a across the bench: the first curve is the back upright, the second
        // the front leg running into the seat support at 40.
        Art End(double a) =>
            Trace(
                    $"M{P(a, 2)}Q{P(a, 14, 40)} {P(a, -2, 92)}M{P(a, D)}Q{P(a, D - 10, 20)} {P(a, D - 2, 40)}L{P(a, 8, 40)}"
                )
                .Tube(Ironwork, 6);
        Art Arm(double a) =>
            Trace(
                    $"M{P(a, 6, 68)}C{P(a, 40, 64)} {P(a, D + 10, 78)} {P(a, D + 6, 56)}Q{P(a, D + 2, 48)} {P(a, D - 6, 46)}"
                )
                .Tube(Ironwork, 6);
        // The left arm is painted before the cushion and the right arm after it, so the cushion
        // sits between them. Slats 15 deep on a step of 17 leave gaps of 2, and when Shabby the
        // second breaks off at .45 of the width. The cushion stands at 44, or in the middle of a
        // seat narrower than 88.
        return
        [
            Shadow(),
            End(8),
            End(W - 8),
            Put(0, 0, 54, Box(0, W, 2, 7, 0, 14, Wood).At(0, 0, 1, Shabby ? 9 : 0)),
            Each(Steps(8, D - 4, 17), (b, i) => Box(0, Shabby && i == 1 ? W * .45 : W, b, b + 15, 40, 46, Wood)),
            Extrude(
                Crested(0, W, 74, 104, 14),
                0,
                6,
                Wood,
                (Profile == Profile.Camel ? Heart.Fill(Wood.Shade(2)) : Flower(Accent)).At(W / 2, -88)
            ),
            Arm(6),
            When(Lovely, Put(Math.Min(44, W / 2), 24, 46, Cushion(Main, striped: Profile == Profile.Camel), .85)),
            Arm(W - 6),
        ];
    }

    public Art Fountain()
    {
        var (r, stone) = (Radius, Look.Floor);
        var rim = Profile == Profile.Shell ? Scallop(0, -44, r - 4, r / 2 - 2, 16) : Oval(0, -44, r, r / 2);
        // Here y is the height of the bowl's rim; its underside tapers to a fifth of the radius 26
        // lower. The liquid is inset by 8 so that a stone lip shows.
        Art Bowl(double y, double radius) =>
            [
                Lathe(stone, (radius * .2, y - 26), (radius * .8, y - 12), (radius, y)),
                Oval(0, -y, radius, radius * .42).Inked(stone.Lit(), 1.8),
                Oval(0, -y, radius - 8, radius * .42 - 5).Fill(Shabby ? Soil : Water),
            ];
        // Each part starts below the top of the previous one, as with the bowl's foot at 116 and
        // the stem's top at 124, so no gap opens. Without Lovely the column ends at the first
        // bowl.
        Art column =
        [
            Lathe(stone, (30, 36), (15, 60), (22, 90), (12, 124)),
            Bowl(142, r * .46),
            When(
                Lovely,
                Lathe(stone, (12, 140), (7, 160), (8, 186)),
                Bowl(202, r * .24),
                Lathe(Profile == Profile.Camel ? stone : Accent, (5, 202), (11, 216), (2, 236))
            ),
        ];
        // The basin wall and its band come first, then the rim, the water inside it, and the
        // column standing in the water. When Shabby the column leans by 7 while the basin stays
        // level.
        return Centred(
            Blot(r * 1.25),
            Lathe(stone, (r, 0), (r - 8, 20), (r, 44)),
            Trace($"M{8 - r} -18A{r - 8} {r / 2 - 4} 0 0 0 {r - 8} -18")
                .Dashed(
                    Profile == Profile.Camel ? stone.Shade(1.4) : Accent,
                    9,
                    Profile == Profile.Square ? 12 : .1,
                    20
                ),
            rim.Inked(stone.Lit(), 2),
            Oval(0, -43, r - 20, r / 2 - 12)
                .Edged(Shabby ? Paint.Downwards(Soil, Fern) : Paint.Downwards(Sky, Water.Lit()), stone.Outline),
            column.At(0, 0, 1, Shabby ? 7 : 0),
            When(
                Shabby,
                Crack().At(-r * .3, r / 2 - 52, 1.3),
                Crack().At(r * .6, r * .4 - 50),
                Each([-70, -40, 60], x => Leaflet.Inked(Orange).At(x, -34, 1, x * 4))
            )
        );
    }

    /// <summary>The running water of a <see cref="Fountain"/> of the same size.</summary>
    [Drawn(Layer.Airy, Frames = 3)]
    public Art FountainSpray()
    {
        var r = Radius;
        // The jet leaves the finial's tip at 236, meets the upper bowl near 202 and the lower near
        // 142, and lands in the basin near 44. These are the heights in Fountain, and the sideways
        // reach scales with the same r.
        var jets = Trace(
            $"M0-236Q14-280 {r * .2} -206M{r * .23} -200Q{r * .34} -196 {r * .36} -146M{r * .45} -140Q{r * .62} -132 {r * .64} -46M{r * .2} -118Q{r * .27} -100 {r * .27} -8"
        );
        // Form drives the movement. For 0, 1 and 2 the ripple grows through 10, 17 and 24 as its
        // opacity falls from .9 to .4, and the dashes lengthen from 5 to 13 while their gaps close
        // from 17 to 13.
        var ripple = 10 + Form * 7;
        return Centred(
            Group(
                    jets.Stroke(Water.Lit(), 5, .8),
                    jets.Dashed(White, 3.4, 5 + Form * 4, 17 - Form * 2),
                    Oval(r * .64, -44, ripple, ripple * .42).Stroke(White, 2, .9 - Form * .25)
                )
                .Paired()
        );
    }

    public Art ParasolTable()
    {
        const double Reach = 128;
        var top = Tall;
        // Seven points give six gores. The reach is fixed at 128, so the parasol does not follow
        // the table's width.
        var rim = Arc(0, 62 - top, Reach, Reach * .3, 0, 180, 6);
        // Looks ahead to rim[index + 1], so the last rim point must be left out. The hem's control
        // point lies 20 below the chord, which makes the edge dip by 10; for Square it stays
        // straight.
        Art Gore(Point from, int index) =>
            Trace(
                    $"M0 {-top}Q{from.X * .7} {8 - top} {from}Q{(from.X + rim[index + 1].X) / 2} {(from.Y + rim[index + 1].Y) / 2 + (Profile == Profile.Square ? 0 : 20)} {rim[index + 1]}Q{rim[index + 1].X * .7} {8 - top} 0 {-top}Z"
                )
                .Soft(index % 2 == 0 ? Main : Cream);
        return
        [
            new Tables(Order with { Height = 68, Form = 1 }).RoundTable(),
            When(
                Lovely,
                Centred(
                    Trace($"M16-108L0 {-top}").Tube(Chalk, 4),
                    Each(rim[..^1], Gore),
                    Circle(0, -top - 4, 6).Soft(Ironwork)
                )
            ),
        ];
    }

    public Art Swing()
    {
        // An A-shaped side: feet at depths 0 and D, meeting at height H halfway between.
        Art Frame(double a) => Line(P(a, 0), P(a, D / 2, H), P(a, D)).Tube(Wood, 9);
        var (left, right, b) = (W * .28, W * .72, D / 2);
        // The left rope is whole in both states. When Shabby the right one ends 70 below the beam
        // and the seat hangs from the left at 48 almost to the ground. Otherwise the right rope
        // follows the seat and cushion, to pass in front of them. The beam and near frame close
        // the list, over the rope ends.
        return
        [
            Centred(Blot(W * .7, .25)),
            Frame(0),
            Line(P(left, b, H), P(left, b, 48)).Tube(Straw, 2),
            Shabby
                ?
                [
                    Line(P(right, b, H), P(right, b, H - 70)).Tube(Straw, 2),
                    Line(P(left, b, 48), P(right - 16, b + 10, 2)).Tube(Wood, 14),
                ]
                :
                [
                    Box(left - 6, right + 6, b - 16, b + 16, 42, 48, Wood),
                    Pillow(left, right, b - 14, b + 14, 47, 57, Main, Look.Contrast),
                    Line(P(right, b, H), P(right, b, 52)).Tube(Straw, 2),
                    Each(
                        Spread(90, H - 24, 4),
                        h =>
                            Each(
                                [left, right],
                                a => Put(a, b, h, [Leaflet.Inked(Leaf, 1).At(0, 0, .8, 70), Flower(Accent)])
                            )
                    ),
                ],
            Line(P(-10, b, H), P(W + 10, b, H)).Tube(Wood, 11),
            Frame(W),
        ];
    }

    public Art LampPost()
    {
        var top = Tall;
        // The three shapes all end at 56 below the lantern's origin, where the post's collar stops
        // at top - 56. A new shape must keep that lower edge to rest on the post.
        var glass =
            Profile == Profile.Shell ? Circle(0, 34, 22)
            : Profile == Profile.Square ? Rect(-17, 14, 34, 42, 3)
            : Polygon((-21, 14), (21, 14), (13, 56), (-13, 56));
        Art lantern =
        [
            When(Lovely, Circle(0, 34, 80).Halo(Glow, .6)),
            glass.Edged(Shabby ? Iron : Paint.Downwards(Chalk, Glow), Ironwork.Outline, 3),
            When(Lovely, Flame().At(0, 48, 1.4)),
            Trace("M-26 16Q-8 8 0-6Q8 8 26 16Z").Soft(Ironwork),
            Circle(0, -9, 4).Soft(Gold, 1.2),
        ];
        Art post =
        [
            Lathe(Ironwork, (16, 0), (9, 16), (10, 44), (4.5, 60), (4, top - 70), (11, top - 56)),
            lantern.At(0, -top),
            When(Lovely, Posy(Main).At(0, 110 - top, .9)),
        ];
        // The lean is applied to post and lantern together, so they stay joined, while the shadow
        // remains flat.
        return Centred(Blot(34), post.At(0, 0, 1, Shabby ? 9 : 0));
    }

    /// <summary>Flags and lanterns strung between two poles.</summary>
    [Drawn(Layer.Airy)]
    public Art Garland()
    {
        Art Pole(double a) =>
            Put(
                a,
                0,
                0,
                [
                    Blot(22),
                    Lathe(Chalk, (5, 0), (4, Tall)),
                    Trace($"M0-10V{10 - Tall}").Dashed(Main, 6, 9, 22),
                    Circle(0, -Tall - 4, 8).Soft(Gold),
                ]
            );
        // The left pole goes behind the bunting and the right one in front. The copied order
        // changes only Height, so the bunting keeps this order's width and spans the poles.
        return [Pole(0), Put(0, 0, H - 62, new WallDecor(Order with { Height = 58 }).Bunting()), Pole(W)];
    }
}
