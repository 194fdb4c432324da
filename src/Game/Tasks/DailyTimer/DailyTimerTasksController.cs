using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Tasks.DailyTimer;

/// <summary>One timed goal a day, counted from the player's running play counters.</summary>
public sealed class DailyTimerTasksController : IExtraTaskController
{
    private const int SESSIONS_COUNT_FOR_DAILY_TASKS = 2;
    private const int MIN_DONE_TASKS_COUNT = 9;
    private const int DAILY_TIMER_TASK_ID = 6;

    public DailyTimerTasksController() => tryToChangeDayForDailyTimerTask();

    public Subject onTasksChanged { get; } = new();

    private static DailyTimerTaskStatus status => Api.player.mergeData.dailyTimerTaskStatus;

    public bool isExtraTaskActive() =>
        SessionManager.getPlayerLaunches() >= SESSIONS_COUNT_FOR_DAILY_TASKS
        && TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks() >= MIN_DONE_TASKS_COUNT;

    /// <summary>The goal was collected, or its time has run out.</summary>
    public bool isFinishedTaskForToday() =>
        status.savedDailyTimerTask != null
        && (
            status.isTaskDone || getTimerTaskEndTime() is { isTimeSet: true } end && end.timeSince(BackendTime.Now) < 0
        );

    public List<ITask> getActiveTasks() => getActiveDailyTimerTask() is { } task ? [task] : [];

    public DailyTimerTask? getActiveDailyTimerTask()
    {
        if (!isExtraTaskActive())
            return null;
        if (isFinishedTaskForToday())
        {
            finishDailyTimerTask();
            return null;
        }
        if (AnalyticsManager.Instance.userInfo == null)
            return null;
        return status.savedDailyTimerTask is { taskId: DAILY_TIMER_TASK_ID } saved
            ? saved
            : generateNewDailyTimerTask();
    }

    private static DailyTimerTask generateNewDailyTimerTask()
    {
        var task = new DailyTimerTask
        {
            taskId = DAILY_TIMER_TASK_ID,
            timerTask = TasksForDailyTimerTasks.Instance.getRandomDailyTimerTask(),
            prizeItems = DailyKindTask.oneOfEach("crystal:0", getRandomBooster()),
        };
        updatePlayer(
            new DailyTimerTaskStatus
            {
                savedDailyTimerTask = task,
                savedTimeForDailyTimerTask = BackendTime.Now,
                startingProgress = getSuitableUserInfoValue(task.timerTask.type),
            }
        );
        AnalyticsManager.Instance.logUnlockTask(task, task.eventInfo);
        return task;
    }

    private static string getRandomBooster() => Rng.Value < 0.5f ? "supercharger-booster:0" : "split-booster:0";

    public bool canFinishTask(ITask task, IMergeTableController tableController) =>
        task is DailyTimerTask
        && status.savedDailyTimerTask is { } saved
        && getCurrentTimerTaskProgress() >= saved.timerTask.scoreToAchieve;

    public void finishTask(ITask task)
    {
        if (task is not DailyTimerTask)
            return;
        MergeTablesManager.Instance.getMainTableController().addItemsToTable(task.prizeItems, addToFront: false);
        finishDailyTimerTask();
    }

    public void onBeforePopUpFullyOpened()
    {
        if (isFinishedTaskForToday())
            tryToChangeDayForDailyTimerTask();
    }

    public string getDailyTimerTaskName(DailyTimerTask task) =>
        task.timerTask.type switch
        {
            DailyTimerTasksType.MergeItem => Translation._("Merge items"),
            DailyTimerTasksType.CraftItem => Translation._("Craft items"),
            DailyTimerTasksType.FinishTask => Translation._("Finish tasks"),
            _ => Translation._("Spend energy"),
        };

    public int getCurrentTimerTaskProgress() =>
        status.savedDailyTimerTask?.timerTask is { } goal
            ? Math.Min(getSuitableUserInfoValue(goal.type) - status.startingProgress, goal.scoreToAchieve)
            : 0;

    public BackendTime getTimerTaskEndTime() =>
        BackendTime.isTimeValid && status.savedDailyTimerTask is { } saved
            ? status.savedTimeForDailyTimerTask + saved.timerTask.taskDuration
            : BackendTime.Unknown;

    private static int getSuitableUserInfoValue(DailyTimerTasksType type) =>
        AnalyticsManager.Instance.userInfo is not { } counters
            ? 0
            : type switch
            {
                DailyTimerTasksType.MergeItem => counters.mergedItems,
                DailyTimerTasksType.CraftItem => counters.producedItems,
                DailyTimerTasksType.FinishTask => TaskManager.Instance.mainTasks.getDoneTasks(),
                _ => counters.energySpent,
            };

    private static void finishDailyTimerTask()
    {
        if (!status.isTaskDone)
            updatePlayer(status with { isTaskDone = true });
    }

    private static void tryToChangeDayForDailyTimerTask()
    {
        var isToday = BackendTime.isSameDeviceDay(status.savedTimeForDailyTimerTask, BackendTime.Now);
        if (!isToday && status.savedDailyTimerTask != null)
            updatePlayer(status with { savedDailyTimerTask = null, startingProgress = 0 });
    }

    private static void updatePlayer(DailyTimerTaskStatus newStatus) =>
        ApiPendingActions.Instance.addAction(new UpdateDailyTimerTaskAction(newStatus));
}
