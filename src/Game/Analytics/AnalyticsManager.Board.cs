/*
 * Reports what the player does on the merge board: merging, producing, selling, speeding up, using
 * boosters, popping bubbles and opening clouds or inventory slots. Most methods work inside count,
 * which hands them the player's accumulated counters. They raise a counter and put its new value
 * in the event, so a report carries a running number. Bubble, inventory and cloud reports touch no
 * counters and go straight out.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Merge.Logic.Bubbles;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The member names are sent as text by logBubbleAction, so renaming one changes the reported
    /// value.
    /// </summary>
    public enum BubbleAction
    {
        Appear,
        BuyOutClick,
        BuyOutFailed,
        BuyOutFinished,
    }

    /// <summary>
    /// Raises the counter without sending an event of its own.
    /// </summary>
    public void logMergeItem(MergeItem item, InGameEventInfo? currentEvent) =>
        count(counters => counters.mergedItems++);

    public void logProduceItem(MergeItem item) => count(counters => counters.producedItems++);

    public void logMergeItemSpeedUp(MergeItem item, int crystalsPrice, InGameEventInfo? currentEvent) =>
        count(counters =>
        {
            // The increment comes before the value is read, so the report includes this use: with
            // 2 speed-ups so far, speed_up_cnt is 3, and the milestone below is given 3 too.
            events.logItemEvent(
                "speed_up",
                item,
                new() { ["speed_up_cnt"] = ++counters.speedUps, ["speed_up_cost"] = crystalsPrice },
                currentEvent
            );
            Milestones.speedUps.report(counters.speedUps);
        });

    public void logMergeItemSell(MergeItem item, int sellPrice, InGameEventInfo? currentEvent) =>
        count(counters =>
            events.logItemEvent(
                "sell_item",
                item,
                new() { ["sell_cnt"] = ++counters.itemsSold, ["earned_coins"] = sellPrice },
                currentEvent
            )
        );

    /// <summary>
    /// Keeps its own counter and leaves itemsSold alone: after three sales and one undo, the
    /// counters stand at 3 and 1.
    /// </summary>
    public void logMergeItemUndoSell(MergeItem item, int sellPrice, InGameEventInfo? currentEvent) =>
        count(counters =>
            events.logItemEvent(
                "sell_undo",
                item,
                new() { ["undo_cnt"] = ++counters.itemsSellUndo, ["earned_coins"] = sellPrice },
                currentEvent
            )
        );

    /// <summary>Not worth a save of its own: the next one carries the count.</summary>
    public void logOpenItemInfo(MergeItem item, InGameEventInfo? currentEvent)
    {
        // This method reads the counters directly instead of through count, so it checks for
        // itself that they are ready.
        if (!isInit)
            return;
        getUserInfo().infoButtonClicks++;
        events.logItemEvent("info_click", item, null, currentEvent);
    }

    /// <summary>
    /// Sends the plain "Use Booster" event for whichever booster is passed. Supercharger and
    /// Breakdown add an item event with their own running count; other boosters change no counter
    /// here.
    /// </summary>
    public void logBoosterUsage(MergeItem item, Booster booster, InGameEventInfo? currentEvent) =>
        count(counters =>
        {
            Statistics2.logEvent("Use Booster", new() { ["booster"] = booster.ToString() });
            if (booster == Booster.Supercharger)
                events.logItemEvent(
                    "skip_time",
                    item,
                    new() { ["skip_cnt"] = ++counters.boosterSkipTimeUsages },
                    currentEvent
                );
            else if (booster == Booster.Breakdown)
                events.logItemEvent(
                    "split_item",
                    item,
                    new() { ["split_cnt"] = ++counters.boosterSplitUsages },
                    currentEvent
                );
        });

    public void logBubbleAction(BubbleAction action, BubbleInfo bubbleInfo) =>
        Statistics2.logEvent(
            "Bubble Action",
            new()
            {
                ["item"] = bubbleInfo.item.serializeId,
                ["action"] = action.ToString(),
                ["type"] = bubbleInfo.bubbleUnlockType.ToString(),
            }
        );

    public void logInventorySlotPurchase(int newSlotsCount, int price, InGameEventInfo? currentEvent)
    {
        Statistics2.logEvent("Inventory Upgrade", new() { ["newSlotsCount"] = newSlotsCount });
        events.logEvent("inventory_slot", new() { ["slot_cnt"] = newSlotsCount, ["slot_cost"] = price }, currentEvent);
    }

    public void logUnlockClouds(TableCloudInfo cloudInfo)
    {
        // The same facts are collected twice because the two routes use different key spellings,
        // such as cloudId and cloud_id. A new field has to be added to both.
        var plain = new StatisticsParameters { ["cloudId"] = cloudInfo.cloudId, ["cloudLevel"] = cloudInfo.level };
        var detailed = new StatisticsParameters { ["cloud_id"] = cloudInfo.cloudId, ["cloud_level"] = cloudInfo.level };
        if (cloudInfo.useCrystals)
        {
            plain["useCrystals"] = detailed["use_crystals"] = true;
            // The price is looked up once and stored in both sets, so the two reports agree. An
            // unlock without crystals carries no price keys.
            plain["crystalsAmount"] = detailed["crystals_amount"] = ExperienceLockManager.Instance.getUnlockPrice(
                cloudInfo
            );
        }
        Statistics2.logEvent("UnlockClouds", plain);
        events.logEvent("unlock_clouds", detailed);
    }
}
