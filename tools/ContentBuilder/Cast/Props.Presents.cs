/*
 * Supplies the table of presents, ornaments and keepsakes that the cast can hold, as rows of a
 * name and a finished Puppet that All() appends after the other tables. Nearly all are Carried,
 * which centres them between the hands; the bouquet and the paddlestick go through Held and stay
 * at the right hand. Shapes are listed from back to front, and many rows depend on a later shape
 * hiding the loose ends of an earlier one.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast;

public static partial class Props
{
    /// <summary>
    /// Keep the order of shapes when changing a row. In "box" the leaves start at -24 + 18 = -6,
    /// and the Block drawn after them reaches from -11 to 27, so it covers their lower ends. In
    /// "musicBox" the lid ends at -5 and the lower Block begins at -6, which closes the gap between
    /// them. The cup's handles come before its bowl for the same reason. The bouquet names Point
    /// for Each because bare tuples would have no X and Y; its first two flowers are Berry, the
    /// later two Rose and in front. Assorted needs an entry for each index that the flowers in
    /// "box" reach.
    /// </summary>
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
}
