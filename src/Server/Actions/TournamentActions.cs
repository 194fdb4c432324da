/*
 * Stores the weekend and champions tournaments and their matches. Save and SaveMatch run once per
 * tournament at registration and return the handler, which takes its paths and keys from the
 * Tournament it was given. A tournament's save also updates its match, if one is stored.
 */
using Brindlewick.Server.Social;

namespace Brindlewick.Server.Actions;

internal static class TournamentActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.On("gameEvents.weekend-tournament.update", Save(Tournament.Weekend));
        actions.On("gameEvents.champions-tournament.update", Save(Tournament.Champions));
        actions.On("gameEvents.tournament-match.update", SaveMatch(Tournament.Weekend));
        actions.On("gameEvents.champions-tournament-match.update", SaveMatch(Tournament.Champions));
        actions.On(
            "economics.weekend-tournament.get-reward",
            (player, parcel) => player.Grant(parcel.Object("gift"), parcel)
        );
    }

    // The match outlives the tournament's record, and its opponents' points are counted from the start.
    private static ActionHandler Save(Tournament tournament) =>
        (player, parcel) =>
        {
            var record = parcel.Object(tournament.Key);
            player.Root.SetAt(tournament.Path, record);
            // Without a match for this tournament the assignment is skipped, and its right side is
            // not evaluated either.
            tournament
                .MatchesOf(player)
                .Find("tournamentId", record["id"])
                ?[Tournament.StartTime] = record.Number(Tournament.StartTime);
        };

    private static ActionHandler SaveMatch(Tournament tournament) =>
        (player, parcel) =>
        {
            var match = parcel.Object(tournament.MatchKey);
            // The time comes from the action and overwrites any the game sent, so each save of the
            // match moves it.
            match[Tournament.MatchedAt] = parcel.Time;
            tournament.MatchesOf(player).Upsert(match, by: "matchId");
        };
}
