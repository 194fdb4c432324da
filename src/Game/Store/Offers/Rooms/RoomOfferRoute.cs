/*
 * Shows a room sale and, once it is paid for, passes the picked style on to the confirmation. The
 * pop-up and onSaleFinished read the same RoomOffers object from the sale's info, which is how the
 * pick reaches the delivery.
 */
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Store.Offers.Rooms;

public sealed class RoomOfferRoute(GameScene scene, Sale sale, CallbackVoid callback) : SaleRoute(scene, sale, callback)
{
    /// <summary>
    /// openOnce remembers the first id alone, so both rooms share one automatic showing per
    /// process.
    /// </summary>
    private static readonly string[] availableSales = [GrannyRoomDecorSaleInfo.SaleId, KitchenRoomDecorSaleInfo.SaleId];

    private RoomOffers offers => ((IRoomDecorSale)concreteSale.info).roomOffers;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        openOnce(scene, availableSales, callback, sale => new RoomOfferRoute(scene, sale, callback));

    public override void openPopUp() => RoomOfferPopUp.showPopUp(scene, concreteSale, offers, onClose, onPurchaseEnd);

    protected override void onSaleFinished(bool hasBought)
    {
        // Noted before the confirmation, which the player may never finish.
        SaleManager.Instance.setSaleBought(hasBought, concreteSale.saleId);
        SaleManager.Instance.finishActiveSale(concreteSale);
        // popUpCallback is handed on, not invoked here, so the route ends only after the
        // confirmation.
        RoomOfferConfirmationPopUpRoute.startRoute(scene, offers, offers.getRoomOffer(), popUpCallback);
    }
}
