using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.UI.Rewards.Gifts;

public enum BonusGiftPrizeType
{
    Coins,
    Energy,
    Crystals,
    BoosterSplit,
    BoosterSupercharger,
    MergeItem,
    UnlimitedEnergy,

    /// <summary>Flip-card tokens.</summary>
    MagicCoins,
}

/// <summary>One thing of a grant as the player is shown it. Unlimited energy counts in milliseconds.</summary>
public sealed record BonusGiftPrize(BonusGiftPrizeType type, long quantity, MergeItem? item = null)
{
    public Sprite sprite =>
        item != null
            ? MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(item)
            : type switch
            {
                BonusGiftPrizeType.Coins => Icons.coin,
                BonusGiftPrizeType.Energy => Icons.energy,
                BonusGiftPrizeType.Crystals => Icons.crystal,
                BonusGiftPrizeType.BoosterSplit => Icons.split,
                BonusGiftPrizeType.BoosterSupercharger => Icons.charge,
                BonusGiftPrizeType.UnlimitedEnergy => Sprite.Get("economy/energy-unlimited"),
                _ => Icons.token,
            };

    /// <summary>The prizes of a grant in showing order. Decors, extra energy, other balances and unknown items are left out.</summary>
    public static List<BonusGiftPrize> listOf(BonusGift gift)
    {
        BonusGiftPrize[] prizes =
        [
            new(BonusGiftPrizeType.Coins, gift.coins),
            new(BonusGiftPrizeType.Energy, gift.energy),
            new(BonusGiftPrizeType.UnlimitedEnergy, gift.unlimitedEnergy),
            new(BonusGiftPrizeType.Crystals, gift.crystals),
            new(BonusGiftPrizeType.BoosterSplit, gift.getBoosterQuantity(Booster.Breakdown)),
            new(BonusGiftPrizeType.BoosterSupercharger, gift.getBoosterQuantity(Booster.Supercharger)),
            new(BonusGiftPrizeType.MagicCoins, gift.balances.getFlipCardCoinsFromBalance()),
            .. gift.mergeItems.Select(of),
        ];
        return [.. prizes.Where(prize => prize.quantity > 0)];
    }

    public static BonusGiftPrize of(MergeItemQuantity items) =>
        new(BonusGiftPrizeType.MergeItem, items.item == null ? 0 : items.amount, items.item);

    /// <summary>The counter that the prize flies to; none for what flies as a picture.</summary>
    public IConsumablePrizeDestination? counterIn(ITopPanelPrizeDestinations panel) =>
        type switch
        {
            BonusGiftPrizeType.Coins => panel.coins,
            BonusGiftPrizeType.Energy or BonusGiftPrizeType.UnlimitedEnergy => panel.energy,
            BonusGiftPrizeType.Crystals => panel.crystals,
            _ => null,
        };
}
