/*
 * Asks the player to tap a gift chest until two products have come out of it. The base class calls
 * showPhase at the start and after each move; once two products have raised the progress to 2,
 * phase 1 no longer matches, showPhase returns false and the lesson ends.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Empties the gift chest that holds the parts of the second generator.</summary>
public sealed class MergeTutorial_SecondGeneratorChestUse(MergeGameRunner gameRunner, TutorialProgress progress)
    : TwoProductsTutorial(gameRunner, progress)
{
    private static readonly MergeItem decorationChest = ItemsList.Instance.requireItem("decoration-gift-chest", 0);

    public static bool canStart(MergeGameRunner gameRunner) =>
        gameRunner.findProducer(decorationChest, MIN_FREE_CELLS_ON_TABLE) != null;

    protected override bool showPhase(int phase) =>
        phase == 1
        && askToProduce(
            decorationChest,
            Translation._("Tap here to get something new"),
            "[###] Error! Missing tutorial chest on table!"
        );
}
