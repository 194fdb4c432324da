using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Logic.TableEvents;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>One item that a task took off the board.</summary>
public sealed record TaskDoneParams(Point coordinates, MergeItem concreteItem);

/// <summary>
/// The one door through which the game reads and changes a board. It answers from the board as last saved: an open
/// board plays on a copy, whose moves arrive here through <see cref="setNewTable"/>.
/// </summary>
public interface IMergeTableController
{
    string tableId { get; }
    MergeRules mergeRules { get; }
    MergeTableFeatures features { get; }
    MergeSceneTheme sceneTheme { get; }
    IMergeInventoryController inventoryController { get; }
    IMergeConsumablesActionsFactory mergeConsumablesActionsFactory { get; }
    IReadOnlyList<ITableEvent> tableEvents { get; }

    /// <summary>The event the board belongs to; null for the main board.</summary>
    InGameEventInfo? eventInfo { get; }

    ITableTutorial? tableTutorial { get; }

    /// <summary>Emits each board that is taken over from the player record.</summary>
    BehaviorSubjectNotNull<MergeTable> lastTable { get; }

    /// <summary>The value of <see cref="lastTable"/>; the start layout when there is none yet.</summary>
    MergeTable currentTable { get; }

    /// <summary>A copy of the queue of items waiting to be placed. Emits only when its items change.</summary>
    BehaviorSubjectRepeat<List<MergeCellContent>> pendingContent { get; }

    BehaviorSubject<int> currentFloor { get; }
    BehaviorSubject<bool> isTableFull { get; }
    BehaviorSubject<bool> isInventoryFull { get; }

    /// <summary>Emits a revision number whenever the counts of the items in play change.</summary>
    BehaviorSubjectRepeat<int> onItemsOnTableChanged { get; }

    /// <summary>Reports what <see cref="useMergeItems"/> took, so that an open board can follow.</summary>
    Subject<List<TaskDoneParams>> onRemoveItemsFromTable { get; }

    ExperienceLockController cloudsLocks { get; }
    List<TableCloudInfo> clouds { get; }
    List<TableStairsInfo> stairs { get; }

    /// <summary>The cells out of play: under a locked cloud or taken by stairs.</summary>
    IReadOnlySet<Point> ignoredPoints { get; }

    /// <summary>By chain id, how many generators the player has on the board and in the inventory.</summary>
    IReadOnlyDictionary<string, int> saleableItemsIfNotLast { get; }

    void init();
    void onPlayerUpdated(PlayerMergeTable mergeTable);

    /// <summary>Makes sure there is a board, and that it fits its layout.</summary>
    void ensureInitialTable();

    /// <summary>Goes back to the start layout with an empty queue. The caller saves the board.</summary>
    void resetTable();

    /// <summary>Saves a copy of the board. That copy is <see cref="lastTable"/> by the time this returns.</summary>
    void setNewTable(MergeTable table, PendingActionMode saveMode);

    /// <summary>Puts new instances into the queue of pending content.</summary>
    void addItemsToTable(IEnumerable<MergeItemQuantity> newItems, bool addToFront);

    /// <summary>Takes the first instance of the same item out of the queue.</summary>
    void removePendingContent(MergeCellContent content);

    List<MergeCellContent> createNewContent(MergeItemQuantity item);

    /// <summary>Takes items in play off the cells, in cell order, as far as there are any, and saves the board.</summary>
    void useMergeItems(IEnumerable<MergeItemQuantity> items);

    void changeFloor(FloorDirection direction);
    void openMergeLevelScene(ITaskController taskController, IMergeGameEvent? gameEvent);
    ITableEvent? getTableEventById(string eventId);

    /// <summary>How many are in play on the cells. Blocked items and the inventory do not count.</summary>
    int getItemsAmount(string id);

    /// <summary>The count of the first item that meets the condition, not the sum over all that do.</summary>
    int getItemsAmount(Predicate<MergeItem> condition);

    int getItemsAmountFromTableOrInventory(MergeItem? item);
    int getItemsAmountFromTableOrInventory(Predicate<MergeItem> condition);
    bool isEnoughItems(IEnumerable<MergeItemQuantity> requirements);

    /// <summary>For each chain, its highest level on the board, with the number of its items of all levels.</summary>
    List<MergeItemQuantity> findValuableItemOnBoard(IEnumerable<MergeItemGroup> valuableItemGroups);

    /// <summary>The generators in play, once per instance. Those in the inventory do not count.</summary>
    List<MergeItem> getAllGenerators();

    List<MergeItem> getGeneratorFromBoard();
    List<MergeItem> getGeneratorsFromInventory();

    /// <summary>Every cell with a producer of any kind, blocked or not.</summary>
    List<MergeCell> getGeneratorMergeCellsFromBoard();

    List<MergeItem> getAllProducedItemsFromGeneratorsList(IEnumerable<MergeItem> generators);

    /// <summary>Cells of <see cref="lastTable"/>, not of an open board's copy.</summary>
    List<MergeCell> getAllMixers();

    /// <summary>The type of the mixer that wants the item, or of the item itself when it is a mixer.</summary>
    MixerType getMixerTypeOfItem(MergeItem item);
}
