using Brindlewick.Game.Merge.Logic.FlashSale;

namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public interface IMergeGameEvent
{
    List<MergeOfferItem> generateFlashSaleItems();

    MergeEventType eventType { get; }

    void startEventRoute(MergeRoutePlacement placement, CallbackVoid callback);

    void showEventHowToPlay(CallbackVoid callback);

    string eventId { get; }

    MergeEventStatus? getStatus();

    BackendTime getEventEndTime();

    List<string> getEventSales();
}
