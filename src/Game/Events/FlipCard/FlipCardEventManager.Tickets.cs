/*
 * Keeps the event's tickets, the videos that can earn them and the change of day. Tickets are
 * counted in the player's record, and ticketsCount follows it through onPlayerUpdate. Bought or
 * granted tokens wait in the general balance until addCoinsFromBalance moves them over, which
 * startEvent also calls after resetting the tickets. updateTimer checks for a new day and then
 * publishes whether a video can be watched.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Monetization;

namespace Brindlewick.Game.Events.FlipCard;

public sealed partial class FlipCardEventManager
{
    public readonly BehaviorSubject<int> ticketsCount = new(0);

    /// <summary>The day's limit and the pause between videos allow one now.</summary>
    public readonly BehaviorSubjectRepeat<bool> onVideoReady = new(false);

    public static int ticketsForVideo => RemoteConfig.getInt(FLIP_CARD_KEY, "ticketsForVideo", 1);

    public static int ticketsForCrystals => RemoteConfig.getInt(FLIP_CARD_KEY, "ticketsForCrystals", 2);

    public static int ticketsPriceForCrystals => RemoteConfig.getInt(FLIP_CARD_KEY, "ticketsPriceForCrystals", 10);

    private static int starterTickets => RemoteConfig.getInt(FLIP_CARD_KEY, "starterTickets", 2);

    private static int dailyRewardTickets => RemoteConfig.getInt(FLIP_CARD_KEY, "dailyRewardTickets", 1);

    private static MonetizationPolicy policy => MonetizationManager.Instance.policy;

    /// <summary>
    /// The step counts videos watched since the last change of day, which sets it back to zero.
    /// </summary>
    private bool hasVideosLeft => flipCardEvent.currentRVStep < policy.flipCardVideoPerDay;

    public bool tryToUseTicket(int count)
    {
        // Too few tickets leave the count untouched: with 1 ticket, a request for 2 is refused
        // outright.
        if (flipCardEvent.eventTickets < count)
            return false;
        addTickets(-count);
        return true;
    }

    public void addTickets(int count)
    {
        flipCardEvent.eventTickets += count;
        save();
    }

    /// <summary>A token from the board is worth one ticket.</summary>
    public void addCoin(int count) => addTickets(count);

    /// <summary>
    /// Turns granted tokens into tickets. A sale can outlast the event, and a start resets the tickets, so tokens that
    /// were bought between two events stay in the balance until the next.
    /// </summary>
    public void addCoinsFromBalance()
    {
        // With the default of 2 starter tickets and 3 tokens waiting, a new event begins with 2 +
        // 3 = 5 tickets.
        int tokens = BalancesManager.Instance.getBalance(FLIP_CARD_BALANCE_ID).value;
        if (tokens <= 0 || !isEventActive())
            return;
        addTickets(tokens);
        BalancesManager.Instance.subtractFromBalance(FLIP_CARD_BALANCE_ID, tokens, PendingActionMode.SaveImmediately);
    }

    /// <summary>
    /// Null when the given balances hold no flip-card tokens, so there is nothing to confirm.
    /// </summary>
    public PaymentConfirmationInfo? getFlipCardConfirmationInfo(PlayerBalances balances) =>
        balances.getFlipCardCoinsFromBalance() is > 0 and var tokens
            ? new()
            {
                icon = PaymentConfirmationInfo.Icon.FlipCardToken,
                successLabel = LazyTranslation._("+{added_count} tokens"),
                quantity = tokens,
            }
            : null;

    public BonusGift getFlipCardDailyReward()
    {
        var reward = new BonusGift();
        // The reward is made of tokens, not tickets, so it counts in the event only after
        // addCoinsFromBalance has run.
        reward.balances.addFlipCardCoinsInBalance(dailyRewardTickets);
        return reward;
    }

    /// <summary>The reward is for a player who stayed away. Ask before changing the day, which forgets that.</summary>
    public bool canGiveDailyReward() => !flipCardEvent.playedDuringPreviousDay;

    public bool tryToChangeDayForFlipCard()
    {
        var record = flipCardEvent;
        // Days are compared on the device's calendar, and a record without a saved date counts as
        // a new day.
        if (record.savedDate.isTimeSet && BackendTime.isSameDeviceDay(record.savedDate, BackendTime.Now))
            return false;
        record.savedDate = BackendTime.BackendNow;
        record.currentRVStep = 0;
        record.timeTillNewRV = BackendTime.Unknown;
        record.playedDuringPreviousDay = false;
        save(PendingActionMode.SaveImmediately);
        return true;
    }

    public void updateTimer()
    {
        // Comes first because a new day resets the values that canWatchVideo reads. It also clears
        // the mark of having played, after which canGiveDailyReward answers true for anyone, so
        // ask that before calling this.
        tryToChangeDayForFlipCard();
        onVideoReady.setValue(canWatchVideo());
    }

    public bool canWatchVideo() => hasVideosLeft && flipCardEvent.timeTillNewRV <= BackendTime.Now;

    public void updateRewardedVideoStatus()
    {
        // Both limits move together: one more video is used up, and the pause before the next
        // starts now.
        flipCardEvent.currentRVStep++;
        flipCardEvent.timeTillNewRV = BackendTime.BackendNow + policy.flipCardVideoInterval;
        save();
        onVideoReady.setValue(canWatchVideo());
    }

    /// <summary>
    /// Once the day's videos are used up, the pause no longer matters and the wait lasts until the
    /// device's next day. With a limit of 3, that is after the third video.
    /// </summary>
    public BackendTime getTimeTillNewRewardedVideo() =>
        hasVideosLeft ? flipCardEvent.timeTillNewRV : BackendTime.deviceNextDayTime;
}
