/*
 * Draws tables, a tea trolley and a fitted tablecloth from the order's measurements, profile and
 * look. Parts are listed from back to front, and supports run up into the boards drawn after them,
 * so their ends are hidden. Table and Tablecloth are separate drawings that meet only through
 * equal W, D and H: the cloth lies at the table's top height and reaches 1 beyond its edges.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>Tables, and the cloths that go on them.</summary>
public sealed class Tables(Order order) : Joiner(order)
{
    /// <summary>A round table under a mat. Form 1 is laid for tea.</summary>
    public Art RoundTable()
    {
        var (r, top) = (Radius, Tall);
        // The mat is about half as high as it is wide, to lie flat in the view. It serves both as
        // a filled shape and as the clip for the weave, whose rectangle is wider.
        var mat = Profile is Profile.Square or Profile.Gable
            ? Diamond(0, -top, r * .86, r * .43)
            : Scallop(0, -top, r * .66, r * .32, 16);
        var cloth = Look.Pattern == Pattern.Plain ? Cream : Main.Lit(.6);
        // The pedestal's pairs are radius and height. With a top of 50 it widens to 13 at 27.5 and
        // ends at 44, inside the table top, which is 9 thick and drawn over it. Other profiles get
        // three legs.
        Art support = Profile is Profile.Shell or Profile.Carved
            ? [Disc(6, r * .42, 6, Wood), Lathe(Wood, (12, 7), (6, top * .3), (13, top * .55), (7, top - 6))]
            : Each([(-.62, 2), (.62, 2), new Point(0, r * .32)], p => Leg(H - 4, Wood).At(p.X * r, p.Y));
        Art table =
        [
            support,
            Disc(top, r, 9, Wood.Lit(.4)),
            Shabby
                ? [Stain(r * .3).At(-r * .2, -top), Crack().At(r * .3, -top - r * .3)]
                :
                [
                    mat.Edged(cloth, cloth.Shade(1.4), 1.2),
                    mat.Clip(Look.Weave(-r, -top - r / 2, r * 2, r, Look.Contrast, .6)),
                ],
            When(
                Form == 1 && Lovely,
                Teapot(Accent).At(-2, -top - 4),
                Cup(Chalk).At(-r * .5, 6 - top),
                Cup(Chalk).At(r * .42, 10 - top)
            ),
        ];
        // The blot stays outside the tilted group, so a shabby table leans by 6 while its shadow
        // remains flat on the floor.
        return Centred(Blot(r * 1.2, .28), table.At(0, 0, 1, Shabby ? 6 : 0));
    }

    /// <summary>
    /// One drawer is drawn for each full 70 of width, centred on its point by the - 18. A W of 160
    /// gives two, at 32 and 128; below 70 the count is 0. The legs end at H - 12, within the apron.
    /// </summary>
    public Art Table() =>
        [
            Shadow(),
            Legs(H - 12, Wood, 10),
            Box(6, W - 6, 6, D - 6, H - 18, H - 6, Wood),
            Front(
                D - 6,
                Each(Spread(W * .2, W * .8, (int)(W / 70)), x => Drawer(x - 18, 8 - H, 36, 9, Main.Mix(Wood, .3)))
            ),
            Box(0, W, 0, D, H - 6, H, Wood.Lit(.4)),
            Flat(
                H,
                Profile is Profile.Camel or Profile.Square
                    ? Trace(Spread(D / 4, D * .75, 3).Select(b => $"M2 {b}H{W - 2}")).Stroke(Wood, 1.2)
                    : Rect(9, 9, W - 18, D - 18, 8).Stroke(Wood, 3),
                When(
                    Shabby,
                    Stain(D / 4).At(W * .3, D / 2),
                    Crack().At(W * .6, 4, 1.6),
                    Polygon((W, D * .3), (W - 34, D * .45), (W - 16, D * .55), (W - 40, D * .7), (W, D * .8)).Fill(Soot)
                )
            ),
        ];

    /// <summary>A cloth over a <see cref="Table"/> of the same size.</summary>
    public Art Tablecloth()
    {
        const double Drop = 20;
        // The cloth stays light whatever the main colour: a bright Main is the cloth itself, while
        // a darker one becomes the thread on Chalk.
        var (cloth, thread) = Main.Brightness > .8 ? (Main, Accent) : (Chalk, Main);
        // The outline comes last to cover the weave's cut edge. It uses the cloth's outline rather
        // than the tone's, so the shaded falls and the top match.
        Art Woven(Shape shape, Colour tone, double y, double width, double height) =>
            [
                shape.Fill(tone),
                shape.Clip(Look.Weave(-2, y, width + 4, height, thread)),
                shape.Stroke(cloth.Outline, 1.4),
            ];
        Art Fall(double length, Colour tone)
        {
            // Scallops are about 20 wide and adjusted to fit exactly: a length of 162 gives 8 of
            // 20.25. The length must be above 10, or the count rounds to 0.
            var lobes = Math.Round(length / 20);
            // The path has already gone right and down, so the hem runs back leftwards with
            // negative steps that add up to -length. Each scallop dips 5.5, half its control
            // point's 11, which the weave's height of Drop + 8 still covers.
            var hem =
                Profile is Profile.Square
                    ? $"h{-length}"
                    : string.Concat(Steps(0, lobes, 1).Select(_ => $"q{-length / lobes / 2} 11 {-length / lobes} 0"));
            return
            [
                Woven(Trace($"M-1 {-H}h{length}v{Drop}{hem}Z"), tone, -H, length, Drop + 8),
                Trace($"M1 {Drop - H - 4}h{length - 4}").Stroke(thread, 3),
            ];
        }
        return
        [
            Side(W + 1, Fall(D + 2, cloth.Shade(.8))),
            Front(D + 1, Fall(W + 2, cloth.Shade(.2))),
            Flat(
                H,
                Woven(Rect(-1, -1, W + 2, D + 2), cloth, -2, W, D + 4),
                Rect(-1, D * .34, W + 2, D * .32).Fill(thread, .85)
            ),
        ];
    }

    public Art TeaTrolley()
    {
        // Each post ends at H - 4, inside the top board. The wheel's centre is as high as its
        // radius, 9, so that it touches the floor.
        Art Post(double a, double b) =>
            [
                Line(P(a, b, 10), P(a, b, H - 4)).Tube(Trim, 3.5),
                Front(b, Circle(a, -9, 9).Inked(Wood), Circle(a, -9, 3).Inked(Trim, 1)),
            ];
        // The back posts come before the shelf and crockery and the front posts after, so the
        // crockery stands between them. It is put at 28, the shelf's upper face.
        return
        [
            Shadow(),
            Post(5, 4),
            Post(W - 5, 4),
            Box(2, W - 2, 2, D - 2, 24, 28, Wood),
            Put(W * .36, D * .6, 28, [Each([3.0, 7, 11], y => Disc(y, 17, 2, Chalk))]),
            Put(W * .72, D * .6, 28, China(Accent, (10, 0), (12, 22))),
            Post(5, D - 3),
            Post(W - 5, D - 3),
            Box(0, W, 0, D, H - 5, H, Wood),
            Flat(
                H,
                Rect(5, 5, W - 10, D - 10, 4).Fill(Main.Lit(.6)),
                Rect(5, 5, W - 10, D - 10).Clip(Look.Weave(0, 0, W, D, Look.Contrast, .6))
            ),
            Line(P(0, 4, H), P(-10, 4, H + 14), P(-10, D - 4, H + 14), P(0, D - 4, H)).Tube(Trim, 3.5),
        ];
    }
}
