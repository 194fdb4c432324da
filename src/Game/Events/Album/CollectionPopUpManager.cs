using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Album;

/// <summary>
/// The album pays once for each discovered item. What was collected is read from the player record on every call,
/// because each answer of the server replaces that record.
/// </summary>
public sealed class CollectionPopUpManager : Manager<CollectionPopUpManager>
{
    public const string ANALYTICS_ID = "Collections";
    public const string COLLECTIONS_FEATURE_NAME = "CollectionFeature";
    public const int MIN_LEVEL = 5;

    private readonly TabItemGroups itemGroup = new();
    private List<CollectionTabsType> tabTypes = [];

    public bool isFeatureEnabled => !RemoteConfig.getBool(GameFeatures.RC_KEY, "disableCollectionsPopUp");

    private static RewardCollectionsKeeper rewards => Api.player.mergeData.collectionsKeeper;

    /// <summary>The items of a chain as the album shows them.</summary>
    public static List<MergeItem> placesOf(MergeItemGroup chain) =>
        DiscoveriesManager.Instance.getItemDependency(chain.items[0]).mergeSiblings;

    public override void init()
    {
        if (!isFeatureEnabled)
            return;
        tabTypes = [.. Enum.GetValues<CollectionTabsType>()];
        if (rewards.collectionsKeeper.Count > 0)
            return;
        foreach (var type in tabTypes)
            saveCurrentGift(
                new() { rewardTabId = (int)type, saveCollectionInfo = itemGroup.of(type).ConvertAll(newEntry) }
            );
    }

    public bool isActiveCollections() => isFeatureEnabled && LevelManager.Instance.currentLevel >= MIN_LEVEL;

    /// <summary>The tab's chains, but for those whose length has changed since their flags were saved.</summary>
    public List<MergeItemGroup> getShownChains(CollectionTabsType type) =>
        getInfoByType(type) is { } tab
            ? itemGroup.of(type).FindAll(chain => entryOf(tab, chain).rewards.Count == placesOf(chain).Count)
            : [];

    /// <summary>For each place of the chain, whether its item is discovered and its reward not yet collected.</summary>
    public List<bool> getWaitingRewards(CollectionTabsType type, MergeItemGroup chain) =>
        [
            .. placesOf(chain)
                .Zip(
                    getInfoByType(type) is { } tab ? entryOf(tab, chain).rewards : [],
                    (item, flag) => flag == 0 && DiscoveriesManager.Instance.isKnownItem(item)
                ),
        ];

    public List<CollectionTabsType> getTabsWithGifts() =>
        tabTypes.FindAll(type => getShownChains(type).Exists(chain => getWaitingRewards(type, chain).Contains(true)));

    public bool checkAttentionIcon() => getTabsWithGifts().Count > 0;

    /// <summary>Pays a place's reward and saves its tab. None when no reward waits there.</summary>
    public RewardResult? collect(CollectionTabsType type, MergeItemGroup chain, int index)
    {
        if (!getWaitingRewards(type, chain).ElementAtOrDefault(index) || getInfoByType(type) is not { } tab)
            return null;
        var places = placesOf(chain);
        var result = GiftRewardController.takeGift(places.Count, index + 1, places[index]);
        entryOf(tab, chain).rewards[index] = 1;
        saveCurrentGift(tab);
        return result;
    }

    private static RewardInfo? getInfoByType(CollectionTabsType type) =>
        rewards.collectionsKeeper.Find(tab => tab.rewardTabId == (int)type);

    /// <summary>A chain that is new to the catalogue gets its entry here; it is saved with the tab's next reward.</summary>
    private static CollectionInfo entryOf(RewardInfo tab, MergeItemGroup chain)
    {
        if (tab.saveCollectionInfo.Find(entry => entry.groupId == chain.id) is not { } found)
            tab.saveCollectionInfo.Add(found = newEntry(chain));
        return found;
    }

    private static CollectionInfo newEntry(MergeItemGroup chain) =>
        new() { groupId = chain.id, rewards = placesOf(chain).ConvertAll(_ => 0) };

    private static void saveCurrentGift(RewardInfo tab) =>
        ApiPendingActions.Instance.addAction(new UpdateRewardCollectionsAction(tab), PendingActionMode.SaveImmediately);
}
