namespace Brindlewick.Game.Tutorials.Overlay;

// UNBUILT: tutorials
public sealed class Tutorial
{
    public static void showTutorialArrowPressAndMove(TutorialArrow arrow, Vector2 from, Vector2 to) { }
}
