/*
 * Adapts one saved event task to ITask, so that boards, pop-ups and analytics can read it; its
 * texts, ids and item lists are computed from the saved info and the event on each read.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Travel.Tasks;

public sealed class MergeEventTask(MergeEventTaskInfo taskInfo, IMergeGameEvent eventInfo) : ITask
{
    public MergeEventTaskInfo taskInfo { get; } = taskInfo;
    public IMergeGameEvent eventInfo { get; } = eventInfo;

    public int taskId => taskInfo.taskId;
    /// <summary>
    /// Packs chain and step into one number: chain 2 at step 5 gives 2005. Ids stay distinct while
    /// steps are below 1000.
    /// </summary>
    public int taskPopUpId => taskId * 1000 + taskInfo.taskSequenceId;
    /// <summary>
    /// An entry whose item does not resolve to a MergeItem is left out of the title.
    /// </summary>
    public string title =>
        string.Join(
            ", ",
            mergeItems.Select(needed => needed.item).OfType<MergeItem>().Select(item => Translation._(item.displayName))
        );
    public List<MergeItemQuantity> mergeItems => taskInfo.mergeItems;
    public List<MergeItemQuantity> prizeItems => taskInfo.prizeItems;
    public string analyticsName => $"{taskId}-Event-{eventInfo.eventType}-{eventInfo.eventId}";
    public string analyticsInternalId => $"ev.{eventInfo.eventId}.{taskId}.{taskInfo.taskSequenceId}";
    public string analyticsType => $"event-{eventInfo.eventId}";
    public string analyticsTaskOrder => "0";
    public string toastIfCanNotFinishTask => Translation._("This task requires more items");

    public TaskType getTaskType() => TaskType.MainTask;

    public TaskRowTemplate getTaskPopUpRowTemplate() => TaskRowTemplate.OneItem;

    public int getTaskPopUpPriority(bool canFinish) => canFinish ? 10 : 9;
}
