/*
 * Runs a lesson whose current phase is kept in progressId. start sets phase 1, locks all but the
 * board and shows the phase; each move end clears the hint and calls showPhase again, and false
 * passes the lesson. Two products in phase 1 raise it to 2.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>A lesson that begins with two taps on one producer. The handle's progress is its phase.</summary>
public abstract class TwoProductsTutorial(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    /// <summary>
    /// Given to findProducer as the number of taps, so it asks for energy for both as well as room.
    /// </summary>
    protected const int MIN_FREE_CELLS_ON_TABLE = 2;

    protected readonly List<MergeCell> producedItems = [];

    public virtual void start()
    {
        begin();
        tutorialProgress.progressId = 1;
        blockAllButBoard();
        lockPanel();
        listen(chooser.signalOnItemProduced, onProducedItem);
        listen(chooser.signalOnMoveEnd, onMoveMade);
        onMoveMade();
    }

    /// <summary>False when the phase has nothing to show, which ends the lesson.</summary>
    protected abstract bool showPhase(int phase);

    protected bool askToProduce(MergeItem producer, string text, string errorIfMissing)
    {
        // One tap is enough here: of two free cells at the start, the first product may leave only
        // one.
        if (gameRunner.findProducer(producer, taps: 1) is { } cell)
        {
            askForTap(text, cell);
            return true;
        }
        // Once something has been produced, a producer that can give no more is an ordinary end
        // and no error.
        if (producedItems.Count == 0)
            Log.Error(errorIfMissing);
        return false;
    }

    private void onMoveMade()
    {
        clearHint();
        if (!showPhase(tutorialProgress.progressId))
            passed();
    }

    private void onProducedItem(MergeCell cell)
    {
        if (tutorialProgress.progressId != 1)
            return;
        producedItems.Add(cell);
        if (producedItems.Count > 1)
            tutorialProgress.progressId = 2;
    }
}
