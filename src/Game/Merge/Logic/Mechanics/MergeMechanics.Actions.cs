/*
 * Carries out what the player orders for the selected cell: boosters, selling and its undo,
 * deleting, opening chests, unblocking and bubble actions. Each public action first checks the
 * selection and the merge rules, then changes the cell through the shared helpers that also drive
 * the animations, and finishes with onMoveMade, directly or through a helper such as
 * onBoosterUsed. A sale is the exception among moves, as it keeps undoContent and undoPoint alive
 * for undoSoldItem.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Merge.Logic.Bubbles;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Input;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// What the panels do to the selected item. Each action does nothing when its conditions do not hold.
public sealed partial class MergeMechanics
{
    /// <summary>
    /// Where the sold item lay. It is only meaningful together with undoContent, and sellActiveItem
    /// sets both.
    /// </summary>
    private Point undoPoint;

    /// <summary>The item last sold, until the next move and only while the player can pay its price back.</summary>
    public MergeCellContent? undoContent
    {
        // Buying an inventory slot is no move, so the coins of the sale can be gone before the offer ends.
        get => field != null && CoinsManager.Instance.isEnoughCoins(field.item.sellPrice) ? field : null;
        private set;
    }

    /// <summary>One item becomes three of the level below.</summary>
    public void applyBreakdownBooster()
    {
        // Both free cells are found before anything changes, so a board with room for only one
        // extra item is left untouched. The first cell is still empty during the second search and
        // has to be ignored, or it would be found again. The second is the one nearest to the
        // first, not to the selected cell.
        if (
            selectedCell is not { content: { } content } cell
            || !mergeRules.getMergeItemInfo(cell).boosterBreakdown
            || findNearestFreeCell(cell.coordinates) is not { } first
            || findNearestFreeCell(first.coordinates, [first.coordinates]) is not { } second
        )
            return;
        var lower = mergeRules.downgradeItem(content.item);
        replaceContent(cell, mergeRules.createCellContent(lower));
        throwContent(mergeRules.createCellContent(lower), cell.coordinates, first);
        throwContent(mergeRules.createCellContent(lower), cell.coordinates, second);
        onBoosterUsed(Booster.Breakdown);
    }

    /// <summary>Fills a producer with twice its supply.</summary>
    public void applySuperchargerBooster()
    {
        if (selectedCell?.content is not { item: var item } content)
            return;
        // An item without a production limit is refilled by its batch: a batch of 5 gives 10
        // remaining items, and the tag is cleared. With a limit of 4, the remaining limit becomes
        // 8. Both values replace what was left and do not add to it.
        if (item.productionLimit < 1)
        {
            content.remainingItems = 2 * item.productionItemsInBatch;
            content.tag = MergeCellContentTag.None;
        }
        else
        {
            content.remainingProductionLimit = 2 * item.productionLimit;
        }
        onBoosterUsed(Booster.Supercharger);
    }

    public void applyDuplicateBooster()
    {
        if (
            selectedCell is not { content: { } content } cell
            || !mergeRules.getMergeItemInfo(cell).boosterDuplicate
            || findNearestFreeCell(cell.coordinates) is not { } free
        )
            return;
        // The copy is built from the item alone, so it starts fresh and does not take over the
        // state of the original, which stays where it is.
        throwContent(mergeRules.createCellContent(content.item), cell.coordinates, free);
        onBoosterUsed(Booster.Duplicate);
    }

    public void applyUpgradeBooster()
    {
        // An item with nothing to merge into has no producedOnMerge and cannot be upgraded.
        if (
            getSelectedCell() is not { } cell
            || mergeRules.getMergeItemInfo(cell) is not { boosterUpgrade: true, producedOnMerge: { } next }
        )
            return;
        replaceContent(cell, mergeRules.createCellContent(next));
        onMoveMade();
    }

    public void sellActiveItem()
    {
        if (
            selectedCell is not { content: { } content } cell
            || mergeRules.getMergeItemInfo(cell) is not { canSell: true, sellPrice: var price }
        )
            return;
        animationsLogic.collectFixedConsumables(content, MergeConsumableType.Coins, MergeConsumableSource.Sell, price);
        // The content was taken from the cell in the condition above, because this call empties
        // the cell and the undo still needs it.
        removeContent(cell);
        undoContent = content;
        undoPoint = cell.coordinates;
        // An ordinary move ends the undo, so without keepUndo the sale would discard what it has
        // just stored.
        onMoveMade(keepUndo: true);
    }

    public void undoSoldItem()
    {
        // Reading undoContent also checks that the player can pay the price back. The old cell is
        // at distance zero and wins if it is still empty; otherwise the nearest free cell of the
        // same floor is used. With that floor full, neither item nor coins change.
        if (undoContent is not { } sold || findNearestFreeCell(undoPoint) is not { } target)
            return;
        replaceContent(target, sold.clone());
        gameRunner.mergeConsumablesActions.subtractConsumables(
            sold.item.serializeId,
            MergeConsumableType.Coins,
            MergeConsumableSource.SellUndo,
            sold.item.sellPrice
        );
        makeCellSelected(target);
        onMoveMade();
    }

    public void deleteActiveCell()
    {
        if (getSelectedCell() is { } cell)
            deleteCell(cell);
    }

    /// <summary>Starts the timer of the selected chest. Only one chest opens at a time.</summary>
    public bool openChest()
    {
        if (selectedCell is not { content: { } chest } cell || !mergeRules.isChestLockedNow(cell))
            return false;
        if (!canOpenChest(cell))
        {
            animationsLogic.showOtherChestBeingOpenedMessage();
            return false;
        }
        // The tag changes first, so that the time constraint and idle state below are worked out
        // for a chest that is already unlocked.
        chest.tag = MergeCellContentTag.UnlockedChest;
        animationsLogic.playChestSound();
        recalculateTimeConstraint(cell);
        updateIdleState(cell);
        onMoveMade();
        return true;
    }

    public void unblockActiveCell()
    {
        if (selectedCell is not { content: { } blocked } cell || !mergeRules.isBlockedContent(cell))
            return;
        // Fresh content made from the same item takes the place of the blocked one, so the block
        // goes with the old content.
        var freed = mergeRules.createCellContent(blocked.item);
        replaceContent(cell, freed);
        animationsLogic.showUnblockCellAnimation(freed);
        onCustomActionFinished(cell);
    }

    public void performBubbleAction(MergeInputHandler.BubbleAction action)
    {
        if (selectedCell is not { content: { } bubble } cell || !mergeRules.isBubbleContent(bubble))
            return;
        // Pausing and resuming change the bubble where it is, while unlocking swaps it for plain
        // content of the same item. The bubble variable still holds the old content, so the signal
        // can name its item afterwards.
        switch (action)
        {
            case MergeInputHandler.BubbleAction.PauseTimer:
                MergeMonetizationLogic.pauseBubble(bubble);
                break;
            case MergeInputHandler.BubbleAction.ResumeTimer:
                MergeMonetizationLogic.resumeBubble(bubble);
                break;
            case MergeInputHandler.BubbleAction.UnlockBubble:
                replaceContent(cell, mergeRules.createCellContent(bubble.item));
                animationsLogic.playBubbleSound();
                onBubbleApply.emit(bubble.item);
                break;
        }
        onMoveMade();
    }

    /// <summary>
    /// A video-only bubble leaves an empty cell, and other kinds leave the replacement item. This
    /// does not call onMoveMade, so finishing the move is up to the caller.
    /// </summary>
    private void destroyBubbleInCell(MergeCell cell)
    {
        animationsLogic.playBubbleSound();
        if (cell.content?.blockingLayers == BlockingLayerType.VideoOnlyBubble)
            removeContent(cell);
        else
            replaceContent(cell, mergeRules.getBubbleReplacement());
    }

    private void deleteCell(MergeCell cell)
    {
        removeContent(cell);
        makeCellSelected(null);
        onMoveMade();
    }

    private void onBoosterUsed(Booster booster)
    {
        animationsLogic.playBoostSound();
        signalOnBoosterUse.emit(booster);
        onMoveMade();
    }

    /// <summary>
    /// An empty cell or missing chest info yields null, which counts as not openable.
    /// </summary>
    private bool canOpenChest(MergeCell cell) => getLockedChestInfo(cell)?.canBeOpened == true;

    private LockedChestInfo? getLockedChestInfo(MergeCell cell) =>
        cell.content is { } content
            ? mergeRules.getLockedChestInfo(content, gameState.chestBeingOpened is { } at && at != cell.coordinates)
            : null;
}
