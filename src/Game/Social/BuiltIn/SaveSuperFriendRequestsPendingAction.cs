/*
 * Saves the built-in friend's record as a pending action: updatePlayer sets it on the player, and
 * getActionParams writes the same record as JSON.
 */
namespace Brindlewick.Game.Social.BuiltIn;

public sealed class SaveSuperFriendRequestsPendingAction : MergeSaveAction
{
    public required SuperFriendRequests superFriendRequests;

    public override string actionId => "merge.super.friend.requests.save";

    public override JSONObject getActionParams() => new JSONObject().set("superFriendRequests", superFriendRequests);

    public override void updatePlayer(MergePlayer player) => player.superFriendRequests = superFriendRequests;
}
