/*
 * Calls the callback at once, so a route continues without paying anything.
 */
namespace Brindlewick.Game.Social.Friends;

// UNBUILT: friends
public static class InviteFriendsRewardRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
