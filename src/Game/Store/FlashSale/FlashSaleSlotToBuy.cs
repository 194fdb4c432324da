/*
 * Offers an extra flash sale line for crystals, at a price that rises with the slots already
 * bought. The count is read from MergeDemandManager and not kept here, so refresh must run after
 * it changes; FlashSaleSection does that whenever it shows an offer.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.FlashSale;

/// <summary>Sells one more line of the flash sale, for good. It is gone once all have been bought.</summary>
public sealed class FlashSaleSlotToBuy : Widget
{
    private const int BASE_SLOT_PRICE = 50;
    private const int SLOT_PRICE_STEP = 25;

    private readonly IStoreFront store;
    private readonly ZiduzButton buySlotButton = Theme.crystalsButton(280, 100).Named("buy-slot");

    public FlashSaleSlotToBuy(IStoreFront store)
    {
        this.store = store;
        buySlotButton.signalOnClick.AddListener(buyAdditionFlashSaleSlot);
        Add(
            StoreShelf.banner(
                Shapes.card,
                new Picture("store/extra-slot", 100),
                Theme.heading("Extra slot", 40).With(label => label.MaxWidth = 400),
                buySlotButton
            )
        );
    }

    private static int boughtSlots => MergeDemandManager.Instance.boughtFlashSaleSlots;

    /// <summary>
    /// The first slot costs 50, the second 75, the third 100.
    /// </summary>
    public static int getCurrentPrice() => BASE_SLOT_PRICE + SLOT_PRICE_STEP * boughtSlots;

    public void refresh()
    {
        // At the maximum the whole banner goes, not just the button.
        Active = boughtSlots < MergeDemandManager.MAX_ADDITIONAL_FLASH_SALE_SLOTS;
        buySlotButton.setCoinsQuantity(getCurrentPrice());
    }

    private void buyAdditionFlashSaleSlot()
    {
        if (!CrystalsManager.Instance.isEnoughCrystals(getCurrentPrice()))
        {
            store.showShortfall(GameStoreRoute.NotEnoughCurrencyType.Crystals);
            return;
        }

        // Charged before the slot is added, because the price and the logged id both depend on how
        // many were bought so far.
        CrystalsManager.Instance.subtractCrystals(
            $"flash.sale.slots.{boughtSlots}",
            getCurrentPrice(),
            RefererCategory.FlashSaleSlot,
            currentEvent: null
        );
        BalancesManager.Instance.addToBalance(MergeDemandManager.ADDITIONAL_FLASH_SALE_SLOTS_BALANCE, 1);
        // Forced, since the running sale has not expired and would otherwise have no line for the
        // new slot yet.
        MergeDemandManager.Instance.generateOffer(force: true);
    }
}
