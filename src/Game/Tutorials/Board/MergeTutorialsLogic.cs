using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public sealed class MergeTutorialsLogic(MergeGameRunner gameRunner)
{
    public readonly Subject<MergeCell> signalOnItemCollected = new();
    public bool areTutorialAllowed;
    public bool isTaskPopUpOpened;

    public void onGameStart() { }

    public void onMoveEnd(MergeGameState gameState) => gameRunner.signalDisplayInGameRoutes.emit();

    public void onCellSelected() { }

    public void onItemMerged(MergeItem item) { }

    public void onItemProduced(MergeCell cell) { }

    public void onPendingContentCollected(MergeItem item) { }
}
