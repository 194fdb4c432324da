/*
 * Shows nothing and runs the callback before returning, so the caller's flow goes on at once; the
 * other arguments are not read.
 */
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Store;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public static class MergeTutorial_FreeLoot
{
    public static void startTutorial(
        MergeLevelScene scene,
        TutorialProgress progress,
        GameStorePopUp store,
        GameButton freeLootButton,
        Vector2 freeItemPosition,
        CallbackVoid callback
    ) => callback();
}
