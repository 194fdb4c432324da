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

    /// <summary>A bubble's tail, pointing down. Its centre belongs on the bubble's edge.</summary>
    public static Picture tail() => new("dialogues/tail", 100);

    /// <summary>A soft wash of the speaker's colour.</summary>
    public static Sprite portraitGround(Hue hue) => Shapes.plate(Color.Lerp(hue.top, Color.White, 0.15f), 60);
}
