/*
 * Three forms of init lead into the one that takes a whole prize: it stores the prize, shows the
 * parts that the layout asks for and writes the amount. The cell starts hidden, so init must run
 * before it can be seen. Whoever flies the prize later reads the stored prize, its piece count and
 * the picture's size from here.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.UI.Rewards.Gifts;

public enum DisplayLayout
{
    OnlySprite,
    OnlyQuantity,
    SpriteAndQuantity,

    /// <summary>The picture on a glow.</summary>
    SpriteAndAnimation,
    All,
}

/// <summary>One prize cell: a picture with its amount. It is hidden until it is given a prize.</summary>
public sealed class BonusGiftOnePrize : Stack
{
    public readonly Picture spriteWidget = new();

    private readonly Picture glow = new(Icons.halo);
    private readonly ZiduzLabel quantityLabel = Theme.amount();

    public BonusGiftOnePrize(float size = 180)
    {
        Active = false;
        Add([glow.Fill(-12), spriteWidget, quantityLabel]);
        setSize(size, size);
    }

    public BonusGiftPrize prize { get; private set; } = new(BonusGiftPrizeType.Coins, 0);

    public BonusGiftPrizeType type => prize.type;

    /// <summary>How much flies when the cell is taken.</summary>
    public int itemsQuantity =>
        (int)(type == BonusGiftPrizeType.UnlimitedEnergy ? Math.Min(prize.quantity, 1) : prize.quantity);

    public int spriteSize => (int)spriteWidget.Width;

    public void init(BonusGiftPrizeType prizeType, long quantity, DisplayLayout display) =>
        init(new BonusGiftPrize(prizeType, quantity), display);

    public void init(MergeItemQuantity mergeItemBenefit, DisplayLayout display) =>
        init(BonusGiftPrize.of(mergeItemBenefit), display);

    public void init(BonusGiftPrize shown, DisplayLayout display)
    {
        prize = shown;
        spriteWidget.Sprite = shown.sprite;
        spriteWidget.Active = display != DisplayLayout.OnlyQuantity;
        glow.Active = display is DisplayLayout.SpriteAndAnimation or DisplayLayout.All;
        quantityLabel.Active = display is not (DisplayLayout.OnlySprite or DisplayLayout.SpriteAndAnimation);
        quantityLabel.At(spriteWidget.Active ? Align.Bottom : Align.Center, y: spriteWidget.Active ? -6 : 0);
        setQuantity(shown.quantity);
        // A prize of zero, such as a board item that is unknown, keeps the cell hidden.
        Active = shown.quantity > 0;
    }

    /// <summary>
    /// Stores the amount too, so itemsQuantity follows it; visibility stays as init left it.
    /// </summary>
    public void setQuantity(long quantity)
    {
        prize = prize with { quantity = quantity };
        quantityLabel.text =
            type == BonusGiftPrizeType.UnlimitedEnergy ? TimeFormatMS.formatTime(quantity) : $"x{quantity}";
    }

    /// <summary>
    /// Height comes first. A cell of 110 gets a picture of 88 and the smallest font, 30, as 110 ×
    /// 0.26 is only 28.6.
    /// </summary>
    public void setSize(float height, float width)
    {
        Size = new Vector2(width, height);
        spriteWidget.Size = Size * 0.8f;
        (quantityLabel.FontSize, quantityLabel.MaxWidth) = (Math.Max(30, height * 0.26f), width);
    }
}
