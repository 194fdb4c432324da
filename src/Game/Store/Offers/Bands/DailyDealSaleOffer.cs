using Brindlewick.Game.Economy.Payments;

namespace Brindlewick.Game.Store.Offers.Bands;

/// <summary>Picks the offer of a sale from a table, by what the player had spent when the sale started.</summary>
public sealed class DailyDealSaleOffer
{
    public const string TOTAL_CHECK_PARAMETER = "totalCheck";
    public const string OFFER_VARIANT_PARAMETER = "variant";

    private readonly string saleId;
    private readonly PayerOffers offers;
    private DailyOffer? lastOffer;

    public DailyDealSaleOffer(string saleId, PayerOffers offers)
    {
        (this.saleId, this.offers) = (saleId, offers);
        offers.init();
    }

    private JSONObject? savedParameters => SaleManager.Instance.getSaleHistoryInfo(saleId)?.customParameters;

    /// <summary>For a new run. The variant alternates from run to run.</summary>
    public JSONObject getSaleParameters() =>
        new JSONObject()
            .set(TOTAL_CHECK_PARAMETER, PaymentsManager.Instance.getTotalCheck())
            .set(OFFER_VARIANT_PARAMETER, savedParameters?.getInt(OFFER_VARIANT_PARAMETER) == 0 ? 1 : 0);

    /// <summary>Once chosen, the offer stays until the next login.</summary>
    public DailyOffer? getOfferForSale()
    {
        if (lastOffer != null)
            return lastOffer;
        if (savedParameters == null)
            Log.Error("[Caught] sale parameters missing for sale " + saleId);
        return getOfferBySaleParameters(savedParameters ?? getSaleParameters());
    }

    public DailyOffer? getOfferBySaleParameters(JSONObject parameters) =>
        lastOffer =
            offers
                .getPayerGroupByPaymentsSum(parameters.getInt(TOTAL_CHECK_PARAMETER))
                ?.getOfferByDay(parameters.getInt(OFFER_VARIANT_PARAMETER))
            ?? offers.getAnyOffer();
}
