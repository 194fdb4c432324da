/*
 * Teaches a tap on the toolbox generator and then a merge of gloves. Step 1 points at the
 * generator; an item produced, or a full board, moves it to step 2, which hints at a glove merge.
 * onMoveMade runs once at the start and again as moves end, and the lesson ends on a merge or when
 * there is nothing to point at.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>A tap on the first generator, and the merge of the glove that it gives.</summary>
public sealed class MergeTutorial_GeneratorUsage(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    internal static readonly MergeItem targetGenerator = ItemsList.Instance.requireItem("toolbox-creator", 3);

    private static readonly MergeItem glove = ItemsList.Instance.requireItem("gloves", 0);

    /// <summary>
    /// Cell of the item last produced, which the merge hint is to prefer; still null if a full
    /// board skipped the tap.
    /// </summary>
    private Point? preferredMergePoint;

    public static bool canStart(MergeGameRunner gameRunner) =>
        gameRunner.findProducer(targetGenerator, taps: 1) != null;

    public void start()
    {
        begin();
        lockPanel();
        listen(chooser.signalOnMoveEnd, onMoveMade);
        listen(chooser.signalOnItemProduced, cell => (preferredMergePoint, step) = (cell.coordinates, 2));
        listen(chooser.signalOnItemMerged, passed);
        onMoveMade();
    }

    private void onMoveMade()
    {
        hideOverlay();
        allowOnly(null);
        blockAllButBoard();
        if (!mergeMechanics.tableHasEmptyCells())
            step = 2;
        if (!(step == 1 ? showGeneratorHighlight() : chooser.showMergeHintForItem(glove, preferredMergePoint)))
            passed();
    }

    private bool showGeneratorHighlight()
    {
        if (mergeMechanics.getActiveGenerator(targetGenerator) is not { } generator)
            return false;
        tutorialProgress.progressId++;
        // Set before the tap is asked for, because step 2 looks for gloves to merge.
        mergeMechanics.preferredGeneratedItem = glove;
        askForTap(Translation._("Tap twice on energy items to produce something new."), generator);
        return true;
    }
}
