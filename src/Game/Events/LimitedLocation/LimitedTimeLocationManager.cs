/*
 * Decides when the town event runs, which rooms are open and how far the player has got in them.
 * The event's state is one end time in limitedTimeLocations, taken from player updates or set by
 * tryToStartEvent; whether the event is active is worked out from it and the clock on each call.
 * Rooms come from the game content and progress from TaskManager. Callers should ask canStartEvent
 * before tryToStartEvent, which does not repeat that check.
 */
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.Rooms;

namespace Brindlewick.Game.Events.LimitedLocation;

/// <summary>A room in town that is open for decorating during the pause between two travel events.</summary>
public sealed class LimitedTimeLocationManager : Manager<LimitedTimeLocationManager>
{
    public static readonly GameTestReaderBool editorLimitedTimeLocationEventStatus = new(
        "editor.LimitedTimeLocationEventStatus"
    );

    private static readonly long EVENT_INTERVAL = TimeUtilsMS.days(7);

    private PlayerLimitedTimeLocations? limitedTimeLocations;

    public Subject onEventStarted { get; } = new();
    public Subject onEventFinished { get; } = new();
    public bool isFeatureEnabled => !RemoteConfig.getBool(GameFeatures.RC_KEY, "disableLimitedTimeLocation");
    /// <summary>
    /// The first episode in the content is the current room, so the order there matters and the
    /// list must not be empty.
    /// </summary>
    public string currentLocationId => getLocationIds()[0];

    private static AllEpisodesPackage content => RoomGameContent.Instance.episodesPackage;

    public override void init()
    {
        // The flag is read once for the subscription: if the feature is off at this point, player
        // updates do not reach the record. A null player clears it.
        if (isFeatureEnabled)
            Api.Instance.playerUpdate.subscribe(
                LocalApi.ManagersContext,
                player => limitedTimeLocations = player?.ongoingEvents.limitedTimeLocations
            );
    }

    public BackendTime getEventEndTime() => limitedTimeLocations?.eventFinishDate ?? BackendTime.Unknown;

    /// <summary>
    /// A forecast for display, 7 days after the last end. The real start depends on canStartEvent
    /// and tryToStartEvent.
    /// </summary>
    public BackendTime getNextEventStartTime() => getEventEndTime() + EVENT_INTERVAL;

    public bool isEventTime() => BackendTime.Now < getEventEndTime();

    public bool isEventActive() => isFeatureEnabled && isEventTime();

    public bool canStartEvent() =>
        isFeatureEnabled
        && !MergeEventsManager.Instance.isEventActive(MergeEventType.TravelWorld)
        && TravelWorldEventManager.Instance.isEventsUnlocked();

    /// <summary>Opens the room until the next travel event may start.</summary>
    public bool tryToStartEvent()
    {
        var trips = MergeEventsManager.Instance;
        if (trips.chooseNextEvent(isWaitingMode: true) is not { eventType: MergeEventType.TravelWorld } next)
            return false;
        var end = trips.getTimeToNextEvent(next.eventId);
        // The pause may have run out during the pop-ups that came before this one.
        if (end <= BackendTime.Now)
            return false;
        // The record is replaced before the signal goes out, so subscribers to onEventStarted
        // already see the new end time.
        limitedTimeLocations = new PlayerLimitedTimeLocations { eventFinishDate = end };
        ApiPendingActions.Instance.addAction(
            new UpdateLimitedTimeLocationEventAction(limitedTimeLocations),
            PendingActionMode.SaveImmediately
        );
        onEventStarted.emit();
        return true;
    }

    public bool tryToFinishEvent()
    {
        // Emits again on each call after the end, since the end time stays in the record;
        // subscribers must bear repeats.
        if (isEventTime())
            return false;
        onEventFinished.emit();
        return true;
    }

    public List<string> getLocationIds() => content.episodes.ConvertAll(episode => episode.id);

    public EpisodePackage? getLocationPackageById(string id) => content.getEpisode(id);

    public EpisodeInfo? getLocationInfoById(string id) => getLocationPackageById(id)?.getOrLoadEpisodeInfo();

    public EpisodeInfo? getCurrentLocationInfo() => getLocationInfoById(currentLocationId);

    public int getPlayerRoomBoughtDecorCount(string id) =>
        TaskManager.Instance.roomTasks.GetValueOrDefault(id)?.world.tasks.Count ?? 0;

    public int getTotalRoomDecor(string id) => getLocationInfoById(id)?.tasks.getTotalTasks() ?? 0;

    /// <summary>
    /// A room with at least one item stays open after another room has become the current one, so
    /// begun work can be continued.
    /// </summary>
    public bool isOpen(string id) => id == currentLocationId || getPlayerRoomBoughtDecorCount(id) > 0;

    public void loadTutorialLocation() => openLocation(currentLocationId);

    public void openLocation(string id)
    {
        // An id without episode info opens nothing.
        if (getLocationInfoById(id) is { } room)
            LimitedRoomScene.openLimitedRoom(new LimitedRoomScene.Params(new RoomRenderingParams(room)));
    }
}
