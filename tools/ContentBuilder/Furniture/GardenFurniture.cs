using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>What is built or carried out into the garden.</summary>
public sealed class GardenFurniture(Order order) : Joiner(order)
{
    private Colour Ironwork => Trim;

    /// <summary>A bench, or at the width of one seat a garden chair.</summary>
    public Art Bench()
    {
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
        Art Bowl(double y, double radius) =>
            [
                Lathe(stone, (radius * .2, y - 26), (radius * .8, y - 12), (radius, y)),
                Oval(0, -y, radius, radius * .42).Inked(stone.Lit(), 1.8),
                Oval(0, -y, radius - 8, radius * .42 - 5).Fill(Shabby ? Soil : Water),
            ];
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
        var jets = Trace(
            $"M0-236Q14-280 {r * .2} -206M{r * .23} -200Q{r * .34} -196 {r * .36} -146M{r * .45} -140Q{r * .62} -132 {r * .64} -46M{r * .2} -118Q{r * .27} -100 {r * .27} -8"
        );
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

    [Drawn(Layer.Paving)]
    public Art Terrace()
    {
        var (area, stone) = (Rect(0, 0, W, D, 30), Look.Floor);
        return Flat(
            0,
            area.Inked(stone.Shade(1.5), 2).At(5, 5),
            area.Inked(stone.Shade(.9), 2),
            area.Clip(
                Each(
                    Grid((-30, 0), (W, D), 62, 62, staggered: Profile != Profile.Square),
                    p =>
                        When(
                            Lovely || Between(0, 1) > .25,
                            Rect(p.X + 2, p.Y + 2, 58, 58, Profile == Profile.Shell ? 22 : 6)
                                .Fill(stone.Lit(Between(0, .8)))
                        )
                )
            ),
            area.Stroke(stone.Shade(.5), 10)
        );
    }

    public Art ParasolTable()
    {
        const double Reach = 128;
        var top = Tall;
        var rim = Arc(0, 62 - top, Reach, Reach * .3, 0, 180, 6);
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

    public Art Gazebo()
    {
        var (r, eaves, top) = (Radius * .92, Tall * .66, Tall);
        Point[] posts = Arc(0, 0, r * .86, r * .43, 0, 300, 5);
        Art Post(Point p) => Lathe(Chalk, (9, 14), (6, 40), (6, eaves - 20), (9, eaves)).At(p.X, p.Y);
        Art Railing(Point from, Point to) =>
            [
                Trace(Spread(.14, .86, 6).Select(t => $"M{from.Towards(to, t)}m0-16v-62")).Tube(Chalk, 3),
                Line((from.X, from.Y - 80), (to.X, to.Y - 80)).Tube(Chalk, 6),
            ];
        var rim = Arc(0, -eaves, r * 1.04, r * .4, 0, 180, 3);
        Art Roof(Point from, int index)
        {
            var to = rim[index + 1];
            var (sag, tone) = (
                Profile == Profile.Shell ? -60
                : Profile == Profile.Camel ? 36
                : 0,
                index == 0 ? Main.Shade(.7) : Main.Lit(index * .4 - .4)
            );
            var side = Trace(
                $"M0 {-top}Q{from.X * .55} {(from.Y - top) / 2 + sag} {from}L{to}Q{to.X * .55} {(to.Y - top) / 2 + sag} 0 {-top}Z"
            );
            return
            [
                Each(
                    Spread(.07, .93, 7),
                    t => Circle(from.Towards(to, t).X, from.Towards(to, t).Y + 3, 11).Inked(Chalk)
                ),
                side.Fill(tone),
                side.Clip([
                    Joints(-r * 1.1, -top, r * 2.2, top - eaves + r / 2, 34, 22).Stroke(tone.Shade(), 1.5),
                    When(Shabby, Scallop(from.X * .4 + to.X * .2, -eaves - 10, 34, 22, 5, 2).Fill(Soot)),
                ]),
                side.Stroke(Main.Outline, 2),
            ];
        }
        return Centred(
            Blot(r * 1.3),
            Disc(16, r, 16, Look.Floor),
            Railing(posts[3], posts[4]),
            Railing(posts[4], posts[5]),
            Railing(posts[5], posts[0]),
            Each(posts[3..], Post),
            When(
                Lovely,
                Put(-40, -40, 10, new Tables(Order with { Width = 80, Depth = 80, Height = 56, Form = 1 }).RoundTable())
            ),
            Railing(posts[0], posts[1]),
            When(Lovely, Railing(posts[2], posts[3])),
            Each(posts[..4], Post),
            Group(
                    Each(rim[..^1], Roof),
                    When(Lovely, Lathe(Gold, (8, top - 6), (4, top + 6), (10, top + 18), (1, top + 38)))
                )
                .At(0, 0, 1, Shabby ? 2.5 : 0)
        );
    }

    [Drawn(Layer.Airy)]
    public Art RoseArch()
    {
        Point[] hoop = [(0, 0), .. Look.Crest(0, W, 50 - H, 46), (W, 0)];
        Point[] climb =
        [
            .. Spread(-24, 70 - H, 5).SelectMany(y => new Point[] { (0, y), (W, y) }),
            .. hoop[1..^1].Where((_, i) => i % 6 == 2),
        ];
        Art Hoop(double b) => Line(hoop.Select(p => P(p.X, b, -p.Y))).Tube(Chalk, 6);
        return
        [
            Hoop(0),
            Trace(climb.Select(p => $"M{P(p.X, 0, -p.Y)}L{P(p.X, D, -p.Y)}")).Tube(Chalk, 3),
            Hoop(D),
            Each(
                climb.Where(_ => Lovely || Between(0, 1) < .3),
                p =>
                    Put(
                        p.X,
                        D * .7,
                        -p.Y,
                        Shabby
                            ? Leaflet.Inked(Brass).At(0, 0, 1.2, 160)
                            :
                            [
                                Clump(Fern.Lit(.2)).At(0, 0, .48),
                                Flower(Main).At(Between(-14, -4), Between(-10, 4), 1.25),
                                Flower(Accent).At(Between(6, 14), Between(-4, 10)),
                            ]
                    )
            ),
        ];
    }

    public Art Kennel() =>
        Hut(
            Polygon(Crested(W * .28, W * .72, 2, H * .56, 16)).Edged(Soot, Chalk, 4),
            Trace("M-9-2a3 3 0 1 0 0 4H9a3 3 0 1 0 0-4Z").Inked(Chalk, 1)
        );

    public Art Hutch()
    {
        var hatch = Rect(10, -H * .56, W - 20, H * .46, 3);
        return Hut(
            [
                hatch.Fill(Soot),
                Oval(W / 2, -H * .14, W * .34, 7).Fill(Straw),
                hatch.Clip((Look with { Pattern = Pattern.Lattice }).Weave(0, -H, W, H, Steel, .4)),
                hatch.Stroke(Chalk, 4),
            ],
            Heart.Inked(Chalk, 1)
        );
    }

    public Art Swing()
    {
        Art Frame(double a) => Line(P(a, 0), P(a, D / 2, H), P(a, D)).Tube(Wood, 9);
        var (left, right, b) = (W * .28, W * .72, D / 2);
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
        return Centred(Blot(34), post.At(0, 0, 1, Shabby ? 9 : 0));
    }

    public Art Fence()
    {
        var paint =
            Profile == Profile.Square ? Wood
            : Profile == Profile.Camel ? Chalk
            : Main.Mix(Cream, .5);
        var picket = Polygon(
            Profile == Profile.Shell
                ? [(-6, 0), .. Arc(0, 6 - H, 6, 6, 180, 360, 4), (6, 0)]
                : [(-6, 0), (-6, 8 - H), (0, Profile == Profile.Square ? 8 - H : -H), (6, 8 - H), (6, 0)]
        );
        return
        [
            Flat(0, Rect(0, 0, W, 22).Fill(Paint.Fade(Ink, .2))),
            Front(0, Each([-H * .3, -H * .7], y => Rect(0, y, W, 8).Inked(Facing(paint).Shade(.7)))),
            Front(
                3,
                Each(
                    Steps(10, W, 20).Where(_ => Lovely || Between(0, 1) > .25),
                    x => picket.Inked(Facing(paint)).At(x, 0, 1, Shabby ? Between(-13, 13) : 0)
                )
            ),
        ];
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
        return [Pole(0), Put(0, 0, H - 62, new WallDecor(Order with { Height = 58 }).Bunting()), Pole(W)];
    }

    public Art SheepFold()
    {
        Art Rails(Point from, Point to) =>
            [
                Each(
                    Profile == Profile.Square ? [22, 36, 50] : new[] { 22, 46 },
                    h =>
                        When(
                            Lovely || h == 22,
                            Line(P(from.X, from.Y, h), P(to.X, to.Y, Shabby ? 4 : h))
                                .Tube(Profile == Profile.Camel ? Wood : Main, 6)
                        )
                ),
                Each(
                    Spread(0, 1, 4),
                    t =>
                        Put(
                            from.Towards(to, t).X,
                            from.Towards(to, t).Y,
                            0,
                            [Lathe(Wood, (6, 0), (6, 84)), When(Lovely, Circle(0, -86, 7).Soft(Accent))]
                        )
                ),
            ];
        Art sheep =
        [
            Blot(50),
            Trace("M-22-24V0M-10-20V6M14-20V6M26-24V0").Tube(Iron, 5),
            Scallop(0, -44, 42, 28, 12).Soft(Chalk, 2),
            Trace("M-32-62Q-20-48-26-32").Tube(Main, 7),
            Oval(-60, -62, 10, 5).Soft(Iron).Paired(-44),
            Oval(-44, -54, 14, 18).Soft(Iron),
            Scallop(-44, -71, 12, 7, 7).Soft(Chalk),
            Circle(-50, -56, 3.2).Edged(Ink, White, 1.6).Paired(-44),
        ];
        return
        [
            Flat(0, Rect(0, 0, W, D, 30).Fill(Straw, .55)),
            Rails((0, 0), (W, 0)),
            Rails((0, 0), (0, D)),
            When(
                Lovely,
                Box(20, 84, 16, 56, 0, 34, Straw),
                Put(W * .68, D * .36, 0, sheep.Stretched(-1, 1)),
                Put(W * .36, D * .62, 0, sheep),
                Put(W * .74, D * .76, 0, sheep, .62)
            ),
            Rails((0, D), (W, D)),
            Rails((W, 0), (W, D)),
        ];
    }

    /// <summary>A little gabled house.</summary>
    private Art Hut(Art doorway, Art badge)
    {
        var (eaves, middle) = (H * .62, W / 2);
        Art boards = Trace(Steps(-H, 0, 13).Select(y => $"M0 {y}H{W}")).Stroke(Main.Shade(.9), 1.2);
        Art roof = Extrude(
            [
                (-9, 5 - eaves),
                (-9, -3 - eaves),
                (middle, -H - 6),
                (W + 9, -3 - eaves),
                (W + 9, 5 - eaves),
                (middle, 3 - H),
            ],
            -4,
            D + 6,
            Accent
        );
        return
        [
            Shadow(),
            Extrude(
                [(0, 0), (0, -eaves), (middle, -H), (W, -eaves), (W, 0)],
                0,
                D,
                Main,
                [boards, doorway, When(Lovely, badge.At(middle, -H * .72))]
            ),
            Side(W, Rect(0, -eaves, D, eaves).Clip(Look.Weave(0, -eaves, D, eaves, Look.Contrast, .8))),
            Shabby ? [roof.At(6, 4, 1, 6), Front(D, Plank(W).At(middle, -H * .3, .9, 24))] : roof,
        ];
    }
}
