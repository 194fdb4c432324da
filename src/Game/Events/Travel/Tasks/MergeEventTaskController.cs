/*
 * Links an event's saved status to its board and to the task pop-up. onStatusUpdate takes a status
 * in, rewrites its prizes and rebuilds the item lookup; between two updates, changes on the board
 * only lead to a new check of what is ready. Finishing runs the other way, through ITaskFinisher
 * to the event, which pays and opens the next step. Before the first onStatusUpdate there are no
 * tasks to show.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Events.Travel.Tasks;

public interface ITaskFinisher
{
    void finishTask(ITask task);
}

/// <summary>Shows the open tasks of an event to its board and to the task pop-up. The event finishes them.</summary>
public sealed class MergeEventTaskController : ITaskController
{
    private readonly IMergeGameEvent eventInfo;
    private readonly ITaskFinisher taskFinisher;
    private readonly ShownTasksState state = new();
    private MergeEventStatus eventStatus = new();
    private HashSet<string> mergeItemsForTasks = [];

    public MergeEventTaskController(
        IMergeGameEvent gameEvent,
        IMergeTableController tableController,
        ITaskFinisher taskFinisher,
        ISubjectContext context
    )
    {
        (eventInfo, this.tableController, this.taskFinisher) = (gameEvent, tableController, taskFinisher);
        // Bound to the context, so clearing that context detaches this controller from its board
        // when the event replaces it.
        tableController.onItemsOnTableChanged.subscribe(context, refreshReadyToFinishTasks);
    }

    public IMergeTableController tableController { get; }
    public string controllerId => eventInfo.eventId;
    public TaskPrizesDestination taskPrizesDestination => TaskPrizesDestination.TasksPopUp;
    public IReadOnlyList<IExtraTaskController> extraTaskControllers => [];
    public InGameEventInfo? analyticsEventInfo => tableController.eventInfo;
    public BehaviorSubject<bool> hasReadyToFinishTasks { get; } = new(false);
    public Subject onTasksChanged { get; } = new();

    public void onStatusUpdate(MergeEventStatus status)
    {
        // The story may have moved on to the next hosting task, which needs other prizes.
        var hosts = TravelWorldEventManager.Instance;
        // Rewrites the caller's status in place and keeps the level: a level 3 item of the first
        // host's generator chain becomes level 3 of the second's once that task is open. Prizes
        // that match no known item drop out.
        status.tasks.ForEach(task => task.prizeItems = hosts.replacePrizes(task.prizeItems));
        status.prizesWon = hosts.replacePrizes(status.prizesWon);

        eventStatus = status;
        // Holds the ids of the items that open tasks ask for, so that isRequiredForTask is a set
        // lookup and not a walk through the tasks.
        mergeItemsForTasks =
        [
            .. status.tasks.SelectMany(task => task.mergeItems).Select(needed => needed.mergeItemSerializationId),
        ];
        // Comes last because it reads eventStatus, which must already be the new one.
        refreshReadyToFinishTasks();
    }

    public bool isRequiredForTask(string itemId) => mergeItemsForTasks.Contains(itemId);

    public List<TaskType> getTaskTypesForItem(string itemId) => [TaskType.MainTask];

    public bool canFinishTask(ITask task) => tableController.isEnoughItems(task.mergeItems);

    public bool isTaskUnlocked(ITask task) => true;

    public void finishTask(ITask task)
    {
        taskFinisher.finishTask(task);
        // Emitted after the finisher returns, so that a listener asking for the active tasks sees
        // the list as the finisher left it.
        onTasksChanged.emit();
    }

    public int getRemainingTasks() => eventStatus.tasks.Count;

    public List<ITask> getActiveTasks() => [.. eventStatus.tasks.Select(task => new MergeEventTask(task, eventInfo))];

    public List<ITask> getTasksForTaskPopUp() => getActiveTasks();

    public ShownTasksState getShownTasksState() => state;

    public void saveShownTasksState(ShownTasksState state) { }

    public void onPopUpOpened(TaskPopUp popUp)
    {
        // Without a prize won so far, no list is added to the pop-up.
        if (eventStatus.prizesWon.Count > 0)
            popUp
                .addToList(new MergeEventPrizesList(LazyTranslation._("Yours when the trip ends"), itemSize: 120))
                .init(eventStatus.prizesWon, tableController.sceneTheme);
    }

    private void refreshReadyToFinishTasks()
    {
        // An exception is logged and goes no further, so neither the board's signal nor a status
        // update is broken off by it; hasReadyToFinishTasks then keeps its last value.
        try
        {
            hasReadyToFinishTasks.setValue(
                eventStatus.tasks.Exists(task => tableController.isEnoughItems(task.mergeItems))
            );
        }
        catch (Exception exception)
        {
            Log.Error($"Failed refreshReadyToFinishTasks {exception}");
        }
    }
}
