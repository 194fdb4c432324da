/*
 * Chains three one-time packs: NewStarterPack, then SuperStarterPack, then UltimateValueDeal. The
 * first starts on low crystals or energy, and each later one checks through canFollow that the
 * pack before it has ended. The base class gives them a common route and pop-up, while the product
 * comes in through the constructor.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>The starter packs come one after another, each once, and wait for a last chance when their time is up.</summary>
public abstract class StarterPackSaleInfo(string saleId, PaymentProductId productId)
    : SaleInfo(saleId, SaleType.StarterPack, buttonId: saleId)
{
    public override PaymentProductId getPurchaseId() => productId;

    /// <summary>
    /// Expiry alone does not end the run, so the pop-up can still show the pack as a last chance.
    /// </summary>
    public override bool shouldFinishOnExpire() => false;

    public override MiniRoute getCustomRoute() => StarterPackRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new StarterPackRoute(scene, sale, callback).openPopUp();

    /// <summary>
    /// A predecessor without a history fails the pattern, just like one that has not ended. A real
    /// payment stops the chain for the packs still to come.
    /// </summary>
    protected bool canFollow(string predecessorId) =>
        SaleManager.Instance.getSaleHistoryInfo(predecessorId) is { hasEnded: true }
        && !PaymentsManager.Instance.hasMadeRealPayments()
        && !isFinished();
}

public sealed class NewStarterPackSaleInfo()
    : StarterPackSaleInfo(SaleId, new(ProductId.defaultStarterPackId, "default_starter_pack"))
{
    public const string SaleId = "NewStarterPack";
    private const int FEW_CRYSTALS = 20;

    public override long getDuration() => TimeUtilsMS.hours(48);

    /// <summary>
    /// Either shortage is enough: 20 crystals with plenty of energy qualifies, as does no energy
    /// with 500 crystals, but 21 crystals with 1 energy does not.
    /// </summary>
    public override bool isStartConditionFullFilled() =>
        TutorialManager.Instance.TutorialFreeEnergy.isFinished
        && (
            CrystalsManager.Instance.crystalsQuantity.value <= FEW_CRYSTALS
            || EnergyManager.Instance.energyAmount.value <= 0
        )
        && !isFinished();
}

public sealed class SuperStarterPackSaleInfo()
    : StarterPackSaleInfo(SaleId, new(ProductId.superStarterPackId, "super_starter_pack"))
{
    public const string SaleId = "SuperStarterPack";

    public override bool isStartConditionFullFilled() => canFollow(NewStarterPackSaleInfo.SaleId);
}

public sealed class UltimateValueDealInfo()
    : StarterPackSaleInfo(SaleId, new(ProductId.specialStarterPackId, "special_starter_pack"))
{
    public const string SaleId = "UltimateValueDeal";

    public override SaleLimit saleLimits => SaleManager.smallSalesLimit;

    public override long getSameSaleInterval() => TimeUtilsMS.days(7);

    public override bool isStartConditionFullFilled() => canFollow(SuperStarterPackSaleInfo.SaleId);
}
