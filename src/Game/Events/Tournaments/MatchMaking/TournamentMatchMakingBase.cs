/*
 * Keeps a queue of requests, the loaded matches and a cache of their players. Callers queue a
 * request for a new or a known match, then call loadMatchMakings, which serves the queue one by
 * one and emits onMatchesChanged once if anything arrived. A new match is built from found
 * opponents and saved; a known one is looked up among tournamentMatches and its players fetched
 * again. getMatchedPlayers then answers from the cache. Subclasses supply the endpoint, the stored
 * matches and the saving.
 */
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Social.Friends;

namespace Brindlewick.Game.Events.Tournaments.MatchMaking;

/// <summary>Loads and keeps the opponents of tournaments. A request stays queued until a load has served it.</summary>
public abstract class TournamentMatchMakingBase<T>(string endPoint) : Manager<T>
    where T : TournamentMatchMakingBase<T>, new()
{
    public readonly Subject onMatchesChanged = new();

    private readonly List<RequestConfig> requestedMatchMakings = [];
    private readonly List<TournamentMatch> loadedMatchMakings = [];
    /// <summary>
    /// Keyed by fullId and shared by all loaded matches, which themselves hold only ids.
    /// </summary>
    private readonly Dictionary<string, PlayerShort> matchedPlayers = [];
    private bool isLoadingMatchMakings;

    /// <summary>Every match that the player has had, oldest first.</summary>
    public abstract List<TournamentMatch> tournamentMatches { get; }

    public override void init() { }

    public void requestNewMatchMaking(Guid tournamentId, int neededPlayers) =>
        requestedMatchMakings.Add(new(tournamentId, matchWithNew: true, neededPlayers));

    /// <summary>
    /// The number is 0 because the stored match already names its players. It must be among
    /// tournamentMatches, or the request cannot be served.
    /// </summary>
    public void requestExistMatchMaking(Guid tournamentId) =>
        requestedMatchMakings.Add(new(tournamentId, matchWithNew: false, neededMatches: 0));

    public bool isMatchRequested(Guid tournamentId) =>
        requestedMatchMakings.Exists(request => request.tournamentId == tournamentId);

    public bool isMatchLoaded(Guid tournamentId) => getLoadedMatch(tournamentId) != null;

    /// <summary>In the order of the match; null unless every one of them is loaded.</summary>
    public List<PlayerShort>? getMatchedPlayers(Guid tournamentId) =>
        getLoadedMatch(tournamentId)?.playerIds is { } ids && ids.TrueForAll(matchedPlayers.ContainsKey)
            ? ids.ConvertAll(id => matchedPlayers[id])
            : null;

    public async Task loadMatchMakings()
    {
        // A second caller waits its turn instead of returning, so requests queued during the
        // running load are served by its own pass.
        while (isLoadingMatchMakings)
            await Wait.NextFrame();
        isLoadingMatchMakings = true;
        try
        {
            bool isChanged = false;
            // False sorts before true, so known matches come before new ones. The copy is needed
            // because serve removes requests from the queue, and others may be added during an
            // await.
            foreach (var request in requestedMatchMakings.OrderBy(request => request.matchWithNew).ToList())
                isChanged |= await serve(request);
            if (isChanged)
                onMatchesChanged.emit();
        }
        finally
        {
            // Reset even if a request throws; otherwise every later load would wait forever.
            isLoadingMatchMakings = false;
        }
    }

    public void unloadMatchMaking(Guid tournamentId)
    {
        if (getLoadedMatch(tournamentId) is not { } match)
            return;
        // The players go together with the match, so a later load can store newer records of them.
        match.playerIds.ForEach(id => matchedPlayers.Remove(id));
        loadedMatchMakings.Remove(match);
        onMatchesChanged.emit();
    }

    /// <summary>Fetches the opponents' points afresh.</summary>
    public async Task reloadMatchMaking(Guid tournamentId)
    {
        if (!isMatchLoaded(tournamentId))
            return;
        // Unloading has to come first: TryAdd keeps a record that is already cached, so the old
        // points would stay. If the load then fails, the request remains queued and
        // getMatchedPlayers answers null until a later load succeeds.
        unloadMatchMaking(tournamentId);
        requestExistMatchMaking(tournamentId);
        await loadMatchMakings();
    }

    /// <summary>The present records of any match's players, past the queue and the cache.</summary>
    public Task<List<PlayerShort>?> loadMatchByRequest(TournamentMatch match) =>
        ApiTournament.getOpponents(match.playerIds, endPoint);

    protected abstract void saveTournamentMatch(TournamentMatch match);

    /// <summary>Waits beside the login until the tournaments have made their requests, and serves those.</summary>
    protected static ILoadingTaskV2 loadInBackground(string name, LoadingRequirement requestsMade, string stepName) =>
        LoadingTaskV2.forkTask(
            LoadingTaskV2.create(
                name,
                [LoadingTaskV2.waitFor(requestsMade), LoadingTaskV2.create(stepName, () => Instance.loadMatchMakings())]
            )
        );

    private TournamentMatch? getLoadedMatch(Guid tournamentId) =>
        loadedMatchMakings.Find(match => match.isFor(tournamentId));

    private async Task<bool> serve(RequestConfig request)
    {
        // A known match that is not stored leaves opponents null below, so the request stays in
        // the queue.
        var match = request.matchWithNew ? null : tournamentMatches.Find(stored => stored.isFor(request.tournamentId));
        var opponents =
            request.matchWithNew ? await findOpponents(request.neededMatches)
            : match != null ? await loadMatchByRequest(match)
            : null;
        // After a re-login the record may be another player's.
        if (opponents == null || !isInstanceActive)
            return false;
        // Removed only now that the opponents are here, so a failed request is tried again by the
        // next load.
        requestedMatchMakings.Remove(request);
        opponents.ForEach(opponent => matchedPlayers.TryAdd(opponent.fullId, opponent));
        // A known match is kept as it is stored; a new one is created here from the opponents
        // found.
        loadedMatchMakings.Add(match ?? createMatch(request.tournamentId, opponents));
        return true;
    }

    /// <summary>
    /// The friends' ids are sent as those to ignore. Any other number than the one asked for counts
    /// as a failure: 48 players for a request of 49 give null, so no match is made with gaps.
    /// </summary>
    private async Task<List<PlayerShort>?> findOpponents(int count)
    {
        var opponents = await ApiTournament.getOpponents(
            await FriendsManager.readFriendsFromStorage(),
            count,
            endPoint
        );
        return opponents?.Count == count ? opponents : null;
    }

    /// <summary>
    /// Saving the match with its players' ids is what lets a later session ask for the same
    /// opponents through requestExistMatchMaking.
    /// </summary>
    private TournamentMatch createMatch(Guid tournamentId, List<PlayerShort> opponents)
    {
        var match = new TournamentMatch
        {
            tournamentId = tournamentId.ToString(),
            matchId = Guid.NewGuid(),
            playerIds = opponents.ConvertAll(opponent => opponent.fullId),
        };
        saveTournamentMatch(match);
        return match;
    }

    /// <summary>
    /// neededMatches is the number of opponents wanted, and matters only when matchWithNew is true.
    /// </summary>
    private sealed record RequestConfig(Guid tournamentId, bool matchWithNew, int neededMatches);
}
