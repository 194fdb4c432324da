/*
 * Loads the player whose id ends a link's path and opens a visit to them, or answers false when
 * the path does not match or, after a toast, when no player is found.
 */
using System.Text.RegularExpressions;
using Brindlewick.Game.Social.Friends;

namespace Brindlewick.Game.Social.Visit;

/// <summary>An invite link leads to the house of the player who sent it.</summary>
public static partial class FriendDeepLinkRoute
{
    [GeneratedRegex(@"\/[0-9a-f]{8}-[0-9a-f]{4}$")]
    private static partial Regex displayIdPath { get; }

    /// <summary>
    /// The range drops the leading slash, so "/0a1b2c3d-4e5f" loads "0a1b2c3d-4e5f".
    /// </summary>
    public static async Task<bool> deepLinkHandler(Uri url) =>
        displayIdPath.IsMatch(url.AbsolutePath) && await openPlayerScene(url.AbsolutePath[1..]);

    public static async Task<bool> openPlayerScene(string id)
    {
        if (await GameScene.current.loading.during(FriendsManager.Instance.loadSingleFriend(id)) is not { } player)
        {
            GameScene.current.showToast(Translation._("The player's profile is not found"));
            return false;
        }
        FriendVisitScene.openVisitFriend(new(player));
        return true;
    }
}
