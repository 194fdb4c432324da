/*
 * Reports progress in limited-time events, daily bonus spins and rewards for returning players.
 * Most live-event methods pass the InGameEventInfo on to the events logger, while others send a
 * plain Statistics2 event. Battle pass steps and opened flip cards take a different path:
 * logMergeGoal turns them into finished tasks and hands them to logTaskCompleted. Only the daily
 * bonus spin changes the player's counters.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy.Bonuses;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.MagicBalls;

namespace Brindlewick.Game.Analytics;

/// <summary>
/// The names are sent as the "subaction" text, so renaming a member changes the report.
/// PlayerPositionInRate also makes logMagicBallsEvent add the player's place and prize.
/// </summary>
public enum MagicBallsAnalyticsEvents
{
    StartEvent,
    ClickEventIcon,
    OpenCollectMagicBallsPopUp,
    InfoButtonClick,
    OpenEndEventPopUp,
    PlayerPositionInRate,
    FinishEvent,
}

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The names go out as text through logGrowUpEvent, so the spelling of a member is part of the
    /// report.
    /// </summary>
    public enum GrowUp
    {
        StartEvent,
        FirstPrize,
        SecondPrice,
        FinishEvent,
    }

    public void logInGameEventStart(InGameEventInfo eventInfo) => events.logEvent("live_op_start", null, eventInfo);

    /// <summary>
    /// Royal and free steps get separate task types, so equal task ids do not collide. For pass
    /// "p1", royal step 7 has the type "p1.royal" and the task name "p1.royal.7". The task id also
    /// serves as the completed count.
    /// </summary>
    public void logBattlePassCompleted(IBattlePassEvent battlePassEvent, int taskId, bool isRoyal)
    {
        var passId = battlePassEvent.battlePassId;
        logMergeGoal($"{passId}.{(isRoyal ? "royal" : "free")}", taskId, taskId, battlePassEvent.getInGameEvent());
    }

    /// <summary>
    /// Here the reward id gives the order and the completed count is separate: event "e1", reward 4
    /// and 9 cards done give the task "e1.4" with a count of 9.
    /// </summary>
    public void logFlipCardOpenCard(InGameEventInfo eventInfo, int rewardId, int completedCount) =>
        logMergeGoal(idOf(eventInfo), rewardId, completedCount, eventInfo);

    public void logFlipCardFinisSet(InGameEventInfo eventInfo, FlipCardSet flipCardSet, int totalClosedBoards) =>
        events.logEvent(
            "flip_card_finish_set",
            new()
            {
                ["event_name"] = idOf(eventInfo),
                ["set_name"] = flipCardSet.flipCardSetType.ToString(),
                ["total_closed_boards"] = totalClosedBoards,
            },
            eventInfo
        );

    public void logFlipCardCollectClosedBoardRewards(InGameEventInfo eventInfo, int rewardId) =>
        events.logEvent(
            "flip_card_board_reward_id",
            new() { ["event_name"] = idOf(eventInfo), ["reward_id"] = rewardId },
            eventInfo
        );

    /// <summary>
    /// Both numbers are sent as text, unlike the numeric values in the flip card reports.
    /// </summary>
    public void logGiftRushNewStep(InGameEventInfo eventInfo, int savedCheck, int currentStep) =>
        events.logEvent(
            "gift_rush_new_step",
            new()
            {
                ["name"] = idOf(eventInfo),
                ["current_step"] = $"{currentStep}",
                ["player_check"] = $"{savedCheck}",
            },
            eventInfo
        );

    public void logGiftRushCollectAllRewards(InGameEventInfo eventInfo, int savedCheck) =>
        events.logEvent(
            "gift_rush_collect_all_rewards",
            new() { ["name"] = idOf(eventInfo), ["player_check"] = $"{savedCheck}" },
            eventInfo
        );

    public void logTileTrialsFinish(
        BackendTime eventStartDate,
        int finishedSets,
        int currentFinishedTasks,
        int maxTasks
    )
    {
        // Nothing is sent before the manager is initialised.
        if (!isInit)
            return;
        Statistics2.logEvent(
            "tile_trials_event_finished",
            new()
            {
                ["event_start_date"] = TimeUtilsMS.getDateString(eventStartDate.asDeviceTime),
                ["finished_tile_sets"] = finishedSets,
                ["current_set_finished_tasks"] = $"{currentFinishedTasks}/{maxTasks}",
            }
        );
    }

    public void logGrowUpEvent(GrowUp mainParam) =>
        Statistics2.logEvent("Grow Up Event", new() { ["subaction"] = mainParam.ToString() });

    public void logMagicBallsEvent(MagicBallsAnalyticsEvents subaction)
    {
        var parameters = new StatisticsParameters { ["subaction"] = subaction.ToString() };
        if (subaction == MagicBallsAnalyticsEvents.PlayerPositionInRate)
        {
            // The place is read once, so the rate and the prize derived from it describe the same
            // position.
            var place = MagicBallsEventManager.Instance.getCurrentPlace();
            parameters["rate"] = place;
            parameters["gifts"] = MagicBallsEventManager.convertPlayerPlaceToPrizeType(place).ToString();
        }
        Statistics2.logEvent("MagicBalls", parameters);
    }

    public void logVipSalePurchaseAfterRv(InGameEventInfo eventInfo, string vipType) =>
        events.logEvent("vip_start", new() { ["event_name"] = idOf(eventInfo), ["vip_type"] = vipType }, eventInfo);

    public void logReturningPlayerRewardCollected(int days, string rewardType) =>
        Statistics2.logEvent(
            "returning_player_reward",
            new() { ["daysSinceLastLaunch"] = days, ["rewardType"] = rewardType }
        );

    /// <summary>
    /// Each spin raises the overall count, and one paid with crystals raises a second counter too.
    /// With 5 spins so far, 2 of them for crystals, another crystal spin gives 6 and 3, and the
    /// report carries 6.
    /// </summary>
    public void logDailyBonusSpin(PurchaseType type, DailyBonusGiftType gift) =>
        count(counters =>
        {
            if (type == PurchaseType.Crystals)
                counters.dailyBonusCrystalsSpins++;
            events.logEvent(
                "daily_bonus_spin",
                new()
                {
                    ["spin_reward"] = gift.ToString(),
                    ["spin_type"] = lower(type),
                    ["daily_bonus_spin_cnt"] = ++counters.dailyBonusSpins,
                }
            );
        });

    /// <summary>
    /// Gives callers a string even when the event has no id, as logMergeGoal takes a type that
    /// cannot be null.
    /// </summary>
    private static string idOf(InGameEventInfo eventInfo) => eventInfo.id ?? "";

    /// <summary>An event's step that is earned by merging is reported as a finished task.</summary>
    private static void logMergeGoal(string type, int order, int completedCount, InGameEventInfo eventInfo)
    {
        // The joined name fills the first two task parameters, while the type and the order are
        // also passed separately.
        var name = $"{type}.{order}";
        logTaskCompleted(getTaskParameters(name, name, "merge", type, $"{order}"), completedCount, eventInfo);
    }
}
