/*
 * Binds three decor sales to their pop-ups; the rest of the flow is inherited from SaleRoute. Each
 * miniRoute goes through openOnce, which either creates the route and opens its pop-up or invokes
 * the callback. Closing the pop-up leaves the sale running, while a completed payment finishes it.
 */
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;

namespace Brindlewick.Game.Store.Offers.Routes;

public sealed class PetLoverOrchidSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        openOnce(
            scene,
            [PetLoverSaleOrchidInfo.SaleId],
            callback,
            sale => new PetLoverOrchidSaleRoute(scene, sale, callback)
        );

    /// <summary>
    /// Also called by onPurchaseEnd after a failed payment. That call bypasses openOnce, so the
    /// limit of one showing does not stop the return.
    /// </summary>
    public override void openPopUp() => PetLoverOrchidPopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}

public sealed class PetLoverDogSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    /// <summary>
    /// The sale id is also the key that openOnce remembers, so an orchid offer already shown does
    /// not hold this one back.
    /// </summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        openOnce(
            scene,
            [PetLoverSaleDogInfo.SaleId],
            callback,
            sale => new PetLoverDogSaleRoute(scene, sale, callback)
        );

    public override void openPopUp() => PetLoverDogPopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}

public sealed class InteriorDecoratorSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        openOnce(
            scene,
            [InteriorDecoratorSaleInfo.SaleId],
            callback,
            sale => new InteriorDecoratorSaleRoute(scene, sale, callback)
        );

    public override void openPopUp() =>
        InteriorDecoratorSalePopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}
