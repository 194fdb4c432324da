/*
 * Shows the inventory slots offer with its slots, unlimited energy and crystals, and leaves
 * opening and buying to SalePopUp.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

public sealed class InventorySlotsOfferPopUp(Sale sale) : SalePopUp(sale)
{
    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "InventorySlotsOfferPopUp", () => new InventorySlotsOfferPopUp(sale), onClose, onPurchaseEnd);

    protected override RefererCategory getRefererCategory() => RefererCategory.InventorySlots;

    /// <summary>
    /// The slot count comes from InventorySlotsSaleInfo.slotsIn, which the start condition also
    /// uses, so the number displayed and the number checked against the maximum capacity agree for
    /// the same gift.
    /// </summary>
    protected override Widget layout() =>
        offerFrame(
            Translation._("Inventory Slots Offer"),
            new(SaleBackgroundState.BlueAndYellowShop, "offers/inventory", "Friedrich"),
            Theme.body("More room in your inventory, for good!"),
            new SaleContentBackground([
                SaleRewardOneItem.counted(Icons.inventory, InventorySlotsSaleInfo.slotsIn(gift)),
                SaleRewardOneItem.unlimitedEnergy(gift.unlimitedEnergy),
                SaleRewardOneItem.crystals(gift.crystals),
            ])
        );
}
