/*
 * Answers false for every link, without looking at it.
 */
namespace Brindlewick.Game.Social.Friends;

// UNBUILT: friend visits
public static class FriendDeepLinkRoute
{
    public static Task<bool> deepLinkHandler(Uri url) => Task.FromResult(false);
}
