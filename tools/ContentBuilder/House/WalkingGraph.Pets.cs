using System.Text.Json.Nodes;
using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.ContentBuilder.House;

public sealed partial class WalkingGraph
{
    /// <summary>How broad and deep a pet's box is, in centimetres.</summary>
    private const double PetBreadth = 40;

    /// <summary>How tall a pet's box is, in centimetres.</summary>
    private const double PetHeight = 60;

    /// <summary>The box a pet standing at a point fills.</summary>
    private static Block PetBoxAt(double a, double b, double floor) =>
        new(a - PetBreadth / 2, b - PetBreadth / 2, floor, a + PetBreadth / 2, b + PetBreadth / 2, floor + PetHeight);

    /// <summary>
    /// How tall a piece's picture is at least, in centimetres, to stand over a pet behind it: a bench's back or a
    /// bush only hides a pet's legs, as a hedge would, and the pet is seen to stand behind it.
    /// </summary>
    private const double TallerThanAPet = 2 * PetHeight;

    /// <summary>
    /// How much of a piece's box its picture fills at most for the piece to be an open one: a lamp post, a dress form,
    /// a gazebo or an arch. A pet is seen through the gaps of such a piece, and so seems to sit in it. Behind a fuller
    /// one, such as a wardrobe, it is only hidden.
    /// </summary>
    private const double OpenPiece = .6;

    /// <summary>
    /// How far from a piece, in centimetres, a pet may be seen to sit in it: farther back, only the top of a tall
    /// piece, such as a gazebo's roof, is drawn over it, and the pet is seen to be beyond it.
    /// </summary>
    private const double NearEnoughToHide = 2 * Spacing;

    /// <summary>
    /// How much of a pet's picture an open piece drawn over it may cover before the pet seems to sit in it: a pole
    /// across its body does, the edge of a post at its side does not.
    /// </summary>
    private const double MostOfAPetHidden = .12;

    /// <summary>
    /// How much of a pet's breadth, at some height above its feet, a piece drawn over it covers at least to cut it in
    /// two at any distance: a dress form's bust, a lamp's head or a parasol's canopy does, a pole seen from far behind
    /// does not.
    /// </summary>
    private const double AcrossAPet = 2.0 / 3;

    /// <summary>
    /// How much of a pet a piece farther off covers at most for the pet to be seen in it: behind more, such as a
    /// gazebo's roof, it is only hidden.
    /// </summary>
    private const double AllButHidden = .75;

    /// <summary>
    /// How much of a pet a piece just before it covers at most for the pet to be seen behind it: behind more, such as
    /// a potted plant's pot and leaves, it is all but hidden.
    /// </summary>
    private const double HalfAPet = .5;

    /// <summary>
    /// How tall a pet is drawn, in centimetres upright: as the game draws and plans for one, ears and all, and as broad
    /// as it is tall, seen from the side with its tail.
    /// </summary>
    private const double PetDrawnHeight = 80;

    /// <summary>How broad and deep a piece's box is at most, in centimetres, for it to stand on one foot.</summary>
    private const double OneFoot = 50;

    /// <summary>How many points across and up each face of a box its picture is judged by.</summary>
    private const int Samples = 6;

    /// <summary>
    /// Where a pet's paws are drawn about the point where it stands, in the picture's units: spread across the screen
    /// as far as its body is long, seen from the side, and the far paws a little up the screen.
    /// </summary>
    private static readonly Point[] Paws =
    [
        .. from across in Steps(-45, 46, 15) from up in Steps(0, 17, 8) select new Point(across, -up),
    ];

    /// <summary>How thick the coping stone along the top of a cut-away wall is, in centimetres.</summary>
    private const double Coping = 8;

    /// <summary>How far the coping stone reaches out past the wall's box to either side, in centimetres.</summary>
    private const double CopingOverhang = 3;

    /// <summary>How far apart, in centimetres, a step of the track is judged along its length.</summary>
    private const double StepSamples = 10;

    /// <summary>
    /// The cut-away walls' boxes, whose coping a pet's paws are drawn on where it comes up close behind them or walks
    /// along them: the game draws such a wall behind everybody, as it draws the floor.
    /// </summary>
    private List<Block> copings = [];

    /// <summary>The steps of the pets' track along which a pet would be drawn walking on a wall's top.</summary>
    private readonly HashSet<(Vertex, Vertex)> overAWall = [];

    /// <summary>
    /// Keeps the animals, and the guests who share their track, off the tops of the cut-away walls: where a pet
    /// stands close behind such a wall, or walks along it, or cuts the corner by a flight of steps, its paws are drawn
    /// on the coping, and it is seen walking on the wall. Those steps are left out of the pets' track, and the way
    /// goes round, a little farther from the wall.
    /// </summary>
    private void MarkWherePetsWalkOnAWall(IReadOnlyList<Room> rooms)
    {
        copings =
        [
            .. rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece is { Kind.Name: "low-wall", Gone: false })
                .Select(piece => piece.Block),
        ];
        foreach (var vertex in vertices)
        {
            // Nobody on the pets' track is sent to stand there: a guest's shoes are drawn on the coping too.
            vertex.HidesAPet |= ArePawsOnACoping(vertex.Ground, vertex.Height);
            foreach (var other in vertex.Neighbours.Where(other => IsPawsOnAWall(vertex, other)))
            {
                overAWall.Add((vertex, other));
                overAWall.Add((other, vertex));
            }
        }
    }

    /// <summary>The vertices that can be reached from the start along the steps that are open.</summary>
    private static HashSet<Vertex> Reachable(Vertex start, Func<Vertex, Vertex, bool> isOpen)
    {
        HashSet<Vertex> found = [start];
        Stack<Vertex> front = new([start]);
        while (front.TryPop(out var vertex))
        {
            foreach (var other in vertex.Neighbours.Where(other => isOpen(vertex, other) && found.Add(other)))
                front.Push(other);
        }
        return found;
    }

    /// <summary>Whether a pet walking straight from the one vertex to the other is drawn with a paw on a wall's coping.</summary>
    private bool IsPawsOnAWall(Vertex from, Vertex to)
    {
        var steps = Math.Max(1, (int)Math.Ceiling(from.Ground.DistanceTo(to.Ground) / StepSamples));
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => (double)step / steps)
            .Any(share =>
                ArePawsOnACoping(from.Ground.Towards(to.Ground, share), from.Height + (to.Height - from.Height) * share)
            );
    }

    /// <summary>Whether a pet standing at the point is drawn with a paw over the coping of a cut-away wall.</summary>
    private bool ArePawsOnACoping(Point ground, double floor)
    {
        var feet = Projection.ToScreen(ground.X, ground.Y, floor);
        return copings.Exists(wall =>
            wall.DistanceTo(ground) < PetDrawnHeight
            && Array.Exists(
                Paws,
                paw =>
                    new[] { wall.H1 - Coping, wall.H1 - Coping / 2, wall.H1 }.Any(height =>
                    {
                        // The point of the coping, at this height, that is drawn where the paw is.
                        var (x, y) = (feet.X + paw.X, feet.Y + paw.Y);
                        var (across, along) = (
                            x / Projection.Across,
                            2 * (y + Projection.Upright * height) / Projection.Across
                        );
                        var (a, b) = ((along + across) / 2, (along - across) / 2);
                        return a >= wall.A0 - CopingOverhang
                            && a <= wall.A1 + CopingOverhang
                            && b >= wall.B0 - CopingOverhang
                            && b <= wall.B1 + CopingOverhang;
                    })
            )
        );
    }

    /// <summary>
    /// Whether a guest on the pets' track keeps off the vertex, which the pets and the guests are not both kept off: a
    /// seat's frame, an open piece or a low piece's back is drawn across one who stands as tall as one of the family,
    /// or a potted plant's leaves are drawn at the shoes. So too where a plant, a lamp or a dress form drawn across a
    /// guest keeps the pets off as well, as just behind the bedroom's dress form, or at the top of the garden steps
    /// under the lantern of the lamp post below them, which leans out over the steps far from its foot.
    /// </summary>
    private static bool IsClosedToGuestsOnly(Vertex vertex) =>
        (
            vertex.IsInASeatsFrame
            || vertex.IsSeenThroughAnOpenPiece
            || vertex.IsBehindALowPiece
            || vertex.IsBehindAPottedPlant
            || vertex.KeepsPetsOff && IsInASlenderPiece(vertex)
        ) && !IsMarkedForAll(vertex, 0);

    /// <summary>
    /// Whether a plant, a lamp or a dress form before one who stops at the vertex is drawn across the figure, or over
    /// the legs if only at a shoe: a lamp post's lantern drawn at the shins, or a dress form's skirt over the hand.
    /// </summary>
    private static bool IsInASlenderPiece(Vertex vertex) =>
        vertex.IsBehindASlenderPiece
        || vertex.DrawnAcross.Count > 0
        || vertex.DrawnOverTheLegs.Count > 0
        || vertex.IsCoveredAcrossTheBody;

    /// <summary>
    /// What the pets' track, the first kind's, holds apart from the family's. The steps along which a pet would walk on
    /// a wall's top are left out of it: a vertex left without a way to the rest of that track stays for the other
    /// walkers only, and where a place of the story still names it for a pet or a guest its steps stay, so that whoever
    /// is sent there gets there. And a guest, who stands as tall as one of the family, keeps off where a seat's arm or
    /// back is seen round the legs or drawn across the body, where an open piece, such as a swing's frame, is drawn
    /// across the figure, or where a low piece, such as the tea trolley with its handle, is drawn across the shins, as
    /// the family does, while a pet, seen below the arm or beside it, may still stop there. So too just behind a potted
    /// plant or tree, as the kitchen's, whose leaves are drawn at the shoes or the shins: a guest there seems pressed
    /// against it, while a pet is hidden behind it and is judged for that on its own.
    /// </summary>
    public JsonObject OnThePetsTrack(JsonObject graph)
    {
        HashSet<(Vertex, Vertex)> barred = [.. overAWall];
        HashSet<int> named = [.. tracks.Values];
        bool IsOpen(Vertex one, Vertex other) => !barred.Contains((one, other));
        HashSet<Vertex> largest = [];
        foreach (var vertex in vertices.Where(vertex => !largest.Contains(vertex)))
        {
            if (Reachable(vertex, IsOpen) is var part && part.Count > largest.Count)
                largest = part;
        }
        foreach (var vertex in vertices.Where(vertex => !largest.Contains(vertex) && named.Contains(Id(vertex, 0))))
            barred.RemoveWhere(step => step.Item1 == vertex || step.Item2 == vertex);
        HashSet<(int, int)> ids = [.. barred.Select(step => (Id(step.Item1, 0), Id(step.Item2, 0)))];
        HashSet<int> guestsOff = [.. vertices.Where(IsClosedToGuestsOnly).Select(vertex => Id(vertex, 0))];
        HashSet<int> across =
        [
            .. crossedByAPiece.Where(vertex => IsMarkedForAll(vertex, 0)).Select(vertex => Id(vertex, 0)),
        ];
        HashSet<(int, int)> behindABust =
        [
            .. from vertex in vertices
            from other in vertex.Neighbours
            where PassesBehindABust(vertex, other)
            select (Id(vertex, 0), Id(other, 0)),
        ];
        foreach (var entry in graph["a"]!.AsArray().OfType<JsonObject>().Where(entry => (int)entry["h"]! == 0))
        {
            var id = (int)entry["i"]!;
            entry.With("gc", true, guestsOff.Contains(id));
            var steps = entry["c"]!.AsArray();
            foreach (var step in steps.OfType<JsonArray>().Where(step => ids.Contains((id, (int)step[0]!))).ToList())
                steps.Remove(step);
            foreach (var step in steps.OfType<JsonArray>())
            {
                var other = (int)step[0]!;
                var times =
                    behindABust.Contains((id, other)) ? WalkBehindABust
                    : across.Contains(id) || across.Contains(other) ? WalkRoundAPiece
                    : 1;
                step[1] = Math.Round((double)step[1]! * times, 2);
            }
        }
        return graph;
    }

    /// <summary>
    /// How many times its length a step of the pets' track to or from where an open piece is drawn across a pet, and
    /// nobody stops, counts for when a way is looked for: a pet walking by just behind the pole and the bust of a dress
    /// form is seen in it as much as one that stops there, and goes round it where the way round is not much longer.
    /// </summary>
    private const double WalkRoundAPiece = 2;

    /// <summary>
    /// How many times its length a step of the pets' track counts for that passes, at an end or halfway along it,
    /// behind a dress form's bust drawn over much of the pet: aslant behind the dress form, the way behind it cost no
    /// more, at twice, than the way round it a step farther back, and the dog still took it.
    /// </summary>
    private const double WalkBehindABust = 3;

    /// <summary>
    /// The vertices where an open piece is drawn across a pet: its pole or its posts across its body, or its bust, head
    /// or canopy cutting it in two.
    /// </summary>
    private readonly HashSet<Vertex> crossedByAPiece = [];

    /// <summary>
    /// Marks where a pet would be seen partly hidden in an open piece before it, a lamp post's pole or a gazebo's
    /// posts drawn across its body. What is drawn decides, not the piece's box: the air beside a pole, or under an
    /// arch, hides nothing.
    /// </summary>
    private void MarkWherePetsAreHidden(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        List<(Piece Piece, PictureMask Picture)> open = [.. rooms.SelectMany(OpenPieces)];
        var standing = rooms
            .SelectMany(room =>
                room.Pieces.Where(piece =>
                        piece is { Kind.Layer: >= Layer.Airy, Gone: false } and not { Use: Use.Fountain }
                    )
                    .Select(piece => (Piece: piece, Picture: new Lazy<PictureMask>(() => Pictured(room, piece))))
            )
            .ToList();
        foreach (var vertex in vertices)
        {
            var (a, b, floor) = (vertex.Ground.X, vertex.Ground.Y, vertex.Height);
            var pet = PetBoxAt(a, b, floor);
            // The game draws a figure over a piece whose depth is greater than that of the figure's feet.
            List<(Piece Piece, PictureMask Picture)> before =
            [
                .. open.Where(entry =>
                    depths[entry.Piece] < -DepthOrder.PerCentimetre * (a + b) && entry.Piece.Block.OverlapsOnScreen(pet)
                ),
            ];
            List<Point> seen = [.. Silhouette(pet)];
            // A piece just before a pet that is as tall as the pet hides it from the feet up: a pot and its leaves, or
            // the back of a sofa. Under a table's top the pet is seen between its legs, and a gazebo's roof is only
            // drawn over a pet farther off. The story sets the family about the fountain, behind its basin too, and the
            // pets with them.
            List<PictureMask> close =
            [
                .. standing
                    .Where(entry =>
                        entry.Piece.Block.DistanceTo(vertex.Ground) < NearEnoughToHide
                        && depths[entry.Piece] < -DepthOrder.PerCentimetre * (a + b)
                        && entry.Piece.Block.OverlapsOnScreen(pet)
                    )
                    .Select(entry => entry.Picture.Value),
            ];
            vertex.IsAllButHiddenAsAPet =
                seen.Count(point => close.Exists(picture => picture.Covers(point))) > HalfAPet * seen.Count;
            // A pet drawn over the foot of a lamp post or a dress form behind it, the pole rising from its back or
            // its head, seems to stand in the piece as much as one behind the pole does.
            vertex.IsStoodInAsAPet = open.Exists(entry =>
                depths[entry.Piece] >= -DepthOrder.PerCentimetre * (a + b)
                && IsOnOneFoot(entry.Piece.Block)
                && HidesTheFoot(Projection.ToScreen(a, b, floor), entry.Piece.Block)
            );
            if (before.Count == 0)
                continue;
            List<PictureMask> near =
            [
                .. before
                    .Where(entry => entry.Piece.Block.DistanceTo(vertex.Ground) < NearEnoughToHide)
                    .Select(entry => entry.Picture),
            ];
            var hidden = seen.ConvertAll(point => before.Exists(entry => entry.Picture.Covers(point)));
            vertex.HidesAPet =
                seen.Count(point => near.Exists(picture => picture.Covers(point))) > MostOfAPetHidden * seen.Count;
            vertex.CutsAPetInTwo = IsCutInTwo(hidden);
            // Behind more of a piece than that, such as a gazebo's roof, the pet is only hidden.
            vertex.IsStoodInAsAPet |= before.Exists(entry =>
                seen.Count(entry.Picture.Covers) <= AllButHidden * seen.Count
                && IsDrawnAcrossAPet(entry.Picture, Projection.ToScreen(a, b, floor))
            );
        }
        crossedByAPiece.UnionWith(
            vertices.Where(vertex => vertex.HidesAPet || vertex.CutsAPetInTwo || vertex.IsStoodInAsAPet)
        );
        MarkWherePetsWalkOnAWall(rooms);
    }

    /// <summary>
    /// Whether what is drawn over a pet, judged at the points of its <see cref="Silhouette"/>, lies across most of its
    /// breadth at some height above its feet and yet leaves a good part of it in sight: the pet is seen cut in two, as
    /// by a dress form's bust, however far behind the piece it is. A pole or a post hides only a strip of it, and a
    /// rail only its feet, as a hedge would.
    /// </summary>
    private static bool IsCutInTwo(List<bool> hidden)
    {
        var across = 2 * Samples;
        bool IsAcross(int up) =>
            hidden.Where((_, index) => index / 2 % Samples == up).Count(covered => covered) >= AcrossAPet * across;
        return hidden.Count(covered => covered) <= AllButHidden * hidden.Count
            && Enumerable.Range(1, Samples - 1).Any(IsAcross);
    }

    /// <summary>
    /// Whether a pet whose feet are seen at the point, drawn over a piece behind it, covers the piece's foot: the middle
    /// of its box where it meets the floor. The pet is taken as broad and as tall as the game draws it, with its ears
    /// and tail, which reach beyond its box.
    /// </summary>
    private static bool HidesTheFoot(Point feet, Block piece)
    {
        var foot = Projection.ToScreen(piece.A, piece.B, piece.H0);
        var (height, halfBreadth) = (Projection.Upright * PetDrawnHeight, Projection.Upright * PetDrawnHeight / 2);
        return Math.Abs(foot.X - feet.X) < halfBreadth && foot.Y < feet.Y && foot.Y > feet.Y - height;
    }

    /// <summary>Whether a piece stands on one narrow foot, as a lamp post or a dress form's stand: not a rail or a gazebo.</summary>
    private static bool IsOnOneFoot(Block piece) => Math.Max(piece.A1 - piece.A0, piece.B1 - piece.B0) <= OneFoot;

    /// <summary>The room's standing pieces that rise well above a pet and whose pictures leave much of their box open.</summary>
    private static IEnumerable<(Piece, PictureMask)> OpenPieces(Room room)
    {
        // The family comes up to a piece that it uses, such as a fountain or an arch of roses, from every side, and the
        // story sets them behind it too: one there is seen to be about it.
        foreach (
            var piece in room.Pieces.Where(piece => piece is { Kind.Layer: >= Layer.Airy, Gone: false, Use: Use.None })
        )
        {
            var drawn = Drawn(room, piece);
            if (drawn.H1 - drawn.H0 < TallerThanAPet)
                continue;
            var finished = new PictureMask([piece.InPlace(piece.Kind.Draw(piece.Order(room.FirstLook)))]);
            List<Point> box = [.. Silhouette(drawn)];
            if (box.Count(finished.Covers) > OpenPiece * box.Count)
                continue;
            // Until its task is done the piece shows its old look, such as a dress form's patched bust, which may reach
            // farther.
            var looks = new[]
            {
                piece.Kind.Draw(piece.Order(room.FirstLook)),
                piece.Before?.Draw(piece.Order(room.FirstLook, shabby: true)) ?? [],
            };
            yield return (piece, new PictureMask([.. looks.Where(art => !art.IsEmpty).Select(piece.InPlace)]));
        }
    }

    /// <summary>What a piece paints in either of its looks: until its task is done it shows its old one.</summary>
    private static PictureMask Pictured(Room room, Piece piece)
    {
        var looks = new[]
        {
            piece.Kind.Draw(piece.Order(room.FirstLook)),
            piece.Before?.Draw(piece.Order(room.FirstLook, shabby: true)) ?? [],
        };
        return new PictureMask([.. looks.Where(art => !art.IsEmpty).Select(piece.InPlace)]);
    }

    /// <summary>Points spread over the two faces of a box that face the viewer, on the screen.</summary>
    private static IEnumerable<Point> Silhouette(Block box)
    {
        for (var across = 0; across < Samples; across++)
        {
            var share = (across + .5) / Samples;
            for (var up = 0; up < Samples; up++)
            {
                var height = box.H0 + (box.H1 - box.H0) * (up + .5) / Samples;
                yield return Projection.ToScreen(box.A1, box.B0 + (box.B1 - box.B0) * share, height);
                yield return Projection.ToScreen(box.A0 + (box.A1 - box.A0) * share, box.B1, height);
            }
        }
    }
}
