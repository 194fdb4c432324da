namespace Brindlewick.Game.World.Dialogues.Story;

public sealed partial class GameStoryPopUp
{
    private readonly Widget[] introParts = [];
    private readonly GameButton introButton = new GameButton { onClickSound = null }.Named("story-tap");
    private readonly GameButton skipButton = Theme
        .button("Skip", ZiduzButton.Background.SecondaryColor, width: 260, height: 110)
        .Named("skip");

    protected override Widget layout() =>
        frameless(
            new Stack(Stage.Width, Stage.Height) { introButton.Fill(), skipButton.At(Align.BottomRight, -40, 36) }
        );
}
