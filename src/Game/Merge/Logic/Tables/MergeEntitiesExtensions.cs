using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Tables;

public static class MergeEntitiesExtensions
{
    public static PlayerMergeTable? getTable(this MergePlayer player, string? tableId) =>
        player.mergeTables.Find(table => table.tableId == tableId);

    /// <summary>The group's lock record. A new one is added to the local record only, and saved when a lock opens.</summary>
    public static PlayerExperienceLock getOrCreateExperienceLock(this MergePlayer player, string groupId)
    {
        if (player.experienceLocks.Find(entry => entry.groupId == groupId) is { } known)
            return known;

        var created = new PlayerExperienceLock { groupId = groupId };
        player.experienceLocks.Add(created);
        return created;
    }

    public static void addPendingContent(this PlayerMergeTable table, MergeItemQuantity quantity) =>
        MergeTablesManager.Instance.getTableController(table.tableId)?.addItemsToTable([quantity], addToFront: false);
}
