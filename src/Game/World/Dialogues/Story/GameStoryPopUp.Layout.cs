/*
 * Builds what the opening story shows: an album background, a column of three captioned
 * photographs, a tap area over the whole stage and the skip button. The other half of the class
 * hides the photographs in init and then reveals them by index.
 */
namespace Brindlewick.Game.World.Dialogues.Story;

public sealed partial class GameStoryPopUp
{
    /// <summary>
    /// The order here is the order of appearance. Revealing the third and last one also turns Skip
    /// into Continue.
    /// </summary>
    private readonly Widget[] introParts =
    [
        photograph("story/summers", Theme.heading("My happiest summers were at the Mansion.", 40)),
        photograph("story/letter", Theme.heading("Then Granny wrote: it was up for sale.", 40)),
        photograph("story/arrival", Theme.heading("Not if I could help it!", 40)),
    ];
    private readonly GameButton introButton = new GameButton { onClickSound = null }.Named("story-tap");

    // Says Continue after the last picture: as wide as its word, so that a long one keeps its size.
    private readonly ZiduzButton skipButton = Theme
        .button("Skip", ZiduzButton.Background.SecondaryColor, height: 100)
        .With(button => button.leastWidth = 240)
        .Named("skip");

    /// <summary>
    /// The skip button follows the full-size tap button in the stack, so that the tap area does not
    /// cover it.
    /// </summary>
    protected override Widget layout() =>
        frameless(
            new Stack(Stage.Width, Stage.Height)
            {
                new FullScreenBackground(Sprite.Get("story/album")),
                new Column(gap: 22) { introParts }.At(Align.Top, y: -36),
                introButton.Fill(),
                skipButton.At(Align.BottomRight, -44, 26),
            }
        );

    /// <summary>
    /// Static because the initializer of introParts calls it, where no instance method may be used.
    /// </summary>
    private static Picture photograph(string picture, Label caption) =>
        new Picture(DialogShapes.bubble)
        {
            new Column { new Picture(picture, 930, 465), caption.Sized(900, 78) },
            new Picture("story/tape", 150) { Rotation = 35 }.On(Align.TopLeft, 34, -28),
            new Picture("story/tape", 150) { Rotation = -35 }.On(Align.TopRight, -34, -28),
        }.Padded(new Insets(22, 22, 22, 2));
}
