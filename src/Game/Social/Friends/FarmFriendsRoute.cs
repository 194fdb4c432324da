/*
 * Runs the callback at once, without opening any screen.
 */
namespace Brindlewick.Game.Social.Friends;

// UNBUILT: friends
public static class FarmFriendsRoute
{
    public static void startRoute(CallbackVoid callback) => callback();
}
