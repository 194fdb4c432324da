using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Travel.Tasks;

/// <summary>For each step of a chain, the index of its options. The last step repeats until the event ends.</summary>
public sealed record TravelTaskChain(params int[] taskLevels);

/// <summary>One item is drawn from each slot, of the requirements as of the prizes.</summary>
/// <param name="itemsAmount">How many of its item a requirement slot asks for.</param>
public sealed record TravelTaskOptions(
    MergeItemId[][] possibleRequirements,
    MergeItemId[][] prizes,
    int itemsAmount = 1
);

/// <summary>The tasks that an edition can set: one of each chain is open at a time.</summary>
public sealed record TravelEventTasks(List<TravelTaskChain> chains, List<TravelTaskOptions> complexityLevels)
{
    /// <summary>Stands for the chain of generators that the hosting task of the story needs.</summary>
    public const string ID_PrizePlaceholder = "event-prize";

    /// <summary>Null when the chain does not exist, or the task would ask or pay nothing.</summary>
    public MergeEventTaskInfo? createTask(int chainId, int sequenceId, MergeEventStatus status)
    {
        if (chains.ElementAtOrDefault(chainId) is not { taskLevels: var steps })
            return null;
        var options = atOrLast(complexityLevels, atOrLast(steps, sequenceId));
        var task = new MergeEventTaskInfo
        {
            taskId = chainId,
            taskSequenceId = sequenceId,
            mergeItems = draw(
                options.possibleRequirements.Select(slot => preferUnasked(slot, status)),
                options.itemsAmount
            ),
            prizeItems = draw(options.prizes, amount: 1),
        };
        return task.mergeItems.Count > 0 && task.prizeItems.Count > 0 ? task : null;
    }

    private static T atOrLast<T>(IReadOnlyList<T> list, int index) => list[Math.Min(index, list.Count - 1)];

    private static MergeItemId[] preferUnasked(MergeItemId[] slot, MergeEventStatus status)
    {
        var asked = status.tasks.SelectMany(task => task.mergeItems).Select(needed => needed.mergeItemSerializationId);
        var unasked = Array.FindAll(slot, candidate => !asked.Contains(candidate.serializeId));
        return unasked.Length > 0 ? unasked : slot;
    }

    private static List<MergeItemQuantity> draw(IEnumerable<MergeItemId[]> slots, int amount) =>
        slots
            .Where(slot => slot.Length > 0)
            .Select(slot =>
                TravelWorldEventManager.Instance.createItemFromPlaceholder(URandom.getArrayRandomElement(slot))
            )
            .OfType<MergeItem>()
            .Select(item => new MergeItemQuantity(item.serializeId, amount))
            .summed();
}

/// <summary>The words that the editions write their tables in.</summary>
public static class TravelEventTaskBuilder
{
    public static MergeItemId[] oneOf(string groupId, params int[] levels) =>
        Array.ConvertAll(levels, level => new MergeItemId(groupId, level));

    public static TravelTaskOptions task(int prize, params MergeItemId[][] slots) =>
        new(slots, [oneOf(TravelEventTasks.ID_PrizePlaceholder, prize)]);
}
