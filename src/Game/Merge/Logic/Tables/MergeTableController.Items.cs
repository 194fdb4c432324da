/*
 * Answers what items the board holds and takes items off it for tasks. Most counts come from a
 * cache, itemsOnTable, which updateItemsOnTable rebuilds from currentTable together with the
 * mixers and the saleable generators; until it runs again, they show the earlier board. Generator
 * lists and useMergeItems read the cells directly. Blocked items are left out through
 * mergeRules.getFreeContent, except in getGeneratorMergeCellsFromBoard.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Tables;

public sealed partial class MergeTableController
{
    /// <summary>
    /// Maps an item to the type of a mixer on the board that still wants it.
    /// </summary>
    private readonly Dictionary<MergeItem, MixerType> mixerTypeOfItems = [];
    /// <summary>
    /// Counts of the items in play by serialization id. The dictionary is ordered so that the first
    /// match of a condition is well defined.
    /// </summary>
    private OrderedDictionary<string, int> itemsOnTable = [];
    private List<MergeCell> mixers = [];
    private int itemsOnTableRevision;

    public BehaviorSubjectRepeat<int> onItemsOnTableChanged { get; } = new(0);
    public Subject<List<TaskDoneParams>> onRemoveItemsFromTable { get; } = new();
    public IReadOnlyDictionary<string, int> saleableItemsIfNotLast { get; private set; } =
        new Dictionary<string, int>();

    /// <summary>
    /// Evaluated afresh on each enumeration. OfType drops the nulls of cells that have nothing in
    /// play.
    /// </summary>
    private IEnumerable<MergeCellContent> contentsInPlay =>
        currentTable.Select(mergeRules.getFreeContent).OfType<MergeCellContent>();

    public int getItemsAmount(string id) => itemsOnTable.GetValueOrDefault(id);

    /// <summary>
    /// Without a match, FirstOrDefault gives an empty pair, whose value is 0. Ids that the item
    /// list does not know are passed over.
    /// </summary>
    public int getItemsAmount(Predicate<MergeItem> condition) =>
        itemsOnTable
            .FirstOrDefault(entry =>
                mergeRules.itemsList.getItemBySerializationId(entry.Key) is { } item && condition(item)
            )
            .Value;

    public int getItemsAmountFromTableOrInventory(MergeItem? item) =>
        item == null ? 0 : getItemsAmount(item.serializeId) + inventoryController.getItemsAmount(item);

    /// <summary>
    /// The first match is looked up separately on the board and in the inventory, so the two parts
    /// of the sum can belong to different items.
    /// </summary>
    public int getItemsAmountFromTableOrInventory(Predicate<MergeItem> condition)
    {
        var stored = currentTable.inventory.Find(content => condition(content.item));
        return getItemsAmount(condition) + inventoryController.getItemsAmount(stored?.item);
    }

    /// <summary>
    /// An empty list of requirements counts as met.
    /// </summary>
    public bool isEnoughItems(IEnumerable<MergeItemQuantity> requirements) =>
        requirements.All(requirement => getItemsAmount(requirement.mergeItemSerializationId) >= requirement.amount);

    public List<MergeItemQuantity> findValuableItemOnBoard(IEnumerable<MergeItemGroup> valuableItemGroups) =>
        [.. valuableItemGroups.Select(summarizeChain).OfType<MergeItemQuantity>()];

    /// <summary>
    /// Each instance gets its own createCellContent call, so an amount of 3 gives three separate
    /// contents. An unknown item or an amount of 0 or less gives an empty list.
    /// </summary>
    public List<MergeCellContent> createNewContent(MergeItemQuantity item) =>
        item is { item: { } definition, amount: > 0 }
            ? [.. Enumerable.Repeat(definition, item.amount).Select(mergeRules.createCellContent)]
            : [];

    public void useMergeItems(IEnumerable<MergeItemQuantity> items)
    {
        var table = currentTable;
        var taken = new List<TaskDoneParams>();
        foreach (var requirement in items)
        {
            if (requirement.item is not { } item)
                continue;
            // Empty and blocked cells give null, which equals no item. Take stops at the amount;
            // with 3 asked for and 2 in play, 2 are taken and nothing reports the shortage, so
            // check isEnoughItems first.
            foreach (
                var cell in table
                    .Where(cell => item.Equals(mergeRules.getFreeContent(cell)?.item))
                    .Take(requirement.amount)
            )
            {
                mergeRules.removeItemFromCell(cell);
                taken.Add(new TaskDoneParams(cell.coordinates, item));
            }
        }

        // Saved before the signal goes out, so that listeners who ask this controller already see
        // the board without the items.
        setNewTable(table, PendingActionMode.SaveLater);
        onRemoveItemsFromTable.emit(taken);
    }

    public List<MergeItem> getAllGenerators() => getGeneratorFromBoard();

    public List<MergeItem> getGeneratorFromBoard() => getGenerators(contentsInPlay);

    public List<MergeItem> getGeneratorsFromInventory() => getGenerators(currentTable.inventory);

    public List<MergeCell> getGeneratorMergeCellsFromBoard() =>
        [.. currentTable.Where(cell => cell.content is { } content && mergeRules.isProductionType(content.item))];

    /// <summary>
    /// Repeats are kept: two equal generators list their products twice.
    /// </summary>
    public List<MergeItem> getAllProducedItemsFromGeneratorsList(IEnumerable<MergeItem> generators) =>
        [.. generators.SelectMany(generator => DiscoveriesManager.Instance.getItemDependency(generator).canCreate)];

    public List<MergeCell> getAllMixers() => mixers;

    /// <summary>
    /// Being wanted comes first: a mixer that another mixer wants gets the type of that other one.
    /// </summary>
    public MixerType getMixerTypeOfItem(MergeItem item) =>
        mixerTypeOfItems.GetValueOrDefault(item, mergeRules.isMixerGenerator(item) ? item.mixerType : MixerType.None);

    private List<MergeItem> getGenerators(IEnumerable<MergeCellContent> contents) =>
        [.. contents.Select(content => content.item).Where(mergeRules.isEnergyItem)];

    private MergeItemQuantity? summarizeChain(MergeItemGroup group)
    {
        var counts = group
            .items.Select((_, level) => getItemsAmount(new MergeItemId(group.id, level).serializeId))
            .ToList();
        // Counts of 2, 0, 1, 0 give level 2 with amount 3. With none on the board, FindLastIndex
        // gives -1, which becomes level 0 with amount 0.
        var highestLevel = Math.Max(0, counts.FindLastIndex(count => count > 0));
        return mergeRules.itemsList.getItemQuantity(group.id, highestLevel, counts.Sum());
    }

    private void updateItemsOnTable()
    {
        // Mixers and saleable generators are refreshed before the early return, because a moved
        // mixer or a change in the inventory alone leaves the counts equal.
        findAllMixers();
        saleableItemsIfNotLast = getGeneratorFromBoard()
            .Concat(getGeneratorsFromInventory())
            .CountBy(item => item.groupId)
            .ToDictionary();

        // Tasks, pins and the demand all recompute on the signal, so a move that only shifts an item must not raise it.
        var counts = new OrderedDictionary<string, int>(contentsInPlay.CountBy(content => content.item.serializeId));
        if (counts.IsDictionaryEqualTo(itemsOnTable))
            return;
        // Stored before the signal, so that subscribers read the new counts.
        itemsOnTable = counts;
        onItemsOnTableChanged.setValue(++itemsOnTableRevision);
    }

    private void findAllMixers()
    {
        mixers = [];
        mixerTypeOfItems.Clear();
        foreach (var cell in currentTable)
        {
            if (mergeRules.getFreeContent(cell) is not { } mixer || !mergeRules.isMixerGenerator(mixer.item))
                continue;
            // A mixer that has all it needs is still listed, but its items are no longer marked as
            // wanted.
            mixers.Add(cell);
            if (mixer.requiredItems.isRequirementComplete())
                continue;
            // If several mixers want the same item, the last one in cell order decides its type.
            foreach (var wanted in mixer.requiredItems.Select(requirement => requirement.item).OfType<MergeItem>())
                mixerTypeOfItems[wanted] = mixer.item.mixerType;
        }
    }
}
