/*
 * Fills the shared goal row for a daily task, with the current task's index against the daily
 * maximum as its progress. createRow keeps the daily controller for onInit, which counts down to
 * the next day and then calls onTimerUp.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

public sealed class DailyTaskOneRow() : DailyGoalRow("tasks/daily", Hue.blue, ZiduzButton.Background.SocialColor)
{
    private DailyTaskController? dailyTaskController;

    public override void createRow(IMergeTableController tableController, ITaskController taskController, ITask task)
    {
        // On a mismatch the field stays null, so onInit starts no countdown.
        if (task is not DailyTask || taskController.getExtraTaskController<DailyTaskController>() is not { } daily)
            return;
        dailyTaskController = daily;
        taskTitle.text = task.title;
        showTask(task, taskController, daily.curDailyTaskIndex, DailyTaskController.DAILY_TASKS_MAX_COUNT);
    }

    protected override void onInit()
    {
        if (dailyTaskController is { } daily && parent is { } popUp)
            startCountdown(daily.timeToNextDay, () => daily.onTimerUp(popUp));
    }
}
