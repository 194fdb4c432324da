/*
 * Holds the player's item histories in the player record, looked up by historyId and saved as one
 * JSON array.
 */
namespace Brindlewick.Game.Merge.Logic.Demand;

public sealed class PlayerItemsHistory : JSONSupport
{
    public List<ItemHistory> itemsHistory { get; set; } = [];

    public ItemHistory? getHistoryById(string historyId) =>
        itemsHistory.Find(history => history.historyId == historyId);

    public void updateOrCreateHistory(ItemHistory history)
    {
        // A known id is replaced in its place, so the order of the histories stays; a new one goes
        // to the end.
        if (getHistoryById(history.historyId) == null)
            itemsHistory.Add(history);
        else
            itemsHistory = itemsHistory.ConvertAll(old => old.historyId == history.historyId ? history : old);
    }

    public override JSONObject toJSON() => new JSONObject().set("itemsHistory", itemsHistory);

    public override void fromJSON(JSONObject obj) => itemsHistory = obj.readArray<ItemHistory>("itemsHistory");
}
