using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Payments;

namespace Brindlewick.Game.Events.Piggy;

/// <summary>
/// Crystals collect in a bank while the player merges, and an offer breaks it open. The event's state is read from its
/// record, two balances and the clock.
/// </summary>
public sealed partial class PiggyEventManager : Manager<PiggyEventManager>
{
    public const long PIGGY_EVENT_INTERVAL = 72 * 3_600_000;

    /// <summary>Banks that have been bought and not yet paid out. The offer's grant raises it.</summary>
    public const string BALANCE_PASS = "piggyBank";

    /// <summary>Purchases in the current event. The offer's grant raises it.</summary>
    public const string BALANCE_STEP = "piggyStep";

    private const int PIGGY_EVENT_LAST_TRANSACTIONS_CHECK = 5;
    private const int PIGGY_EVENT_LAST_TRANSACTIONS_MAX_LIMIT = 10;

    public readonly InGameEventInfo eventInfo = new("PiggyBank", "PiggyBank");
    public readonly BehaviorSubject<int> piggyCrystals = new(0);

    /// <summary>The map has shown by itself that the bank can be broken.</summary>
    public readonly BehaviorSubject<bool> hasShownDuringSession = new(false);
    public readonly SignalVoid signalOnPiggyEventFinished = new();

    public static int PIGGY_AUTO_SPAWN_ITEM_STEP => RemoteConfig.getInt("piggyEvent", "autoSpawnItemStep", 10);

    public static int PIGGY_CRYSTALS_AMOUNT => RemoteConfig.getInt("piggyEvent", "piggyCrystalsAmount", 2);

    public PlayerPiggyEvent eventStatus => Api.player.ongoingEvents.piggyEvent;

    public EventStageData currentStageData => PiggyEventStages.getStageDataById(eventStatus.stage);

    public int piggyPass => BalancesManager.Instance.getBalance(BALANCE_PASS).value;

    public int piggySteps => BalancesManager.Instance.getBalance(BALANCE_STEP).value;

    public BackendTime piggyEventEnd =>
        eventStatus.piggyBuyout.isTimeSet
            ? eventStatus.piggyBuyout
            : eventStatus.piggyStart + currentStageData.stageDuration;

    public override void init() => Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);

    public long getEventRemainingTime(BackendTime end) =>
        GameFeatures.piggyBankFeature && BackendTime.isTimeValid ? Math.Max(end.timeSince(BackendTime.Now), 0) : 0;

    public bool isPiggyEventActive() => getEventRemainingTime(piggyEventEnd) > 0 && piggySteps < 1;

    public bool isPiggyEventWaitingMode() => getEventRemainingTime(piggyEventEnd + PIGGY_EVENT_INTERVAL) > 0;

    public BackendTime getNextPiggyEventStart() =>
        BackendTime.isTimeValid ? piggyEventEnd + PIGGY_EVENT_INTERVAL : BackendTime.Unknown;

    public int getHoursRemaining() => (int)(piggyEventEnd.timeSince(BackendTime.Now) / TimeUtilsMS.hours(1));

    public PiggyVariants getOfferState() => (PiggyVariants)currentStageData.stageId;

    /// <summary>The bank is a cheap offer, and so is kept from players who have lately paid more.</summary>
    public bool canStartPiggyEvent() =>
        GameFeatures.piggyBankFeature
        && ApiOnline.isOnline
        && BackendTime.isTimeValid
        && LevelManager.Instance.currentLevel >= GameStory.PIGGY_EVENT_MIN_XP_LEVEL
        && BackendTime.Now.timeSince(piggyEventEnd) >= PIGGY_EVENT_INTERVAL
        && PaymentsManager.Instance.getHighestCheck(PIGGY_EVENT_LAST_TRANSACTIONS_CHECK)
            <= PIGGY_EVENT_LAST_TRANSACTIONS_MAX_LIMIT;

    public void startPiggyEvent()
    {
        bool bought = PaymentsManager.Instance.getTransactionsCount() > 0 && eventStatus.isSpecialOfferBought;
        var fresh = new PlayerPiggyEvent
        {
            stage = PiggyEventStages.getCorrectStageAfterBuyout(bought, eventStatus.stage),
            piggyStart = BackendTime.BackendNow,
            isItemsExpired = true,
        };
        BalancesManager.Instance.subtractFromBalance(BALANCE_STEP, piggySteps, PendingActionMode.SaveLater);
        ApiPendingActions.Instance.addAction(new UpdatePiggyEventAction(fresh));
        PiggyBankAnalytics.logStart();
    }

    public void addMergeItemsQuantity() => change(record => record.mergeItemsQuantity++);

    public int getMergeItemsQuantity() => eventStatus.mergeItemsQuantity;

    /// <summary>True once after each start.</summary>
    public bool isPiggyItemsExpired()
    {
        if (!eventStatus.isItemsExpired)
            return false;
        change(record => record.isItemsExpired = false);
        return true;
    }

    private void change(Action<PlayerPiggyEvent> edit)
    {
        edit(eventStatus);
        ApiPendingActions.Instance.addAction(new UpdatePiggyEventAction(eventStatus));
    }

    private void onPlayerUpdated(Player? player)
    {
        if (player != null)
            piggyCrystals.setValue(player.ongoingEvents.piggyEvent.piggyCoins);
    }
}
