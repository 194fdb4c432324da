using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Filling the kettle of the Japanese board with what it asks for.</summary>
public sealed class MergeTutorial_TravelEventMixer(
    MergeGameRunner gameRunner,
    TutorialProgress progress,
    MergeCell mixerCell
) : MergeLevelTutorial(gameRunner, progress)
{
    public static readonly MergeItem mixerItem = ItemsList.Instance.requireItem("event-japan-tableware-creator", 0);

    private Point kettle => mixerCell.coordinates;

    public void start()
    {
        begin();
        tutorialProgress.progressId = 1;
        blockAllButBoard();
        lockPanel();
        clearHint();
        listen(mergeMechanics.signalOnItemSelected, onItemSelected);
        listen(chooser.signalOnMoveEnd, onMoveMade);
        // A tap on a kettle that is selected already would select nothing.
        mergeMechanics.makeCellSelected(null);
        showKettle();
    }

    private void showKettle()
    {
        step = 2;
        var config = new TutorialConfig
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButton,
            customGirlY = rowsAbove(kettle, 3),
            tutorialArrow = TutorialArrowConfig.tapping(getPointPosition(kettle)),
        };
        var text = Translation._("Fill the kettle with specific flowers to produce new items. Let’s check that.");
        listen(showCell(text, mixerCell, radius: 1.5f, config).signalSkipTutorialClick, passed);
        allowOnly([kettle]);
        // The kettle let go elsewhere goes back and is selected, as by a tap: that needs no answer.
        answerRefusals(Translation._("Not that one! Tap the item the hand shows."));
    }

    private void onItemSelected(MergeCell cell)
    {
        if (step != 2 || !mixerItem.Equals(cell.content?.item))
            return;
        step = 3;
        var config = remark(rowsAbove(kettle, 5)) with { animateContinueButton = true };
        var needs = getPointPosition(kettle with { y = kettle.y + 1 });
        // The guide now waits for her continue button: a press elsewhere on the board is met by her card's beat.
        answerRefusals(null);
        listen(
            show(
                Translation._("The info panel will display the required items."),
                needs,
                radius: 2,
                config
            ).signalContinueTutorialClick,
            showFilling
        );
    }

    private void showFilling()
    {
        if (
            mixerCell.content?.requiredItems.FirstOrDefault()?.item is not { } needed
            || gameRunner.freeCellsOf(needed).FirstOrDefault() is not { coordinates: var from }
        )
        {
            passed();
            return;
        }
        // A row higher than the hint before, so that the kettle's open pop-up of needs stays in sight under her.
        var config = remark(rowsAbove(from, kettle, 4)) with
        {
            animateContinueButton = true,
            tutorialArrow = TutorialArrowConfig.dragging(getPointPosition(from), getPointPosition(kettle)),
        };
        listen(
            askForMerge(
                Translation._("Let’s add the item to the kettle to charge it."),
                from,
                kettle,
                radius: 2,
                config
            ).signalContinueTutorialClick,
            passed
        );
        // The kettle is no twin of what goes into it.
        answerRefusals(
            Translation._("Not that one! Drag the item the hand shows into the kettle."),
            misplaced: Translation._("Not there! Drag the item into the kettle."),
            dragsOnly: true
        );
    }

    private void onMoveMade()
    {
        if (
            step != 3
            || mergeMechanics.getElementFromTable(mixerItem) is not { content: { } mixer } cell
            || !mixer.requiredItems.isRequirementComplete()
        )
        {
            clearHint();
            return;
        }
        passed();
        gameRunner.animationsLogic.showTutorialClick(cell.coordinates);
    }
}
