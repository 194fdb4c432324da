using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Rooms;

namespace Brindlewick.Game.Tasks.Decor.Banners;

/// <summary>The kitchen's styles as the banner of the decor choice sells them.</summary>
public class KitchenBannerOffers : KitchenRoomOffers
{
    public override string DECOR_ID => "kitchen";
    public override int REQUIRED_TASK_ID => 532;
    public override string storageId => "kitchenOfferBanner";
    public override RefererCategory refererCategory => RefererCategory.KitchenDecorOfferBanner;
    public override InGameEventInfo eventInfo => new("RoomOffer", "KitchenDecorOfferBanner");
    public override IReadOnlyList<string> childProductIds => balanceIds;
    public override IReadOnlyList<string> balanceIds =>
        [
            "kitchen_room_banner_offer_a",
            "kitchen_room_banner_offer_b",
            "kitchen_room_banner_offer_c",
            "kitchen_room_banner_offer_d",
        ];
}
