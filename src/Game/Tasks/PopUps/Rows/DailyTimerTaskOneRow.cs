/*
 * Fills the shared goal row for a timed task, with the score so far against scoreToAchieve as its
 * progress. createRow keeps the controller for onInit, which counts down to the task's end time
 * and then restarts the whole pop-up.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks.DailyTimer;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

public sealed class DailyTimerTaskOneRow() : DailyGoalRow("tasks/timed", Hue.green, ZiduzButton.Background.PrimaryColor)
{
    private DailyTimerTasksController? dailyTimerTaskController;

    public override void createRow(IMergeTableController tableController, ITaskController taskController, ITask task)
    {
        // If either check fails, the row stays unfilled and onInit finds no controller to time.
        if (
            task is not DailyTimerTask timed
            || taskController.getExtraTaskController<DailyTimerTasksController>() is not { } goals
        )
            return;
        dailyTimerTaskController = goals;
        taskTitle.text = goals.getDailyTimerTaskName(timed);
        showTask(task, taskController, goals.getCurrentTimerTaskProgress(), timed.timerTask.scoreToAchieve);
    }

    protected override void onInit()
    {
        if (dailyTimerTaskController is { } goals && parent is { } popUp)
            startCountdown(goals.getTimerTaskEndTime(), popUp.restart);
    }
}
