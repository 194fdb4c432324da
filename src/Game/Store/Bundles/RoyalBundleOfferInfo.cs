/*
 * Holds what is specific to the royal bundle: its offers, the bands that choose among them, its
 * chests and its discount. The discount follows the purchase count for as long as the subscription
 * made in the constructor lives. BuildBundleOffer reads the crystals, chests and discount from
 * here to work out the slots.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.Bundles;

public sealed class RoyalBundleOfferInfo : BaseBundleInfo
{
    /// <summary>By the number of bundles that the player has bought.</summary>
    private static readonly float[] discounts = [0.3f, 0.3f, 0.1f, 0.1f];

    // csharpier-ignore
    private static readonly string[] chests =
    [
        "tools-gift-chest", "decoration-gift-chest", "furniture-gift-chest", "envelopes-gift-chest",
        "wheelbarrow-gift-chest", "cleaning-gift-chest", "animals-gift-chest", "coffee-gift-chest",
        "pot-gift-chest", "clothes-gift-chest", "bouquet-gift-chest",
    ];

    public RoyalBundleOfferInfo()
    {
        chooseOffer();
        CustomBundleManager
            .Instance.getPurchaseQuantitySubject()
            .subscribe(LocalApi.ManagersContext, calculateDiscount);
    }

    public override int getCurrencyAmount() => baseGift.crystals;

    /// <summary>
    /// Two entries for each chest, the items at index 0 and 2, with ids 2k and 2k + 1; the third
    /// chest gets 4 and 5. BuildBundleOffer takes this list in pairs, smaller first, so the order
    /// must stay.
    /// </summary>
    public override IReadOnlyList<CustomBundleItem> getBundleItemList() =>
        [
            .. chests.SelectMany(
                (id, k) =>
                    new CustomBundleItem[]
                    {
                        new(2 * k, ItemsList.Instance.requireItem(id, 0)),
                        new(2 * k + 1, ItemsList.Instance.requireItem(id, 2)),
                    }
            ),
        ];

    protected override void initOffersDictionary() =>
        addOffers([
            new("weekend_sale_2", "royal_bundle_a"),
            new("weekend_sale_3", "royal_bundle_b"),
            new("weekend_sale_4", "royal_bundle_c"),
            new("ac_50", "royal_bundle_d"),
        ]);

    protected override void initPayerGroups()
    {
        addBand(0, 4, "royal_bundle_a");
        addBand(5, 9, "royal_bundle_b");
        addBand(10, 19, "royal_bundle_c");
        addBand(20, null, "royal_bundle_d");
    }

    /// <summary>
    /// Counts 0 and 1 give 0.3, 2 and 3 give 0.1, and from 4 on ElementAtOrDefault gives 0.
    /// </summary>
    private void calculateDiscount(int offerBoughtCount) =>
        discount.setValue(discounts.ElementAtOrDefault(offerBoughtCount));
}
