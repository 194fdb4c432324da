/*
 * start returns at once and leaves its three arguments untouched.
 */
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public static class MergeTutorial_DailyTask
{
    public static void start(GameScene boardScene, TutorialProgress progress, TaskPopUp popUp) { }
}
