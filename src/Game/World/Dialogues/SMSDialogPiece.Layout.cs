/*
 * Builds the widgets of one message and sets them in a row, portrait beside bubble, mirrored by
 * the speaker's side. The constructor must set isOnRight before it calls layout, which reads it
 * for the order, the flip and the tail. Later, init fills these widgets, and the animations scale
 * and fade heroContent and textContent.
 */
namespace Brindlewick.Game.World.Dialogues;

public sealed partial class SMSDialogPiece
{
    /// <summary>
    /// The viewer's scrolling counts with this height: a lower edge at -1000 gives the target
    /// -(-1000 + 385 + 192) = 423.
    /// </summary>
    private const float PIECE_HEIGHT = 385;

    private readonly Picture heroContent = new(width: 280, height: 310);
    private readonly Picture heroImage = new(width: 300, height: 300);
    private readonly ZiduzLabel heroName = Theme
        .title(size: 36)
        .With(name => (name.MaxWidth, name.HasMarkup) = (210, false));
    private readonly ZiduzLabel text = Theme
        .body(size: 42, maxLines: 6, maxWidth: 590)
        .With(label => label.Align = Align.Left);
    private readonly Picture tail = DialogShapes.tail();
    private readonly Stack textContent = new();
    private readonly Picture textWidget = new Picture(DialogShapes.bubble).Padded(new Insets(42, 30));

    private void layout()
    {
        var side = isOnRight ? Align.Right : Align.Left;
        (heroImage.FlipX, tail.Rotation) = (isOnRight, isOnRight ? 90 : -90);
        // Portrait first, as a speaker on the left needs; the row reverses it for the right.
        Widget[] parts =
        [
            heroContent.Holding(
                new Picture(Icons.halo, 260).At(Align.Center),
                new Stack { Clips = true }
                    .Holding(heroImage.At(Align.Bottom))
                    .Fill(12),
                new Picture(DialogShapes.portraitRim).Fill(),
                Theme.tag(heroName, Hue.red).On(Align.Bottom)
            ),
            new Stack { textContent.Holding(textWidget.Holding(new Row { new Stack(0, 84), text }, tail.On(side))) },
        ];
        Size = new(Stage.Width - 64, PIECE_HEIGHT);
        Add(new Row(gap: 50, side) { isOnRight ? Enumerable.Reverse(parts) : parts }.Fill());
    }
}
