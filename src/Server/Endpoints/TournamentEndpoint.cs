/*
 * Answers with a tournament's opponents, either chosen near the player when matchWithNew is set,
 * or looked up from the ids that the game sends. In the second case the player's stored match with
 * those ids is found, and the scores are worked out from it.
 */
using Brindlewick.Server.Social;

namespace Brindlewick.Server.Endpoints;

/// <summary>Chooses a player's opponents for a tournament, or tells how those of a stored match stand.</summary>
internal sealed class TournamentEndpoint(Tournament tournament, Gatekeeper gate, People people)
{
    private const int MostOpponents = 100;

    public JsonObject GetPlayers(ApiCall call)
    {
        var player = gate.PlayerOf(call).Record;
        bool isNew = call.Data.Flag("matchWithNew");
        // Out-of-range numbers are pulled in, not refused: -5 gives 0 and 250 gives 100.
        int needed = (int)Math.Clamp(call.Data.Number("neededPlayers"), 0, MostOpponents);
        var opponents = isNew
            ? people.Near(player, needed, Ids(call.Data, "ignoreIds"), occasion: call.Now)
            : Ids(call.Data, "playerIds").Take(MostOpponents).Select(people.Find).OfType<Person>();
        // The ids must agree in order too, and the last such match wins. With none, or for new
        // opponents, scores are 0.
        var match = tournament
            .MatchesOf(player)
            .OfType<JsonObject>()
            .LastOrDefault(stored => !isNew && JsonNode.DeepEquals(stored["playerIds"], call.Data["playerIds"]));
        return new() { ["opponentsList"] = new JsonArray([.. opponents.Select(Describe)]) };

        JsonObject Describe(Person opponent)
        {
            var described = people.Describe(opponent, call.Now);
            described[tournament.ScoreKey] = match == null ? 0 : tournament.ScoreOf(opponent, match, call.Now);
            return described;
        }
    }

    private static List<string> Ids(JsonObject data, string key) =>
        [.. (data[key] as JsonArray ?? []).Select(id => $"{id}")];
}
