/*
 * Ties the shared matchmaking to the other tournament, with its own endpoint, list of matches and
 * save action. The base class does the loading.
 */
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Events.Tournaments.MatchMaking;

public sealed class TournamentMatchMakingManager()
    : TournamentMatchMakingBase<TournamentMatchMakingManager>(ApiPaths.TournamentPlayers)
{
    public static LoadingRequirement loadingRequirement { get; } = new("MatchMakingLoading");

    /// <summary>
    /// Read from the player's record at each call, so it follows a record that has been replaced.
    /// </summary>
    public override List<TournamentMatch> tournamentMatches => Api.player.ongoingEvents.tournamentMatches;

    public static ILoadingTaskV2 getLoadTournamentMatchesInBackgroundTask() =>
        loadInBackground("WaitMatchRequests", loadingRequirement, "LoadTournamentMatches");

    protected override void saveTournamentMatch(TournamentMatch match) =>
        ApiPendingActions.Instance.addAction(new UpdateTournamentMatchAction(match));
}
