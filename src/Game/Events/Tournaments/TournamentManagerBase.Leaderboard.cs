using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Events.Tournaments.Records;

namespace Brindlewick.Game.Events.Tournaments;

public abstract partial class TournamentManagerBase<T, TMatchMaking>
{
    /// <summary>Simulated opponents move on in steps of at least three hours.</summary>
    private const long LEADERBOARD_UPDATE_TIME = 10_800_000;

    public abstract TournamentRewardsBase tournamentRewards { get; }

    protected abstract RefererCategory refererCategory { get; }

    private TournamentSimulation simulation => field ??= new(rcKey, tournamentDuration, OPPONENTS_COUNT);
    private bool useRealScore => !RemoteConfig.getBool(rcKey, "disableRealScore");

    public int getPlayerCompletedTasks() => currentTournament.completedTasks;

    public int getCompletedTasks(int playerIndex, PlayerShort player) =>
        useRealScore
            ? getPlayerScore(player)
            : simulation.getCompletedTasks(currentTournament, playerIndex, isTournamentExpired);

    public List<TournamentPlayer>? getTournamentPlayers()
    {
        if (BackendTime.Now.timeSince(currentTournament.lastLeaderboardUpdate) > LEADERBOARD_UPDATE_TIME)
            change(tournament => tournament.lastLeaderboardUpdate = BackendTime.BackendNow);
        return matchMakingManager.getMatchedPlayers(currentTournament.id) is { } opponents
            ? TournamentPlayer.getPlayers(this, opponents)
            : null;
    }

    public void giveRewardToPlayer()
    {
        if (
            getTournamentPlayers().getMainPlayer() is not { } result
            || result.getGift(tournamentRewards) is not { } gift
        )
            return;
        logResult(result);
        onGivePrizesByPlace(result.place);
        ApiPendingActions.Instance.addAction(new WeekendTournamentRewardAction(gift));
        TransactionBenefitProcessor.Instance.logBenefitToAnalytics(
            gift,
            refererCategory,
            eventInfo,
            "",
            GameEconomyType.Earned
        );
    }

    /// <summary>An opponent's points as the server gave them.</summary>
    protected abstract int getPlayerScore(PlayerShort player);

    protected virtual void onGivePrizesByPlace(int place) { }

    private void logResult(TournamentPlayer result)
    {
        if (tournamentRewards.getGiftIdByPlace(result.place) is { } giftId)
            DeltaDnaAnalytics.Instance.logEvent(
                "tournament_rewards",
                new()
                {
                    ["final_rank"] = result.place,
                    ["reward_quantity"] = 1,
                    ["reward_name"] = giftId,
                },
                eventInfo
            );
        var end = new StatisticsParameters { ["final_rank"] = result.place, ["final_score"] = result.completedTasks };
        AnalyticsManager.Instance.addBasicTotals(end);
        end["total_real_currency_spent"] = PaymentsManager.Instance.getTotalCheck();
        DeltaDnaAnalytics.Instance.logEvent("tournament_end", end, eventInfo);
    }
}
