using Brindlewick.Game.Merge.Model.Production;

namespace Brindlewick.Game.Items;

/// <summary>One step of a sequence, taken <paramref name="count"/> times in a row. Written <c>step * 3</c>.</summary>
internal readonly record struct Run<T>(T step, int count = 1)
{
    public static Run<T> operator *(Run<T> run, int times) => run with { count = run.count * times };
}

/// <summary>The words in which chain definitions write what a producer gives.</summary>
internal static class OutputTables
{
    /// <summary>A chain's weights for level 0, 1, 2 and so on.</summary>
    public static ProducedGroup odds(string chain, params int[] weights) => oddsFrom(0, chain, weights);

    /// <summary>A chain's weights for the levels from <paramref name="firstLevel"/> up.</summary>
    public static ProducedGroup oddsFrom(int firstLevel, string chain, params int[] weights) =>
        new(chain, new(weights.Select((weight, index) => KeyValuePair.Create(firstLevel + index, weight))));

    /// <summary>Every item is drawn afresh. Weights are relative and need not add up to 100.</summary>
    public static MergeProducedItems weighted(params ProducedGroup[] groups) => new() { producedGroups = [.. groups] };

    /// <summary>A step that always gives this item.</summary>
    public static Run<ProducedFixedItem> item(string chain, int level) => new(new ProducedFixedItem(chain, level));

    /// <summary>A step drawn with these weights for level 0, 1, 2 and so on.</summary>
    public static Run<ProducedGroup> draw(string chain, params int[] weights) => new(odds(chain, weights));

    public static Run<ProducedGroup> drawFrom(int firstLevel, string chain, params int[] weights) =>
        new(oddsFrom(firstLevel, chain, weights));

    /// <summary>A <see cref="draw"/> whose item lands under a web.</summary>
    public static Run<ProducedGroup> webbed(string chain, params int[] weights) =>
        new(odds(chain, weights) with { postProcessor = MergeProducedItems.switchToBlockedItem });

    /// <summary>Gives the items in order; the producer is spent with the last.</summary>
    public static MergeProducedItems sequence(params Run<ProducedFixedItem>[] runs) =>
        new() { fixedItems = expand(runs) };

    /// <summary>Draws once from each step in order; the producer is spent with the last.</summary>
    public static MergeProducedItems sequence(params Run<ProducedGroup>[] runs) =>
        new() { fixedRandomItems = expand(runs).ConvertAll(step => weighted(step)) };

    private static List<T> expand<T>(Run<T>[] runs) =>
        [.. runs.SelectMany(run => Enumerable.Repeat(run.step, run.count))];
}
