/*
 * Teaches the merge of a free item into a webbed twin. canStart wants at least four done main
 * tasks and a pair that can merge; start looks for the pair again, locks the rest and shows a hand
 * over the two cells. A merge passes the lesson, and each move end either shows the hand again or
 * passes, if that pair can no longer merge.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Freeing an item from its web, by merging its twin into it.</summary>
public sealed class MergeTutorial_Web(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    private const int MIN_LEVELS_TO_SHOW_WEB = 4;

    public static bool canStart(MergeGameRunner gameRunner) =>
        TaskManager.Instance.mainTasks.getDoneTasks() >= MIN_LEVELS_TO_SHOW_WEB
        && getItemWithWebAnalogue(gameRunner) != null;

    /// <summary>
    /// Returns the first free cell, in table order, that merges into a visible web, or null if
    /// there is none. A free cell that fits two webs gets the earlier one.
    /// </summary>
    public static (MergeCell free, MergeCell webbed)? getItemWithWebAnalogue(MergeGameRunner gameRunner)
    {
        var webs = gameRunner
            .cellsInSight()
            .Where(cell => gameRunner.mergeRules.isWebContentVisible(cell.content))
            .ToList();
        foreach (var free in gameRunner.cellsInSight())
        {
            // The order of arguments matters: canMerge wants free content in its first cell, so
            // the outer loop needs no filter of its own.
            if (webs.Find(web => gameRunner.canMerge(free, web)) is { } webbed)
                return (free, webbed);
        }
        return null;
    }

    public void start()
    {
        begin();
        tutorialProgress.progressId = 1;
        // canStart hands no pair over, so it is sought anew, and a lesson without one passes
        // before the board is locked.
        if (getItemWithWebAnalogue(gameRunner) is not var (fromCell, toCell))
        {
            passed();
            return;
        }
        blockAllButBoard();
        // Selling either item would leave nothing to merge.
        lockPanel();
        var (from, to) = (fromCell.coordinates, toCell.coordinates);
        askForMerge(
            Translation._("Merge the web with the same object on the board!"),
            from,
            to,
            radius: 5,
            instruction(rowsAbove(from, to, 4))
        );
        // Any other webbed twin frees an item as well as the one the hand shows; a free twin is no answer.
        acceptMergesInto(from, cell => gameRunner.mergeRules.isWebContentVisible(cell.content));
        answerRefusals(
            Translation._("Not that one! Drag the item the hand shows onto its webbed twin."),
            misplaced: Translation._("Not there! Drag it onto its webbed twin."),
            dragsOnly: true
        );
        listen(chooser.signalOnItemMerged, passed);
        listen(chooser.signalOnMoveEnd, tryToShowMerge);
        // The first hand is shown from here, since the listener above answers only once a move has
        // ended.
        tryToShowMerge();

        void tryToShowMerge()
        {
            // Checks the pair found at the start and seeks no other, because the hand, the text
            // and the accepted merges were all set up for it.
            if (gameRunner.canMerge(fromCell, toCell))
                showMergeHand(from, to);
            else
                passed();
        }
    }
}
