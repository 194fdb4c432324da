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

    /// <summary>
    /// The farthest that the point of a tail of the usual length may lean to a side, in the same units; a longer tail
    /// may lean as much farther as it is longer, so that it slants no more.
    /// </summary>
    public const float TAIL_MOST_LEAN = 40;

    /// <summary>The farthest that the point of a tail reaching so far beyond the bubble's edge may lean to a side.</summary>
    public static float tailMostLean(float drop) => Math.Max(TAIL_MOST_LEAN, drop * TAIL_MOST_LEAN / TAIL_DROP);

    /// <summary>
    /// The width of the box of a tail whose point leans so far, in the units of the usual 100 wide box: the point of
    /// a long tail that leans beyond the usual lean stays inside it, the foot in its middle.
    /// </summary>
    public static float tailBoxWidth(float lean) => 100 + 2 * Math.Max(0, Math.Abs(lean) - TAIL_MOST_LEAN);

    private static readonly Dictionary<int, Sprite> leaningTails = [];

    /// <summary>A bubble's tail, pointing down. Its centre belongs on the bubble's edge.</summary>
    public static Picture tail() => new("dialogues/tail", 100);

    /// <summary>
    /// A tail drawn as <see cref="tail"/> is, with its point moved to the right by so many units of its box; one that
    /// leans beyond the usual lean is drawn in a box of <see cref="tailBoxWidth"/>.
    /// </summary>
    public static Sprite leaningTail(int lean)
    {
        if (!leaningTails.TryGetValue(lean, out var sprite))
            leaningTails[lean] = sprite = paintedTail(lean);
        return sprite;
    }

    // Apart from the look-up, which a bubble makes in every frame: a lambda there would be allocated at every call.
    private static Sprite paintedTail(int lean) =>
        Sprite.Painted(new(tailBoxWidth(lean), 100), (canvas, size) => paintTail(canvas, size, lean));

    /// <summary>
    /// The tail in a box <see cref="tailBoxWidth"/> units wide, its foot in the middle and <see cref="TAIL_FOOT_DEPTH"/>
    /// units from the box's upper end: in the usual square box its point lies <see cref="TAIL_DROP"/> below the foot,
    /// and in a taller one the point reaches that much farther.
    /// </summary>
    private static void paintTail(SKCanvas canvas, Vector2 size, int lean)
    {
        var width = tailBoxWidth(lean);
        var unit = size.X / width;
        canvas.Scale(unit, unit);
        canvas.Translate((width - 100) / 2, 0);
        var (point, tip) = (50 + lean, size.Y / unit - (50 - TAIL_DROP));
        using var paper = SKPath.ParseSvgPathData(FormattableString.Invariant($"M25 43H75V50L{point} {tip}L25 50Z"));
        using var fill = new SKPaint { Color = Palette.speech, IsAntialias = true };
        canvas.DrawPath(paper, fill);
        canvas.StrokePath($"M20 50H25L{point} {tip}L75 50H80", Palette.ink, OUTLINE);
    }

    /// <summary>A soft wash of the speaker's colour.</summary>
    public static Sprite portraitGround(Hue hue) => Shapes.plate(Color.Lerp(hue.top, Color.White, 0.15f), 60);
}
