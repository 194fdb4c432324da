using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>A button that a tutorial can point at.</summary>
public class ButtonWithTutorial : Widget
{
    /// <param name="holder">What to show, when the button is only a part of it.</param>
    public ButtonWithTutorial(GameButton button, Widget? holder = null)
    {
        this.button = button;
        Add(holder ?? button);
        tutorialArrow = Add(new TutorialArrow { Depth = MergeLevelScene.OVER_BOARD }.Hidden());
    }

    public GameButton button { get; }
    public TutorialArrow tutorialArrow { get; }

    public void setArrowVisible(bool isVisible) => tutorialArrow.Active = isVisible;
}
