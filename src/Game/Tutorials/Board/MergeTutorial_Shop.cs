/*
 * Runs the callback before startTutorial returns, and reads none of the scene, progress, store,
 * button or position arguments.
 */
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Store;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public static class MergeTutorial_Shop
{
    public static void startTutorial(
        MergeLevelScene scene,
        TutorialProgress progress,
        GameStorePopUp store,
        GameButton flashSaleButton,
        Vector2 saleItemPosition,
        CallbackVoid callback
    ) => callback();
}
