/*
 * Saves a whole PlayerDailyDeals record: updatePlayer swaps it in for the player's current one, so
 * unset fields overwrite too.
 */
namespace Brindlewick.Game.Store.DailyDeals;

public sealed class UpdateDailyDealsAction(PlayerDailyDeals dailyDeals) : MergeSaveAction
{
    public override string actionId => "merge.dailyDeals.save";

    public override JSONObject getActionParams() => new JSONObject().set("dailyDeals", dailyDeals);

    public override void updatePlayer(MergePlayer player) => player.dailyDeals = dailyDeals;
}
