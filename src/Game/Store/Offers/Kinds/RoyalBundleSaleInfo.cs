/*
 * Runs the bundle discount for an hour, at most daily, while the bundle event is active and its
 * trigger flag is set. The flag lives in CustomBundleManager, and the end of the run clears it.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Bundles;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>The royal bundle at a lasting discount. What is bought is put together in its pop-up, so it has no product.</summary>
public sealed class RoyalBundleSaleInfo() : SaleInfo(SaleId, SaleType.RoyalBundleSale, "RoyalBundleSaleIcon")
{
    public const string SaleId = "RoyalBundleSale";

    private static CustomBundleManager bundles => CustomBundleManager.Instance;

    public override PaymentProductId getPurchaseId() => new("");

    public override long getDuration() => TimeUtilsMS.hours(1);

    public override long getSameSaleInterval() => TimeUtilsMS.days(1);

    public override bool isStartConditionFullFilled() => bundles.bundleSaleTriggered.value && bundles.isEventActive();

    public override MiniRoute getCustomRoute() => BuildBundleMainPopUpRout.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        BuildBundleMainPopUpRout.startRoute(scene, sale, callback);

    public override void onSaleFinish()
    {
        base.onSaleFinish();
        // Were the flag left set, the start condition would still hold during the event, and
        // another run could follow without a new trigger.
        bundles.bundleSaleTriggered.setValue(false);
    }
}
