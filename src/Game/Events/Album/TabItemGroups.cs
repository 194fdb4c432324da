using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Album;

/// <summary>The numbers are saved.</summary>
public enum CollectionTabsType
{
    Items,
    Generators,
    Events,
    Chests,
}

/// <summary>The chains of each tab, in catalogue order. A chest or reward that is a generator stands in two tabs.</summary>
public sealed class TabItemGroups
{
    private readonly List<MergeItemGroup> allGroup =
    [
        .. ItemsList.Instance.itemGroups.Values.Where(group => group.collectionMode != CollectionMode.Ignore),
    ];

    public List<MergeItemGroup> of(CollectionTabsType type) =>
        type switch
        {
            CollectionTabsType.Items => withMode(CollectionMode.None).FindAll(group => !group.isGeneratorGroup),
            CollectionTabsType.Generators => allGroup.FindAll(group =>
                group.isGeneratorGroup && group.collectionMode != CollectionMode.TravelEvent
            ),
            CollectionTabsType.Events => withMode(CollectionMode.TravelEvent),
            CollectionTabsType.Chests => [.. withMode(CollectionMode.Reward), .. withMode(CollectionMode.Chest)],
            _ => [],
        };

    private List<MergeItemGroup> withMode(CollectionMode mode) =>
        allGroup.FindAll(group => group.collectionMode == mode);
}
