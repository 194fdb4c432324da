/*
 * Picks gifts of two kinds, both capped at MAX_GIFT_ITEMS. For a player stuck on the story tasks,
 * getMissingItemsPrize matches the open tasks against missingItemInfos, tests each match with
 * isMissing and returns the prizes; it does not put them on a board. For items waiting in the
 * player record, getFreePendingItems reads the selection, and giveFreePendingItems delivers it and
 * empties the record. The session flag is the only state changed here outside that record and the
 * board.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Discoveries;

public sealed partial class DiscoveriesManager
{
    /// <summary>The pop-up has room for this many.</summary>
    private const int MAX_GIFT_ITEMS = 3;

    private const int MIN_DONE_TASKS_FOR_PRIZE = 6;

    // csharpier-ignore
    private static readonly MissingItemInfo[] missingItemInfos =
    [
        new(["dog", "cat"],               new("animals-creator", 4),            new("animals-gift-chest", 0)),
        new(["cleaning"],                 new("cleaning-creator", 3),           new("cleaning-gift-chest", 0)),
        new(["clothes"],                  new("clothes-creator", 4),            new("clothes-gift-chest", 0)),
        new(["decorations"],              new("decoration-creator", 3),         new("decoration-gift-chest", 0)),
        new(["social-interaction"],       new("social-interaction-creator", 3), new("envelopes-gift-chest", 0)),
        new(["furniture", "planks"],      new("furniture-creator", 3),          new("furniture-gift-chest", 0)),
        new(["gloves", "screw", "tool"],  new("toolbox-creator", 3),            new("tools-gift-chest", 0)),
        new(["lamp", "fireflies"],        new("chest-of-drawers", 3),           new("chest-of-drawers", 3)),
        new(["tree"],                     new("tree-creator", 4),               new("pot-gift-chest", 0)),
        new(["wheelbarrow", "flowerbed"], new("wheelbarrow-creator", 4),        new("wheelbarrow-gift-chest", 0)),
    ];

    /// <summary>
    /// Lives in memory only; once set, further calls get null.
    /// </summary>
    private bool missingItemGivenInSession;

    /// <summary>Help for a player who holds no generator for any of the open story tasks; given once per login, else null.</summary>
    public List<MergeItem>? getMissingItemsPrize()
    {
        try
        {
            // A failure is logged and looks to the caller like having no prize.
            return getMissingItemsPrizeInternal();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>The first of the items that the server has left for the player, one of each.</summary>
    public List<MergeItem> getFreePendingItems() =>
        [
            .. LocalApi
                .player.pendingFreeItems.items.Select(quantity => quantity.item)
                .OfType<MergeItem>()
                .Take(MAX_GIFT_ITEMS),
        ];

    /// <summary>Queues <see cref="getFreePendingItems"/> for the main board and clears the whole list.</summary>
    public void giveFreePendingItems()
    {
        // getFreePendingItems builds its list at once, so the items are already out of the record
        // when the action below replaces it with an empty one.
        var items = getFreePendingItems().Select(item => item.getItemQuantity(1));
        MergeTablesManager.Instance.getMainTableController().addItemsToTable(items, addToFront: true);
        ApiPendingActions.Instance.addAction(
            new PendingFreeItemsSave(new PendingFreeItems()),
            PendingActionMode.SaveImmediately
        );
    }

    /// <summary>
    /// One item from a listed chain is enough; items that cannot be resolved are passed over.
    /// </summary>
    private static bool hasMissingItemInTask(ITask task, MissingItemInfo info) =>
        task.mergeItems.Exists(quantity => quantity.item is { } item && info.groupIdsInTask.Contains(item.groupId));

    /// <summary>The player has neither the generator nor, on the board or on its way there, the prize that leads to it.</summary>
    private static bool isMissing(MissingItemInfo info)
    {
        var board = MergeTablesManager.Instance.getMainTableController();
        // The level is a minimum: for an entry with level 4, a level 3 generator does not count as
        // owned, while a level 5 one does.
        var (chain, minLevel) = info.minItemOnTable;
        // Pending content is searched as well, so a prize that is queued but not yet on the board
        // is not offered a second time.
        return board.getItemsAmountFromTableOrInventory(item => item.groupId == chain && item.level >= minLevel) == 0
            && board.getItemsAmount(info.prize.serializeId) == 0
            && !board.pendingContent.value.Exists(content => MergeItemId.create(content.item) == info.prize);
    }

    private List<MergeItem>? getMissingItemsPrizeInternal()
    {
        var tasks = TaskManager.Instance.mainTasks;
        if (
            !BackendTimeManager.Instance.isTimeValid
            || missingItemGivenInSession
            || tasks.getDoneTasks() < MIN_DONE_TASKS_FOR_PRIZE
        )
            return null;

        var specialIds = tasks.getSpecialTaskIds();
        // Builds one list per open, unlocked story task that is not special, holding the entries
        // the player lacks for it. The list is empty when the generators or prizes are there, or
        // when no entry covers the task's chains.
        var missingPerTask = tasks
            .getActiveTasks()
            .Where(task =>
                task.getTaskType() == TaskType.MainTask
                && !specialIds.Contains(task.taskId)
                && tasks.isTaskUnlocked(task)
            )
            .Select(task =>
                missingItemInfos.Where(info => hasMissingItemInTask(task, info) && isMissing(info)).ToList()
            )
            .ToList();
        // One task with an empty list withholds the prize, since the player is not stuck on that
        // one. Having no tasks needs its own test, because Exists is false on an empty list.
        if (missingPerTask.Count == 0 || missingPerTask.Exists(missing => missing.Count == 0))
            return null;

        // Set before the items are looked up, so a lookup that throws uses up the session's prize
        // too and is not repeated on the next call.
        missingItemGivenInSession = true;
        // Prizes follow task order, then table order. If two tasks lack two entries each, the
        // first task gets both of its prizes and the second only one.
        return
        [
            .. missingPerTask
                .SelectMany(missing => missing)
                .Take(MAX_GIFT_ITEMS)
                .Select(info => ItemsList.Instance.requireItem(info.prize.groupId, info.prize.level)),
        ];
    }

    /// <param name="minItemOnTable">The lowest generator level that makes those chains.</param>
    private sealed record MissingItemInfo(string[] groupIdsInTask, MergeItemId minItemOnTable, MergeItemId prize);
}
