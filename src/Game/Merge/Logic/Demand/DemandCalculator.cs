/*
 * Turns the amounts that tasks ask for into a MergeDemand grouped by chain. getCurrentDemand
 * collects the requirements, adds the sources of items the board is short of, deducts the stock
 * and then walks down each chain; getFutureDemand walks up instead and deducts nothing.
 * Requirements merges entries that meet on one item, and appendDemand writes them into the result.
 * Only the board is kept between calls, so each call starts afresh.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Demand;

/// <summary>Works out the demand that follows from what tasks ask for, against what a board holds.</summary>
internal sealed class DemandCalculator(IMergeTableController board)
{
    /// <summary>
    /// Must stay negative, since nearer takes a negative stored value as unset, and must match the
    /// -1 that MergeItemDemand starts with.
    /// </summary>
    private const int NOT_SET = -1;

    /// <summary>
    /// An item open to advertising gets the bubble flag too, whatever its allowBubble says, because
    /// the first matching arm wins.
    /// </summary>
    public static DemandMode getDemandMode(MergeItem item) =>
        item switch
        {
            { prohibitAdvertising: false } => DemandMode.AllowAdvertising | DemandMode.AllowBubble,
            { allowBubble: true } => DemandMode.AllowBubble,
            _ => DemandMode.None,
        };

    /// <summary>The items that are missing, what is needed to obtain them, and the levels they can be merged from.</summary>
    public MergeDemand getCurrentDemand(IEnumerable<MergeItemQuantity> needs)
    {
        var required = getTasksRequirements(needs);
        // Has to run before the stock is deducted, as it compares full amounts with the board.
        // With 3 needed and 2 held, a deducted amount of 1 would look covered and the item's
        // sources would be left out.
        appendIndirectlyRequirements(required);

        var demand = new MergeDemand();
        foreach (var (item, info) in required)
        {
            // The reduced amount is stored back because createWithLowerLevels reads it below: 5
            // needed with 2 held leaves 3 to build. A surplus gives 0, and the item still gets its
            // entry.
            info.itemsRequired = Math.Max(0, info.itemsRequired - countOnBoard(item));
            appendDemand(demand, item, info, levelsTill: 0, levelsBehind: 0);
        }
        foreach (var (item, info) in createWithLowerLevels(required))
            appendDemand(demand, item, info, info.levelsAway, levelsBehind: NOT_SET);
        return demand;
    }

    /// <summary>The levels above what the tasks ask for, whatever the board holds.</summary>
    public MergeDemand getFutureDemand(IEnumerable<MergeItemQuantity> needs)
    {
        var demand = new MergeDemand();
        foreach (var (item, info) in createWithHigherLevels(getTasksRequirements(needs)))
            appendDemand(demand, item, info, levelsTill: NOT_SET, info.levelsAway);
        return demand;
    }

    private static Requirements getTasksRequirements(IEnumerable<MergeItemQuantity> needs)
    {
        var required = new Requirements();
        foreach (var quantity in needs)
        {
            if (quantity.item is { } item)
                required.append(item, quantity.amount, levelsAway: 0, getDemandMode(item));
            else
                Log.Error($"[MergeDemand] A task asks for the unknown item {quantity.mergeItemSerializationId}");
        }
        return required;
    }

    private static Requirements createWithLowerLevels(Requirements required)
    {
        var lower = new Requirements();
        foreach (var (item, info) in required.Where(entry => entry.Key.mergeAbility == MergeAbility.Mergeable))
        {
            // Each level down doubles the amount: 3 missing at level 5 become 6 at level 4 and 12
            // at level 3. The walk ends at the first level without an item, and the lower items
            // inherit the mode of the needed one.
            for (var steps = 1; ItemsList.Instance.getItem(item.groupId, item.level - steps) is { } below; steps++)
                lower.append(below, info.itemsRequired << steps, steps, info.demandMode);
        }
        return lower;
    }

    private static Requirements createWithHigherLevels(Requirements required)
    {
        var higher = new Requirements();
        foreach (var (item, info) in required.Where(entry => entry.Key.mergeAbility == MergeAbility.Mergeable))
        {
            var chain = ItemsList.Instance.getGroup(item.groupId);
            // For an unknown chain the comparison with null is false, so the loop does not run.
            for (var steps = 1; item.level + steps <= chain?.maxLevel; steps++)
            {
                // Each level up halves the amount, rounding down: 5 become 2, then 1, then 0. A
                // level that prohibits advertising is skipped, but the climb goes on.
                if (chain.getItemWithLevel(item.level + steps) is { prohibitAdvertising: false } above)
                    higher.append(above, info.itemsRequired >> steps, steps, info.demandMode);
            }
        }
        return higher;
    }

    private static int nearer(int stored, int levels) => stored < 0 ? levels : Math.Min(stored, levels);

    private void appendIndirectlyRequirements(Requirements required)
    {
        // The copy allows appending to the dictionary during the loop. It also keeps newly added
        // sources from being expanded in turn.
        foreach (var (item, info) in required.ToList())
        {
            if (countOnBoard(item) >= info.itemsRequired)
                continue;
            // One of each source is added however many items are missing, at distance 0 as if a
            // task had asked for it.
            foreach (var source in DiscoveriesManager.Instance.getSecondaryRequirements(board, item))
                required.append(source, 1, levelsAway: 0, getDemandMode(source));
        }
    }

    private void appendDemand(
        MergeDemand demand,
        MergeItem item,
        MergeTaskRequirementInfo info,
        int levelsTill,
        int levelsBehind
    )
    {
        var group = demand.getGroupDemand(item.groupId);
        if (countOnBoard(item) > 0)
            group.maxLevelInPossession = Math.Max(group.maxLevelInPossession, item.level);

        var entry = group.getItemDemand(item);
        entry.demandMode |= info.demandMode;
        // An item can arrive both as a need and as a lower level. With an empty board, one level 5
        // and one level 4 needed give level 4 a demand of 1 + 2 = 3, and its
        // levelsTillRequiredForTask stays 0.
        entry.demand += info.itemsRequired;
        entry.levelsTillRequiredForTask = nearer(entry.levelsTillRequiredForTask, levelsTill);
        entry.levelsBehindRequiredForTask = nearer(entry.levelsBehindRequiredForTask, levelsBehind);
    }

    private int countOnBoard(MergeItem item) => board.getItemsAmount(item.serializeId);

    private sealed class MergeTaskRequirementInfo
    {
        public int itemsRequired { get; set; }

        /// <summary>Levels to the nearest needed item that this one was derived from.</summary>
        public int levelsAway { get; set; } = NOT_SET;

        public DemandMode demandMode { get; set; }
    }

    private sealed class Requirements : OrderedDictionary<MergeItem, MergeTaskRequirementInfo>
    {
        public void append(MergeItem item, int quantity, int levelsAway, DemandMode mode)
        {
            if (!TryGetValue(item, out var info))
                this[item] = info = new MergeTaskRequirementInfo();
            info.itemsRequired += quantity;
            // A level 3 item below both a needed level 4 and a needed level 5 keeps the distance
            // 1, whichever comes first.
            info.levelsAway = nearer(info.levelsAway, levelsAway);
            info.demandMode |= mode;
        }
    }
}
