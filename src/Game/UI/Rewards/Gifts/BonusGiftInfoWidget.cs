using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.UI.Rewards.Gifts;

/// <summary>A small pop-over that lists what a grant holds, such as the chest of a tournament place.</summary>
public sealed class BonusGiftInfoWidget : Picture
{
    private const float CELL_SIZE = 110;

    public readonly SignalVoid signalOnDestroy = new();

    private readonly Row cells = new(gap: 8);

    public BonusGiftInfoWidget()
        : base(Shapes.panel)
    {
        Padding = 28;
        Add(cells);
    }

    public void init(BonusGift gift)
    {
        var prizes = BonusGiftPrize
            .listOf(gift)
            .FindAll(prize => prize.type is not (BonusGiftPrizeType.UnlimitedEnergy or BonusGiftPrizeType.MagicCoins));
        // A single currency is what the tapped picture shows already, so only its amount is news.
        var display = prizes is [{ item: null }] ? DisplayLayout.OnlyQuantity : DisplayLayout.OnlySprite;
        cells.DestroyChildren();
        foreach (var prize in prizes.Take(BonusGiftPrizeHolder.MOST_PRIZES))
            cells.Add(new BonusGiftOnePrize(CELL_SIZE)).init(prize, display);
    }

    public void hide() => Destroy();

    protected override void OnDestroy() => signalOnDestroy.Invoke();
}
