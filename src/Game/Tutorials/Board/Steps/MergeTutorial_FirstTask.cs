/*
 * Leads the player from an item that a finishable task needs to the task icon. start shows that
 * item if a free cell holds it, and both continue and skip then go on to showTaskButton; otherwise
 * it goes there at once. The click on the icon is listened for from the start, so it ends the
 * lesson at either step.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Shows the item that a task has been waiting for, and then the way to the tasks.</summary>
public sealed class MergeTutorial_FirstTask(MergeGameRunner gameRunner, TutorialProgress progress, bool isFirstTask)
    : MergeLevelTutorial(gameRunner, progress)
{
    public void start()
    {
        begin();
        block(scene);
        lockPanel();
        allowOnly([]);
        listen(scene.taskIcon.signalTaskIconClick, passed);
        // Only the first item of the task is looked up; no finishable task or an empty item list
        // gives null, which leads straight to the icon.
        var needed = TaskManager.Instance.mainTasks.getCanFinishTask()?.mergeItems.FirstOrDefault()?.item;
        if (needed != null && gameRunner.freeCellsOf(needed).FirstOrDefault() is { } cell)
            showItem(cell);
        else
            showTaskButton();
    }

    private void showItem(MergeCell cell)
    {
        var config = remark(rowsAbove(cell.coordinates, 4)) with { animateContinueButton = true, showSkip = true };
        var tutorial = showCell(
            Translation._("Nice job! You have created an item we need!"),
            cell,
            radius: 1.5f,
            config
        );
        listen(tutorial.signalContinueTutorialClick, showTaskButton);
        listen(tutorial.signalSkipTutorialClick, showTaskButton);
    }

    private void showTaskButton()
    {
        var text = isFirstTask
            ? Translation._("Now we have enough tools to help with cleaning.")
            : Translation._("Now we can continue improving the house.");
        var arrow = arrowAt(scene.taskIcon);
        askForButton(text, scene.taskIcon, radius: 2, instruction() with { tutorialArrow = arrow });
    }
}
