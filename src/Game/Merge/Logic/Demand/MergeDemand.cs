using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Demand;

public enum DemandType
{
    MainTask = 0,
    SecondaryTask = 1,
}

/// <summary>Where a demanded item may be offered.</summary>
[Flags]
public enum DemandMode
{
    None = 0,
    AllowAdvertising = 1,
    AllowBubble = 2,
}

/// <summary>How much the open tasks want of one item.</summary>
public sealed class MergeItemDemand(MergeItem item)
{
    public MergeItem item { get; } = item;

    /// <summary>How many are still missing, summed over every way the tasks lead to the item.</summary>
    public int demand { get; set; }

    /// <summary>0 for an item that a task asks for, k for one k levels below it; -1 when not set.</summary>
    public int levelsTillRequiredForTask { get; set; } = -1;

    /// <summary>In the future demand, k for an item k levels above what a task asks for; -1 when not set.</summary>
    public int levelsBehindRequiredForTask { get; set; } = -1;

    public DemandMode demandMode { get; set; }
}

/// <summary>The demand within one chain.</summary>
public sealed class MergeGroupDemand
{
    public OrderedDictionary<string, MergeItemDemand> itemDemands { get; } = [];

    /// <summary>The highest demanded level of which the board holds any.</summary>
    public int maxLevelInPossession { get; set; }

    /// <summary>The item's entry; an empty one is added when it has none.</summary>
    public MergeItemDemand getItemDemand(MergeItem item)
    {
        if (!itemDemands.TryGetValue(item.serializeId, out var entry))
            itemDemands[item.serializeId] = entry = new MergeItemDemand(item);
        return entry;
    }
}

/// <summary>What a world's open tasks still need, and the items that lead there.</summary>
public sealed class MergeDemand
{
    public OrderedDictionary<string, MergeGroupDemand> groupDemands { get; } = [];

    /// <summary>The chain's entry; an empty one is added when it has none.</summary>
    public MergeGroupDemand getGroupDemand(string groupId)
    {
        if (!groupDemands.TryGetValue(groupId, out var entry))
            groupDemands[groupId] = entry = new MergeGroupDemand();
        return entry;
    }

    public MergeItemDemand? getExistingItemDemand(MergeItem item, DemandMode demandMode) =>
        groupDemands.GetValueOrDefault(item.groupId)?.itemDemands.GetValueOrDefault(item.serializeId) is { } entry
        && entry.demandMode.HasFlag(demandMode)
            ? entry
            : null;

    public List<MergeItemDemand> getItems(Predicate<MergeItemDemand> condition, DemandMode demandMode) =>
        [
            .. groupDemands
                .Values.SelectMany(group => group.itemDemands.Values)
                .Where(entry => entry.demandMode.HasFlag(demandMode) && condition(entry)),
        ];
}
