/*
 * Runs the day's chain of deliveries on a status kept in the player's data. getActiveDailyTask
 * returns the saved task or generates and saves the one for the current index; finishTask trades
 * items on the board and moves the index on, which prepares the next task. When the saved time is
 * no longer on the device's present day, the status is replaced and the chain starts again. That
 * check is made at construction, before the pop-up opens and when its countdown ends.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board.Steps;

namespace Brindlewick.Game.Tasks.Daily;

/// <summary>A chain of five generated deliveries for each day of the device.</summary>
public sealed class DailyTaskController : IExtraTaskController
{
    /// <summary>
    /// The tasks have indexes 0 to 4; an index of 5 means that the day's chain is done.
    /// </summary>
    public const int DAILY_TASKS_MAX_COUNT = 5;
    private const string DAILY_TASK_KEY = "dailyTasks";

    public DailyTaskController() => tryToChangeDayForDailyTask();

    /// <summary>
    /// Emitted when a new day starts. A finished task is announced through TaskManager instead.
    /// </summary>
    public Subject onTasksChanged { get; } = new();
    public int curDailyTaskIndex => status.currentDailyTaskIndex;

    /// <summary>The end of the pop-up's countdowns.</summary>
    public BackendTime timeToNextDay => BackendTime.isTimeValid ? BackendTime.deviceNextDayTime : BackendTime.Unknown;

    /// <summary>
    /// Fetched anew at each use, so what is read after updatePlayer need not be the record held
    /// before it.
    /// </summary>
    private static DailyTasksStatus status => Api.player.mergeData.dailyTasksStatus;
    private static IMergeTableController board => MergeTablesManager.Instance.getMainTableController();

    /// <summary>
    /// While the main tasks are not loaded the count is null, and null &gt;= 9 is false, so the
    /// chain stays off until they are there. A running weekend tournament also turns it off.
    /// </summary>
    public bool isExtraTaskActive() =>
        SessionManager.getPlayerLaunches() >= RemoteConfig.getInt(DAILY_TASK_KEY, "sessionsCountForDailyTasks", 2)
        && TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks()
            >= RemoteConfig.getInt(DAILY_TASK_KEY, "minDoneTasksCount", 9)
        && LevelManager.Instance.currentLevel >= RemoteConfig.getInt(DAILY_TASK_KEY, "minLevelForDailyTask", 4)
        && !WeekendTournamentManager.Instance.isTournamentActive;

    public bool isFinishedTaskForToday() => curDailyTaskIndex >= DAILY_TASKS_MAX_COUNT;

    public List<ITask> getActiveTasks() => getActiveDailyTask() is { } task ? [task] : [];

    /// <summary>
    /// More than a getter: without a usable saved task it generates one, saves it and logs it. A
    /// saved task counts only if it has both wants and prizes and its id equals the current index.
    /// </summary>
    public DailyTask? getActiveDailyTask()
    {
        if (isFinishedTaskForToday() || !isExtraTaskActive())
            return null;
        return status.savedDailyTask is { isInitialized: true } saved && saved.taskId == curDailyTaskIndex
            ? saved
            : generateNewDailyTask();
    }

    private DailyTask? generateNewDailyTask()
    {
        var task = new DailyTask
        {
            taskId = curDailyTaskIndex,
            mergeItems = TaskItemsForDailyTask.Instance.getItemsForTask(board, curDailyTaskIndex),
            prizeItems = RewardsForDailyTasks.Instance.generatePrizeForDailyTask(curDailyTaskIndex),
        };
        // With no wants or no prizes nothing is saved or logged, so the next call tries again.
        if (!task.isInitialized)
            return null;
        updatePlayer(status with { savedDailyTask = task, savedTimeForDailyTask = BackendTime.Now });
        AnalyticsManager.Instance.logUnlockTask(task, task.eventInfo);
        return task;
    }

    /// <summary>
    /// The wants come from the saved task; the argument matters only for its type.
    /// </summary>
    public bool canFinishTask(ITask task, IMergeTableController tableController) =>
        task is DailyTask && status.savedDailyTask is { } saved && tableController.isEnoughItems(saved.mergeItems);

    /// <summary>
    /// Does not count the items itself, so canFinishTask has to be asked first.
    /// </summary>
    public void finishTask(ITask task)
    {
        if (task is not DailyTask)
            return;
        // Wants go before prizes come, or a prize of the same kind could be taken as payment.
        board.useMergeItems(task.mergeItems);
        board.addItemsToTable(task.prizeItems, addToFront: false);
        // Moving on before the signal lets listeners already find the next step.
        advance(status);
        TaskManager.Instance.onExtraTaskFinished.emit(task);
    }

    private void advance(DailyTasksStatus last)
    {
        updatePlayer(last with { currentDailyTaskIndex = last.currentDailyTaskIndex + 1, savedDailyTask = null });
        // Called for its effect, to generate and save the next task at once. After the fifth, the
        // index is 5 and nothing is generated.
        getActiveDailyTask();
    }

    // A new day must begin before the pop-up takes its list, or it would offer yesterday's task.
    public void onBeforePopUpFullyOpened() => tryToChangeDayForDailyTask();

    public void onPopUpOpened(TaskPopUp popUp) => popUp.onAllTasksVisible.AddListener(() => generatePopUpTimer(popUp));

    private void generatePopUpTimer(TaskPopUp popUp)
    {
        // The countdown appears only when all five are done and the status still belongs to today.
        if (isExtraTaskActive() && isFinishedTaskForToday() && isDailyTaskLastActionsToday())
            popUp.addDailyTaskTimer(timeToNextDay, () => onTimerUp(popUp));
    }

    public void onTimerUp(TaskPopUp popUp)
    {
        // The list is rebuilt only if this call began the new day.
        if (tryToChangeDayForDailyTask())
            popUp.restart();
    }

    public void onPopUpFullyVisible(TaskPopUp popUp)
    {
        var tutorial = TutorialManager.Instance.TutorialDailyTask;
        // The board named here is the scene's own manager and hides the static property.
        if (tutorial.progressId != 1 || GameScene.activeScene is not MergeLevelScene { manager: { } board })
            return;
        // Set before the start, so that opening the pop-up again does not start the tutorial a
        // second time.
        tutorial.progressId = 2;
        new MergeTutorial_DailyTask(board, tutorial, popUp).start();
    }

    /// <summary>
    /// The time is renewed as well, so that the next check for a new day does not throw the step
    /// away.
    /// </summary>
    public void switchToNextDailyTaskForGameTest() => advance(status with { savedTimeForDailyTask = BackendTime.Now });

    public void resetDailyTaskForGameTest() => startNewDay();

    private static bool isDailyTaskLastActionsToday() =>
        BackendTime.isSameDeviceDay(status.savedTimeForDailyTask, BackendTime.Now);

    private bool tryToChangeDayForDailyTask()
    {
        if (isDailyTaskLastActionsToday())
            return false;
        startNewDay();
        return true;
    }

    private void startNewDay()
    {
        // Replaces the whole status, dropping yesterday's index and task. Without the present time
        // in it, the next check would start the day over.
        updatePlayer(new DailyTasksStatus { savedTimeForDailyTask = BackendTime.Now });
        onTasksChanged.emit();
    }

    /// <summary>
    /// The one way by which this class changes the status: as a pending action, not by writing to
    /// the player's data itself.
    /// </summary>
    private static void updatePlayer(DailyTasksStatus newStatus) =>
        ApiPendingActions.Instance.addAction(new UpdateDailyTaskAction(newStatus));
}
