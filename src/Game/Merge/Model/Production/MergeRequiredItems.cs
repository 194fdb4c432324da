using Brindlewick.Game.Items;

namespace Brindlewick.Game.Merge.Model.Production;

/// <summary>The table from which a mixer draws what it wants to be charged with.</summary>
public sealed class MergeRequiredItems
{
    public int maxCountPerItem { get; init; } = 1;
    public int maxDifferentItems { get; init; } = 1;
    public List<ProducedGroup> possibleItems { get; init; } = [];

    /// <summary>Scripted requirements for the first charges, one list for each.</summary>
    public List<List<MergeItemId>> firstRequirements { get; init; } = [];

    /// <summary>Ask only for what the generators on the board can make.</summary>
    public bool useOnlyActiveGenerators { get; init; }

    public List<ItemProbabilityPair> probabilityPairs { get; private set; } = [];
    public int totalProbability { get; private set; }

    /// <summary>Resolves the table against the catalogue. Done once, before the first draw.</summary>
    public void getProbabilityPairs(ItemsList allItems)
    {
        probabilityPairs = ProbabilityManager.getProbabilityPairs(possibleItems, allItems);
        totalProbability = ProbabilityManager.getTotalProbability(probabilityPairs);
    }

    public List<MergeItem> getPossibleItemsList() => probabilityPairs.ConvertAll(pair => pair.item);
}
