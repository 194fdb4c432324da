/*
 * Supplies the parts from which pieces of furniture are put together, such as legs, doors, pottery
 * and lampshades. A concrete joiner derives from it and calls these from its drawing methods;
 * parts that take no place are built about their own origin, for the caller to set down with At or
 * Put. Profile selects the shape of a part, and the look's pattern its decoration. The class adds
 * no fields: its measures are worked out from the order's size on each use. Heights in room units
 * must be multiplied by Projection.Upright before they are mixed with pixel art.
 */
namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>The parts that many kinds of furniture share, each made in the style of the look.</summary>
public abstract class Joiner(Order order) : Pen(order)
{
    /// <summary>Pixels to the centimetre across something round.</summary>
    protected const double Round = 1.7;

    /// <summary>
    /// Half the width in pixels, for pieces turned about a middle line: W 100 gives 85.
    /// </summary>
    protected double Radius => W / 2 * Round;

    /// <summary>
    /// The full height in pixels, for art inside Centred; Box and Extrude take H itself.
    /// </summary>
    protected double Tall => H * Projection.Upright;

    /// <summary>
    /// The height comes in room units and is turned into pixels here, because Lathe rings are pixel
    /// pairs of radius and height, listed from the foot up. Profiles not named fall to the last
    /// case, whose knee swells to 8.5 at .68 of the height.
    /// </summary>
    protected Art Leg(double height, Colour colour)
    {
        var h = height * Projection.Upright;
        return Profile switch
        {
            Profile.Square or Profile.Gable => Lathe(colour, (3.5, 0), (6.5, h)),
            Profile.Shell => [Lathe(colour, (3.5, 0), (5, h * .5), (7.5, h)), Lathe(Trim, (4.5, 0), (4.5, 7))],
            _ => Lathe(colour, (4, 0), (4.5, h * .3), (8.5, h * .68), (5.5, h)),
        };
    }

    /// <summary>A leg near each corner, the hidden one first.</summary>
    protected Art Legs(double height, Colour colour, double inset = 8) =>
        Each(
            [(inset, inset), (W - inset, inset), (inset, D - inset), new Point(W - inset, D - inset)],
            p => Put(p.X, p.Y, 0, Leg(height, colour))
        );

    /// <summary>
    /// The shapes are centred on x, so that Drawer can mirror one across its middle and get an even
    /// pair.
    /// </summary>
    protected Art Handle(double x, double y) =>
        Profile switch
        {
            Profile.Square => Rect(x - 6, y - 1.6, 12, 3.2, 1.5).Inked(Trim, 1),
            Profile.Shell => Trace($"M{x - 5} {y + 2}a5 5 0 0 1 10 0Z").Inked(Trim, 1),
            Profile.Gable => Diamond(x, y, 3.6, 4.4).Inked(Trim, 1),
            _ => Circle(x, y, 3).Inked(Trim, 1),
        };

    /// <summary>A framed panel on a face, from its top left corner.</summary>
    protected Art Panel(double x, double y, double width, double height, Colour colour)
    {
        // The frame is a fifth of the shorter side but at most 7: a panel 30 wide and 100 high
        // gets 6, one 60 wide gets 7.
        var (tone, inset) = (Facing(colour), Math.Min(7, Math.Min(width, height) / 5));
        var (left, right, top, bottom) = (x + inset, x + width - inset, y + inset, y + height - inset);
        var rise = Math.Min(7, height / 6);
        // The crest starts at top + rise, not at top, so that it has room to climb without running
        // into the frame.
        var field = Polygon([(left, bottom), .. Look.Crest(left, right, top + rise, rise), (right, bottom)]);
        var (midX, midY) = (x + width / 2, y + height / 2 + 2);
        // Square boards grow in number with the width: 45 asks for 45 / 9 + 2 = 7 lines. A profile
        // without a case, such as Camel, gets empty art and so a bare field.
        Art ornament = Profile switch
        {
            Profile.Square => Trace(Spread(left, right, (int)(width / 9) + 2).Select(u => $"M{u:0.#} {top}V{bottom}"))
                .Stroke(tone.Shade(.9), 1),
            Profile.Shell => field.Stroke(Trim, 3.4),
            Profile.Carved => Group(Leaflet.Fill(Leaf).At(0, 2, .5, 62).Paired(), Flower(Accent).At(0, 0, .8))
                .At(midX, midY, Math.Min(1, height / 40)),
            Profile.Gable => Diamond(midX, midY, width * .17, Math.Min(16, height * .2)).Inked(tone.Lit(), 1),
            _ => [],
        };
        // The ornament is clipped to the field, since boards run the full height and would
        // otherwise stick out beside the crest.
        return
        [
            Rect(x, y, width, height, 3).Edged(tone.Lit(.45), colour.Outline, 1.2),
            field.Edged(tone, tone.Shade(1.3), 1.5),
            field.Clip(ornament),
        ];
    }

    /// <summary>
    /// Above a width of 60 there are two handles, a quarter in from each end: 80 wide puts them at
    /// 20 and 60. At 60 or less there is one in the middle.
    /// </summary>
    protected Art Drawer(double x, double y, double width, double height, Colour colour) =>
        [
            Rect(x, y, width, height, 2.5).Edged(Facing(colour).Lit(.45), colour.Outline, 1.2),
            When(
                Profile is Profile.Shell or Profile.Carved,
                Rect(x + 3, y + 3, width - 6, height - 6, 3).Stroke(Trim, 1.2)
            ),
            width > 60
                ? Handle(x + width * .25, y + height / 2).Paired(x + width / 2)
                : Handle(x + width / 2, y + height / 2),
        ];

    /// <summary>A row of doors across a face. In a shabby piece the last one hangs from a single hinge.</summary>
    protected Art Doors(double left, double right, double top, double height, Colour colour)
    {
        // Aims at doors about 50 wide: a run of 130 gives 3 of 43.3. Halves round to the even
        // number, so 125 gives 2. The minimum of 1 keeps a narrow face from dividing by zero on
        // the next line.
        var count = Math.Max(1, (int)Math.Round((right - left) / 50));
        var width = (right - left) / count;
        Art Door(double x, int index)
        {
            // Even doors have the handle at the right and odd ones at the left, each 6 from the
            // edge, so neighbours open as a pair. The 3 taken off the width is the gap between
            // doors.
            Art door =
            [
                Panel(0, 0, width - 3, height, colour),
                Handle(index % 2 == 0 ? width - 9 : 6, height > 90 ? height * .55 : height * .3),
            ];
            // The dark opening goes down first, then the slipped door over it. The turn is capped
            // at 14 and shrinks with height, as a tall door's foot swings further: 100 high gives
            // 7.
            return Shabby && index == count - 1
                ?
                [
                    Rect(x, top, width - 3, height, 2).Fill(Soot),
                    door.At(x + 8, top + 4, .94, Math.Min(14, 700 / height)),
                ]
                : door.At(x, top);
        }
        // Starting 1.5 in splits the 3 gap evenly between both ends. A door after the last would
        // begin at right + 1.5, outside the run. Each hands Door its index, which decides the
        // handle's side.
        return Each(Steps(left + 1.5, right, width), Door);
    }

    /// <summary>An open compartment on a face, with its shelf at <paramref name="bottom"/>.</summary>
    protected Art Niche(double left, double right, double bottom, double height, Colour colour, Art contents) =>
        [
            Rect(left, bottom - height, right - left, height, 2).Fill(colour.Shade(1.6).Mix(Ink, .35)),
            Polygon((left, bottom), (left, bottom - height), (left + 11, bottom - height + 5), (left + 11, bottom - 5))
                .Fill(colour.Shade(1.6)),
            contents,
            Rect(left, bottom - height, right - left, 11).Fill(Paint.Fade(Ink, .45)),
            Rect(left - 3, bottom, right - left + 6, 5, 2).Inked(colour.Lit(), 1.2),
        ];

    protected Art Books(double left, double right, double bottom)
    {
        List<Art> books = [];
        // Stops once fewer than 10 are left, so a run of 10 or less stays empty, and a last book
        // 12 wide may pass the right end by up to 2.
        for (var x = left; x < right - 10; )
        {
            var (width, height, colour) = (OneOf(8, 10, 12), Between(22, 31), OneOf(Assorted));
            Art book =
            [
                Rect(0, -height, width, height, 1).Inked(colour, 1.2),
                Trace($"M2 {5 - height}h{width - 4}M2-5h{width - 4}").Stroke(colour.Lit(2.6), 1.6),
            ];
            // In a piece that is not lovely a book stays only when the draw falls under .3. The
            // step below is taken either way, so a book left out leaves a gap of its own width.
            if (Lovely || Between(0, 1) < .3)
                books.Add(book.At(x, bottom, 1, Shabby ? Between(-18, 10) : 0));
            x += width;
        }
        return [.. books];
    }

    /// <summary>
    /// Two separate profile tests combine: Camel has a solid rim and a flower, Gable a solid rim
    /// and a disc, Carved a dotted rim and a flower, and the rest dots and a disc. The sizes follow
    /// the radius, so a plate scales as a whole.
    /// </summary>
    protected Art Plate(double radius, Colour rim) =>
        [
            Circle(0, 0, radius).Inked(Chalk, 1.2),
            Profile is Profile.Camel or Profile.Gable
                ? Circle(0, 0, radius * .78).Stroke(rim, radius * .22)
                : Circle(0, 0, radius * .78).Dashed(rim, radius * .26, .1, radius * .42),
            Profile is Profile.Carved or Profile.Camel
                ? Flower(rim).At(0, 0, radius / 17)
                : Circle(0, 0, radius * .36).Fill(rim),
        ];

    /// <summary>A scatter cushion that leans back, standing on its origin.</summary>
    protected Art Cushion(Colour colour, bool striped = false)
    {
        var shape = Trace(
            "M-24-45Q-20-47-15-44Q0-48 15-44Q20-47 24-45Q26-41 23-36Q28-22 23-8Q26-3 24 1Q20 3 15 0Q0 4-15 0Q-20 3-24 1Q-26-3-23-8Q-28-22-23-36Q-26-41-24-45Z"
        );
        // Pale cloth gets dark thread, so that the stitching shows.
        var thread = colour.Brightness > .82 ? Berry : Cream;
        // Stripes win over the profile's own motif.
        Art stitching =
            striped ? Trace("M-12-39V-2M0-38V-1M12-39V-2").Stroke(thread, 4.5)
            : Profile is Profile.Carved ? Flower(thread).At(0, -21, 1.7)
            : Profile is Profile.Shell ? Heart.Fill(thread).At(0, -21, 1.5)
            : [Diamond(0, -21, 14, 14).Stroke(thread, 3), Circle(0, -21, 4).Fill(thread)];
        // The screen width of one unit along x, which ties the cushion's slant to the projection.
        var lean = P(1, 0).X;
        // The second pair tips the upright axis: a point 40 up moves lean * 6.4 sideways and 42.4
        // up, while the origin stays put. The darker copy behind, shifted by (5, -3), gives the
        // cushion its thickness.
        return Group(shape.Inked(colour.Shade(.8)).At(5, -3), shape.Soft(colour, 2), stitching)
            .Transformed((lean * .85, .51), (-lean * .16, 1.06), (0, 0));
    }

    /// <summary>Glazed pottery in the look's pattern.</summary>
    protected Art China(Colour colour, params Point[] rings)
    {
        // Rings are pairs of radius and height from the foot up, and the last is read as the top.
        // At least one is needed, as Max throws on an empty list.
        var (shape, widest) = (Turning(rings), rings.Max(ring => ring.X));
        // Keeps the pattern in contrast: dark pottery gets Cream, pale pottery the accent, or Main
        // when the accent is pale as well.
        var glaze = colour.Brightness > .8 ? (Accent.Brightness > .8 ? Main : Accent) : Cream;
        var middle = rings[^1].Y * .45;
        // A plain look gets one sagging band instead of a weave. The weave box reaches widest / 2
        // below the origin to cover the rounded foot. Its scale follows the size within limits: a
        // widest radius of 18 gives .53, and 48 is held at .8.
        Art pattern =
            Look.Pattern == Pattern.Plain
                ? Trace($"M{-widest} {-middle}Q0 {widest * .7 - middle} {widest} {-middle}")
                    .Stroke(glaze, Math.Max(2.5, widest * .14))
                : Look.Weave(
                    -widest,
                    -rings[^1].Y,
                    widest * 2,
                    rings[^1].Y + widest / 2,
                    glaze,
                    Math.Clamp(widest / 34, .45, .8)
                );
        return [shape.Fill(Paint.Cylinder(colour)), shape.Clip(pattern), shape.Stroke(colour.Outline, 1.7)];
    }

    protected Art Cup(Colour colour) =>
        [
            Oval(0, 0, 11, 5).Inked(White, 1.2),
            Trace("M6-8c7-1 7 6-1 6").Stroke(colour.Outline, 1.6),
            Trace("M-7-10Q-7 1 0 1Q7 1 7-10Z").Soft(colour, 1.3),
            Oval(0, -10, 7, 3).Inked(Oak, 1.1),
        ];

    /// <summary>
    /// Spout and handle are one path painted before the pot, which covers the ends where they join.
    /// The lid sits at 26, the height of the top ring.
    /// </summary>
    protected Art Teapot(Colour colour) =>
        [
            Trace("M12-20C28-26 28-4 14-7M-14-10Q-24-12-27-24").Tube(colour, 3.6),
            China(colour, (11, 2), (18, 13), (10, 26)),
            Oval(0, -26, 9, 4).Inked(Cream),
            Circle(0, -31, 3.2).Inked(Trim, 1.2),
        ];

    /// <summary>A bunch of flowers whose stems meet at the origin.</summary>
    protected Art Posy(Colour petals) =>
        [
            Each([-62, -22, 25, 62], angle => Leaflet.Inked(Fern, .8).At(0, 0, 1.3, angle)),
            Flower(petals).At(0, -28, 1.15),
            Flower(Cream).At(-14, -18, 1.15),
            Flower(Gold).At(14, -18, 1.15),
            Flower(petals).At(0, -12, 1.15),
        ];

    /// <summary>
    /// The stick ends at 16, where the wax begins, and the wax at 42, just under the flame. The
    /// halo comes before the flame so as not to veil it.
    /// </summary>
    protected Art Candle() =>
        [
            Lathe(Trim, (8, 0), (3, 8), (6, 16)),
            Rect(-4, -42, 8, 26, 2).Inked(Cream),
            Circle(0, -50, 20).Halo(Glow, .8),
            Flame().At(0, -43),
        ];

    /// <summary>A lampshade that hangs from its origin, some 90 pixels wide.</summary>
    protected Art Lampshade()
    {
        var cloth = Look.Pattern == Pattern.Plain ? Glow.Lit(.5) : Main.Mix(Cream, .45);
        var shape = Trace(
            Profile switch
            {
                Profile.Square => "M-38 0V54Q0 80 38 54V0Z",
                Profile.Shell => "M-14 0Q-48 10-48 60Q-38 76-26 66Q-14 82 0 72Q14 82 26 66Q38 76 48 60Q48 10 14 0Z",
                Profile.Gable => "M-18 0L-48 58Q0 86 48 58L18 0Z",
                _ => "M-24 0Q-28 38-46 62Q0 92 46 62Q28 38 24 0Z",
            }
        );
        // Half the width of the upper edge in the paths above, such as 38 for M-38 0. The oval
        // that closes the top uses it, so a path and its number must change together.
        var top = Profile switch
        {
            Profile.Square => 38,
            Profile.Shell => 14,
            Profile.Gable => 18,
            _ => 24,
        };
        // The bobbles hang on the two profiles that share the last path, and their curve follows
        // its hem: y is 82 in the middle and about 69 at 42 out. They come before the cloth, which
        // covers their tops; the torn hole comes last, over pattern and outline.
        return
        [
            When(Lovely, Circle(0, 44, 105).Halo(Glow, .42)),
            When(
                Profile is Profile.Camel or Profile.Carved,
                Each(Spread(-42, 42, 8), x => Circle(x, 82 - x * x / 135, 4.2).Inked(Main, 1.2))
            ),
            shape.Fill(Paint.Across(cloth.Lit(2), cloth, cloth.Shade(.5))),
            shape.Clip([
                Look.Pattern == Pattern.Plain
                    ? Trace("M-12 10L-24 74M0 12V78M12 10L24 74").Stroke(cloth.Shade(.8), 1.5)
                    : Look.Weave(-50, 0, 100, 84, Look.Contrast, .75),
                Trace("M-48 56Q0 90 48 56").Stroke(Look.Bold, 6),
            ]),
            shape.Stroke(cloth.Outline),
            Oval(0, 0, top, top * .45).Inked(Chalk, 1.8),
            When(Shabby, Trace("M6 32l12-8l2 12l9 6l-12 6l-6 10l-3-12Z").Fill(Soot)),
        ];
    }
}
