using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Discoveries;

public enum KnownItemState
{
    NotKnown = 0,
    KnownItem = 1,

    /// <summary>Not discovered, but the level below it is.</summary>
    NextKnownItem = 2,
}

/// <summary>Where items come from, and which of them the player has seen. Items have no prices before its init.</summary>
public sealed partial class DiscoveriesManager : Manager<DiscoveriesManager>
{
    private readonly ItemDependencyGraph graph = new(ItemsList.Instance);
    private readonly HashSet<string> knownItems = [];

    public IReadOnlyList<MergeItemDependency> groupedDependencies => graph.groupedDependencies;

    public override void init()
    {
        graph.buildDatabase();
        LocalApi.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);
    }

    public MergeItemDependency getItemDependency(MergeItem item) => graph.getItemDependency(item);

    public List<MergeItem> getProducedBy(MergeItem item) => ItemDependencyGraph.getProducedBy(item);

    /// <summary>The families that nothing produces.</summary>
    public List<MergeItemDependency> getRootDependencies() =>
        [.. groupedDependencies.Where(family => family.createdFrom.Count == 0)];

    /// <summary>The root families without a rarity, whose prices therefore mean nothing.</summary>
    public List<MergeItemDependency> getOrphanDependencies() =>
        getRootDependencies().FindAll(family => !family.hasRarity);

    /// <summary>A producer that itself comes out of a generator.</summary>
    public bool isSecondaryGenerator(MergeItem item) =>
        item.productionMode != ProductionMode.NoProduction
        && getItemDependency(item)
            .createdFrom.Exists(source => source.productionMode == ProductionMode.EnergyProduction);

    /// <summary>What else it takes to get the item: the secondary generators among its sources, and what their mixers want.</summary>
    public List<MergeItem> getSecondaryRequirements(IMergeTableController tableController, MergeItem item)
    {
        var requirements = new List<MergeItem>();
        foreach (var source in getItemDependency(item).createdFrom)
        {
            if (isSecondaryGenerator(source))
                requirements.Add(source);
            requirements.AddRange(getSecondaryMixerItems(tableController, source));
        }
        return requirements;
    }

    /// <summary>What the mixers of this kind that are in play on the board still want.</summary>
    public List<MergeItem> getSecondaryMixerItems(IMergeTableController tableController, MergeItem item) =>
        [
            .. tableController
                .getAllMixers()
                .SelectMany(cell => cell.content is { } mixer && mixer.item.Equals(item) ? mixer.requiredItems : [])
                .Where(requirement => !requirement.isRequirementComplete())
                .Select(requirement => requirement.item)
                .OfType<MergeItem>(),
        ];

    /// <param name="taskItemsInclude">Whether what the main world's tasks ask for counts as known too.</param>
    public bool isKnownItem(MergeItem item, bool taskItemsInclude = false) =>
        knownItems.Contains(item.serializeId)
        || (
            taskItemsInclude
            && TaskManager.Instance.mainTasksIfLoaded is { } tasks
            && tasks.isRequiredForTask(item.serializeId)
        );

    public KnownItemState getKnownState(MergeItem item)
    {
        if (isKnownItem(item))
            return KnownItemState.KnownItem;
        return getLowerLevelItem(item) is { } lower && isKnownItem(lower)
            ? KnownItemState.NextKnownItem
            : KnownItemState.NotKnown;
    }

    public MergeItem? getLowerLevelItem(MergeItem item) =>
        item.mergeAbility == MergeAbility.Mergeable ? ItemsList.Instance.getItem(item.groupId, item.level - 1) : null;

    /// <summary>Marks the items as discovered. The save rides with the next ordinary action.</summary>
    public void addKnownItems(IEnumerable<MergeItem> items)
    {
        var knownBefore = knownItems.Count;
        knownItems.UnionWith(items.Select(item => item.serializeId));
        if (knownItems.Count > knownBefore)
            ApiPendingActions.Instance.addActionLater(new MergeTableKnownItemsSave { knownItems = [.. knownItems] });
    }

    private void onPlayerUpdated(MergePlayer? player) => knownItems.UnionWith(player?.knownMergeItems ?? []);
}
