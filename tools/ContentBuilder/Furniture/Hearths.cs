/*
 * Draws fireplaces, cookers, a fridge and lamps, with the profile choosing materials and shapes
 * and the state of the piece choosing details. Shabby swaps ornaments and glowing mouths for soot,
 * stains, cracks and crooked parts, while Lovely adds touches such as stacked logs. Bodies are
 * built from the back forwards in room units, and a face is composed first as flat art, then
 * handed to Extrude or Front. Fire is drawn by its own method, and Fireplace does not call it.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>Whatever heats, cooks, cools or gives light.</summary>
public sealed class Hearths(Order order) : Joiner(order)
{
    /// <summary>
    /// Stove and Fridge both take their body colour from here, so a change recolours the two
    /// together.
    /// </summary>
    private Colour Enamel => Accent;

    /// <summary>A chimney piece under a breast that runs up to the top of the wall.</summary>
    public Art Fireplace()
    {
        var (stone, middle) = (Profile == Profile.Square ? Wood.Lit(.6) : Stone, W / 2);
        var lining = Profile == Profile.Camel ? Brick : Accent.Mix(Cream, .15);
        // The surround spans 24 to W - 24 and the mouth 40 to W - 40, which leaves 16 of lining
        // showing on each side: for W 160 that is 24 to 136 around 40 to 120.
        var (surround, mouth) = (Rect(24, -104, W - 48, 98), Polygon(Crested(40, W - 40, 8, 92, 26)));
        // Joints and weave are given the full W from 24, wider than the surround, and rely on the
        // clip to cut them off. When shabby, both ends of the mouth's gradient are Soot, so the
        // glow goes out.
        Art face =
        [
            surround.Fill(lining),
            surround.Clip(
                Profile == Profile.Camel
                    ? Joints(24, -104, W, 98, 22, 12).Stroke(lining.Lit(1.6), 1.4)
                    : Look.Weave(24, -104, W, 98, Cream, .6)
            ),
            mouth.Edged(Paint.Downwards(Soot, Shabby ? Soot : "#8a3a18"), Ink, 2),
            When(
                Shabby,
                Oval(middle, -96, 46, 26).Halo(Soot, .7),
                Trace("M-37-8Q-19-30-1-20Q19-30 37-8Z").Fill(Linen.Shade(1.5)).At(middle, 0)
            ),
        ];
        // The plinth block comes after the fluting and stands 3 further forward. The flutes stop
        // at height 28, clear of its top at 20.
        Art Pilaster(double a) =>
            [
                Box(a, a + 24, 40, 50, 8, 108, stone),
                Front(50, Trace($"M{a + 8}-28V-92M{a + 16}-28V-92").Stroke(stone.Shade(1.5), 1.8)),
                Box(a - 2, a + 26, 40, 53, 8, 20, stone),
            ];
        // The order is copied with a new size and form, so this piece's own order is untouched.
        // The picture is 96 wide, hence middle - 48 below to centre it, and depth 21 puts it just
        // in front of the breast at 20.
        var painting = new WallDecor(Order with { Width = 96, Height = 74, Form = 0 }).Picture();
        // The breast's masonry ends at height 129, behind the shelf that spans 123 to 133, so H
        // must be more than 130 for any to show. Ornaments stand at 133, the top of that shelf,
        // and have to move with it.
        return
        [
            Box(12, W - 12, 0, 20, 0, H, Stone.Shade(.3)),
            Front(
                20,
                Rect(13, 1 - H, W - 26, H - 130).Clip(Joints(12, -H, W, H - 128, 37, 21).Stroke(Stone.Shade(1.5), 2))
            ),
            Shadow(),
            Box(-8, W + 8, 0, D, 0, 8, Stone.Shade(.7)),
            Extrude([(4, -8), (4, -122), (W - 4, -122), (W - 4, -8)], 0, 42, stone, face),
            Pilaster(0),
            Pilaster(W - 24),
            Box(0, W, 38, 51, 105, 124, stone),
            Front(
                51,
                Trace("M24-116Q50-106 74-116").Stroke(Trim.Shade(.6), 2.4).Paired(middle),
                Scallop(middle, -114, 6, 5, 6).Inked(Trim, 1)
            ),
            Box(-10, W + 10, 0, 60, 123, 133, Wood),
            Put(middle - 48, 21, 175, painting),
            Shabby
                ?
                [
                    Box(60, 84, D + 4, D + 18, 0, 9, Brick),
                    Box(100, 116, 56, 76, 8, 17, Brick),
                    Front(51, Crack().At(10, -122, 1.2)),
                ]
                :
                [
                    Put(12, 40, 133, Candle()),
                    Put(34, 44, 133, Candle(), .8),
                    Put(W - 20, 40, 133, [China(Sky, (8, 0), (15, 14), (7, 30), (9, 35)), Posy(Rose).At(0, -34)], .85),
                ],
        ];
    }

    /// <summary>
    /// Form picks one of four poses: 0 is plain, 1 mirrored, 2 shortened to .86, and 3 both
    /// mirrored and shortened.
    /// </summary>
    [Drawn(Layer.Airy, Frames = 4)]
    public Art Fire()
    {
        var blaze = Trace(
            "M-23 0C-37-18-21-28-21-42C-13-36-11-32-9-28C-9-44-1-52 5-62C7-46 17-40 17-28C21-30 23-34 24-38C35-22 35-10 23 0Z"
        );
        // The flame's foot lies at y 0, so mirroring, shortening and the inner copy at .56 leave
        // it in place and only the tip moves, from -62 to about -53 in the shorter frames.
        var flames = Group(blaze.Fill(Paint.Downwards("#ff6a2c", "#ffa62e")), blaze.Fill(Glow).At(0, 0, .56))
            .Stretched(Form % 2 == 0 ? 1 : -1, Form < 2 ? 1 : .86);
        // The art is drawn for a width of 70 and scaled by W / 70, so W 140 doubles it. The logs
        // come after the flames and cover their foot.
        return Front(
            0,
            Group(
                    Oval(0, -26, 44, 42).Halo(Orange, .7),
                    flames.At(0, -10),
                    Trace("M-25-5L19-12").Tube(Walnut, 8),
                    Trace("M25-4L-15-12").Tube(Oak, 8)
                )
                .At(W / 2, 0, W / 70)
        );
    }

    public Art Stove()
    {
        Art OvenDoor(double x, int index)
        {
            // With doors at 7 and W / 2 + 3 this leaves 7 at each side and 6 between: W 120 gives
            // 7 to 57 and 63 to 113.
            var width = W / 2 - 10;
            // The door is drawn down from its top left corner, but Crested takes heights, so the
            // window's -40 to -14 means 14 to 40 below the top edge.
            Art door =
            [
                Rect(0, 0, width, 50, 6).Soft(Facing(Enamel).Lit(.4)),
                Polygon(Crested(9, width - 9, -40, -14, 7))
                    .Edged(Paint.Downwards(Soot, Lovely && index == 0 ? Orange : Iron), Trim, 2),
                Trace($"M9 7H{width - 9}").Tube(Trim, 2.5),
            ];
            // The second door hangs open in a shabby stove, so its hole is painted first and the
            // door then laid over it, shifted and turned by 15.
            return Shabby && index == 1
                ? [Rect(x, -64, width, 50, 4).Fill(Soot), door.At(x + 8, -58, 1, 15)]
                : door.At(x, -64);
        }
        return
        [
            Shadow(),
            Legs(10, Trim),
            Extrude(Crested(0, W, H - 6, H + 20, 8), 0, 6, Enamel),
            Box(0, W, 6, D - 2, 8, H - 6, Enamel),
            Front(
                D - 2,
                Each([7, W / 2 + 3], OvenDoor),
                Each(Spread(16, W - 16, 5), x => Circle(x, 16 - H, 4).Inked(Chalk, 1.1)),
                When(Shabby, Stain(16).At(26, -30))
            ),
            Box(-1, W + 1, 6, D, H - 6, H, Iron),
            Flat(
                H,
                Each(
                    Grid((W * .27, 22), (W, D - 8), W * .46, 26),
                    p => [Circle(p.X, p.Y, 11).Edged(Soot, Steel, 1.6), Circle(p.X, p.Y, 5).Stroke(Steel, 1.2)]
                )
            ),
        ];
    }

    public Art CookerHood()
    {
        var metal = Profile is Profile.Camel or Profile.Carved ? Copper : Chalk;
        // Points are pairs of x and negative height, mirrored about the middle. The flat top at 62
        // spans .3 to .7 of W, which holds the flue's .32 to .68, and the flue starts at that
        // height.
        Point[] canopy = [(0, -14), (W * .12, -34), (W * .3, -62), (W * .7, -62), (W * .88, -34), (W, -14)];
        Art hood =
        [
            Box(-2, W + 2, 0, D + 2, 0, 15, Wood),
            Front(D + 2, Trace($"M6-7.5H{W - 4}").Dashed(Trim, 4, .1, 12)),
            Extrude(canopy, 0, D - 4, metal, Shabby ? Stain(30).At(W / 2, -30) : Plate(13, Accent).At(W / 2, -37)),
            Box(W * .32, W * .68, 0, D * .6, 62, H, metal),
        ];
        // The tilt is applied to the finished hood, so rim, canopy and flue stay joined.
        return hood.At(0, 0, 1, Shabby ? 4 : 0);
    }

    public Art BreadOven()
    {
        // Camel and Square give masonry, and the face below tests the same two profiles to draw
        // joints instead of a weave. Keep both tests in step when adding a material.
        var (clay, middle) = (
            Profile == Profile.Camel ? Brick
            : Profile == Profile.Square ? Stone
            : Main.Mix(Cream, .45),
            W / 2
        );
        // The arc starts and ends at height 100 and crowns at 172; the two extra points carry its
        // sides straight down to 84, just below the slab's top at 86.
        Point[] dome = [(4, -84), .. Arc(middle, -100, middle - 4, 72, 180, 360, 16), (W - 4, -84)];
        var mouth = Polygon(Crested(middle - 32, middle + 32, 88, 140, 24));
        // The strokes straddle the mouth's edge, so 6 of the stone shows outside it with 1.5 of
        // outline beyond. The filled mouth must come last of the three, as it covers their inner
        // halves.
        Art face =
        [
            Profile is Profile.Camel or Profile.Square
                ? Joints(0, -176, W, 96, 26, 13).Stroke(clay.Shade(1.1), 1.3)
                : Look.Weave(0, -176, W, 96, Cream, .8),
            mouth.Stroke(Stone.Outline, 15),
            mouth.Stroke(Stone, 12),
            mouth.Edged(Paint.Downwards(Soot, Shabby ? Soot : Orange), Ink),
            Shabby
                ? [Crack().At(30, -160, 1.6), Cobweb().At(middle - 30, -126, .5)]
                :
                [
                    Oval(middle, -98, 19, 10).Soft(Straw),
                    Trace("M-9-103l4 7M-1-105l4 8M7-104l4 7").Stroke(Oak, 1.5).At(middle, 0),
                ],
        ];
        // The chimney starts at 150 and is painted first, so the dome hides its foot; H has to
        // pass the crown at 172 for it to be seen.
        return
        [
            Shadow(),
            Box(middle - 20, middle + 20, 0, 30, 150, H, clay),
            Box(0, W, 0, D - 6, 0, 78, Brick),
            Front(
                D - 6,
                Rect(1, -77, W - 2, 76).Clip(Joints(0, -78, W, 78, 28, 13).Stroke(Brick.Lit(1.3), 1.4)),
                Polygon(Crested(26, W - 26, 2, 62, 16)).Inked(Soot),
                When(
                    Lovely,
                    Each(
                        Grid((40, -28), (W - 32, 0), 17, 15, staggered: true),
                        p => Circle(p.X, p.Y + 2, 8).Edged(Straw, Walnut, 2.4)
                    )
                )
            ),
            Box(-3, W + 3, 0, D, 78, 86, Stone),
            Extrude(dome, 30, D - 14, clay, face),
        ];
    }

    public Art Fridge()
    {
        Point[] body =
        [
            (0, -8),
            .. Arc(20, 20 - H, 20, 20, 180, 270, 5),
            .. Arc(W - 20, 20 - H, 20, 20, 270, 360, 5),
            (W, -8),
        ];
        // The height of the gap between the doors. With H 200 and .36 it is 72: the upper door
        // covers 194 down to 74 and the lower 70 down to 16. Handles are measured from the same
        // value, so they follow it.
        var split = Profile is Profile.Square or Profile.Carved ? H * .36 : H * .66;
        Art face =
        [
            Rect(5, 6 - H, W - 10, H - split - 8, 12).Edged(Paint.Soft(Facing(Enamel).Lit(.5)), Enamel.Outline, 1.2),
            Rect(5, 2 - split, W - 10, split - 18, 6).Edged(Paint.Soft(Facing(Enamel).Lit(.5)), Enamel.Outline, 1.2),
            Trace($"M15 {-split - 10}v-22M15 {14 - split}v26").Tube(Trim, 3.5),
            Shabby
                ? [Stain(20).At(W * .6, -40), Stain(12).At(W * .4, 30 - H), Plank(W + 8).At(W / 2, -H * .45, 1, -14)]
                :
                [
                    Group(
                            Rect(-11, 0, 22, 26).Inked(Chalk, 1),
                            Heart.Fill(Berry).At(0, 14, .8),
                            Circle(0, 1, 3).Inked(Gold, 1)
                        )
                        .At(W * .62, -H * .58, 1, 7),
                    Flower(Main).At(W * .66, 28 - H),
                ],
        ];
        return [Shadow(), Legs(10, Trim), Extrude(body, 0, D, Enamel, face)];
    }

    /// <summary>
    /// The stem stops 50 pixels short of the shade's top, inside the shade, which hides the end.
    /// Tall must be more than 164, or the last ring would not lie above the one at 114.
    /// </summary>
    public Art FloorLamp() =>
        Centred(
            Blot(40),
            Disc(6, 24, 6, Trim),
            Lathe(Trim, (9, 8), (4, 26), (4, 90), (9, 102), (4, 114), (4, Tall - 50)),
            Lampshade().At(Shabby ? 16 : 0, -Tall, 1, Shabby ? 18 : 0)
        );

    /// <summary>
    /// The base is a fixed 34 pixels high while the shade hangs from Tall. At .58 the square shade
    /// reaches about 39 down its middle, so beyond a Tall of about 73 a gap would open.
    /// </summary>
    public Art TableLamp() =>
        Centred(
            Blot(20),
            China(Accent, (9, 0), (14, 14), (4, 34)),
            Lampshade().At(Shabby ? 12 : 0, -Tall, .58, Shabby ? 24 : 0)
        );
}
