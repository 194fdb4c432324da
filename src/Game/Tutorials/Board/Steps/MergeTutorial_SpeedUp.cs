/*
 * Teaches the speed-up in two steps: a card over the selected generator, then, at its continue
 * click, a request for the info panel's speed-up button, which ends the lesson. The generator must
 * already be selected when start runs.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Skipping the wait for a generator that has run empty.</summary>
public sealed class MergeTutorial_SpeedUp(MergeGameRunner gameRunner, TutorialProgress progress)
    : FreeSpeedUpTutorial(gameRunner, progress)
{
    public void start()
    {
        beginWithFreeSpeedUp(AllowedButton.SpeedUpButton);
        if (mergeMechanics.getSelectedCell() is not { } cell || !gameRunner.mergeRules.isGenerator(cell))
        {
            // The lesson has begun by now, so with no generator selected it is ended through
            // passed() and not merely left.
            passed();
            return;
        }
        var tutorial = showCell(
            Translation._("The Generator is empty. Let's speed up it."),
            cell,
            radius: 1.5f,
            remark(upperGuideHeight)
        );
        listen(
            tutorial.signalContinueTutorialClick,
            () =>
                askForPanelButton(
                    Translation._("The generator is out of items. Let's speed up."),
                    infoPanel.buttonSpeedUpCrystals,
                    passed
                )
        );
    }
}
