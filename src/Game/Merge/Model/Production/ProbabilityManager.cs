using Brindlewick.Game.Items;

namespace Brindlewick.Game.Merge.Model.Production;

/// <summary>The weighted draw behind output and requirement tables.</summary>
public static class ProbabilityManager
{
    /// <summary>One pair for each level of each group, shuffled. Throws when a definition names an unknown item.</summary>
    public static List<ItemProbabilityPair> getProbabilityPairs(
        IEnumerable<ProducedGroup> producedGroups,
        ItemsList allItems
    )
    {
        List<ItemProbabilityPair> pairs =
        [
            .. from chain in producedGroups
            from entry in chain.levelProbabilityMap
            select new ItemProbabilityPair(
                allItems.requireItem(chain.groupId, entry.Key),
                entry.Value,
                chain.postProcessor
            ),
        ];
        URandom.shuffleArray(pairs);
        return pairs;
    }

    public static int getTotalProbability(IEnumerable<ItemProbabilityPair> pairs) =>
        pairs.Sum(pair => pair.probability);

    /// <summary>The pair whose share of the weights holds the target; the first pair when the target lies beyond them all.</summary>
    public static ItemProbabilityPair getRandomElement(List<ItemProbabilityPair> pairs, int targetProbability)
    {
        var sum = 0;
        foreach (var pair in pairs)
        {
            sum += pair.probability;
            if (targetProbability < sum)
                return pair;
        }
        return pairs[0];
    }
}
