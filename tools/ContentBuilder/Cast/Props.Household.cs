/*
 * Supplies two tables of props, one of things to read or write with and one of things from the
 * house, each row pairing its names with a finished Puppet. All() joins them to the other tables
 * and splits the names, so a row with several names hands the same Puppet to each. Held draws at
 * the right hand, Carried shifts the art to lie between both hands, and AlsoOn adds art on a
 * further part or, on a new Puppet, puts the whole prop somewhere other than the hand. Within a
 * prop the art is listed from back to front, and y grows downwards.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast;

public static partial class Props
{
    /// <summary>
    /// Builds new puppets on each call. A row's names are parted by a single space, since the split
    /// in All() would turn a second space into an empty name. OpenBook and ShutBook give the books
    /// one shape, so only colour, place and extras differ. The pencil is at the right hand at order
    /// 60 while its sheet lies on "prop-l" with lift -1, at 59, so that from the front the pencil
    /// passes over the paper. In the hand of cards, index 1 gets a Soot heart and the others Berry.
    /// Papers are one tilted sheet with a straight one on top.
    /// </summary>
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

    /// <summary>
    /// Parts and orders matter most here. The mixer's bowl has lift 1, order 61, so it hides the
    /// end of the whisk at 60. The fiddlestick's seat uses Draw with Behind and no view: it shows
    /// from both sides at order 2, whereas AlsoOn would raise it to 60 from the front. Its
    /// instrument then stands at 59, between seat and bow. From the back all three share order 2,
    /// and the stable sort keeps them as they were added: bow, seat, instrument. Guitar, pancakes,
    /// ball and branch put nothing on "prop". Pancake k lies at -9 - 6k, so 0 is at -9 and 1 at
    /// -15.
    /// </summary>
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
}
