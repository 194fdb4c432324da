/*
 * Turns a drag on the board into a move, swap, merge, mixer charge, floor transition, storage or a
 * flight back. onDragStart clears the selection, triggerDrag gives feedback while the item hovers,
 * and triggerDrop or triggerDropSpecial settles the result. The item stays the content of its
 * source cell until the drop is settled, so both drop methods read it from there. An accepted drop
 * ends in onMoveMade, while a refused one goes through flyContentBack, which selects the source
 * cell again and reports no move.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Input;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// Drags, drops and merges.
public sealed partial class MergeMechanics
{
    /// <summary>
    /// Id of the item under the point where the drag began, null for an empty cell. It goes into
    /// the error log when a drop finds its source cell without content.
    /// </summary>
    private string? dragStartItemId;

    public Point? getCurrentDragPoint() => gameRunner.userInput?.touchNode?.startingPoint;

    public void onDragStart(Point point)
    {
        dragStartItemId = getCell(point)?.content?.item.serializeId;
        unselectActiveCell();
        gameRunner.renderingApi.onMoveStart();
    }

    /// <summary>Shows what a drop here would do.</summary>
    public void triggerDrag(Point from, Point to, SpecialDropPoint dropPoint)
    {
        if (getCell(from) is not { content: { } dragged } fromCell)
        {
            Log.Error($"[Caught] From Cell content missing {from}, {dropPoint}");
        }
        else if (floorsLogic.inStairsZone(to))
        {
            floorsLogic.handleTransitionStatus(fromCell, to);
        }
        else if (isInventory(dropPoint))
        {
            animationsLogic.setContentMergeable(dragged, true);
        }
        else
        {
            // The source cell still holds the dragged item, so without the test for the same point
            // the item would match itself and show as mergeable.
            var merges = to != from && getMergeResult(fromCell, getCell(to)?.content) != null;
            animationsLogic.setContentMergeable(dragged, merges);
            floorsLogic.refreshStairs();
        }
    }

    public void triggerDrop(Point from, Point to)
    {
        if (getCell(from) is not { content: { } dragged } fromCell)
        {
            Log.Error($"[Caught] From Cell content missing on drop {from}, item: {dragStartItemId}");
            return;
        }
        // Taken off before the branches, so the mergeable mark left by triggerDrag goes away
        // whatever the drop turns out to be.
        animationsLogic.setContentMergeable(dragged, false);

        if (getCell(to) is not { } toCell)
        {
            dropOutsideCells(fromCell, to);
            return;
        }

        // A drop on its own cell has to be caught before the merge test, because the item equals
        // itself.
        if (toCell == fromCell || toCell.content is not { } target)
        {
            // Cleared before the move: if both are the same cell, clearing it afterwards would
            // wipe the item just put back.
            fromCell.content = null;
            moveContent(dragged, toCell);
        }
        else if (getMergeResult(fromCell, target) is { } result)
        {
            // merge selects the cell and reports the move itself, so this branch must not reach
            // the shared ending below.
            merge(dragged, fromCell, toCell, result);
            return;
        }
        else if (tryToChargeMixerGenerator(dragged, toCell))
        {
            // The mixer has already counted the item inside the condition, so only the dragged
            // content is left to remove.
            fromCell.content = null;
            animationsLogic.destroyContent(dragged, to);
        }
        else if (mergeRules.canMoveContent(toCell))
        {
            // The source cell is emptied and the dragged item placed first. The displaced item
            // then goes to the free cell nearest the drop point, which may be closer than the
            // source cell, and takes the source cell if none is found.
            fromCell.content = null;
            moveContent(dragged, toCell);
            moveContent(target, findNearestFreeCell(to) ?? fromCell);
            animationsLogic.playSwapSound();
        }
        else
        {
            flyContentBack(fromCell);
            animationsLogic.playBlockedItemSound();
            return;
        }
        makeCellSelected(toCell);
        onMoveMade();
    }

    public void triggerDropSpecial(Point from, SpecialDropPoint dropPoint, Vector2 dropLocation)
    {
        if (table.getCell(from) is not { content: { } dragged } cell)
            return;
        animationsLogic.setContentMergeable(dragged, false);
        // tryToStore runs only for an inventory drop. On success it has already emptied the cell
        // and reported the move; in the other cases the item flies back.
        if (!isInventory(dropPoint) || !tryToStore(cell, dragged, dropLocation))
            flyContentBack(cell);
    }

    /// <summary>What the item of the cell gives when merged with the other one, blocked or not.</summary>
    public MergeItem? getMergedItem(MergeCell cell, MergeCellContent other) =>
        other.item.Equals(cell.content?.item) ? mergeRules.getMergeItemInfo(cell).producedOnMerge : null;

    /// <summary>
    /// Null means no merge: the target is empty, may not be merged with, holds a different item, or
    /// the item produces nothing on merge.
    /// </summary>
    private MergeItem? getMergeResult(MergeCell fromCell, MergeCellContent? target) =>
        target != null && mergeRules.canMergeWith(target) ? getMergedItem(fromCell, target) : null;

    /// <summary>
    /// With the inventory feature off, a drop there is handled like one on another special point
    /// and flies back.
    /// </summary>
    private bool isInventory(SpecialDropPoint dropPoint) =>
        dropPoint == SpecialDropPoint.Inventory && gameRunner.features.inventory;

    private void dropOutsideCells(MergeCell fromCell, Point to)
    {
        if (!floorsLogic.tryTransitionItem(fromCell, to))
        {
            flyContentBack(fromCell);
            return;
        }
        makeCellSelected(null);
        onMoveMade();
    }

    private void flyContentBack(MergeCell cell)
    {
        // The item has not left its cell in the model, so only the view has to bring it back.
        if (cell.content is { } content)
            animationsLogic.showFlyAnimation(content, cell.coordinates);
        makeCellSelected(cell);
    }

    private void merge(MergeCellContent dragged, MergeCell fromCell, MergeCell toCell, MergeItem resultItem)
    {
        var result = mergeRules.createCellContent(resultItem);
        // Emptied early, so the source cell is free when spawnExtraItemsOnMerge looks for places.
        fromCell.content = null;
        animationsLogic.destroyContent(dragged, toCell.coordinates);
        replaceContent(toCell, result);
        animationsLogic.showMergeBurst(result);
        makeCellSelected(toCell);
        spawnExtraItemsOnMerge(result, toCell.coordinates);
        signalOnMerge.emit(toCell);
        tutorialsLogic.onItemMerged(resultItem);
        onMoveMade();
        AnalyticsManager.Instance.logMergeItem(dragged.item, controller.eventInfo);
    }

    private void spawnExtraItemsOnMerge(MergeCellContent result, Point mergePoint)
    {
        // The interstitial depends on bubbles alone: the count is tested before the extra items
        // from the rules join the list.
        var extras = monetization.spawnBubbleItems(result);
        if (extras.Count == 0)
            monetization.showInterstitialOnMerge(result);
        spawnPiggyCrystal(result);
        extras.AddRange(mergeRules.getExtraItemsOnMerge(result.item));
        foreach (var extra in extras)
        {
            // Searched again for each extra, since the previous one may have taken the nearest
            // cell. An extra that finds no free cell is not thrown.
            if (findNearestFreeCell(mergePoint) is { } free)
                throwContent(extra, mergePoint, free);
        }
    }

    /// <summary>Every n-th merge pays into the piggy bank, unless the player owns its generator.</summary>
    private void spawnPiggyCrystal(MergeCellContent result)
    {
        var piggy = PiggyEventManager.Instance;
        if (
            !piggy.isPiggyEventActive()
            || piggy.hasMaximumPiggyCoins()
            || controller.tableId != MergeTablesManager.MAIN_TABLE_ID
            || controller.getItemsAmountFromTableOrInventory(item => item.groupId == "piggy-creator") > 0
        )
            return;

        // Only merges that pass the conditions above are counted, so those on other tables do not
        // bring the next payment closer.
        piggy.addMergeItemsQuantity();
        var merges = piggy.getMergeItemsQuantity();
        var step = PiggyEventManager.PIGGY_AUTO_SPAWN_ITEM_STEP;
        // With a step of 5, the counts 5, 10 and 15 pay and 6 does not. The test for zero comes
        // before the remainder, which would otherwise divide by zero.
        if (merges < 1 || step == 0 || merges % step != 0)
            return;
        gameRunner.mergeConsumablesActions.collectConsumables(
            new MergeItemId("piggy", 2).serializeId,
            MergeConsumableType.PiggyBank,
            MergeConsumableSource.PickFromBoard,
            PiggyEventManager.PIGGY_CRYSTALS_AMOUNT,
            animationsLogic.getScreenPosition(result)
        );
    }
}
