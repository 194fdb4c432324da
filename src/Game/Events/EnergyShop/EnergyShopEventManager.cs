/*
 * Decides when the weekly energy event runs. For a player of level 5 or higher, tryToStartEvent
 * works out the window's start, keeps its end in memory and saves the start in the player's
 * record; isEventActive needs both. tryToFinishEvent clears the record once the window is over.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Events.EnergyShop;

/// <summary>From Monday morning to Tuesday morning, every purchase also gives energy.</summary>
public sealed partial class EnergyShopEventManager : Manager<EnergyShopEventManager>
{
    private const int START_TIME_HOUR = 7;
    private const int MIN_EXPERIENCE_LEVEL = 5;
    private const long INTERVAL_BETWEEN_EVENTS = 7 * 86_400_000;

    private static readonly long eventDuration = TimeUtilsMS.hours(24);

    public readonly Subject onEventStarted = new();
    public readonly InGameEventInfo eventInfo = new("energy-shop-event", "EnergyShopEvent");

    /// <summary>Not saved: each session that falls into the window starts the event again.</summary>
    private BackendTime eventEnd;

    public bool isFeatureEnabled => GameFeatures.energyShopEventFeature;

    /// <summary>
    /// A Monday at 7:00 on the device's calendar, from which whole weeks are counted. It has to
    /// agree with the weekdays and the hour in isEventTime.
    /// </summary>
    private static BackendTime eventStartDate =>
        BackendTime.createFromDeviceTime(new DateTime(2022, 1, 10, START_TIME_HOUR, 0, 0));

    private static bool isStarted => Api.player.ongoingEvents.energyShopEvent.energyShopEventStart.isTimeSet;

    public override void init() { }

    /// <summary>
    /// Finishing leaves eventEnd as it is; clearing the saved start is what makes this false.
    /// </summary>
    public bool isEventActive() => eventEnd >= BackendTime.Now && isStarted && isFeatureEnabled;

    public BackendTime getEventEndTime() => eventEnd;

    /// <summary>
    /// The division drops the part of a week before multiplying back: 10 days after the first date
    /// gives 1 week, so the start lies 7 days after that date.
    /// </summary>
    public BackendTime getEventStartTime() =>
        eventStartDate + BackendTime.Now.timeSince(eventStartDate) / INTERVAL_BETWEEN_EVENTS * INTERVAL_BETWEEN_EVENTS;

    /// <summary>
    /// Both limits are excluded, so 7:00 sharp is outside the window on either day.
    /// </summary>
    public bool isEventTime()
    {
        var today = BackendTime.Now.toDeviceDate();
        var morning = today.Date.AddHours(START_TIME_HOUR);
        return BackendTime.isTimeValid
            && isFeatureEnabled
            && today.DayOfWeek switch
            {
                DayOfWeek.Monday => today > morning,
                DayOfWeek.Tuesday => today < morning,
                _ => false,
            };
    }

    public bool canStartEvent() =>
        LevelManager.Instance.currentLevel >= MIN_EXPERIENCE_LEVEL
        && isEventTime()
        && !isEventActive()
        // Summer time shifts the whole weeks against the calendar, leaving an hour in which it would be over at once.
        && getEventStartTime() + eventDuration > BackendTime.Now;

    /// <summary>
    /// Looks at the saved start and not at eventEnd, so a start left by an earlier session is
    /// cleared too.
    /// </summary>
    public bool canFinishEvent() => isStarted && !isEventTime();

    public bool tryToStartEvent()
    {
        if (!canStartEvent())
            return false;
        var start = getEventStartTime();
        eventEnd = start + eventDuration;
        updateOnBackend(new() { energyShopEventStart = start }, PendingActionMode.SaveImmediately);
        AnalyticsManager.Instance.logInGameEventStart(eventInfo);
        // Sent last, after the end time and the record are updated, so that listeners can ask
        // about the started event.
        onEventStarted.emit();
        return true;
    }

    public bool tryToFinishEvent()
    {
        if (!canFinishEvent())
            return false;
        updateOnBackend(new(), PendingActionMode.SaveLater);
        // A bonus still waiting in the balance lapses with the event.
        changeBalanceValue(0);
        return true;
    }

    private static void updateOnBackend(PlayerEnergyShopEvent record, PendingActionMode mode) =>
        ApiPendingActions.Instance.addAction(new UpdateEnergyShopEventAction(record), mode);
}
