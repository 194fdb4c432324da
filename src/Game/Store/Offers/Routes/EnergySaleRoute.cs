using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;

namespace Brindlewick.Game.Store.Offers.Routes;

/// <summary>
/// Opens each energy offer once, and again whenever the player leaves the energy pop-up with none. A player whose
/// energy is full is not offered more by itself: the offer waits on its map button, and for the next start.
/// </summary>
public sealed class EnergySaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    private static string? savedSaleId;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (
            findSales(scene, FlashEnergySaleInfo.SaleId, SuperEnergySaleInfo.SaleId) is [.., var sale]
            && (
                args.forcedStartEnergySale || (savedSaleId != sale.saleId && !EnergyManager.Instance.isEnergyFull.value)
            )
        )
        {
            savedSaleId = sale.saleId;
            new EnergySaleRoute(scene, sale, callback).openPopUp();
        }
        else
            callback();
    }

    public override void openPopUp()
    {
        var state =
            concreteSale.saleId == FlashEnergySaleInfo.SaleId
                ? EnergySalePopUp.EnergySaleState.FlashSale
                : EnergySalePopUp.EnergySaleState.SuperEnergy;
        EnergySalePopUp.showPopUp(scene, concreteSale, state, onClose, onPurchaseEnd);
    }
}
