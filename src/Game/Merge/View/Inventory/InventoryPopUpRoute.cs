/*
 * Connects the inventory pop-up to purchases and offers. startRoute opens the pop-up, and connect
 * then attaches the handlers to its signals. Buying a slot leaves the pop-up open, and its
 * capacity subscription redraws it. The offers hide it first, and the store and slot sale routes
 * receive openPopUp, which builds a new pop-up with the same parameters.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Store;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Merge.View.Inventory;

/// <summary>Opens the inventory, sells its slots, and leads from its locked slots to their offers and back.</summary>
public sealed class InventoryPopUpRoute
{
    private readonly InventoryPopUp.InventoryParams inventoryParams;
    private readonly CallbackVoid? callback;

    private InventoryPopUpRoute(InventoryPopUp.InventoryParams inventoryParams, CallbackVoid? callback) =>
        (this.inventoryParams, this.callback) = (inventoryParams, callback);

    private MergeGameRunner runner => inventoryParams.runner;
    private GameScene scene => runner.renderingApi.parentScene;
    private IMergeInventoryController inventory => runner.mergeTableController.inventoryController;

    public static void startRoute(InventoryPopUp.InventoryParams inventoryParams, CallbackVoid? callback) =>
        new InventoryPopUpRoute(inventoryParams, callback).openPopUp();

    private void openPopUp() => InventoryPopUp.createPopUp(scene, inventoryParams, connect);

    private void connect(InventoryPopUp popUp)
    {
        popUp.signalOnClose.AddListener(() => callback?.Invoke());
        popUp.signalOnBuyoutClick.AddListener(buyNewRow);
        leaveOn(popUp.signalOnBlockedVipSlotClick, onBlockedVipSlotClick);
        leaveOn(
            popUp.signalOnBlockedRoyalSlotClick,
            () => BattlePassRoyaleTicketRoute.startRoute(scene, () => { }, inBattlePass: false)
        );
        // The sale is already known here, because createPopUp runs init, and with it
        // miniPopUp.init, before connect.
        if (popUp.miniPopUp.currentSale is { } sale)
            leaveOn(popUp.miniPopUp.onBuyClick, () => InventorySlotsSaleRoute.startRoute(scene, sale, openPopUp));

        void leaveOn(SignalVoid signal, Action next)
        {
            // Hiding is registered ahead of the next step, so that the pop-up is on its way out
            // before another one opens.
            signal.AddListener(popUp.hide);
            signal.AddListener(next);
        }
    }

    /// <summary>
    /// Adds a single slot, despite the name. The price is read once, so the sum checked, the sum
    /// charged and the sum passed on with the increase are the same.
    /// </summary>
    private void buyNewRow()
    {
        if (!canGrow())
            return;
        var price = inventory.getNextSlotPrice();
        EnsureEnoughCoinsRoute.ensureEnough(
            price,
            new PurchaseReferer(RefererCategory.InventoryCapacity, ""),
            runner.eventInfo,
            hasEnough =>
            {
                // Checked again because the answer may come after the player has been through a
                // coin purchase, by which time the board may be closed or the inventory full.
                if (!hasEnough || runner.isClosed || !canGrow())
                    return;
                // Runs before the increase, so the reason carries the old size: growing from 12 to
                // 13 gives inventory-enlarge-12.
                CoinsManager.Instance.subtractCoins(
                    $"inventory-enlarge-{inventory.currentCapacity.value}",
                    price,
                    RefererCategory.InventoryCapacity,
                    runner.eventInfo
                );
                runner.mergeMechanics.increaseInventoryCapacity(1, price);
            }
        );
    }

    /// <summary>
    /// More than a query: it also tells the player when the limit is reached.
    /// </summary>
    private bool canGrow()
    {
        if (!inventory.canUpgrade())
            scene.showToast(Translation._("Your inventory size reached maximum capacity."));
        return inventory.canUpgrade();
    }

    private void onBlockedVipSlotClick() =>
        scene.gameStoreRoute.startGameStoreRoute(
            new(RefererCategory.Vip, scrollTo: GameStorePopUp.StoreSection.Vip),
            scene.getEventInfo(),
            _ => openPopUp()
        );
}
