/*
 * Opens the event's sale, either looked up by its sale id or handed over by the caller, and moves
 * the tokens from the player's balance into the event when the sale is finished.
 */
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Events.FlipCard.Offers;

public sealed class FlipCardSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        openOnce(scene, [FlipCardSaleInfo.SaleId], callback, sale => new FlipCardSaleRoute(scene, sale, callback));

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback) =>
        new FlipCardSaleRoute(scene, sale, callback).openPopUp();

    public override void openPopUp() => FlipCardSalePopUp.createPopUp(scene, concreteSale, onClose, onPurchaseEnd);

    protected override void onSaleFinished(bool hasBought)
    {
        // Runs with or without a purchase, and before the base method carries on.
        FlipCardEventManager.Instance.addCoinsFromBalance();
        base.onSaleFinished(hasBought);
    }
}
