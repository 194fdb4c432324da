using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>
/// The tray on which the next reward waits. It fades while the queue is empty, and a tap on it then says what it is
/// for instead of doing nothing.
/// </summary>
public sealed class PendingContentButton : GameButton
{
    private const float EMPTY_ALPHA = 0.55f;

    /// <summary>Two lines take longer to read than a toast usually stays.</summary>
    private const float READING_SECONDS = 3;

    public PendingContentButton()
        : base(new Picture(Shapes.panel, 150, 146))
    {
        Name = "pending";
        emptyTray = look.Add(new Picture("board/icons/reward-tray", 96, 96) { Alpha = EMPTY_ALPHA, Y = 10 });
        tutorialArrow = Add(TutorialArrow.beside(Align.Bottom).With(arrow => arrow.Depth = MergeLevelScene.OVER_BOARD));
        Add(place);
    }

    /// <summary>Where the item is shown, and where rewards for the board fly to.</summary>
    public Node place { get; } = new("PendingContentPlace") { Y = 6 };

    public TutorialArrow tutorialArrow { get; }

    /// <summary>Set while an item waits to be put on the board; only then does a tap reach <see cref="GameButton.signalOnClick"/>.</summary>
    public bool hasContent { get; private set; }

    private Picture emptyTray { get; }

    public void setHasContent(bool hasContent) => (this.hasContent, emptyTray.Active) = (hasContent, !hasContent);

    protected override void OnClick()
    {
        if (hasContent)
        {
            base.OnClick();
            return;
        }
        GetInParents<GameScene>()
            ?.showToast(
                Translation._("Nothing is waiting here. Rewards and purchases for the board will come here."),
                READING_SECONDS
            );
    }
}
