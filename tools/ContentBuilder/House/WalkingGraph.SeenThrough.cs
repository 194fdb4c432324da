namespace Brindlewick.ContentBuilder.House;

public sealed partial class WalkingGraph
{
    /// <summary>
    /// How much of a person's picture an open piece drawn over it may cover before the person seems to stand in it:
    /// a broken fence's post and plank across the legs do, the tip of a post at the shoes does not.
    /// </summary>
    private const double MostOfAPersonSeenThrough = .05;

    /// <summary>
    /// How much of a person's or a pet's picture a roof on posts, or a tree's crown, drawn over it may cover at most
    /// for one who stops there to be seen beyond it: behind more, as behind a gazebo's roof that hides all from the neck
    /// down, only a head peeps out above it, however far back one stands.
    /// </summary>
    private const double MostlyHidden = .5;

    /// <summary>
    /// How much of a person's legs, judged from the shoes to the hips, a gazebo's eaves drawn over the shoes may cover
    /// at most for one who stops there: behind two fifths of them, the eaves hide the drawn legs from the thighs down,
    /// and one seems to stand in the roof beside its peak.
    /// </summary>
    private const double LegsBehindTheEaves = .4;

    /// <summary>How tall the cat is drawn, in centimetres upright, ears and all: some four fifths of the dog.</summary>
    private const double CatDrawnHeight = 60;

    /// <summary>How far to either side of the feet the cat's body reaches, in the picture's units.</summary>
    private const double HalfACatsBody = 30;

    /// <summary>How high a person's hips are, in centimetres: below them the legs, above them the body.</summary>
    private const double HipHeight = 80;

    /// <summary>How much of a person's head a tree's crown drawn over it may cover at most: behind more, one peeps out.</summary>
    private const double MostOfAFaceHidden = .25;

    /// <summary>The heights of a person's head, from the chin to the top of the hair, in centimetres.</summary>
    private static readonly double[] UpTheHead = [.. Steps(120, FigureHeight + 1, OutlineStep)];

    /// <summary>How far to either side of a person's middle on the screen, in the picture's units, the face is judged.</summary>
    private static readonly double[] AcrossTheFace = [-15, -10, -5, 0, 5, 10, 15];

    /// <summary>
    /// The heights of a person's figure, in centimetres, from the shoes up past the hands hanging down to the elbow
    /// raised to hold a phone to the ear: a frame's leg drawn beside them, within the arms' reach, runs against a shoe,
    /// a hand or an arm, and one seems to stand between the legs of the frame or to hold its beam.
    /// </summary>
    private static readonly double[] UpToTheElbows = [.. Steps(ShoeHeight, 131, OutlineStep)];

    /// <summary>How far to either side of a person's middle on the screen, in the picture's units, the body is judged.</summary>
    private static readonly double[] AcrossAPerson = [-20, -15, -10, -5, 0, 5, 10, 15, 20];

    /// <summary>
    /// The patch of the map's picture that the shoes of one who stands side by side are drawn over, about the point
    /// where one stands, in the picture's units: to either side of the middle and up the screen to the tops of the heels.
    /// </summary>
    private static readonly Point[] ShoesSideBySide =
    [
        .. from across in Steps(-12, 13, 4) from up in Steps(0, 35, 2) select new Point(across, -up),
    ];

    /// <summary>How high a pet's belly and its back are drawn, in centimetres upright: between them is its body.</summary>
    private const double PetsBellyHeight = 25;

    /// <inheritdoc cref="PetsBellyHeight"/>
    private const double PetsBackHeight = 60;

    /// <summary>How far to either side of a pet's feet its body reaches, leaving out its head and tail, in the picture's units.</summary>
    private const double HalfAPetsMiddle = 25;

    /// <summary>How much of a pet's body a crown drawn before it may hide at most for the pet to be seen beneath the leaves.</summary>
    private const double MostOfAPetsBodyHidden = 1.0 / 3;

    /// <summary>How high a person's knees are, in centimetres.</summary>
    private const double KneeHeight = 45;

    /// <summary>The heights of a person's shoes, shins and knees, in centimetres.</summary>
    private static readonly double[] KneesDown = [ShoeHeight, 25, KneeHeight];

    /// <summary>
    /// The kinds of low piece whose picture reaches out past the box that one walks round, as a trolley's handle does,
    /// where the checks by the box miss it.
    /// </summary>
    private static readonly string[] ReachPastTheirBoxes = ["tea-trolley"];

    /// <summary>
    /// The kinds of piece with a bowl raised on a pedestal above a basin or the grass: one whose shoes the rim of the
    /// bowl or of the basin is drawn over, with the legs seen above it, seems to stand on the rim.
    /// </summary>
    private static readonly string[] Bowls = ["fountain", "bird-bath"];

    /// <summary>
    /// Marks where a person or a pet stopping would be seen through an open piece drawn over it, whatever its kind:
    /// between the posts and planks of a broken fence, or of a railing, one seems to stand in it, and a pet behind a
    /// lamp post's lantern seems to sit in the lamp. A counter or a hedge, which fills
    /// its box, only hides the legs of one seen behind it; a pole or a plant is judged as a slender piece. So too where
    /// a tree's crown hides one from the knees down or is drawn over the face, where the rim of a fountain's bowl is
    /// drawn over the shoes, where a gazebo's peak rises between them, or where a swing's leg runs past the arms.
    /// </summary>
    private void MarkWherePeopleAreSeenThroughOpenPieces(IReadOnlyList<Room> rooms)
    {
        var depths = new DepthOrder([.. rooms.SelectMany(room => room.Pieces)]);
        List<(Piece Piece, PictureMask Picture)> open =
        [
            .. from room in rooms
            from piece in room.Pieces
            where
                piece is { Kind.Layer: >= Layer.Airy, Gone: false, Use: Use.None }
                && !IsSlender(piece.Block)
                && Drawn(room, piece) is { } drawn
                && drawn.H0 < ShinHeight
                && (drawn.H1 - drawn.H0 < FigureHeight || IsTallFrame(piece))
                && IsOpen(room, piece)
            select (piece, InEveryLook(room, piece)),
        ];
        var lowSolid = LowSolidPieces(rooms);
        // A tall open frame, a swing's or an arch's, is judged by a person as a low one is: its beam or a leg drawn
        // across one behind it is seen to be stood in, while a roof high above one's head is not drawn over the body.
        // A pet, behind a roof that hides all but its head, is only hidden; the legs and the beam of a frame without a
        // roof, drawn across it, are seen round it as a post and a plank are.
        List<(Piece Piece, PictureMask Picture)> low = open.FindAll(entry =>
            !IsTallFrame(entry.Piece) || !IsRoofed(entry.Piece)
        );
        // A pet, low as it is, is seen through a lamp post's or a dress form's head as well, however far before it.
        List<(Piece Piece, PictureMask Picture)> onOneFoot =
        [
            .. rooms.SelectMany(OpenPieces).Where(entry => IsOnOneFoot(entry.Item1.Block)),
        ];
        busts = [.. onOneFoot.Where(entry => entry.Piece.Kind.Name == "dress-form").Select(WithDepth)];
        List<(PictureMask Picture, double Depth)> overPets = [.. low.Select(WithDepth), .. onOneFoot.Select(WithDepth)];
        (PictureMask Picture, double Depth) WithDepth((Piece Piece, PictureMask Picture) entry) =>
            (entry.Picture, depths[entry.Piece]);
        List<(Piece Piece, PictureMask Picture)> bowls =
        [
            .. from room in rooms
            from piece in room.Pieces
            where piece is { Gone: false } && Bowls.Contains(piece.Kind.Name)
            select (piece, InEveryLook(room, piece)),
        ];
        // A tree's crown hangs above the grass: where it hides one's shoes, shins and knees alike, one who stops seems
        // to stand in its leaves as much as where it hides one from the knees to the hands. So far behind the trunk,
        // one who walks by is hidden only a moment, and a way keeps there rather than nearer the trunk.
        List<(Block Block, PictureMask Mask, double Depth)> crowns =
        [
            .. from room in rooms
            from piece in room.Pieces
            where piece is { Kind.Layer: >= Layer.Airy, Gone: false } && IsSlender(piece.Block)
            let mask = InEveryLook(room, piece)
            where IsBroad(mask)
            select (piece.Block, mask, depths[piece]),
        ];
        List<(Piece Piece, PictureMask Picture)> roofs = open.FindAll(entry =>
            IsTallFrame(entry.Piece) && IsRoofed(entry.Piece)
        );
        Dictionary<Piece, Point> peaks = roofs.ToDictionary(entry => entry.Piece, entry => Peak(entry.Picture));
        List<double> heights = [.. Steps(ShoeHeight, FigureHeight + 1, OutlineStep)];
        foreach (var vertex in vertices)
        {
            var feet = Projection.ToScreen(vertex.Ground.X, vertex.Ground.Y, vertex.Height);
            List<Point> figure =
            [
                .. from height in heights
                from across in AcrossAPerson
                select new Point(feet.X + across, feet.Y - Projection.Upright * height),
            ];
            var pet = PetDrawnAt(feet);
            // The cat walks the same track as the dog, shorter and shorter-legged: a crown or a roof that leaves the
            // dog's back in sight can hide all of her but the ears.
            List<Point> cat =
            [
                .. from height in Steps(0, CatDrawnHeight + 1, OutlineStep)
                from across in Steps(-HalfACatsBody, HalfACatsBody + 1, OutlineStep)
                select new Point(feet.X + across, feet.Y - Projection.Upright * height),
            ];
            vertex.IsSeenThroughAsAPet = IsSeenThroughAsAPet(vertex.Ground, vertex.Height, overPets);
            if (PiecesDrawnOver(vertex, crowns, KneesDown, KneesDown.Length, AcrossTheLegs, all: true).Any())
                vertex.IsInACrown = true;
            // Where a crown is drawn over one's face, one peeps out of its leaves with half a face: one walks on by, and
            // so does a guest, as tall as one of the family.
            List<Point> head =
            [
                .. from height in UpTheHead
                from across in AcrossTheFace
                select new Point(feet.X + across, feet.Y - Projection.Upright * height),
            ];
            if (
                crowns.Exists(crown =>
                    crown.Depth < DepthOfFeet(vertex) && head.Count(crown.Mask.Covers) > MostOfAFaceHidden * head.Count
                )
            )
            {
                vertex.IsSeenThroughAnOpenPiece = true;
                vertex.HidesAPet = true;
            }
            // A roof on posts, or a tree's crown over a pet, that hides most of one who stops behind it leaves a head
            // above it or a tail beside it, as if the rest stood within it: whoever it hides so walks on by. A guest,
            // as tall as one of the family, is judged as a person is.
            bool IsMostlyHidden(List<Point> points, Func<Point, bool> covers) =>
                points.Count(covers) > MostlyHidden * points.Count;
            // So too one whose legs and shoes a gazebo's eaves hide, who seems to stand on them or in the roof.
            List<Point> lowerBody =
            [
                .. from height in Steps(ShoeHeight, HipHeight + 1, OutlineStep)
                from across in AcrossTheLegs
                select new Point(feet.X + across, feet.Y - Projection.Upright * height),
            ];
            List<Point> shoes = [.. ShoesSideBySide.Select(shoe => new Point(feet.X + shoe.X, feet.Y + shoe.Y))];
            var byARoof = roofs.FindAll(entry => depths[entry.Piece] < DepthOfFeet(vertex));
            // Straight behind a gazebo's peak, where its tip rises between the shoes and the roof below it is drawn over
            // them, one seems to stand on the point, however much of the legs shows above it.
            if (
                byARoof.Exists(entry =>
                    IsMostlyHidden(figure, entry.Picture.Covers)
                    || entry.Piece.Kind.Name == "gazebo"
                        && (
                            lowerBody.Count(entry.Picture.Covers) > LegsBehindTheEaves * lowerBody.Count
                                && IsMostlyHidden(shoes, entry.Picture.Covers)
                            || IsOnThePeak(feet, peaks[entry.Piece], entry.Picture)
                        )
                )
            )
            {
                vertex.IsSeenThroughAnOpenPiece = true;
                vertex.HidesAPet = true;
            }
            // Where a piece before one, such as the terrace's parasol, hides the shoes while a bed is drawn behind the
            // legs, nothing shows the grass between them and its edging: one seems to stand in the bed, and only waters
            // it from there.
            bool HidesTheShoes((Piece Piece, PictureMask Picture) entry) =>
                depths[entry.Piece] < DepthOfFeet(vertex) && IsMostlyHidden(shoes, entry.Picture.Covers);
            // So behind the kennel, in the corner of the beds beside it, where its roof is drawn over the shoes and the
            // shins of one who waters the plants there, or meets the soles of one turned to the side as if she stood on
            // it: the plants in that corner are watered from beside the kennel instead.
            var isBedAtTheLegs = pebbles.Exists(bed => lowerBody.Exists(bed.Picture.Covers));
            // Just behind a low piece on the lawn, as behind the garden bench at the front bed, whose top is drawn at
            // the soles while the bed's edging runs behind the knees, no grass shows between the two either: one seems
            // to stand in the bed behind the bench, though the shoes show. What grows in the bed is judged with the bed.
            List<Point> kneesDown =
            [
                .. from height in Steps(ShoeHeight, KneeHeight + 1, OutlineStep)
                from across in AcrossAPerson
                select new Point(feet.X + across, feet.Y - Projection.Upright * height),
            ];
            List<Point> underTheShoes =
            [
                .. ShoesSideBySide.Select(shoe => new Point(feet.X + shoe.X, feet.Y - shoe.Y)),
            ];
            bool ComesUpToTheShoes((Piece Piece, PictureMask Picture) entry) =>
                depths[entry.Piece] < DepthOfFeet(vertex)
                && !pebbles.Exists(bed => bed.Block.DistanceTo(entry.Piece.Block.Ground) == 0)
                && (shoes.Exists(entry.Picture.Covers) || underTheShoes.Exists(entry.Picture.Covers));
            var isBedAtTheKnees = pebbles.Exists(bed => kneesDown.Exists(bed.Picture.Covers));
            if (
                (open.Exists(HidesTheShoes) || lowSolid.Exists(HidesTheShoes)) && isBedAtTheLegs
                || lowSolid.Exists(ComesUpToTheShoes) && isBedAtTheKnees
            )
                vertex.IsOnAnEdging = true;
            // A low piece whose picture reaches past its box, as the tea trolley's handle does, is drawn over the
            // shoes of one who stops just behind it, beside the box, while the legs above them show: it is seen across
            // the ankles, and one seems pressed into the piece.
            else if (
                lowSolid.Exists(entry =>
                    depths[entry.Piece] < DepthOfFeet(vertex)
                    && entry.Piece.Block.DistanceTo(vertex.Ground) < NearEnoughToHide
                    && ReachPastTheirBoxes.Contains(entry.Piece.Kind.Name)
                    && shoes.Exists(entry.Picture.Covers)
                    && !IsMostlyHidden(lowerBody, entry.Picture.Covers)
                )
            )
                vertex.IsBehindALowPiece = true;
            bool IsAPetMostlyHidden(Func<Point, bool> covers) =>
                IsMostlyHidden(pet, covers) || IsMostlyHidden(cat, covers);
            // A crown whose lowest leaves hang before the middle of a pet, as the old fruit tree's by the garden bench
            // do, leaves only its legs below them and its tail beside them: it seems to stand in the leaves.
            List<Point> petsBody =
            [
                .. from height in Steps(PetsBellyHeight, PetsBackHeight + 1, OutlineStep)
                from across in Steps(-HalfAPetsMiddle, HalfAPetsMiddle + 1, OutlineStep)
                select new Point(feet.X + across, feet.Y - Projection.Upright * height),
            ];
            vertex.IsSeenThroughAsAPet |=
                byARoof.Exists(entry => IsAPetMostlyHidden(entry.Picture.Covers))
                || crowns.Exists(crown =>
                    crown.Depth < DepthOfFeet(vertex)
                    && (
                        IsAPetMostlyHidden(crown.Mask.Covers)
                        || petsBody.Count(crown.Mask.Covers) > MostOfAPetsBodyHidden * petsBody.Count
                    )
                );
            // The beam of a swing is as high as a door: one who stands well behind it, beyond the splayed legs, has it
            // drawn across the waist or the knees, and seems to stand in the swing as much as one just behind it does.
            // Just behind an end of the frame the beam passes across the shoes alone, and one seems to stand on it;
            // farther back it passes below them. Farther back than a step or two, a roof only hides one.
            vertex.IsSeenThroughAnOpenPiece |= open.Exists(entry =>
                depths[entry.Piece] < DepthOfFeet(vertex)
                && (
                    (
                        entry.Piece.Block.DistanceTo(vertex.Ground) < NearEnoughToHide
                        || IsTallFrame(entry.Piece) && !IsRoofed(entry.Piece)
                    )
                        && figure.Count(entry.Picture.Covers) > MostOfAPersonSeenThrough * figure.Count
                    || IsTallFrame(entry.Piece) && !IsRoofed(entry.Piece) && shoes.Exists(entry.Picture.Covers)
                    || IsTallFrame(entry.Piece) && !IsRoofed(entry.Piece) && IsBesideTheArms(feet, entry.Picture)
                )
            );
            // The rim of a fountain's bowl or basin drawn over the shoes of one just behind it is seen under the feet.
            vertex.LowPiecesOverTheLegs.AddRange(
                from entry in bowls
                where
                    depths[entry.Piece] < DepthOfFeet(vertex)
                    && entry.Piece.Block.DistanceTo(vertex.Ground) < NearEnoughToHide
                    && shoes.Exists(entry.Picture.Covers)
                select entry.Piece.Block
            );
            // So too with a pet's paws: the dog just behind the fountain, its paws under the rim of the upper bowl and
            // its body above it, is seen standing in the bowl.
            vertex.IsOnALowPieceAsAPet |= bowls.Exists(entry =>
                depths[entry.Piece] < DepthOfFeet(vertex)
                && entry.Piece.Block.DistanceTo(vertex.Ground) < NearEnoughToHide
                && Array.Exists(Paws, paw => entry.Picture.Covers(new Point(feet.X + paw.X, feet.Y + paw.Y)))
            );
        }
    }

    /// <summary>
    /// The pictures of the dress forms, in their old looks and new, and the game's depth of each: a pet is seen through
    /// the bust however far behind it, walking as much as stopping.
    /// </summary>
    private List<(PictureMask Picture, double Depth)> busts = [];

    /// <summary>The points of a pet's picture, drawn with its feet at the point of the screen, ears and tail and all.</summary>
    private static List<Point> PetDrawnAt(Point feet) =>
        [
            .. from height in Steps(0, PetDrawnHeight + 1, OutlineStep)
            from across in Steps(-HalfAPetsBody, HalfAPetsBody + 1, OutlineStep)
            select new Point(feet.X + across, feet.Y - Projection.Upright * height),
        ];

    /// <summary>Whether one of the open pieces, drawn over a pet whose feet are at the point, covers much of it.</summary>
    private static bool IsSeenThroughAsAPet(
        Point ground,
        double floor,
        IEnumerable<(PictureMask Picture, double Depth)> pieces
    )
    {
        var pet = PetDrawnAt(Projection.ToScreen(ground.X, ground.Y, floor));
        return pieces.Any(entry =>
            entry.Depth < -DepthOrder.PerCentimetre * (ground.X + ground.Y)
            && pet.Count(entry.Picture.Covers) > MostOfAPetHidden * pet.Count
        );
    }

    /// <summary>
    /// Whether a pet walking the step between two vertices passes, at either end or halfway along it, behind a dress
    /// form's bust that covers much of it: a step aslant between two spots that each leave the pet in sight may still
    /// run straight behind the bust.
    /// </summary>
    private bool PassesBehindABust(Vertex one, Vertex other) =>
        new[] { 0, .5, 1 }.Any(share =>
            IsSeenThroughAsAPet(
                new Point(
                    one.Ground.X + share * (other.Ground.X - one.Ground.X),
                    one.Ground.Y + share * (other.Ground.Y - one.Ground.Y)
                ),
                one.Height + share * (other.Height - one.Height),
                busts
            )
        );

    /// <summary>
    /// The low solid pieces that stand from the first day, such as the kennel: each hides the shoes of one just behind
    /// it as the parasol does. One brought only later would keep everybody off that ground long before it stands, for
    /// the walking graph is one for every stage of the map.
    /// </summary>
    private static List<(Piece Piece, PictureMask Picture)> LowSolidPieces(IReadOnlyList<Room> rooms) =>
        [
            .. from room in rooms
            from piece in room.Pieces
            where
                piece is { Kind.Layer: Layer.Solid, Gone: false, Before: not null }
                && Drawn(room, piece) is { } drawn
                && drawn.H0 < ShinHeight
                && drawn.H1 - drawn.H0 < FigureHeight
            select (piece, InEveryLook(room, piece)),
        ];

    /// <summary>
    /// What a piece paints in every look that the map shows it in: its old look until its task is done, then the one
    /// chosen for it, in each frame. A gazebo mended in one style sags its roof lower than in another, and one who
    /// stops behind it must be seen in all of them.
    /// </summary>
    private static PictureMask InEveryLook(Room room, Piece piece)
    {
        var slot = room.Slots.Find(slot => slot.Pieces.Contains(piece));
        IEnumerable<Look> looks = slot is null ? [room.FirstLook] : slot.ServerIds.Select(room.LookOf).Distinct();
        IEnumerable<Art> Frames(Kind kind, Look look, bool shabby) =>
            Enumerable.Range(0, kind.Frames).Select(frame => kind.Draw(piece.Order(look, shabby, frame)));
        List<Art> pictures =
        [
            .. looks.SelectMany(look => Frames(piece.Kind, look, shabby: false)),
            .. piece.Before is { } before && slot is not null ? Frames(before, room.FirstLook, shabby: true) : [],
        ];
        return new PictureMask([.. pictures.Where(art => !art.IsEmpty).Select(piece.InPlace)]);
    }

    /// <summary>
    /// Whether a frame's picture is drawn within the reach of the arms of one whose feet are at the point, anywhere from
    /// the shoes to the height of the hands, the elbows or a phone held to the ear: just beside the end of a swing, its
    /// splayed leg runs up past the figure's side, and an elbow raised to the phone is drawn into it; a step farther
    /// in, one stands between its legs with the foot of a leg at the shoes, or has the end of its beam at the hand.
    /// </summary>
    private static bool IsBesideTheArms(Point feet, PictureMask picture) =>
        UpToTheElbows.Any(height =>
            Steps(-HalfAPersonsBreadth + 1, HalfAPersonsBreadth, 1)
                .Any(across => picture.Covers(new Point(feet.X + across, feet.Y - Projection.Upright * height)))
        );

    /// <summary>The topmost point of a piece's picture, on the screen: a roof's tip, or the top of its finial.</summary>
    private static Point Peak(PictureMask picture)
    {
        var frame = picture.Frame;
        for (var y = frame.Top; y < frame.Bottom; y++)
        {
            List<int> row =
            [
                .. Enumerable.Range(frame.Left, frame.Width).Where(x => picture.Covers(new(x + .5, y + .5))),
            ];
            if (row.Count > 0)
                return new(row.Average() + .5, y + .5);
        }
        return new(frame.MidX, frame.Top);
    }

    /// <summary>
    /// Whether one whose feet are at the point seems to stand on the peak of a roof: the tip rises above the feet
    /// within the breadth of the shoes side by side, and the roof below it is drawn over the feet.
    /// </summary>
    private static bool IsOnThePeak(Point feet, Point peak, PictureMask picture) =>
        peak.Y < feet.Y && Math.Abs(peak.X - feet.X) <= ShoesSideBySide.Max(shoe => shoe.X) && picture.Covers(feet);

    /// <summary>
    /// Whether a tall standing piece is an open frame of posts and beams that one may stop behind, such as a swing's
    /// or an arch's, or a roof on posts, a gazebo's or a parasol's. A garland or the boards across a doorway hang
    /// above or between what one passes, and are judged elsewhere.
    /// </summary>
    private static bool IsTallFrame(Piece piece) =>
        piece.Kind.Name is "swing" or "rose-arch" or "gazebo" or "parasol-table";

    /// <summary>Whether a tall open frame is a roof on posts, a gazebo's or a parasol's, and not posts and a beam.</summary>
    private static bool IsRoofed(Piece piece) => piece.Kind.Name is "gazebo" or "parasol-table";

    /// <summary>
    /// Whether a piece's finished picture leaves much of the face of its box that looks the way the piece does open,
    /// as a fence's or a railing's does between its posts and planks.
    /// </summary>
    private static bool IsOpen(Room room, Piece piece)
    {
        var finished = new PictureMask([piece.InPlace(piece.Kind.Draw(piece.Order(room.FirstLook)))]);
        var box = Drawn(room, piece);
        List<Point> face =
        [
            .. from across in Enumerable.Range(0, Samples)
            from up in Enumerable.Range(0, Samples)
            let share = (across + .5) / Samples
            let height = box.H0 + (box.H1 - box.H0) * (up + .5) / Samples
            select piece.Turned
                ? Projection.ToScreen(box.A1, box.B0 + (box.B1 - box.B0) * share, height)
                : Projection.ToScreen(box.A0 + (box.A1 - box.A0) * share, box.B1, height),
        ];
        return face.Count(finished.Covers) <= OpenPiece * face.Count;
    }
}
