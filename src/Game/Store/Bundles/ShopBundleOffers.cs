/*
 * Turns a fixed table of bundle ids, product ids and stickers into offers that the store can show.
 * For each row DailyOffer.create looks up the offer, which supplies the gift and the product,
 * while the sticker comes straight from the table. Rows come out in table order.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Store.Offers.Bands;

namespace Brindlewick.Game.Store.Bundles;

/// <param name="extraId">The offer within the store product.</param>
public sealed record ShopBundleOffer(
    InAppProduct product,
    string extraId,
    BonusGift gift,
    CoinsPurchase.Offer offerValue
);

/// <summary>The ready-made bundles of the store.</summary>
public static class ShopBundleOffers
{
    // csharpier-ignore
    private static readonly (string extraId, string productId, CoinsPurchase.Offer sticker)[] bundles =
    [
        ("shop_bundle_1", "ac_sale_3",      CoinsPurchase.Offer.None),
        ("shop_bundle_2", "ac_sale_7",      CoinsPurchase.Offer.None),
        ("shop_bundle_3", "ac_15",          CoinsPurchase.Offer.MostPopular),
        ("shop_bundle_4", "ac_sale_27",     CoinsPurchase.Offer.None),
        ("shop_bundle_5", "ac_50",          CoinsPurchase.Offer.None),
        ("shop_bundle_6", "weekend_sale_6", CoinsPurchase.Offer.BestOffer),
    ];

    /// <summary>A bundle whose product is not on sale is left out.</summary>
    public static IEnumerable<ShopBundleOffer> getShopBundlesList()
    {
        // Runs lazily: the lookups happen while the caller enumerates, and again on a second
        // enumeration, so two passes can differ if a product's availability changes between them.
        foreach (var (extraId, productId, sticker) in bundles)
            if (DailyOffer.create(productId, extraId) is { } offer && offer.getProduct() is { } product)
                yield return new ShopBundleOffer(product, extraId, offer.gift, sticker);
    }
}
