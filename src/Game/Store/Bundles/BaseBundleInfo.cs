using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.Offers.Bands;

namespace Brindlewick.Game.Store.Bundles;

/// <summary>What a bundle costs and is made of. The band of the player's average payment decides, once.</summary>
public abstract class BaseBundleInfo : PayerOffers
{
    protected readonly BehaviorSubject<float> discount = new(0);

    private DailyOffer? offer;

    public PaymentProductId? paymentProductId => offer?.productId;
    public InAppProduct? product => offer?.getProduct();
    public string priceText => $"{product?.price}";
    public float offerPrice =>
        paymentProductId is { } id ? (float)PricelistManager.Instance.getDollarPrice(id.productId) : 0;

    protected BonusGift baseGift => offer?.gift ?? new BonusGift();

    /// <summary>The crystals or the energy that come with the chosen items.</summary>
    public abstract int getCurrencyAmount();

    /// <summary>A lesser and a greater item of each chain: the pair of chain k at 2k and 2k + 1.</summary>
    public abstract IReadOnlyList<CustomBundleItem> getBundleItemList();

    /// <summary>The extra value of the next bundle, as a fraction of its price.</summary>
    public BehaviorSubject<float> getDiscountSubject() => discount;

    protected void chooseOffer()
    {
        init();
        offer = getPayerGroupByAverageCheck()?.getOfferByDay(0);
    }
}
