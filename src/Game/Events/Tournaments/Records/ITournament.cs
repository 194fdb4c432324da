using Brindlewick.Game.Events.Tournaments.Tasks;

namespace Brindlewick.Game.Events.Tournaments.Records;

/// <summary>How a simulated opponent's points grow over a tournament.</summary>
public enum TournamentPlayerEase
{
    Linear = 1,
    EaseIn = 2,
    EaseOut = 3,
    EaseInOut = 4,
}

/// <summary>The saved state of the player's current tournament.</summary>
public interface ITournament : IJsonSupportWrite
{
    Guid id { get; set; }
    bool isMatchingDone { get; set; }
    BackendTime startTime { get; set; }

    /// <summary>The moment up to which simulated opponents have played.</summary>
    BackendTime lastLeaderboardUpdate { get; set; }
    bool isFinished { get; set; }

    /// <summary>One for each opponent, in the order of the match.</summary>
    List<TournamentPlayerEase> playerEasings { get; set; }

    /// <summary>The player's points.</summary>
    int completedTasks { get; set; }
    TournamentTaskBase? savedTournamentTask { get; set; }
}
