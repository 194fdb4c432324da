/*
 * Leads the player from two taps on a generator, through a merge of the products, to the merged
 * item itself. The base class calls showPhase with progressId at the start and at each move end.
 * The base raises 1 to 2 after two products, onItemsMerged raises 2 to 3, and the continue click
 * on the last card ends the lesson. A phase that returns false ends it early.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Two vases from the second generator, merged into the carpet that the next task wants.</summary>
public sealed class MergeTutorial_SecondGeneratorFirstProduce(MergeGameRunner gameRunner, TutorialProgress progress)
    : TwoProductsTutorial(gameRunner, progress)
{
    private static readonly MergeItem targetGenerator = ItemsList.Instance.requireItem("decoration-creator", 3);
    private static readonly MergeItem vase = ItemsList.Instance.requireItem("decorations", 2);

    private MergeCell? taskItemCell;

    public static bool canStart(MergeGameRunner gameRunner) =>
        gameRunner.findProducer(targetGenerator, MIN_FREE_CELLS_ON_TABLE) != null;

    public override void start()
    {
        // Registered before the base starts, because base.start() already shows phase 1, which
        // sets the preference, and may end the lesson there and then.
        atEnd(() => mergeMechanics.preferredGeneratedItem = null);
        listen(mergeMechanics.signalOnMerge, onItemsMerged);
        base.start();
    }

    protected override bool showPhase(int phase) =>
        phase switch
        {
            1 => showNewGenerator(),
            2 => showGeneratorProducedItemsMerge(),
            _ => highlightTaskItem(),
        };

    private bool showNewGenerator()
    {
        // Phase 2 needs two products that merge with each other, so the preference is in place
        // before a tap is asked for.
        mergeMechanics.preferredGeneratedItem = vase;
        return askToProduce(
            targetGenerator,
            Translation._("Tap twice on energy items to produce something new."),
            "[###] Error! Missing target tutorial generator cell"
        );
    }

    private bool showGeneratorProducedItemsMerge()
    {
        // The list holds cells, not items, so canMerge looks at what lies in the first two now.
        // Fewer than two cells, or a pair that no longer merges, ends the lesson.
        if (producedItems is not [var from, var to, ..] || !gameRunner.canMerge(from, to))
            return false;
        showMergeHand(from.coordinates, to.coordinates);
        askForMerge(
            Translation._("Merge two vases to get a new item!"),
            from.coordinates,
            to.coordinates,
            radius: 2,
            instruction(upperGuideHeight)
        );
        return true;
    }

    private void onItemsMerged(MergeCell cell)
    {
        // Only a merge made in phase 2 counts. The cell is stored together with the new phase, so
        // that highlightTaskItem finds it at the next showPhase.
        if (tutorialProgress.progressId == 2)
            (taskItemCell, tutorialProgress.progressId) = (cell, 3);
    }

    private bool highlightTaskItem()
    {
        if (taskItemCell is not { } cell)
            return false;
        block(scene);
        var text = Translation._("What an excellent carpet! Let's set it up in the living room");
        listen(
            showCell(text, cell, radius: 2, remark(rowsAbove(cell.coordinates, 4))).signalContinueTutorialClick,
            () =>
            {
                tutorialProgress.progressId = 6;
                passed();
            }
        );
        return true;
    }
}
