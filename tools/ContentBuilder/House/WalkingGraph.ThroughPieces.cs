namespace Brindlewick.ContentBuilder.House;

public sealed partial class WalkingGraph
{
    /// <summary>
    /// How far to either side of a person's middle on the screen, in the picture's units, the legs of a frame drawn at
    /// once to the left and to the right of one, anywhere from the shoes up to a raised elbow, make one seem to walk
    /// between them: the splayed legs at an end of a swing's frame lie nearer together than that, its two ends farther
    /// apart.
    /// </summary>
    private const double BetweenTheLegs = 2 * HalfAPersonsBreadth;

    /// <summary>
    /// How far up or down the screen from the shoes, in the picture's units, the foot of a frame's leg beside them stands
    /// for one to seem to stand among its legs: a walk well before the frame passes below their feet, and one well
    /// behind it above them.
    /// </summary>
    private const double LegsFootNearTheShoes = 70;

    /// <summary>
    /// Leaves out the links along which one who walks is drawn in among the solid parts of a piece, in its old look or
    /// its new. Drawn over a bench or a chair while its back or its arm, which stands nearer, is seen round the legs,
    /// one's body passes through it; and with a swing's legs drawn to either side of one, their feet beside the shoes,
    /// one walks through the frame, between its splayed legs. A stop there is marked elsewhere, and a way along there
    /// may cost more, but a walk that takes it still passes through the piece. An arch is there to be walked through.
    /// A link is left out only where the grid still joins its ends by another way, so that every vertex stays in reach;
    /// a step into a seat from before its front is walked as before.
    /// </summary>
    private void LeaveOutStepsThroughPieces(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        List<(Piece Piece, PictureMask Mask, double Depth, Block Drawn)> seats =
        [
            .. from room in rooms
            from piece in room.Pieces
            where piece is { Kind.Layer: Layer.Solid, Gone: false } && SeatsWithArms.Contains(piece.Kind.Name)
            let mask = Pictured(room, piece)
            select (piece, mask, depths[piece], DrawnTo(piece.Block, mask)),
        ];
        List<PictureMask> frames =
        [
            .. from room in rooms
            from piece in room.Pieces
            where piece is { Gone: false } && IsTallFrame(piece) && !IsRoofed(piece) && piece.Kind.Name != "rose-arch"
            select InEveryLook(room, piece),
        ];
        bool IsAmongSolidParts(Point ground, double floor)
        {
            var feet = Projection.ToScreen(ground.X, ground.Y, floor);
            var depth = -DepthOrder.PerCentimetre * (ground.X + ground.Y) - 1.5 * floor / 100;
            bool IsCovered(PictureMask mask, double height, double aside) =>
                mask.Covers(new Point(feet.X + aside, feet.Y - Projection.Upright * height));
            return seats.Exists(entry =>
                    entry.Depth >= depth
                    && entry.Piece.Block.DistanceTo(ground) < 2 * Spacing
                    && LegHeights.Any(height =>
                        entry.Drawn.Hides(ground, floor + height)
                        && AcrossTheBody.Any(aside => IsCovered(entry.Mask, height, aside))
                    )
                )
                // Before the frame or just behind it, the feet of its legs beside one's shoes, one seems to walk
                // among them; farther back one is seen through it, as through a fence.
                || frames.Exists(frame =>
                    Steps(-BetweenTheLegs, BetweenTheLegs + 1, OutlineStep)
                        .Any(aside =>
                            Steps(-LegsFootNearTheShoes, LegsFootNearTheShoes + 1, OutlineStep)
                                .Any(up => frame.Covers(new Point(feet.X + aside, feet.Y - up)))
                        )
                    && UpToTheElbows.Any(height =>
                        Steps(-BetweenTheLegs, 0, OutlineStep).Any(aside => IsCovered(frame, height, aside))
                        && Steps(OutlineStep, BetweenTheLegs + 1, OutlineStep)
                            .Any(aside => IsCovered(frame, height, aside))
                    )
                );
        }
        List<(Vertex One, Vertex Other)> through =
        [
            .. from one in vertices
            from other in one.Neighbours
            where one.Index < other.Index && !one.IsBeforeASeat && !other.IsBeforeASeat
            let steps = (int)Math.Ceiling(one.Ground.DistanceTo(other.Ground) / OutlineStep)
            where
                Enumerable
                    .Range(0, steps + 1)
                    .Select(step => (double)step / steps)
                    .Any(share =>
                        IsAmongSolidParts(
                            one.Ground.Towards(other.Ground, share),
                            one.Height + (other.Height - one.Height) * share
                        )
                    )
            select (one, other),
        ];
        foreach (var (one, other) in through)
        {
            one.Neighbours.Remove(other);
            other.Neighbours.Remove(one);
            if (!Surroundings(one, int.MaxValue, _ => true).Contains(other))
            {
                one.Neighbours.Add(other);
                other.Neighbours.Add(one);
            }
        }
    }

    /// <summary>The box that a piece's picture fills, in either look: an old bench's broken back rises higher.</summary>
    private static Block DrawnTo(Block block, PictureMask mask)
    {
        var height = (Projection.ToScreen(block.A0, block.B0, block.H0).Y - mask.Frame.Top) / Projection.Upright;
        return block with { H1 = Math.Max(block.H1, block.H0 + height) };
    }
}
