/*
 * Builds the nodes of the viewer in their hidden state: bars flattened, text box below the screen,
 * tap catcher inactive. The constructor calls layout once to hang them together, and from then on
 * the playing code only animates them or switches them on and off. Portraits, text and skip button
 * are children of dialogBackground, so moving that one node moves them all.
 */
namespace Brindlewick.Game.World.Dialogues.FullScreen;

public sealed partial class MainDialogViewer
{
    private static readonly Vector2 dialogShownPosition = new(0, 720 - Stage.Height / 2);
    /// <summary>
    /// Has to stand after dialogShownPosition, since static fields are initialised in textual
    /// order. With a stage height of 1920 the box's top edge goes from y -240 to -1200, which is
    /// 240 below the screen's bottom edge at -960.
    /// </summary>
    private static readonly Vector2 dialogHiddenPosition = dialogShownPosition - new Vector2(0, Stage.Height / 2);

    private readonly SoundClip soundPhraseChange = Sounds.Get("dialogues/phrase");
    private readonly SoundClip soundNewTask = Sounds.Get("dialogues/new-task");
    private readonly Picture topBorder = bar(Align.Top);
    private readonly Picture bottomBorder = bar(Align.Bottom);
    private readonly DialogBackdrop backdrop = new();
    private readonly Hero leftHero = new(isOnRight: false);
    private readonly Hero rightHero = new(isOnRight: true);
    private readonly ZiduzLabel text = Theme.body(size: 46).Sized(900, 270).With(label => label.Align = Align.TopLeft);
    private readonly Stack taskIconPlace = new();
    private readonly GameButton buttonClickEater = new GameButton { onClickSound = null }
        .Named("dialog-tap")
        .Hidden();
    private readonly GameButton buttonSkip = Theme
        .button("Skip", ZiduzButton.Background.SecondaryColor, width: 240, height: 100)
        .Named("dialog-skip");

    /// <summary>The text box, with all that rides on it. Its origin is the middle of its top edge.</summary>
    private readonly Stack dialogBackground = new(1020, 400)
    {
        Pivot = Align.Top.ToFraction(),
        Position = dialogHiddenPosition,
    };

    /// <summary>
    /// The pivot lies on the same edge the bar is attached to, so scaling its height from zero
    /// makes it grow inwards from the edge.
    /// </summary>
    private static Picture bar(Align edge) =>
        new Picture(Sprite.Solid, Stage.Width, 170)
        {
            Color = Color.Black,
            Pivot = edge.ToFraction(),
            Scale = barHidden,
        }.At(edge);

    /// <summary>
    /// Order matters: the tap catcher fills the screen, so the box with its skip button comes after
    /// it, and the bubble comes after the portraits whose feet it meets.
    /// </summary>
    private void layout() =>
        Add([
            backdrop,
            topBorder,
            bottomBorder,
            buttonClickEater.Fill(),
            taskIconPlace.At(Align.Top, y: -260),
            dialogBackground.Holding(
                leftHero.On(Align.TopLeft, 260),
                rightHero.On(Align.TopRight, -260),
                new Picture(DialogShapes.bubble).Fill(),
                text.At(Align.Center, y: -16),
                buttonSkip.On(Align.BottomRight, -150, -70)
            ),
        ]);
}
