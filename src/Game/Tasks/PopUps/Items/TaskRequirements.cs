using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Tasks.PopUps.Items;

/// <summary>The items that a task asks for. Many of them are drawn smaller, to keep within the width.</summary>
public sealed class TaskRequirements(float itemSize, float mostWidth) : Row(gap: 16)
{
    private readonly List<MergeItemRequirementViewer> viewers = [];

    public void fill(ITask task, IMergeTableController tableController)
    {
        var count = task.mergeItems.Count;
        while (viewers.Count < count)
            viewers.Add(
                Add(new MergeItemRequirementViewer(Math.Min(itemSize, (mostWidth + Gap) / count - Gap)).Hidden())
            );
        MergeItemViewerController.initMergeItemViewer(viewers, task.mergeItems, tableController, task.getTaskType());
        Active = count > 0;
    }
}
