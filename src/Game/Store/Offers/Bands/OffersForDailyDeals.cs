/*
 * Fills the two tables of its base class: which product carries each daily offer, and which offers
 * each spending band holds. PayerOffers.init calls initOffersDictionary before initPayerGroups,
 * and the bands need that order, since an id that is not yet in the dictionary gives no offer and
 * is dropped without a log.
 */
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers.Bands;

/// <summary>The daily deals, by the player's total spending. The travel events sell from this table too.</summary>
public sealed class OffersForDailyDeals : PayerOffers
{
    // csharpier-ignore
    private static readonly (string productId, string[] offerIds)[] products =
    [
        (ProductId.dailyOffer_1_1, ["1_1", "1_2_new", "1_3_new"]),
        (ProductId.dailyOffer_2_1, ["2_1", "2_2_new", "2_3_new"]),
        (ProductId.dailyOffer_3_2, ["3_2_new", "3_3_new"]),
        (ProductId.dailyOffer_4_2, ["4_2_new", "4_3_new"]),
        (ProductId.dailyOffer_5_2, ["5_2_new", "5_3_new"]),
        (ProductId.dailyOffer_6_2, ["6_2_unlimited_energy", "6_3_new"]),
        (ProductId.dailyOffer_7_2, ["7_2_unlimited_energy", "7_3_new"]),
    ];

    protected override void initOffersDictionary() =>
        addOffers(
            products.SelectMany(row => row.offerIds.Select(id => new PaymentProductId(row.productId, fullId(id))))
        );

    // csharpier-ignore
    protected override void initPayerGroups()
    {
        // Order counts within a band: DailyDealSaleOffer takes its variant as an index, so at a
        // total of 3, variant 0 gets 2_3_new and variant 1 gets 1_1. A dropped id moves the later
        // ones up.
        band(0,  5,    "2_3_new", "1_1", "3_3_new", "2_1", "1_2_new", "2_2_new", "1_3_new");
        band(5,  10,   "2_1", "4_2_new", "2_3_new", "3_2_new", "3_3_new", "2_2_new");
        band(10, 20,   "4_2_new", "4_3_new", "3_2_new", "5_2_new", "3_3_new");
        band(20, 50,   "4_2_new", "4_3_new", "5_2_new", "5_3_new", "6_2_unlimited_energy");
        band(50, 70,   "5_3_new", "6_3_new", "5_2_new", "7_2_unlimited_energy", "6_2_unlimited_energy");
        band(70, null, "7_2_unlimited_energy", "6_3_new", "7_3_new", "6_2_unlimited_energy");
    }

    /// <summary>
    /// Both tables go through this prefix, so that their ids match: "1_1" becomes
    /// "daily_offer_1_1".
    /// </summary>
    private static string fullId(string id) => "daily_offer_" + id;

    private void band(int min, int? max, params string[] ids) => addBand(min, max, [.. ids.Select(fullId)]);
}
