namespace Brindlewick.ContentBuilder.House;

public sealed partial class WalkingGraph
{
    /// <summary>
    /// Where a pet's paws are drawn about the point where it stands, in the picture's units: under its body, leaving
    /// out its head and tail, the near paws on the line and the far ones a little up the screen.
    /// </summary>
    private static readonly Point[] PawLine =
    [
        .. from across in Steps(-30, 31, 10) from up in Steps(0, 17, 4) select new Point(across, -up),
    ];

    /// <summary>
    /// How far up the screen from a point of the paws, in the picture's units, a piece drawn over it reaches at least
    /// for the pet to be seen behind the piece, as behind a hedge: the paws' own height. Where the piece's top edge
    /// runs lower, the paws seem to rest on it.
    /// </summary>
    private const double PawHeight = 12;

    /// <summary>
    /// How many of the places across a pet's paws, 10 apart in the picture's units, an edge runs under at least for it
    /// to be seen under them: a leaf's tip or a post's top under one of them is no edge to stand on.
    /// </summary>
    private const int PawsOnAnEdge = 2;

    /// <summary>
    /// Marks where a pet would not be seen where it stands. Where the top edge of a piece drawn over it, such as the
    /// rim of an apple barrel or the foot of an arch, runs across its paws, the paws seem to rest on that edge and the
    /// pet to stand on the piece. And a pet that stands behind a piece but nearer on the screen than the point by which
    /// the piece is sorted, the middle of a long counter or the back corner of a bed against the wall, is drawn over
    /// it: its tail and hind leg lie over the counter's end or the bed's side. The pets walk on by there.
    /// </summary>
    private void MarkWherePetsAreDrawnAmissWithAPiece(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        var standing = rooms
            .SelectMany(room =>
                room.Pieces.Where(piece => piece is { Kind.Layer: >= Layer.Airy, Gone: false })
                    .Select(piece =>
                        (
                            Piece: piece,
                            Depth: depths[piece],
                            Looks: new Lazy<List<PictureMask>>(() => EachLook(room, piece))
                        )
                    )
            )
            .ToList();
        foreach (var vertex in vertices)
        {
            var (a, b, floor) = (vertex.Ground.X, vertex.Ground.Y, vertex.Height);
            var pet = PetBoxAt(a, b, floor);
            var feet = Projection.ToScreen(a, b, floor);
            List<(Piece Piece, double Depth, Lazy<List<PictureMask>> Looks)> near =
            [
                .. standing.Where(entry =>
                    entry.Piece.Block.DistanceTo(vertex.Ground) < 2 * NearEnoughToHide
                    && entry.Piece.Block.OverlapsOnScreen(pet)
                ),
            ];
            // The game draws a pet over a piece whose depth is greater than that of its feet.
            vertex.HasPawsOnAnEdge = near.Exists(entry =>
                entry.Depth < DepthOfFeet(vertex)
                && pet.IsBehind(entry.Piece.Block)
                && entry.Looks.Value.Exists(look => ArePawsOnAnEdge(look, feet))
            );
            var drawn = PetDrawnAt(feet);
            vertex.IsDrawnOverAPieceBeforeIt = near.Exists(entry =>
                entry.Depth >= DepthOfFeet(vertex)
                && pet.IsBehind(entry.Piece.Block)
                && !entry.Piece.Block.IsBehind(pet)
                && entry.Looks.Value.Exists(look => drawn.Exists(look.Covers))
            );
        }
    }

    /// <summary>Whether the top edge of a piece's picture runs across the paws of a pet whose feet are at the point.</summary>
    private static bool ArePawsOnAnEdge(PictureMask picture, Point feet) =>
        PawLine
            .Where(paw =>
                picture.Covers(new Point(feet.X + paw.X, feet.Y + paw.Y))
                && !picture.Covers(new Point(feet.X + paw.X, feet.Y + paw.Y - PawHeight))
            )
            .Select(paw => paw.X)
            .Distinct()
            .Count() >= PawsOnAnEdge;

    /// <summary>
    /// What a piece paints in each look that the map shows it in, one picture a look: its old look until its task is
    /// done, then each it may be mended in, every frame of one look together. An edge is judged in each look alone,
    /// as a taller look would hide the edge of a lower one.
    /// </summary>
    private static List<PictureMask> EachLook(Room room, Piece piece)
    {
        var slot = room.Slots.Find(slot => slot.Pieces.Contains(piece));
        IEnumerable<Look> looks = slot is null ? [room.FirstLook] : slot.ServerIds.Select(room.LookOf).Distinct();
        List<Art> Frames(Kind kind, Look look, bool shabby) =>
            [
                .. Enumerable
                    .Range(0, kind.Frames)
                    .Select(frame => kind.Draw(piece.Order(look, shabby, frame)))
                    .Where(art => !art.IsEmpty)
                    .Select(piece.InPlace),
            ];
        List<List<Art>> pictures = [.. looks.Select(look => Frames(piece.Kind, look, shabby: false))];
        if (piece.Before is { } before && slot is not null)
            pictures.Add(Frames(before, room.FirstLook, shabby: true));
        return [.. pictures.Where(art => art.Count > 0).Select(art => new PictureMask(art))];
    }
}
