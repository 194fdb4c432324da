/*
 * Holds the collected flags on three levels, each with its own JSON form: the keeper lists tabs, a
 * tab lists chains, and a chain has one flag for each item. An update replaces a whole tab, so the
 * record passed in must carry all the chains of that tab and not just the changed one.
 */
namespace Brindlewick.Game.Events.Album;

/// <summary>Which of the album's rewards were collected: one record for each tab, in tab order.</summary>
public sealed class RewardCollectionsKeeper : JSONSupport
{
    public List<RewardInfo> collectionsKeeper = [];

    /// <summary>
    /// A matching tab is swapped in place, which keeps the order; Contains then finds the record
    /// and nothing is added. Without a match it goes to the end.
    /// </summary>
    public void updateOrCreateCollections(RewardInfo rewardInfo)
    {
        collectionsKeeper = collectionsKeeper.ConvertAll(tab =>
            tab.rewardTabId == rewardInfo.rewardTabId ? rewardInfo : tab
        );
        if (!collectionsKeeper.Contains(rewardInfo))
            collectionsKeeper.Add(rewardInfo);
    }

    public override JSONObject toJSON() => new JSONObject().set("collectionsKeeper", collectionsKeeper);

    public override void fromJSON(JSONObject obj) => collectionsKeeper = obj.readArray<RewardInfo>("collectionsKeeper");
}

public sealed class RewardInfo : JSONSupport
{
    /// <summary>
    /// The number of a CollectionTabsType value.
    /// </summary>
    public int rewardTabId;
    public List<CollectionInfo> saveCollectionInfo = [];

    public override JSONObject toJSON() =>
        new JSONObject().set("rewardTabId", rewardTabId).set("saveCollectionInfo", saveCollectionInfo);

    public override void fromJSON(JSONObject obj)
    {
        rewardTabId = obj.getInt("rewardTabId");
        saveCollectionInfo = obj.readArray<CollectionInfo>("saveCollectionInfo");
    }
}

public sealed class CollectionInfo : JSONSupport
{
    public string groupId = "";

    /// <summary>For each item of the chain, 1 once its reward was collected.</summary>
    public List<int> rewards = [];

    public override JSONObject toJSON() => new JSONObject().set("groupId", groupId).set("rewards", rewards);

    public override void fromJSON(JSONObject obj)
    {
        groupId = obj.getString("groupId") ?? "";
        rewards = obj.readArrayInt("rewards");
    }
}
