namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>Positions are in the scene's space: an arrow's middle, or a hand's fingertip.</summary>
public sealed record TutorialArrowConfig
{
    public const float Down = 90;
    public const float Up = 270;

    private const float USUAL_SIZE = 200;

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
