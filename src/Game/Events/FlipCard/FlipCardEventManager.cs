using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Events.FlipCard;

/// <summary>A game of pairs, played with tickets for three days of every week. This part keeps its calendar.</summary>
public sealed partial class FlipCardEventManager : Manager<FlipCardEventManager>
{
    public const string FLIP_CARD_BALANCE_ID = "flipCardTokens";
    private const string FLIP_CARD_KEY = "flipCard";
    private const long INTERVAL_BETWEEN_EVENTS = 7 * 86_400_000;
    private const long EVENT_DURATION = 72 * 3_600_000;

    /// <summary>A Tuesday, on the device's own clock.</summary>
    private static readonly DateTime firstEventStart = new(2021, 10, 12, 8, 0, 0);

    public readonly InGameEventInfo eventInfo = new("flip-card-event", "FlipCardEvent");
    public readonly Subject onEventStarted = new();

    /// <summary>The generator has been placed on the main board, without which no event starts.</summary>
    public readonly BehaviorSubject<bool> onTableEventStarted = new(false);

    /// <summary>The board's tutorials wait while the event introduces itself there.</summary>
    public readonly BehaviorSubject<bool> isFlipCardPopUpActiveOnBoard = new(false);

    private static int minExperienceLevel => RemoteConfig.getInt(FLIP_CARD_KEY, "minExperienceLevel", 6);

    private PlayerFlipCardEvent flipCardEvent => Api.player.ongoingEvents.flipCardEvent;

    public override void init() => Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdate);

    /// <summary>The start of this week's window, whether or not the player took part.</summary>
    public BackendTime getEventStartTime()
    {
        var first = BackendTime.createFromDeviceTime(firstEventStart);
        return first + BackendTime.Now.timeSince(first) / INTERVAL_BETWEEN_EVENTS * INTERVAL_BETWEEN_EVENTS;
    }

    public BackendTime getEventEndTime() => flipCardEvent.flipCardEventStart + EVENT_DURATION;

    public bool isEventTime() => isWithinEventFrom(getEventStartTime());

    /// <summary>A tester's event may lie outside the weekly window.</summary>
    public bool isTestEvent() => isWithinEventFrom(flipCardEvent.flipCardEventStart);

    public bool isEventActive()
    {
        if (!flipCardEvent.flipCardEventStart.isTimeSet)
            return false;
        if (flipCardEvent.closedBoardsGifts.Count == 0)
        {
            createGifts();
            save();
        }
        return BackendTime.Now <= getEventEndTime() && GameFeatures.flipCardEventFeature;
    }

    public bool canStartEvent() =>
        LevelManager.Instance.currentLevel >= minExperienceLevel
        && (isEventTime() || isTestEvent())
        && !isEventActive()
        && GameFeatures.flipCardEventFeature;

    public bool tryToStartEvent()
    {
        if (!canStartEvent() || !onTableEventStarted.value)
            return false;
        flipCardEvent.closedBoards = 0;
        createGifts();
        startEvent(getEventStartTime());
        return true;
    }

    /// <summary>Starts from now, on any day, and keeps the finished sets and the gifts.</summary>
    public void gameTestStartEvent() => startEvent(BackendTime.BackendNow);

    public bool canFinishEvent() => !isEventTime() && !isTestEvent() && flipCardEvent.flipCardEventStart.isTimeSet;

    public bool tryToFinishEvent()
    {
        if (!canFinishEvent())
            return false;
        flipCardEvent.flipCardEventStart = BackendTime.Unknown;
        flipCardEvent.flipCardSet = new();
        save();
        return true;
    }

    private static bool isWithinEventFrom(BackendTime start) =>
        BackendTime.Now.timeSince(start) is >= 0 and <= EVENT_DURATION;

    private void startEvent(BackendTime start)
    {
        flipCardEvent.flipCardEventStart = BackendTime.createFromBackendTime(start.asBackendTime);
        flipCardEvent.flipCardSet = createNewCardSet(setOrder[0]);
        flipCardEvent.eventTickets = starterTickets;
        save(PendingActionMode.SaveImmediately);
        addCoinsFromBalance();
        AnalyticsManager.Instance.logInGameEventStart(eventInfo);
        onEventStarted.emit();
    }

    private void save(PendingActionMode mode = PendingActionMode.SaveLater) =>
        ApiPendingActions.Instance.addAction(new UpdateFlipCardEventAction(flipCardEvent), mode);

    private void onPlayerUpdate(Player? player)
    {
        if (player?.ongoingEvents.flipCardEvent is not { } record)
            return;
        ticketsCount.setValue(record.eventTickets);
        closedBoards.setValue(record.closedBoards);
    }
}
