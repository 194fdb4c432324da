using Brindlewick.Game.Items;

namespace Brindlewick.Game.Merge.Model.Production;

/// <summary>A producer's output: a weighted table, a fixed sequence, or a sequence of weighted tables.</summary>
public sealed class MergeProducedItems
{
    /// <summary>Makes the produced item land under a web.</summary>
    public static readonly MergeContentPostProcessor switchToBlockedItem = content =>
        content.blockingLayers = BlockingLayerType.BlockedVisible;

    /// <summary>Logs every random draw.</summary>
    public static bool debugProbabilities { get; set; }

    public List<ProducedGroup> producedGroups { get; init; } = [];
    public List<ProducedFixedItem> fixedItems { get; init; } = [];
    public List<MergeProducedItems> fixedRandomItems { get; init; } = [];

    public List<ItemProbabilityPair> probabilityPairs { get; private set; } = [];
    public int totalProbability { get; private set; }
    public bool fixedItemsMode => getFixedItemsCount() > 0;

    /// <summary>Resolves the table against the catalogue. Done once, before the first draw.</summary>
    public void generateProbabilityPairs(ItemsList allItems)
    {
        probabilityPairs =
            producedGroups.Count > 0
                ? ProbabilityManager.getProbabilityPairs(producedGroups, allItems)
                : fixedItems.ConvertAll(entry => new ItemProbabilityPair(
                    allItems.requireItem(entry.groupId, entry.level),
                    1,
                    entry.postProcessor
                ));
        totalProbability = ProbabilityManager.getTotalProbability(probabilityPairs);
        foreach (var step in fixedRandomItems)
            step.generateProbabilityPairs(allItems);
    }

    /// <summary>The length of the sequence; 0 for a weighted table.</summary>
    public int getFixedItemsCount() => fixedItems.Count > 0 ? fixedItems.Count : fixedRandomItems.Count;

    public List<MergeProducedItems> getFixedItems() => fixedRandomItems;

    /// <param name="creatingIndex">How many items the instance has produced so far. Past its end a sequence repeats its last entry.</param>
    /// <param name="preferredGeneratedItem">Wins a random draw when the table can give it.</param>
    public NewMergeItem getNext(int creatingIndex, MergeItem? preferredGeneratedItem = null)
    {
        if (fixedRandomItems.Count > 0)
            return atPosition(fixedRandomItems, creatingIndex).getNext(0, preferredGeneratedItem);

        var pair = fixedItemsMode ? atPosition(probabilityPairs, creatingIndex) : draw(preferredGeneratedItem);
        return new NewMergeItem(pair.item, pair.postProcessor);
    }

    /// <summary>Every distinct item the table can give.</summary>
    public List<MergeItem> getProducedItems() =>
        probabilityPairs
            .Select(pair => pair.item)
            .Concat(fixedRandomItems.SelectMany(step => step.getProducedItems()))
            .getUniqueMergeItems();

    /// <summary>
    /// Each item's share by item id, as the rarity walk sees it. Not the true odds: a repeated item counts once, and each
    /// step of a sequence weighs as much as all before it. Every price of the game rests on these numbers.
    /// </summary>
    public OrderedDictionary<string, float> getProducedProbabilities()
    {
        var shares = new OrderedDictionary<string, float>();
        foreach (var step in fixedRandomItems)
            shares = joinProbabilities(shares, step.getProducedProbabilities());
        foreach (var pair in probabilityPairs)
            shares[pair.item.serializeId] = (float)pair.probability / totalProbability;
        return shares;
    }

    private static OrderedDictionary<string, float> joinProbabilities(
        OrderedDictionary<string, float> a,
        OrderedDictionary<string, float> b
    )
    {
        var total = a.Values.Sum() + b.Values.Sum();
        var joined = new OrderedDictionary<string, float>();
        appendProbabilities(joined, a, total);
        appendProbabilities(joined, b, total);
        return joined;
    }

    private static void appendProbabilities(
        OrderedDictionary<string, float> target,
        OrderedDictionary<string, float> source,
        float divideBy
    )
    {
        foreach (var (itemId, share) in source)
            target[itemId] = target.GetValueOrDefault(itemId) + share / divideBy;
    }

    private static T atPosition<T>(List<T> sequence, int index) => sequence[Math.Clamp(index, 0, sequence.Count - 1)];

    private ItemProbabilityPair draw(MergeItem? preferred)
    {
        var roll = Rng.Range(0, totalProbability);
        var pair =
            probabilityPairs.Find(entry => entry.item.Equals(preferred))
            ?? ProbabilityManager.getRandomElement(probabilityPairs, roll);
        if (debugProbabilities)
            Log.Info(
                $"New item {roll}/{totalProbability}({100f * roll / totalProbability:F2}%) {pair.item.serializeId}"
            );
        return pair;
    }
}
