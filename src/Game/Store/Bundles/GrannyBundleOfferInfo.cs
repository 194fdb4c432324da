using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.Bundles;

public sealed class GrannyBundleOfferInfo : BaseBundleInfo
{
    private const string OFFER_ID = "granny_bundle_a";

    private readonly List<CustomBundleItem> bundleItemList = generateItemsList();

    public GrannyBundleOfferInfo() => chooseOffer();

    public override int getCurrencyAmount() => baseGift.energy;

    public override IReadOnlyList<CustomBundleItem> getBundleItemList() => bundleItemList;

    /// <summary>
    /// Two items of each ordinary chain: levels 2 and 3 of a rare or short chain, 5 and 6 of a long one. The gift ids
    /// count every chain of the catalogue, one more after a chain that gave items.
    /// </summary>
    private static List<CustomBundleItem> generateItemsList()
    {
        List<CustomBundleItem> items = [];
        int n = 0;
        foreach (var chain in ItemsList.Instance.itemGroups.Values)
        {
            if (
                chain is
                {
                    isGeneratorGroup: false,
                    collectionMode: CollectionMode.None,
                    allowForGrannyShop: true,
                    items.Count: >= 4
                }
            )
            {
                int level = chain.isRare || chain.items.Count < 7 ? 2 : 5;
                items.Add(new(n, chain.items[level]));
                items.Add(new(n + 1, chain.items[level + 1]));
                n++;
            }
            n++;
        }
        return items;
    }

    protected override void initOffersDictionary() => addOffers([new("sale_pack", OFFER_ID)]);

    protected override void initPayerGroups() => addBand(0, null, OFFER_ID);
}
