using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.Tournaments.Records;

/// <summary>One line of a leaderboard. Places count from 1.</summary>
public sealed record TournamentPlayer(IPlayerShort player, int completedTasks, int place = 0)
{
    public bool isMainPlayer => player.isMe;

    /// <summary>The opponents and the player, best first. The player wins a tie.</summary>
    public static List<TournamentPlayer> getPlayers(ITournamentManager manager, IEnumerable<PlayerShort> opponents) =>
        [
            .. opponents
                .Select(
                    (opponent, index) => new TournamentPlayer(opponent, manager.getCompletedTasks(index + 1, opponent))
                )
                .Prepend(new TournamentPlayer(Api.player, manager.getPlayerCompletedTasks()))
                .OrderByDescending(row => row.completedTasks)
                .Select((row, index) => row with { place = index + 1 }),
        ];
}

public static class TournamentPlayerExtensions
{
    public static TournamentPlayer? getMainPlayer(this List<TournamentPlayer>? rows) =>
        rows?.Find(row => row.isMainPlayer);

    /// <summary>A place wins nothing without a point.</summary>
    public static BonusGift? getGift(this TournamentPlayer row, TournamentRewardsBase rewards) =>
        row.completedTasks > 0 ? rewards.getGiftByPlace(row.place) : null;
}
