/*
 * Runs the gift rush from a single player record, which holds the end date, the current step and
 * the payment average that picks the offers. tryToStartEvent writes a fresh record when the
 * timing, level and launch count allow it. Each taken offer then goes through goToNextStep, which
 * saves the step and emits either onCurrentStepChanged or, after the last offer, onEventFinished
 * by way of tryToFinishEvent. Screens follow these subjects and read the state back through the
 * getters. init must run before offers are looked up, since it fills the reward data.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Bands;

namespace Brindlewick.Game.Events.GiftRush;

/// <summary>Three days in which to take a ladder of offers one after another, and then six days without.</summary>
public sealed class GiftRushEventManager : Manager<GiftRushEventManager>
{
    private const long EVENT_DURATION = 72 * 3_600_000;
    private const long INTERVAL_BETWEEN_EVENTS = 6 * 86_400_000;
    private const int MIN_LEVEL = 4;
    private const int MIN_SESSIONS_COUNT = 2;

    public readonly InGameEventInfo eventInfo = new("GiftRushEvent", "gift-rush-event");
    public readonly Subject onEventStarted = new();

    /// <summary>An offer was taken, and more remain.</summary>
    public readonly Subject onCurrentStepChanged = new();
    public readonly Subject onEventFinished = new();

    private readonly GiftRushRewardsData giftRushRewards = new();

    public bool isFeatureEnabled => GameFeatures.giftRushFeature;

    private static BackendTime now => BackendTime.BackendNow;

    private static PlayerGiftRushEvent giftRushEvent => Api.player.ongoingEvents.giftRushEvent;

    /// <summary>
    /// Steps run from 0 to 7, and step 8 means that the whole ladder is taken.
    /// </summary>
    private bool hasOffersLeft => getCurrentStep() < GiftRushRewardsData.offersCount;

    public override void init() => giftRushRewards.init();

    public BackendTime getEventEndTime() => giftRushEvent.giftRushEventEndDate;

    public int getCurrentStep() => giftRushEvent.currentStep;

    public bool isCurrentIndex(int index) => index == getCurrentStep();

    public bool isEventActive() => getEventEndTime() >= now && isFeatureEnabled && hasOffersLeft;

    /// <summary>False only in the pause after an event.</summary>
    public bool isEventTime() => getEventEndTime(forced: false).timeSince(now) <= EVENT_DURATION;

    /// <summary>
    /// isEventTime also holds while an event runs, hence the separate check for an active one.
    /// After an end at time E the next window would close at E + 9 days, so isEventTime turns true
    /// again at E + 6 days, when 72 hours are left.
    /// </summary>
    public bool canStartEvent() =>
        isFeatureEnabled
        && isEventTime()
        && !isEventActive()
        && LevelManager.Instance.currentLevel >= MIN_LEVEL
        && SessionManager.getPlayerLaunches() >= MIN_SESSIONS_COUNT;

    public bool canFinishEvent() => !isEventTime() || !hasOffersLeft;

    public bool tryToStartEvent()
    {
        if (!canStartEvent())
            return false;
        startEvent(forced: false);
        return true;
    }

    public void forceStartEvent() => startEvent(forced: true);

    public bool tryToFinishEvent()
    {
        if (!canFinishEvent())
            return false;
        // Moving the end to this moment makes the pause count from here, even when the ladder was
        // cleared on the first day.
        change(record => record.giftRushEventEndDate = now);
        onEventFinished.emit();
        return true;
    }

    /// <summary>
    /// Null when no payer group matches the saved average.
    /// </summary>
    public DailyOffer? getOfferByIndex(int index) =>
        giftRushRewards.getPayerGroupByPaymentsSum(giftRushEvent.savedTotalCheck)?.getOfferByDay(index);

    public GiftRushRewardOfferType getOfferTypeByIndex(int index) => GiftRushRewardsData.getOfferTypeByIndex(index);

    /// <summary>None for a step that is not sold, and for one whose product the price list lacks.</summary>
    public PaymentProductId? getInAppProduct(int index) => getOfferByIndex(index)?.productId;

    /// <summary>
    /// The untaken steps in order: at step 6 the list is 6 and 7, and past the last step it is
    /// empty.
    /// </summary>
    public List<int> getListOfAvailableIndexes() =>
        [.. Enumerable.Range(0, GiftRushRewardsData.offersCount).Skip(getCurrentStep())];

    public void applyBenefit(int index)
    {
        if (getOfferByIndex(index) is { } offer)
            TransactionBenefitProcessor.Instance.applyBenefitOnClient(
                offer.gift,
                RefererCategory.GiftRush,
                eventInfo,
                "giftRushGift"
            );
    }

    public void goToNextStep()
    {
        // The step must change before hasOffersLeft is read and before listeners run, because both
        // look at the new value. From step 7 it becomes 8, so no step change is emitted and the
        // event finishes instead.
        change(record => record.currentStep++);
        AnalyticsManager.Instance.logGiftRushNewStep(eventInfo, giftRushEvent.savedTotalCheck, getCurrentStep());
        if (hasOffersLeft)
        {
            onCurrentStepChanged.emit();
            return;
        }
        AnalyticsManager.Instance.logGiftRushCollectAllRewards(eventInfo, giftRushEvent.savedTotalCheck);
        tryToFinishEvent();
    }

    public void restartRewards() => change(record => record.currentStep = 0);

    /// <summary>
    /// Stores the top of the band as if it were the player's average, so later lookups land in that
    /// group. The open band stores its lower bound, 28.
    /// </summary>
    public void setGiftRushPayerGroup(PayerGroup group) =>
        change(record => record.savedTotalCheck = group.maxPurchasesSum);

    public List<PayerGroup> getAllPayerGroupsGameTest() => giftRushRewards.payerGroups;

    private static void change(Action<PlayerGiftRushEvent> edit)
    {
        // Edits the player's live record in place, then queues that same object for a later save.
        edit(giftRushEvent);
        updateOnBackend(giftRushEvent, PendingActionMode.SaveLater);
    }

    private static void updateOnBackend(PlayerGiftRushEvent record, PendingActionMode mode) =>
        ApiPendingActions.Instance.addAction(new UpdateGiftRushEventAction(record), mode);

    /// <summary>The rhythm is counted from the last end, so a player who comes back late gets only what is left.</summary>
    private BackendTime getEventEndTime(bool forced) =>
        forced || !getEventEndTime().isTimeSet ? now + EVENT_DURATION
        : getEventEndTime() >= now ? getEventEndTime()
        : getEventEndTime() + INTERVAL_BETWEEN_EVENTS + EVENT_DURATION;

    private void startEvent(bool forced)
    {
        // A new record puts the step back to 0. The average is rounded to whole dollars to fit the
        // bands: 5.6 gives 6, and 6.5 also gives 6, since MathF.Round takes halves to the even
        // number.
        var record = new PlayerGiftRushEvent
        {
            giftRushEventEndDate = getEventEndTime(forced),
            savedTotalCheck = (int)MathF.Round(PaymentsManager.Instance.getAverageCheck()),
        };
        // Submitted before the signal, so that listeners are told only once the new record has
        // been handed over.
        updateOnBackend(record, PendingActionMode.SaveImmediately);
        AnalyticsManager.Instance.logInGameEventStart(eventInfo);
        onEventStarted.emit();
    }
}
