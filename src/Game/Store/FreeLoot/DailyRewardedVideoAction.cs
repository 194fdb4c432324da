/*
 * Saves the free-loot state by sending the whole record as a parameter and putting it in place of
 * the player's own.
 */
namespace Brindlewick.Game.Store.FreeLoot;

public sealed class DailyRewardedVideoAction(PlayerDailyRewardedVideo state) : PendingAction
{
    public override string actionId => "economics.dailyRewardedVideo.view";

    public override JSONObject getActionParams() => new JSONObject().set("state", state);

    public override void updatePlayer(Player player) => player.ongoingEvents.dailyRewardedVideo = state;
}
