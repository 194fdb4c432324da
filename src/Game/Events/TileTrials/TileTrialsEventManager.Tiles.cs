/*
 * Decides what may be done with one tile and carries it out: adding progress, speeding up,
 * refreshing and collecting. Commands find the tile again by its id and do nothing if it has moved
 * on, then change it through currentSetData and emit onTaskUpdated. The private
 * increaseTaskProgress is the path by which play, speed-ups and instant completion all add
 * progress. When it fills a tile, it drops that tile's handler, recounts readyTasksToCollect and
 * emits onTaskReady; collectTask then pays the reward.
 */
using Brindlewick.Game.Events.TileTrials.Catalogue;

namespace Brindlewick.Game.Events.TileTrials;

// What happens to single tiles. A tile may fill while a video or the store is open, so each command looks at it anew.
public sealed partial class TileTrialsEventManager
{
    /// <summary>
    /// Holds the last count of uncollectedTasks. It must be set again whenever a tile fills, is
    /// collected, or the set changes.
    /// </summary>
    public readonly BehaviorSubject<int> readyTasksToCollect = new(0);
    public readonly Subject onTaskUpdated = new();

    /// <summary>A tile has reached its required count.</summary>
    public readonly Subject onTaskReady = new();

    public static int maxSpeedUpsPerTask => RemoteConfig.getInt(EVENT_RC_KEY, "maxSpeedUpsPerTask", 2);

    public static int maxRefreshPerTask => RemoteConfig.getInt(EVENT_RC_KEY, "maxRefreshPerTask", 1);

    public static long timeBetweenRVRefresh =>
        TimeUtilsMS.minutes(RemoteConfig.getInt(EVENT_RC_KEY, "minutesBetweenRVRefresh", 120));

    public int uncollectedTasks => tiles.Count(isTaskUncollected);

    public TileTaskData getTaskData(TileTrialsTask task) => TileTrialsTasks.getTaskData(task.taskIndex);

    /// <summary>The tile has not reached its required count.</summary>
    public bool isTaskOpen(TileTrialsTask task) =>
        !task.collected && task.currentProgress < getTaskData(task).requiredCount;

    /// <summary>The tile is full and its reward waits.</summary>
    public bool isTaskUncollected(TileTrialsTask task) => !task.collected && !isTaskOpen(task);

    /// <summary>The tile as it is now, if it is still in the set and still open.</summary>
    public TileTrialsTask? findOpenTask(TileTrialsTask task) =>
        currentSetData.findTask(task.taskIndex) is { } tile && isTaskOpen(tile) ? tile : null;

    /// <summary>
    /// A tile that needs a count of 1 is excluded, since a speed-up would simply complete it.
    /// </summary>
    public bool canSpeedUpTask(TileTrialsTask task) =>
        task.watchedRV < maxSpeedUpsPerTask && getTaskData(task).requiredCount != 1;

    public bool canRefreshTask(TileTrialsTask task) => task.refreshedCount < maxRefreshPerTask;

    /// <summary>
    /// The wait is shared by the whole event, not kept per tile, because the time of the last video
    /// lies in the event's record. Exactly at the limit the answer is still false.
    /// </summary>
    public bool canSpeedUpNow() =>
        BackendTime.isTimeValid && BackendTime.Now.timeSince(tileTrialsEvent.rvWatchedTime) > timeBetweenRVRefresh;

    public BackendTime getNextSpeedUpTime() => tileTrialsEvent.rvWatchedTime + timeBetweenRVRefresh;

    /// <summary>
    /// Rounds up, so a small tile still gains something: at 25 percent, a count of 10 gives 3 and a
    /// count of 3 gives 1.
    /// </summary>
    public int getSpeedUpProgress(TileTaskData taskData) =>
        (int)Math.Ceiling(taskData.requiredCount * RemoteConfig.getInt(EVENT_RC_KEY, "speedUpPercents", 25) / 100.0);

    public string getSpeedUpProductId(TileTrialsTask task) => productOf("speed_up", task);

    public string getRefreshProduct(TileTrialsTask task) => productOf("refresh", task);

    public string getFinishTaskProduct(TileTrialsTask task) => productOf("finish", task);

    /// <summary>Advances the tile of that kind, if the set has one.</summary>
    public void increaseTaskProgress(TileTaskData taskData, int amount)
    {
        if (tiles.Find(task => getTaskData(task).isSameKind(taskData)) is { } tile)
            increaseTaskProgress(tile, amount);
    }

    /// <summary>
    /// Adds the full count whatever is there already; the set caps the sum at the required count.
    /// </summary>
    public void completeTask(TileTrialsTask task) => increaseTaskProgress(task, getTaskData(task).requiredCount);

    /// <summary>
    /// Tests only that the tile is open. The limit per tile and the wait between videos are
    /// answered by canSpeedUpTask and canSpeedUpNow.
    /// </summary>
    public void speedUpTileTask(TileTrialsTask task)
    {
        if (findOpenTask(task) == null)
            return;
        increaseTaskProgress(task, getSpeedUpProgress(getTaskData(task)));
        // Starts from the stored tile, so the progress added just before is kept though task is
        // the older copy.
        currentSetData.updateWatchedVideoInTask(task);
        tileTrialsEvent.rvWatchedTime = BackendTime.BackendNow;
        save(tileTrialsEvent);
        onTaskUpdated.emit();
    }

    /// <summary>Gives the tile a task of another kind.</summary>
    public void refreshTask(TileTrialsTask task)
    {
        // The builder sees the tasks of all present tiles and may answer null, in which case
        // nothing changes.
        if (
            findOpenTask(task) == null
            || TileSetBuilder.refreshTask(task.difficulty, tiles.Select(getTaskData)) is not { } newTask
        )
            return;
        handlersController?.replaceHandler(getTaskData(task), getTaskData(newTask));
        currentSetData.refreshTask(task, newTask);
        onTaskUpdated.emit();
    }

    public void collectTask(TileTrialsTask task)
    {
        // A second call for the same tile finds it collected and returns, so the reward is not
        // paid twice.
        if (currentSetData.findTask(task.taskIndex) is not { } tile || !isTaskUncollected(tile))
            return;
        grant(TileTrialsTasksInfo.getTaskBenefit(tile));
        currentSetData.finishTask(tile);
        readyTasksToCollect.setValue(uncollectedTasks);
        onTaskUpdated.emit();
    }

    /// <summary>
    /// Place 4 of the easy list gives "speed_up_taskId:4_difficultyEasy" for the service
    /// "speed_up".
    /// </summary>
    private static string productOf(string service, TileTrialsTask task) =>
        $"{service}_taskId:{task.taskIndex.taskIndex}_difficulty{task.difficulty}";

    private void increaseTaskProgress(TileTrialsTask task, int amount)
    {
        if (findOpenTask(task) == null)
            return;
        var taskData = getTaskData(task);
        currentSetData.increaseTaskProgress(task, taskData.requiredCount, amount);
        onTaskUpdated.emit();
        // Looks the tile up again, since task still shows the old progress. A tile that is still
        // open keeps its handler.
        if (findOpenTask(task) != null)
            return;
        handlersController?.removeHandler(taskData);
        readyTasksToCollect.setValue(uncollectedTasks);
        onTaskReady.emit();
    }
}
