/*
 * Replaces the player's pending free items as a whole; the object in the request parameters is
 * also the one the player receives.
 */
namespace Brindlewick.Game.Merge.Logic.Discoveries;

public sealed class PendingFreeItemsSave(PendingFreeItems pendingFreeItems) : MergeSaveAction
{
    public override string actionId => "merge.free-items.save";

    public override JSONObject getActionParams() => new JSONObject().set("pendingFreeItems", pendingFreeItems);

    public override void updatePlayer(MergePlayer player) => player.pendingFreeItems = pendingFreeItems;
}
