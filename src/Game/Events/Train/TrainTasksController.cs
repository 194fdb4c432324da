/*
 * Keeps the list of train tasks in step with the player's tracks. After init, each created or
 * refreshed train and each loaded car makes it rebuild the list from the saved tracks and then
 * signal onTasksChanged. The list is replaced and not edited, so a list handed out earlier does
 * not change under its reader.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Train;

/// <summary>Lists a task for each train that waits to be loaded.</summary>
public sealed class TrainTasksController : IExtraTaskController
{
    public const int TASK_ID_OFFSET = 30000;

    private ITaskController? taskController;
    private List<ITask> activeTasks = [];

    public Subject onTasksChanged { get; } = new();

    /// <summary>
    /// Track 2 becomes task 30002.
    /// </summary>
    public static int convertTrackIdInTask(int trackId) => trackId + TASK_ID_OFFSET;

    /// <summary>
    /// The amount serves as a flag: 1 is still needed, and collectItem sets 0 once the car is
    /// loaded.
    /// </summary>
    public static List<MergeItemQuantity> removeCollectedItems(IEnumerable<MergeItemQuantity> items) =>
        [.. items.Where(item => item.amount == 1)];

    public void init(ISubjectContext context, ITaskController taskController)
    {
        this.taskController = taskController;
        var trains = TrainShipmentsManager.Instance;
        trains.onTrainTaskCreated.subscribe(context, rebuildActiveBoardTasks);
        trains.onTrainTaskRefreshed.subscribe(context, _ => rebuildActiveBoardTasks());
        trains.onTrainItemCollected.subscribe(context, rebuildActiveBoardTasks);
        rebuildActiveBoardTasks();
    }

    public List<ITask> getActiveTasks() => activeTasks;

    public void finishTask(ITask task)
    {
        // Changes this list only, without a signal; the track itself is untouched, so a rebuild
        // lists the train again until its arrivalTime is set.
        if (task.isTrainTask())
            activeTasks = activeTasks.FindAll(active => active.taskId != task.taskId);
    }

    /// <summary>
    /// Looks at the table of the controller given to init, not at the argument, and answers false
    /// before init.
    /// </summary>
    public bool canFinishTask(ITask task, IMergeTableController tableController) =>
        task.isTrainTask() && taskController != null && taskController.tableController.isEnoughItems(task.mergeItems);

    private void rebuildActiveBoardTasks()
    {
        // Tracks are numbered before the filter, so ids stay tied to tracks: with track 0 away,
        // track 1 is still 30001.
        activeTasks =
        [
            .. LocalApi
                .player.trainShipments.trainTracks.Index()
                .Where(track => !track.Item.arrivalTime.isTimeSet)
                .Select(track => new TrainTask(
                    convertTrackIdInTask(track.Index),
                    removeCollectedItems(track.Item.requiredItems)
                )),
        ];
        onTasksChanged.emit();
    }
}
