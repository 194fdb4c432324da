/*
 * Saves one history: getActionParams serialises it for the request, and updatePlayer puts the same
 * object into the player record.
 */
namespace Brindlewick.Game.Merge.Logic.Demand;

public sealed class UpdateItemsHistoryAction(ItemHistory itemHistory) : MergePendingAction
{
    public override string actionId => "merge.playerItemsHistory.update";

    public override JSONObject getActionParams() => new JSONObject().set("itemHistory", itemHistory);

    public override void updatePlayer(MergePlayer player) =>
        player.playerItemsHistory.updateOrCreateHistory(itemHistory);
}
