using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.Tasks;

/// <summary>Makes the tasks that open on the book's last day ask for items one level higher.</summary>
public sealed class TaskComplexity
{
    // The book is changed in place and outlives the controllers, so a task must never be raised twice.
    private static readonly HashSet<SerTask> savedComplexity = [];

    public void tryToIncreaseTaskComplexity(WorldTaskController controller, TaskManager.DayInfo dayInfo)
    {
        var world = controller.world;
        var isLastDay = dayInfo.maxDay != null && WorldHolder.Instance.tasks.isMaxDay(dayInfo.maxDay.dayId);
        var hasNewRecords = false;
        foreach (var task in dayInfo.activeTasks)
        {
            var data = world.getTaskMetadata(task.taskId);
            if (data == null)
            {
                data = new TaskMetaData { taskId = task.taskId, complexity = isLastDay ? 1 : 0 };
                world.addOrUpdateTaskMetaData(data);
                hasNewRecords = true;
            }
            if (savedComplexity.Add(task))
                task.mergeItems = task.mergeItems.ConvertAll(needed => raise(needed, data.complexity));
        }
        if (!hasNewRecords)
            return;
        world.metaData.RemoveAll(data => controller.isTaskDone(data.taskId));
        ApiPendingActions.Instance.addAction(new SetTaskMetaData(controller.worldId, [.. world.metaData]));
    }

    private static MergeItemQuantity raise(MergeItemQuantity needed, int levels) =>
        needed.item is { } item && ItemsList.Instance.getItem(item.groupId, item.level + levels) is { } higher
            ? new MergeItemQuantity(higher.serializeId, needed.amount)
            : needed;
}
