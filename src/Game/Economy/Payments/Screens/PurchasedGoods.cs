using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Payments.Screens;

/// <summary>
/// What a purchase grants, a picture with its amount for each part: the checkout shows it before the payment and the
/// result after it, so that both name the same goods.
/// </summary>
public sealed class PurchasedGoods : Row
{
    /// <summary>The amounts that fly to the top panel, with their pictures, in showing order.</summary>
    public readonly List<(BonusGiftPrize prize, Picture picture)> amounts = [];

    public PurchasedGoods(BonusGift? gift)
        : base(gap: 12)
    {
        var bought = gift == null ? [] : boughtAmounts(gift);
        var others = gift == null ? [] : otherGoods(gift);
        count = bought.Count + others.Count;
        foreach (var amount in bought)
        {
            var column = cell(amount.sprite, $"+{NumbersFormat.formatLongNumber(amount.quantity)}");
            amounts.Add((amount, (Picture)column.Children[0]));
            Add(column);
        }
        foreach (var (sprite, amount) in others)
            Add(cell(sprite, amount));
    }

    /// <summary>How many parts are shown: none for a grant of perks alone.</summary>
    public int count { get; }

    /// <summary>The currencies, in the order that the result gives them their slots.</summary>
    private static List<BonusGiftPrize> boughtAmounts(BonusGift gift)
    {
        BonusGiftPrize[] amounts =
        [
            new(BonusGiftPrizeType.Coins, gift.coins),
            new(BonusGiftPrizeType.Crystals, gift.crystals),
            new(BonusGiftPrizeType.Energy, gift.energy),
            new(BonusGiftPrizeType.MagicCoins, gift.balances.getFlipCardCoinsFromBalance()),
        ];
        return [.. amounts.Where(amount => amount.quantity > 0)];
    }

    /// <summary>The rest of a mixed grant, which is shown but does not fly: unlimited energy, boosters, items and slots.</summary>
    private static List<(Sprite sprite, string amount)> otherGoods(BonusGift gift)
    {
        List<(Sprite, string)> goods = [];
        if (gift.unlimitedEnergy > 0)
            goods.Add(
                (Sprite.Get("economy/energy-unlimited"), TimeFormatMS.formatTimeSingleComponent(gift.unlimitedEnergy))
            );
        foreach (var (booster, count) in gift.getBoostersQuantities())
            goods.Add((BoosterManager.Instance.getSpriteByBooster(booster), $"x{count}"));
        foreach (var items in gift.mergeItems.Where(items => items is { item: not null, amount: > 0 }))
            goods.Add((BonusGiftPrize.of(items).sprite, $"x{items.amount}"));
        if (gift.balances.getBalance(MergeInventoryController.BALANCE_ID_INVENTORY_SLOT) is > 0 and var slots)
            goods.Add((Icons.inventory, $"x{slots}"));
        return goods;
    }

    private Column cell(Sprite sprite, string amount)
    {
        var size = Math.Min(260, 700 / count);
        var label = Theme.amount(size: size * 0.28f);
        (label.text, label.MaxWidth) = (amount, count > 1 ? size : 600);
        return [new Picture(sprite, size, size), label];
    }
}
