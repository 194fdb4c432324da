/*
 * Runs two sales in turn through one mark in the sale history, the "bought" flag of the flash
 * sale. Buying the flash sale stops it from starting again and lets the super sale start later;
 * the end of the super sale clears the flag, which opens the cycle anew. Both need energy to be at
 * exactly 0.
 */
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Offered when energy runs out: the flash sale until it is bought, then the super sale once, and so on.</summary>
public abstract class EnergySaleInfo(string saleId, string buttonId, PaymentProductId productId)
    : SaleInfo(saleId, SaleType.EnergySale, buttonId)
{
    public override SaleLimit saleLimits => SaleManager.energySaleLimit;

    protected static bool isOutOfEnergy => EnergyManager.Instance.energyAmount.value == 0;

    public override PaymentProductId getPurchaseId() => productId;

    /// <summary>
    /// Counted from the planned end: a flash sale started at noon is due to end at 13:00, so the
    /// next can start at 13:00 the day after at the earliest.
    /// </summary>
    public override long getSameSaleInterval() => TimeUtilsMS.hours(24);

    public override MiniRoute getCustomRoute() => EnergySaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new EnergySaleRoute(scene, sale, callback).openPopUp();
}

public sealed class FlashEnergySaleInfo()
    : EnergySaleInfo(SaleId, "EnergySaleIcon", new(ProductId.flashEnergySale, "flash_energy_sale"))
{
    public const string SaleId = "FlashEnergySale";

    public override long getDuration() => TimeUtilsMS.hours(1);

    public override bool isStartConditionFullFilled() => isOutOfEnergy && !isSaleBought();
}

public sealed class SuperEnergySaleInfo()
    : EnergySaleInfo(SaleId, "SuperEnergySaleIcon", new(ProductId.superEnergySale, "super_energy_sale_new"))
{
    public const string SaleId = "SuperEnergySaleInfo";

    public override long getDuration() => TimeUtilsMS.hours(4);

    /// <summary>
    /// A flash sale that has no history, or was not bought, fails the pattern, so the super sale
    /// cannot come first. The 48 hours run from the recorded finish of the flash sale.
    /// </summary>
    public override bool isStartConditionFullFilled() =>
        isOutOfEnergy
        && SaleManager.Instance.getSaleHistoryInfo(FlashEnergySaleInfo.SaleId) is { hasSaleBought: true } flashSale
        && BackendTime.BackendNow.timeSince(flashSale.timeSaleFinished) > TimeUtilsMS.hours(48);

    /// <summary>
    /// The flag is cleared whether or not the super sale was bought. Without this the flash sale
    /// would stay barred.
    /// </summary>
    public override void onSaleFinish()
    {
        base.onSaleFinish();
        SaleManager.Instance.setSaleBought(false, FlashEnergySaleInfo.SaleId);
    }
}
