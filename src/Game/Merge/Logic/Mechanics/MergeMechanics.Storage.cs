using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.Offers.Kinds;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// Items off the grid: the queue of pending content and the inventory.
public sealed partial class MergeMechanics
{
    /// <summary>A copy of the queue's first entry, on show at the pending button.</summary>
    public MergeCellContent? nextPendingContent { get; private set; }

    private Point pendingContentAppearPoint => new(4, 0, floorsLogic.currentFloor);

    public bool hasElementInPendingContent(MergeItem item) =>
        table.pendingContent.Exists(content => item.Equals(content.item));

    public void putPendingContentOnTable()
    {
        if (nextPendingContent is not { } content)
            return;
        if (findNearestFreeCell(pendingContentAppearPoint) is not { } target)
        {
            animationsLogic.showMessage(Translation._("There is no space on the table."));
            return;
        }
        nextPendingContent = null;
        mergeRules.prepareToPuttingOnBoard(content);
        moveContent(content, target);
        animationsLogic.playPendingContentSound();
        controller.removePendingContent(content);
        tutorialsLogic.onPendingContentCollected(content.item);
        onMoveMade();
    }

    /// <summary>Takes an item out of the inventory; false when the floor is full.</summary>
    public bool returnItemToTable(MergeCellContent stored)
    {
        var anchor = selectedCell?.coordinates ?? new Point(0, 0, floorsLogic.currentFloor);
        if (findNearestFreeCell(anchor) is not { } target)
            return false;
        target.content = stored.clone();
        animationsLogic.createOutOfStorageItem(target, target.coordinates);
        animationsLogic.showOutOfStorageAnimation();
        // Out of the inventory first: selecting brings a producer's charges up to date, and may start a tutorial.
        inventoryController.removeItem(table, stored);
        makeCellSelected(target);
        onMoveMade();
        return true;
    }

    public void increaseInventoryCapacity(int extraCapacity, int price) =>
        inventoryController.increaseCapacity(table, extraCapacity, price);

    private bool tryToStore(MergeCell cell, MergeCellContent content, Vector2 dropLocation)
    {
        if (!mergeRules.canPutToInventory(cell))
            return false;
        if (!inventoryController.canPutToInventory())
        {
            if (InventorySlotsSaleInfo.isSaleActive())
                gameRunner.renderingApi.parentScene.openInventoryPopUp();
            animationsLogic.showMessage(Translation._("Your inventory has no free space."));
            return false;
        }
        // The board point of a cell's centre is half a cell past its coordinates.
        animationsLogic.destroyContentOverUi(content, dropLocation - new Vector2(0.5f));
        animationsLogic.showPutInStorageAnimation();
        cell.content = null;
        inventoryController.addItem(table, content);
        makeCellSelected(null);
        onMoveMade();
        return true;
    }

    private void showNextPendingContent()
    {
        if (controller.pendingContent.value is not [var first, ..])
            return;
        nextPendingContent = first.clone();
        nextPendingContent.idleBehaviourInfo = new IdleBehaviourInfo { isPendingItem = true };
        animationsLogic.showNextPendingContent(nextPendingContent);
    }

    private void refreshPendingContent(List<MergeCellContent> queue)
    {
        gameRunner.userInput?.pendingContentButton.setHasContent(queue.Count > 0);
        if (nextPendingContent is { } shown)
        {
            nextPendingContent = null;
            animationsLogic.destroyContent(shown, pendingContentAppearPoint);
        }
        table.pendingContent = queue.clone();
        showNextPendingContent();
    }
}
