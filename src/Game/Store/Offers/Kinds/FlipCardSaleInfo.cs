/*
 * Sells tokens while the flip-card event is active and at least one board is closed. The product
 * comes from FlipCardSaleRewardData, which splits the list of offers into bands that are looked up
 * by the average payment.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.FlipCard.Offers;
using Brindlewick.Game.Store.Offers.Bands;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Tokens for a player who has finished a set of the flip-card event.</summary>
public sealed class FlipCardSaleInfo() : SaleInfo(SaleId, SaleType.FlipCardSale, "FlipCardSaleIcon")
{
    public const string SaleId = "FlipCardSale";

    public static InGameEventInfo eventInfoOffer => new(SaleId, "flip_card_sale");

    /// <summary>
    /// The table is built anew at each call, so the answer follows the player's average as it
    /// changes. The first offer of the band is taken; if the band is missing or empty, the first
    /// product of the list stands in.
    /// </summary>
    public override PaymentProductId getPurchaseId() =>
        new FlipCardSaleRewardData().getPayerGroupByAverageCheck()?.getOfferByDay(0)?.productId
        ?? ProductId.flipCardSaleOffers[0];

    public override long getSameSaleInterval() => TimeUtilsMS.days(3);

    public override bool isStartConditionFullFilled() =>
        FlipCardEventManager.Instance.isEventActive() && FlipCardEventManager.Instance.closedBoards.value >= 1;

    public override MiniRoute getCustomRoute() => FlipCardSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        FlipCardSaleRoute.startRoute(scene, sale, callback);
}

/// <summary>By the player's average payment.</summary>
public sealed class FlipCardSaleRewardData : PayerOffers
{
    /// <summary>
    /// Fills the table at once, so callers need not call init. The overrides that it runs read only
    /// static data, so they can work during construction.
    /// </summary>
    public FlipCardSaleRewardData() => init();

    protected override void initOffersDictionary() => addOffers(ProductId.flipCardSaleOffers);

    /// <summary>
    /// Whole-dollar bands leave no gap here because the average is rounded before the lookup: 4.4
    /// falls in 0 to 4, and 9.6 becomes 10 and falls in the open band.
    /// </summary>
    protected override void initPayerGroups() => shareOut(ProductId.flipCardSaleOffers, (0, 4), (5, 9), (10, null));
}
