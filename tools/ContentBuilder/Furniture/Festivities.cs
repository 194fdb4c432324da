/*
 * Draws a paddling pool, a pot of pinwheels and a tiered cake, each centred on its own spot. Every
 * method defines small local functions for its repeated parts and then lists them in paint order,
 * which decides what hides what. Sizes follow Radius or Tall in part, but many measures are fixed.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>What events set out on the lawn.</summary>
public sealed class Festivities(Order order) : Joiner(order)
{
    public Art PaddlingPool()
    {
        var (rx, ry) = (Radius - 10, Radius / 2 - 5);
        Art duck =
        [
            Trace("M-20-16Q-10-10 0-14L16-12Q20 4 0 4Q-20 4-20-16Z").Soft(Gold),
            Trace("M17-25l10 3l-10 4Z").Inked(Orange, 1),
            Circle(9, -22, 10).Soft(Gold),
            Circle(12, -24, 1.8).Fill(Ink),
        ];
        Art ball = [Circle(0, 0, 19).Soft(Chalk), Trace("M0-19Q-22 0 0 19Q-4 0 0-19Q22 0 0 19").Inked(Main, 1)];
        Art Ring(double height, Colour colour) => Oval(0, -height, rx, ry).Tube(colour, 17);
        // The rings rise by 13 and are 17 thick, so they overlap without gaps. The water at 27
        // goes in before the top ring at 32, which then covers its edge.
        return Centred(
            Blot(Radius + 14),
            Ring(6, Main),
            Ring(19, Accent),
            Oval(0, -27, rx, ry).Fill(Paint.Downwards(Sky, Water.Lit())),
            Trace("M-52-24q10 7 20 0t20 0M14-8q9 6 18 0t18 0").Stroke(White, 2.5, .8),
            Ring(32, Main),
            Oval(0, -32, rx, ry).Dashed(Chalk, 6, .1, 26),
            duck.At(14, -34),
            ball.At(-rx * .86, ry * .8, 1, 20)
        );
    }

    public Art Pinwheels()
    {
        var sail = Trace("M0 0L-3-36Q22-34 19-15Z");
        Art Pinwheel(double lean, double height, double turn) =>
            [
                Line((0, -20), (lean, -height)).Tube(Wood, 4),
                Each(
                    Enumerable.Range(0, 6),
                    i => sail.Soft(i % 2 == 0 ? Main : Accent).At(lean, -height, 1, turn + 60 * i)
                ),
                Circle(lean, -height, 6).Soft(Chalk),
            ];
        // The sticks all start 20 above the ground, and the pot, 42 high and painted last, hides
        // their lower ends.
        return Centred(
            Blot(44),
            Pinwheel(2, Tall * .86, 0),
            Pinwheel(-42, Tall * .6, 20),
            Pinwheel(42, Tall * .52, 40),
            China(Main, (20, 0), (27, 30), (31, 42))
        );
    }

    /// <summary>A tall cake on a table of its own.</summary>
    public Art CakeStand()
    {
        // Here top is the height of the tier's upper face, and the body hangs 34 below it. The
        // calls depend on this: 118 - 34 clears the plate at 82, and 154 - 34 rests just above
        // 118. Berries fill the front half of the rim, one step for each 10 of radius.
        Art Tier(double top, double radius) =>
            [
                Disc(top, radius, 34, Straw),
                Trace($"M{-radius} {22 - top}A{radius} {radius / 2} 0 0 0 {radius} {22 - top}").Stroke(Main, 5),
                Scallop(0, 2 - top, radius, radius / 2 + 2, (int)(radius / 3)).Inked(Rose.Lit(), 1.4),
                Each(
                    Arc(0, -top, radius - 7, radius / 2 - 4, 0, 180, (int)(radius / 10)),
                    p => Circle(p.X, p.Y, 5).Soft(Berry, 1)
                ),
            ];
        return Centred(
            Blot(Radius),
            Lathe(Wood, (34, 0), (9, 16), (13, 44), (9, 70)),
            Scallop(0, -68, Radius, Radius / 2 + 2, 20).Inked(Chalk),
            Disc(82, Radius - 4, 8, Chalk),
            Tier(118, 54),
            Tier(154, 38),
            Tier(188, 23),
            Fruit(Berry).At(0, -200)
        );
    }
}
