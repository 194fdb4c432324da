/*
 * Ties the shared matchmaking to the champions' tournament by giving it the endpoint, the stored
 * matches and the action that saves a match. Queueing, loading and caching are all done by the
 * base class.
 */
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Events.Tournaments.MatchMaking;

public sealed class ChampionsMatchMakingManager()
    : TournamentMatchMakingBase<ChampionsMatchMakingManager>(ApiPaths.ChampionsPlayers)
{
    public static LoadingRequirement loadingRequirement { get; } = new("ChampionsMatchMakingLoading");

    public override List<TournamentMatch> tournamentMatches => Api.player.ongoingEvents.championsTournamentMatches;

    /// <summary>
    /// The load waits for loadingRequirement, so requests have to be queued before that is met.
    /// </summary>
    public static ILoadingTaskV2 getLoadTournamentMatchesInBackgroundTask() =>
        loadInBackground("WaiChampionsMatchRequests", loadingRequirement, "LoadChampionsTournamentMatches");

    protected override void saveTournamentMatch(TournamentMatch match) =>
        ApiPendingActions.Instance.addAction(new UpdateChampionsTournamentMatchAction(match));
}
