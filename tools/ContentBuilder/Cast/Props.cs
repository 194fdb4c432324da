using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast;

/// <summary>
/// What the cast holds, upright, with the right hand at the origin. What takes both hands lies to the left of it; the
/// left hand is then 64 away.
/// </summary>
public static class Props
{
    private const int InFront = 60;
    private const int Behind = 2;

    public static IEnumerable<(string Name, Puppet Prop)> All() =>
        from row in Tools().Concat(Reading()).Concat(Household()).Concat(Presents())
        from name in row.Names.Split(' ')
        select (name, row.Prop);

    private static (string Names, Puppet Prop)[] Tools() =>
        [
            (
                "broom",
                Held(
                    Pole(),
                    Cel(
                        "M-10 124C-20 146-30 166-36 186L-22 183L-16 191L-5 185L4 192L13 185L23 189L27 182L36 184C30 164 20 146 10 124Z",
                        Straw,
                        5,
                        Trace("M-6 140L-18 182M0 140V184M6 140L18 182").Stroke(Brass.Shade(), 1.6)
                    ),
                    Block(0, 130, 28, 11, Berry)
                )
            ),
            (
                "mop",
                Held(
                    Pole(150),
                    Trace(
                            "M0 150Q-26 160-34 184M0 150Q-12 168-16 188M0 150V190M0 150Q14 168 17 188M0 150Q28 160 35 183"
                        )
                        .Tube(Chalk, 9),
                    Block(0, 150, 26, 13, Sky)
                )
            ),
            (
                "rake gardenworkerRake",
                Held(
                    Pole(166),
                    Trace(Spread(-32, 32, 6).Select(x => $"M{x} 168v19")).Tube(Steel, 3.5),
                    Block(0, 168, 76, 9, Fern)
                )
            ),
            (
                "grandpaShovel",
                Held(
                    Pole(120),
                    Trace("M-13-70h26").Tube(Pine, 8),
                    Cel("M-22 116H22V150Q18 170 0 178Q-18 170-22 150Z", Steel)
                )
            ),
            (
                "net",
                Held(
                    Trace("M0 40V-100").Tube(Pine, 6),
                    Trace("M-4-156C-84-150-76-104-4-100Z").Cel(Chalk, 3, Gingham(Sky, 9).At(0, -60)),
                    Oval(0, -128, 16, 30).Tube(Berry, 4)
                )
            ),
            ("shovel", Held(Grip(Fern), Cel("M-13-24H13Q16-52 0-68Q-16-52-13-24Z", Steel, 3))),
            ("hammer", Held(Handle(56), Cel("M-24-58Q-12-72 8-70H24V-50H-6Q-14-58-24-58Z", Steel, 3))),
            ("smallHammer", Held(Handle(42), Block(2, -46, 32, 15, Brass))),
            ("screwdriver", Held(Trace("M0-20V-60").Tube(Steel, 4), Grip(Berry))),
            ("mount", Held(Trace("M0 20V-66Q0-86 20-78").Tube(Berry, 7))),
            (
                "drill",
                Held(
                    Trace("M44-30H78").Tube(Steel, 4),
                    Grip(Iron),
                    Block(14, -30, 62, 28, Gold),
                    Block(48, -30, 12, 17, Iron)
                )
            ),
            ("knife", Held(Cel("M-5-20V-76Q18-56 15-20Z", Steel, 2), Grip(Walnut))),
            ("brush", Held(Brush(22, Sky))),
            ("brushSquare", Held(Brush(38, Cream))),
            ("fireplaceBrush", Held(Trace("M0 16V-56").Tube(Brass, 5), Scallop(0, -72, 14, 22, 11).Cel(Iron, 3))),
            (
                "dustCleaner",
                Held(
                    Handle(40),
                    Each(Spread(-36, 36, 5), (a, i) => Leaflet.Soft(i % 2 == 0 ? Rose : Lilac, .7).At(0, -36, 2.3, a))
                )
            ),
            ("platen", Held(Trace("M0-20V-40H30V-62H20").Tube(Steel, 3), Grip(Berry), Block(-3, -62, 56, 22, Mint))),
            (
                "rag ragGrandpa",
                Held(Cel("M-18-20Q4-28 24-18Q20 4 28 26Q8 20-4 32Q-20 10-18-20Z", Gold, 3, Gingham(Berry, 12)))
            ),
            ("doily", Held(Scallop(6, -4, 24, 24, 10).Cel(Chalk, 2), Circle(6, -4, 16).Dashed(Dust, 2, 2, 4))),
            (
                "spray",
                Held(
                    Trace("M30-40l22-10M32-35h26M30-30l22 9").Dashed(Water, 3, 3, 6),
                    Block(2, 0, 28, 48, Teal),
                    Cel("M-8-24V-42H22V-32H10L15-20L6-24Z", Chalk, 1)
                )
            ),
            (
                "toolCase",
                Held(
                    Trace("M-16 18V0H16V18").Tube(Iron, 5),
                    Block(0, 38, 84, 46, Berry),
                    Trace("M-42 32H42").Stroke(Berry.Outline),
                    Block(0, 34, 13, 13, Steel)
                )
            ),
            ("wateringCan", WateringCan()),
        ];

    private static (string Names, Puppet Prop)[] Reading() =>
        [
            ("book bookOpen", Carried(OpenBook(Berry))),
            ("yellowBook", Carried(OpenBook(Gold))),
            ("photoAlbum", Carried(OpenBook(Plum), Heart.Inked(Rose).At(19, 0))),
            ("girlBookSmall", Held(ShutBook(Sky).At(6, -18, .75))),
            ("greenBook", Carried(ShutBook(Fern))),
            ("cookBook", Carried(ShutBook(Orange))),
            ("catownerBook", Carried(ShutBook(Lilac))),
            (
                "newspaper girlNewspaper",
                Carried(
                    Cel("M-46-38L0-32L46-38V26L0 32L-46 26Z", Chalk, 2),
                    Trace("M0-32V32M-38-8l30 4M-38 2l30 4M-38 12l30 4M8 8l30-4M8 18l30-4").Stroke(Dust),
                    Trace("M-37-24l28 4").Stroke(Iron, 7),
                    Block(23, -15, 28, 22, Sky)
                )
            ),
            ("letter", Carried(Sheet(), Heart.Fill(Berry).At(14, 20, .7))),
            ("papers", Carried(Sheet().At(-3, -2, 1, -9), Sheet())),
            (
                "map",
                Carried(
                    Cel(
                        "M-44-30L-15-24L15-30L44-24V28L15 22L-15 28L-44 22Z",
                        Stone,
                        3,
                        [
                            Oval(-22, -8, 16, 11).Fill(Leaf),
                            Trace("M-30 14Q0 20 2 0T26-8").Dashed(Oak, 2.4, 4, 5),
                            Trace("M24-16l10 10m0-10l-10 10").Stroke(Berry, 3.4),
                        ]
                    )
                )
            ),
            ("photo", Held(Framed(Chalk).At(10, -26, .72))),
            (
                "pencil",
                Held(Trace("M14-26L-8 14").Tube(Gold, 5), Trace("M-8 14l-4 7").Stroke(Ink, 3))
                    .AlsoOn("prop-l", Sheet().At(22, -14, .9), -1)
            ),
            (
                "cards grannycards mariecards shantiCards",
                Held(
                    Each(
                        Spread(-28, 28, 3),
                        (a, i) =>
                            Group(Block(0, -28, 26, 38, Chalk), Heart.Fill(i == 1 ? Soot : Berry).At(0, -32, .8))
                                .At(0, 0, 1, a)
                    )
                )
            ),
        ];

    private static (string Names, Puppet Prop)[] Household() =>
        [
            (
                "teaCup cupOfTea",
                Held(
                        Group(
                                Oval(16, -2, 7, 7).Tube(Chalk, 3),
                                Cel("M-17-14H17C17 16-17 16-17-14Z", Chalk, 3, Trace("M-17-5H17").Stroke(Sky, 5)),
                                Oval(0, -14, 17, 4.5).Inked(Oak),
                                Trace("M-4-24q-6-6 0-12M6-24q-6-6 0-12").Stroke(White, 2.6, .8)
                            )
                            .At(-24, -4)
                    )
                    .AlsoOn("prop-l", Oval(8, -10, 24, 7).Cel(Chalk, 2))
            ),
            ("phone", Held(Block(-4, -16, 24, 44, Teal), Circle(-9, -30, 3).Inked(Iron))),
            ("cookie", Held(Circle(6, -18, 14).Cel(Pine, 2), Trace("M1-23h.1M11-21h.1M6-12h.1").Stroke(Soil, 4))),
            ("spoon tableSpoon", Held(Trace("M12 4L-24-8").Tube(Steel, 4), Oval(-33, -10, 12, 7).Soft(Steel))),
            (
                "mixer",
                Held(Trace("M0-14V14").Tube(Berry, 8), Trace("M0 14C-20 50 20 50 0 14V42").Stroke(Iron))
                    .AlsoOn(
                        "prop-l",
                        [Cel("M-8-18H70C68 28-6 28-8-18Z", Sky, 4, Dots(White, 16)), Oval(31, -18, 39, 7).Inked(Cream)],
                        1
                    )
            ),
            (
                "salver",
                Carried(
                    Oval(0, 10, 54, 10).Cel(Steel, 2),
                    Cel("M-30 8V-16Q0-28 30-16V8Q0 16-30 8Z", Pine, 3, Scallop(0, -20, 34, 12, 12).Inked(Rose)),
                    Circle(0, -28, 6).Soft(Berry)
                )
            ),
            (
                "plate",
                Carried(Circle(0, 0, 33).Cel(Chalk, 3), Circle(0, 0, 25).Dashed(Navy, 4, 5, 6), Blossom(Sky, 13))
            ),
            (
                "soupPot",
                Carried(
                    Cel("M-34-18H34V16Q34 28 20 28H-20Q-34 28-34 16Z", Berry, 5, Dots(Chalk, 18, 3.4)),
                    Circle(0, -34, 5).Soft(Iron),
                    Cel("M-38-18Q0-44 38-18Z", Steel, 2)
                )
            ),
            (
                "clock",
                Carried(
                    Circle(-18, -27, 11).Soft(Gold).Paired(),
                    Circle(0, 0, 31).Cel(Berry, 3),
                    Circle(0, 0, 23).Inked(Chalk),
                    Trace("M0-16V0L11 6").Stroke(Ink, 3)
                )
            ),
            (
                "vinyl",
                Carried(
                    Circle(0, 0, 34).Inked(Soot),
                    Circle(0, 0, 25).Stroke(Iron, 1.4),
                    Circle(0, 0, 12).Inked(Berry),
                    Circle(0, 0, 2).Fill(Cream)
                )
            ),
            (
                "photocamera",
                Carried(
                    Block(-14, -12, 18, 12, Steel),
                    Block(0, 8, 64, 40, Walnut),
                    Circle(2, 8, 16).Soft(Steel),
                    Circle(2, 8, 10).Soft(Navy),
                    Circle(-1, 5, 3).Fill(White)
                )
            ),
            ("grannyDress", Carried(Dress(Berry))),
            ("aliceDress", Carried(Dress(Rose))),
            (
                "toyPink",
                Held(
                    Trace("M0 8L40-56").Tube(Pine, 3.5),
                    Trace("M40-56Q58-30 56 10").Stroke(Ink, 1.4),
                    Each(Spread(150, 210, 3), a => Leaflet.Soft(Rose, 1).At(56, 10, 1.3, a))
                )
            ),
            ("toyYellow", Held(Ball(Gold).At(4, -14))),
            (
                "guitar",
                new Puppet().AlsoOn("torso", Fiddle(Pine, Circle(0, -14, 11).Inked(Soot)).At(-12, -26, .92, 66))
            ),
            (
                "fiddlestick",
                Held(Trace("M8 0L-92-4").Tube(Walnut, 3), Trace("M4 6L-90 1").Stroke(Cream))
                    .Draw(
                        "hips",
                        Behind,
                        [
                            Trace("M-30 24L-40 112M-6 24V122M22 24L30 104").Tube(Walnut, 8),
                            Oval(-6, 18, 44, 16).Cel(Berry),
                        ]
                    )
                    .AlsoOn(
                        "hips",
                        [
                            Trace("M22 70v42").Tube(Steel, 3),
                            Fiddle(Oak, Trace("M-17-10q-6 12 0 24M17-10q6 12 0 24").Stroke(Soot, 2.6))
                                .At(14, 22, 1.3, -14),
                        ],
                        -1
                    )
            ),
            (
                "pancakes",
                new Puppet().AlsoOn(
                    "ground",
                    [
                        Oval(8, -4, 36, 11).Cel(Chalk, 2),
                        Each(Steps(0, 3, 1), k => Oval(8, -9 - 6 * k, 25, 8).Cel(Straw, 2)),
                        Block(8, -25, 12, 6, Glow),
                    ]
                )
            ),
            ("ball", new Puppet().AlsoOn("mouth", Ball(Berry).At(0, 8))),
            (
                "branch",
                new Puppet().AlsoOn(
                    "mouth",
                    [Trace("M-48 8L50 0M26 2l16 14").Tube(Oak, 7), Leaflet.Soft(Leaf).At(48, 0, 1, 50)]
                )
            ),
        ];

    private static (string Names, Puppet Prop)[] Presents() =>
        [
            ("giftbox", Carried(Gift(Teal, Gold))),
            ("friedrichGiftBox", Carried(Gift(Plum, Cream))),
            (
                "box",
                Carried(
                    Each(
                        Spread(-20, 20, 3),
                        (x, i) => Group(Leaflet.Soft(Leaf).At(0, 18, 1.2, 30), Blossom(Assorted[i], 13)).At(x, -24)
                    ),
                    Block(0, 8, 68, 38, Pine),
                    Trace("M-34 8H34").Stroke(Pine.Outline, 1.6)
                )
            ),
            (
                "craftBag",
                Carried(
                    Trace("M-13-22C-13-48 13-48 13-22").Tube(Oak, 3),
                    Cel("M-27-24H27L32 32H-32Z", Straw),
                    Heart.Inked(Berry).At(0, 6, 1.4)
                )
            ),
            (
                "game",
                Carried(
                    Block(0, 4, 72, 50, Cream),
                    Each(Grid((-30, -16), (24, 24), 20, 10, staggered: true), p => Rect(p.X, p.Y, 10, 10).Fill(Walnut))
                )
            ),
            (
                "musicBox",
                Carried(
                    Block(0, -20, 56, 30, Walnut),
                    Block(0, -19, 44, 18, Sky),
                    Block(0, 10, 66, 32, Oak),
                    Heart.Inked(Gold).At(0, 11)
                )
            ),
            ("mayorpaint", Carried(Framed(Gold).At(0, -4, 1.15))),
            (
                "neighborBouquett",
                Held(
                    Cel("M0 22L-26-38H26Z", Cream, 3),
                    Each(Spread(-60, 60, 4), a => Leaflet.Soft(Leaf, 1).At(0, -38, 1.8, a)),
                    Each<Point>(
                        [(-19, -46), (19, -46), (0, -62), (0, -40)],
                        (p, i) => Blossom(i < 2 ? Berry : Rose, 15).At(p.X, p.Y)
                    )
                )
            ),
            (
                "championCup",
                Carried(
                    Oval(-24, -22, 12, 13).Tube(Gold, 4).Paired(),
                    Cel("M-26-42H26C26-8 12 0 5 2V18H-5V2C-12 0-26-8-26-42Z", Gold),
                    Star.Fill(Chalk).At(0, -22),
                    Block(0, 22, 44, 14, Walnut)
                )
            ),
            (
                "lamp",
                Carried(
                    Trace("M0-14V20").Tube(Brass, 6),
                    Oval(0, 22, 26, 8).Soft(Brass),
                    Cel("M-16-52H16L32-12Q0-2-32-12Z", Glow, 4),
                    Trace("M-30-11Q0-1 30-11").Dashed(Berry, 5, 1, 7)
                )
            ),
            (
                "elephantStatue",
                Carried(
                    Trace("M-16 4V22M10 4V22").Tube(Mint, 11),
                    Oval(-5, -4, 25, 19).Cel(Mint, 3),
                    Trace("M26-14Q44-4 42-30").Tube(Mint, 7),
                    Circle(19, -16, 15).Cel(Mint, 2),
                    Oval(8, -14, 9, 13).Soft(Mint),
                    Circle(24, -19, 2).Fill(Ink)
                )
            ),
            (
                "paddlestick",
                Held(
                    Trace("M0 14V-24").Tube(Walnut, 7),
                    Circle(0, -44, 20).Fill(Water, .4),
                    Circle(0, -44, 20).Tube(Brass, 4),
                    Trace("M-11-48q3-8 11-8").Stroke(White, 3)
                )
            ),
        ];

    /// <param name="lift">Orders it against what the right hand holds.</param>
    private static Puppet AlsoOn(this Puppet prop, string part, Art art, int lift = 0) =>
        prop.Draw(part, InFront + lift, art, Puppet.Front).Draw(part, Behind, art, Puppet.Back);

    private static Puppet Held(params ReadOnlySpan<Art> layers) => new Puppet().AlsoOn("prop", Group(layers));

    private static Puppet Carried(params ReadOnlySpan<Art> layers) => Held(Group(layers).At(-32, -14));

    private static Art Block(double x, double y, double width, double height, Colour c) =>
        Rect(x - width / 2, y - height / 2, width, height, 4).Edged(Paint.Soft(c), c.Edge(), 2);

    private static Art Pole(double length = 128) => Trace($"M0-70V{length}").Tube(Pine, 7);

    private static Art Handle(double length) => Trace($"M0 16V{-length}").Tube(Pine, 7);

    private static Art Grip(Colour c) => Trace("M0 14V-22").Tube(c, 10);

    private static Art Ball(Colour c) => Circle(0, 0, 15).Cel(c, 3, Trace("M-15-4Q0 8 15-4").Stroke(Chalk, 4));

    private static Art Brush(double width, Colour paint) =>
        [
            Handle(28),
            Block(0, -48, width, 28, Straw),
            Block(0, -59, width + 2, 13, paint),
            Block(0, -33, width + 2, 10, Steel),
        ];

    private static Art Sheet() =>
        [Block(0, -4, 56, 66, Chalk), Trace("M-19-24h38M-19-13h38M-19-2h38M-19 9h22").Stroke(Dust)];

    private static Art OpenBook(Colour c) =>
        [
            Cel("M-35-31Q-14-36 0-24Q14-36 35-31V10H-35Z", Chalk, 1),
            Cel("M-39-25L0-18L39-25V22L0 29L-39 22Z", c, 3),
            Trace("M0-18V29").Stroke(c.Outline),
            Trace("M-30-10l20 4M-30-2l14 3").Stroke(Cream, 2.6),
        ];

    private static Art ShutBook(Colour c) =>
        [
            Block(3, 0, 52, 60, Chalk),
            Block(0, -3, 54, 62, c),
            Trace("M-19-34V28").Stroke(c.Outline, 1.6),
            Star.Fill(Cream).At(4, -6, 1.2),
        ];

    private static Art Framed(Colour frame) =>
        [
            Block(0, 0, 66, 56, frame),
            Block(0, 0, 52, 42, Sky),
            Trace("M-25 20V8Q-10-6 4 8Q16 0 25 6V20Z").Fill(Leaf),
            Circle(12, -9, 6).Fill(Glow),
        ];

    private static Art Gift(Colour paper, Colour ribbon) =>
        [
            Block(0, 6, 60, 46, paper),
            Block(0, -16, 68, 15, paper.Lit(.5)),
            Block(0, 3, 12, 53, ribbon),
            Bow(ribbon).At(0, -30),
        ];

    private static Art Dress(Colour c) =>
        [
            Cel(
                "M-36 4L-14-4Q0 8 14-4L36 4L32 24L22 22L19 50Q40 80 48 128Q0 144-48 128Q-40 80-19 50L-22 22L-32 24Z",
                c,
                6,
                Dots(Chalk).At(0, 30)
            ),
            Trace("M-18 50H18").Tube(Chalk, 5),
        ];

    private static Art Fiddle(Colour wood, Art holes) =>
        [
            Cel("M0-50C34-50 32-22 22-10C46 4 44 46 0 46C-44 46-46 4-22-10C-32-22-34-50 0-50Z", wood, 5),
            holes,
            Block(0, -70, 10, 90, Soil),
            Block(0, -120, 15, 22, wood),
            Block(0, 22, 24, 7, Soil),
            Trace("M-2-112V22M2-112V22").Stroke(Cream, .9),
        ];

    private static Puppet WateringCan() =>
        Held(
                Trace("M-16 22C-26-10 22-10 18 20").Tube(Teal, 5),
                Trace("M22 48L62 22").Tube(Teal, 8),
                Oval(0, 0, 6, 12).Soft(Gold).At(66, 19, 1, -32),
                Cel("M-23 16H25L29 60Q0 68-27 60Z", Teal),
                Blossom(Chalk, 11).At(0, 40)
            )
            .AlsoOn(
                "spill",
                Trace("M76 10Q112 2 134 34M77 17Q104 16 120 48M76 24Q96 28 106 60").Dashed(Water, 4, 5, 9)
            );
}
