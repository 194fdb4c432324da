/*
 * Runs one edition at a time. The factories say what may start, and getOrCreateEvent builds and
 * caches the edition. Starting only saves a new status: activeBattlePass is set when
 * onPlayerUpdated receives the record, which also refreshes the sticker, spends a Gold ticket and
 * sets the extra energy. Later changes go through changeStatus, which alters the status and queues
 * it for saving. stopBattlePass pays the open prizes, clears isActive and extends the history from
 * which the next edition is chosen. init makes the subscriptions that all of this depends on.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Events.BattlePass;

/// <summary>Starts and stops the editions of the season pass, and keeps the status of the one that runs.</summary>
public sealed partial class BattlePassManager : Manager<BattlePassManager>
{
    public const string BALANCE_ID_BATTLE_PASS = "battlePassGold";
    public const string BATTLE_PASS_EXTRA_ENERGY_ID = "battlePass";
    public const int MAX_ENERGY_GOLD_GIFT = 100;

    public readonly Subject signalOnBattlePassStart = new();
    public readonly Subject signalOnBattlePassFinish = new();

    /// <summary>
    /// Order is priority: the first edition that can start wins, and the universal ones are asked
    /// only when none of these can.
    /// </summary>
    private readonly IBattlePassEventFactory[] eventsFactories =
    [
        new BattlePassAutumnFactory(),
        new BattlePassWinterFactory(),
        new BattlePassValentinesDayFactory(),
        new BattlePassEasterFactory(),
    ];

    private readonly IUniversalBattlePassFactory[] universalFactories =
    [
        new UniversalBattlePassFactory(),
        new UniversalBattlePassWithParrotFactory(),
    ];

    /// <summary>
    /// One object per id, because the edition holds the status that onPlayerUpdated hands it.
    /// </summary>
    private readonly Dictionary<string, IBattlePassEvent> battlePassCache = [];

    public static bool isBattlePassFeatureEnabled =>
        !RemoteConfig.getBool(GameFeatures.RC_KEY, "disableBattlePass")
        && GameRegionConfig.currentRegionType != GameRegionType.ChinaIOS;

    /// <summary>The current edition. It stays after its pass has stopped, until the next one starts.</summary>
    public IBattlePassEvent? activeBattlePass { get; private set; }

    private BattlePassStatus? activeStatus => activeBattlePass?.getStatus();

    /// <summary>The record's stands in for callers that are initialised before this manager.</summary>
    private BattlePassStatus? knownStatus =>
        activeStatus ?? Api.Instance.currentPlayer?.ongoingEvents.battlePassEvent.activeBattlePass;

    private IEnumerable<IBattlePassEventFactory> allFactories => eventsFactories.Concat(universalFactories);

    private static List<BattlePassPastEvent> finishedEvents => Api.player.ongoingEvents.battlePassEvent.finishedEvents;

    public override void init()
    {
        Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);
        AnalyticsManager.Instance.onUserInfoInitialized.subscribe(LocalApi.ManagersContext, updatePinStatus);
    }

    /// <summary>
    /// The end time is not checked: a pass that has run out stays active until stopBattlePass, and
    /// isBattlePassTimeEnded tells whether its time is up.
    /// </summary>
    public bool isActiveBattlePass() =>
        getActiveBattlePassEvent() is { } pass
        && isBattlePassFeatureEnabled
        && getFactory(pass.battlePassId) is { isFeatureEnabled: true };

    public IBattlePassEvent? getActiveBattlePassEvent() =>
        activeBattlePass?.isBattlePassActive() == true ? activeBattlePass : null;

    public bool isUniversalBattlePass() => getFactory(activeBattlePass?.battlePassId) is IUniversalBattlePassFactory;

    /// <summary>
    /// isActive is not looked at, so this stays true after a Gold pass stops; addMaxEnergyIfNeeded
    /// adds that check itself.
    /// </summary>
    public bool isRoyalActive() => knownStatus is { isRoyalPassBought: true };

    public bool isBattlePassActiveAndRoyal() => knownStatus is { isActive: true, isRoyalPassBought: true };

    public BackendTime getEnd() => activeBattlePass?.getBattlePasEndTime() ?? BackendTime.Unknown;

    public bool isBattlePassTimeEnded() => getEnd() <= BackendTime.Now;

    public bool canShowTutorial() =>
        finishedEvents.Count == 0 && !TutorialManager.Instance.TutorialBattlePass.isFinished;

    /// <summary>Starts the next edition, if one is due.</summary>
    public IBattlePassEvent? startBattlePass()
    {
        if (!isBattlePassFeatureEnabled || getActiveBattlePassEvent() != null)
            return null;
        if (getOrCreateEvent(chooseNextBattlePass()?.battlePassId) is not { } pass)
            return null;
        start(pass);
        AnalyticsManager.Instance.logInGameEventStart(pass.getInGameEvent());
        return pass;
    }

    /// <summary>Pays what was earned and not claimed, and files the pass as finished.</summary>
    public void stopBattlePass(IBattlePassEvent battlePass)
    {
        // A second call finds the flag down and does nothing, so a pass is paid and filed once.
        if (battlePass.getStatus() is not { isActive: true } status)
            return;
        // Must precede clearing isActive: claim refuses when getActiveBattlePassEvent finds no
        // running pass, and nothing would be paid.
        giveNotClaimedRewards();
        // Any other frame was earned elsewhere, and is not the pass's to take away.
        if (Api.player.profile.stroke == (int)BorderType.Golden)
            setAvatarStroke(BorderType.Simple);
        status.isActive = false;
        saveNewStatus(status);
        var finished = new BattlePassPastEvent
        {
            pastBattlePassId = status.eventId,
            finishedTime = BackendTime.BackendNow,
        };
        // The action carries the whole history, old entries first; canStartUniversalBattlePass
        // relies on the newest being last.
        ApiPendingActions.Instance.addAction(new BattlePassFinishEvent([.. finishedEvents, finished]));
        signalOnBattlePassFinish.emit();
    }

    public void saveNewStatus(BattlePassStatus status, PendingActionMode mode = PendingActionMode.SaveLater) =>
        ApiPendingActions.Instance.addAction(new BattlePassSetStatus(status), mode);

    public Dictionary<string, IBattlePassEventFactory> getAllFactoriesGameTest() =>
        allFactories.ToDictionary(factory => factory.battlePassId);

    /// <summary>
    /// Passes over the dates, the level, the history and the remote switches; an unknown id does
    /// nothing.
    /// </summary>
    public void forceStartBattlePass(string id)
    {
        if (getOrCreateEvent(id) is { } pass)
            start(pass);
    }

    /// <summary>
    /// The start moves back by the full duration, so the end falls on the present moment and
    /// isBattlePassTimeEnded turns true; the pass still has to be stopped.
    /// </summary>
    public void skipBattlePassTimeTest(IBattlePassEvent battlePass) =>
        changeStatus(status => status.startTime = BackendTime.Now - battlePass.battlePassDuration);

    private void start(IBattlePassEvent pass)
    {
        pass.startNewBattlePass();
        signalOnBattlePassStart.emit();
    }

    /// <summary>
    /// The status object is altered in place, so code that follows sees the change at once. Without
    /// a current edition nothing happens.
    /// </summary>
    private void changeStatus(Action<BattlePassStatus> change)
    {
        if (activeStatus is not { } status)
            return;
        change(status);
        saveNewStatus(status);
    }

    private IBattlePassEventFactory? getFactory(string? id) =>
        allFactories.FirstOrDefault(factory => factory.battlePassId == id);

    private IBattlePassEvent? getOrCreateEvent(string? id)
    {
        if (id == null)
            return null;
        if (!battlePassCache.ContainsKey(id) && getFactory(id) is { } factory)
            battlePassCache[id] = factory.getBattlePassEvent();
        return battlePassCache.GetValueOrDefault(id);
    }

    private IBattlePassEventFactory? chooseNextBattlePass() =>
        BackendTime.isTimeValid
            ? eventsFactories.FirstOrDefault(canStart) ?? universalFactories.FirstOrDefault(canStartUniversalBattlePass)
            : null;

    /// <summary>
    /// A dated edition is offered until the player has finished it once, from its first date,
    /// inclusive, up to its finish date, exclusive.
    /// </summary>
    private static bool canStart(IBattlePassEventFactory factory) =>
        timesFinished(factory) == 0
        && factory.canStart()
        && factory.startBattlePassMinDate <= BackendTime.Now
        && BackendTime.Now < factory.battlePassFinishDate;

    /// <summary>
    /// With no history it may start at once. Otherwise the pause is counted from the last finished
    /// pass of either kind, and the edition that finished last is refused. Where
    /// eventsCountBeforePause is 2, a history of A, B, A, B blocks both A and B unless
    /// enableAfterPause is on.
    /// </summary>
    private static bool canStartUniversalBattlePass(IUniversalBattlePassFactory factory) =>
        factory.canStart()
        && (
            finishedEvents is not [.., var last]
            || (
                BackendTime.Now.timeSince(last.finishedTime) > factory.intervalBetweenEvents
                && (factory.enableAfterPause || timesFinished(factory) < factory.eventsCountBeforePause)
                && last.pastBattlePassId != factory.battlePassId
            )
        );

    private static int timesFinished(IBattlePassEventFactory factory) =>
        finishedEvents.Count(past => past.pastBattlePassId == factory.battlePassId);

    private void onPlayerUpdated(Player? player)
    {
        if (player == null)
            return;
        // An inactive record is not taken over, but the ticket and energy steps below still run,
        // which is how the extra energy is withdrawn after a stop.
        if (player.ongoingEvents.battlePassEvent.activeBattlePass is { isActive: true } status)
        {
            activeBattlePass = getOrCreateEvent(status.eventId);
            activeBattlePass?.updateStatus(status);
            updatePinStatus();
        }
        // Gold comes first, so that the energy step sees the new flag in the same update.
        tryToActivateGoldPass(player);
        addMaxEnergyIfNeeded();
    }

    /// <summary>A ticket that finds no running pass is kept for the next one.</summary>
    private void tryToActivateGoldPass(Player player)
    {
        if (
            activeStatus is not { isActive: true, isRoyalPassBought: false }
            || player.coreData.balances.getBalance(BALANCE_ID_BATTLE_PASS) <= 0
        )
            return;
        // Raised before the ticket is spent, so that the guard above lets no second one go on this
        // status.
        changeStatus(status => status.isRoyalPassBought = true);
        BalancesManager.Instance.subtractFromBalance(BALANCE_ID_BATTLE_PASS, 1, PendingActionMode.SaveImmediately);
        EnergyManager.Instance.makeEnergyFull(RefererCategory.BattlePass, activeBattlePass?.getInGameEvent());
        setAvatarStroke(BorderType.Golden);
    }

    private void addMaxEnergyIfNeeded() =>
        EnergyManager.Instance.setExtraEnergy(
            BATTLE_PASS_EXTRA_ENERGY_ID,
            isActiveBattlePass() && isRoyalActive() ? MAX_ENERGY_GOLD_GIFT : 0
        );

    private void setAvatarStroke(BorderType borderType)
    {
        // Universal editions give no golden frame, so they must not take one away either.
        if (!isUniversalBattlePass())
            ApiPendingActions.Instance.addAction(new ChangeStrokeAction((int)borderType));
    }
}
