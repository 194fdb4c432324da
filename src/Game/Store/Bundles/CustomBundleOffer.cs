using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.Bundles;

/// <summary>A base reward and two slots, each worth half of what is left of the price.</summary>
public abstract class CustomBundleOffer(BaseBundleInfo info)
{
    public const int SLOTS = 2;

    private const float SHARE_RARITY_FOR_BONUS_CHEST = 0.3f;

    public BaseBundleInfo info { get; } = info;

    public abstract BundleType type { get; }

    /// <summary>How many of an item a budget buys. A remainder of three tenths of one buys one more.</summary>
    public static int calculateAmount(float allowedRarity, float itemRarity) =>
        itemRarity <= 0
            ? 0
            : (int)(allowedRarity / itemRarity)
                + (allowedRarity % itemRarity >= SHARE_RARITY_FOR_BONUS_CHEST * itemRarity ? 1 : 0);

    /// <summary>What there is to choose from. An item too dear for one slot is left out: it would be paid for and not given.</summary>
    public List<ItemCell> createCells(float discountParam) =>
        [.. cellsFor(MergeItem.dollarRarity(dollarsForItems(discountParam)) / SLOTS).Where(cell => cell.amount > 0)];

    public BonusGift generateCustomBundleGift(IEnumerable<ItemCell> slots)
    {
        var gift = getBaseReward();
        gift.mergeItems =
        [
            .. slots.Select(cell => cell.item.getItemBenefit(cell.amount, BonusGiftExtensions.MAIN_TABLE_ID)),
        ];
        return gift;
    }

    protected static ItemCell cellOf(CustomBundleItem item, float budget) =>
        new(item, calculateAmount(budget, item.rarity));

    protected abstract BonusGift getBaseReward();

    protected abstract float dollarsForItems(float discountParam);

    protected abstract IEnumerable<ItemCell> cellsFor(float slotBaseMaxRarity);
}

/// <summary>The royal bundle: crystals and gift chests.</summary>
public sealed class BuildBundleOffer() : CustomBundleOffer(new RoyalBundleOfferInfo())
{
    private const float CRYSTALS_PER_DOLLAR = 50;
    private const int MAX_BASE_CHESTS_IN_CELL = 5;

    public override BundleType type => BundleType.Royal;

    protected override BonusGift getBaseReward() => BonusGift.crystalsBenefit(info.getCurrencyAmount());

    protected override float dollarsForItems(float discountParam) =>
        info.offerPrice * (1 + (discountParam != 0 ? discountParam : info.getDiscountSubject().value))
        - info.getCurrencyAmount() / CRYSTALS_PER_DOLLAR;

    protected override IEnumerable<ItemCell> cellsFor(float slotBaseMaxRarity) =>
        from chests in info.getBundleItemList().Chunk(2)
        let small = cellOf(chests[0], slotBaseMaxRarity)
        select small.amount <= MAX_BASE_CHESTS_IN_CELL || chests.Length < 2
            ? small
            : cellOf(chests[1], slotBaseMaxRarity);
}

/// <summary>Granny's shop: energy and ordinary items of the board.</summary>
public sealed class GrannyBundleOffer() : CustomBundleOffer(new GrannyBundleOfferInfo())
{
    private const float ENERGY_PER_DOLLAR = 250;

    public override BundleType type => BundleType.Granny;

    protected override BonusGift getBaseReward() => BonusGift.energyBenefit(info.getCurrencyAmount());

    protected override float dollarsForItems(float discountParam) =>
        info.offerPrice - info.getCurrencyAmount() / ENERGY_PER_DOLLAR;

    protected override IEnumerable<ItemCell> cellsFor(float slotBaseMaxRarity) =>
        info.getBundleItemList().Select(item => cellOf(item, slotBaseMaxRarity));
}
