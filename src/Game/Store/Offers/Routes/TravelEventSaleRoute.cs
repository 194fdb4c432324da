using Brindlewick.Game.Store.Offers.PopUps;

namespace Brindlewick.Game.Store.Offers.Routes;

public sealed class TravelEventSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    public static void baseRoute(GameScene scene, string saleId, CallbackVoid callback) =>
        openOnce(scene, [saleId], callback, sale => new TravelEventSaleRoute(scene, sale, callback));

    public override void openPopUp() => TravelEventSalePopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}
