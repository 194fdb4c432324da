using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Travel.Tasks;

/// <summary>An open task of an event, as it is saved.</summary>
public sealed class MergeEventTaskInfo : JSONSupport
{
    /// <summary>The index of its chain.</summary>
    public int taskId;

    /// <summary>Its position in that chain.</summary>
    public int taskSequenceId;
    public List<MergeItemQuantity> mergeItems = [];
    public List<MergeItemQuantity> prizeItems = [];

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("taskId", taskId)
            .set("taskSequenceId", taskSequenceId)
            .set("mergeItems", mergeItems)
            .set("prizeItems", prizeItems);

    public override void fromJSON(JSONObject obj)
    {
        taskId = obj.getInt("taskId");
        taskSequenceId = obj.getInt("taskSequenceId");
        mergeItems = obj.readArray<MergeItemQuantity>("mergeItems");
        prizeItems = obj.readArray<MergeItemQuantity>("prizeItems");
    }
}
