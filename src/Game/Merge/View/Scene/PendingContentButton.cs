using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>The tray on which the next reward waits. It fades while the queue is empty.</summary>
public sealed class PendingContentButton : GameButton
{
    private const float EMPTY_ALPHA = 0.55f;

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

    private Picture emptyTray { get; }

    public void setHasContent(bool hasContent) => (isEnabled, emptyTray.Active) = (hasContent, !hasContent);
}
