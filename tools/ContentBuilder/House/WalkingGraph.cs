using System.Text.Json.Nodes;

namespace Brindlewick.ContentBuilder.House;

/// <summary>
/// A grid over the walkways that keeps clear of the furniture. The game gives every kind of walker a graph of its
/// own, so the grid is written once for each.
/// </summary>
public sealed partial class WalkingGraph
{
    private const double Spacing = 55;

    /// <summary>
    /// How far off, in centimetres, the foot of a slender piece drawn over one's legs is at least for the piece to be
    /// taken as leaning out over the spot: more than four steps of the grid.
    /// </summary>
    private const double FarLean = 4 * Spacing;
    private const double Clearance = 20;
    private const double HighestStep = 20;
    private const double Reach = 95;
    private const int SpotsAtAPlace = 9;

    /// <summary>How many steps from a spot hard by the furniture the clear vertex that stands in for it may lie.</summary>
    private const int FarthestStandIn = 2;

    /// <summary>
    /// How far to either side of one who works on the floor at a slot, in centimetres along a - b, those who watch
    /// stand: bent over a carpet, the worker's head and arms reach half a figure farther aside than hands at rest, and
    /// an onlooker a step nearer has the worker's head in the shoulder.
    /// </summary>
    private const double WorkingRoom = 160;

    /// <summary>
    /// How far to either side of one who works on a wall, in centimetres along a - b, one who stands in for an
    /// onlooker's spot stands where it can: the paste roller or the hammer swings out a step farther than a broom.
    /// </summary>
    private const double RoomAtAWall = 220;

    /// <summary>
    /// How far to either side of the middle of a slot's pieces, in centimetres along a - b, one stands and is still
    /// seen whole when a scene's camera frames the slot.
    /// </summary>
    private const double HalfTheView = 300;

    /// <summary>
    /// How far to either side of one who works on a wall, in centimetres along a - b, one stands and is still seen whole
    /// while the camera follows the worker there.
    /// </summary>
    private const double WorkersView = 150;

    /// <summary>How near the middle of a slot's pieces across the screen, in centimetres along a - b, one of them lies for a scene to be framed on the middle.</summary>
    private const double FramedNearTheMiddle = 254;

    /// <summary>How much farther an onlooker stands, in centimetres, to hide nothing and be hidden by nothing.</summary>
    private const double DetourForAClearView = 130;

    /// <summary>How far before a fireplace, in centimetres, the one who works at it stands.</summary>
    private const double HearthStep = 90;

    /// <summary>How much farther an onlooker stands, in centimetres, not to stand hard by the furniture.</summary>
    private const double StepBack = 60;

    /// <summary>
    /// How far from a bed of flowers or a border, in centimetres, a pet stops: it stands sideways as often as not, and
    /// its body, longer than a person is broad, would lie over the plants.
    /// </summary>
    private const double PetLength = 60;

    /// <summary>
    /// How far inside a cut-away wall, in centimetres, one stops at least: nearer, one's feet are drawn on its coping,
    /// over the bricks below.
    /// </summary>
    private const double WallStep = 45;

    /// <summary>
    /// How far from a border one stops at least, in centimetres: nearer, one's shoes are drawn on the pebbles of its
    /// edging, 16 broad, and one seems to stand in the bed. A vertex of the grid laid nearer is moved out to it.
    /// </summary>
    private const double FootRoom = 40;

    /// <summary>How far past a border's outline, in centimetres, the pebbles of its edging reach: half its breadth.</summary>
    private const double EdgingReach = 8;

    /// <summary>How far to either side of the line one walks along, in centimetres, one's shoes are drawn.</summary>
    private const double ShoeReach = 20;

    /// <summary>
    /// The patch of the map's picture, about the point where one stands, that one's shoes are drawn over, in the
    /// picture's units, with a strip of grass round them: side by side, as one reads facing the camera, 40 broad and
    /// up the screen to the tops of the heels, or set apart, as one who waters a bed stands with the back to the
    /// camera, the feet well to either side and the heels lower.
    /// </summary>
    private static readonly Point[] StandingShoes =
    [
        .. (from across in Steps(-22, 23, 4) from up in Steps(0, 37, 2) select new Point(across, -up)).Concat(
            from across in Steps(-38, 39, 4)
            from up in Steps(0, 25, 2)
            select new Point(across, -up)
        ),
    ];

    /// <summary>
    /// The patch of the map's picture, about the point walked along, that the shoes of one who walks are drawn over, in
    /// the picture's units: side by side, 40 broad and up the screen to the tops of the heels. Passing by, one needs
    /// no strip of grass between them and a bed.
    /// </summary>
    private static readonly Point[] WalkingShoes =
    [
        .. from across in Steps(-20, 21, 2) from up in Steps(0, 35, 2) select new Point(across, -up),
    ];

    /// <summary>
    /// How far off a border, in centimetres, one may stand at most for its picture to be drawn behind one's legs: the
    /// hips are drawn as high up the screen as the ground this far behind the feet.
    /// </summary>
    private const double BedsBehindTheLegs = 250;

    /// <summary>How far from a border's outline, in centimetres, the shoes of one who stands may reach its pebbles at most.</summary>
    private const double ShoesNearAnEdging = 70;

    /// <summary>
    /// How far across the screen to either side of the point one walks along, and how far up the screen behind it and
    /// down before it, the shoes of one who walks up or down the screen are drawn, in the centimetres of ground they
    /// are seen to cover: seen from behind or before, the stride spreads them wide, and the heels are lifted high up
    /// the figure. A height up the screen shows ground twice as deep.
    /// </summary>
    private const double ShoesAcross = 36,
        ShoesBehind = 42,
        ShoesBefore = 14;

    /// <summary>
    /// The ground that the shoes of one who walks are drawn over, about the point walked along, every few centimetres:
    /// an oval as wide as the stride and as deep as the lifted heel is high.
    /// </summary>
    private static readonly Point[] ShoePrint =
    [
        .. from across in Steps(-ShoesAcross, ShoesAcross + 1, 4)
        from behind in Steps(-ShoesBefore, ShoesBehind + 1, 4)
        let middle = (ShoesBehind - ShoesBefore) / 2
        let depth = (ShoesBehind + ShoesBefore) / 2
        where Math.Pow(across / ShoesAcross, 2) + Math.Pow((behind - middle) / depth, 2) <= 1
        select new Point((across - behind) / Math.Sqrt(2), (-across - behind) / Math.Sqrt(2)),
    ];

    /// <summary>How far from the point walked along, in centimetres, the shoes of one who walks are drawn at most.</summary>
    private static readonly double ShoePrintReach = ShoePrint.Max(point =>
        Math.Sqrt(point.X * point.X + point.Y * point.Y)
    );

    /// <summary>
    /// How far before the middle of a seat's front, in centimetres, the vertex lies from which one sits down on it:
    /// nearer to the seat than any vertex behind its back or past its arms, which keep clear of it.
    /// </summary>
    private const double SeatStep = 5;

    /// <summary>
    /// How many times its length a step to or from where one is under a tree's crown counts for, when a way is looked
    /// for: one goes through its leaves only to stop there, and round it otherwise.
    /// </summary>
    private const double WalkRoundACrown = 3;

    /// <summary>
    /// How many times its length a step along the foot of a low piece, such as a bench, or behind its back counts
    /// for, when a way is looked for: there one's legs are drawn level with its feet, or behind its back, and one
    /// seems to walk through its end. A step into a seat from before its front stays at its length.
    /// </summary>
    private const double WalkAlongALowPiece = 3;

    /// <summary>The heights of a person's shins, knees and hands, in centimetres.</summary>
    private static readonly double[] LegHeights = [20, 45, 80];

    /// <summary>
    /// How high up one's shins, in centimetres, a piece before one may be drawn and one still be seen to stand behind
    /// it, and not in it.
    /// </summary>
    private const double ShinHeight = 30;

    /// <summary>How broad and deep a piece is at most, in centimetres, to be taken for one that a figure stands in.</summary>
    private const double SlenderWidth = 70;

    /// <summary>How tall a slender piece is at least, in centimetres: one behind a bush is seen to stand behind it.</summary>
    private const double TallerThanABush = 90;

    /// <summary>
    /// How tall a piece is at most, in centimetres, for one who stands hard by it to seem to stand in it: a taller one
    /// only hides the legs.
    /// </summary>
    private const double LowerThanHands = 80;

    /// <summary>
    /// The heights of a person's knees and hands: a tree's crown drawn across the legs at both hides one from the waist
    /// down.
    /// </summary>
    private static readonly double[] WaistDown = [45, 80];

    /// <summary>The heights, in centimetres, at which one holds out a watering can.</summary>
    private static readonly double[] HeldHeights = [45, 60];

    /// <summary>
    /// Where beside the middle of a figure on the screen, in the picture's units, a watering can held out to one side
    /// or the other reaches, from the hand to the tip of its spout, every few units: a lamp's pole drawn there passes
    /// before the can, though it misses the figure.
    /// </summary>
    private static readonly double[] AcrossTheReach =
    [
        .. Enumerable.Range(0, 21).SelectMany(step => new[] { -(20 + 3.0 * step), 20 + 3.0 * step }),
    ];

    /// <summary>How far from a plant's foot, in centimetres, the game lets one stand at most to water it.</summary>
    private const double LongestWateringReach = 150;

    /// <summary>How high a person's shoes reach, in centimetres.</summary>
    private const double ShoeHeight = 5;

    /// <summary>How far to either side of the middle of a figure on the screen, in the picture's units, its legs reach.</summary>
    private static readonly double[] AcrossTheLegs = [-10, 0, 10];

    /// <summary>
    /// Where across a figure on the screen, in the picture's units, a potted plant's leaves drawn at the shoes or the
    /// shins press it against one: over the legs and a little to either side.
    /// </summary>
    private static readonly double[] BesideTheShoes = [-30, -20, -10, 0, 10, 20, 30];

    /// <summary>A grown-up's height, in centimetres.</summary>
    private const double FigureHeight = 150;

    /// <summary>The heights of a pet's face, and of a person's hands and face.</summary>
    private static readonly double[] TellingHeights = [35, 80, 135];

    /// <summary>The walkers with a track kind of their own, at its number. Pets and guests share kind 0.</summary>
    private static readonly string[] Walkers = ["Other", "Hero", "Granny", "Grandpa"];

    private readonly List<Vertex> vertices = [];
    private readonly List<Block> obstacles;
    private readonly List<Block> walkways;
    private readonly List<Block> upright;
    private readonly List<Point> inUse = [];
    private readonly Dictionary<string, Block> work = [];

    /// <summary>All the pieces of each slot whose work is done on the floor, such as sweeping or laying a rug.</summary>
    private readonly Dictionary<string, List<Block>> floorWork = [];

    /// <summary>All the pieces of each slot: its worker may stand behind them.</summary>
    private readonly Dictionary<string, List<Block>> slotPieces = [];

    /// <summary>Where across the screen, in centimetres along a - b, the middle of each slot's pieces lies: a scene there is framed on it.</summary>
    private readonly Dictionary<string, double> middles = [];

    /// <summary>The pieces of each slot on the floor: its worker may stand hard by them, though not by another low piece.</summary>
    private readonly Dictionary<string, List<Block>> own = [];

    /// <summary>The slots whose work is done on a wall, a window or what hangs there, above the furniture before it.</summary>
    private readonly HashSet<string> onTheWall = [];

    /// <summary>A fence bounds the grounds as a wall does a room: one who works by it stands beside it, not in it.</summary>
    private readonly HashSet<Block> fences;

    /// <summary>What a slot's task brings beside its main piece, such as the fire in a fireplace: the onlookers watch it come.</summary>
    private readonly Dictionary<string, List<Block>> brought = [];
    private readonly Dictionary<string, Vertex[]> spots = [];

    /// <summary>The clear vertices that stand in for spots of places, by place, spot and kind of walker.</summary>
    private readonly Dictionary<string, Vertex> moved = [];
    private readonly Dictionary<string, Func<Vertex, double>> remoteness = [];
    private readonly SortedDictionary<string, int> tracks = new(StringComparer.Ordinal);

    /// <summary>The borders and what their pictures paint, pebbles and earth.</summary>
    private readonly List<(Block Block, PictureMask Picture)> pebbles;

    /// <summary>The spots laid before plants that the grid leaves none to water from.</summary>
    private readonly HashSet<Vertex> laidToWaterFrom = [];

    public WalkingGraph(IReadOnlyList<Room> rooms)
    {
        walkways = [.. rooms.SelectMany(room => room.Walkways)];
        List<Block> beds =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Name is "flowers" or "border")
                .Select(piece => piece.Block),
        ];
        List<Block> borders =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Name == "border")
                .Select(piece => piece.Block),
        ];
        pebbles =
        [
            .. from room in rooms
            from piece in room.Pieces
            where piece.Kind.Name == "border"
            select (piece.Block, Pictured(room, piece)),
        ];
        obstacles =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece =>
                    piece
                        is { Kind.Layer: Layer.Solid, Block.H0: < 60 }
                            or { Kind.Layer: Layer.Kerb, Block.H1: > 0 }
                            // A bed of flowers or a border is walked round, though it hides nobody who stands in it.
                            or { Kind.Name: "flowers" or "border" }
                )
                .Select(piece => piece.Block),
            .. rooms.SelectMany(room => room.Pieces).Where(IsAnOldBenchForTwo).Select(BehindTheBackrest),
        ];
        upright =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Layer >= Layer.Airy && !piece.Gone)
                .Select(piece => piece.Block),
        ];
        // One whose feet are drawn over the foot of a piece behind seems to stand in it, and so does one just behind
        // a piece that is drawn across its body: there it walks on by.
        List<Block> furniture =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Layer == Layer.Solid)
                .Select(piece => piece.Block),
        ];
        List<Block> lowWalls =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Name == "low-wall")
                .Select(piece => piece.Block),
        ];
        // A spot laid before a plant keeps clear of what would leave one cramped there, as a vertex of the grid is
        // marked for it.
        bool IsCrampedBesideAllBut(Point ground, double floor, IReadOnlySet<Block> judgedByTheirPictures)
        {
            var (a, b) = (ground.X, ground.Y);
            var feet = new Block(a - 25, b - 25, floor, a + 25, b + 25, floor + 1);
            var body = new Block(a - 20, b - 20, floor, a + 20, b + 20, floor + FigureHeight);
            return furniture.Exists(block =>
                    !judgedByTheirPictures.Contains(block)
                    && (
                        block.IsBehind(feet) && block.OverlapsOnScreen(feet)
                        || body.IsBehind(block) && block.DistanceTo(ground) < Spacing && block.OverlapsOnScreen(body)
                    )
                ) || lowWalls.Exists(block => block.DistanceTo(ground) < WallStep);
        }
        bool IsCramped(Point ground, double floor) => IsCrampedBesideAllBut(ground, floor, new HashSet<Block>());
        // Beside a low piece such as the kennel, a spot laid to water from is judged by what the piece's picture covers
        // rather than by its box: just past the kennel's back corner its roof is drawn over one, a little farther along
        // the bed it is not, and there the can still pours onto the flowers.
        var depthOrder = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        var lowSolidPieces = LowSolidPieces(rooms);
        HashSet<Block> lowSolidBlocks = [.. lowSolidPieces.Select(entry => entry.Piece.Block)];
        List<(PictureMask Picture, double Depth)> lowSolid =
        [
            .. lowSolidPieces.Select(entry => (entry.Picture, depthOrder[entry.Piece])),
        ];
        bool IsCrampedToWaterFrom(Point ground, double floor)
        {
            if (IsCrampedBesideAllBut(ground, floor, lowSolidBlocks))
                return true;
            var feet = Projection.ToScreen(ground.X, ground.Y, floor);
            var depth = DepthOfFeet(new Vertex(ground, floor));
            // Drawn over the figure it hides some of it; drawn behind the shoes, one seems to stand in it.
            return lowSolid.Exists(entry =>
                entry.Depth < depth
                    ? Steps(ShoeHeight, FigureHeight + 1, OutlineStep)
                        .Any(height =>
                            AcrossAPerson.Any(across =>
                                entry.Picture.Covers(new(feet.X + across, feet.Y - Projection.Upright * height))
                            )
                        )
                    : ShoesSideBySide.Any(shoe => entry.Picture.Covers(new(feet.X + shoe.X, feet.Y + shoe.Y)))
            );
        }
        LayGrid(
            borders,
            [
                .. rooms
                    .SelectMany(room => room.Pieces)
                    .Where(piece =>
                        piece
                            is {
                                Use: Use.BenchLeft or Use.BenchRight or Use.GrandpaChair or Use.GrannyChair,
                                Gone: false
                            }
                    ),
            ],
            [
                .. rooms
                    .SelectMany(room => room.Pieces)
                    .Where(piece =>
                        piece is { Use: Use.Bush or Use.Flowers, Gone: false }
                        && borders.Exists(border => border.DistanceTo(piece.Block.Ground) == 0)
                    )
                    .Select(piece => piece.Block),
            ],
            IsCramped,
            IsCrampedToWaterFrom
        );
        fences =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Name == "fence")
                .Select(piece => piece.Block),
        ];
        // The back of a bench, or the like, rises in its picture above the box that one walks round, and is drawn
        // across the legs of a person a step or two behind it, as far back as it reaches up the figure: there one seems
        // to stand in it. Farther back it hides one's feet as a hedge would, and a pet behind it is only hidden.
        List<Block> lowFurniture =
        [
            .. rooms
                .SelectMany(room =>
                    room.Pieces.Where(piece => piece is { Kind.Layer: Layer.Solid, Gone: false })
                        .Select(piece => (Box: piece.Block, Drawn: Drawn(room, piece)))
                )
                .Where(piece => piece.Drawn.H1 > piece.Box.H1 && piece.Drawn.H1 - piece.Drawn.H0 < FigureHeight)
                .Select(piece => piece.Drawn),
        ];
        // A plant, a lamp or a dress form drawn across the legs of one a step or two behind it looks like a thing that
        // one stands in; a wider piece only hides one who stands behind it.
        List<Block> slender =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece is { Kind.Layer: >= Layer.Airy, Gone: false })
                .Select(piece => piece.Block)
                .Where(IsSlender),
        ];
        var slenderPieces = SlenderPictures(rooms);
        // A tree's crown is drawn as broad as a hedge: one behind it is hidden, and is not seen to stand in it, unless
        // the crown hides one from the waist down, and one seems to stand in the tree.
        var pictures = slenderPieces.FindAll(picture => !IsBroad(picture.Mask));
        var crowns = slenderPieces.FindAll(picture => IsBroad(picture.Mask));
        // A tree's crown hangs lower than a head, and spreads far wider than the trunk that one walks round: as far
        // round it over the ground as it is drawn broad, one walks in its leaves.
        List<(Point Middle, double Reach)> underCrowns =
        [
            .. crowns.Select(crown =>
                (crown.Block.Ground, crown.Mask.Frame.Width / 2.0 / (Projection.Across * Math.Sqrt(2)))
            ),
        ];
        List<Block> watered =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece is { Use: Use.Bush or Use.Flowers, Gone: false })
                .Select(piece => piece.Block),
        ];
        // A house plant that nobody waters, as the hall's, has leaves as broad as one that is watered.
        List<Block> housePlants =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece is { Kind.Name: "potted-plant", Gone: false })
                .Select(piece => piece.Block),
        ];
        var pottedPlants = pictures.FindAll(picture =>
            watered.Contains(picture.Block) || housePlants.Contains(picture.Block)
        );
        foreach (var vertex in vertices)
        {
            var (a, b, floor) = (vertex.Ground.X, vertex.Ground.Y, vertex.Height);
            var feet = new Block(a - 25, b - 25, floor, a + 25, b + 25, floor + 1);
            var body = new Block(a - 20, b - 20, floor, a + 20, b + 20, floor + FigureHeight);
            vertex.IsByABed = beds.Exists(block => block.DistanceTo(vertex.Ground) < PetLength);
            // Two steps back counted along each side of the grid, so that two steps straight behind on screen count
            // too: a post there still cuts through one's body.
            vertex.IsBehindASlenderPiece = slender.Exists(block =>
                Math.Max(Math.Max(block.A0 - a, a - block.A1), Math.Max(block.B0 - b, b - block.B1)) < 2 * Spacing
                && LegHeights.Any(height => block.Hides(vertex.Ground, floor + height))
            );
            vertex.DrawnAcross.AddRange(PiecesDrawnOver(vertex, pictures, [ShoeHeight, .. LegHeights], 2, [0]));
            // A potted plant's leaves drawn at the shoes or the shins, if only beside them, press it against one.
            vertex.IsBehindAPottedPlant = PiecesDrawnOver(
                    vertex,
                    pottedPlants,
                    [ShoeHeight, LegHeights[0]],
                    1,
                    BesideTheShoes
                )
                .Any();
            vertex.DrawnOverTheLegs.AddRange(
                PiecesDrawnOver(vertex, pictures, [ShoeHeight, .. LegHeights], 1, AcrossTheLegs)
            );
            // One who waters a plant holds the can out towards it, to one side or the other: where a pole is drawn
            // there, the can is seen behind it. Elsewhere a pole a little aside passes by the figure.
            if (watered.Exists(block => block.DistanceTo(vertex.Ground) <= LongestWateringReach))
                vertex.DrawnOverWhatIsHeld.AddRange(PiecesDrawnOver(vertex, pictures, HeldHeights, 1, AcrossTheReach));
            vertex.IsInACrown = PiecesDrawnOver(vertex, crowns, WaistDown, WaistDown.Length, AcrossTheLegs, all: true)
                .Any();
            vertex.IsCoveredAcrossTheBody = pictures.Exists(picture =>
                picture.Depth < DepthOfFeet(vertex)
                && IsDrawnAcrossAPerson(picture.Mask, Projection.ToScreen(a, b, floor))
            );
            vertex.IsBehindALowPiece = lowFurniture.Exists(block =>
                block.DistanceTo(vertex.Ground) < 2 * Spacing && block.Hides(vertex.Ground, floor + ShinHeight)
            );
            // A spot laid to water from was judged by the pictures of the low pieces beside it, as it was laid.
            var isLaidToWaterFrom = laidToWaterFrom.Contains(vertex);
            vertex.StoodIn.AddRange(
                furniture.Where(block =>
                    block.IsBehind(feet)
                    && block.OverlapsOnScreen(feet)
                    && !(isLaidToWaterFrom && lowSolidBlocks.Contains(block))
                )
            );
            // One standing just before a seat would be in the way of whoever sits down on it.
            vertex.IsCramped = isLaidToWaterFrom
                ? vertex.IsBeforeASeat || IsCrampedToWaterFrom(vertex.Ground, vertex.Height)
                : vertex.IsBeforeASeat
                    || vertex.StoodIn.Count > 0
                    || furniture.Exists(block =>
                        body.IsBehind(block)
                        && block.DistanceTo(vertex.Ground) < Spacing
                        && block.OverlapsOnScreen(body)
                    )
                    || lowWalls.Exists(block => block.DistanceTo(vertex.Ground) < WallStep);
            // Hard by the foot of a low piece, or so near its back that the back is drawn across one's shins.
            vertex.ByALowPiece.AddRange(
                lowFurniture.Where(block =>
                    block.DistanceTo(vertex.Ground) < Spacing
                    || block.DistanceTo(vertex.Ground) < 2 * Spacing && block.Hides(vertex.Ground, floor + ShinHeight)
                )
            );
            // A pet, longer than it is tall, whose feet the end or the back of a low piece hides, is seen to stand on it.
            vertex.IsOnALowPieceAsAPet = lowFurniture.Exists(block =>
                block.DistanceTo(vertex.Ground) < 2 * Spacing
                && new[] { -PetLength / 2, 0, PetLength / 2 }.Any(across =>
                    block.Hides(new(a + across / Math.Sqrt(2), b - across / Math.Sqrt(2)), floor + ShoeHeight)
                )
            );
            vertex.IsOnAnEdging =
                borders.Exists(block => block.DistanceTo(vertex.Ground) < FootRoom)
                || ShoesAreOnAnEdging(vertex.Ground, floor);
            vertex.HasABedAcrossTheLegs = HasABedAcrossTheLegs(vertex.Ground, floor);
            vertex.IsUnderACrown =
                vertex.IsInACrown
                || underCrowns.Exists(crown => crown.Middle.DistanceTo(vertex.Ground) < crown.Reach + Clearance);
        }
        MarkWherePetsAreHidden(rooms);
        MarkWhereLowPiecesAreStoodIn(rooms);
        MarkWhereShoesAreOnACounter(rooms);
        MarkWherePetsAreDrawnAmissWithAPiece(rooms);
        MarkWherePeopleAreSeenThroughOpenPieces(rooms);
        LeaveOutStepsThroughPieces(rooms);
        // Who uses a piece sits on it, or stands at the vertex nearest to it.
        foreach (var piece in rooms.SelectMany(room => room.Pieces).Where(piece => piece is { Use: not Use.None }))
        {
            inUse.Add(piece.Block.Ground);
            if (vertices.MinBy(vertex => vertex.Ground.DistanceTo(piece.Block.Ground)) is { } user)
            {
                if (piece.Block.DistanceTo(user.Ground) <= Reach)
                    inUse.Add(user.Ground);
            }
        }
        foreach (var group in rooms.SelectMany(room => room.Fixtures).Where(group => group.UntilDay > 0))
        {
            foreach (
                var vertex in vertices.Where(vertex =>
                    group.Pieces.Any(piece => piece.Block.DistanceTo(vertex.Ground) <= Spacing / 2)
                )
            )
                vertex.FromDay = group.UntilDay;
        }
        MarkTheHolesInTheFloors(rooms);
        foreach (var room in rooms)
        {
            foreach (var (name, point) in room.Places)
                remoteness[name] = vertex => vertex.Ground.DistanceTo(point);
            foreach (var slot in room.Slots)
            {
                work[slot.Id] = slot.Pieces[0].Block;
                slotPieces[slot.Id] = [.. slot.Pieces.Select(piece => piece.Block)];
                if (slot.Pieces[0].Kind.Layer is Layer.Lawn or Layer.Turf or Layer.Paving or Layer.Floor or Layer.Rug)
                    floorWork[slot.Id] = [.. slot.Pieces.Select(piece => piece.Block)];
                middles[slot.Id] = Middle(slot.Pieces);
                // Only a piece that stands on the floor brings its worker up to the pieces around it; one who
                // papers a wall or hangs a picture stands back from it as far as a step does it.
                if (slot.Pieces[0].Kind.Layer is >= Layer.Wall and <= Layer.Hanging)
                    onTheWall.Add(slot.Id);
                if (slot.Pieces[0].Kind.Layer == Layer.Solid)
                    own[slot.Id] = [.. slot.Pieces.Select(piece => piece.Block)];
                brought[slot.Id] =
                [
                    .. slot.Pieces.Skip(1).Where(piece => piece.Before == null).Select(piece => piece.Block),
                ];
                var post = WorkingPost(slot.Pieces[0]);
                remoteness[slot.Id] = vertex =>
                    vertex.Ground.DistanceTo(post)
                    + (room.Walkways.Any(area => area.DistanceTo(vertex.Ground) == 0) ? 0 : 500);
            }
        }
    }

    /// <summary>
    /// Where across the screen a scene frames a slot: on the middle of its pieces, or, of pieces set far apart such as
    /// a room's windows, on the first.
    /// </summary>
    private static double Middle(IReadOnlyList<Piece> pieces)
    {
        var middle = pieces.Average(piece => piece.Block.A - piece.Block.B);
        return pieces.Any(piece => Math.Abs(piece.Block.A - piece.Block.B - middle) < FramedNearTheMiddle)
            ? middle
            : pieces[0].Block.A - pieces[0].Block.B;
    }

    public bool Knows(string place) => remoteness.ContainsKey(place);

    /// <summary>How far the nearest vertex is from where a place wants it, in centimetres.</summary>
    public double Gap(string place) => vertices.Min(remoteness[place]);

    /// <summary>
    /// The track id of a character's spot at a place: 0 is the nearest, the next ones stand around it. Only the one
    /// who walks up to a slot's work, at its spot 0, stands hard by the furniture; anybody else whose spot is where it
    /// would seem to stand in a piece, or, for a pet, to lie over a bed, takes the nearest clear vertex a step or two
    /// away, where there is one. So does a person whose spot is in the working room of one at work on the floor; and
    /// one who looks on where a bed is drawn across the legs, to a vertex clear of it and of the others where there
    /// is one, or else to a farther spot of the place that stands clear. Whoever is sent to a spot that another's
    /// stand-in has taken stands near it instead.
    /// </summary>
    public string Track(string place, string character, int spot)
    {
        var all = Spots(place);
        var vertex = all[spot % all.Length];
        var kind = KindOf(character);
        var isTheWorker = spot == 0 && work.ContainsKey(place);
        // A spot that stands in for another's is taken: whoever is sent to it as well stands near it instead.
        var isTaken = moved.Any(entry =>
            entry.Value == vertex
            && entry.Key.StartsWith($"{place}/", StringComparison.Ordinal)
            && entry.Key.Split('/')[^2] != $"{spot % all.Length}"
        );
        if (
            !isTheWorker && (isTaken || IsMarked(vertex, kind) || kind > 0 && !LeavesWorkingRoom(place, all[0], vertex))
        )
            vertex = ClearSpotNear(place, spot % all.Length, kind) ?? vertex;
        // One who looks on steps away from a bed only to where she stands clear of the others: rather there, before
        // the bed beside one who works at it, than in another's shoulder.
        else if (!isTheWorker && kind > 0 && vertex.HasABedAcrossTheLegs)
            vertex = ClearSpotNear(place, spot % all.Length, kind, offABed: true) ?? vertex;
        return Register($"{place}/{spot}", character, vertex);
    }

    /// <summary>
    /// The track id of a spot close beside the one who works at a place, within arm's reach, as a partner in a dance
    /// stands: the clear vertex a step from the worker's that is beside her across the screen, neither before nor
    /// behind her, and hides the least. Those who stand in for the place's other spots keep clear of it. Null where
    /// no such vertex is clear.
    /// </summary>
    public string? Beside(string place, string character, int spot)
    {
        var kind = KindOf(character);
        var key = $"{place}/{spot}/beside-{kind}";
        if (!moved.TryGetValue(key, out var vertex))
        {
            var worker = Spots(place)[0];
            var across = worker.Ground.X - worker.Ground.Y;
            vertex = worker
                .Neighbours.Where(IsNeverBarred)
                .Where(other =>
                    !IsMarked(other, kind) && Math.Abs(other.Ground.X - other.Ground.Y - across) >= Spacing / 2
                )
                .OrderBy(other => other.Ground.DistanceTo(worker.Ground) + StepBack * Obstruction(other, place))
                .FirstOrDefault();
            if (vertex is null)
                return null;
            moved[key] = vertex;
        }
        return Register($"{place}/beside-{spot}", character, vertex);
    }

    /// <summary>
    /// The track id of the spot where a character is brought onto the map: one that is neither the worker's at a
    /// slot, nor in the way of anybody who sits on, waters or otherwise uses something, nor hard by the furniture.
    /// Each character that a place brings on has a spot of its own; where the place's own spots run out, the next
    /// such vertex round it serves.
    /// </summary>
    public string Spawn(string place, string character, int index)
    {
        var all = Spots(place);
        var onThePetsTrack = Array.IndexOf(Walkers, character) <= 0;
        bool IsClear(Vertex vertex) =>
            !vertex.IsCramped
            && !(
                onThePetsTrack
                    ? vertex.IsByABed || vertex.HidesAPet || vertex.KeepsPetsOff
                    : IsBehindAPiece(vertex) || vertex.IsOnAnEdging
            )
            // Brought on before the floor is mended, one would stand in a hole. One brought on by a carpet's tear steps
            // off it, as off any spot that is walked past only; the spots where the family is brought on hold for the
            // whole story, long after the carpet is replaced.
            && !vertex.IsOverAHole
            && !IsInTheWayOfAUse(vertex);
        List<int> clear =
        [
            .. Enumerable
                .Range(0, all.Length)
                .Where(spot => (spot > 0 || !work.ContainsKey(place)) && IsClear(all[spot])),
        ];
        if (index < clear.Count)
            return Track(place, character, clear[index]);
        List<Vertex> chosen = [.. clear.Select(spot => all[spot])];
        foreach (var vertex in vertices.Where(IsNeverBarred).Where(IsClear).OrderBy(remoteness[place]))
        {
            if (!chosen.TrueForAll(other => Apart(other.Ground, vertex.Ground)))
                continue;
            chosen.Add(vertex);
            if (chosen.Count > index)
                return Register($"{place}/spawn-{index}", character, vertex);
        }
        return Track(place, character, index);
    }

    /// <summary>The track id of a point a few steps away from a spot, from which to walk up to it.</summary>
    public string Approach(string place, string character, int spot)
    {
        var goal = Spots(place)[spot % Spots(place).Length];
        var near = Surroundings(goal, steps: 3, IsNeverBarred);
        // The pets' track leaves out the steps over a cut-away wall's coping: a corner between two such walls is
        // reached along it only over their tops.
        if (Array.IndexOf(Walkers, character) <= 0)
        {
            near.IntersectWith(Reachable(goal, (from, to) => !overAWall.Contains((from, to))));
            // A guest may be brought on there, and must not be seen standing in a piece before walking up.
            if (near.Any(vertex => !IsClosedToGuestsOnly(vertex)))
                near.RemoveWhere(IsClosedToGuestsOnly);
        }
        var start = near.MaxBy(vertex =>
            Math.Min(130, Spots(place).Min(other => other.Ground.DistanceTo(vertex.Ground)))
            + vertex.Ground.DistanceTo(goal.Ground)
        );
        return Register($"{place}/towards-{spot}", character, start ?? goal);
    }

    public JsonObject ToJson() =>
        new()
        {
            ["a"] = Json.List(
                from kind in Enumerable.Range(0, Walkers.Length)
                from vertex in vertices
                select new JsonObject
                {
                    ["i"] = Id(vertex, kind),
                    ["p"] = Block.Iso(vertex.Ground.X, vertex.Ground.Y, vertex.Height),
                    ["h"] = kind,
                    ["c"] = Json.List(
                        vertex.Neighbours.Select(other => new JsonArray(
                            Id(other, kind),
                            Math.Round(
                                other.Ground.DistanceTo(vertex.Ground)
                                    / 100
                                    * (vertex.IsUnderACrown || other.IsUnderACrown ? WalkRoundACrown : 1)
                                    * AlongALowPiece(vertex, other),
                                2
                            )
                        ))
                    ),
                }
                    .With("md", vertex.FromDay, vertex.FromDay > 0)
                    .With("ut", vertex.UntilTask, vertex.UntilTask > 0)
                    .With("cr", true, IsMarkedForAll(vertex, kind))
                    .With("pc", true, kind == 0 && vertex.KeepsPetsOff && !IsMarkedForAll(vertex, kind))
                    .With("ed", true, kind > 0 && vertex.IsOnAnEdging)
            ),
            ["ti"] = Json.List(tracks.Select(track => new JsonArray(track.Key, track.Value))),
        };

    /// <summary>Lists the click ids of usable objects on the edges from which they can be reached.</summary>
    public JsonObject Accessibility(IEnumerable<(Block Block, int ClickId)> usable)
    {
        var entries =
            from thing in usable
            let nearest = vertices.OrderBy(vertex => vertex.Ground.DistanceTo(thing.Block.Ground)).Take(2)
            from vertex in nearest.Where(vertex => thing.Block.DistanceTo(vertex.Ground) <= Reach)
            from other in vertex.Neighbours
            from kind in Enumerable.Range(0, Walkers.Length)
            let ids = new[] { Id(vertex, kind), Id(other, kind) }
            group thing.ClickId by ids.Max() + ids.Min() * 100_000 into edge
            select new JsonArray(edge.Key, Json.List(edge.Distinct()));
        return new() { ["points"] = Json.List(entries) };
    }

    /// <summary>Before a piece and a little to its side, so that the worker does not hide the work.</summary>
    private static Point WorkingPost(Piece piece)
    {
        var block = piece.Block;
        if (piece.Kind.Layer is Layer.Floor or Layer.Turf or Layer.Paving)
            return (block.A + 40, block.B + 110);
        // A fireplace's hearth stone runs out before its columns: close up, the worker's feet are drawn on it, between
        // them, and the worker seems to stand in the nearer column.
        var before = piece.Kind.Name == "fireplace" ? HearthStep : 35;
        return piece.Turned ? (block.A1 + before, block.B + 15) : (block.A + 15, block.B1 + before);
    }

    /// <summary>
    /// The box that a piece's picture fills: a bench's back, a crest or a rim may rise above the box that the piece
    /// is given, which is what one walks round.
    /// </summary>
    private static Block Drawn(Room room, Piece piece)
    {
        var block = piece.Block;
        var top = piece.InPlace(piece.Kind.Draw(piece.Order(room.FirstLook))).Bounds.Top;
        // The back corner of the box is its highest point on the screen.
        var height = (Projection.ToScreen(block.A0, block.B0, block.H0).Y - top) / Projection.Upright;
        return block with { H1 = Math.Max(block.H1, block.H0 + height) };
    }

    /// <summary>
    /// Whether a step runs along the foot or the back of one low piece, both its ends by it: not one that leads into a
    /// seat from before its front.
    /// </summary>
    private static bool IsAlongALowPiece(Vertex one, Vertex other) =>
        !one.IsBeforeASeat && !other.IsBeforeASeat && one.ByALowPiece.Exists(other.ByALowPiece.Contains);

    /// <summary>Whether the vertex is open from the first day on, and one may be sent there to stand.</summary>
    private static bool IsNeverBarred(Vertex vertex) => vertex.FromDay == 0 && !vertex.IsBeforeASeat;

    /// <summary>Whether two boxes stand on the same patch of floor, as a bed and the bedding on it do.</summary>
    private static bool SharesFloor(Block one, Block other) =>
        one.A0 < other.A1 && other.A0 < one.A1 && one.B0 < other.B1 && other.B0 < one.B1;

    private static HashSet<Vertex> Surroundings(Vertex start, int steps, Func<Vertex, bool> isPassable)
    {
        HashSet<Vertex> found = [start];
        List<Vertex> front = [start];
        for (var step = 0; step < steps && front.Count > 0; step++)
            front = [.. front.SelectMany(vertex => vertex.Neighbours).Where(isPassable).Where(found.Add)];
        return found;
    }

    private Vertex[] Spots(string place)
    {
        if (spots.TryGetValue(place, out var known))
            return known;
        var open = vertices.FindAll(IsNeverBarred);
        double Cost(Vertex vertex, double detour) => remoteness[place](vertex) + detour * Obstruction(vertex, place);
        // Whoever does the work has to be beside it, seen or not, but not hard by another piece, such as a chest at
        // the foot of a bed, where the worker would seem to stand in that; the others stand back from the furniture
        // where a step or so does it.
        double Back(Vertex vertex) => vertex.IsCramped ? StepBack : 0;
        // Nor does the worker stand where a seat's arm or back is seen round the legs, the slot's own as well.
        static double OutOfTheSeats(Vertex vertex) =>
            vertex.LowPiecesOverTheLegs.Count > 0 || vertex.IsBesideASeat ? StepBack : 0;
        var isWork = work.ContainsKey(place);
        // One who papers a wall or hangs curtains works above the furniture before it, and stands back from it as
        // an onlooker does: hard by a sofa, the roller seems to run over it and the feet to stand in its arm.
        var isAboveTheFurniture = onTheWall.Contains(place);
        // Nor where a low piece before it is drawn across the shoes, as the tea trolley's handle is.
        double BackFromOthers(Vertex vertex) =>
            isAboveTheFurniture ? (vertex.IsCramped || vertex.IsBehindALowPiece ? StepBack : 0)
            : (
                own.TryGetValue(place, out var pieces)
                && vertex.StoodIn.Exists(block =>
                    block.H1 - block.H0 < LowerThanHands
                    && !fences.Contains(block)
                    && !pieces.Exists(piece => SharesFloor(piece, block))
                )
            ) || IsBehindAnotherSlotsPiece(vertex, place)
                ? StepBack
            : 0;
        double FirstCost(Vertex vertex) =>
            Cost(vertex, DetourForAClearView / 4) + (isWork ? BackFromOthers(vertex) : Back(vertex));
        // Above the furniture, the worker keeps off where the shoes would seem to rest on a counter's top.
        var forTheWorker = isWork && isAboveTheFurniture ? open.FindAll(vertex => !vertex.HasShoesOnACounter) : open;
        var nearest = forTheWorker.MinBy(FirstCost)!;
        // Out of a seat, the worker keeps within a step across the screen of where she would stand, where the scene
        // and those who watch her are set.
        var first = forTheWorker
            .Where(vertex =>
                !isWork || Math.Abs(vertex.Ground.X - vertex.Ground.Y - nearest.Ground.X + nearest.Ground.Y) <= Spacing
            )
            .OrderBy(vertex => FirstCost(vertex) + (isWork ? OutOfTheSeats(vertex) : 0))
            .First();
        // One who works at a piece of furniture stands before it, and steps aside only where a plant or a lamp that
        // is not the slot's own is drawn across the worker, to the clear vertex the fewest steps away that is no
        // farther from the work; with none within two steps the worker stays.
        // Stepping aside, the worker keeps out of a seat's arm as well: rather there, before the seat's front with a
        // plant's leaves before the shoes.
        var aside = isWork && IsDrawnAcrossByAnotherPiece(first, place) ? StepAside() : null;
        Vertex? StepAside()
        {
            var reach = Math.Max(Reach, work[place].DistanceTo(first.Ground));
            for (var steps = 1; steps <= FarthestStandIn; steps++)
            {
                var clear = Surroundings(first, steps, IsNeverBarred)
                    .Where(vertex =>
                        !IsDrawnAcrossByAnotherPiece(vertex, place)
                        && BackFromOthers(vertex) == 0
                        && OutOfTheSeats(vertex) == 0
                        && work[place].DistanceTo(vertex.Ground) <= reach
                    )
                    .MinBy(vertex => Cost(vertex, DetourForAClearView / 4));
                if (clear is not null)
                    return clear;
            }
            return null;
        }
        List<Vertex> chosen = [aside ?? first];
        // A worker stepped aside from another piece, or back from the furniture before a wall, crowds the onlookers
        // out along the room; they keep to the view that frames the slot.
        var isSteppedAside =
            aside is not null
            || isAboveTheFurniture
            || isWork
                && BackFromOthers(chosen[0]) == 0
                && open.Exists(vertex =>
                    BackFromOthers(vertex) > 0
                    && Cost(vertex, DetourForAClearView / 4) < Cost(chosen[0], DetourForAClearView / 4)
                )
            // So does one kept out of a seat.
            || isWork
                && open.Exists(vertex =>
                    OutOfTheSeats(vertex) > 0
                    && Cost(vertex, DetourForAClearView / 4) + BackFromOthers(vertex)
                        < Cost(chosen[0], DetourForAClearView / 4) + BackFromOthers(chosen[0])
                );
        // Whom the camera follows to a wall, it frames where the worker stands.
        var framed = isAboveTheFurniture ? chosen[0].Ground.X - chosen[0].Ground.Y : middles.GetValueOrDefault(place);
        bool IsInView(Vertex vertex) =>
            !isSteppedAside
            || !middles.ContainsKey(place)
            || Math.Abs(vertex.Ground.X - vertex.Ground.Y - framed)
                <= (isAboveTheFurniture ? WorkersView : HalfTheView);
        foreach (var vertex in open.Where(IsInView).OrderBy(vertex => Cost(vertex, DetourForAClearView) + Back(vertex)))
        {
            if (chosen.Count < SpotsAtAPlace && chosen.All(other => Apart(other.Ground, vertex.Ground)))
                chosen.Add(vertex);
        }
        return spots[place] = [.. chosen];
    }

    /// <summary>
    /// Whether one stopping at the vertex leaves her working room to the one who works on the floor at the place's
    /// first spot, bent over a carpet or kneeling at the boards. One who works at a piece of furniture or on a wall
    /// faces it, her arms before her, and those who watch her stand as close as beside anybody else.
    /// </summary>
    private bool LeavesWorkingRoom(string place, Vertex worker, Vertex vertex) =>
        !floorWork.ContainsKey(place)
        || Math.Abs(worker.Ground.X - worker.Ground.Y - vertex.Ground.X + vertex.Ground.Y) >= WorkingRoom
        || worker.Ground.DistanceTo(vertex.Ground) > 300;

    /// <summary>
    /// Whether one stopping at the vertex is out of the swing of the paste roller or the hammer of one who works on a
    /// wall at the worker's vertex.
    /// </summary>
    private static bool IsOutOfTheSwing(Vertex worker, Vertex vertex) =>
        Math.Abs(worker.Ground.X - worker.Ground.Y - vertex.Ground.X + vertex.Ground.Y) >= RoomAtAWall
        || worker.Ground.DistanceTo(vertex.Ground) > 300;

    /// <summary>
    /// Whether a walker of the kind stopping at the vertex would seem to stand in a piece or a bed. The places of the
    /// story keep pets and guests alike from where a pet would be seen cut in two, or a guest pressed against a potted
    /// plant, as either may be sent there. A script that sends a guest into a seat is refused instead.
    /// </summary>
    private static bool IsMarked(Vertex vertex, int kind) =>
        IsMarkedForAll(vertex, kind) || (kind == 0 && (vertex.KeepsPetsOff || vertex.IsBehindAPottedPlant));

    /// <summary>Whether every walker of the kind, pet or guest, stopping at the vertex would seem to stand in a piece or a bed.</summary>
    private static bool IsMarkedForAll(Vertex vertex, int kind) =>
        vertex.IsCramped || (kind == 0 ? vertex.IsByABed || vertex.HidesAPet : IsBehindAPiece(vertex));

    /// <summary>
    /// Whether a person stopping at the vertex would seem to stand in, or be hidden by, a piece before it. A slender
    /// piece drawn over the legs though its foot is more than four steps off leans out far over the vertex, as the lamp
    /// post's lantern does over the top of the garden steps, where the checks near a piece's foot miss it.
    /// </summary>
    private static bool IsBehindAPiece(Vertex vertex) =>
        vertex.IsBehindASlenderPiece
        || vertex.DrawnOverTheLegs.Exists(block => block.DistanceTo(vertex.Ground) > FarLean)
        || vertex.IsBehindALowPiece
        || vertex.IsBehindAPottedPlant
        || vertex.DrawnAcross.Count > 0
        || vertex.DrawnOverWhatIsHeld.Count > 0
        || vertex.IsInACrown
        || vertex.IsCoveredAcrossTheBody
        || vertex.LowPiecesOverTheLegs.Count > 0
        || vertex.IsInASeatsFrame
        || vertex.IsSeenThroughAnOpenPiece;

    /// <summary>
    /// The vertex nearest to a place's spot, the fewest steps from it, at which the kind of walker stands clear and
    /// which hides the work the least; not one that another spot of the place, where somebody may stand as it is, or
    /// another stand-in holds.
    /// </summary>
    private Vertex? ClearSpotNear(string place, int spot, int kind, bool offABed = false)
    {
        var key = $"{place}/{spot}/{kind}";
        if (moved.TryGetValue(key, out var known))
            return known;
        var all = Spots(place);
        HashSet<Vertex> held =
        [
            .. all.Where(
                (other, index) => (index == 0 && work.ContainsKey(place)) || !IsMarked(other, 0) || !IsMarked(other, 1)
            ),
            .. moved
                .Where(entry => entry.Key.StartsWith($"{place}/", StringComparison.Ordinal))
                .Select(entry => entry.Value),
        ];
        // It comes at most two steps farther from the work, so that the view of the work keeps it in sight, and keeps
        // from hiding, or standing behind, the worker and those at the other spots: side by side a step apart across
        // the screen, one figure is drawn over half of the other. Among close-set furniture, such as stools along a
        // counter, it may have to go a step or two farther still, rather than stand in one. Either way it keeps within
        // the view of the slot, or, from a spot already beyond it, no farther out.
        var across = middles.TryGetValue(place, out var middle)
            ? Math.Max(HalfTheView, Across(all[spot]))
            : double.PositiveInfinity;
        double Across(Vertex vertex) => Math.Abs(vertex.Ground.X - vertex.Ground.Y - middle);
        // At a wall, it first looks as far as a step farther still for a place out of the worker's swing; only where
        // there is none does it come as near the worker as beside anybody else.
        (bool IsApart, int Farthest, bool OutOfTheSwing)[] passes =
        [
            .. onTheWall.Contains(place) && kind > 0
                ? new[]
                {
                    (true, FarthestStandIn, true),
                    (true, FarthestStandIn + 2, true),
                    (false, FarthestStandIn, true),
                    (false, FarthestStandIn + 1, true),
                    (false, FarthestStandIn + 2, true),
                }
                : [],
            (true, FarthestStandIn, false),
            (true, FarthestStandIn + 2, false),
        ];
        // One who steps away from a bed has the lawn round her, and looks a step or two farther for a spot clear of
        // the others.
        if (offABed)
            passes = [.. passes.Where(pass => pass.IsApart)];
        var near = NearestIn(passes);
        // Where the furniture leaves no vertex near the spot clear of it and of the others, as between the kitchen's
        // back counter and its island, or where the bed runs along the whole front of the view, as at the lavender,
        // she goes round to another spot of the slot, farther off but still within the view and facing the work,
        // that stands clear as it is and that no stand-in has taken. Of those she takes the one nearest the worker
        // across the screen, as the camera watches the worker before it frames the slot. One who steps off a
        // furniture's edge keeps clear of the others there too; one off a bed would rather stand by somebody than in
        // the bed. A place with no view of its own has no such spot that faces anything.
        if (offABed || middles.ContainsKey(place))
            near ??= all.Skip(spot + 1)
                .Where(vertex =>
                    !IsMarked(vertex, kind)
                    && !(kind > 0 && vertex.HasABedAcrossTheLegs)
                    && !vertex.IsOnAnEdging
                    && !moved.ContainsValue(vertex)
                    && (kind == 0 || LeavesWorkingRoom(place, all[0], vertex))
                    && (offABed || held.All(other => other == vertex || StandsClear(other.Ground, vertex.Ground)))
                    && Across(vertex) <= across
                )
                .OrderBy(vertex =>
                    Math.Abs(vertex.Ground.X - vertex.Ground.Y - all[0].Ground.X + all[0].Ground.Y)
                    + StepBack * Obstruction(vertex, place)
                )
                .FirstOrDefault();
        // Only where nothing round the work is clear does it stand by somebody, rather than in a piece.
        if (!offABed)
            near ??= NearestIn([(false, FarthestStandIn, false), (false, FarthestStandIn + 1, false)]);

        Vertex? NearestIn((bool IsApart, int Farthest, bool OutOfTheSwing)[] tries)
        {
            foreach (var (isApart, farthest, outOfTheSwing) in tries)
            {
                for (var steps = 1; steps <= farthest; steps++)
                {
                    var found = Surroundings(all[spot], steps, IsNeverBarred)
                        .Where(vertex =>
                            !IsMarked(vertex, kind)
                            && !(kind > 0 && vertex.HasABedAcrossTheLegs)
                            && !held.Contains(vertex)
                            && remoteness[place](vertex) <= remoteness[place](all[spot]) + farthest * Spacing
                            && (!isApart || held.All(other => StandsClear(other.Ground, vertex.Ground)))
                            && (kind == 0 || LeavesWorkingRoom(place, all[0], vertex))
                            && (!outOfTheSwing || IsOutOfTheSwing(all[0], vertex))
                            && Across(vertex) <= across
                        )
                        .OrderBy(vertex =>
                            vertex.Ground.DistanceTo(all[spot].Ground) + StepBack * Obstruction(vertex, place)
                        )
                        .FirstOrDefault();
                    if (found is not null)
                        return found;
                }
            }
            return null;
        }
        if (near is not null)
            moved[key] = near;
        return near;
    }

    /// <summary>
    /// Whether a slender piece that is not the slot's own is painted over the legs, or only the shoes, of one who works
    /// on the floor at the vertex, whom the scene's camera watches: one who sweeps or lays a rug may stand anywhere
    /// over it, and keeps off where one looks to stand in a piece.
    /// </summary>
    private bool IsBehindAnotherSlotsPiece(Vertex vertex, string place) =>
        floorWork.TryGetValue(place, out var own) && vertex.DrawnOverTheLegs.Exists(block => !own.Contains(block));

    /// <summary>
    /// Whether a slender piece that is not the slot's own, in either of its looks, is drawn across the middle of one
    /// who works at a piece of furniture at the vertex: there she seems to stand in it.
    /// </summary>
    private bool IsDrawnAcrossByAnotherPiece(Vertex vertex, string place) =>
        !floorWork.ContainsKey(place)
        && slotPieces.TryGetValue(place, out var own)
        && vertex.DrawnAcross.Exists(block => !own.Contains(block));

    /// <summary>
    /// The pictures of the plants, lamps, dress forms and other slender pieces, in every look that they show, with
    /// the game's depth of each: one who is drawn before a piece is not hidden by it.
    /// </summary>
    private static List<(Block Block, PictureMask Mask, double Depth)> SlenderPictures(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        return
        [
            .. from room in rooms
            from piece in room.Pieces
            where piece is { Kind.Layer: >= Layer.Airy, Gone: false } && IsSlender(piece.Block)
            let looks = new[]
            {
                piece.Kind.Draw(piece.Order(room.FirstLook)),
                piece.Before?.Draw(piece.Order(room.FirstLook, shabby: true)) ?? [],
            }
            let mask = new PictureMask([.. looks.Where(art => !art.IsEmpty).Select(piece.InPlace)])
            select (piece.Block, mask, depths[piece]),
        ];
    }

    /// <summary>Whether a slender piece's picture spreads as broad as a hedge, as a tree's crown does.</summary>
    private static bool IsBroad(PictureMask mask) => mask.Frame.Width > Projection.Across * 2 * SlenderWidth;

    private static bool IsSlender(Block block) =>
        block.A1 - block.A0 <= SlenderWidth
        && block.B1 - block.B0 <= SlenderWidth
        && block.H1 - block.H0 >= TallerThanABush;

    /// <summary>
    /// The slender pieces drawn over a person who stands at the vertex, whose pictures cover the figure at so many of
    /// the heights at least, at one of the points across it, or with <paramref name="all"/> at every one: however far
    /// back one stands, a leaning lamp's head or a dress form's shoulders can come down over one's legs.
    /// </summary>
    private static IEnumerable<Block> PiecesDrawnOver(
        Vertex vertex,
        List<(Block Block, PictureMask Mask, double Depth)> pictures,
        double[] heights,
        int atLeast,
        double[] across,
        bool all = false
    )
    {
        var (a, b, floor) = (vertex.Ground.X, vertex.Ground.Y, vertex.Height);
        return pictures
            .Where(picture =>
                picture.Depth < DepthOfFeet(vertex)
                && heights.Count(height =>
                {
                    var point = Projection.ToScreen(a, b, floor + height);
                    bool IsCovered(double aside) => picture.Mask.Covers(point with { X = point.X + aside });
                    return all ? across.All(IsCovered) : across.Any(IsCovered);
                }) >= atLeast
            )
            .Select(picture => picture.Block);
    }

    /// <summary>The game draws the nearer of a figure and a piece over the other, by the depth of the figure's feet.</summary>
    private static double DepthOfFeet(Vertex vertex) =>
        -DepthOrder.PerCentimetre * (vertex.Ground.X + vertex.Ground.Y) - 1.5 * vertex.Height / 100;

    /// <summary>Whether a figure standing at the vertex would hide, or be hidden by, one who uses a piece.</summary>
    private bool IsInTheWayOfAUse(Vertex vertex) => inUse.Exists(point => !Apart(vertex.Ground, point));

    // Figures are tall and narrow: they hide each other sooner when one stands behind the other.
    private static bool Apart(Point p, Point q) => Math.Abs(p.X - p.Y - q.X + q.Y) >= 100 || p.DistanceTo(q) > 300;

    /// <summary>
    /// Whether one who stands in at the one point is clear of another at the other: apart, and not straight before
    /// or behind on the screen so near that the head of the one in front comes up to the other's shoes, where one
    /// seems to stand on the other.
    /// </summary>
    private static bool StandsClear(Point p, Point q) =>
        Math.Abs(p.X - p.Y - q.X + q.Y) >= 100
        || Projection.Across / 2 * Math.Abs(p.X + p.Y - q.X - q.Y) >= Projection.Upright * (FigureHeight + StepBack);

    /// <summary>
    /// Counts the parts of a figure that furniture hides, and the figure's hiding of the place's work and of what the
    /// work brings.
    /// </summary>
    private int Obstruction(Vertex vertex, string place)
    {
        var (a, b, feet) = (vertex.Ground.X, vertex.Ground.Y, vertex.Height);
        var figure = new Block(a - 20, b - 20, feet, a + 20, b + 20, feet + 160);
        return TellingHeights.Count(height => upright.Exists(block => block.Hides(vertex.Ground, feet + height)))
            + (work.TryGetValue(place, out var piece) && figure.Hides(piece.Ground, piece.H) ? 1 : 0)
            + (
                brought.TryGetValue(place, out var pieces)
                && pieces.Exists(block => figure.Hides(block.Ground, block.H))
                    ? 1
                    : 0
            );
    }

    private static int KindOf(string character) => Math.Max(0, Array.IndexOf(Walkers, character));

    private string Register(string name, string character, Vertex vertex)
    {
        var kind = KindOf(character);
        var track = $"{Walkers[kind]}/{name}";
        tracks[track] = Id(vertex, kind);
        return track;
    }

    private int Id(Vertex vertex, int kind) => 1 + kind * vertices.Count + vertex.Index;

    private double? FloorAt(Point ground) =>
        obstacles.Any(block => block.DistanceTo(ground) < Clearance)
            ? null
            : walkways.Where(area => area.DistanceTo(ground) == 0).Max(area => (double?)area.H0);

    private void LayGrid(
        List<Block> borders,
        List<Piece> seats,
        List<Block> plants,
        Func<Point, double, bool> isCramped,
        Func<Point, double, bool> isCrampedToWaterFrom
    )
    {
        static IEnumerable<int> Cells(double from, double to) =>
            Steps(Math.Ceiling(from / Spacing), Math.Floor(to / Spacing) + 1, 1).Select(cell => (int)cell);

        Dictionary<(int A, int B), Vertex> grid = [];
        foreach (
            var cell in walkways.SelectMany(area =>
                Cells(area.A0, area.A1).SelectMany(a => Cells(area.B0, area.B1).Select(b => (A: a, B: b)))
            )
        )
        {
            var ground = OffTheEdging(new Point(cell.A * Spacing, cell.B * Spacing), borders);
            if (FloorAt(ground) is { } height)
                grid[cell] = new(ground, height);
        }
        foreach (var ((a, b), vertex) in grid)
        {
            foreach (var cell in new[] { (a + 1, b), (a, b + 1), (a + 1, b + 1), (a + 1, b - 1) })
            {
                if (
                    grid.TryGetValue(cell, out var other)
                    && Math.Abs(other.Height - vertex.Height) <= HighestStep
                    && FloorAt(vertex.Ground.Towards(other.Ground, .5)) is not null
                    && !PassesOverAnEdging(vertex.Ground, other.Ground, borders)
                    && !WalksOverABordersPicture(vertex, other)
                )
                {
                    vertex.Neighbours.Add(other);
                    other.Neighbours.Add(vertex);
                }
            }
        }

        List<Vertex> laid = [.. grid.Values];
        laid.AddRange([.. seats.Select(seat => SeatApproach(seat, grid.Values)).OfType<Vertex>()]);
        var spotsBeforePlants = WateringSpots(grid.Values, plants, borders, isCramped, isCrampedToWaterFrom);
        laid.AddRange(spotsBeforePlants);
        laidToWaterFrom.UnionWith(spotsBeforePlants);
        AddedWateringSpots = spotsBeforePlants.Count;

        // Pockets between furniture are dropped, so that every vertex can be reached from every other.
        HashSet<Vertex> largest = [];
        foreach (var vertex in laid.Where(vertex => !largest.Contains(vertex)))
        {
            if (Surroundings(vertex, int.MaxValue, _ => true) is var island && island.Count > largest.Count)
                largest = island;
        }
        vertices.AddRange(laid.Where(largest.Contains));
        foreach (var (index, vertex) in vertices.Index())
            vertex.Index = index;
    }

    /// <summary>
    /// Until the task of its slot mends a floor, one who stops where its holes gape, or so near that a shoe is drawn in
    /// one, is seen to stand in a hole: such a vertex is walked past only until then.
    /// </summary>
    private void MarkTheHolesInTheFloors(IReadOnlyList<Room> rooms)
    {
        foreach (var slot in rooms.SelectMany(room => room.Slots))
        {
            // A floor is laid square to the room: its picture runs across along a and down along b.
            foreach (
                var piece in slot.Pieces.Where(piece =>
                    piece is { Kind.Name: "floorboards" or "floor-tiles", Turned: false }
                )
            )
            {
                var block = piece.Block;
                List<Block> holes =
                [
                    .. Furniture
                        .Architecture.HolesIn(block.A1 - block.A0, block.B1 - block.B0)
                        .Select(hole => new Block(
                            block.A0 + hole.X0,
                            block.B0 + hole.Y0,
                            block.H0,
                            block.A0 + hole.X1,
                            block.B0 + hole.Y1,
                            block.H1
                        )),
                ];
                foreach (
                    var vertex in vertices.Where(vertex =>
                        block.DistanceTo(vertex.Ground) == 0
                        && holes.Exists(hole => hole.DistanceTo(vertex.Ground) < ShoeReach)
                    )
                )
                {
                    vertex.UntilTask = slot.Task;
                    vertex.IsOverAHole = true;
                }
            }
            // A worn carpet's front corner is torn off, and the flap lies turned back over it: until the carpet is
            // replaced, one who stops there is seen to stand on the tear. A carpet's width runs along b when turned.
            foreach (var piece in slot.Pieces.Where(piece => piece is { Kind.Name: "carpet", Before.Name: "carpet" }))
            {
                var block = piece.Block;
                var (width, depth) = piece.Turned
                    ? (block.B1 - block.B0, block.A1 - block.A0)
                    : (block.A1 - block.A0, block.B1 - block.B0);
                List<Point> flap =
                [
                    .. Furniture
                        .Carpets.TornFlapOf(width, depth)
                        .Select(point =>
                            piece.Turned
                                ? new Point(block.A0 + point.Y, block.B0 + point.X)
                                : new Point(block.A0 + point.X, block.B0 + point.Y)
                        ),
                ];
                foreach (
                    var vertex in vertices.Where(vertex =>
                        Math.Abs(vertex.Height - block.H0) <= HighestStep
                        && DistanceToOutline(vertex.Ground, flap) < ShoeReach
                    )
                )
                    vertex.UntilTask = Math.Max(vertex.UntilTask, slot.Task);
            }
        }
    }

    /// <summary>How far a point lies from the area within an outline on the ground: none inside it.</summary>
    private static double DistanceToOutline(Point ground, List<Point> outline)
    {
        var (isInside, nearest) = (false, double.PositiveInfinity);
        for (int index = 0, previous = outline.Count - 1; index < outline.Count; previous = index++)
        {
            var (from, to) = (outline[previous], outline[index]);
            if (
                (from.Y > ground.Y) != (to.Y > ground.Y)
                && ground.X < from.X + (ground.Y - from.Y) * (to.X - from.X) / (to.Y - from.Y)
            )
                isInside = !isInside;
            nearest = Math.Min(nearest, ground.DistanceTo(NearestOnTheWay(from, to, ground)));
        }
        return isInside ? 0 : nearest;
    }

    /// <summary>
    /// Whether one standing at the point is drawn with a shoe over a border's picture, its pebbles or its earth: seen
    /// from the front, the heels are drawn well up the screen from where one stands, so that by the front of a bed the
    /// foot room over the floor alone leaves them on the pebbles.
    /// </summary>
    private bool ShoesAreOnAnEdging(Point ground, double floor)
    {
        var feet = Projection.ToScreen(ground.X, ground.Y, floor);
        return pebbles.Exists(border =>
            border.Block.DistanceTo(ground) < ShoesNearAnEdging
            && Array.Exists(StandingShoes, shoe => border.Picture.Covers(new(feet.X + shoe.X, feet.Y + shoe.Y)))
        );
    }

    /// <summary>
    /// Whether a border's picture is drawn anywhere across the figure of one who stands at the point, from the shoes to
    /// the hips: its pebbles and earth run into the legs, and one seems to stand on its edge or in the bed, though the
    /// shoes are on the grass before it. One who works at the bed stands so; one who looks on keeps clear of it.
    /// </summary>
    private bool HasABedAcrossTheLegs(Point ground, double floor)
    {
        var feet = Projection.ToScreen(ground.X, ground.Y, floor);
        return pebbles.Exists(border =>
            border.Block.DistanceTo(ground) < BedsBehindTheLegs
            && Steps(ShoeHeight, HipHeight + 1, OutlineStep)
                .Any(height =>
                    AcrossAPerson.Any(across =>
                        border.Picture.Covers(new(feet.X + across, feet.Y - Projection.Upright * height))
                    )
                )
        );
    }

    /// <summary>
    /// Whether one who walks straight from the one vertex to the other is drawn, anywhere along the way, with a shoe over
    /// what a border's picture paints: by the front of a bed, or between a bed and the kennel, the foot room over the
    /// ground keeps the line walked along off the edging, while the heels, drawn well up the screen, are on it. Such a
    /// link is left out too, and a vertex that has no other falls out with the pockets.
    /// </summary>
    private bool WalksOverABordersPicture(Vertex from, Vertex to)
    {
        var steps = (int)Math.Ceiling(from.Ground.DistanceTo(to.Ground) / OutlineStep);
        for (var step = 0; step <= steps; step++)
        {
            var share = (double)step / steps;
            var ground = from.Ground.Towards(to.Ground, share);
            var feet = Projection.ToScreen(ground.X, ground.Y, from.Height + (to.Height - from.Height) * share);
            if (
                pebbles.Exists(border =>
                    border.Block.DistanceTo(ground) < ShoesNearAnEdging
                    && Array.Exists(WalkingShoes, shoe => border.Picture.Covers(new(feet.X + shoe.X, feet.Y + shoe.Y)))
                )
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether one who walks straight from the one point to the other is drawn with a shoe on the pebbles of a border's
    /// edging, at its ends as along its sides: one is seen walking through the bed. One who walks up or down the screen
    /// is drawn with the shoes over more ground, across the screen and up it, than the round reach beside the line
    /// walked along, so there the ground they cover is what is measured. Such a link is left out, and a way goes round;
    /// a point of the grid linked by nothing else falls out with the pockets.
    /// </summary>
    private static bool PassesOverAnEdging(Point from, Point to, List<Block> borders)
    {
        var steps = (int)Math.Ceiling(from.DistanceTo(to) / OutlineStep);
        // Up or down the screen, along a and b alike.
        var upTheScreen = Math.Abs((to.X - from.X) - (to.Y - from.Y)) < .5 * from.DistanceTo(to);
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => from.Towards(to, (double)step / steps))
            .Any(point =>
                borders.Exists(block =>
                    block.DistanceTo(point) < EdgingReach + ShoeReach
                    || upTheScreen
                        && block.DistanceTo(point) < EdgingReach + ShoePrintReach
                        && Array.Exists(
                            ShoePrint,
                            shoe => block.DistanceTo(new(point.X + shoe.X, point.Y + shoe.Y)) < EdgingReach
                        )
                )
            );
    }

    /// <summary>
    /// The point of the grid, or where it lies so near a border that one's shoes would be drawn on its edging, the
    /// nearest point within half a step of it that keeps the foot room from every border and the shoes off its picture,
    /// on the same floor, comes no nearer than a step to another piece than the grid's point does, and keeps its links
    /// to the points round it: nearer, one would seem to stand in that piece, or behind it. One who waters the bed from
    /// there holds the can out over the edging; one who passes by keeps to the grass or the path. Where no such point
    /// keeps the shoes off the picture, as between a bed and a kennel, the nearest that keeps the foot room serves, and
    /// is walked past only; where there is none at all, the grid's stays.
    /// </summary>
    private Point OffTheEdging(Point ground, List<Block> borders)
    {
        if (FloorAt(ground) is not { } floor)
            return ground;
        bool KeepsTheFootRoom(Point point) => borders.TrueForAll(block => block.DistanceTo(point) >= FootRoom);
        if (KeepsTheFootRoom(ground) && !ShoesAreOnAnEdging(ground, floor))
            return ground;
        const double Step = 2;
        var reach = (int)(Spacing / 2 / Step);
        // The links that the grid's point has to those round it are kept.
        List<Point> linked =
        [
            .. from across in new[] { -Spacing, 0, Spacing }
            from along in new[] { -Spacing, 0, Spacing }
            let other = new Point(ground.X + across, ground.Y + along)
            where other != ground && FloorAt(other) is not null && FloorAt(ground.Towards(other, .5)) is not null
            select other,
        ];
        bool IsOpen(Point point) =>
            KeepsTheFootRoom(point)
            && obstacles.TrueForAll(block =>
                borders.Contains(block) || block.DistanceTo(point) >= Math.Min(Spacing, block.DistanceTo(ground))
            )
            && FloorAt(point) == floor
            && linked.TrueForAll(other => FloorAt(point.Towards(other, .5)) is not null);
        List<Point> candidates =
        [
            .. Enumerable
                .Range(-reach, 2 * reach + 1)
                .SelectMany(across => Enumerable.Range(-reach, 2 * reach + 1).Select(along => (across, along)))
                .Select(step => new Point(ground.X + step.across * Step, ground.Y + step.along * Step))
                .Where(point => point.DistanceTo(ground) <= Spacing / 2)
                .OrderBy(point => point.DistanceTo(ground))
                .Where(IsOpen),
        ];
        return candidates.Find(point => !ShoesAreOnAnEdging(point, floor)) is var clear && clear != default ? clear
            : candidates.Count > 0 ? candidates[0]
            : ground;
    }

    /// <summary>How many spots to water a plant from were laid before plants that the grid leaves none for.</summary>
    public int AddedWateringSpots { get; private set; }

    /// <summary>
    /// How far past a plant's box over the ground, in centimetres, the water from the can may fall, as the game judges
    /// it, and still fall on the plant.
    /// </summary>
    private const double PourMargin = 15;

    /// <summary>
    /// Where the water from the can is drawn falling, in the picture's units from the feet of one who waters: to the
    /// side the figure faces, and up the screen as far as the knees.
    /// </summary>
    private const double PourAcross = 68,
        PourUp = 30;

    /// <summary>
    /// How near to a point of the grid where one would stand cramped, in centimetres, a spot laid to water from may not
    /// lie: one who stood there would stand as much at that point, in what is there.
    /// </summary>
    private const double HardByAVertex = 30;

    /// <summary>How far from where the can would pour onto a plant's middle, in centimetres, a spot to water it from is looked for.</summary>
    private const double WateringSpotSearch = 70;

    /// <summary>Where on the ground the water falls for one who stands at the point holding the can out to one side.</summary>
    private static Point PourPoint(Point ground, double floor, bool toTheRight)
    {
        var feet = Projection.ToScreen(ground.X, ground.Y, floor);
        return OnTheGround(new(feet.X + (toTheRight ? PourAcross : -PourAcross), feet.Y - PourUp), floor);
    }

    /// <summary>The point on the ground at a height that is drawn at a point of the screen.</summary>
    private static Point OnTheGround(Point screen, double floor)
    {
        var across = screen.X / Projection.Across;
        var down = 2 * (screen.Y + Projection.Upright * floor) / Projection.Across;
        return new((down + across) / 2, (down - across) / 2);
    }

    /// <summary>Whether one who stands at the point pours onto the plant, from one side or the other.</summary>
    private static bool PoursOnto(Point ground, double floor, Block plant) =>
        plant.DistanceTo(PourPoint(ground, floor, true)) <= PourMargin
        || plant.DistanceTo(PourPoint(ground, floor, false)) <= PourMargin;

    /// <summary>
    /// Spots laid before the plants in a border from whose every point of the grid in reach the water would fall
    /// beside them: the grid moves a point off the edging by half a step at most, so that before a bed narrower than
    /// a step or two, as by the kennel, the one spot left pours onto the bare earth between its plants. Each new spot
    /// stands where the can pours onto the plant, on its floor and before it, with the foot room from every border,
    /// the shoes and a strip of grass off the edging's picture, and is linked to the points round it by ways that keep
    /// off every bed's picture; where none such is found, none is laid.
    /// </summary>
    private List<Vertex> WateringSpots(
        ICollection<Vertex> grid,
        List<Block> plants,
        List<Block> borders,
        Func<Point, double, bool> isCramped,
        Func<Point, double, bool> isCrampedToWaterFrom
    )
    {
        List<Vertex> laid = [];
        bool IsClear(Point point, double floor) =>
            borders.TrueForAll(block => block.DistanceTo(point) >= FootRoom) && !ShoesAreOnAnEdging(point, floor);
        bool Serves(Vertex vertex, Block plant) =>
            Math.Abs(vertex.Height - plant.H0) <= HighestStep
            && vertex.Neighbours.Count > 0
            && plant.DistanceTo(vertex.Ground) <= LongestWateringReach
            && IsClear(vertex.Ground, vertex.Height)
            && !isCramped(vertex.Ground, vertex.Height)
            && PoursOnto(vertex.Ground, vertex.Height, plant);
        bool Joins(Vertex vertex, Vertex other) =>
            Math.Abs(other.Height - vertex.Height) <= HighestStep
            && FloorAt(vertex.Ground.Towards(other.Ground, .5)) is not null
            && !PassesOverAnEdging(vertex.Ground, other.Ground, borders)
            && !WalksOverABordersPicture(vertex, other);
        foreach (var plant in plants)
        {
            if (grid.Any(vertex => Serves(vertex, plant)) || laid.Exists(vertex => Serves(vertex, plant)))
                continue;
            var middle = Projection.ToScreen(plant.A, plant.B, plant.H0);
            // Where one stands for the water to fall on the plant's middle, holding the can out to either side.
            Point[] ideal =
            [
                OnTheGround(new(middle.X - PourAcross, middle.Y + PourUp), plant.H0),
                OnTheGround(new(middle.X + PourAcross, middle.Y + PourUp), plant.H0),
            ];
            const double Step = 2;
            var reach = (int)(WateringSpotSearch / Step);
            List<Point> pouring =
            [
                .. (
                    from aim in ideal
                    from across in Enumerable.Range(-reach, 2 * reach + 1)
                    from along in Enumerable.Range(-reach, 2 * reach + 1)
                    let point = new Point(aim.X + across * Step, aim.Y + along * Step)
                    where point.DistanceTo(aim) <= WateringSpotSearch
                    orderby point.DistanceTo(aim)
                    select point
                ).Where(point =>
                    FloorAt(point) is { } floor
                    && Math.Abs(floor - plant.H0) <= HighestStep
                    // Before the plant on the screen, not behind it.
                    && Projection.ToScreen(point.X, point.Y, floor).Y > middle.Y
                    && plant.DistanceTo(point) <= LongestWateringReach
                    && IsClear(point, floor)
                    && !isCrampedToWaterFrom(point, floor)
                    && PoursOnto(point, floor, plant)
                ),
            ];
            List<Vertex> HardBy(Point point) =>
                [
                    .. grid.Where(other =>
                        other.Ground.DistanceTo(point) < HardByAVertex
                        && other.Neighbours.Count > 0
                        && isCramped(other.Ground, other.Height)
                    ),
                ];
            (Vertex Vertex, List<Vertex> Links) Linked(Point point, IReadOnlyCollection<Vertex> moved)
            {
                var vertex = new Vertex(point, FloorAt(point)!.Value);
                return (
                    vertex,
                    [
                        .. grid.Where(other =>
                                !moved.Contains(other)
                                && other.Ground.DistanceTo(vertex.Ground) <= 1.5 * Spacing
                                && Joins(vertex, other)
                            )
                            .Union(moved.SelectMany(each => each.Neighbours).Where(other => Joins(vertex, other))),
                    ]
                );
            }
            var found = pouring
                .Where(point => HardBy(point).Count == 0)
                .Select(point => Linked(point, []))
                .FirstOrDefault(candidate => candidate.Links.Count > 0);
            List<Vertex> replaced = [];
            // Hard by a point of the grid where one stands cramped, one would stand as much in what is there: where no
            // other spot pours onto the plant, the spot takes that point's place where it ends a way, as by the kennel,
            // and the one point it was linked to is joined to the spot along a way that keeps off the beds' pictures.
            // A point that ways pass through stays: the ways round the garden, and so the spots chosen by them, would
            // change.
            if (found.Vertex == null)
            {
                foreach (var point in pouring)
                {
                    var near = HardBy(point);
                    var candidate = Linked(point, near);
                    if (
                        candidate.Links.Count > 0
                        && near.TrueForAll(each => each.Neighbours.Count == 1)
                        && near.TrueForAll(each =>
                            each.Neighbours.TrueForAll(other => near.Contains(other) || candidate.Links.Contains(other))
                        )
                    )
                    {
                        (found, replaced) = (candidate, near);
                        break;
                    }
                }
            }
            if (found.Vertex is not { } spot)
                continue;
            foreach (var gone in replaced)
            {
                foreach (var other in gone.Neighbours)
                    other.Neighbours.Remove(gone);
                gone.Neighbours.Clear();
            }
            foreach (var other in found.Links)
            {
                spot.Neighbours.Add(other);
                other.Neighbours.Add(spot);
            }
            laid.Add(spot);
        }
        return laid;
    }

    /// <summary>
    /// The vertex from which one sits down on a seat, just before the middle of its front, linked to the vertices
    /// before it; null where the grid's own way in comes from the front, a step off its foot, or no walkway lies there. One who sits walks
    /// the track to its point nearest to the seat, then straight on into it: the grid keeps clear of the seat by a step
    /// all round, and its nearest point could lie behind the back, or past an arm, so that one would stand in the frame
    /// and walk through it to sit. The seat is sat on a little forward or back of its middle.
    /// </summary>
    private Vertex? SeatApproach(Piece seat, ICollection<Vertex> grid)
    {
        var block = seat.Block;
        // A turned piece faces the lower right, along a; any other the lower left, along b.
        bool IsBefore(Point ground, double gap) =>
            seat.Turned ? ground.X >= block.A1 + gap : ground.Y >= block.B1 + gap;
        bool IsBeforeTheMiddle(Point ground) =>
            IsBefore(ground, 0)
            && (
                seat.Turned
                    ? ground.Y >= block.B0 && ground.Y <= block.B1
                    : ground.X >= block.A0 && ground.X <= block.A1
            );
        List<Point> nearest =
        [
            .. new[] { -10.0, 0, 10 }
                .Select(forward =>
                    seat.Turned ? new Point(block.A + forward, block.B) : new Point(block.A, block.B + forward)
                )
                .Select(goal =>
                    grid.SelectMany(vertex =>
                            vertex.Neighbours.Select(other => NearestOnTheWay(vertex.Ground, other.Ground, goal))
                        )
                        .MinBy(point => point.DistanceTo(goal))
                ),
        ];
        // A way along the seat's foot counts several times its length: one comes into the seat off it, from the one
        // vertex nearest, so that the seat's approach is no shorter way past the seat than the foot.
        var isAlongTheFoot =
            nearest.TrueForAll(IsBeforeTheMiddle) && nearest.Exists(point => block.DistanceTo(point) < Spacing);
        if (nearest.TrueForAll(IsBeforeTheMiddle) && !isAlongTheFoot)
            return null;
        var ground = seat.Turned ? new Point(block.A1 + SeatStep, block.B) : new Point(block.A, block.B1 + SeatStep);
        if (walkways.Where(area => area.DistanceTo(ground) == 0).Max(area => (double?)area.H0) is not { } height)
            return null;
        // So near the seat, its links cannot keep a step clear of the furniture as the grid's do: they run out
        // before the seat and pass by the other pieces without going through them, as a footstool before an armchair.
        bool IsOpen(Point other)
        {
            var steps = (int)Math.Ceiling(ground.DistanceTo(other) / OutlineStep);
            return Enumerable
                .Range(0, steps + 1)
                .Select(step => ground.Towards(other, (double)step / steps))
                .All(point => obstacles.TrueForAll(piece => piece == block || piece.DistanceTo(point) > 0));
        }
        var approach = new Vertex(ground, height) { IsBeforeASeat = true };
        List<Vertex> before =
        [
            .. grid.Where(other =>
                    IsBefore(other.Ground, Clearance)
                    && other.Ground.DistanceTo(ground) <= 1.5 * Spacing
                    && Math.Abs(other.Height - height) <= HighestStep
                    && IsOpen(other.Ground)
                )
                .OrderBy(other => other.Ground.DistanceTo(ground)),
        ];
        foreach (var other in isAlongTheFoot ? before.Take(1) : before)
        {
            approach.Neighbours.Add(other);
            other.Neighbours.Add(approach);
        }
        return approach.Neighbours.Count > 0 ? approach : null;
    }

    /// <summary>The point of the way from one point to another that is nearest to the goal.</summary>
    private static Point NearestOnTheWay(Point from, Point to, Point goal)
    {
        var (along, across) = (to.X - from.X, to.Y - from.Y);
        var share = Math.Clamp(
            ((goal.X - from.X) * along + (goal.Y - from.Y) * across) / (along * along + across * across),
            0,
            1
        );
        return from.Towards(to, share);
    }

    private sealed class Vertex(Point ground, double height)
    {
        public Point Ground { get; } = ground;
        public double Height { get; } = height;
        public List<Vertex> Neighbours { get; } = [];
        public int Index { get; set; }
        public int FromDay { get; set; }

        /// <summary>
        /// The task that mends the floor where a hole gapes here, or replaces a carpet torn here, till when nobody stops
        /// here; 0 for none.
        /// </summary>
        public int UntilTask { get; set; }

        /// <summary>Whether a hole of a floor gapes here until <see cref="UntilTask"/>.</summary>
        public bool IsOverAHole { get; set; }
        public bool IsCramped { get; set; }

        /// <summary>Whether the back edge of a counter's top is drawn across the shoes of one who stands here.</summary>
        public bool HasShoesOnACounter { get; set; }

        /// <summary>Whether one sits down on a seat from here: nobody is sent here to stand, or brought on here.</summary>
        public bool IsBeforeASeat { get; init; }

        /// <summary>The pieces behind, over whose foot the feet of one stopping here are drawn.</summary>
        public List<Block> StoodIn { get; } = [];

        /// <summary>Whether a pet stopping here would seem to stand in a bed of flowers or a border.</summary>
        public bool IsByABed { get; set; }

        /// <summary>Whether a pet stopping here would seem to sit in a lamp post, a gazebo or the like before it.</summary>
        public bool HidesAPet { get; set; }

        /// <summary>
        /// Whether a pet stopping here would be seen cut in two by an open piece farther before it, such as a dress
        /// form's bust or a lamp's head. It is judged on a pet's shape, so the game keeps only the animals from stopping
        /// there, not the guests who share their track.
        /// </summary>
        public bool CutsAPetInTwo { get; set; }

        /// <summary>
        /// Whether a pet stopping here would be all but hidden by a piece just before it, such as a potted plant or the
        /// back of a sofa. A guest, who stands taller, is seen above it.
        /// </summary>
        public bool IsAllButHiddenAsAPet { get; set; }

        /// <summary>Whether the animals are kept from stopping here, though the guests who share their track are not.</summary>
        public bool KeepsPetsOff =>
            CutsAPetInTwo
            || IsAllButHiddenAsAPet
            || IsStoodInAsAPet
            || IsOnALowPieceAsAPet
            || IsSeenThroughAsAPet
            || HasPawsOnAnEdge
            || IsDrawnOverAPieceBeforeIt;

        /// <summary>Whether the top edge of a piece drawn over a pet stopping here would run across its paws.</summary>
        public bool HasPawsOnAnEdge { get; set; }

        /// <summary>Whether a pet stopping here would be drawn over a piece that stands before it.</summary>
        public bool IsDrawnOverAPieceBeforeIt { get; set; }

        /// <summary>
        /// Whether a pet stopping here would be seen through an open piece drawn over a good share of it, such as a
        /// lamp's lantern or the boards across a doorway.
        /// </summary>
        public bool IsSeenThroughAsAPet { get; set; }

        /// <summary>
        /// Whether a pet stopping here would be seen to stand on a low piece, such as a bench, whose end or back is drawn
        /// over its feet.
        /// </summary>
        public bool IsOnALowPieceAsAPet { get; set; }

        /// <summary>Whether a person stopping here would seem to stand in a plant, a lamp or the like before it.</summary>
        public bool IsBehindASlenderPiece { get; set; }

        /// <summary>
        /// Whether the leaves or the pot of a potted plant or tree before one who stops here are drawn at the shoes or
        /// the shins, across them or right beside them: one seems pressed against it.
        /// </summary>
        public bool IsBehindAPottedPlant { get; set; }

        /// <summary>
        /// The slender pieces drawn before a person stopping here, whose pictures cover the middle of the figure at two
        /// of the shoes, the shins, the knees and the hands: there one seems to stand in them.
        /// </summary>
        public List<Block> DrawnAcross { get; } = [];

        /// <summary>
        /// The slender pieces whose pictures cover the legs anywhere, if only one shoe: one passing the time there is
        /// seen to stand behind them, but one at work there, whom a scene watches, seems to stand in them.
        /// </summary>
        public List<Block> DrawnOverTheLegs { get; } = [];

        /// <summary>
        /// The slender pieces drawn over the watering can that a person stopping here by a plant holds out to either
        /// side: one who waters it from here seems to hold the can behind them.
        /// </summary>
        public List<Block> DrawnOverWhatIsHeld { get; } = [];

        /// <summary>
        /// Whether a tree's crown before a person stopping here is drawn across the legs from the knees to the hands,
        /// so that only the upper body is seen above it.
        /// </summary>
        public bool IsInACrown { get; set; }

        /// <summary>
        /// Whether a plant, a lamp or a dress form before a person stopping here is drawn across the body, broader than
        /// a pole, from the thighs up: a dress form's skirt over one's hand and trousers.
        /// </summary>
        public bool IsCoveredAcrossTheBody { get; set; }

        /// <summary>
        /// Whether an open piece before a pet stopping here, however far off, is drawn across its body from below its
        /// middle to above it, broader than a pole, and leaves the rest of it in sight: a dress form's skirt over a
        /// dog's legs and chest.
        /// </summary>
        public bool IsStoodInAsAPet { get; set; }

        /// <summary>
        /// Whether a person stopping here would be seen through an open piece drawn over it, such as between a broken
        /// fence's posts and planks: one seems to stand in it.
        /// </summary>
        public bool IsSeenThroughAnOpenPiece { get; set; }

        /// <summary>Whether a person stopping here would seem to stand in a bench or the like before it.</summary>
        public bool IsBehindALowPiece { get; set; }

        /// <summary>
        /// The furniture lower than a person, such as a chair's back or a low table, whose picture is drawn over the
        /// shoes, the shins or the knees of one stopping here: one seems to stand in it.
        /// </summary>
        public List<Block> LowPiecesOverTheLegs { get; } = [];

        /// <summary>
        /// Whether one here is drawn over a seat, a chair or a dresser, beside it or before its corner and not before
        /// its front, with its arm or its side seen round the legs and hands: one who works here seems to stand in its
        /// arm.
        /// </summary>
        public bool IsBesideASeat { get; set; }

        /// <summary>The low pieces, such as a bench, at whose foot or just behind whose back this lies.</summary>
        public List<Block> ByALowPiece { get; } = [];

        /// <summary>Whether a seat's arm or back, drawn in front of a person stopping here, crosses the legs or the body.</summary>
        public bool IsInASeatsFrame { get; set; }

        /// <summary>Whether a person stopping here would seem to stand on the edging of a border.</summary>
        public bool IsOnAnEdging { get; set; }

        /// <summary>
        /// Whether a border's picture is drawn across the legs of a person stopping here, below the hips: one who looks
        /// on there seems to stand in the bed.
        /// </summary>
        public bool HasABedAcrossTheLegs { get; set; }

        /// <summary>
        /// Whether one here would be seen in a tree's leaves: under its crown, which hangs lower than a head, or hidden
        /// from the waist down in it. A way passes here only to stop here.
        /// </summary>
        public bool IsUnderACrown { get; set; }
    }
}
