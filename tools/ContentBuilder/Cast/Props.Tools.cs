/*
 * Supplies the table of tools for garden, workshop and cleaning, each drawn around the right hand
 * at the origin and wrapped by Held, so that All() can offer it by name. Long tools use Pole,
 * which runs mostly down from the hand, while short ones use Handle or Grip, which run mostly up
 * from it. The working end is then fitted to the length that was passed, so a changed length means
 * moving that end as well. The watering can is a ready Puppet from its own method, because it also
 * draws on a second part.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast;

public static partial class Props
{
    /// <summary>
    /// A joint is hidden by the shape that is drawn last over it. The mop's Pole(150) ends where
    /// its strands begin, and the Block there covers 143.5 to 156.5; the broom's pole ends at 128,
    /// under a Block from 124.5 to 135.5. Handle(42) ends at -42, inside the small hammer's head,
    /// which reaches from -53.5 to -38.5. The drill's bit starts at 44, under the chuck that covers
    /// 42 to 54. The tool case hangs below the hand: the top of its handle is at 0, and the ends at
    /// 18 go behind the case, whose upper edge is at 15. The duster's feathers alternate, Rose for
    /// even indexes and Lilac for odd.
    /// </summary>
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
}
