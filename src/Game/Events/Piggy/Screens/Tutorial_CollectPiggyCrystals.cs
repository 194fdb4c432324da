using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>A hand on a grown pig, until one is collected.</summary>
public sealed class Tutorial_CollectPiggyCrystals(
    MergeGameRunner gameRunner,
    TutorialProgress progress,
    MergeCell piggyCell
) : MergeLevelTutorial(gameRunner, progress)
{
    public static readonly MergeItem piggyItem = ItemsList.Instance.requireItem("piggy", 2);

    public void start()
    {
        begin();
        tutorialProgress.progressId = 1;
        listen(chooser.signalOnItemCollected, onItemCollected);
        listen(chooser.signalOnMoveEnd, followPig);
        gameRunner.animationsLogic.showTutorialClick(piggyCell.coordinates);
    }

    private void onItemCollected(MergeCell cell)
    {
        if (piggyItem.Equals(cell.content?.item))
            passed();
    }

    // The pig can be moved, stored, or swept away by the event's end; the lesson must not wait for it then.
    private void followPig()
    {
        if (mergeMechanics.getElementFromTable(piggyItem) is { } cell)
            gameRunner.animationsLogic.showTutorialClick(cell.coordinates);
        else
            skip();
    }
}
