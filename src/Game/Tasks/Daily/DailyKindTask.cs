/*
 * Gives generated tasks their shared data, JSON form and analytics identity, and leaves texts, row
 * template and priority to the derived kinds. The identity hangs on getTaskType alone:
 * analyticsType is the name of its enum member, and the internal id and eventInfo are built from
 * that.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks.Daily;

/// <summary>What the daily kinds of task, and those of the tournaments, have in common.</summary>
public abstract class DailyKindTask : JSONSupport, ITask
{
    public int taskId { get; set; }
    public List<MergeItemQuantity> mergeItems { get; set; } = [];
    public List<MergeItemQuantity> prizeItems { get; set; } = [];

    public abstract int taskPopUpId { get; }
    public abstract string title { get; }
    public abstract string analyticsName { get; }
    public abstract string toastIfCanNotFinishTask { get; }

    public string analyticsInternalId => $"{analyticsType}:{taskId}";
    /// <summary>
    /// Renaming a TaskType member changes what is reported. A DailyTask with id 0 has the internal
    /// id "DailyTask:0".
    /// </summary>
    public string analyticsType => getTaskType().ToString();
    /// <summary>
    /// Ids count from 0 and the reported order from 1, so the first step is sent as "1".
    /// </summary>
    public string analyticsTaskOrder => $"{taskId + 1}";

    /// <summary>The identity under which the kind is reported.</summary>
    public InGameEventInfo eventInfo => new(analyticsType, analyticsType);

    public abstract TaskType getTaskType();
    public abstract TaskRowTemplate getTaskPopUpRowTemplate();
    public abstract int getTaskPopUpPriority(bool canFinish);

    public override void fromJSON(JSONObject obj)
    {
        taskId = obj.getInt("taskId");
        mergeItems = obj.readArray<MergeItemQuantity>("mergeItems");
        prizeItems = obj.readArray<MergeItemQuantity>("prizeItems");
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("taskId", taskId).setIfAny("mergeItems", mergeItems).setIfAny("prizeItems", prizeItems);

    /// <summary>One piece each of the items written as "chain:level".</summary>
    public static List<MergeItemQuantity> oneOfEach(params string[] itemIds) =>
        [.. itemIds.Select(id => new MergeItemQuantity(id, 1))];
}
