/*
 * Keeps the manager's interface without loading any matches: init does nothing and the background
 * task is an empty one.
 */
namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class ChampionsMatchMakingManager : Manager<ChampionsMatchMakingManager>
{
    public override void init() { }

    public static LoadingRequirement loadingRequirement { get; } = new("ChampionsMatchMakingLoading");

    public static ILoadingTaskV2 getLoadTournamentMatchesInBackgroundTask() => LoadingTaskV2.empty();
}
