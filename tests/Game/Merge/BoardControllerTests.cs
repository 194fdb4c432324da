/*
 * Tests the board controller together with the places an item can be in: a cell, the queue of
 * pending content, the inventory and the copy on the server. A change to the cells is made on a
 * table that is then handed to the controller, Sync exchanges state with the server and Reload
 * loads the board again. The first tests fix single rules of loading, taking and granting; the
 * last one mixes these operations at random and compares the result with a simple list of what the
 * player should own. Each body runs in Isolated.Run, since the player and the managers are shared
 * static state.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(BoardControllerTests))]
public class BoardControllerTests
{
    [Fact]
    public void ANewPlayerGetsTheStartLayoutAndKeepsIt() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var table = game.Board.currentTable;
            // CountBy lists the floors in the order in which the table first reaches them, so 61
            // belongs to the first floor with content and 22 to the second.
            Assert.Equal(
                [61, 22],
                table
                    .Where(cell => cell.content != null)
                    .CountBy(cell => cell.coordinates.z)
                    .Select(floor => floor.Value)
            );
            // Content that is still blocked gives null here, so only four of the 83 items can be
            // used at the start.
            Assert.Equal(4, table.Count(cell => game.Board.mergeRules.getFreeContent(cell) != null));
            Assert.Equal(2, game.Board.getItemsAmount("toolbox-creator:0"));
            Assert.Equal(2 + 63, game.Board.ignoredPoints.Count);

            game.Reload();
            Assert.Equal(table.toJSON().ToString(), game.Board.currentTable.toJSON().ToString());
            Assert.Equal("", game.Queue);
        });

    [Fact]
    public void LoadingClearsTheStairsRestoresCloudsAndAddsAMissingFloor() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            game.Board.addItemsToTable(Quantities("dog:0"), addToFront: false);
            // A saved table with one floor only, so loading has to add the second.
            var old = new MergeTable(7, 9, 1);
            // This cell and the next are cleared on loading. Their items go to the front of the
            // queue, ahead of the dog, and the blocked one loses its blocking.
            Cell(old, 6, 7).content = game.Content("tool:1", BlockingLayerType.BlockedVisible);
            Cell(old, 6, 8).content = game.Content("tool:2");
            Cell(old, 1, 1).content = game.Content("tool:3");
            game.Board.setNewTable(old, PendingActionMode.SaveLater);

            // The second round shows that loading a repaired board changes nothing more: no item
            // is queued twice and no floor is added again.
            for (int load = 0; load < 2; load++)
            {
                game.Reload();
                var table = game.Board.currentTable;
                Assert.Equal("tool:1 tool:2 dog:0", game.Queue);
                Assert.Equal(BlockingLayerType.None, game.Board.pendingContent.value[0].blockingLayers);
                // One item is left of the old floor, and the added floor brings its 22.
                Assert.Equal(1 + 22, table.Count(cell => cell.content != null));
                Assert.True(table.isItemInCell(new(1, 1, 0), Item("tool:3")));
            }
        });

    [Fact]
    public void TasksTakeItemsInPlayInCellOrder() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            game.Lay("tool:1", "tool:1", "dog:0", "tool:1", "tool:1");
            // Blocks the first of the four tools, which leaves three in play; a demand for four is
            // therefore not met.
            game.Edit(table => Cell(table, 0, 0).content = game.Content("tool:1", BlockingLayerType.BlockedVisible));
            List<TaskDoneParams> taken = [];
            game.Board.onRemoveItemsFromTable.subscribe(LocalApi.ManagersContext, report => taken = report);
            Assert.False(game.Board.isEnoughItems([new("tool:1", 4)]));

            // Takes the tools at y = 1 and y = 3, passing over the blocked one at 0 and the dog at
            // 2. An amount of zero takes nothing, so the dog stays.
            game.Board.useMergeItems([new("tool:1", 2), new("dog:0", 0)]);
            Assert.Equal([1, 3], taken.Select(entry => entry.coordinates.y));
            Assert.Equal((1, 1), (game.Board.getItemsAmount("tool:1"), game.Board.getItemsAmount("dog:0")));

            int revision = game.Board.onItemsOnTableChanged.value;
            // The same items are in play as before, only on other cells, so the revision must not
            // rise.
            game.Lay("dog:0", "tool:1");
            Assert.Equal(revision, game.Board.onItemsOnTableChanged.value);
        });

    [Fact]
    public void GrantsGoToTheFrontOfTheQueue() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var gift = new BonusGift
            {
                mergeItems = [new("dog:0", 1, "main"), new("cat:0", 1, "gone"), new("tool:0", 2, "main")],
            };
            var processor = new MergeItemsBenefitProcessor();

            processor.applyBenefitOnClient(gift, RefererCategory.Unknown, null, null);
            Assert.Equal("dog:0 tool:0 tool:0", game.Queue);

            // Here each entry is put in front of the one before, so the tools land ahead of the
            // dog, and what was queued already stays behind both.
            processor.applyBenefit(Guid.NewGuid(), Api.player, gift, BackendTime.Now);
            LocalApi.Instance.updatePlayer(LocalApi.player);
            Assert.Equal("tool:0 tool:0 dog:0 dog:0 tool:0 tool:0", game.Queue);
        });

    [Fact]
    public void AResetEmptiesTheQueueOnTheServerToo() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            game.Board.addItemsToTable(Quantities("dog:0", "dog:0", "cat:1"), addToFront: true);
            // The server must know the items before the reset; otherwise the empty queue at the
            // end would not show that they were removed there too.
            game.Sync();

            game.Board.resetTable();
            // Saves the reset board, so that the following sync carries a change to the server.
            game.Board.setNewTable(game.Board.currentTable, PendingActionMode.SaveLater);
            game.Sync();
            Assert.Equal("", game.Queue);
        });

    [Fact]
    public void NoItemIsLostOrDoubledBetweenQueueCellsInventoryAndServer() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            game.Lay();
            // The fixed seed repeats the same steps on each run, so a failure can be reproduced.
            var random = new Random(7);
            // The model to compare with: one id for each item the player should have, wherever it
            // is.
            List<string> owned = [];
            for (int step = 0; step < 600; step++)
            {
                var board = game.Board;
                var table = board.currentTable.clone();
                // Only nine cells are used, so that filled and empty ones are both met often. If
                // the guard of the chosen case does not hold, the step does nothing.
                var cell = Cell(table, random.Next(3), random.Next(3));
                switch (random.Next(8))
                {
                    case 0:
                        owned.Add($"tool:{random.Next(3)}");
                        board.addItemsToTable(Quantities(owned[^1]), addToFront: random.Next(2) == 0);
                        break;
                    case 1 or 2 when cell.content == null && board.pendingContent.value is [var next, ..]:
                        // The cell gets a copy, while the queue is asked to remove the entry it
                        // actually holds. Leaving out either half would double or lose the item.
                        cell.content = next.clone();
                        board.removePendingContent(next);
                        board.setNewTable(table, PendingActionMode.SaveImmediately);
                        break;
                    case 3 when cell.content is { } content && board.inventoryController.canPutToInventory():
                        // Cleared on the same table that addItem receives, so that cell and
                        // inventory change in one step.
                        cell.content = null;
                        board.inventoryController.addItem(table, content);
                        break;
                    case 4 when cell.content == null && table.inventory is [.., var stored]:
                        cell.content = stored.clone();
                        board.inventoryController.removeItem(table, stored);
                        break;
                    case 5 when cell.content is { } content:
                        owned.Remove(content.item.serializeId);
                        // May take an equal item from another cell than the chosen one; the check
                        // compares ids only, so this makes no difference.
                        board.useMergeItems(Quantities(content.item.serializeId));
                        break;
                    case 6 when step % 3 == 0:
                        game.Sync();
                        break;
                    case 7 when step % 5 == 0:
                        // Loads the board anew, which is why the board and its table are fetched
                        // again in each step and before the check.
                        game.Reload();
                        break;
                }

                table = game.Board.currentTable;
                var onCells = table.Select(game.Board.mergeRules.getFreeContent).OfType<MergeCellContent>();
                var held = onCells.Concat(table.inventory).Concat(game.Board.pendingContent.value);
                // Sorted lists are compared, so an item too many shows up as surely as one too
                // few, while its place does not matter.
                Assert.Equal(owned.Order(), held.Select(content => content.item.serializeId).Order());
            }
        });
}
