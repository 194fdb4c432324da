/*
 * Both public calls build the same kind of request and send it through getResponse to the endpoint
 * the caller names. They differ in what they fill in: a search for new opponents gives ids to
 * ignore and a number, a lookup gives the ids it wants.
 */
namespace Brindlewick.Game.Events.Tournaments.MatchMaking;

/// <summary>Asks the server for opponents. Each call answers null when it fails.</summary>
public static class ApiTournament
{
    /// <summary>New opponents, none of them a friend.</summary>
    public static Task<List<PlayerShort>?> getOpponents(List<string> friendsIds, int neededPlayers, string endpoint) =>
        getResponse(new(playerIds: [], friendsIds, neededPlayers, matchWithNew: true), endpoint);

    /// <summary>The present records of known opponents.</summary>
    public static Task<List<PlayerShort>?> getOpponents(List<string> playerIds, string endpoint) =>
        getResponse(new(playerIds, ignoreIds: [], neededPlayers: 0, matchWithNew: false), endpoint);

    /// <summary>
    /// A failed response becomes null, which callers can tell from a successful but empty list.
    /// </summary>
    private static async Task<List<PlayerShort>?> getResponse(ApiGetTournamentMatchesRequest request, string endpoint)
    {
        var response = await ApiV2.Instance.makeRequest<ApiGetTournamentMatchesResponse>(endpoint, request);
        var opponents = response.success ? response.data.opponentsList : null;
        // On failure the count is null and the log shows nothing after the colon.
        Log.Info($"[ApiTournament] Response from backend. Players count: {opponents?.Count}");
        return opponents;
    }

    /// <summary>
    /// matchWithNew tells the two uses apart. With true, playerIds is empty; with false, ignoreIds
    /// is empty and neededPlayers is 0.
    /// </summary>
    private sealed record ApiGetTournamentMatchesRequest(
        List<string> playerIds,
        List<string> ignoreIds,
        int neededPlayers,
        bool matchWithNew
    ) : IJsonSupportWrite
    {
        public JSONObject toJSON() =>
            new JSONObject()
                .set("playerIds", playerIds)
                .set("ignoreIds", ignoreIds)
                .set("neededPlayers", neededPlayers)
                .set("matchWithNew", matchWithNew);
    }

    private sealed class ApiGetTournamentMatchesResponse : IJsonSupportRead
    {
        public List<PlayerShort> opponentsList = [];

        public void fromJSON(JSONObject obj) => opponentsList = obj.readArray<PlayerShort>("opponentsList");
    }
}
