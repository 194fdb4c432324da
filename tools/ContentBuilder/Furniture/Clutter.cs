/*
 * Draws separate scenes of neglect and repair: a littered floor, stacked crates, a covered seat, a
 * boarded doorway and a cloud of dust. The public methods do not call one another; what they have
 * in common is the order's measures. Each returns its layers in paint order, with what lies behind
 * first, and heights above the floor are negative y. Litter and DustCloud also use Between, so
 * their details vary.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>What years of neglect leave lying about.</summary>
public sealed class Clutter(Order order) : Joiner(order)
{
    [Drawn(Layer.Rug)]
    public Art Litter()
    {
        Art page = [Rect(-14, -18, 28, 36).Inked(Chalk, 1.3), Trace("M-8-9h16M-8-1h16M-8 7h10").Stroke(Dust, 1.5)];
        // Takes a function rather than a picture so that each leaf can pick its own colour; the
        // page, in contrast, is one picture reused. Keeping 20 from the edges presumes that W and
        // D are above 40.
        Art Scattered(int count, Func<Art> thing) =>
            Each(
                Enumerable.Range(0, count),
                _ => thing().At(Between(20, W - 20), Between(20, D - 20), Between(.85, 1.15), Between(0, 360))
            );
        // Adding one gives even the smallest floor some litter. An area of 200 by 150 makes 5,
        // hence 5 stains, 5 pages and 20 leaves.
        var amount = (int)(W * D / 7000) + 1;
        return
        [
            Flat(
                0,
                Scattered(amount, () => Oval(0, 0, 44, 30).Halo(Soil, .55)),
                Scattered(amount * 4, () => Leaflet.Inked(OneOf(Orange, Brass, Oak), 1)),
                Scattered(amount, () => page)
            ),
            Put(
                W * .45,
                D * .5,
                0,
                [
                    Blot(50),
                    Trace("M-44 4Q-30-22-10-20Q4-38 20-20Q38-18 46 4Q0 22-44 4Z").Soft(Linen.Shade(1.2)),
                    Each([-24, 0, 22], x => Leaflet.Inked(Orange, 1).At(x, -2, .9, x * 3 + 20)),
                ]
            ),
            Put(
                W * .8,
                D * .3,
                0,
                Group(Rect(-20, -7, 28, 14, 5).Soft(Fern), Rect(6, -3.5, 16, 7, 2).Soft(Fern)).At(0, -6, 1, -18)
            ),
        ];
    }

    public Art Crates()
    {
        // Front and side share one brace, drawn upwards from the floor line; the thin ink over the
        // side sets it in shade.
        Art Crate(double size)
        {
            var (wood, height) = (Pine, size * .8);
            Art brace =
            [
                Rect(7, 7 - height, size - 14, height - 14).Inked(wood.Shade(.6), 1.3),
                Line((11, -11), (size - 11, 11 - height)).Tube(wood, 5),
            ];
            return
            [
                Box(0, size, 0, size, 0, height, wood),
                Front(size, brace),
                Side(size, brace, Rect(0, -height, size, height).Fill(Ink, .14)),
                Flat(
                    height,
                    Trace($"M{size / 3} 1V{size - 1}M{size * 2 / 3} 1V{size - 1}").Stroke(wood.Shade(1.4), 1.4)
                ),
            ];
        }
        // Leaves room for the small crate alongside: with W at 100 and enough depth, large is 58
        // and the small one runs from 62 to about 100. The upper crate is put at large * .8, which
        // must stay equal to the height that Crate gives the large one.
        var large = Math.Min(D, W * .58);
        return
        [
            Shadow(),
            Crate(large),
            Put(8, 8, large * .8, Crate(large * .7)),
            Put(large + 4, D - large * .66, 0, Crate(large * .66)),
        ];
    }

    /// <summary>A seat under a dust sheet.</summary>
    public Art DustSheet()
    {
        var sheet = Trace(
            "M-10-126C6-142 24-138 40-128L100-96C112-88 108-70 112-50C116-30 120 20 132 58Q116 74 100 70Q84 92 60 90Q44 112 20 108"
                + "Q2 128-18 114Q-40 116-54 98Q-78 96-90 78Q-110 76-122 58C-110 30-112-10-106-36C-100-56-60-72-26-84C-22-100-20-116-10-126Z"
        );
        Art folds =
        [
            Trace("M112-50C80-20 40 0 6 22C-2 60 0 90-4 124L140 90Z").Fill(Cream.Shade(.9)),
            Trace("M-24-80C0-56 40-40 78-30L24-4C-10-10-40-26-62-46Z").Fill(Cream.Shade(.8)),
            Trace("M-62-46C-70-20-66 0-50 8L-10 28C-4 10 8 0 24-4C-10-10-40-26-62-46Z").Fill(White),
            Trace(
                    "M-100-24Q-96 30-90 76M-56 12Q-60 60-54 96M-12 34Q-20 80-18 112M26 22Q18 70 22 106M62 2Q62 50 60 88M96-26Q100 30 100 68M8-118Q0-90 10-62M60-104Q56-76 62-42"
                )
                .Stroke(Linen.Shade(1.5), 2.4),
            Oval(-30, 60, 30, 20).Halo(Soil, .3),
        ];
        // The outline is stroked last so that the folds cannot cover it. It is fitted to the width
        // alone, at full size when W is 114, and a negative factor mirrors it for a turned order.
        return
        [
            Shadow(),
            Group(sheet.Fill(Paint.Downwards(White, Cream)), sheet.Clip(folds), sheet.Stroke(Ink, 2.2))
                .Stretched(Order.Turned ? -W / 114 : W / 114, 1),
        ];
    }

    /// <summary>Planks nailed across a doorway.</summary>
    [Drawn(Layer.Airy)]
    public Art Barricade() =>
        [
            Box(0, 9, 0, 9, 0, H, Oak),
            Box(W - 9, W, 0, 9, 0, H, Oak),
            Front(
                9,
                Plank(W + 16).At(W / 2, -H * .3, 1, 8),
                Plank(W + 16).At(W / 2, -H * .72, 1, -9),
                Cobweb().At(9, -H * .58, .4)
            ),
        ];

    /// <summary>Hides a change while the work is done.</summary>
    public Art DustCloud()
    {
        var (reach, height) = ((W + D) * .5, Math.Min(Tall, 200));
        // Both arcs end one step short of a full turn, so no two shapes share a place: puffs come
        // every 40 degrees up to 230, stars every 72 up to 228.
        return Centred(
            Each(
                Arc(0, -height * .45, reach * .62, height * .42, -90, 230, 8),
                p => Scallop(p.X, p.Y, reach * .36, reach * .3, 8).Edged(Paint.Soft(Cream), Linen.Shade(), 2)
            ),
            Scallop(0, -height * .45, reach * .66, height * .44, 11).Fill(Chalk),
            Each(
                Arc(0, -height * .45, reach * .6, height * .4, -60, 228, 4),
                p => Star.Inked(Gold).At(p.X, p.Y, Between(1.2, 2), Between(0, 70))
            )
        );
    }
}
