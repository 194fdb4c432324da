using Brindlewick.Server.Social;

namespace Brindlewick.Server.Endpoints;

internal static class EndpointTable
{
    public static Dictionary<string, ApiEndpoint> Create(PlayerEndpoints players, Gatekeeper gate, People people)
    {
        _ = people;
        return new()
        {
            [ApiPaths.Authenticate] = players.Authenticate,
            [ApiPaths.UpdateMe] = players.Update,
            [ApiPaths.ResetProgress] = players.ResetProgress,

            // UNBUILT: social sign-in
            [ApiPaths.MergeProfile] = NoMerge,
            [ApiPaths.AppleToken] = _ => [],

            // UNBUILT: invites and friends
            [ApiPaths.ApplyInvite] = Nothing,
            [ApiPaths.GetFriends] = Nothing,
            [ApiPaths.LikeFriend] = Nothing,
            [ApiPaths.GetSingleFriend] = Nothing,
            [ApiPaths.GetRequests] = Nothing,
            [ApiPaths.SendRequest] = Nothing,
            [ApiPaths.DeleteFriend] = Nothing,
            [ApiPaths.ConfirmRequests] = Nothing,
            [ApiPaths.ConfirmFriendRequest] = Nothing,

            // UNBUILT: tournaments
            [ApiPaths.TournamentPlayers] = Nothing,
            [ApiPaths.ChampionsPlayers] = Nothing,
        };

        JsonObject Nothing(ApiCall call)
        {
            gate.PlayerOf(call);
            return [];
        }

        // This one is also called before the login, so it has no bearer.
        JsonObject NoMerge(ApiCall call)
        {
            gate.DeviceOf(call);
            return [];
        }
    }
}
