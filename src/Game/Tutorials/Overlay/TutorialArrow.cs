namespace Brindlewick.Game.Tutorials.Overlay;

// UNBUILT: tutorials
public sealed class TutorialArrow : Widget
{
    public void setType(TutorialArrowType type) { }
}
