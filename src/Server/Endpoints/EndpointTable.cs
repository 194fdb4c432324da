/*
 * Maps API paths to the methods that answer them. The friend, request and tournament endpoints are
 * built here around one shared gatekeeper and People, while the player and sign-in endpoints come
 * ready made from the caller. ApiHandler wraps the entries in transactions and then puts
 * UpdateBesideOthers in place of the one for UpdateMe.
 */
using Brindlewick.Server.Social;
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Endpoints;

internal static class EndpointTable
{
    public static Dictionary<string, ApiEndpoint> Create(
        PlayerEndpoints players,
        SignInEndpoints signIn,
        PlayerStore store,
        Gatekeeper gate,
        People people
    )
    {
        var friends = new FriendEndpoints(store, gate, people);
        var requests = new RequestEndpoints(store.Friends, gate, people);
        // Entries are set through the indexer, so a path listed twice would not throw: the later
        // entry would silently win.
        return new()
        {
            [ApiPaths.Authenticate] = players.Authenticate,
            [ApiPaths.UpdateMe] = players.Update,
            [ApiPaths.ResetProgress] = players.ResetProgress,

            [ApiPaths.MergeProfile] = signIn.MergeProfile,
            [ApiPaths.AppleToken] = signIn.ExchangeAppleToken,

            [ApiPaths.ApplyInvite] = friends.ApplyInvite,
            [ApiPaths.GetFriends] = friends.GetFriends,
            [ApiPaths.LikeFriend] = friends.Like,
            [ApiPaths.GetSingleFriend] = friends.GetSingleFriend,
            [ApiPaths.DeleteFriend] = friends.DeleteFriend,

            [ApiPaths.GetRequests] = requests.GetRequests,
            [ApiPaths.SendRequest] = requests.SendRequests,
            [ApiPaths.ConfirmRequests] = requests.CloseRequests,
            [ApiPaths.ConfirmFriendRequest] = requests.ConfirmFriendRequest,

            [ApiPaths.TournamentPlayers] = new TournamentEndpoint(Tournament.Weekend, gate, people).GetPlayers,
            [ApiPaths.ChampionsPlayers] = new TournamentEndpoint(Tournament.Champions, gate, people).GetPlayers,
        };
    }
}
