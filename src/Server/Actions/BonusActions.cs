/*
 * Saves the daily bonus and the tabs of the collections album. A spin stores the bonus state
 * alone, while taking the reward grants the gift and then stores the state that came with it.
 */
namespace Brindlewick.Server.Actions;

internal static class BonusActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("economics.daily-bonus.spin", "ongoingEvents.dailyBonus", "state");
        actions.On(
            "economics.daily-bonus.get-reward",
            (player, parcel) =>
            {
                player.Grant(parcel.Object("gift"), parcel);
                player.Root.SetAt("ongoingEvents.dailyBonus", parcel.Object("state"));
            }
        );
        actions.On("merge.rewardCollectionsKeeper.update", SaveAlbumTab);
    }

    /// <summary>
    /// Replaces the tabs that have the same rewardTabId, or appends the tab when none has. A
    /// missing list is created first.
    /// </summary>
    private static void SaveAlbumTab(PlayerRecord player, Parcel parcel)
    {
        var tab = parcel.Object("rewardInfo");
        var keeper = player.Root.ObjectAt("mergeData.collectionsKeeper");
        if (keeper["collectionsKeeper"] is not JsonArray tabs)
            keeper["collectionsKeeper"] = tabs = [];
        var places = Enumerable
            .Range(0, tabs.Count)
            .Where(index => JsonNode.DeepEquals(tabs[index]?["rewardTabId"], tab["rewardTabId"]))
            .ToList();
        // Each place gets its own clone, because a JsonNode can have only one parent and the id
        // may occur more than once.
        places.ForEach(index => tabs[index] = tab.DeepClone());
        if (places.Count == 0)
            tabs.Add(tab);
    }
}
