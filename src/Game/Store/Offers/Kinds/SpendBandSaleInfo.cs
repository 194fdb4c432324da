using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Bands;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>A kind whose product depends on what the player had spent when the run started.</summary>
public abstract class SpendBandSaleInfo(string saleId, SaleType type, PayerOffers offers)
    : SaleInfo(saleId, type, saleId + "Icon")
{
    private readonly DailyDealSaleOffer dailyDealSaleOffer = new(saleId, offers);

    public override PaymentProductId getPurchaseId() => dailyDealSaleOffer.getOfferForSale()?.productId ?? new("");

    public override JSONObject getSaleParameters() => dailyDealSaleOffer.getSaleParameters();

    protected bool isBoughtSince(BackendTime start) =>
        history is { hasSaleBought: true } entry && entry.timeSaleFinished > start;
}
