/*
 * Takes a runner and progress, then a cell and pop-up, but keeps nothing and leaves the progress
 * unchanged.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Inventory;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public sealed class MergeTutorial_Inventory
{
    public MergeTutorial_Inventory(MergeGameRunner runner, TutorialProgress progress) { }

    public void startTutorial(InventoryCell cell, InventoryPopUp popUp) { }
}
