/*
 * Opens the inventory slots offer by itself once per process, and on request through startRoute.
 */
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;

namespace Brindlewick.Game.Store.Offers.Routes;

/// <summary>Ends with the payment whatever its outcome: granting the product is what ends the offer.</summary>
public static class InventorySlotsSaleRoute
{
    private static bool popUpShowed;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        // Takes the first match, which is the oldest, where openOnce takes the last.
        if (SaleRoute.findSales(scene, InventorySlotsSaleInfo.SALE_ID) is [var sale, ..] && !popUpShowed)
            startRoute(scene, sale, callback);
        else
            callback();
    }

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback)
    {
        // Set here and not in miniRoute, so an opening on request also uses up the automatic one.
        popUpShowed = true;
        InventorySlotsOfferPopUp.showPopUp(scene, sale, callback, _ => callback());
    }
}
