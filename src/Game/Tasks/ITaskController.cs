using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Tasks;

public enum TaskPrizesDestination
{
    /// <summary>The board's queue of pending content.</summary>
    PendingItems = 0,
    TasksPopUp = 1,
}

/// <summary>The task list of one world or one event board.</summary>
public interface ITaskController
{
    /// <summary>The board that the tasks take their items from.</summary>
    IMergeTableController tableController { get; }
    string controllerId { get; }
    TaskPrizesDestination taskPrizesDestination { get; }
    IReadOnlyList<IExtraTaskController> extraTaskControllers { get; }
    InGameEventInfo? analyticsEventInfo { get; }
    BehaviorSubject<bool> hasReadyToFinishTasks { get; }
    Subject onTasksChanged { get; }

    bool isRequiredForTask(string itemId);
    List<TaskType> getTaskTypesForItem(string itemId);
    bool canFinishTask(ITask task);
    bool isTaskUnlocked(ITask task);
    void finishTask(ITask task);
    int getRemainingTasks();
    List<ITask> getActiveTasks();

    /// <summary>The active tasks, rebuilt first.</summary>
    List<ITask> getTasksForTaskPopUp();
    ShownTasksState getShownTasksState();
    void saveShownTasksState(ShownTasksState state);

    /// <summary>Called before the pop-up takes its list, so that a new day can still change it.</summary>
    void onPopUpOpened(TaskPopUp popUp);
}

/// <summary>Finds a board's task controller, which is built after the board.</summary>
public interface IWorldTaskControllerAccessor
{
    ITaskController? taskController { get; }
}

public sealed class TaskManagerMainTasksAccessor : IWorldTaskControllerAccessor
{
    public ITaskController? taskController => TaskManager.Instance.mainTasksIfLoaded;
}
