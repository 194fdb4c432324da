namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>Positions are in the scene's space: an arrow's middle, or a hand's fingertip.</summary>
public sealed record TutorialArrowConfig
{
    public const float Down = 90;
    public const float Up = 270;

    private const float USUAL_SIZE = 200;

    /// <summary>From an arrow's middle to its tip, as a share of its size (the art's point is short of its box's edge).</summary>
    public const float TIP_REACH = 0.43f;

    /// <summary>How far the tip of an arrow beside a button reaches over the button's edge.</summary>
    private const float INSET = 12;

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
    /// An arrow as far below the button as <see cref="below"/> places it, unless its tip would then lie on another
    /// button, or the arrow over one of the <paramref name="subjects"/>: then beside the button, its tip just over the
    /// button's edge, on the first side where the arrow lies clear of the others, or failing that its tip does; and
    /// always whole on the screen. Where subjects are given, it leaves them whole in sight, coming slantwise at a
    /// corner of the button where no side does.
    /// </summary>
    /// <param name="subjects">What the lesson tells of, beside the button, which the arrow must leave in sight.</param>
    public static TutorialArrowConfig clearOf(
        Rect button,
        IReadOnlyList<Rect> others,
        float distance,
        IReadOnlyList<Rect>? subjects = null
    )
    {
        IReadOnlyList<Rect> seen = subjects ?? [];
        var usual = below(button.Center, distance);
        if (!others.Any(other => other.Contains(usual.tip)) && !seen.Any(usual.footprint.Overlaps))
            return usual;
        var half = button.Size / 2;
        var sides = new (Vector2 toButton, float angle, float reach)[]
        {
            (new(0, -1), Down, half.Y),
            (new(1, 0), 180, half.X),
            (new(-1, 0), 0, half.X),
            (new(0, 1), Up, half.Y),
        };
        var besides = sides
            .Select(side =>
                acrossOnScreen(
                    new TutorialArrowConfig
                    {
                        arrowPosition = button.Center - side.toButton * (side.reach - INSET + TIP_REACH * USUAL_SIZE),
                        arrowAngle = side.angle,
                        arrowSize = USUAL_SIZE,
                    }
                )
            )
            .Concat(seen.Count > 0 ? slantwise(button) : [])
            .Where(arrow =>
                alongOnScreen(arrow)
                && button.Contains(arrow.tip)
                && !others.Any(other => other.Contains(arrow.tip))
                && !seen.Any(arrow.footprint.Overlaps)
            )
            .ToList();
        return besides.Find(arrow => !others.Any(other => other.Overlaps(arrow.footprint)))
            ?? (seen.Count > 0 ? aside(usual, button.Center, others, seen) : null)
            ?? besides.FirstOrDefault()
            ?? usual;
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
        IReadOnlyList<Rect> seen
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
                if (alongOnScreen(arrow) && !others.Any(covered.Overlaps) && !seen.Any(covered.Overlaps))
                    return arrow;
            }
        }
        return null;
    }

    /// <summary>Arrows that come at the button's corners from beyond them, each tip just inside its corner.</summary>
    private static IEnumerable<TutorialArrowConfig> slantwise(Rect button)
    {
        foreach (var way in new Vector2[] { new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) })
        {
            var tip = button.Center - way * (button.Size / 2 - new Vector2(INSET));
            yield return new()
            {
                arrowPosition = tip - Vector2.Normalize(way) * (TIP_REACH * USUAL_SIZE),
                arrowAngle = MathF.Atan2(-way.Y, -way.X) * 180 / MathF.PI,
                arrowSize = USUAL_SIZE,
            };
        }
    }

    /// <summary>The way an arrow turned so far points.</summary>
    public static Vector2 pointing(float angle)
    {
        var radians = angle * MathF.PI / 180;
        return new(-MathF.Cos(radians), -MathF.Sin(radians));
    }

    public Vector2 tip => arrowPosition + pointing(arrowAngle) * (TIP_REACH * arrowSize);

    /// <summary>What the art covers, wherever it bobs.</summary>
    private Rect footprint => Rect.Around(arrowPosition, new(BREADTH * arrowSize)).Grow(ART_BOB * arrowSize);

    private bool isLevel => Math.Abs(pointing(arrowAngle).X) > Math.Abs(pointing(arrowAngle).Y);

    /// <summary>Half the room that the art takes up across the screen and up it.</summary>
    private Vector2 reach =>
        isLevel ? new(arrowSize / 2, BREADTH * arrowSize / 2) : new(BREADTH * arrowSize / 2, arrowSize / 2);

    private static Vector2 screenHalf => new(Stage.Width / 2, Stage.Height / 2);

    /// <summary>Moved sideways, as far as is needed for the whole arrow to be seen.</summary>
    private static TutorialArrowConfig acrossOnScreen(TutorialArrowConfig arrow)
    {
        var room = screenHalf - arrow.reach;
        var p = arrow.arrowPosition;
        return arrow with
        {
            arrowPosition = arrow.isLevel
                ? p with
                {
                    Y = Math.Clamp(p.Y, -room.Y, room.Y),
                }
                : p with
                {
                    X = Math.Clamp(p.X, -room.X, room.X),
                },
        };
    }

    private static bool alongOnScreen(TutorialArrowConfig arrow)
    {
        var room = screenHalf - arrow.reach;
        return Math.Abs(arrow.arrowPosition.X) <= room.X && Math.Abs(arrow.arrowPosition.Y) <= room.Y;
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
