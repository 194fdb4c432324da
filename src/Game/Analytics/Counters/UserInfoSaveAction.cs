/*
 * A queued save of the play counters. Each action carries the whole object, not a difference, so a
 * newer one can replace an older one without losing counts.
 */
namespace Brindlewick.Game.Analytics.Counters;

public sealed class UserInfoSaveAction(AccumulatedUserInfo userInfo) : PendingAction
{
    public override bool allowReplacement => true;

    public override string actionId => "analytics.user-info.save";

    public override bool shouldReplace(PendingAction oldAction) => true;

    public override JSONObject getActionParams() => new JSONObject().set("userInfo", userInfo.toJSON());

    public override void updatePlayer(Player player) => player.coreData.userInfo = userInfo;
}
