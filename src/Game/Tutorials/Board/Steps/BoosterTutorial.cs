/*
 * Runs a booster lesson in two steps: startTutorial explains the booster on the selected cell, and
 * continuing leads to showButton, which waits for a tap on the booster's button. Subclasses supply
 * both texts and may replace the second step. Skipping ends the lesson at either step.
 */
using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Says what a booster would do for the selected item, and offers one use of it for nothing.</summary>
public abstract class BoosterTutorial(
    MergeGameRunner gameRunner,
    TutorialProgress progress,
    ButtonWithTutorial boosterButton
) : MergeLevelTutorial(gameRunner, progress)
{
    protected abstract string reason { get; }

    protected abstract string invitation { get; }

    public void startTutorial()
    {
        // Tested before begin, so that without a selected cell nothing gets blocked or locked.
        if (mergeMechanics.getSelectedCell() is not { } cell)
            return;
        begin();
        block(scene);
        lockPanel();
        var tutorial = showCell(
            reason,
            cell,
            radius: 1.5f,
            remark(rowsAbove(cell.coordinates, 2)) with
            {
                showSkip = true,
            }
        );
        listen(tutorial.signalSkipTutorialClick, endTutorial);
        listen(tutorial.signalContinueTutorialClick, showButton);
    }

    protected virtual void showButton()
    {
        block(scene);
        var tutorial = askForButton(invitation, boosterButton, radius: 2, instruction() with { showSkip = true });
        var booster = boosterButton.GetInChildren<BoosterButton>().First();
        booster.makeUnlimited();
        boosterButton.setArrowVisible(true);
        // The free use and the arrow are undone through atEnd, not in the click listener, so that
        // skipping reverts them as well as tapping the button.
        atEnd(booster.makeLimited);
        atEnd(() => boosterButton.setArrowVisible(false));
        listen(boosterButton.button.signalOnClick, endTutorial);
        listen(tutorial.signalSkipTutorialClick, endTutorial);
    }
}
