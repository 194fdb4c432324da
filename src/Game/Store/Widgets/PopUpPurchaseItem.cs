using Brindlewick.Game.Economy.Boosters;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>One thing that an offer or a gift holds: a picture with its count or duration.</summary>
public sealed class PopUpPurchaseItem : Column
{
    public enum PurchaseModeState
    {
        Booster = 1,
        Coins,
        Energy,
    }

    /// <param name="quantity">A count; for unlimited energy, milliseconds.</param>
    /// <param name="iconName">A picture in place of the usual one for coins or energy.</param>
    public sealed record Item(
        PurchaseModeState state,
        long quantity,
        Booster boosterId = default,
        string? iconName = null
    );

    private readonly Picture iconSprite;
    private readonly ZiduzLabel quantity = Theme.amount(size: 44);

    public PopUpPurchaseItem(float size = 150) => Add([iconSprite = new Picture(width: size, height: size), quantity]);

    public Item? cachedItem { get; private set; }

    public Picture getIconSprite() => iconSprite;

    public PurchaseModeState? getIconState() => cachedItem?.state;

    public void init(Item item)
    {
        cachedItem = item;
        iconSprite.Sprite = item switch
        {
            { state: PurchaseModeState.Booster } => BoosterManager.Instance.getSpriteByBooster(item.boosterId),
            { iconName: { } name } when Sprite.Find(name) is { } own => own,
            { state: PurchaseModeState.Coins } => Icons.coin,
            _ => Sprite.Get("economy/energy-unlimited"),
        };
        quantity.text =
            item.state == PurchaseModeState.Energy
                ? TimeFormatMS.formatTimeSingleComponent(item.quantity)
                : $"x{item.quantity}";
    }
}
