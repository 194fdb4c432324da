namespace Brindlewick.Game.Tutorials.Overlay;

// UNBUILT: tutorials
public static class TutorialArrowsHelper
{
    public static void handleTutorialArrow(TutorialArrow arrow, bool isPlayButton) { }
}
