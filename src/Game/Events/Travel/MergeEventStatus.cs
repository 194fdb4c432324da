/*
 * Holds what is saved of an event's latest run and turns it into JSON and back. Prizes enter
 * through addPrize, which sums them by item id, so an item won several times keeps a single entry.
 */
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Travel;

/// <summary>The saved state of an event's latest run.</summary>
public sealed class MergeEventStatus : JSONSupport
{
    public string? eventId;
    public bool isActive;
    public BackendTime startTime;

    /// <summary>When the extension was bought.</summary>
    public BackendTime buyOutTime;

    /// <summary>The open task of each chain.</summary>
    public List<MergeEventTaskInfo> tasks = [];
    public List<MergeItemQuantity> prizesWon = [];

    /// <summary>
    /// Won twice, 2 and then 3 of an item end as one entry of 5. A new list takes the old one's
    /// place, so a list that was read earlier doesn't grow.
    /// </summary>
    public void addPrize(MergeItemQuantity prize) => prizesWon = prizesWon.Append(prize).summed();

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("eventId", eventId)
            .set("isActive", isActive)
            .set("startTime", startTime)
            .set("buyOutTime", buyOutTime)
            .set("tasks", tasks)
            .set("prizesWon", prizesWon);

    /// <summary>
    /// The keys must stay the same as in toJSON, or a saved run comes back without that value.
    /// </summary>
    public override void fromJSON(JSONObject obj)
    {
        eventId = obj.getString("eventId");
        isActive = obj.getBool("isActive");
        startTime = obj.getTime("startTime");
        buyOutTime = obj.getTime("buyOutTime");
        tasks = obj.readArray<MergeEventTaskInfo>("tasks");
        prizesWon = obj.readArray<MergeItemQuantity>("prizesWon");
    }
}

/// <summary>
/// Grouping goes by serialization id alone.
/// </summary>
internal static class ItemQuantities
{
    /// <summary>One new entry for each item, in the order of first appearance.</summary>
    public static List<MergeItemQuantity> summed(this IEnumerable<MergeItemQuantity> items) =>
        [
            .. items
                .GroupBy(entry => entry.mergeItemSerializationId)
                .Select(same => new MergeItemQuantity(same.Key, same.Sum(entry => entry.amount))),
        ];
}
