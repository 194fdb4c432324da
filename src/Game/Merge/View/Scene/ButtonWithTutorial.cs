using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>A button that a tutorial can point at.</summary>
public class ButtonWithTutorial : Widget
{
    /// <param name="holder">What to show, when the button is only a part of it.</param>
    public ButtonWithTutorial(GameButton button, Widget? holder = null, Align arrowSide = Align.Top)
    {
        this.button = button;
        Add(holder ?? button);
        tutorialArrow = Add(TutorialArrow.beside(arrowSide).With(arrow => arrow.Depth = MergeLevelScene.OVER_BOARD));
    }

    public GameButton button { get; }
    public TutorialArrow tutorialArrow { get; }

    public void setArrowVisible(bool isVisible) => tutorialArrow.Active = isVisible;
}
