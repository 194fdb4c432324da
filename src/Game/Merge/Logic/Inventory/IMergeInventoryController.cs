using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Inventory;

/// <summary>A board's slots for parking items. Operations that take a table change it and save it.</summary>
public interface IMergeInventoryController
{
    /// <summary>The slots owned plus <see cref="additionalCapacity"/>.</summary>
    BehaviorSubject<int> currentCapacity { get; }

    int maxCapacity { get; }

    /// <summary>Slots lent by the royal season pass. They are never saved.</summary>
    int additionalCapacity { get; }

    BehaviorSubjectRepeat<List<MergeCellContent>> itemsInInventory { get; }

    /// <summary>In coins.</summary>
    int getNextSlotPrice();

    bool canUpgrade();

    /// <summary>Whether a slot is free. Also brings the board's <c>isInventoryFull</c> up to date.</summary>
    bool canPutToInventory();

    bool containsElement(MergeItem? item);
    int getItemsAmount(MergeItem? item);

    /// <summary>Follows a new board, and moves the items that no longer fit to its queue.</summary>
    void onTableUpdated(MergeTable table);

    /// <summary>Stores a copy of the instance when a slot is free.</summary>
    void addItem(MergeTable table, MergeCellContent content);

    /// <summary>Takes out the entry that <paramref name="content"/> is a copy of.</summary>
    void removeItem(MergeTable table, MergeCellContent content);

    /// <summary>Adds slots that the player has paid <paramref name="price"/> coins for.</summary>
    void increaseCapacity(MergeTable table, int extraCapacity, int price);

    void increaseCapacityAsReward(MergeTable table, int capacityIncome, bool overMaxCapacity);

    /// <summary>Takes slots back; the items that come last by chain and level go to the queue.</summary>
    void decreaseCapacity(int value);

    /// <summary>Turns slots bought in an offer into slots of the main board.</summary>
    void tryToApplyInventorySlotsBalance();
}
