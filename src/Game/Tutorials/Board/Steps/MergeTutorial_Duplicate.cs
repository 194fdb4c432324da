using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>One free copy of an item that is a merge short of what a task needs.</summary>
public sealed class MergeTutorial_Duplicate(MergeGameRunner gameRunner, TutorialProgress progress, MergeCell targetCell)
    : MergeLevelTutorial(gameRunner, progress)
{
    private GameButton duplicateButton => infoPanel.boosterDuplicate.button;

    public void start()
    {
        begin();
        block(scene);
        allowOnly([]);
        lockPanel();
        var config = remark(rowsAbove(targetCell.coordinates, 2)) with { showSkip = true };
        var tutorial = showCell(
            Translation._("You can duplicate an item to complete a task"),
            targetCell,
            radius: 1.5f,
            config
        );
        listen(tutorial.signalContinueTutorialClick, showButton);
        listen(tutorial.signalSkipTutorialClick, onEnd);
    }

    private void showButton()
    {
        infoPanel.nextDuplicateFree = true;
        atEnd(() => infoPanel.nextDuplicateFree = false);
        infoPanel.setAllowedButtons(AllowedButton.ButtonDuplicate);
        // Its price, which says "Free" now, is at its foot, where an arrow from below would lie: it comes from where
        // the price stays readable.
        List<Rect> itsPrice =
        [
            .. duplicateButton
                .GetInChildren<Label>()
                .Where(label => label.Text != "")
                .Select(label => label.BoxIn(scene)),
        ];
        var config = remark() with { showSkip = true, tutorialArrow = arrowAt(duplicateButton, itsPrice) };
        var tutorial = askForButton(
            Translation._("Let's try to apply a duplicate booster."),
            duplicateButton,
            radius: 1.5f,
            config
        );
        listen(duplicateButton.signalOnClick, onEnd);
        listen(tutorial.signalContinueTutorialClick, onEnd);
        listen(tutorial.signalSkipTutorialClick, onEnd);
    }
}
