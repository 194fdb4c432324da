/*
 * Builds cupboards, chests and shelves out of boxes, fronts and extruded outlines. Bookcase,
 * Wardrobe and Pantry pass their front to TallCase, which adds the body and crown, while Dresser,
 * Counter and Sink stand on Carcass. Front art has y 0 at the foot and runs negative upwards,
 * whereas boxes take positive heights, so the same level appears with either sign. Parts are
 * painted in listed order, so what stands nearer must come later.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>Furniture with doors, drawers and shelves.</summary>
public sealed class Cabinets(Order order) : Joiner(order)
{
    private const double Worktop = 7;

    /// <summary>Kitchen fittings are painted in the look's main colour.</summary>
    private Colour Painted => Main;

    /// <summary>
    /// Niches stand 44 apart and are 38 high, which leaves 6 for the boards between. They are
    /// measured from the floor and not from H: the top one reaches 198, so H must exceed 222 for
    /// TallCase's body to hold it. Two rows of books stop short to leave room for the ornaments.
    /// </summary>
    public Art Bookcase() =>
        TallCase(
            Wood,
            [
                Niche(
                    10,
                    W - 10,
                    -72,
                    38,
                    Wood,
                    [
                        Books(14, W - 42, -72),
                        When(
                            Lovely,
                            Trace("M-6 0C-16-12-8-20-5-24V-30H5V-24C8-20 16-12 6 0Z").Soft(Accent, 1.3).At(W - 26, -72)
                        ),
                    ]
                ),
                Niche(
                    10,
                    W - 10,
                    -116,
                    38,
                    Wood,
                    [
                        Books(46, W - 10, -116),
                        When(Lovely, Circle(28, -128, 11).Soft(Trim), WallDecor.Dial(8).At(28, -128)),
                    ]
                ),
                Niche(10, W - 10, -160, 38, Wood, Books(14, W - 12, -160)),
                Doors(9, W - 9, -60, 46, Wood),
            ]
        );

    /// <summary>
    /// The doors end at -44 whatever H is, just above the drawer at -39. Insets repeat at the width
    /// of a bay of about 50: with W 116 they start at 8 and 58.
    /// </summary>
    public Art Wardrobe() =>
        TallCase(
            Wood,
            [
                Doors(8, W - 8, 32 - H, H - 76, Wood),
                When(Lovely, Each(Steps(8, W - 9, (W - 16) / Math.Round((W - 16) / 50)), Inset)),
                Drawer(9, -39, W - 18, 24, Wood),
            ]
        );

    /// <summary>
    /// The rack's back starts at 80, below the worktop at 84, and the carcass is painted over it,
    /// so no gap shows. The china stands in front of the rack, which is 26 deep.
    /// </summary>
    public Art Dresser() =>
        [
            Shadow(),
            Extrude(
                Crested(4, W - 4, 80, H, 16),
                0,
                26,
                Painted,
                [Each([-122, -164], Rack), When(Shabby, Cobweb().At(12, -196, .6))]
            ),
            Carcass(84, Painted, Wood),
            When(
                Lovely,
                Put(W * .24, 38, 84, China(Accent, (9, 0), (14, 12), (8, 28), (11, 34)), .9),
                Put(W * .7, 40, 84, Cup(Accent)),
                Put(W * .84, 40, 84, Cup(Cream))
            ),
        ];

    public Art Pantry() =>
        TallCase(
            Painted,
            [
                Each([-98, -136, -174], y => Niche(9, W - 9, y, 32, Painted, Preserves(14, W - 14, y))),
                Doors(8, W - 8, -86, 72, Painted),
            ]
        );

    /// <summary>A chest of drawers of any size, down to a bedside table.</summary>
    public Art Drawers()
    {
        // Rows are about 22 high and share the space exactly: H 90 gives three of 22, H 55 one of
        // 31. For H from 24 to 35 there are no rows, and Steps then yields nothing. A further row
        // would start at -16, so the loop's end at -17 shuts it out.
        var rows = (int)Math.Round((H - 24) / 22);
        var row = (H - 24) / rows;
        Art Row(double y, int index)
        {
            // The bottom drawer of a shabby chest hangs askew over the dark hole it has left.
            var drawer = Drawer(6, y, W - 12, row - 3, Profile == Profile.Square ? Wood : Main.Mix(Cream, .3));
            return Shabby && index == rows - 1
                ? [Rect(6, y, W - 12, row - 3).Fill(Soot), drawer.At(-4, 8, 1, 4)]
                : drawer;
        }
        return
        [
            Shadow(),
            Legs(16, Wood),
            Box(2, W - 2, 0, D - 2, 14, H - 5, Wood),
            Front(D - 2, Each(Steps(8 - H, -17, row), Row)),
            Side(W - 2, Rect(7, 11 - H, D - 16, H - 31, 4).Stroke(Wood.Shade(1.7), 1.4)),
            Box(-1, W + 1, 0, D + 1, H - 5, H, Wood),
            When(Shabby, Flat(H, Stain(W / 5).At(W / 2, D / 2))),
        ];
    }

    /// <summary>
    /// Three drawers share the front: with W 130 they start at 6, 46 and 86. The next would start
    /// at W - 4, past the end at W - 8. When shabby, the middle one is missing.
    /// </summary>
    public Art DressingTable() =>
        [
            Shadow(),
            Legs(58, Wood, 7),
            Box(2, W - 2, 0, D - 2, 54, H - 4, Wood),
            Front(
                D - 2,
                Each(
                    Steps(6, W - 8, (W - 10) / 3),
                    (x, i) =>
                        Shabby && i == 1
                            ? Rect(x, 7 - H, W / 3 - 6, 14).Fill(Soot)
                            : Drawer(x, 7 - H, W / 3 - 6, 14, Main.Mix(Cream, .3))
                )
            ),
            Box(-2, W + 2, 0, D + 1, H - 4, H, Wood),
            Shabby
                ? Flat(H, Stain(20).At(W * .4, D / 2))
                :
                [
                    Flat(H, Scallop(W / 2, D / 2, W * .3, D * .3, 16).Edged(Chalk, Linen.Shade(), 1)),
                    Put(18, 16, H, [Lathe(Rose, (6, 0), (10, 9), (3, 19)), Circle(0, -23, 4).Soft(Trim, 1.2)]),
                    Put(32, 26, H, [Lathe(Sky, (5, 0), (6, 12), (3, 24)), Circle(0, -27, 3.4).Soft(Trim, 1.2)]),
                    Box(W - 34, W - 12, 14, 30, H, H + 11, Accent),
                ],
        ];

    public Art BlanketChest()
    {
        // Kept apart from the body, so that a shabby chest can shift and tilt it. The dark inside
        // is then painted before the lid, which covers part of it.
        var lid = Extrude(Crested(-2, W + 2, H - 18, H, 10), -1, D + 2, Wood);
        return
        [
            Shadow(),
            Box(0, W, 0, D, 0, H - 18, Wood),
            Front(
                D,
                Each(Steps(5, W - 6, (W - 8) / 3), x => Panel(x, 21 - H, W / 3 - 6, H - 25, Main)),
                When(Shabby, Crack().At(W * .3, 18 - H))
            ),
            Shabby
                ? [Flat(H - 18, Rect(4, 4, W - 8, D - 8).Fill(Soot)), lid.At(6, -10, 1, -7)]
                : [lid, Front(D + 2, Rect(W / 2 - 6, 12 - H, 12, 14, 3).Soft(Trim, 1.2))],
        ];
    }

    public Art Counter() => [Shadow(), Carcass(H, Painted, Wood.Lit(.7))];

    /// <summary>
    /// Counter already brings the shadow and carcass, so the basin is painted over them and juts 4
    /// past the front. A shabby tap ends at H + 44 instead of bending down to H + 26.
    /// </summary>
    public Art Sink()
    {
        var (left, right) = (W * .18, W * .82);
        // Used twice, as the cloth's outline and as the clip that keeps the weave and folds inside
        // it.
        var skirt = Rect(6, -60, W - 12, 52, 2);
        return
        [
            Counter(),
            When(
                Lovely,
                Front(
                    D - 3,
                    skirt.Inked(Facing(Cream)),
                    skirt.Clip([
                        Look.Weave(6, -60, W, 54, Accent, .7),
                        Trace(Steps(16, W - 8, 12).Select(x => $"M{x} -60v52")).Stroke(Ink, 1.2, .25),
                    ])
                )
            ),
            Box(left, right, 14, D + 4, H - 26, H + 3, Chalk),
            Flat(
                H + 3,
                Rect(left + 6, 20, right - left - 12, D - 22, 6)
                    .Edged(Paint.Downwards(Steel.Shade(), Lovely ? Water.Lit() : Soil), Steel.Outline, 1.3)
            ),
            When(Shabby, Front(D + 4, Crack().At(W / 2, -H - 2, .7))),
            Each(
                [-16, 16],
                offset =>
                    Put(W / 2 + offset, 8, H, [Lathe(Trim, (4, 0), (3, 10)), Oval(0, -12, 6, 3).Inked(Chalk, 1.1)])
            ),
            Trace(
                    $"M{P(W / 2, 8, H)}L{P(W / 2, 8, H + 26)}C{P(W / 2, 8, H + 44)} {P(W / 2, 32, H + 44)} {P(W / 2, 32, Shabby ? H + 44 : H + 26)}"
                )
                .Tube(Trim, 4.5),
        ];
    }

    public Art WallCupboard() =>
        [
            Box(0, W, 0, D, 0, H - 8, Painted),
            Front(D, Doors(3, W - 3, 12 - H, H - 16, Painted), When(Shabby, Cobweb().At(3, 12 - H, .5))),
            Extrude(Crested(-3, W + 3, H - 10, H + 2, 6), 0, D + 3, Wood),
        ];

    /// <summary>A shelf on brackets: form 0 holds books, form 1 jars.</summary>
    public Art Shelf()
    {
        // Gathered into one Art, so that a shabby shelf tilts together with its brackets and load.
        // The contents stand at -19, the top of the board.
        Art shelf =
        [
            Each([12, W - 12], a => Side(a, Trace($"M0-14H{D - 4}Q4-12 0 4Z").Inked(Wood))),
            Box(0, W, 0, D, 14, 19, Wood),
            Front(D - 7, Form == 0 ? Books(5, W - 2, -19) : Preserves(10, W - 10, -19)),
            When(
                Profile is Profile.Shell or Profile.Carved,
                Front(
                    D,
                    Each(Steps(0, W, W / 8), x => Trace($"M{x} -14h{W / 8}q{-W / 16} 13 {-W / 8} 0Z").Inked(Accent, 1))
                )
            ),
        ];
        return shelf.At(0, 0, 1, Shabby ? 9 : 0);
    }

    private Art Inset(double x)
    {
        // The pane runs from H - 118 to H - 46. The weave covers 6 more above and below, and the
        // clip trims it to the pane.
        var pane = Polygon(Crested(x + 13, x + 34, H - 118, H - 46, 6));
        return [pane.Inked(Facing(Main), 1.2), pane.Clip(Look.Weave(x, 40 - H, 44, 84, Look.Contrast, .6))];
    }

    /// <summary>
    /// With W 120 there are three plates, at 30, 61 and 92. Unless Lovely, only the second is left,
    /// in its usual place.
    /// </summary>
    private Art Rack(int y) =>
        Niche(
            12,
            W - 12,
            y,
            35,
            Painted,
            Each(
                Spread(30, W - 28, (int)(W / 34)),
                (x, i) => When(Lovely || i == 1, Plate(14, i % 2 == 0 ? Accent : Sky).At(x, y - 14))
            )
        );

    /// <summary>
    /// Places are spread first and jars dropped afterwards, so a thinned row keeps its gaps. From
    /// 14 to 126 there are 112 / 16 = 7 places, about 17 apart, enough for lids 14 wide.
    /// </summary>
    private Art Preserves(double left, double right, double bottom) =>
        Each(
            Spread(left + 4, right - 4, (int)((right - left) / 16)).Where(_ => Lovely || Between(0, 1) < .25),
            x =>
            {
                // Picked once for each jar, because glass, label and lid must all agree on it.
                var height = Between(15, 22);
                return
                [
                    Rect(x - 6.5, bottom - height, 13, height, 3).Inked(OneOf(Berry, Gold, Plum, Leaf, Orange), 1.1),
                    Rect(x - 4, bottom - height * .6, 8, 6, 1).Fill(Cream),
                    Rect(x - 7, bottom - height - 3, 14, 4.5, 1.5).Inked(OneOf(Chalk, Accent), 1),
                ];
            }
        );

    /// <summary>Drawers over cupboards under a worktop.</summary>
    private Art Carcass(double height, Colour colour, Colour top)
    {
        // Bays are about 50 wide: with W 156 there are three, and drawers start at 4.5, 54.5 and
        // 104.5. The minimum of 1 keeps a narrow piece from dividing by zero.
        var bay = (W - 6) / Math.Max(1, Math.Round((W - 6) / 50));
        // At height 84 the body ends at 77, under the worktop; drawers take -74 to -60 and doors
        // -57 to -11. The plinth is set back 5 from the front and overlaps the body by 1.
        return
        [
            Box(2, W - 2, 0, D - 8, 0, 9, colour.Shade(1.4)),
            Box(0, W, 0, D - 3, 8, height - Worktop, colour),
            Front(
                D - 3,
                Each(Steps(4.5, W - 4, bay), x => Drawer(x, Worktop + 3 - height, bay - 3, 14, colour)),
                Doors(3, W - 3, Worktop + 20 - height, height - Worktop - 31, colour)
            ),
            Side(W, Rect(8, Worktop + 7 - height, D - 19, height - Worktop - 22, 4).Stroke(colour.Shade(1.7), 1.4)),
            Box(0, W + 1, 0, D, height - Worktop, height, top),
            When(Shabby, Flat(height, Stain(18).At(W * .4, D / 2), Crack().At(W * .7, 10))),
        ];
    }

    private Art TallCase(Colour colour, Art face)
    {
        // The upper 24 belong to the crown, which starts 1 lower to hide the seam. The face is
        // painted on the body before the crown, so art that reaches too high disappears behind it.
        var top = H - 24;
        return
        [
            Shadow(),
            Box(-3, W + 3, 0, D + 2, 0, 10, colour),
            Extrude([(0, -8), (0, -top), (W, -top), (W, -8)], 0, D - 2, colour, face),
            Side(W, Rect(8, 12 - top, D - 18, top - 30, 5).Stroke(colour.Shade(1.9), 1.6)),
            Extrude(Crested(-5, W + 5, top - 1, H, 14), 0, D + 3, colour, Circle(W / 2, 13 - H, 4.5).Inked(Trim, 1.2)),
            When(Shabby, Front(D, Cobweb().At(10, 6 - top, .62))),
        ];
    }
}
