using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Tasks;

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

    /// <summary>The mixer's next requirements. A random draw also saves the mixer's history.</summary>
    /// <param name="availableGenerators">The generators on the board, or null to draw from the whole table.</param>
    public List<MergeItemRequirement> getItemsToCharge(
        MergeCellContent cellContent,
        List<MergeItem>? availableGenerators
    )
    {
        var step = cellContent.requiredItems.FirstOrDefault()?.sequenceId ?? 0;
        if (step < firstRequirements.Count)
            return firstRequirements[step].ConvertAll(id => createRequirement(id.serializeId, step + 1));

        var count = Rng.Range(1, maxDifferentItems + 1);
        var mixerId = cellContent.item.serializeId;
        var history = MergeDemandManager.Instance.getItemHistory(mixerId);
        var candidates = probabilityPairs;
        if (availableGenerators != null)
        {
            history ??= new ItemHistory
            {
                historyId = mixerId,
                maxSize = MergeDemandManager.MAX_HISTORY_DEPTH_FOR_MIXERS,
            };

            // With every fitting generator stored or sold, asking for nothing would jam the mixer for good.
            if (getPairsMadeBy(availableGenerators) is { Count: > 0 } obtainable)
                candidates = getUniqueProbabilities(obtainable, history);
        }

        var requirements = drawItems(candidates, count).ConvertAll(item => createRequirement(item.serializeId, step));
        if (history != null)
        {
            foreach (var requirement in requirements)
                history.updateRequiredHistory(requirement.clone());
            MergeDemandManager.Instance.updateItemHistory(history);
        }
        return requirements;
    }

    /// <summary>Prefers what was not asked lately, and among that what the main tasks do not need.</summary>
    private static List<ItemProbabilityPair> getUniqueProbabilities(
        List<ItemProbabilityPair> candidates,
        ItemHistory history
    )
    {
        var demanded = MergeDemandManager
            .Instance.getTasksDemand(TaskManager.Instance.mainTasksIfLoaded, DemandType.MainTask)
            .getItems(entry => entry.demand > 0, DemandMode.AllowAdvertising | DemandMode.AllowBubble)
            .Select(entry => entry.item)
            .ToHashSet();
        var fresh = candidates.FindAll(pair => !history.isInHistory(pair.item));
        List<ItemProbabilityPair>[] preferences =
        [
            fresh.FindAll(pair => !demanded.Contains(pair.item)),
            fresh,
            candidates.FindAll(pair => history.getPlaceInHistory(pair.item) == 0),
        ];
        return preferences.FirstOrDefault(pairs => pairs.Count > 0, candidates);
    }

    private List<ItemProbabilityPair> getPairsMadeBy(List<MergeItem> generators) =>
        [
            .. from generator in generators
            from chainId in DiscoveriesManager
                .Instance.getItemDependency(generator)
                .canCreate.Select(item => item.groupId)
                .Distinct()
            from pair in probabilityPairs
            where pair.item.groupId == chainId
            select pair,
        ];

    private List<MergeItem> drawItems(List<ItemProbabilityPair> candidates, int count)
    {
        var remaining = candidates.ToList();
        var drawn = new List<MergeItem>();
        while (drawn.Count < count && remaining.Count > 0)
        {
            // Rolled against the whole table even when few candidates are left: a roll beyond them takes the first.
            var pair = ProbabilityManager.getRandomElement(remaining, Rng.Range(0, totalProbability));
            remaining.RemoveAll(entry => entry == pair);
            drawn.Add(pair.item);
        }
        return drawn;
    }

    private MergeItemRequirement createRequirement(string itemId, int sequenceId) =>
        new(itemId, Rng.Range(1, maxCountPerItem + 1)) { sequenceId = sequenceId };
}
