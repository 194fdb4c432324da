/*
 * Stands in the loading sequence with an empty init and an empty background task, so loading
 * passes through without fetching matches.
 */
namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class TournamentMatchMakingManager : Manager<TournamentMatchMakingManager>
{
    public override void init() { }

    public static LoadingRequirement loadingRequirement { get; } = new("MatchMakingLoading");

    public static ILoadingTaskV2 getLoadTournamentMatchesInBackgroundTask() => LoadingTaskV2.empty();
}
