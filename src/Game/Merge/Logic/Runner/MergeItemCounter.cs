/*
 * Finds item chains that a rule has not met before, by comparing the fitting contents of board and
 * inventory with those stored for that rule. `updateCells` runs the comparison for each added
 * rule, and the rule's own subject reports the result.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Runner;

/// <summary>Watches the cells and the inventory, and tells each rule about chains that are new to it.</summary>
public sealed class MergeItemCounter(MergeTable table)
{
    private readonly List<MergeItemCounterRulesBase> rules = [];
    private readonly Dictionary<MergeItemCounterRulesBase, List<MergeCellContent>> contentsForRules = [];

    public void addRule(MergeItemCounterRulesBase rule) => rules.Add(rule);

    public void updateCells(bool initial)
    {
        foreach (var rule in rules)
            exploreTableWithRule(rule, initial);
    }

    private void exploreTableWithRule(MergeItemCounterRulesBase rule, bool initial)
    {
        // Board and inventory are counted together, so moving an item between them changes
        // nothing.
        var found = table
            .Select(cell => cell.content)
            .OfType<MergeCellContent>()
            .Concat(table.inventory)
            .Where(rule.fitsThisRules)
            .ToList();
        // An initial run, a rule's first run or an unchanged count only stores what was found.
        // Otherwise, with A, A stored and A, A, B found, B is emitted and B, A, A is stored.
        if (!initial && contentsForRules.TryGetValue(rule, out var stored) && stored.Count != found.Count)
        {
            var knownChains = stored.Select(content => content.item.groupId).ToHashSet();
            found.RemoveAll(content => knownChains.Contains(content.item.groupId));
            // Listeners get a copy, because `found` is extended right after.
            rule.onItemFitsThisRule.emit([.. found]);
            found.AddRange(stored);
        }
        contentsForRules[rule] = found;
    }
}

public abstract class MergeItemCounterRulesBase
{
    /// <summary>The fitting items of chains not seen before; may be empty.</summary>
    public Subject<List<MergeCellContent>> onItemFitsThisRule { get; } = new();

    public abstract bool fitsThisRules(MergeCellContent content);
}

public sealed class MergeItemCounterGeneratorsRules(MergeRules rules) : MergeItemCounterRulesBase
{
    public override bool fitsThisRules(MergeCellContent content) => rules.isGeneratorContent(content);
}
