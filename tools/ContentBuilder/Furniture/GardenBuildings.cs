/*
 * Draws the larger garden structures, from paving and fences to a gazebo and animal houses. Kennel
 * and Hutch supply a doorway and a badge to Hut, which builds the walls and roof around them; the
 * other public methods stand alone. There is little depth handling beyond the order of the lists,
 * so back parts must come before what stands inside, and front parts after it. Profile changes
 * shapes, while Lovely and Shabby add ornament or remove, tilt and break parts.
 */
using Brindlewick.ContentBuilder.House;

namespace Brindlewick.ContentBuilder.Furniture;

/// <summary>What is built in the garden.</summary>
public sealed class GardenBuildings(Order order) : Joiner(order)
{
    [Drawn(Layer.Paving)]
    public Art Terrace()
    {
        var (area, stone) = (Rect(0, 0, W, D, 30), Look.Floor);
        // Stones of 58 on a pitch of 62 leave joints of 4 through which the base shows. The grid
        // starts at -30 to reach past the left edge, the clip trims it to the rounded area, and
        // the last stroke covers the cut stones.
        return Flat(
            0,
            area.Inked(stone.Shade(1.5), 2).At(5, 5),
            area.Inked(stone.Shade(.9), 2),
            area.Clip(
                Each(
                    Grid((-30, 0), (W, D), 62, 62, staggered: Profile != Profile.Square),
                    p =>
                        When(
                            Lovely || Between(0, 1) > .25,
                            Rect(p.X + 2, p.Y + 2, 58, 58, Profile == Profile.Shell ? 22 : 6)
                                .Fill(stone.Lit(Between(0, .8)))
                        )
                )
            ),
            area.Stroke(stone.Shade(.5), 10)
        );
    }

    public Art Gazebo()
    {
        var (r, eaves, top) = (Radius * .92, Tall * .66, Tall);
        // Six posts, 60 degrees apart. As y grows towards the viewer, posts 0 to 3 form the front
        // half and posts 3 to 5 the back.
        Point[] posts = Arc(0, 0, r * .86, r * .43, 0, 300, 5);
        Art Post(Point p) => Lathe(Chalk, (9, 14), (6, 40), (6, eaves - 20), (9, eaves)).At(p.X, p.Y);
        // The bars run from 16 to 78 above the foot, ending under the handrail at 80.
        Art Railing(Point from, Point to) =>
            [
                Trace(Spread(.14, .86, 6).Select(t => $"M{from.Towards(to, t)}m0-16v-62")).Tube(Chalk, 3),
                Line((from.X, from.Y - 80), (to.X, to.Y - 80)).Tube(Chalk, 6),
            ];
        // Four points along the front half of the eaves bound three roof panels; the back of the
        // roof is hidden and not drawn.
        var rim = Arc(0, -eaves, r * 1.04, r * .4, 0, 180, 3);
        // Draws the panel from one rim point to the next. It reads rim[index + 1], so it must not
        // be called for the last point, which is why the caller passes rim[..^1].
        Art Roof(Point from, int index)
        {
            var to = rim[index + 1];
            // A negative sag lifts the curve into a dome and a positive one hollows it. The tones
            // run from shaded on the right, through Lit(0), to Lit(.4) on the left.
            var (sag, tone) = (
                Profile == Profile.Shell ? -60
                : Profile == Profile.Camel ? 36
                : 0,
                index == 0 ? Main.Shade(.7) : Main.Lit(index * .4 - .4)
            );
            var side = Trace(
                $"M0 {-top}Q{from.X * .55} {(from.Y - top) / 2 + sag} {from}L{to}Q{to.X * .55} {(to.Y - top) / 2 + sag} 0 {-top}Z"
            );
            // The eaves beads go first, so the panel covers their upper parts and leaves a
            // scalloped hem.
            return
            [
                Each(
                    Spread(.07, .93, 7),
                    t => Circle(from.Towards(to, t).X, from.Towards(to, t).Y + 3, 11).Inked(Chalk)
                ),
                side.Fill(tone),
                side.Clip([
                    Joints(-r * 1.1, -top, r * 2.2, top - eaves + r / 2, 34, 22).Stroke(tone.Shade(), 1.5),
                    When(Shabby, Scallop(from.X * .4 + to.X * .2, -eaves - 10, 34, 22, 5, 2).Fill(Soot)),
                ]),
                side.Stroke(Main.Outline, 2),
            ];
        }
        // Back railings and posts, then the table, then the front. Post 3 belongs to both halves
        // and is painted again to cover the end of the railing from post 2. No railing joins posts
        // 1 and 2, which leaves the entrance open. The roof comes last, over the post tops.
        return Centred(
            Blot(r * 1.3),
            Disc(16, r, 16, Look.Floor),
            Railing(posts[3], posts[4]),
            Railing(posts[4], posts[5]),
            Railing(posts[5], posts[0]),
            Each(posts[3..], Post),
            When(
                Lovely,
                Put(-40, -40, 10, new Tables(Order with { Width = 80, Depth = 80, Height = 56, Form = 1 }).RoundTable())
            ),
            Railing(posts[0], posts[1]),
            When(Lovely, Railing(posts[2], posts[3])),
            Each(posts[..4], Post),
            Group(
                    Each(rim[..^1], Roof),
                    When(Lovely, Lathe(Gold, (8, top - 6), (4, top + 6), (10, top + 18), (1, top + 38)))
                )
                .At(0, 0, 1, Shabby ? 2.5 : 0)
        );
    }

    [Drawn(Layer.Airy)]
    public Art RoseArch()
    {
        Point[] hoop = [(0, 0), .. Look.Crest(0, W, 50 - H, 46), (W, 0)];
        // These points serve twice, as places for the crossbars and for the roses. They run up
        // both legs and then take crest points 2, 8, 14 and so on, with the two feet of the hoop
        // left out.
        Point[] climb =
        [
            .. Spread(-24, 70 - H, 5).SelectMany(y => new Point[] { (0, y), (W, y) }),
            .. hoop[1..^1].Where((_, i) => i % 6 == 2),
        ];
        Art Hoop(double b) => Line(hoop.Select(p => P(p.X, b, -p.Y))).Tube(Chalk, 6);
        return
        [
            Hoop(0),
            Trace(climb.Select(p => $"M{P(p.X, 0, -p.Y)}L{P(p.X, D, -p.Y)}")).Tube(Chalk, 3),
            Hoop(D),
            Each(
                climb.Where(_ => Lovely || Between(0, 1) < .3),
                p =>
                    Put(
                        p.X,
                        D * .7,
                        -p.Y,
                        Shabby
                            ? Leaflet.Inked(Brass).At(0, 0, 1.2, 160)
                            :
                            [
                                Clump(Fern.Lit(.2)).At(0, 0, .48),
                                Flower(Main).At(Between(-14, -4), Between(-10, 4), 1.25),
                                Flower(Accent).At(Between(6, 14), Between(-4, 10)),
                            ]
                    )
            ),
        ];
    }

    public Art Kennel() =>
        Hut(
            Polygon(Crested(W * .28, W * .72, 2, H * .56, 16)).Edged(Soot, Chalk, 4),
            Trace("M-9-2a3 3 0 1 0 0 4H9a3 3 0 1 0 0-4Z").Inked(Chalk, 1)
        );

    public Art Hutch()
    {
        var hatch = Rect(10, -H * .56, W - 20, H * .46, 3);
        // The mesh is woven over the whole front and cut to the hatch, and the frame follows to
        // cover its ends. The with expression changes the pattern on a copy, so Look keeps its own
        // for the side wall that Hut draws.
        return Hut(
            [
                hatch.Fill(Soot),
                Oval(W / 2, -H * .14, W * .34, 7).Fill(Straw),
                hatch.Clip((Look with { Pattern = Pattern.Lattice }).Weave(0, -H, W, H, Steel, .4)),
                hatch.Stroke(Chalk, 4),
            ],
            Heart.Inked(Chalk, 1)
        );
    }

    public Art Fence()
    {
        var paint =
            Profile == Profile.Square ? Wood
            : Profile == Profile.Camel ? Chalk
            : Main.Mix(Cream, .5);
        // The foot is at 0, so a picket can be tilted about it. Shell gets a round head and Square
        // a flat one at H - 8, while the rest rise from shoulders at H - 8 to a point at H.
        var picket = Polygon(
            Profile == Profile.Shell
                ? [(-6, 0), .. Arc(0, 6 - H, 6, 6, 180, 360, 4), (6, 0)]
                : [(-6, 0), (-6, 8 - H), (0, Profile == Profile.Square ? 8 - H : -H), (6, 8 - H), (6, 0)]
        );
        return
        [
            Flat(0, Rect(0, 0, W, 22).Fill(Paint.Fade(Ink, .2))),
            Front(0, Each([-H * .3, -H * .7], y => Rect(0, y, W, 8).Inked(Facing(paint).Shade(.7)))),
            Front(
                3,
                Each(
                    Steps(10, W, 20).Where(_ => Lovely || Between(0, 1) > .25),
                    x => picket.Inked(Facing(paint)).At(x, 0, 1, Shabby ? Between(-13, 13) : 0)
                )
            ),
        ];
    }

    public Art SheepFold()
    {
        // Without Lovely just the rail at 22 is left, and if Shabby its far end drops to 4. The
        // order of from and to therefore decides which end falls.
        Art Rails(Point from, Point to) =>
            [
                Each(
                    Profile == Profile.Square ? [22, 36, 50] : new[] { 22, 46 },
                    h =>
                        When(
                            Lovely || h == 22,
                            Line(P(from.X, from.Y, h), P(to.X, to.Y, Shabby ? 4 : h))
                                .Tube(Profile == Profile.Camel ? Wood : Main, 6)
                        )
                ),
                Each(
                    Spread(0, 1, 4),
                    t =>
                        Put(
                            from.Towards(to, t).X,
                            from.Towards(to, t).Y,
                            0,
                            [Lathe(Wood, (6, 0), (6, 84)), When(Lovely, Circle(0, -86, 7).Soft(Accent))]
                        )
                ),
            ];
        Art sheep =
        [
            Blot(50),
            Trace("M-22-24V0M-10-20V6M14-20V6M26-24V0").Tube(Iron, 5),
            Scallop(0, -44, 42, 28, 12).Soft(Chalk, 2),
            Trace("M-32-62Q-20-48-26-32").Tube(Main, 7),
            Oval(-60, -62, 10, 5).Soft(Iron).Paired(-44),
            Oval(-44, -54, 14, 18).Soft(Iron),
            Scallop(-44, -71, 12, 7, 7).Soft(Chalk),
            Circle(-50, -56, 3.2).Edged(Ink, White, 1.6).Paired(-44),
        ];
        // The back and left rails come before the sheep, the front and right ones after, so that
        // the sheep stand inside. The sheep too are listed from back to front.
        return
        [
            Flat(0, Rect(0, 0, W, D, 30).Fill(Straw, .55)),
            Rails((0, 0), (W, 0)),
            Rails((0, 0), (0, D)),
            When(
                Lovely,
                Box(20, 84, 16, 56, 0, 34, Straw),
                Put(W * .68, D * .36, 0, sheep.Stretched(-1, 1)),
                Put(W * .36, D * .62, 0, sheep),
                Put(W * .74, D * .76, 0, sheep, .62)
            ),
            Rails((0, D), (W, D)),
            Rails((W, 0), (W, D)),
        ];
    }

    /// <summary>A little gabled house.</summary>
    private Art Hut(Art doorway, Art badge)
    {
        var (eaves, middle) = (H * .62, W / 2);
        Art boards = Trace(Steps(-H, 0, 13).Select(y => $"M0 {y}H{W}")).Stroke(Main.Shade(.9), 1.2);
        // The roof overhangs the walls by 9 at each side. At the ridge it spans H - 3 to H + 6,
        // which hides the gable's tip at H.
        Art roof = Extrude(
            [
                (-9, 5 - eaves),
                (-9, -3 - eaves),
                (middle, -H - 6),
                (W + 9, -3 - eaves),
                (W + 9, 5 - eaves),
                (middle, 3 - H),
            ],
            -4,
            D + 6,
            Accent
        );
        // The roof follows the walls to cover their upper edges; when Shabby it slips and tilts as
        // one piece, and a plank crosses the doorway.
        return
        [
            Shadow(),
            Extrude(
                [(0, 0), (0, -eaves), (middle, -H), (W, -eaves), (W, 0)],
                0,
                D,
                Main,
                [boards, doorway, When(Lovely, badge.At(middle, -H * .72))]
            ),
            Side(W, Rect(0, -eaves, D, eaves).Clip(Look.Weave(0, -eaves, D, eaves, Look.Contrast, .8))),
            Shabby ? [roof.At(6, 4, 1, 6), Front(D, Plank(W).At(middle, -H * .3, .9, 24))] : roof,
        ];
    }
}
