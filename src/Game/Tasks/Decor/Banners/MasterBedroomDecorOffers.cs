using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Rooms;

namespace Brindlewick.Game.Tasks.Decor.Banners;

/// <summary>The bedroom's styles as the banner of the decor choice sells them.</summary>
public class MasterBedroomDecorOffers : GrannyRoomOffers
{
    public override string DECOR_ID => "masterbedroom";
    public override int REQUIRED_TASK_ID => 70;
    public override string storageId => "masterBedroomOfferBanner";
    public override RefererCategory refererCategory => RefererCategory.MasterBedroomDecorOfferBanner;
    public override InGameEventInfo eventInfo => new("RoomOffer", "MasterBedroomDecorOfferBanner");
    public override IReadOnlyList<string> childProductIds => balanceIds;
    public override IReadOnlyList<string> balanceIds =>
        [
            "master-bedroom-decor_green",
            "master-bedroom-decor_blue",
            "master-bedroom-decor_red",
            "master-bedroom-decor_white",
            "master-bedroom-decor_japan",
        ];
}
