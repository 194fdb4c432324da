using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Discoveries;

/// <summary>A family of items that share their sources and outputs: usually the levels of one mergeable chain.</summary>
public sealed class MergeItemDependency(int dependencyId, List<MergeItem> mergeSiblings)
{
    private readonly HashSet<MergeItem> sources = [];
    private readonly HashSet<MergeItem> outputs = [];

    public int dependencyId { get; } = dependencyId;

    /// <summary>The members, lowest level first.</summary>
    public List<MergeItem> mergeSiblings { get; } = mergeSiblings;

    public float rarity { get; private set; }
    public bool hasRarity => rarity > 0;
    public bool hasInfo => mergeSiblings.Count > 0;

    /// <summary>Every item that produces a member, by chain and level.</summary>
    public List<MergeItem> createdFrom => sources.toMergeItemsOrderedList();

    /// <summary>Every item that a member produces, by chain and level.</summary>
    public List<MergeItem> canCreate => outputs.toMergeItemsOrderedList();

    internal void addSource(MergeItem item) => sources.Add(item);

    internal void addOutput(MergeItem item) => outputs.Add(item);

    /// <summary>Takes the value when it is the first or a lower one, and answers whether it did.</summary>
    internal bool setRarity(float value)
    {
        if (hasRarity && value >= rarity)
            return false;
        rarity = value;
        return true;
    }
}
