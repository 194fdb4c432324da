using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks.Daily;

/// <summary>Draws what a generated task asks for: if possible, something the player can make and the story does not need.</summary>
public static class TaskRequirementGenerator
{
    /// <param name="oldGroupId">The chain of the task before, which is avoided while another is left.</param>
    /// <returns>One item, or nothing when the level has no candidates.</returns>
    public static List<MergeItemQuantity> getItemsForTask(
        IMergeTableController tableController,
        List<List<MergeItem>> listOfAllItems,
        int taskLevel,
        string? oldGroupId
    )
    {
        var candidates = narrow(
            listOfAllItems[Math.Min(taskLevel, listOfAllItems.Count - 1)],
            getKnownGroups(tableController.getAllGenerators()),
            getGroupsFromActiveTasks(),
            oldGroupId
        );
        return candidates.Count == 0
            ? []
            : [new MergeItemQuantity(URandom.getArrayRandomElement(candidates).serializeId, 1)];
    }

    public static List<MergeItem> narrow(
        List<MergeItem> items,
        HashSet<string> knownGroups,
        HashSet<string> storyGroups,
        string? oldGroupId
    )
    {
        HashSet<string>[] attempts =
        [
            [.. knownGroups.Except(storyGroups)],
            knownGroups,
        ];
        return attempts
            .Select(groups => generateResultTaskItemsList(getNewKnownGroup(groups, oldGroupId), items))
            .FirstOrDefault(found => found.Count > 0, items);
    }

    /// <summary>The chains of everything that the generators produce.</summary>
    public static HashSet<string> getKnownGroups(IEnumerable<MergeItem> generators) =>
        [
            .. generators
                .SelectMany(generator => DiscoveriesManager.Instance.getItemDependency(generator).canCreate)
                .Select(item => item.groupId),
        ];

    private static HashSet<string> getGroupsFromActiveTasks() =>
        [
            .. TaskManager
                .Instance.mainTasks.getActiveTasks()
                .Where(task => task.getTaskType() == TaskType.MainTask)
                .SelectMany(task => task.mergeItems)
                .Select(needed => needed.item?.groupId)
                .OfType<string>(),
        ];

    private static HashSet<string> getNewKnownGroup(HashSet<string> groups, string? oldGroupId) =>
        groups.Count < 2 ? groups : [.. groups.Where(group => group != oldGroupId)];

    private static List<MergeItem> generateResultTaskItemsList(HashSet<string> groups, List<MergeItem> items) =>
        items.FindAll(item => groups.Contains(item.groupId));
}
