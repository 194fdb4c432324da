/*
 * Runs a 24-hour sale of which only the start is kept in the player's record; its end and whether
 * it is active are derived from that. tryToStartEvent and tryToFinishEvent change the record
 * through queued actions. A sale may start 72 hours after the last refill for crystals, and
 * finishing one sets that time to now, so the wait begins again.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Energy;

namespace Brindlewick.Game.Events.EnergySale;

/// <summary>A day of refills at half price, for a player who has not paid for one in three days.</summary>
public sealed class EnergySaleEventManager : Manager<EnergySaleEventManager>
{
    public const double DiscountCoefficient = 0.5;

    private static readonly long eventDuration = TimeUtilsMS.hours(24);
    private static readonly long minimumTimeIntervalAfterLastRefill = TimeUtilsMS.hours(72);
    private static readonly InGameEventInfo eventInfo = new("energy-sale-event", "EnergySaleEvent");

    public bool isFeatureEnabled => GameFeatures.energySaleEventFeature;

    private static BackendTime now => BackendTime.BackendNow;

    private static BackendTime start => Api.player.ongoingEvents.energySaleEvent.energySaleEventStart;

    private static BackendTime lastRefill => LocalApi.player.energyInfo.lastRefillForCrystalsTime;

    public override void init() { }

    /// <summary>
    /// The start is included and the end is not. A start that is not set means that there is no
    /// sale.
    /// </summary>
    public bool isEventActive() => start.isTimeSet && isFeatureEnabled && start <= now && now < getEventEndTime();

    public BackendTime getEventEndTime() => start + eventDuration;

    /// <summary>
    /// After a refill on Monday at 12:00, this holds from Thursday at 12:00 on.
    /// </summary>
    public bool isEventTimeToStart() =>
        BackendTime.isTimeValid && now >= lastRefill + minimumTimeIntervalAfterLastRefill;

    public bool canStartEvent() => isEventTimeToStart() && !isEventActive() && isFeatureEnabled;

    /// <summary>
    /// Also true when the feature is switched off during a sale, because isEventActive is then
    /// false: the sale ends early.
    /// </summary>
    public bool canFinishEvent() => start.isTimeSet && !isEventActive();

    /// <summary>For a player who has never refilled, the first attempt only begins the wait.</summary>
    public bool tryToStartEvent()
    {
        if (!lastRefill.isTimeSet)
            EnergyManager.Instance.setLastRefillForCrystalsTime(now);
        if (!canStartEvent())
            return false;
        updateOnBackend(new() { energySaleEventStart = now }, PendingActionMode.SaveImmediately);
        AnalyticsManager.Instance.logInGameEventStart(eventInfo);
        return true;
    }

    public bool tryToFinishEvent()
    {
        if (!canFinishEvent())
            return false;
        // A new record has no start set, which is how the time between two sales is stored.
        updateOnBackend(new(), PendingActionMode.SaveLater);
        EnergyManager.Instance.setLastRefillForCrystalsTime(now);
        return true;
    }

    private static void updateOnBackend(PlayerEnergySaleEvent record, PendingActionMode mode) =>
        ApiPendingActions.Instance.addAction(new UpdateEnergySaleEventAction(record), mode);
}
