/*
 * Keeps one board's inventory: how many slots it has, which items lie in them and what happens to
 * items that no longer fit. The saved state is the table's own inventory list and slot count;
 * currentCapacity and itemsInInventory mirror them for readers and are only set in onTableUpdated.
 * Changes are made on the table, handed to the table controller through setNewTable, and followed
 * by canPutToInventory, which refreshes the controller's isInventoryFull flag. Pass slots are
 * added when a board is followed and stay out of the table's own count.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.Logic.Inventory;

public sealed class MergeInventoryController(MergeTableController tableController) : IMergeInventoryController
{
    public const string BALANCE_ID_INVENTORY_SLOT = "inventorySlotItem";

    public const int ROYAL_PASS_SLOTS = 5;

    /// <summary>The step at which the inventory tutorial itself asks for an item to be stored.</summary>
    private const int TUTORIAL_DROP_STEP = 2;

    public BehaviorSubject<int> currentCapacity { get; } = new(0);
    public BehaviorSubjectRepeat<List<MergeCellContent>> itemsInInventory { get; } = new([]);

    /// <summary>
    /// Worked out on each read, so it drops when VIP ends. Slots already owned above it stay,
    /// because modifyInventoryCapacity only ever raises the count.
    /// </summary>
    public int maxCapacity =>
        pricing.inventoryMaxSlots + (VipManager.Instance.isVipActive.value ? VipManager.INVENTORY_SLOTS : 0);
    public int additionalCapacity => BattlePassManager.Instance.isBattlePassActiveAndRoyal() ? ROYAL_PASS_SLOTS : 0;

    private MergeTablePricing pricing => tableController.mergeRules.pricing;
    private static TutorialProgress tutorial => TutorialManager.Instance.TutorialInventory;

    public int getNextSlotPrice() => pricing.getInventorySlotPrice(currentCapacity.value + 1);

    public bool canUpgrade() => currentCapacity.value < maxCapacity;

    /// <summary>
    /// With 5 slots, 4 items leave room and 5 do not. It reads the two mirrored values, so it
    /// judges the board last passed to onTableUpdated.
    /// </summary>
    public bool canPutToInventory()
    {
        var hasRoom = itemsInInventory.value.Count < currentCapacity.value;
        tableController.isInventoryFull.setValue(!hasRoom);
        return hasRoom;
    }

    public bool containsElement(MergeItem? item) => getItemsAmount(item) > 0;

    /// <summary>
    /// Compares items and not their state, so a full and a drained generator count as two of the
    /// same.
    /// </summary>
    public int getItemsAmount(MergeItem? item) => itemsInInventory.value.Count(content => content.item.Equals(item));

    /// <summary>Gives a new board its free slots.</summary>
    public void ensureInitialTable(MergeTable table) =>
        table.inventoryCapacity = Math.Max(table.inventoryCapacity, pricing.inventoryMinSlots);

    public void onTableUpdated(MergeTable table)
    {
        // With 4 owned and 5 pass slots the capacity is 9. Once the pass ends it is 4 again, and
        // of 7 stored items the last 3 in stored order go to the queue.
        var capacity = table.inventoryCapacity + additionalCapacity;
        currentCapacity.setValue(capacity);
        itemsInInventory.setValue(table.inventory);
        // A board that already holds stored items shows that the player knows the inventory, so a
        // tutorial not yet begun is closed.
        if (table.inventory.Count > 0 && tutorial.progressId == 0)
            TutorialManager.Instance.markAsFinished(tutorial.tutorialId);
        if (table.inventory.Count > capacity)
            removeSuperfluousItems(table, table.inventory, capacity);
    }

    public void addItem(MergeTable table, MergeCellContent content)
    {
        if (!canPutToInventory())
            return;

        // An item stored at any other step means the player did it unprompted, so the tutorial is
        // finished. At the drop step the tutorial asked for it and carries on.
        if (tutorial.progressId != TUTORIAL_DROP_STEP)
            TutorialManager.Instance.markAsFinished(tutorial.tutorialId);
        table.inventory.Add(content.clone());
        save(table, PendingActionMode.SaveLater);
    }

    public void removeItem(MergeTable table, MergeCellContent content)
    {
        // A full and a drained generator are the same item, so the state decides which of them leaves.
        var entry =
            table.inventory.Find(content.hasSameState)
            ?? table.inventory.Find(stored => stored.item.Equals(content.item));
        // Nothing is saved when neither the state nor the item matches.
        if (entry == null)
            return;

        table.inventory.Remove(entry);
        save(table, PendingActionMode.SaveImmediately);
    }

    public void increaseCapacity(MergeTable table, int extraCapacity, int price)
    {
        var capacity = getNextCapacity(table, extraCapacity, overMaxCapacity: false);
        modifyInventoryCapacity(table, capacity);
        AnalyticsManager.Instance.logInventorySlotPurchase(capacity, price, tableController.eventInfo);
    }

    public void increaseCapacityAsReward(MergeTable table, int capacityIncome, bool overMaxCapacity) =>
        modifyInventoryCapacity(table, getNextCapacity(table, capacityIncome, overMaxCapacity));

    public void decreaseCapacity(int value)
    {
        // The check uses the capacity with pass slots, while the subtraction below changes only
        // the table's own count. Too large a decrease is logged and changes nothing at all.
        var capacity = currentCapacity.value - value;
        if (capacity < pricing.inventoryMinSlots)
        {
            Log.Exception(
                new InvalidOperationException("[Caught] Can't decrease inventory capacity more then minimum")
            );
            return;
        }

        var table = tableController.currentTable;
        table.inventoryCapacity -= value;
        // The ordered list ranks the items, so the place in the chain and not the time of storing
        // decides who leaves. The call also saves the new count when nothing has to leave.
        removeSuperfluousItems(table, table.inventory.toMergeItemsOrderedList(), capacity);
    }

    public void tryToApplyInventorySlotsBalance()
    {
        var slots = BalancesManager.Instance.getBalance(BALANCE_ID_INVENTORY_SLOT).value;
        if (slots <= 0)
            return;

        // The slots go to the main board, whichever board this controller serves, and that board's
        // own controller applies its limit.
        var main = MergeTablesManager.Instance.getMainTableController();
        main.inventoryController.increaseCapacityAsReward(main.currentTable, slots, overMaxCapacity: false);
        BalancesManager.Instance.subtractFromBalance(
            BALANCE_ID_INVENTORY_SLOT,
            slots,
            PendingActionMode.SaveImmediately
        );
    }

    /// <summary>
    /// With a limit of 10, 8 slots plus 3 give 10. A board already at 12 also gets 10 here, which
    /// modifyInventoryCapacity then ignores because it is no increase.
    /// </summary>
    private int getNextCapacity(MergeTable table, int capacityIncome, bool overMaxCapacity) =>
        Math.Min(table.inventoryCapacity + capacityIncome, overMaxCapacity ? int.MaxValue : maxCapacity);

    private void modifyInventoryCapacity(MergeTable table, int nextCapacity)
    {
        if (nextCapacity > table.inventoryCapacity)
        {
            table.inventoryCapacity = nextCapacity;
            tableController.setNewTable(table, PendingActionMode.SaveImmediately);
        }
        canPutToInventory();
    }

    /// <summary>Moves the entries of <paramref name="ranking"/> beyond the capacity to the front of the queue, last one first.</summary>
    private void removeSuperfluousItems(MergeTable table, List<MergeCellContent> ranking, int capacity)
    {
        // For the ranking A, B, C, D and a capacity of 2 this gives D, C. The entries leave the
        // inventory before the save, so the saved table already fits its capacity.
        var surplus = ranking.Skip(capacity).Reverse().ToList();
        table.inventory.RemoveAll(surplus.Contains);
        tableController.addPendingContentToGivenTable(surplus.clone(), PendingActionMode.SaveLater, addToFront: true);
        save(table, PendingActionMode.SaveImmediately);
    }

    private void save(MergeTable table, PendingActionMode mode)
    {
        tableController.setNewTable(table, mode);
        // The flag comes after the new table is set, since the number of items may just have
        // changed.
        canPutToInventory();
    }
}
