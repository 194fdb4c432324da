using SkiaSharp;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>The paper and the frames that the dialogue viewers share.</summary>
public static class DialogShapes
{
    private const float OUTLINE = 5;
    private const float RADIUS = 48;

    public static readonly Sprite bubble = Sprite.Painted(
        new(320, 130),
        static (canvas, size) =>
        {
            var box = Brush.Inset(size);
            canvas.FillRound(box.Lowered(9), RADIUS, Palette.ink.WithAlpha(0.26f));
            canvas.FillRound(box, RADIUS, Palette.speech);
            canvas.StrokeRound(box, RADIUS, Palette.ink, OUTLINE);
        },
        bleed: 12
    );

    /// <summary>The rim of a portrait; it is open in the middle.</summary>
    public static readonly Sprite portraitRim = Sprite.Painted(
        new(270, 310),
        static (canvas, size) =>
        {
            canvas.StrokeRound(Brush.Inset(size, 8), 54, Palette.ink, 17);
            canvas.StrokeRound(Brush.Inset(size, 8), 54, Palette.cream, 9);
        }
    );

    /// <summary>How far below the bubble's edge a tail's point lies, in the units of its 100 wide box.</summary>
    public const float TAIL_DROP = 38;

    /// <summary>The height of the box of a tail whose point lies so far beyond the bubble's edge.</summary>
    public static float tailBoxHeight(float drop) => drop + 100 - TAIL_DROP;

    /// <summary>Where on the bubble's edge a tail's foot stands, from the end of its box that holds the foot.</summary>
    public const float TAIL_FOOT_DEPTH = 50;

    /// <summary>The farthest that a tail's point may lean to a side, in the same units.</summary>
    public const float TAIL_MOST_LEAN = 40;

    private static readonly Dictionary<int, Sprite> leaningTails = [];

    /// <summary>A bubble's tail, pointing down. Its centre belongs on the bubble's edge.</summary>
    public static Picture tail() => new("dialogues/tail", 100);

    /// <summary>A tail drawn as <see cref="tail"/> is, with its point moved to the right by so many units of its box.</summary>
    public static Sprite leaningTail(int lean)
    {
        lean = (int)Math.Clamp(lean, -TAIL_MOST_LEAN, TAIL_MOST_LEAN);
        if (!leaningTails.TryGetValue(lean, out var sprite))
            leaningTails[lean] = sprite = paintedTail(lean);
        return sprite;
    }

    // Apart from the look-up, which a bubble makes in every frame: a lambda there would be allocated at every call.
    private static Sprite paintedTail(int lean) =>
        Sprite.Painted(new(100), (canvas, size) => paintTail(canvas, size, lean));

    /// <summary>
    /// The tail in a box 100 units wide, its foot <see cref="TAIL_FOOT_DEPTH"/> units from the box's upper end: in
    /// the usual square box its point lies <see cref="TAIL_DROP"/> below the foot, and in a taller one the point
    /// reaches that much farther.
    /// </summary>
    private static void paintTail(SKCanvas canvas, Vector2 size, int lean)
    {
        var unit = size.X / 100;
        canvas.Scale(unit, unit);
        var (point, tip) = (50 + lean, size.Y / unit - (50 - TAIL_DROP));
        using var paper = SKPath.ParseSvgPathData(FormattableString.Invariant($"M25 43H75V50L{point} {tip}L25 50Z"));
        using var fill = new SKPaint { Color = Palette.speech, IsAntialias = true };
        canvas.DrawPath(paper, fill);
        canvas.StrokePath($"M20 50H25L{point} {tip}L75 50H80", Palette.ink, OUTLINE);
    }

    /// <summary>A soft wash of the speaker's colour.</summary>
    public static Sprite portraitGround(Hue hue) => Shapes.plate(Color.Lerp(hue.top, Color.White, 0.15f), 60);
}
