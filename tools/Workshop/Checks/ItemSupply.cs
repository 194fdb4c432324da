using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;

namespace Brindlewick.Workshop.Checks;

/// <summary>What a player can make on the ground floor out of the start layout and some prizes, without luck or shopping.</summary>
public sealed class ItemSupply
{
    private const long Endless = long.MaxValue / 2;

    /// <summary>By chain, in items of level 0.</summary>
    private readonly Dictionary<string, long> stock = [];
    private readonly Dictionary<string, long> underWebs = [];

    public ItemSupply(MergeTable start, IEnumerable<MergeItem> prizes)
    {
        foreach (var cell in start.Where(cell => cell.coordinates.z == 0))
        {
            if (cell.content is { blockingLayers: BlockingLayerType.None } free)
                Add(free.item);
            else if (cell.content?.item is { } webbed)
                underWebs[webbed.groupId] = underWebs.GetValueOrDefault(webbed.groupId) + Worth(webbed);
        }
        foreach (var prize in prizes)
            Add(prize);

        // One producer's output may be the next producer.
        var idle = ItemsList.Instance.items.Values.Where(item => item.producedItems != null && !IsChest(item)).ToList();
        while (idle.Find(producer => CanMake(producer)) is { } working)
        {
            idle.Remove(working);
            // A stray part of another generator is luck.
            foreach (var output in Outputs(working).Where(output => !IsGeneratorPart(output)))
                stock[output.groupId] = Endless;
        }
    }

    /// <summary>How many items of level 0 go into it.</summary>
    public static long Worth(MergeItem item) => 1L << item.level;

    public static bool IsChest(MergeItem item) =>
        item.producedItems != null && Chain(item).collectionMode == CollectionMode.Chest;

    /// <summary>Its chain leads to a generator that never runs out.</summary>
    public static bool IsGeneratorPart(MergeItem item) =>
        Chain(item)
            .items.Exists(level => level is { productionMode: ProductionMode.EnergyProduction, productionLimit: 0 });

    public static IEnumerable<MergeItem> Outputs(MergeItem producer) =>
        producer.producedItems?.probabilityPairs.Where(pair => pair.probability > 0).Select(pair => pair.item) ?? [];

    /// <summary>Webbed items count once there is a free one of their chain to merge into them.</summary>
    public bool CanMake(MergeItem item, int amount = 1) =>
        stock.TryGetValue(item.groupId, out var free)
        && free + underWebs.GetValueOrDefault(item.groupId) >= Worth(item) * amount;

    private static MergeItemGroup Chain(MergeItem item) => ItemsList.Instance.itemGroups[item.groupId];

    /// <summary>The least that each tap on a chest is sure to give.</summary>
    private static IEnumerable<MergeItem> SureContents(MergeProducedItems table, int taps)
    {
        if (table.fixedRandomItems.Count > 0)
            return table.fixedRandomItems.SelectMany(step => SureContents(step, 1));
        var items = table.probabilityPairs.ConvertAll(pair => pair.item);
        if (table.fixedItemsMode)
            return items;
        return items.DistinctBy(item => item.groupId).Count() == 1
            ? Enumerable.Repeat(items.OrderBy(item => item.level).First(), taps)
            : [];
    }

    private void Add(MergeItem item)
    {
        if (IsChest(item) && item.producedItems is { } contents)
            SureContents(contents, item.productionLimit).ToList().ForEach(Add);
        else
            stock[item.groupId] = stock.GetValueOrDefault(item.groupId) + Worth(item);
    }
}
