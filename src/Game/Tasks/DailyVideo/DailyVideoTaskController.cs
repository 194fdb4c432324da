using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Tasks.DailyVideo;

/// <summary>A ladder of six rewarded videos for each day of the device.</summary>
public sealed class DailyVideoTaskController : IExtraTaskController
{
    public const int DAILY_VIDEO_TASKS_MAX_COUNT = 6;
    private const int MIN_SESSIONS_COUNT_REQUIRED = 3;
    private const int MIN_DONE_TASKS_COUNT_REQUIRED = 5;
    private const int MIN_LEVEL = 4;
    private const int TASK_ID_OFFSET = 20000;

    private IMergeTableController? tableController;

    public Subject onTasksChanged { get; } = new();

    /// <summary>How many videos were rewarded today.</summary>
    public int currentVideoTaskIndex => status.currentVideoTaskIndex;

    private static DailyVideoTaskStatus status => Api.player.mergeData.dailyVideoTaskStatus;

    public void init(ISubjectContext context, ITaskController taskController)
    {
        tableController = taskController.tableController;
        tryToChangeDayForVideoTasks();
    }

    public bool isDailyVideoTaskActive() =>
        SessionManager.getPlayerLaunches() >= MIN_SESSIONS_COUNT_REQUIRED
        && TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks() >= MIN_DONE_TASKS_COUNT_REQUIRED
        && LevelManager.Instance.currentLevel >= MIN_LEVEL;

    public bool isTaskFinishedForToday() => currentVideoTaskIndex >= DAILY_VIDEO_TASKS_MAX_COUNT;

    public List<ITask> getActiveTasks() =>
        isDailyVideoTaskActive()
            ?
            [
                new DailyVideoTask
                {
                    taskId = TASK_ID_OFFSET + currentVideoTaskIndex,
                    prizeItems = getRewardsForCurrentTask(),
                },
            ]
            : [];

    public List<MergeItemQuantity> getRewardsForCurrentTask() =>
        DailyVideoTaskRewards.getRewardsByTaskIndex(currentVideoTaskIndex);

    public bool canFinishTask(ITask task, IMergeTableController tableController) =>
        task is DailyVideoTask && !isTaskFinishedForToday() && GameRewardedVideo.Manager.isReadyToShow();

    public void finishTask(ITask task)
    {
        if (task is not DailyVideoTask video)
            return;
        var productId = $"{currentVideoTaskIndex}-rv-task";
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(VideoAdReferrer.DailyVideoTask, productId, 1, video.eventInfo),
            success =>
            {
                if (success)
                    executeFinishAction(video);
            }
        );
    }

    private void executeFinishAction(ITask task)
    {
        if (currentVideoTaskIndex == DAILY_VIDEO_TASKS_MAX_COUNT - 1)
            EnergyManager.Instance.addUnlimitedEnergy(DailyVideoTaskRewards.getFinalReward().unlimitedEnergy);
        else
            tableController?.addItemsToTable(task.prizeItems, addToFront: true);
        saveOnBackend(status with { currentVideoTaskIndex = currentVideoTaskIndex + 1 });
    }

    public void onBeforePopUpFullyOpened() => tryToChangeDayForVideoTasks();

    public void onTimerUp(TaskPopUp popUp)
    {
        if (tryToChangeDayForVideoTasks())
            popUp.restart();
    }

    public string getDailyVideoTaskTitle(ITask task) =>
        isTaskFinishedForToday() ? Translation._("Come back soon to win prizes")
        : !GameRewardedVideo.Manager.isReadyToShow() ? Translation._("Video is not available right now")
        : task.title;

    public BackendTime getTimeTillNextDay() =>
        BackendTime.isTimeValid ? BackendTime.deviceNextDayTime : BackendTime.Now;

    private static bool tryToChangeDayForVideoTasks()
    {
        if (BackendTime.isSameDeviceDay(status.lastVideoTaskResetTime, BackendTime.Now))
            return false;
        saveOnBackend(new DailyVideoTaskStatus { lastVideoTaskResetTime = BackendTime.Now });
        return true;
    }

    private static void saveOnBackend(DailyVideoTaskStatus newStatus) =>
        ApiPendingActions.Instance.addAction(new UpdateDailyVideoTaskAction(newStatus));
}
