using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.Tasks;

/// <summary>How the open tasks need a board item.</summary>
public enum ItemRequirementState
{
    NoNeeded = 0,

    /// <summary>A story task needs it and cannot be finished yet.</summary>
    HalfComplete = 1,

    /// <summary>A story task that needs it can be finished.</summary>
    FullComplete = 2,

    /// <summary>A task of another kind needs it.</summary>
    NoNeedBackground = 3,
}

public static class TaskControllerExtensions
{
    public static T? getExtraTaskController<T>(this ITaskController controller)
        where T : class, IExtraTaskController => controller.extraTaskControllers.OfType<T>().FirstOrDefault();

    public static void openMergeLevelScene(this ITaskController controller, IMergeGameEvent? gameEvent = null) =>
        controller.tableController.openMergeLevelScene(controller, gameEvent);

    public static ItemRequirementState getItemRequirementState(this ITaskController controller, string itemId)
    {
        var state = ItemRequirementState.NoNeeded;
        foreach (var task in controller.getActiveTasks())
        {
            if (!task.mergeItems.Exists(needed => needed.mergeItemSerializationId == itemId))
                continue;
            if (!task.canUseRequirementStateLogic())
                state = ItemRequirementState.NoNeedBackground;
            else if (controller.canFinishTask(task))
                return ItemRequirementState.FullComplete;
            else
                state = ItemRequirementState.HalfComplete;
        }
        return state;
    }

    /// <summary>The tasks of an event board are main tasks too, but only those of a book mark their items.</summary>
    public static bool canUseRequirementStateLogic(this ITask task) => task is SerTask;

    public static bool isTrainTask(this ITask task) => task.getTaskType() == TaskType.TrainTask;

    public static bool isTaskActive(this ITaskController controller, int taskId) =>
        controller.getActiveTasks().Exists(task => task.taskId == taskId);

    public static int getReadyToFinishTasksCount(this ITaskController controller, TaskType taskType) =>
        controller.getActiveTasks().Count(task => task.getTaskType() == taskType && controller.canFinishTask(task));
}
