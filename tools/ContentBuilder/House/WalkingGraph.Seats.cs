namespace Brindlewick.ContentBuilder.House;

public sealed partial class WalkingGraph
{
    /// <summary>
    /// The heights of a person's shoes, shins and knees, in centimetres: a low piece drawn over one there, such as a
    /// chair's back, a bench's or an armchair's arm, a low table or a dresser, is seen to be stood in.
    /// </summary>
    private static readonly double[] FeetAndLegs = [ShoeHeight, 20, 45];

    /// <summary>
    /// How far to either side of a person's middle on the screen, in the picture's units, the legs and the hanging
    /// hands reach.
    /// </summary>
    private static readonly double[] AcrossTheBody = [-20, -10, 0, 10, 20];

    /// <summary>The heights up a person, in centimetres, at which a seat drawn before one is judged.</summary>
    private static readonly double[] SeatOverAPerson = [ShoeHeight, 15, 25, 35, 45, 55, 65, 75, 85, 95];

    /// <summary>
    /// How much of a person's height a seat drawn before one may cross before one seems to stand in it: the foot of
    /// a leg at the shoes does not.
    /// </summary>
    private const double MostOfAPersonInASeat = .15;

    /// <summary>
    /// The kinds of seat with a back and arms: one drawn before the back, or between or beside the arms, seems to
    /// stand in the seat.
    /// </summary>
    private static readonly string[] SeatsWithArms = ["bench", "chair", "sofa"];

    /// <summary>How far to either side of a pet's middle on the screen, in the picture's units, its paws stand.</summary>
    private static readonly double[] AcrossThePaws = [-20, 0, 20];

    /// <summary>Half the height of the standing shoes up the screen, in the picture's units.</summary>
    private const double HalfTheShoes = 18;

    /// <summary>How many times its length a step behind a chair's back costs, for the way.</summary>
    private const double WalkBehindAChair = 6;

    /// <summary>The vertices two steps behind a chair, where the corner of its back is drawn over a shoe.</summary>
    private readonly HashSet<Vertex> behindTheChairs = [];

    /// <summary>
    /// How far behind the back of a bench that seats two, in centimetres, its picture is drawn across the body of one
    /// who walks there: the back rises well above the seat, and a step behind it one is seen through it.
    /// </summary>
    private const double BackrestReach = 55;

    /// <summary>
    /// Whether a piece is a bench that seats two and stands from the first day, its old look before it is mended.
    /// The swing's bench comes only late in the story, a step from the fountain: the lawn's way runs through that gap
    /// for most of the game, and the grid is the same before every task.
    /// </summary>
    private static bool IsAnOldBenchForTwo(Piece piece) =>
        piece is { Kind.Name: "bench", Use: Use.BenchLeft or Use.BenchRight, Before: not null, Gone: false };

    /// <summary>
    /// The ground behind a bench's back that the grid keeps clear of, as of the bench itself: close behind it one walks
    /// with the back drawn through the legs, at whatever cost a way along there is given, so no way runs there. A
    /// turned piece faces along a, and its back lies on its lower a side.
    /// </summary>
    private static Block BehindTheBackrest(Piece bench)
    {
        var block = bench.Block;
        return bench.Turned
            ? block with
            {
                A0 = block.A0 - BackrestReach,
                A1 = block.A0,
            }
            : block with
            {
                B0 = block.B0 - BackrestReach,
                B1 = block.B0,
            };
    }

    /// <summary>
    /// A counter drawn over one who stands behind it hides the shoes as a hedge would, and one is seen behind it; but
    /// where the back edge of its plain flat top runs across the lower half of the shoes, the shoes seem to rest on
    /// that edge and one seems to stand on the counter. Every walker only walks past there.
    /// </summary>
    private void MarkWhereShoesAreOnACounter(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        List<(Block Block, PictureMask Picture, double Depth)> counters =
        [
            .. from room in rooms
            from piece in room.Pieces
            where piece is { Kind.Name: "counter", Gone: false }
            select (piece.Block, Pictured(room, piece), depths[piece]),
        ];
        foreach (var vertex in vertices)
        {
            var (a, b, floor) = (vertex.Ground.X, vertex.Ground.Y, vertex.Height);
            var feet = new Block(a - 25, b - 25, floor, a + 25, b + 25, floor + 1);
            var soles = Projection.ToScreen(a, b, floor);
            vertex.HasShoesOnACounter = counters.Exists(entry =>
                feet.IsBehind(entry.Block)
                && entry.Depth < DepthOfFeet(vertex)
                && entry.Picture.Covers(soles)
                && !entry.Picture.Covers(soles with { Y = soles.Y - HalfTheShoes })
            );
            vertex.IsCramped |= vertex.HasShoesOnACounter;
        }
    }

    /// <summary>
    /// Marks where a low piece drawn over a figure, as its picture is and not as its box is, hides the feet or the
    /// legs: the back of a garden chair rises well above its seat, and one who stops a step or so behind it seems to
    /// stand in it. One may still walk by there.
    /// </summary>
    private void MarkWhereLowPiecesAreStoodIn(IReadOnlyList<Room> rooms)
    {
        var low = LowPictures(rooms);
        List<(Block Block, PictureMask Mask, double Depth)> pictures =
        [
            .. low.Select(entry => (entry.Piece.Block, entry.Mask, entry.Depth)),
        ];
        List<(Block Block, PictureMask Mask, double Depth)> openSeats =
        [
            .. low.Where(entry => entry.Piece.Kind.Name is "bench" or "chair")
                .Select(entry => (entry.Piece.Block, entry.Mask, entry.Depth)),
        ];
        List<(Block Block, PictureMask Mask, double Depth)> tables = [.. Tables(rooms)];
        // The chairs, and the benches set out as a chair each, not those that seat two side by side.
        HashSet<Block> chairs =
        [
            .. low.Where(entry =>
                    entry.Piece.Kind.Name == "chair" || entry.Piece.Use is Use.GrandpaChair or Use.GrannyChair
                )
                .Select(entry => entry.Piece.Block),
        ];
        List<Vertex> behindABack = [];
        // A footstool set before a seat's front belongs with the seat: one who stops hard by the footstool and within a
        // step or two of the seat stands squeezed in the gap between them, as in a seat's arms.
        List<(Piece Seat, Block Footstool)> footstools =
        [
            .. from seat in low
            where SeatsWithArms.Contains(seat.Piece.Kind.Name)
            from footstool in low
            where
                footstool.Piece.Kind.Name is "pouf" or "stool"
                && IsBeforeTheFront(seat.Piece, footstool.Piece.Block.Ground)
                && seat.Piece.Block.DistanceTo(footstool.Piece.Block.Ground) < 2 * Spacing
            select (seat.Piece, footstool.Piece.Block),
        ];
        bool IsBetweenASeatAndItsFootstool(Point ground) =>
            footstools.Exists(pair =>
                pair.Footstool.DistanceTo(ground) < Spacing && pair.Seat.Block.DistanceTo(ground) < 2 * Spacing
            );
        foreach (var vertex in vertices)
        {
            // The shoes stand apart, as broad as the body: the corner of a garden chair's back or a bench's, which
            // stand on slender legs, drawn over the edge of one is seen at the feet of one who stands in the seat.
            var backsOverTheShoes = PiecesDrawnOver(vertex, openSeats, [ShoeHeight], 1, AcrossTheBody).ToList();
            vertex.LowPiecesOverTheLegs.AddRange(
                PiecesDrawnOver(vertex, pictures, FeetAndLegs, 1, AcrossTheLegs).Union(backsOverTheShoes)
            );
            if (backsOverTheShoes.Exists(chairs.Contains))
            {
                behindABack.Add(vertex);
                behindTheChairs.Add(vertex);
            }
            vertex.IsOnALowPieceAsAPet |= PiecesDrawnOver(vertex, pictures, [ShoeHeight], 1, AcrossThePaws).Any();
            var feet = Projection.ToScreen(vertex.Ground.X, vertex.Ground.Y, vertex.Height);
            bool IsSeenRoundTheLegs((Piece Piece, PictureMask Mask, double Depth) entry) =>
                entry.Depth >= DepthOfFeet(vertex)
                && !IsBeforeTheFront(entry.Piece, vertex.Ground)
                && entry.Piece.Block.DistanceTo(vertex.Ground) < 2 * Spacing
                && LegHeights.Any(height =>
                    AcrossTheBody.Any(aside =>
                        entry.Mask.Covers(new Point(feet.X + aside, feet.Y - Projection.Upright * height))
                    )
                );
            vertex.IsBesideASeat =
                low.Exists(entry =>
                    entry.Piece.Kind.Name is not ("round-table" or "pouf" or "stool") && IsSeenRoundTheLegs(entry)
                ) || IsBetweenASeatAndItsFootstool(vertex.Ground);
            // Beside or between chairs, an arm or a back drawn over the legs or across the body of one behind it is
            // seen as one who stands in the seat: one walks on by there. So is one drawn over a seat, not before its
            // front, with an arm of it seen round the legs and hands: she stands between its arms.
            bool IsDrawnAcrossTheBody((Piece Piece, PictureMask Mask, double Depth) entry) =>
                entry.Depth < DepthOfFeet(vertex)
                && !IsBeforeTheFront(entry.Piece, vertex.Ground)
                && entry.Piece.Block.DistanceTo(vertex.Ground) < 2 * Spacing
                && SeatOverAPerson.Count(height =>
                    AcrossTheBody.Any(aside =>
                        entry.Mask.Covers(new Point(feet.X + aside, feet.Y - Projection.Upright * height))
                    )
                )
                    > MostOfAPersonInASeat * SeatOverAPerson.Length;
            vertex.IsInASeatsFrame = low.Exists(entry =>
                SeatsWithArms.Contains(entry.Piece.Kind.Name)
                && (IsDrawnAcrossTheBody(entry) || IsSeenRoundTheLegs(entry))
            );
            // A guest, who shares the pets' track, stands in a seat drawn across one as one of the family would. Where
            // a pet is kept off as well, as behind a garden chair's back, nobody on the track stops there; behind a
            // bench's back, which hides a pet as a hedge would, and before a seat's front a pet still does.
            vertex.HidesAPet |=
                vertex.KeepsPetsOff
                && low.Exists(entry => SeatsWithArms.Contains(entry.Piece.Kind.Name) && IsDrawnAcrossTheBody(entry));
            // A table lower than a person has its top drawn across the legs of one who walks just behind it, who
            // seems to walk through it: a way along there is walked as one along a bench's back. Beside its end, or
            // before it, one is seen to pass it by.
            vertex.ByALowPiece.AddRange(
                from table in tables
                where
                    table.Block.DistanceTo(vertex.Ground) < 2 * Spacing
                    && table.Depth < DepthOfFeet(vertex)
                    && table.Mask.Covers(new Point(feet.X, feet.Y - Projection.Upright * ShinHeight))
                select table.Block
            );
        }
        // Where no way runs but through one such vertex, as between the garden table and the chairs before it, one
        // stepping there or on from there is drawn with the top over the legs all the same: such a step is walked as
        // one along the table, and a way round its front is taken where there is one. The step alone counts, not
        // every step between the vertices beside there, and sitting down from there on a seat does not.
        // So with a chair's back drawn over the shoes, two steps behind it: a way past the garden chairs goes round
        // their fronts, as it does round the table's, and not along behind their backs. Behind a bench the way runs
        // on as before, farther from the tree's crown.
        HashSet<Block> tops = [.. tables.Select(table => table.Block)];
        foreach (
            var behind in vertices
                .Where(vertex => vertex.ByALowPiece.Exists(tops.Contains))
                .Union(behindABack)
                .Where(vertex => !vertex.IsBeforeASeat)
        )
        {
            foreach (var other in behind.Neighbours.Where(other => !other.IsBeforeASeat))
            {
                // The step itself, from behind the table to the other vertex, is what the two share.
                var step = new Block(
                    behind.Ground.X,
                    behind.Ground.Y,
                    behind.Height,
                    other.Ground.X,
                    other.Ground.Y,
                    other.Height
                );
                behind.ByALowPiece.Add(step);
                other.ByALowPiece.Add(step);
            }
        }
    }

    /// <summary>
    /// What a step costs more, for the way, where a low piece is drawn over the legs of one who takes it: along a
    /// bench's back or a table's three times its length. Behind the terrace's garden chairs, the way along their backs
    /// runs between them and the house's wall, and one round their fronts passes the garden table as well: a way
    /// between the lawn by the swing and the far corner of the terrace still took the shorter way behind, and is kept
    /// from it only by a higher cost there.
    /// </summary>
    private double AlongALowPiece(Vertex one, Vertex other) =>
        !IsAlongALowPiece(one, other) ? 1
        : behindTheChairs.Contains(one) || behindTheChairs.Contains(other) ? WalkBehindAChair
        : WalkAlongALowPiece;

    /// <summary>
    /// The tables, whose tops are lower than a person's waist, a parasol's canopy high above one's head, with their
    /// pictures in both their looks and the game's depth of each.
    /// </summary>
    private static IEnumerable<(Block Block, PictureMask Mask, double Depth)> Tables(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        return from room in rooms
            from piece in room.Pieces
            where
                piece is { Kind.Layer: Layer.Solid, Gone: false }
                && piece.Kind.Name is "table" or "round-table" or "parasol-table"
            select (piece.Block, Pictured(room, piece), depths[piece]);
    }

    /// <summary>
    /// Whether a point lies before the front of a piece that has one, within its breadth: a turned piece faces along
    /// a. Before a corner, the arm is seen beside the legs.
    /// </summary>
    private static bool IsBeforeTheFront(Piece piece, Point ground) =>
        piece.Turned
            ? ground.X >= piece.Block.A1 && ground.Y >= piece.Block.B0 && ground.Y <= piece.Block.B1
            : ground.Y >= piece.Block.B1 && ground.X >= piece.Block.A0 && ground.X <= piece.Block.A1;

    /// <summary>
    /// The pictures of the seats, low tables and dressers lower than a person, in both their looks, with the game's
    /// depth of each. A chair's back or an armchair's arm is seen through, or around, and one behind it seems to stand
    /// in it; a counter or a plant's pot before one's shoes hides them as a hedge would, and one is seen behind it.
    /// </summary>
    private static List<(Piece Piece, PictureMask Mask, double Depth)> LowPictures(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        return
        [
            .. from room in rooms
            from piece in room.Pieces
            where
                piece is { Kind.Layer: Layer.Solid, Gone: false }
                && piece.Kind.Name is "bench" or "chair" or "stool" or "sofa" or "pouf" or "round-table" or "dresser"
            let drawn = Drawn(room, piece)
            where drawn.H1 - drawn.H0 < FigureHeight
            select (piece, Pictured(room, piece), depths[piece]),
        ];
    }
}
