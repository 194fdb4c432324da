using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Events.Tournaments.Tasks;

namespace Brindlewick.Game.Events.Tournaments;

/// <summary>Either tournament, as its tasks, routes and screens see it.</summary>
public interface ITournamentManager
{
    Subject signalOnTournamentStart { get; }
    Subject signalOnTournamentFinished { get; }
    Subject onMatchesChanged { get; }
    ITournament currentTournament { get; }
    TournamentRewardsBase tournamentRewards { get; }
    InGameEventInfo eventInfo { get; }
    bool isFeatureEnabled { get; }

    /// <summary>From the start until the tournament is finished, which may be after its time has run out.</summary>
    bool isTournamentActive { get; }
    bool isTournamentExpired { get; }
    BackendTime tournamentEndTime { get; }

    /// <summary>False too while the opponents are on their way: a later call starts the tournament.</summary>
    bool startNewTournamentIfCan();
    void completeTournamentTask(int points);
    void updateTournamentTask(TournamentTaskBase task);
    void giveRewardToPlayer();
    void finishTournament();
    Task reloadMatchMaking();
    int getPlayerCompletedTasks();

    /// <param name="playerIndex">The opponent's position in the match, from 1.</param>
    int getCompletedTasks(int playerIndex, PlayerShort player);

    /// <summary>The leaderboard; null while the opponents are not loaded.</summary>
    List<TournamentPlayer>? getTournamentPlayers();
}
