/*
 * Registers item chains in an ItemsList, completes their settings and answers lookups. Call
 * addGroup for the chains first, because it assigns the ids and group flags that finish reads,
 * then call finish once. Only after finish do lookups of a retired level return its successor.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Items;

/// <summary>Builds the catalogue and looks items up in it. A retired level always answers with its successor.</summary>
public static class ItemListBuilder
{
    /// <summary>Numbers the chain's levels and registers them.</summary>
    public static void addGroup(this ItemsList list, MergeItemGroup group)
    {
        foreach (var (level, item) in group.items.Index())
        {
            // The id comes first because the next line reads serializeId as the key.
            item.assignId(new MergeItemId(group.id, level));
            list.items[item.serializeId] = item;
            // Ends as the highest level without a successor, so retired levels at the end do not
            // raise it.
            if (item.replaceWithGroupId == null)
                group.maxLevel = level;
        }

        // One energy producer marks the whole chain, which finishItem later uses for its other
        // levels too.
        group.isGeneratorGroup = group.items.Exists(item => item.productionMode == ProductionMode.EnergyProduction);
        list.itemGroups[group.id] = group;
    }

    /// <summary>Derives what the definitions leave implicit, then puts each retired level's successor in its place.</summary>
    public static void finish(this ItemsList list)
    {
        foreach (var group in list.itemGroups.Values)
        {
            // Replacing changes the group's items, so the second pass needs this copy to read the
            // original retirement settings. A second call to finish would copy the successors
            // instead.
            group.originalItems = [.. group.items];
            foreach (var item in group.items)
                finishItem(list, group, item);
        }

        // In registration order: a successor that was itself retired earlier resolves to its own successor.
        foreach (var group in list.itemGroups.Values)
        foreach (var item in group.originalItems)
        {
            if (item.replaceWithGroupId == null)
                continue;
            // Throws if the successor is not registered, so a wrong target stops the build of the
            // list.
            var successor = list.requireItem(item.replaceWithGroupId, item.replaceWithLevel);
            group.replaceElement(item.level, successor);
            // The old key now leads to the successor, which keeps its own id: gift-chest level 4
            // answers with decoration-gift-chest level 0.
            list.items[item.serializeId] = successor;
        }
    }

    public static MergeItemGroup? getGroup(this ItemsList list, string groupId) =>
        list.itemGroups.GetValueOrDefault(groupId);

    /// <summary>
    /// Null if the group or the level is unknown.
    /// </summary>
    public static MergeItem? getItem(this ItemsList list, string groupId, int level) =>
        list.getGroup(groupId)?.getItemWithLevel(level);

    public static MergeItem? getItem(this ItemsList list, MergeItemId id) => list.getItem(id.groupId, id.level);

    /// <summary>For ids that are written in code, where a miss is a programming error.</summary>
    public static MergeItem requireItem(this ItemsList list, string groupId, int level)
    {
        var group = list.getGroup(groupId) ?? throw new KeyNotFoundException($"GroupId: {groupId} is not found");
        return group.getItemWithLevel(level) ?? throw new KeyNotFoundException($"Item: {groupId}:{level} is not found");
    }

    public static MergeItem? getItemBySerializationId(this ItemsList list, string id) =>
        list.items.GetValueOrDefault(id);

    /// <summary>
    /// Takes the id from the item found, so for a retired level the quantity carries the
    /// successor's id.
    /// </summary>
    public static MergeItemQuantity? getItemQuantity(this ItemsList list, string groupId, int level, int quantity) =>
        list.getItem(groupId, level)?.getItemQuantity(quantity);

    public static MergeItemQuantity getItemQuantity(this MergeItem item, int quantity) =>
        new(item.serializeId, quantity);

    public static MergeItemBenefit getItemBenefit(this MergeItem item, int quantity, string tableId) =>
        new(item.serializeId, quantity, tableId);

    /// <summary>
    /// The order matters: the limit feeds the batch size, which feeds the minimum batch.
    /// </summary>
    private static void finishItem(ItemsList list, MergeItemGroup group, MergeItem item)
    {
        item.producedItems?.generateProbabilityPairs(list);
        item.requiredItems?.getProbabilityPairs(list);

        // A count of 7 sets the limit to 7, replacing any value in the definition; no outputs or a
        // count of 0 leave it alone.
        if (item.producedItems?.getFixedItemsCount() is > 0 and var sequenceLength)
            item.productionLimit = sequenceLength;
        // Raises the batch to cover the whole limit, so a batch of 1 with a limit of 7 becomes 7,
        // but never lowers it.
        if (item.productionRenewals == ProductionRenewals.TimeConstrainedLockedChest)
            item.productionItemsInBatch = Math.Max(item.productionItemsInBatch, item.productionLimit);
        // Zero means not set; another value is kept.
        if (item.minBatchSize == 0)
            item.minBatchSize = item.productionItemsInBatch;

        // An explicit prohibitSelling stays set even when allowSelling is true.
        item.prohibitSelling |= item.giftOnly && !item.allowSelling;
        item.allowSellingIfNotLast = isAllowSellingIfNotLast(item, group);
    }

    /// <summary>
    /// Levels that produce nothing themselves also qualify when their chain has an energy producer.
    /// </summary>
    private static bool isAllowSellingIfNotLast(MergeItem item, MergeItemGroup group) =>
        item.productionMode == ProductionMode.EnergyProduction || group.isGeneratorGroup;
}
