using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.Bundles;

public sealed class GrannyBundleOfferInfo : BaseBundleInfo
{
    private const string OFFER_ID = "granny_bundle_a";

    public GrannyBundleOfferInfo() => chooseOffer();

    public override int getCurrencyAmount() => baseGift.energy;

    public override IEnumerable<(MergeItem lower, MergeItem upper)> getBundleItemList() =>
        from chain in ItemsList.Instance.itemGroups.Values
        where
            chain
                is {
                    isGeneratorGroup: false,
                    collectionMode: CollectionMode.None,
                    allowForGrannyShop: true,
                    items.Count: >= 4
                }
        let level = chain.isRare || chain.items.Count < 7 ? 2 : 5
        select (chain.items[level], chain.items[level + 1]);

    protected override void initOffersDictionary() => addOffers([new("sale_pack", OFFER_ID)]);

    protected override void initPayerGroups() => addBand(0, null, OFFER_ID);
}
