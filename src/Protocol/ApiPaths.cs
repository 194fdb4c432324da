/*
 * Names the request paths of the server API in one place, grouped into account, friends and
 * tournament calls. Each path starts with a slash and ends with one, and new entries should keep
 * to that.
 */
namespace Brindlewick.Protocol;

public static class ApiPaths
{
    /// <summary>
    /// Constants are copied into the assemblies that use them at compile time, so those must be
    /// rebuilt after a change.
    /// </summary>
    public const string Authenticate = "/api/authenticate/";
    public const string UpdateMe = "/api/update-me/";
    public const string ResetProgress = "/api/reset-progress/";
    public const string MergeProfile = "/api/merge-profile/";
    public const string AppleToken = "/api/apple-token/";
    public const string ApplyInvite = "/api/apply-invite/";

    public const string GetFriends = "/api/friends/get-friends/";
    public const string LikeFriend = "/api/friends/like/";
    public const string GetSingleFriend = "/api/friends/get-single-friend/";
    public const string GetRequests = "/api/friends/get-requests/";
    public const string SendRequest = "/api/friends/send-request/";
    public const string DeleteFriend = "/api/friends/delete-friend/";
    /// <summary>
    /// Easy to confuse with ConfirmFriendRequest, which is a different path.
    /// </summary>
    public const string ConfirmRequests = "/api/friends/confirm-requests/";
    public const string ConfirmFriendRequest = "/api/friends/confirm-friend-request/";

    public const string TournamentPlayers = "/api/tournament/get-players/";
    public const string ChampionsPlayers = "/api/champions-tournament/get-players/";
}
