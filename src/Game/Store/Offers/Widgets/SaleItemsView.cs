/*
 * Turns a gift, or the benefit of a purchase id, into a row of picture cells. The init that takes
 * an id looks up the benefit and hands it to the other, which filters it through getItemsList and
 * keeps the new cells in purchaseItems, where ItemsViewFlyAnimation finds them.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.Offers.Widgets;

/// <summary>The coins, boosters and unlimited energy of a gift, side by side.</summary>
public sealed class SaleItemsView(float size = 150) : Row(gap: 20)
{
    private const int MAX_ITEMS = 5;

    /// <summary>
    /// Read while the cells are built, so set it before init.
    /// </summary>
    public bool ignoreCoins;

    public List<PopUpPurchaseItem> purchaseItems { get; private set; } = [];

    /// <summary>
    /// An unknown id logs an error and leaves the earlier cells in place.
    /// </summary>
    public void init(string purchaseId)
    {
        if (PricelistManager.Instance.getProductById(purchaseId) is { } purchase)
            init(purchase.benefit);
        else
            Log.Error("No purchase for id: " + purchaseId);
    }

    public void init(BonusGift gift)
    {
        DestroyChildren();
        // Coins come first and energy last: with coins, six boosters and energy, the first four
        // boosters stay and the energy is cut.
        purchaseItems =
        [
            .. getItemsList(gift)
                .Take(MAX_ITEMS)
                .Select(item => Add(new PopUpPurchaseItem(size)).With(cell => cell.init(item))),
        ];
    }

    public List<PopUpPurchaseItem.Item> getItemsList(BonusGift gift)
    {
        List<PopUpPurchaseItem.Item> items =
        [
            new(PopUpPurchaseItem.PurchaseModeState.Coins, ignoreCoins ? 0 : gift.coins),
            .. gift.getBoostersQuantities()
                .Select(pair => new PopUpPurchaseItem.Item(
                    PopUpPurchaseItem.PurchaseModeState.Booster,
                    pair.Value,
                    pair.Key
                )),
            new(PopUpPurchaseItem.PurchaseModeState.Energy, gift.unlimitedEnergy),
        ];
        return items.FindAll(item => item.quantity > 0);
    }
}
