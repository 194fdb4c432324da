/*
 * Reports the piggy bank's progress to the analytics services. Plain steps go to Statistics2 by
 * name, a start goes to DeltaDnaAnalytics and AnalyticsManager as well, and a claimed prize goes
 * to DeltaDnaAnalytics alone. The hours left are read from PiggyEventManager at the moment of the
 * call.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Piggy;

/// <summary>
/// The member names are themselves the values sent, so renaming one changes the reported data.
/// </summary>
public enum PiggyBankAnalyticsEvents
{
    EventStart,
    EnoughCoinsReached,
    BecameFullBank,
    BuyOutPressed,
    BuyOutSuccess,
}

public static class PiggyBankAnalytics
{
    private static PiggyEventManager piggy => PiggyEventManager.Instance;

    public static void logPiggyBankEvent(PiggyBankAnalyticsEvents step) =>
        Statistics2.logEvent("Piggy Bank Event", new() { ["name"] = step.ToString() });

    public static void logStart()
    {
        logPiggyBankEvent(PiggyBankAnalyticsEvents.EventStart);
        DeltaDnaAnalytics.Instance.logEvent(
            "piggy_bank_start",
            new() { ["remained_time"] = piggy.getHoursRemaining() },
            piggy.eventInfo
        );
        AnalyticsManager.Instance.logInGameEventStart(piggy.eventInfo);
    }

    public static void logReward(int index, List<MergeItemQuantity> items)
    {
        var parameters = new StatisticsParameters
        {
            ["remained_time"] = piggy.getHoursRemaining(),
            ["reward_id"] = index + 1,
        };
        // Only the first item is reported. An empty list leaves both keys out.
        if (items is [var first, ..])
        {
            parameters["reward_name"] = first.mergeItemSerializationId;
            parameters["reward_quantity"] = first.amount;
        }
        DeltaDnaAnalytics.Instance.logEvent("piggy_bank_rewards", parameters, piggy.eventInfo);
    }
}
