/*
 * Builds the cells that show an offer's rewards, through static factories that pair a picture with
 * a formatted amount. allOf gathers the cells of a whole gift, hidden ones included;
 * SaleContentBackground then keeps the active ones and shares its width among them through
 * fitInto. Hiding rather than skipping lets a factory return a cell whatever the amount.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Store.Offers.Widgets;

/// <summary>One thing that an offer gives: a picture over its amount. A cell for an amount of 0 is hidden.</summary>
public sealed class SaleRewardOneItem : Column
{
    private const float FULL_WIDTH = 200;

    private readonly Picture rewardSprite;
    private readonly ZiduzLabel amountLabel = Theme.heading(size: 42);

    public SaleRewardOneItem(Sprite? sprite, string amount)
    {
        // The picture must exist before fitInto, which sets its size.
        Add([rewardSprite = new Picture(sprite), amountLabel]);
        amountLabel.text = amount;
        fitInto(FULL_WIDTH);
    }

    /// <summary>A cell that names what it gives rather than count it: the words may take two lines, so that a long
    /// translation keeps its size in a narrow cell.</summary>
    public static SaleRewardOneItem named(Sprite? sprite, string words) =>
        new SaleRewardOneItem(sprite, words).With(cell => cell.amountLabel.MaxLines = 2);

    public static SaleRewardOneItem coins(int amount) => currency(Icons.coin, amount);

    public static SaleRewardOneItem crystals(int amount) => currency(Icons.crystal, amount);

    public static SaleRewardOneItem energy(int amount) => currency(Icons.energy, amount);

    public static SaleRewardOneItem counted(Sprite sprite, long count) =>
        new(sprite, $"x{count}") { Active = count > 0 };

    public static SaleRewardOneItem unlimitedEnergy(long duration) =>
        new(Sprite.Get("economy/energy-unlimited"), TimeFormatMS.formatTimeSingleComponent(duration))
        {
            Active = duration > 0,
        };

    /// <summary>
    /// A null extra still builds a cell: the duration falls back to 0, and null &gt; 0 is false, so
    /// the cell stays hidden.
    /// </summary>
    public static SaleRewardOneItem extraEnergy(ExtraEnergy? extra) =>
        new(
            Sprite.Get("economy/energy-refill"),
            $"+{extra?.amount} {TimeFormatMS.formatTimeSingleComponent(extra?.duration ?? 0)}"
        )
        {
            Active = extra?.amount > 0,
        };

    public static IEnumerable<SaleRewardOneItem> boosters(BonusGift gift) =>
        gift.getBoostersQuantities()
            .Select(pair => counted(BoosterManager.Instance.getSpriteByBooster(pair.Key), pair.Value));

    public static IEnumerable<SaleRewardOneItem> mergeItems(BonusGift gift) =>
        gift.mergeItems.Select(BonusGiftPrize.of).Select(prize => counted(prize.sprite, prize.quantity));

    /// <summary>
    /// The order here is the order on the card, so a cap such as maxRewards drops the rewards at
    /// the end first.
    /// </summary>
    public static SaleRewardOneItem[] allOf(BonusGift gift) =>
        [
            coins(gift.coins),
            crystals(gift.crystals),
            .. boosters(gift),
            energy(gift.energy),
            .. mergeItems(gift),
            unlimitedEnergy(gift.unlimitedEnergy),
            extraEnergy(gift.extraEnergy),
        ];

    /// <summary>
    /// Five cells in 700 get 140 each, so picture and text take 128. With two, 350 is cut to 200,
    /// the picture stops at 150 and the text may span 188.
    /// </summary>
    public void fitInto(float room)
    {
        Width = Math.Min(room, FULL_WIDTH);
        rewardSprite.Size = new Vector2(Math.Min(Width - 12, 150));
        amountLabel.MaxWidth = Width - 12;
    }

    private static SaleRewardOneItem currency(Sprite sprite, int amount) =>
        new(sprite, NumbersFormat.formatLongNumber(amount)) { Active = amount > 0 };
}
