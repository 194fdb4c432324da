using Brindlewick.Game.Merge.Logic.Tables;

namespace Brindlewick.Game.Tasks;

// UNBUILT: tasks
public interface ITaskController
{
    IMergeTableController tableController { get; }
    string controllerId { get; }

    bool isRequiredForTask(string itemId);
    List<ITask> getActiveTasks();
}

public interface IWorldTaskControllerAccessor
{
    WorldTaskController? taskController { get; }
}

public sealed class TaskManagerMainTasksAccessor : IWorldTaskControllerAccessor
{
    public WorldTaskController? taskController => TaskManager.Instance.mainTasksIfLoaded;
}
