/*
 * Checks the merge board's inventory: how slots are bought or granted, what one slot's cell shows,
 * which entry is taken out, and where items go that do not fit. The tests work on a BoardGame
 * through its inventoryController, except the one on the slot's looks, which drives an
 * InventoryCell directly. Capacity, stored items and queue belong to the current table, so a test
 * sets them with Edit and reads them back from there. The bodies are static and run through
 * Isolated.Run, with a game of their own that is disposed at the end.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Inventory;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(InventoryTests))]
public class InventoryTests
{
    [Fact]
    public void SlotsAreBoughtUpToTheMaximum() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var inventory = game.Board.inventoryController;
            Assert.Equal((3, 34), (inventory.currentCapacity.value, inventory.getNextSlotPrice()));
            inventory.increaseCapacity(game.Board.currentTable, 1, price: 34);
            Assert.Equal((4, 114), (inventory.currentCapacity.value, inventory.getNextSlotPrice()));

            // With 4 slots in use, 46 of the 60 granted slots bring the capacity to its ceiling of
            // 50. The balance still falls to 0, so the other 14 are not kept for later.
            BalancesManager.Instance.addToBalance(MergeInventoryController.BALANCE_ID_INVENTORY_SLOT, 60);
            inventory.tryToApplyInventorySlotsBalance();
            Assert.Equal((50, false), (inventory.currentCapacity.value, inventory.canUpgrade()));
            Assert.Equal(
                0,
                BalancesManager.Instance.getBalance(MergeInventoryController.BALANCE_ID_INVENTORY_SLOT).value
            );
        });

    [Fact]
    public void ASlotShowsAnItemNothingOrItsPrice() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var content = game.Content("tool:0");
            var cell = new InventoryCell("InventorySlot-0", InventoryCellLayout.Normal);
            Assert.Equal(InventoryCellType.Empty, cell.currentMode);

            (InventoryCellType Mode, MergeItem? Item, bool OffersSlot, string Price) Shown() =>
                (
                    cell.currentMode,
                    cell.cellSprite.item,
                    cell.buyNewSlotButton.Active,
                    cell.buyNewSlotButton.label.text
                );

            // The three calls run on one cell, so each must also undo what the last one showed.
            // The price label keeps "114" throughout: only the button's Active flag says whether a
            // slot is on offer.
            cell.displayPurchaseSlot(114);
            Assert.Equal((InventoryCellType.Buyout, null, true, "114"), Shown());
            cell.displayContent(content);
            Assert.Equal((InventoryCellType.Full, content.item, false, "114"), Shown());
            Assert.Same(content, cell.cellContent);
            cell.makeEmpty();
            Assert.Equal((InventoryCellType.Empty, null, false, "114"), Shown());
            Assert.Null(cell.cellContent);
        });

    [Fact]
    public void TheEntryThatWasTakenIsTheOneThatLeaves() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var drained = game.Content("toolbox-creator:3");
            drained.remainingItems = 0;
            // Both entries are the same item and differ only in their charges, 37 against 0. A
            // removal that matched by item alone could take the full one, which is why the
            // survivor's charges are checked.
            game.Edit(table => table.inventory = [game.Content("toolbox-creator:3"), drained]);

            game.Board.inventoryController.removeItem(game.Board.currentTable.clone(), drained);
            Assert.Equal(37, Assert.Single(game.Board.currentTable.inventory).remainingItems);
        });

    [Fact]
    public void ItemsThatNoLongerFitGoToTheQueue() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            game.Edit(table =>
            {
                table.inventoryCapacity = 5;
                table.inventory =
                [
                    .. "tool:2 tool:1 dog:0 screw:0 cat:0 paint:0 lamp:0".Split(' ').Select(id => game.Content(id)),
                ];
            });
            // Five of the seven fit. The last two leave, and the very last, the lamp, is first in
            // the queue.
            Assert.Equal("lamp:0 paint:0", game.Queue);

            // Going from 5 slots to 3 sends out the two entries at the front of the inventory, not
            // the back, and they go ahead of what was already queued.
            game.Board.inventoryController.decreaseCapacity(2);
            game.Board.inventoryController.decreaseCapacity(1); // refused: three slots are the least
            game.Reload();
            Assert.Equal("tool:2 tool:1 lamp:0 paint:0", game.Queue);
            Assert.Equal("dog:0 screw:0 cat:0", Ids(game.Board.currentTable.inventory));
            Assert.False(game.Board.inventoryController.canPutToInventory());
        });
}
