using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers.Bands;

/// <summary>A table of offers by how much the player has spent.</summary>
public abstract class PayerOffers
{
    public readonly List<PayerGroup> payerGroups = [];

    /// <summary>The store product that carries each child offer.</summary>
    public readonly Dictionary<string, string> offersIdsDict = [];

    public void init()
    {
        offersIdsDict.Clear();
        payerGroups.Clear();
        initOffersDictionary();
        initPayerGroups();
        validatePurchases();
    }

    public List<PayerGroup> getAllPayersGroup() => payerGroups;

    /// <summary>A sum on the border of two bands belongs to the earlier.</summary>
    public PayerGroup? getPayerGroupByPaymentsSum(int sum) => payerGroups.Find(group => group.isBelongToThisGroup(sum));

    /// <summary>The band of the player's average payment; a half rounds to the even dollar.</summary>
    public PayerGroup? getPayerGroupByAverageCheck() =>
        getPayerGroupByPaymentsSum((int)MathF.Round(PaymentsManager.Instance.getAverageCheck()));

    public DailyOffer? getAnyOffer()
    {
        var offer = payerGroups.SelectMany(group => group.offers).FirstOrDefault();
        if (offer == null)
            Log.Error("[Caught] no offers found");
        return offer;
    }

    public List<DailyOffer> generateOffersByIds(IEnumerable<string> offerIds) =>
        [.. offerIds.Select(generateOfferByExtraId).OfType<DailyOffer>()];

    public DailyOffer? generateOfferByExtraId(string offerId) =>
        offersIdsDict.TryGetValue(offerId, out var productId) ? DailyOffer.create(productId, offerId) : null;

    public DailyOffer generateOfferByBonusGift(BonusGift gift) => DailyOffer.create(gift);

    protected abstract void initOffersDictionary();

    protected abstract void initPayerGroups();

    protected void addOffers(IEnumerable<PaymentProductId> offers)
    {
        foreach (var offer in offers)
            offersIdsDict[offer.childProductId ?? ""] = offer.productId;
    }

    /// <param name="max">None for a band that is open upwards.</param>
    protected void addBand(int min, int? max, params string[] offerIds) =>
        payerGroups.Add(new PayerGroup(generateOffersByIds(offerIds), max == null, min, max ?? min));

    /// <summary>Gives each band, in order, an equal share of the offers.</summary>
    protected void shareOut(IReadOnlyList<PaymentProductId> offers, params (int min, int? max)[] bands)
    {
        foreach (var (band, share) in bands.Zip(offers.Chunk(offers.Count / bands.Length)))
            addBand(band.min, band.max, [.. share.Select(offer => offer.childProductId ?? "")]);
    }

    private void validatePurchases()
    {
        foreach (var id in offersIdsDict.Select(pair => new PaymentProductId(pair.Value, pair.Key)))
            if (PricelistManager.Instance.getPurchaseBenefit(id) == null)
                Log.Error($"[Caught] Purchase is missing {id}");
    }
}
