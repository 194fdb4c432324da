/*
 * Joins the guide, her skip button and the arrow in one panel, so that a tutorial can place, show
 * and dismiss them together. The arrow starts hidden and is seen only once showTutorialArrow is
 * set.
 */
namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>What stands on a tutorial's dark: the guide with her buttons, and the arrow.</summary>
public sealed class TutorialContent : Panel
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the button exists when the guide
    /// takes it into her row.
    /// </summary>
    public readonly ZiduzButton skipButton = TutorialGirl
        .button("", ZiduzButton.Background.SecondaryColor)
        .Named("skip");
    public readonly TutorialArrow tutorialArrow = new TutorialArrow().Hidden();
    public readonly TutorialGirl girl;

    public TutorialContent(TutorialTextBlockDesign textBlockDesign)
    {
        girl = Add(new TutorialGirl(textBlockDesign, skipButton));
        Add(tutorialArrow);
    }

    public bool showTutorialArrow
    {
        get => tutorialArrow.Active;
        set => tutorialArrow.Active = value;
    }

    public void setDepth(int depth) => PanelDepth = depth;

    public TutorialArrow updateArrowType(TutorialArrowType type) => tutorialArrow.With(arrow => arrow.setType(type));

    public void positionTutorialArrow(Vector2 position, float angle, float size)
    {
        tutorialArrow.Position = position;
        tutorialArrow.setSize(MathF.Round(size));
        tutorialArrow.setAngle(angle);
    }

    /// <summary>The callback comes when there is nothing left to see.</summary>
    public void hide(CallbackVoid callback)
    {
        (showTutorialArrow, InputEnabled) = (false, false);
        // The arrow and input are already off; she shrinks for 0.15 seconds before the callback
        // runs.
        girl.hide(callback);
    }
}
