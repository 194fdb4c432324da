namespace Brindlewick.Game.Merge.Model.Production;

/// <summary>Changes a newly produced instance before it is placed.</summary>
public delegate void MergeContentPostProcessor(MergeCellContent content);

/// <summary>The levels of one chain that a weighted table can give, each with its weight.</summary>
public sealed record ProducedGroup(string groupId, OrderedDictionary<int, int> levelProbabilityMap)
{
    public MergeContentPostProcessor? postProcessor { get; init; }
}

/// <summary>One entry of a fixed sequence.</summary>
public sealed record ProducedFixedItem(string groupId, int level, MergeContentPostProcessor? postProcessor = null);

/// <summary>One item of a prepared table, with its weight.</summary>
public sealed record ItemProbabilityPair(MergeItem item, int probability, MergeContentPostProcessor? postProcessor);

/// <summary>What a producer gives next.</summary>
public sealed record NewMergeItem(MergeItem item, MergeContentPostProcessor? postProcessor);
