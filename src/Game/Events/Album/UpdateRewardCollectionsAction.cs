/*
 * Turns one tab's record into JSON at construction. That snapshot is both the action's parameter
 * and the source from which updatePlayer reads the record it puts into the player's keeper.
 */
namespace Brindlewick.Game.Events.Album;

public sealed class UpdateRewardCollectionsAction(RewardInfo rewardInfo) : MergePendingAction
{
    private readonly JSONObject snapshot = rewardInfo.toJSON();

    public override string actionId => "merge.rewardCollectionsKeeper.update";

    public override JSONObject getActionParams() => new JSONObject().set("rewardInfo", snapshot);

    public override void updatePlayer(MergePlayer player) =>
        player.collectionsKeeper.updateOrCreateCollections(snapshot.read<RewardInfo>());
}
