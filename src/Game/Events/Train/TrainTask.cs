/*
 * Gives TrainTasksController a plain holder for one train's unloaded items, replaced as a whole on
 * each rebuild. The id is the track's index plus that controller's offset, and the analytics
 * strings derive from it.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Train;

/// <summary>A train at its station, as a task: so the board marks the items that it lacks.</summary>
public sealed class TrainTask(int taskId, List<MergeItemQuantity> mergeItems) : ITask
{
    public const int TASK_POPUP_ID = 33300004;

    public int taskId { get; } = taskId;
    public List<MergeItemQuantity> mergeItems { get; } = mergeItems;
    /// <summary>
    /// Stays empty, because the prizes are paid by TrainShipmentsManager.collectItemPrizes and not
    /// through the task.
    /// </summary>
    public List<MergeItemQuantity> prizeItems { get; } = [];
    public int taskPopUpId => TASK_POPUP_ID;
    public string title => Translation._("Train task");
    public string toastIfCanNotFinishTask => Translation._("This train requires more items");
    public string analyticsName => $"{taskId}-train-task";
    public string analyticsInternalId => $"{analyticsType}:{taskId}";
    public string analyticsType => $"{getTaskType()}";
    /// <summary>
    /// Counts from 1 but keeps the offset: task 30000 gives "30001".
    /// </summary>
    public string analyticsTaskOrder => $"{taskId + 1}";

    public TaskType getTaskType() => TaskType.TrainTask;

    public TaskRowTemplate getTaskPopUpRowTemplate() => TaskRowTemplate.Daily;

    public int getTaskPopUpPriority(bool canFinish) => 50;
}
