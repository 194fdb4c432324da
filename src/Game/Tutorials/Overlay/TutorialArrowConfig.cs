namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>Positions are in the scene's space: an arrow's middle, or a hand's fingertip.</summary>
public sealed record TutorialArrowConfig
{
    public const float Down = 90;
    public const float Up = 270;

    private const float USUAL_SIZE = 200;

    /// <summary>The sizes that an arrow beside a button is tried in, largest first.</summary>
    private static readonly float[] SIZES = [USUAL_SIZE, 150];

    /// <summary>From an arrow's middle to its tip, as a share of its size (the art's point is short of its box's edge).</summary>
    public const float TIP_REACH = 0.43f;

    /// <summary>How far the tip of an arrow beside a button reaches over the button's edge.</summary>
    private const float INSET = 12;

    /// <summary>How far an arrow placed beside words or buttons keeps off them, so that its art does not just meet them.</summary>
    private const float EDGE_MARGIN = 8;

    /// <summary>How far an arrow bobs, as a share of its size.</summary>
    private const float ART_BOB = 0.1f;

    /// <summary>The share of an arrow's box that its art covers across.</summary>
    private const float BREADTH = 0.8f;

    public TutorialArrowType type { get; set; }

    /// <summary>Degrees anticlockwise. At 0 an arrow points left.</summary>
    public float arrowAngle { get; set; }

    public float arrowSize { get; set; } = 50;

    public Vector2 arrowPosition { get; set; }

    public bool moveArrow { get; set; }

    public Vector2 moveToPosition { get; set; }

    /// <summary>An arrow this far above the target, or as far below it where the screen ends too soon.</summary>
    public static TutorialArrowConfig above(Vector2 target, float distance, float size = USUAL_SIZE) =>
        vertical(target, distance, size);

    /// <summary>An arrow this far below the target, or as far above it where the screen ends too soon.</summary>
    public static TutorialArrowConfig below(Vector2 target, float distance) => vertical(target, -distance, USUAL_SIZE);

    /// <summary>
    /// An arrow whose tip touches the button, from below where it can, clear of the other buttons and of every word
    /// and of the <paramref name="subjects"/>. Within a pop-up only the pop-up's own count, as what lies under it is
    /// out of sight.
    /// </summary>
    /// <param name="scene">Whose space the arrow stands in.</param>
    /// <param name="clearOfOthers">Whether, before it lies over another button, the arrow seeks room anywhere along
    /// the button's edge, and failing that points at it across a gap.</param>
    /// <param name="itsLabels">The button's own captions outside it, such as the name of its action and its timer,
    /// which the arrow may lie over as it may over the button's own words; or what has been put out of sight to make
    /// way for the arrow.</param>
    /// <param name="within">Where the whole arrow is to stand, in the scene's space, such as the part of a pop-up
    /// inside its frame; the screen where none is given.</param>
    public static TutorialArrowConfig pointingAt(
        Node scene,
        Widget button,
        IReadOnlyList<Rect>? subjects = null,
        bool clearOfOthers = false,
        IReadOnlyList<Widget>? itsLabels = null,
        Rect? within = null
    ) =>
        pointingAt(
            scene,
            button.GetInParents<PopUp>() ?? scene,
            button.BoxIn(scene),
            other => !other.IsInside(button) && !button.IsInside(other) && !(itsLabels ?? []).Any(other.IsInside),
            subjects,
            clearOfOthers,
            within
        );

    /// <summary>
    /// As for a button, at something that is no widget, such as a building of the map, among the buttons and words of
    /// <paramref name="scope"/>. The guide's own words do not count.
    /// </summary>
    /// <param name="space">Whose space the target and the arrow stand in.</param>
    public static TutorialArrowConfig pointingAt(
        Node space,
        Node scope,
        Rect target,
        IReadOnlyList<Rect>? subjects = null
    ) => pointingAt(space, scope, target, other => other.GetInParents<Tutorial>() == null, subjects, false, null);

    private static TutorialArrowConfig pointingAt(
        Node scene,
        Node scope,
        Rect target,
        Func<Widget, bool> counts,
        IReadOnlyList<Rect>? subjects,
        bool clearOfOthers,
        Rect? within
    )
    {
        bool isOther(Widget other) => other.ActiveInHierarchy && counts(other);
        List<Rect> others = [.. scope.GetInChildren<GameButton>().Where(isOther).Select(other => other.BoxIn(scene))];
        List<Rect> words =
        [
            .. scope
                .GetInChildren<Label>()
                .Where(label => label.Text != "" && isOther(label))
                .Select(label => label.BoxIn(scene)),
        ];
        return clearOf(target, others, [.. subjects ?? [], .. words], clearOfOthers, within);
    }

    /// <summary>
    /// An arrow whose tip lies just over the button's edge, from below it where it can, else from the first side or
    /// corner where the whole arrow, wherever it bobs, lies on the screen and clear of the others and the subjects;
    /// a smaller arrow where a full-sized one finds no such place. Where none is clear, the arrow may lie over other
    /// buttons but still leaves the subjects whole; failing that, it keeps its distance from them and points from
    /// beyond, and at the last it points from below.
    /// </summary>
    /// <param name="subjects">What must stay in sight: what the lesson tells of, counters, words and prizes.</param>
    /// <param name="clearOfOthers">Whether, before it lies over another button, the arrow seeks room anywhere along
    /// this one's edge, and failing that keeps a gap from it.</param>
    /// <param name="within">Where the whole arrow is to stand; the screen where none is given.</param>
    public static TutorialArrowConfig clearOf(
        Rect button,
        IReadOnlyList<Rect> others,
        IReadOnlyList<Rect>? subjects = null,
        bool clearOfOthers = false,
        Rect? within = null
    )
    {
        IReadOnlyList<Rect> seen = subjects ?? [];
        var room = within ?? screen;
        var candidates = SIZES
            .SelectMany(size => around(button, size, room))
            .Where(arrow =>
                arrow.standsWithin(room)
                && button.Contains(arrow.tip)
                && !others.Any(other => other.Contains(arrow.tip))
            )
            .ToList();
        var usual = below(button.Center, button.Height / 2 - INSET + TIP_REACH * USUAL_SIZE);
        return candidates.Find(arrow => !arrow.liesOver(others) && !arrow.liesOver(seen))
            ?? (clearOfOthers ? alongEdge(button, others, seen, room) ?? fromBeyond(button, others, seen, room) : null)
            ?? candidates.Find(arrow => !arrow.liesOver(seen))
            ?? (seen.Count > 0 ? aside(usual, button.Center, others, seen, room) : null)
            ?? candidates.FirstOrDefault()
            ?? usual;
    }

    /// <summary>
    /// Ways out of a button's middle: straight below, above and to each side first, as an arrow at a distance reads
    /// best when it lines up with its button; then the corners and the ways between.
    /// </summary>
    private static readonly Vector2[] WAYS_OUT =
    [
        .. Enumerable
            .Range(0, 16)
            .Select(turn => turn * MathF.Tau / 16)
            .Select(radians => new Vector2(MathF.Round(MathF.Cos(radians), 5), MathF.Round(MathF.Sin(radians), 5)))
            .OrderBy(way => way.X != 0 && way.Y != 0)
            .ThenBy(way => Math.Abs(way.X))
            .ThenBy(way => way.Y),
    ];

    /// <summary>
    /// Where every arrow that touches the button lies over something, one that points at it across the least gap that
    /// lets it lie over nothing: a caption or a timer over a button at the foot of the screen, with another button
    /// beside it, leaves no room at its edge, and an arrow over another button would seem to point at that one. A
    /// straight arrow keeps in line with the button, moved along its edge where what lies beside it would be covered,
    /// as a slanting one past the words over the button would seem to point at them.
    /// </summary>
    private static TutorialArrowConfig? fromBeyond(
        Rect button,
        IReadOnlyList<Rect> others,
        IReadOnlyList<Rect> seen,
        Rect room
    )
    {
        const float STEP = 20;
        const float FARTHEST = 240;
        var half = button.Size / 2;
        var aroundOthers = others.Select(other => other.Grow(EDGE_MARGIN)).ToList();
        var aroundSeen = seen.Select(box => box.Grow(EDGE_MARGIN)).ToList();
        foreach (var way in WAYS_OUT)
        {
            // Where the way out of the button's middle crosses its edge.
            var toEdge = Math.Min(
                way.X == 0 ? float.MaxValue : half.X / Math.Abs(way.X),
                way.Y == 0 ? float.MaxValue : half.Y / Math.Abs(way.Y)
            );
            var across = new Vector2(-way.Y, way.X);
            var farthestAcross =
                way.X == 0 ? half.X - INSET
                : way.Y == 0 ? half.Y - INSET
                : 0;
            for (var gap = STEP; gap <= FARTHEST; gap += STEP)
            {
                for (var shift = 0f; shift <= farthestAcross; shift += STEP)
                {
                    foreach (var side in shift == 0 ? new[] { 1 } : [1, -1])
                    {
                        foreach (var size in SIZES)
                        {
                            var tip = button.Center + way * (toEdge + gap) + across * (side * shift);
                            var arrow = new TutorialArrowConfig
                            {
                                arrowPosition = tip + way * (TIP_REACH * size),
                                arrowAngle = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI,
                                arrowSize = size,
                            };
                            if (
                                arrow.standsWithin(room)
                                && !arrow.liesOver(aroundOthers)
                                && !arrow.liesOver(aroundSeen)
                            )
                                return arrow;
                        }
                    }
                }
            }
        }
        return null;
    }

    /// <summary>The sizes that an arrow with its tip off the middle of an edge is tried in, largest first.</summary>
    private static readonly float[] EDGE_SIZES = [.. SIZES, 120];

    /// <summary>
    /// Where no arrow at the middle of a side or at a corner lies clear, one whose tip touches the button anywhere
    /// along its edge, from a way out of it nearest the straight ones, in a size as large as leaves it clear: a button
    /// whose title stands over one end of it and another button beside it still has room at the other end.
    /// </summary>
    private static TutorialArrowConfig? alongEdge(
        Rect button,
        IReadOnlyList<Rect> others,
        IReadOnlyList<Rect> seen,
        Rect room
    )
    {
        const float STEP = 10;
        var half = button.Size / 2;
        var inside = button.Grow(-INSET / 2);
        var aroundOthers = others.Select(other => other.Grow(EDGE_MARGIN)).ToList();
        var aroundSeen = seen.Select(box => box.Grow(EDGE_MARGIN)).ToList();
        foreach (var way in WAYS_OUT)
        {
            var toEdge = Math.Min(
                way.X == 0 ? float.MaxValue : half.X / Math.Abs(way.X),
                way.Y == 0 ? float.MaxValue : half.Y / Math.Abs(way.Y)
            );
            var middle = button.Center + way * (toEdge - INSET);
            var across = new Vector2(-way.Y, way.X);
            foreach (var size in EDGE_SIZES)
            {
                // Out from the middle of the edge, to one end and to the other in turn.
                for (var shift = 0f; shift <= Math.Max(half.X, half.Y); shift += STEP)
                {
                    foreach (var side in shift == 0 ? new[] { 1 } : [1, -1])
                    {
                        var tip = middle + across * (side * shift);
                        var arrow = new TutorialArrowConfig
                        {
                            arrowPosition = tip + way * (TIP_REACH * size),
                            arrowAngle = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI,
                            arrowSize = size,
                        };
                        if (
                            inside.Contains(tip)
                            && !others.Any(other => other.Contains(tip))
                            && arrow.standsWithin(room)
                            && !arrow.liesOver(aroundOthers)
                            && !arrow.liesOver(aroundSeen)
                        )
                            return arrow;
                    }
                }
            }
        }
        return null;
    }

    /// <summary>Arrows of this size at each side and corner of the button, each tip just inside its edge.</summary>
    private static IEnumerable<TutorialArrowConfig> around(Rect button, float size, Rect room)
    {
        var half = button.Size / 2;
        var ways = new Vector2[]
        {
            new(0, -1),
            new(0, 1),
            new(-1, 0),
            new(1, 0),
            new(-1, -1),
            new(1, -1),
            new(-1, 1),
            new(1, 1),
        };
        foreach (var way in ways)
        {
            // From the arrow's side of the button, across to the middle of that side or to that corner.
            var tip = button.Center + way * (half - new Vector2(INSET));
            var toButton = Vector2.Normalize(-way);
            var arrow = new TutorialArrowConfig
            {
                arrowPosition = tip - toButton * (TIP_REACH * size),
                arrowAngle = MathF.Atan2(-toButton.Y, -toButton.X) * 180 / MathF.PI,
                arrowSize = size,
            };
            yield return way.X == 0 || way.Y == 0 ? arrow.movedAcrossInto(room) : arrow;
        }
    }

    /// <summary>
    /// Whether the art, wherever it bobs, covers any of these boxes. The art is a strip along the way it points, from
    /// its tip back past its tail by the bob.
    /// </summary>
    public bool liesOver(IEnumerable<Rect> boxes)
    {
        var along = pointing(arrowAngle);
        var across = new Vector2(-along.Y, along.X);
        var (front, back) = (TIP_REACH * arrowSize, (TIP_REACH + ART_BOB) * arrowSize);
        var (length, breadth) = ((front + back) / 2, BREADTH * arrowSize / 2);
        var middle = arrowPosition + along * ((front - back) / 2);
        // Two boxes meet unless they lie apart along one of the four axes of their sides.
        float strip(Vector2 axis) =>
            length * Math.Abs(Vector2.Dot(axis, along)) + breadth * Math.Abs(Vector2.Dot(axis, across));
        return boxes.Any(box =>
        {
            var half = box.Size / 2;
            var apart = box.Center - middle;
            float reach(Vector2 axis) => half.X * Math.Abs(axis.X) + half.Y * Math.Abs(axis.Y);
            return new[] { Vector2.UnitX, Vector2.UnitY, along, across }.All(axis =>
                Math.Abs(Vector2.Dot(apart, axis)) < strip(axis) + reach(axis)
            );
        });
    }

    /// <summary>
    /// The usual arrow moved along its row, the nearest way that lies clear of the others and the subjects and whole
    /// on the screen, turned to point at the target from there. Where every side of a button is taken by words that
    /// must stay in sight, as on a panel, it keeps its distance and points from beyond them.
    /// </summary>
    private static TutorialArrowConfig? aside(
        TutorialArrowConfig usual,
        Vector2 target,
        IReadOnlyList<Rect> others,
        IReadOnlyList<Rect> seen,
        Rect room
    )
    {
        const float STEP = 20;
        for (var shift = STEP; shift < Stage.Width; shift += STEP)
        {
            foreach (var way in new[] { -1, 1 })
            {
                var position = usual.arrowPosition + new Vector2(way * shift, 0);
                var toTarget = target - position;
                var arrow = usual with
                {
                    arrowPosition = position,
                    arrowAngle = MathF.Atan2(-toTarget.Y, -toTarget.X) * 180 / MathF.PI,
                };
                // Turned, the art reaches into the corners of its box.
                var covered = Rect.Around(position, new(arrow.arrowSize)).Grow(ART_BOB * arrow.arrowSize);
                if (arrow.standsWithin(room) && !others.Any(covered.Overlaps) && !seen.Any(covered.Overlaps))
                    return arrow;
            }
        }
        return null;
    }

    /// <summary>The way an arrow turned so far points.</summary>
    public static Vector2 pointing(float angle)
    {
        var radians = angle * MathF.PI / 180;
        return new(-MathF.Cos(radians), -MathF.Sin(radians));
    }

    public Vector2 tip => arrowPosition + pointing(arrowAngle) * (TIP_REACH * arrowSize);

    private bool isLevel => Math.Abs(pointing(arrowAngle).X) > Math.Abs(pointing(arrowAngle).Y);

    /// <summary>Half the room that the art takes up across the screen and up it.</summary>
    private Vector2 reach =>
        isLevel ? new(arrowSize / 2, BREADTH * arrowSize / 2) : new(BREADTH * arrowSize / 2, arrowSize / 2);

    private static Rect screen => Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));

    /// <summary>Moved sideways, as far as is needed for the whole arrow to stand in the room.</summary>
    private TutorialArrowConfig movedAcrossInto(Rect room)
    {
        var (low, high) = (room.Min + reach, room.Max - reach);
        var p = arrowPosition;
        return this with
        {
            arrowPosition = isLevel
                ? p with
                {
                    Y = Math.Clamp(p.Y, low.Y, Math.Max(low.Y, high.Y)),
                }
                : p with
                {
                    X = Math.Clamp(p.X, low.X, Math.Max(low.X, high.X)),
                },
        };
    }

    private bool standsWithin(Rect room)
    {
        var (low, high) = (room.Min + reach, room.Max - reach);
        return arrowPosition.X >= low.X
            && arrowPosition.X <= high.X
            && arrowPosition.Y >= low.Y
            && arrowPosition.Y <= high.Y;
    }

    public static TutorialArrowConfig tapping(Vector2 target, float angle = 0) =>
        new()
        {
            type = TutorialArrowType.Hand,
            arrowPosition = target,
            arrowAngle = angle,
            arrowSize = USUAL_SIZE,
        };

    public static TutorialArrowConfig resting(Vector2 target) =>
        tapping(target) with
        {
            type = TutorialArrowType.HandInPlace,
        };

    public static TutorialArrowConfig dragging(Vector2 from, Vector2 to) =>
        resting(from) with
        {
            moveArrow = true,
            moveToPosition = to,
        };

    private static TutorialArrowConfig vertical(Vector2 target, float rise, float size)
    {
        if (Math.Abs(target.Y + rise) + size / 2 > Stage.Height / 2)
            rise = -rise;
        return new()
        {
            arrowPosition = target + new Vector2(0, rise),
            arrowAngle = rise > 0 ? Down : Up,
            arrowSize = size,
        };
    }
}
