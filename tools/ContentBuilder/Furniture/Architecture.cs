/*
 * Draws the parts of a room's shell as Art, one public drawing method for each. Floorboards and
 * FloorTiles only lay a surface and hand it to Floor, which trims it to the room and adds shade,
 * dirt and holes. Wallpaper and Panelling share Dado for their panelled part. Holes and HoleBounds
 * serve both Floor and HolesIn, so that the reported areas follow the drawn holes. Layers are
 * painted in the order in which they are listed, so moving one changes what covers what.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>The shell of a room: what holds it up, its floors, and what covers its walls.</summary>
public sealed class Architecture(Order order) : Joiner(order)
{
    /// <summary>
    /// Three boards make one parquet block of 93, the grid step in Floorboards, so the two numbers
    /// must change together.
    /// </summary>
    private const double Board = 31;
    private const double DadoHeight = 96;

    /// <summary>The joists under a floor, seen while the floor is being changed.</summary>
    [Drawn(Layer.Structure)]
    public Art Joists() =>
        Flat(0, Rect(0, 0, W, D).Fill(Walnut), Trace(Steps(20, W, 60).Select(a => $"M{a} 8V{D - 8}")).Stroke(Oak, 14));

    [Drawn(Layer.Structure)]
    public Art Masonry() => [Box(0, W, 0, D, 0, H, Stone), Box(-1, W + 2, -2, D + 1, H - 2, H + 5, "#a85f3c")];

    /// <summary>A wall that is cut away, so that the room shows.</summary>
    [Drawn(Layer.Kerb)]
    public Art LowWall() =>
        [
            When(H > 40, Flat(0, Rect(0, D, W, 26).Fill(Paint.Fade(Ink, .3)))),
            Box(0, W, 0, D, 0, H - 8, Brick),
            Front(
                D,
                Rect(1, 9 - H, W - 2, H - 10)
                    .Clip(Joints(0, 8 - H, W, H - 8, 32, 13).Stroke(Facing(Brick).Lit(1.4), 1.5))
            ),
            Box(-2, W + 2, -3, D + 3, H - 8, H, Stone),
        ];

    [Drawn(Layer.Floor)]
    public Art Threshold() => Flat(0, Rect(0, 0, W, D).Inked(Stone));

    /// <summary>
    /// Each step is a box that stands on the ground, and they go from the back to the front, so a
    /// lower one covers the foot of the one behind. With H 30 the tops lie at 30, 20 and 10.
    /// </summary>
    [Drawn(Layer.Kerb)]
    public Art Doorsteps() =>
        Each([0, 1, 2], i => Box(0, W, i == 0 ? 0 : D * i / 3, D * (i + 1) / 3, 0, H - H * i / 3, "#ecd6b4"));

    [Drawn(Layer.Floor)]
    public Art Floorboards()
    {
        var tone = Look.Floor;
        // The diagonal boards need a square that still covers the room once it is turned by 45
        // degrees. Its side must be at least the root of 2, about 1.414, times the greater of W
        // and D; 1.45 leaves a little over for Floor to clip.
        var span = Math.Max(W, D);
        return Floor(
            Profile switch
            {
                Profile.Camel => Boards(W, D, tone),
                Profile.Square => [Boards(D, W, tone).Transformed((0, 1), (1, 0), (0, 0)), Inlay()],
                Profile.Shell => [Each(Grid((0, 0), (W, D), 93, 93), Parquet), Inlay()],
                Profile.Carved => Each(Steps(0, W, 62), Chevrons),
                _ => [Boards(span * 1.45, span * 1.45, tone).At(span / 2, -span / 2, 1, 45), Inlay()],
            }
        );

        Art Inlay() =>
            [
                Rect(26, 26, W - 52, D - 52).Stroke(tone.Shade(1.2), 14),
                Rect(26, 26, W - 52, D - 52).Dashed(tone.Lit(1.4), 5, .1, 16),
            ];
        // Blocks alternate like a chessboard. Corners are multiples of 93, so (0, 0) gives 0 and
        // its planks lie across, while (93, 0) gives 1 and they run down.
        Art Parquet(Point corner) =>
            Each(
                [0, 1, 2],
                i =>
                    Plank(
                        (corner.X + corner.Y) / 93 % 2 == 0
                            ? Rect(corner.X, corner.Y + i * Board, 93, Board)
                            : Rect(corner.X + i * Board, corner.Y, Board, 93),
                        tone
                    )
            );
        Art Chevrons(double a, int column)
        {
            // Even columns slant down by 40 and odd ones up by 40. The planks are also 40 deep, so
            // their ends meet in a zigzag. Rows begin at -80 and run past D, so that the slant
            // leaves no bare corner.
            var slant = column % 2 == 0 ? 40 : -40;
            return Each(
                Steps(-80, D + 40, 40),
                b =>
                    Plank(
                        Polygon((a, b), (a + 62, b + slant), (a + 62, b + slant + 40), (a, b + 40)),
                        column % 2 == 0 ? tone : tone.Lit(.3)
                    )
            );
        }
    }

    [Drawn(Layer.Floor)]
    public Art FloorTiles()
    {
        var (tone, light) = (Look.Floor, Cream.Mix(Look.Floor, .12));
        // Joins one tile outline, written relative to its start, at each grid point into a single
        // path. The grid runs one step past W and D, so tiles centred on their point still fill
        // the far edges.
        Shape Repeated(double dx, double dy, bool staggered, string tile) =>
            Trace(Grid((0, 0), (W + dx, D + dy), dx, dy, staggered).Select(p => $"M{p}{tile}"));
        var grout = Trace([
                .. Steps(0, W, 60).Select(a => $"M{a} 0V{D}"),
                .. Steps(0, D, 60).Select(b => $"M0 {b}H{W}"),
            ])
            .Stroke(tone.Shade(.9), 1.4, .7);
        // The light base shows wherever no tile lies. Camel shifts odd rows by 60, half its step,
        // which makes a chequer. Square lays tiles of 77 by 49 in cells of 80 by 52, leaving
        // joints of 3. Shell's diamonds reach 42 each way, half of 84, and so touch at their tips.
        Art tiles = Profile switch
        {
            Profile.Camel => [Repeated(120, 60, true, "h60v60h-60Z").Fill(tone), grout],
            Profile.Square => Each(
                Grid((-40, 0), (W, D), 80, 52, staggered: true),
                p => Rect(p.X + 1.5, p.Y + 1.5, 77, 49, 5).Fill(tone.Lit(Between(0, .6)))
            ),
            Profile.Shell => Repeated(84, 84, false, "m-42 0l42-42l42 42l-42 42Z").Edged(tone, tone.Shade(.6), 1.2),
            _ => [grout, Repeated(60, 60, false, "m-14 0l14-14l14 14l-14 14Z").Edged(tone, tone.Shade(), 1.2)],
        };
        return Floor([Rect(0, 0, W, D).Fill(light), tiles, Rect(8, 8, W - 16, D - 16).Stroke(tone.Shade(.5), 18)]);
    }

    /// <summary>Paper from the floor to the cornice. Form 1 leaves the dado to a task of its own.</summary>
    [Drawn(Layer.Wall)]
    public Art Wallpaper()
    {
        const string Sprig = "c-6-4-4-10 0-13c4 3 6 9 0 13m-2 0q-7 0-7-6q5 0 7 6m4 0q7 0 7-6q-5 0-7 6";
        var (paper, moulding) = (Facing(Look.Wall), Facing(Cream));
        // A cream print would hardly show on paper brighter than .88, so the bold colour is mixed
        // in there. Sprigs overrides either choice.
        var print = Look.Wall.Brightness > .88 ? paper.Mix(Look.Bold, .42) : paper.Mix(Cream, .62);
        if (Look.Pattern == Pattern.Sprigs)
            print = paper.Mix(Accent, .6);
        Art pattern =
            Look.Pattern == Pattern.Plain
                ?
                [
                    Trace(Steps(48, W, 48).Select(x => $"M{x} {-H}V0")).Stroke(White, 20, .14),
                    Trace(Grid((24, 36 - H), (W, 0), 48, 40).Select(p => $"M{p}{Sprig}")).Fill(print),
                ]
                : Look.Weave(0, -H, W, H, print, 1.5);
        // The wall's foot is y 0 and its top -H. Inside the clip the pattern fills the whole wall,
        // and the dado or skirting hides its lower part. The cornice follows its own shadow, and
        // the decay comes last so that it breaks through everything.
        return Front(
            0,
            Rect(0, -H, W, H).Inked(paper, 2.4),
            Rect(0, -H, W, H)
                .Clip([
                    pattern,
                    Form == 0 ? Dado(DadoHeight, Cream) : Rect(0, -15, W, 15).Inked(moulding),
                    Rect(0, 12 - H, W, 26).Fill(Paint.Fade(Ink, .18)),
                    Rect(0, -H, W, 13).Inked(moulding),
                    Rect(0, -H, 70, H).Fill(Paint.Fade(Ink, .2, 1, 0)),
                    When(Shabby, Each(Steps(70, W, 175), Decay), Cobweb().At(0, 13 - H)),
                ])
        );

        Art Decay(double x, int index) =>
            [
                Oval(x, 30 - H, 44, 80).Halo(Soil, .35),
                BarePatch(paper).At(x, index % 2 == 0 ? Between(-235, -205) : Between(-170, -140), Between(.6, 1.1)),
            ];
    }

    /// <summary>
    /// A pale wall gets the main colour, softened with cream unless that colour is itself brighter
    /// than .8; other walls get plain cream.
    /// </summary>
    [Drawn(Layer.Lining)]
    public Art Panelling() =>
        Front(
            0,
            Dado(H, Look.Wall.Brightness > .88 ? Main.Mix(Cream, Main.Brightness > .8 ? 0 : .35) : Cream),
            When(
                Shabby,
                Each(
                    Steps(70, W - 60, 180),
                    x =>
                        Polygon(
                                (x, -24),
                                (x, -70),
                                (x + 12, -60),
                                (x + 20, -76),
                                (x + 32, -58),
                                (x + 44, -66),
                                (x + 44, -24)
                            )
                            .Fill(Soot)
                )
            )
        );

    [Drawn(Layer.Lining)]
    public Art WallTiles()
    {
        var (glaze, colour) = (Facing(Chalk), Facing(Accent));
        // A missing tile is tested for first, so it can fall on any square. Adding H undoes the
        // grid's start at -H, so the sum counts squares: 0 draws a motif, and 20 / 20 = 1 leaves
        // the glaze plain.
        Art Tile(Point p) =>
            Shabby && Between(0, 1) < .22 ? Rect(p.X, p.Y, 20, 20).Fill(Walnut)
            : (p.X + p.Y + H) / 20 % 2 != 0 ? []
            : Profile switch
            {
                Profile.Camel => Rect(p.X, p.Y, 20, 20).Fill(colour.Lit()),
                Profile.Square => Diamond(p.X + 10, p.Y + 10, 7, 7).Fill(colour),
                Profile.Shell => Trace($"M{p.X + 2} {p.Y + 15}a8 10 0 0 1 16 0Z").Fill(colour),
                _ => Scallop(p.X + 10, p.Y + 10, 5, 5, 4, .5).Fill(colour),
            };
        var grout = Trace([
            .. Steps(0, W, 20).Select(x => $"M{x} 0V{-H}"),
            .. Steps(-H, 0, 20).Select(y => $"M0 {y}H{W}"),
        ]);
        var area = Rect(0, -H, W, H);
        return Front(
            0,
            area.Fill(glaze),
            area.Clip([Each(Grid((0, -H), (W, 0), 20, 20), Tile), grout.Stroke(glaze.Shade(1.3), 1)]),
            Rect(0, -H - 4, W, 6, 2).Inked(colour)
        );
    }

    /// <summary>A flight along a wall that climbs towards the corner of the room.</summary>
    public Art Staircase()
    {
        const int Treads = 9;
        const double Landing = 70;
        // Treads count from the top. With W and H both 250, going and rise are 20: Nose runs from
        // 90 to 250, which is W, and Level from 180 down to 20. Level(Treads) is 0, which brings
        // the outline back to the floor.
        var (going, rise, carpet) = ((W - Landing) / Treads, (H - 70) / Treads, Look.Bold);
        double Nose(int tread) => Landing + going * (tread + 1);
        double Level(int tread) => rise * (Treads - tread);
        int[] treads = [.. Enumerable.Range(0, Treads)];
        // Climbs the back edge, then descends with two points a tread: out to its nose, and down
        // to the next level.
        Point[] outline =
        [
            (0, 0),
            (0, -Level(0)),
            .. treads.SelectMany(i => new Point[] { (Nose(i), -Level(i)), (Nose(i), -Level(i + 1)) }),
        ];
        // The shaded carpet hangs from this tread to the next, and its rod lies 2 above the next
        // one. A shabby stair has holes in treads 1, 4 and 7 instead of carpet.
        Art Tread(int i) =>
            [
                Box(i == 0 ? 0 : Nose(i - 1), Nose(i) + 3, 0, D + 3, Level(i) - 4, Level(i), Wood),
                Shabby
                    ? When(
                        i % 3 == 1,
                        Flat(Level(i), Scallop(Nose(i) - going / 2, D / 2, going * .36, 24, 5, 2).Fill(Soot))
                    )
                    :
                    [
                        Flat(
                            Level(i),
                            Rect(i == 0 ? 0 : Nose(i - 1), 18, i == 0 ? Nose(0) + 3 : going + 3, D - 36)
                                .Inked(carpet.Lit(.5))
                        ),
                        Side(
                            Nose(i) + 3,
                            Rect(18, -Level(i), D - 36, rise).Inked(carpet.Shade(.4)),
                            Trace($"M14 {2 - Level(i + 1) - 4}H{D - 14}").Stroke(Trim, 3)
                        ),
                    ],
            ];
        // The middles of the treads lie on one straight line, so three points are enough for the
        // rail to pass 66 above each, the height of the posts.
        var rail = Line(
            P(0, D - 6, Level(0) + 66),
            P(Nose(0) - going / 2, D - 6, Level(0) + 66),
            P(W - going / 2, D - 6, rise + 66)
        );
        // The rail follows the posts so that it covers their tops. Unless Lovely, treads 2, 5 and
        // 8 have no post. The side panels all end at -12: -140 + 128, -98 + 86 and -56 + 44.
        return
        [
            Shadow(),
            Extrude(
                outline,
                0,
                D,
                Cream,
                [
                    Each([0, 1, 2], i => Panel(10 + i * 62, 42 * i - 140, 56, 128 - 42 * i, Cream)),
                    When(Shabby, Cobweb().At(10, -140, .7)),
                ]
            ),
            Each(treads, Tread),
            Each([10.0, 45], a => Put(a, D - 6, Level(0), Leg(66, Chalk))),
            Each(
                treads.Where(i => Lovely || i % 3 != 2),
                i => Put(Nose(i) - going / 2, D - 6, Level(i), Leg(66, Chalk).At(0, 0, 1, Shabby ? Between(-9, 9) : 0))
            ),
            rail.Tube(Wood, 9),
            Put(
                W - going / 2,
                D - 6,
                rise,
                [Lathe(Wood, (10, 0), (7, 30), (11, 70), (7, 100)), Circle(0, -108, 11).Soft(Trim)]
            ),
        ];
    }

    private static Art BarePatch(Colour paper)
    {
        var hole = Trace("M-30-20l16-14l14 6l20-8l12 20l-6 16l8 18l-22 14l-16-8l-18 4l2-22l-12-10Z");
        return
        [
            hole.Edged(Brick.Shade(.6), Cream, 6),
            hole.Clip(Joints(-40, -36, 80, 76, 24, 12).Stroke(Ink, 1.5, .7)),
            hole.Stroke(paper.Outline, 1.3),
            Trace("M20-36l14 20q10-12 14-26Z").Inked(Cream),
            Crack().At(12, 32, 1.2),
        ];
    }

    /// <summary>
    /// The step divides the wall into bays of about 60: with W 300 it is 292 / 5 = 58.4, which
    /// gives five panels of 51. Stopping at W - 50 drops a panel that would run off the end.
    /// </summary>
    private Art Dado(double height, Colour colour) =>
        [
            Rect(0, -height, W, height).Fill(Facing(colour)),
            Each(Steps(8, W - 50, (W - 8) / Math.Round(W / 60)), x => Panel(x, 16 - height, 51, height - 38, colour)),
            Rect(0, -height, W, 9).Inked(Facing(colour).Lit(1.5), 1.3),
            Rect(0, -15, W, 15).Inked(Facing(colour).Lit(.6), 1.3),
        ];

    private Art Plank(Shape shape, Colour tone) =>
        shape.Edged(OneOf(tone, tone.Lit(.35), tone.Shade(.25), tone.Lit(.6)), tone.Shade(1.15), 1.3);

    /// <summary>
    /// A row starts up to 170 before the edge, less than a board's 175, so the joints are staggered
    /// and the first board still reaches into the room.
    /// </summary>
    private Art Boards(double length, double breadth, Colour tone) =>
        Each(
            Steps(0, breadth, Board),
            b =>
                Each(
                    Steps(-Between(0, 170), length, 175),
                    a =>
                        [
                            Plank(Rect(a, b, 175, Board), tone),
                            Trace($"M{a + 20:0} {b + Between(8, 22)}h{Between(30, 70)}").Stroke(tone.Shade(.55), 1.3),
                        ]
                )
        );

    /// <summary>
    /// Where the holes of an unmended floor gape, by their corner's share of its width and depth, and their size beside
    /// a whole hole's.
    /// </summary>
    private static readonly (double Across, double Down, double Size)[] Holes =
    [
        (.76, .8, 1),
        (.38, .86, 1),
        (.8, .42, .7),
    ];

    /// <summary>What a hole of a whole size covers, across and down from its corner, in centimetres.</summary>
    private static readonly (double X0, double Y0, double X1, double Y1) HoleBounds = (-8, 0, 102, 62);

    /// <summary>
    /// The areas, across and down a floor of the given width and depth from its back corner in centimetres, that its
    /// holes cover before it is mended: one who stands there is seen to stand in a hole.
    /// </summary>
    public static IEnumerable<(double X0, double Y0, double X1, double Y1)> HolesIn(double width, double depth) =>
        Holes.Select(hole =>
            (
                width * hole.Across + HoleBounds.X0 * hole.Size,
                depth * hole.Down + HoleBounds.Y0 * hole.Size,
                width * hole.Across + HoleBounds.X1 * hole.Size,
                depth * hole.Down + HoleBounds.Y1 * hole.Size
            )
        );

    /// <summary>
    /// The outline goes first, so that the surface covers its inner half. Shade along two edges
    /// follows, and the neglect goes over both.
    /// </summary>
    private Art Floor(Art surface)
    {
        // This outline spans -8 to 102 across and 0 to 62 down, which HoleBounds repeats: change
        // both together, or HolesIn no longer matches the picture. In a floor of 400 by 300, the
        // .7 hole has its corner at (320, 126) and covers 314.4 to 391.4 across and 126 to 169.4
        // down.
        Art hole =
        [
            Trace("M0 0h84l-14 9l20 8l-10 14h22l-12 12l8 19h-70l10-12l-18-8l8-11h-34l14-12l-16-8Z")
                .Edged(Soot, Look.Floor.Lit(), 2),
            Trace("M40 4v54").Stroke(Walnut, 9),
        ];
        // Built before Shabby is looked at, so its calls to Between and OneOf are made for a
        // mended floor too.
        Art neglect =
        [
            Each(
                Grid((70, 70), (W, D), 150, 150, staggered: true),
                p => Oval(p.X + Between(-40, 40), p.Y, Between(50, 90), Between(40, 70)).Halo(OneOf(Soil, Cream), .45)
            ),
            Each(Holes, spot => hole.At(W * spot.Across, D * spot.Down, spot.Size)),
        ];
        return Flat(
            0,
            Rect(0, 0, W, D).Stroke(Look.Floor.Outline, 3),
            Rect(0, 0, W, D)
                .Clip([
                    surface,
                    Rect(0, 0, W, 60).Fill(Paint.Fade(Ink, .28)),
                    Rect(0, 0, 60, D).Fill(Paint.Fade(Ink, .28, 1, 0)),
                    When(Shabby, neglect),
                ])
        );
    }
}
