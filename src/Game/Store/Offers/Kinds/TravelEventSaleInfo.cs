using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Runs as long as its travel event, and can be bought once in each.</summary>
public abstract class TravelEventSaleInfo(string saleId, string travelEventId)
    : SpendBandSaleInfo(saleId, SaleType.TravelEventSale, new OffersForDailyDeals())
{
    public static bool isFeatureEnabled => !RemoteConfig.getBool("features", "disableTravelEventOffers");

    public IMergeGameEvent? getMergeGameEvent() =>
        MergeEventsManager.Instance.getActiveEvents().Find(running => running.eventId == travelEventId);

    // An event stays listed after its time until its last pop-up; an offer started then would end at once, over and over.
    public override bool isStartConditionFullFilled() =>
        isFeatureEnabled
        && BackendTime.isTimeValid
        && getMergeGameEvent()?.getStatus() is { } status
        && getDuration() > 0
        && !isBoughtSince(status.startTime);

    public override long getDuration() =>
        getMergeGameEvent()?.getEventEndTime().timeSince(BackendTime.BackendNow) ?? TimeUtilsMS.hours(72);

    /// <summary>No waiting time between its pop-ups: the start list opens it at most once a run.</summary>
    public static long getPopUpInterval() => -1;

    /// <summary>The map's icon of the offer carries no title.</summary>
    public static string? getSaleIconTitle() => null;

    public override int getSalePriority() => TravelWorldEventManager.Instance.playerDuringSession.value ? 1 : -1;

    public override MiniRoute getCustomRoute() =>
        (scene, _, callback) => TravelEventSaleRoute.baseRoute(scene, getSaleId(), callback);

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new TravelEventSaleRoute(scene, sale, callback).openPopUp();
}

public sealed class TravelEventParisSaleInfo() : TravelEventSaleInfo(SaleId, "travel-world-paris")
{
    public const string SaleId = "TravelEventParisSale";
}

public sealed class TravelEventJapanSaleInfo() : TravelEventSaleInfo(SaleId, "travel-world-japan")
{
    public const string SaleId = "TravelEventJapanSale";
}
