using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Travel;

/// <summary>A timed event that is played on a board of its own, and pays its prizes onto the main board at its end.</summary>
public interface IMergeGameEvent
{
    string eventId { get; }

    /// <summary>Translated.</summary>
    string eventDisplayName { get; }
    MergeEventType eventType { get; }
    Subject onEventFinished { get; }
    IExtendableEvent? extendableExtension { get; }
    MergeEventButtonTemplate eventButtonTemplate { get; }
    InGameEventInfo eventInfo { get; }
    int startEventCrystalsPrice { get; }
    PromoRowLayout promoRowThemeType { get; }

    void updateStatus(MergeEventStatus status);

    MergeEventStatus? getStatus();

    /// <summary>Not set without a status, or while the server's time is unknown.</summary>
    BackendTime getEventEndTime();

    void startNewEvent();

    /// <summary>Pays the prizes, once for each run.</summary>
    void stopEvent();

    IMergeTableBuilder getTableBuilder();

    IMergeTableController? getTableController();

    ITaskController? getTasksController();

    List<string> getEventSales();

    List<MergeOfferItem> generateFlashSaleItems();

    bool canContinuePlaying();

    void startEventRoute(MergeRoutePlacement placement, CallbackVoid callback);

    void startEventLaunchAnimation(bool isFirstLaunch, CallbackVoid callback);

    void showEventHowToPlay(CallbackVoid onClose);
}

public static class MergeEventsExtensions
{
    /// <summary>An event stays active after its time, until the player has taken its prizes.</summary>
    public static bool isEventActive(this IMergeGameEvent gameEvent) => gameEvent.getStatus() is { isActive: true };
}
