/*
 * Draws the duplicate booster's button, with its icon above either a crystal price or the word
 * Free. The constructor only stacks the parts; initBooster sets the state for the selected item
 * and can be called again for the next one.
 */
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>The item panel's button that copies the selected item, with its current price.</summary>
public sealed class DuplicateBoosterButton : Widget
{
    public readonly GameButton button;

    private readonly Picture icon = new(BoosterManager.Instance.getSpriteByBooster(Booster.Duplicate), 84, 84);
    private readonly CrystalsPriceLabel priceLabel = new(fontSize: 30);
    private readonly ZiduzLabel freeLabel = Theme.amount("Free", 30);

    public DuplicateBoosterButton()
    {
        var face = new Picture(Shapes.button(Hue.cream, radius: 132), 132, 132)
        {
            icon.At(Align.Center, y: 5),
            priceLabel.At(Align.Bottom, y: -8),
            freeLabel.At(Align.Bottom, y: -4),
        };
        button = Add(new GameButton(face).Named("duplicate"));
    }

    /// <param name="basicPrice">The board's price for the selected item, before the rise with use.</param>
    public void initBooster(bool isEnabled, bool freeDuplicate, int basicPrice)
    {
        button.isEnabled = isEnabled;
        BoosterButton.showUsable(icon, isEnabled);
        // A disabled button shows neither label, and an enabled one shows exactly one of the two.
        priceLabel.Active = isEnabled && !freeDuplicate;
        freeLabel.Active = isEnabled && freeDuplicate;
        if (!isEnabled)
            return;

        var prices = ProgressivePricesManager.Instance;
        // Brought up to date before the price is read below. The label gets its price even while a
        // free copy keeps it hidden.
        prices.updateProgressivePrices(ProgressivePricesManager.DUPLICATE_BOOSTER_ID);
        priceLabel.setPrice(prices.getProgressivePrice(ProgressivePricesManager.DUPLICATE_BOOSTER_ID, basicPrice));
    }
}
