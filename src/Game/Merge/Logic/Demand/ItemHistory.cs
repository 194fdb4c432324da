using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Demand;

/// <summary>The last few things that a mixer asked for, so that it can ask for something else next.</summary>
public sealed class ItemHistory : JSONSupport
{
    public int maxSize { get; set; }

    /// <summary>The mixer's item id.</summary>
    public string historyId { get; set; } = "";

    /// <summary>Oldest first.</summary>
    public List<MergeItemRequirement> requiredItemsHistory { get; set; } = [];

    public void updateRequiredHistory(MergeItemRequirement newItem) =>
        requiredItemsHistory = [.. requiredItemsHistory.Append(newItem).TakeLast(maxSize)];

    public bool isInHistory(MergeItem newItem) => getPlaceInHistory(newItem) >= 0;

    /// <summary>0 for the newest entry, 1 for the one before it; -1 when the item is not remembered.</summary>
    public int getPlaceInHistory(MergeItem newItem)
    {
        var index = requiredItemsHistory.FindLastIndex(entry => newItem.Equals(entry.item));
        return index < 0 ? -1 : requiredItemsHistory.Count - 1 - index;
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("maxSize", maxSize)
            .set("historyId", historyId)
            .set("requiredItemsHistory", requiredItemsHistory);

    public override void fromJSON(JSONObject obj)
    {
        maxSize = obj.getInt("maxSize");
        historyId = obj.getString("historyId") ?? "";
        requiredItemsHistory = obj.readArray<MergeItemRequirement>("requiredItemsHistory");
    }
}
