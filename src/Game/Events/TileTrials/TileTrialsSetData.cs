/*
 * Holds the current set's tiles and turns each change into a pending action. The change methods
 * hand saveTask a function that builds the new tile from the stored one, and it queues the result
 * under the tile's old id. replaceTask is what puts a tile into the list.
 */
namespace Brindlewick.Game.Events.TileTrials;

/// <summary>The tiles that the player is working on. Each change of a tile saves that tile alone.</summary>
public sealed class TileTrialsSetData : JSONSupport
{
    public List<TileTrialsTask> tileTasks = [];
    public int currentSetId;

    /// <summary>
    /// Ids are records, so they match by value, on place and difficulty together. A null id finds
    /// nothing.
    /// </summary>
    public TileTrialsTask? findTask(TileTrialsTaskId? taskId) => tileTasks.Find(task => task.taskIndex == taskId);

    public TileTrialsTask? getTaskByIdOrDefault(TileTrialsTaskId? taskId) =>
        findTask(taskId) ?? tileTasks.FirstOrDefault();

    /// <summary>
    /// The sum is made in long so that a huge amount cannot overflow, then capped: 8 plus 5 of a
    /// required 10 gives 10.
    /// </summary>
    public void increaseTaskProgress(TileTrialsTask task, int requiredCount, int amount) =>
        saveTask(
            task,
            tile => tile with { currentProgress = (int)Math.Min((long)tile.currentProgress + amount, requiredCount) }
        );

    public void finishTask(TileTrialsTask task) => saveTask(task, tile => tile with { collected = true });

    public void updateWatchedVideoInTask(TileTrialsTask task) =>
        saveTask(task, tile => tile with { watchedRV = tile.watchedRV + 1 });

    /// <summary>
    /// The refresh count and the watched videos carry over to the new task, so a refresh does not
    /// renew their limits.
    /// </summary>
    public void refreshTask(TileTrialsTask currentTask, TileTrialsTask newTask) =>
        saveTask(
            currentTask,
            tile =>
                tile with
                {
                    taskIndex = newTask.taskIndex,
                    currentProgress = 0,
                    refreshedCount = tile.refreshedCount + 1,
                }
        );

    /// <summary>
    /// Takes the old id, since a refreshed tile brings a new one. The tile keeps its position, and
    /// an unknown id changes nothing.
    /// </summary>
    public void replaceTask(TileTrialsTaskId taskId, TileTrialsTask task)
    {
        if (tileTasks.FindIndex(tile => tile.taskIndex == taskId) is >= 0 and var place)
            tileTasks[place] = task;
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("tileTasks", tileTasks).set("currentSetId", currentSetId);

    public override void fromJSON(JSONObject obj)
    {
        tileTasks = obj.readArray<TileTrialsTask>("tileTasks");
        currentSetId = obj.getInt("currentSetId");
    }

    // The caller's tile may be out of date, so the change starts from the one in the set.
    private void saveTask(TileTrialsTask task, Func<TileTrialsTask, TileTrialsTask> change)
    {
        if (findTask(task.taskIndex) is { } tile)
            ApiPendingActions.Instance.addAction(new UpdateTileTrialsTaskAction(tile.taskIndex, change(tile)));
    }
}
