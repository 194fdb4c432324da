/*
 * Adds board items to a gift and folds several gifts into one new gift, leaving the sources
 * unchanged.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Grants;

public static class BonusGiftExtensions
{
    public const string MAIN_TABLE_ID = "main";

    public static void addMergeItem(this BonusGift gift, MergeItemId mergeItemId, int amount, string tableId) =>
        gift.mergeItems.Add(new MergeItemBenefit(mergeItemId.serializeId, amount, tableId));

    /// <summary>Sums currencies, energy and board items. Balances, decors and extra energy are not carried.</summary>
    public static BonusGift mergeBenefits(this IEnumerable<BonusGift> benefits)
    {
        // Listed once, because the gifts are gone through five times below and a lazy source would
        // run again each time.
        var gifts = benefits.ToList();
        // Grouped by board first, then by item: 2 and 3 of an item on one board become 5, while
        // the same item on another board stays apart.
        var items =
            from benefit in gifts.SelectMany(gift => gift.mergeItems)
            group benefit by benefit.tableId into board
            from item in board.GroupBy(quantity => quantity.mergeItemSerializationId)
            select new MergeItemBenefit(item.Key, item.Sum(quantity => quantity.amount), board.Key);
        // Sum throws an OverflowException when a total passes the range of its type.
        return new BonusGift
        {
            coins = gifts.Sum(gift => gift.coins),
            crystals = gifts.Sum(gift => gift.crystals),
            energy = gifts.Sum(gift => gift.energy),
            unlimitedEnergy = gifts.Sum(gift => gift.unlimitedEnergy),
            mergeItems = [.. items],
        };
    }
}
