namespace Brindlewick.Game.World.Dialogues;

public sealed partial class FloatingDialogViewer
{
    /// <summary>The tail keeps this far from the bubble's round corners.</summary>
    private const float TAIL_INSET = 72;

    private static readonly Vector2 bubblePadding = new(80, 60);

    /// <summary>Clear of the counters above and the buttons below.</summary>
    private static readonly Rect dialogAllowedZone = new Insets(24, 170, 24, 260).Inside(
        Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height))
    );

    private readonly GameButton skipButton = new GameButton().Named("speech-bubble");
    private readonly Picture dialogBackground = new(DialogShapes.bubble);
    private readonly Picture tail = DialogShapes.tail();
    private readonly ZiduzLabel dialogTextLabel = Theme.body(size: 40, maxLines: 5, maxWidth: 560);

    private void layout() =>
        Add(
            skipButton.With(button => button.look.Add(dialogBackground.Holding(tail, dialogTextLabel.At(Align.Center))))
        );

    /// <param name="speaker">From the bubble's centre.</param>
    private void pointTailAt(Vector2 speaker)
    {
        var half = dialogBackground.Size / 2;
        float reach = Math.Max(0, half.X - TAIL_INSET);
        tail.FlipY = speaker.Y > 0;
        tail.Position = new(Math.Clamp(speaker.X, -reach, reach), tail.FlipY ? half.Y : -half.Y);
    }
}
