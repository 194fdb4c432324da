/*
 * Picks the tick sprite from a board's theme, either for a known task type or for an item by
 * asking which tasks want it.
 */
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.View.Themes;

/// <summary>Which tick stands for which kind of task.</summary>
public static class TaskReadyIconController
{
    public static Sprite getReadySprite(ITaskController taskController, MergeSceneTheme theme, string mergeItemId)
    {
        var types = taskController.getTaskTypesForItem(mergeItemId);
        // An item wanted by several tasks shows the most important one: main, then train, then
        // extra. An item with no known task falls back to the main tick.
        if (types is not { Count: > 0 } || types.Contains(TaskType.MainTask))
            return theme.mainTaskReadyIcon;
        return types.Contains(TaskType.TrainTask) ? theme.trainTaskReadyIcon : theme.extraTaskReadyIcon;
    }

    public static Sprite getReadySprite(MergeSceneTheme theme, TaskType taskType) =>
        taskType == TaskType.MainTask ? theme.mainTaskReadyIcon : theme.extraTaskReadyIcon;
}
