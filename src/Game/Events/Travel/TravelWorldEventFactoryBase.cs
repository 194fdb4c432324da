/*
 * Decides whether an edition of the trip may start, how long the pause before it is, and builds
 * it. The edition is the type T; getEvent creates a new instance on each call and initialises it
 * with the caller's context before handing it out.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Travel;

public abstract class TravelWorldEventFactoryBase<T>(string eventId, int priority) : IMergeGameEventFactory
    where T : TravelWorldEventBase, new()
{
    private const int MIN_SESSIONS_TO_START_TRAVEL_EVENTS = 3;
    private const string CONFIG_KEY = "travelEvent";

    public string eventId { get; } = eventId;
    public int priority { get; } = priority;
    public MergeEventType eventType => MergeEventType.TravelWorld;

    /// <summary>Near the end of the story there is little else to do, so the pause is short.</summary>
    public long minInterval =>
        TimeUtilsMS.hours(
            TaskManager.Instance.mainTasks.getRemainingTasks()
            < RemoteConfig.getInt(CONFIG_KEY, "acceleratedMinTasksTillEnd", 20)
                ? RemoteConfig.getInt(CONFIG_KEY, "acceleratedIntervalHours", 1)
                : RemoteConfig.getInt(CONFIG_KEY, "normalIntervalHours", 72)
        );

    /// <summary>
    /// All three conditions must hold: at two launches the answer is false whatever the story says,
    /// and from the third on it still takes an open hosting task.
    /// </summary>
    public bool canStart() =>
        SessionManager.getPlayerLaunches() >= MIN_SESSIONS_TO_START_TRAVEL_EVENTS
        && TravelWorldEventManager.Instance.activeTask.value != null
        && TravelWorldEventManager.Instance.isEventsUnlocked();

    public IMergeGameEvent getEvent(ISubjectContext context)
    {
        var gameEvent = new T();
        gameEvent.init(context);
        return gameEvent;
    }
}
