/*
 * Keeps one object for each event and decides which event may run. Saved statuses arrive with each
 * player update and are handed to the events, which are made on first need by their factories.
 * chooseNextEvent picks a factory, startNewEvent stops running events of the same type and starts
 * the chosen one, and stopIfActive ends a run and saves it. Changes go out as pending actions, and
 * starting or stopping an event flushes their buffer.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Travel.Editions;

namespace Brindlewick.Game.Events.Travel;

/// <summary>Chooses, starts and stops the events that have a board of their own.</summary>
public sealed class MergeEventsManager : Manager<MergeEventsManager>
{
    public readonly Subject signalOnEventStart = new();
    public readonly Subject<IMergeGameEvent> signalOnEventTimeUp = new();
    public readonly Subject<IMergeGameEvent> signalOnActiveEventFinish = new();
    public readonly Subject<IMergeGameEvent> signalOnActiveEventExtend = new();

    private readonly List<IMergeGameEventFactory> eventsFactories =
    [
        new TravelWorldParisEventFactory(),
        new TravelWorldJapanEventFactory(),
    ];
    /// <summary>
    /// Filled only by getOrCreateEvent. The lists of active and past events, the last event time
    /// and wasEverLaunched all read it.
    /// </summary>
    private readonly OrderedDictionary<string, IMergeGameEvent> eventsCache = [];
    private readonly ManualSubjectContext context = new();

    public bool isReady { get; private set; }

    public override void init()
    {
        Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);
        isReady = true;
    }

    /// <summary>
    /// Releases what was subscribed through the context given to the factories. The playerUpdate
    /// subscription has a context of its own and stays.
    /// </summary>
    public override void onRelogin() => context.unsubscribeAll();

    public IMergeGameEventFactory? getFactory(string? id) => eventsFactories.Find(factory => factory.eventId == id);

    /// <summary>
    /// Null for an id that has no factory. Otherwise the same object comes back at each call, so
    /// listeners and status stay with it.
    /// </summary>
    public IMergeGameEvent? getOrCreateEvent(string? id)
    {
        if (getFactory(id) is not { } factory)
            return null;
        return eventsCache.GetValueOrDefault(factory.eventId)
            ?? (eventsCache[factory.eventId] = factory.getEvent(context));
    }

    public List<IMergeGameEvent> getActiveEvents() => [.. eventsCache.Values.Where(known => known.isEventActive())];

    /// <summary>
    /// Also holds an event that was looked up but has no status.
    /// </summary>
    public List<IMergeGameEvent> getPastEvents() => [.. eventsCache.Values.Where(known => !known.isEventActive())];

    public List<string> getSupportedEvents() => eventsFactories.ConvertAll(factory => factory.eventId);

    public bool isEventActive(string id) => getActiveEvents().Exists(running => running.eventId == id);

    public bool isEventActive(MergeEventType type) => getActiveEvents().Exists(running => running.eventType == type);

    /// <summary>An event that was only looked up counts too.</summary>
    public bool wasEverLaunched(string id) => eventsCache.ContainsKey(id);

    /// <summary>
    /// DefaultIfEmpty gives Max a value to work on while the cache is empty.
    /// </summary>
    public BackendTime getLastEventTime() => eventsCache.Keys.Select(getLastEventTime).DefaultIfEmpty().Max();

    public BackendTime getLastEventTime(string id) =>
        eventsCache.GetValueOrDefault(id)?.getEventEndTime() ?? BackendTime.Unknown;

    public long getMinTimeInterval(string id) => getFactory(id)?.minInterval ?? 0;

    /// <summary>The moment from which the event may start.</summary>
    public BackendTime getTimeToNextEvent(string id) => getLastEventTime() + getMinTimeInterval(id);

    /// <summary>Of the events that may start, the one that has waited longest.</summary>
    /// <param name="isWaitingMode">Looks past the pause that follows an event. Before the first event there is none.</param>
    public IMergeGameEventFactory? chooseNextEvent(bool isWaitingMode)
    {
        // Without a valid server time no pause can be measured.
        if (!BackendTime.isTimeValid || (isWaitingMode && getPastEvents().Count == 0))
            return null;
        long pause = BackendTime.Now.timeSince(getLastEventTime());
        // The pause must be longer than the interval: with a minInterval of 1000, a pause of 1000
        // is too short and 1001 will do. Waiting mode skips this test, but not the other two.
        var due = eventsFactories.FindAll(factory =>
            !isEventActive(factory.eventType) && (isWaitingMode || pause > factory.minInterval) && factory.canStart()
        );
        // The sort below is stable, so shuffling first makes the choice random between events with
        // equal last time and equal priority.
        if (due.Count > 1)
            URandom.createGenerator().Shuffle(due);
        return due.OrderBy(factory => getLastEventTime(factory.eventId))
            .ThenBy(factory => factory.priority)
            .FirstOrDefault();
    }

    public IMergeGameEvent? startNewEvent(string id)
    {
        var gameEvent = getOrCreateEvent(id);
        if (gameEvent != null)
        {
            // Must come before the start: afterwards it would find the new run active and stop it
            // too.
            stopAllEventsByType(gameEvent.eventType);
            gameEvent.startNewEvent();
            signalOnEventStart.emit();
            AnalyticsManager.Instance.logInGameEventStart(gameEvent.eventInfo);
        }
        ApiPendingActions.Instance.sendFromBuffer();
        return gameEvent;
    }

    public void stopEvent(IMergeGameEvent gameEvent)
    {
        stopIfActive(gameEvent);
        ApiPendingActions.Instance.sendFromBuffer();
    }

    /// <summary>
    /// Works on a copied list, so events may turn inactive while it runs.
    /// </summary>
    public void stopAllEventsByType(MergeEventType type) =>
        getActiveEvents().FindAll(running => running.eventType == type).ForEach(stopIfActive);

    /// <summary>The status is back with its event by the time this returns.</summary>
    public void saveNewStatus(MergeEventStatus status, PendingActionMode mode) =>
        ApiPendingActions.Instance.addAction(new MergeGameEventSetStatus(status), mode);

    private void stopIfActive(IMergeGameEvent gameEvent)
    {
        // An inactive run ends here, so a second call does not pay the prizes again.
        if (gameEvent.getStatus() is not { isActive: true } status)
            return;
        gameEvent.stopEvent();
        // Cleared after the prizes are paid but before the signal and the save, so what is saved
        // is a finished run.
        status.isActive = false;
        signalOnActiveEventFinish.emit(gameEvent);
        saveNewStatus(status, PendingActionMode.SaveLater);
    }

    private void onPlayerUpdated(Player? player)
    {
        // ToList copies the statuses, so the loop survives a change to the player's list. Ids
        // without a factory are passed over.
        foreach (var status in player?.ongoingEvents.mergeEvents.currentEvents.ToList() ?? [])
            getOrCreateEvent(status.eventId)?.updateStatus(status);
    }
}
