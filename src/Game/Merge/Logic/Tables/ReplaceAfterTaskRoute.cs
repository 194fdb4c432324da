/*
 * Swaps items in place on each active board and queues a save only for boards where something
 * changed.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>Turns the items on the boards that lost their use with a finished task into their replacements.</summary>
public static class ReplaceAfterTaskRoute
{
    public static void startReplacing()
    {
        var boards = MergeTablesManager.Instance;
        // Copied first, because a save runs controller code at once, and a board added meanwhile
        // would break enumeration of the live keys.
        foreach (var tableId in boards.activeTableIds.ToList())
        {
            // Reads lastTable, not currentTable, so a board with nothing published is skipped
            // instead of created.
            if (
                boards.getTableController(tableId) is { lastTable.value: { } table } controller
                && replaceItems(table, tableId)
            )
                controller.setNewTable(table, PendingActionMode.SaveLater);
        }
    }

    private static bool replaceItems(MergeTable table, string tableId)
    {
        var changed = false;
        foreach (var cell in table)
        {
            if (cell.content is not { item.replaceAfterTask: { } rule } content)
                continue;
            if (rule.worldId != tableId || !TaskManager.Instance.mainTasks.isTaskDone(rule.taskId))
                continue;
            // Only the definition changes; charges, timer and blocking layer stay with the
            // instance.
            content.item = ItemsList.Instance.requireItem(rule.replaceWithGroupId, rule.replaceWithLevel);
            changed = true;
        }
        return changed;
    }
}
