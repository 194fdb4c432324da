namespace Brindlewick.Game.World.Dialogues;

public sealed partial class FloatingDialogViewer
{
    /// <summary>The tail keeps this far from the bubble's round corners.</summary>
    private const float TAIL_INSET = 72;

    /// <summary>The lean of a tail goes by steps of this many units, so that a few drawings serve every speaker.</summary>
    private const int TAIL_LEAN_STEP = 4;

    /// <summary>The width and height of the tail's box, whose centre is on the bubble's edge.</summary>
    private const float TAIL_SIZE = 100;

    private static readonly Vector2 bubblePadding = new(80, 60);

    /// <summary>How wide the lines of a bubble run, and how wide in one that has no room beside its speaker at that.</summary>
    private const float TEXT_WIDTH = 560,
        NARROW_TEXT_WIDTH = 300;

    /// <summary>Clear of the counters above and the buttons below.</summary>
    private static readonly Rect dialogAllowedZone = new Insets(24, 170, 24, 260).Inside(
        Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height))
    );

    private readonly GameButton skipButton = new GameButton().Named("speech-bubble");
    private readonly Picture dialogBackground = new(DialogShapes.bubble);
    private readonly Picture tail = new(DialogShapes.leaningTail(0), TAIL_SIZE);
    private readonly ZiduzLabel dialogTextLabel = Theme.body(size: 40, maxLines: 5, maxWidth: TEXT_WIDTH);

    private void layout() =>
        Add(
            skipButton.With(button => button.look.Add(dialogBackground.Holding(tail, dialogTextLabel.At(Align.Center))))
        );

    /// <summary>The bubble's size for its text in lines of the given width, and whether the text fits those unshrunk.</summary>
    private (Vector2 Size, bool Fits) sizeFor(float width)
    {
        dialogTextLabel.MaxWidth = width;
        var size = dialogTextLabel.Size + bubblePadding;
        var fits = dialogTextLabel.FittedFontSize >= dialogTextLabel.FontSize;
        return (new(MathF.Round(size.X), MathF.Round(size.Y)), fits);
    }

    /// <summary>
    /// Where the point of the tail is, from the bubble's centre, for a speaker seen from there: the tail keeps to
    /// the bubble's edge nearest the speaker, as far along it as the round corners let it come, and leans its point
    /// towards the speaker where it cannot stand over them.
    /// </summary>
    public static Vector2 tailPoint(Vector2 speaker, Vector2 bubbleSize)
    {
        var (foot, lean) = tailPlace(speaker, bubbleSize);
        return foot + new Vector2(lean, foot.Y > 0 ? DialogShapes.TAIL_DROP : -DialogShapes.TAIL_DROP);
    }

    /// <returns>The middle of the tail's foot on the bubble's edge, and how far its point leans to the right.</returns>
    private static (Vector2 foot, float lean) tailPlace(Vector2 speaker, Vector2 bubbleSize)
    {
        var half = bubbleSize / 2;
        float reach = Math.Max(0, half.X - TAIL_INSET);
        var foot = new Vector2(Math.Clamp(speaker.X, -reach, reach), speaker.Y > 0 ? half.Y : -half.Y);
        var (across, beyond) = (speaker.X - foot.X, Math.Abs(speaker.Y) - half.Y);
        // A speaker beside the bubble, rather than above or below it, gets the steepest lean.
        float lean =
            Math.Abs(across) < 0.5f ? 0
            : beyond < 1 ? Math.Sign(across) * DialogShapes.TAIL_MOST_LEAN
            : across * DialogShapes.TAIL_DROP / beyond;
        return (foot, Math.Clamp(lean, -DialogShapes.TAIL_MOST_LEAN, DialogShapes.TAIL_MOST_LEAN));
    }

    /// <param name="speaker">From the bubble's centre.</param>
    private void pointTailAt(Vector2 speaker)
    {
        var (foot, lean) = tailPlace(speaker, dialogBackground.Size);
        tail.FlipY = foot.Y > 0;
        tail.Position = foot;
        tail.Sprite = DialogShapes.leaningTail((int)MathF.Round(lean / TAIL_LEAN_STEP) * TAIL_LEAN_STEP);
    }
}
