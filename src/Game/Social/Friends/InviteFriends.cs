/*
 * Calls the callback at once, so a route passes through without a pop-up.
 */
namespace Brindlewick.Game.Social.Friends;

// UNBUILT: friends
public static class InviteFriends
{
    public static void miniRouteInvite(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
