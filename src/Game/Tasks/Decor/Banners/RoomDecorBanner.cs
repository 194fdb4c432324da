using Brindlewick.Game.Store.Offers.Rooms;

namespace Brindlewick.Game.Tasks.Decor.Banners;

/// <param name="selectedIndex">The index of the pressed offer in its set.</param>
public sealed record RoomDecorBannerData(RoomOffers offer, int selectedIndex);

/// <summary>Offers one style for the whole room while the decor of one of its tasks is chosen.</summary>
public sealed class RoomDecorBanner : Stack
{
    public Signal<RoomDecorBannerData> onBuyButtonClick { get; } = new();

    public void init(int taskId)
    {
        RoomOffers[] candidates = [new MasterBedroomDecorOffers(), new KitchenBannerOffers()];
        var roomOffers = Array.Find(candidates, offers => offers.roomTasks.Contains(taskId));
        if (roomOffers == null || !canShow(roomOffers))
            return;
        var banner = Add(new DecorBanner(roomOffers));
        banner.onBuyButtonClick.AddListener(index =>
            onBuyButtonClick.Invoke(new RoomDecorBannerData(roomOffers, index))
        );
    }

    private static bool canShow(RoomOffers offers) =>
        GameRegionConfig.currentRegionType != GameRegionType.ChinaIOS
        && TaskManager.Instance.mainTasks.isTaskDone(offers.REQUIRED_TASK_ID)
        && offers.getListOfAvailableOffers().Count > 0;
}
