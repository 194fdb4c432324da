/*
 * Makes producers give items, and keeps their charges, timers and idle look up to date. Clicks and
 * the empty-space pass both lead to produceItemsToCell, which checks for space, pays energy, draws
 * the product, lowers the counters and throws the item to its cell. recalculateTimeConstraint
 * rebuilds a timer from lastItemRespawn and remainingItems, and refreshCellContent pairs it with
 * updateIdleState. updateTimeConstraints refreshes contents whose timer has run out and removes
 * expired bubbles. Items that can be consumed take their own route through consumeCellContent.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Bubbles;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// Producers, their timers, and items that are collected by a tap.
public sealed partial class MergeMechanics
{
    /// <summary>The next product is this item, if its producer can give it at all.</summary>
    public MergeItem? preferredGeneratedItem { get; set; }

    public MergeCell? getActiveGenerator(MergeItem item) =>
        cellsOnView.FirstOrDefault(cell =>
            item.Equals(cell.content?.item) && producesBy(cell, MergeProducedByInteraction.Click)
        );

    /// <summary>Gives the selected producer a whole batch time back, however it was paid for.</summary>
    public void speedUpActiveCell()
    {
        if (getSelectedCell() is not { } cell)
            return;
        // Recharging changes what the timer is computed from, so onCustomActionFinished must
        // follow to rebuild the timer, idle state and panel.
        controller.rechargeGenerator(cell);
        animationsLogic.playBoostSound();
        onCustomActionFinished(cell);
    }

    /// <summary>The pass of every frame: due timers, expired bubbles, the free cells and the panel.</summary>
    public void updateTimeConstraints(bool isInitial)
    {
        // Without a valid time nothing is touched, and freeCells keeps its last count.
        if (!isTimeValid)
            return;
        var now = BackendTime.Now;
        var bubbleWent = false;
        // Counted anew in this pass; a cell without content adds to it only if isEmptyCell accepts
        // it.
        gameState.freeCells = 0;
        foreach (var cell in table)
        {
            if (cell.content is not { } content)
            {
                gameState.freeCells += isEmptyCell(cell) ? 1 : 0;
            }
            else if (isInitial)
            {
                // The first pass refreshes contents whether or not a timer is due, since they may
                // not have a timer or idle state yet.
                refreshCellContent(cell);
                MergeMonetizationLogic.resumeBubble(content);
            }
            else if (content.timeConstraintInfo is { } timer && timer.timeTo < now)
            {
                refreshCellContent(cell);
            }
            else if (monetization.containsExpiredBubble(cell) && cell.coordinates != getCurrentDragPoint())
            {
                // A bubble at the current drag point is spared, because the drop still needs the
                // content of that cell. A later pass removes it once the drag has ended.
                destroyBubbleInCell(cell);
                bubbleWent = true;
            }
        }
        updateActiveCellInfo();
        // Reported after the loop and once, however many bubbles went.
        if (bubbleWent)
            onMoveMade();
    }

    private bool producesBy(MergeCell cell, MergeProducedByInteraction interaction) =>
        cell.content != null && mergeRules.canProduceFromContent(cell) == interaction;

    private bool produceItemsOnClick(MergeCell cell)
    {
        if (!producesBy(cell, MergeProducedByInteraction.Click))
            return false;
        // May be null on a full board; produceItemsToCell then shows the message and returns
        // false.
        var target = findNearestFreeCell(cell.coordinates);
        if (!produceItemsToCell(cell, target))
            return false;
        // The product is read back from the target cell, so this relies on throwContent having put
        // it there.
        if (target?.content is { } product)
        {
            tutorialsLogic.onItemProduced(target);
            AnalyticsManager.Instance.logProduceItem(product.item);
        }
        return true;
    }

    private void produceItemsOnEmptySpace(MergeCell cell)
    {
        if (!producesBy(cell, MergeProducedByInteraction.EmptySpace))
            return;
        foreach (var neighbour in table.getDiagonalNeighbours(cell.coordinates))
        {
            if (!isEmptyCell(neighbour))
                continue;
            // The producer is checked again after each product, as that one may have spent its
            // last charge or removed it from the cell.
            if (!produceItemsToCell(cell, neighbour) || !producesBy(cell, MergeProducedByInteraction.EmptySpace))
                return;
        }

        // Hemmed in with a whole batch left, such a producer turns into its last product.
        if (cell.content is not { item.destroyOnFullRespawn: true } producer)
            return;
        // Brings the charges up to the present before they are compared with a whole batch.
        recalculateTimeConstraint(cell);
        if (producer.remainingItems < producer.item.productionItemsInBatch)
            return;
        // Leaves at most one product, so the draw below is the last of the sequence. With a limit
        // of 10 its index is 10 - 1 = 9. Passing the cell as its own target makes the product
        // replace the producer.
        producer.remainingProductionLimit = Math.Min(producer.remainingProductionLimit, 1);
        produceItemsToCell(cell, cell);
    }

    private bool produceItemsToCell(MergeCell cell, MergeCell? target)
    {
        if (cell.content is not { item: { producedItems: { } outputs } item } producer)
            return false;
        if (target == null)
        {
            animationsLogic.showNotEnoughSpaceMessage();
            return false;
        }
        // Paid only after a target is known, so a full board costs no energy.
        if (!useEnergy(item))
            return false;

        // The first argument is how many products were already given: with a limit of 10 and 7
        // left it is 3. The preference is cleared afterwards, so it counts for one draw, whether
        // or not it was met.
        var drawn = outputs.getNext(item.productionLimit - producer.remainingProductionLimit, preferredGeneratedItem);
        preferredGeneratedItem = null;
        var product = mergeRules.createCellContent(drawn.item);
        drawn.postProcessor?.Invoke(product);

        // A limit below 1 means unlimited, and the counter is then left alone. With a limit of 3
        // it goes 2, 1, 0, and the third product uses the producer up.
        var isUsedUp = item.productionLimit >= 1 && --producer.remainingProductionLimit <= 0;
        // The producer leaves its cell before the product is thrown. In empty-space mode the last
        // product lands in that cell instead of the neighbour chosen by the caller.
        if (isUsedUp || target == cell)
        {
            removeContent(cell);
            if (item.productionMode == ProductionMode.EmptySpaceProduction)
                target = cell;
        }
        else if (item.productionMode != ProductionMode.DowngradeProduction)
        {
            takeCharge(cell, producer);
        }
        // In this mode the cell gets new content of the lower item, which is why no charge is
        // taken from the old one above.
        if (item.productionMode == ProductionMode.DowngradeProduction)
            replaceContent(cell, mergeRules.createCellContent(mergeRules.downgradeItem(item)));

        // The producer is handed over only if it still sits in the cell; after a removal or a
        // downgrade the throw gets null.
        throwContent(product, cell.coordinates, target, cell.content == producer ? producer : null);
        isFreeCellOnBoard();
        return true;
    }

    private void takeCharge(MergeCell cell, MergeCellContent producer)
    {
        var isMixer = mergeRules.isMixerGenerator(producer.item);
        // Mixers spend charges even when they can have no timer. The test for more than zero keeps
        // the count from going negative.
        if ((isMixer || mergeRules.canHaveTimeConstraint(cell)) && producer.remainingItems > 0)
            producer.remainingItems--;
        // New needs are drawn only when the old ones were fully met, so a partly filled set is not
        // lost.
        if (isMixer && producer.remainingItems == 0 && isCharged(producer))
            generateNewRequiredItems(producer);
    }

    private bool useEnergy(MergeItem item)
    {
        // Items that need no energy pass without paying. For the others the call both tests and
        // spends, so it must run once per product.
        if (
            !mergeRules.isEnergyItem(item)
            || EnergyManager.Instance.useEnergy(item.energyUsedByGenerator, controller.eventInfo)
        )
            return true;
        gameRunner.showBuyEnergyRoute();
        return false;
    }

    private bool consumeCellContent(MergeCell cell)
    {
        if (cell.content is not { } content || mergeRules.getMergeItemInfo(cell) is not { canConsume: true } info)
            return false;
        // Collection and the signal come before the deletion, so listeners still find the item in
        // its cell.
        animationsLogic.collectConsumables(info, content);
        tutorialsLogic.signalOnItemCollected.emit(cell);
        deleteCell(cell);
        return true;
    }

    private void onCustomActionFinished(MergeCell cell)
    {
        recalculateTimeConstraint(cell);
        updateIdleState(cell);
        updateActiveCellInfo();
        onMoveMade();
    }

    private void refreshCellContent(MergeCell cell)
    {
        if (cell.content is not { } content)
            return;
        if (mergeRules.canHaveTimeConstraint(cell))
            recalculateTimeConstraint(cell);
        updateIdleState(cell);
        animationsLogic.updateTimeConstraint(content);
    }

    private void recalculateTimeConstraint(MergeCell cell)
    {
        if (cell.content is not { } content)
            return;
        // Cleared first, so the early returns below leave the content without a timer.
        content.timeConstraintInfo = null;
        if (!mergeRules.canHaveTimeConstraint(cell))
            return;

        var now = BackendTime.Now;
        var item = content.item;
        var oneByOne = mergeRules.isPartialRespawnAllowed(item);
        if (!ProducerRefill.advance(content, oneByOne, now))
            return;
        // Start of the batch, counted back from the last respawn. With 10 seconds per item, 3
        // items held and the last one at second 100, it is 100 - 30 = 70. If the smallest batch is
        // 5, the one-by-one timer ends at 70 + 50 = 120, two items after the last. A smallest
        // batch of 0 counts as 1. The price follows the time to a full batch, even when the timer
        // ends sooner.
        var from = content.lastItemRespawn - item.itemRespawnTime * content.remainingItems;
        var full = from + mergeRules.getFullSpeedUpDuration(item, allItems: false);
        content.timeConstraintInfo = new TimeConstraintInfo
        {
            timeFrom = from,
            timeTo = oneByOne ? from + item.itemRespawnTime * Math.Max(item.minBatchSize, 1) : full,
            speedUpPrice = mergeRules.pricing.getSpeedUpPrice(full.timeSince(now)),
            speedUpVideoTimeAmount = monetization.canSpeedUpWithVideo(content)
                ? monetization.getVideoSpeedUpDuration()
                : 0,
        };
    }

    private void updateIdleState(MergeCell cell)
    {
        if (cell.content is not { } content)
            return;
        var item = content.item;
        var canProduce = !producesBy(cell, MergeProducedByInteraction.None);
        var isChest = mergeRules.isLockedChestType(item);
        var isBestConsumable =
            mergeRules.isConsumableItem(item) && item.level == ItemsList.Instance.getGroup(item.groupId)?.maxLevel;

        // Reset first, so content that no longer qualifies loses its idle behaviour.
        content.idleBehaviourInfo = null;
        if (canProduce || isChest || isBestConsumable)
        {
            // A locked chest shows as closed only while no chest is being opened, so gameState
            // must be current when this runs.
            content.idleBehaviourInfo = new IdleBehaviourInfo
            {
                canProduce = canProduce,
                needsEnergy = canProduce && mergeRules.isEnergyItem(item),
                isOpenedChest = mergeRules.isLockedChestOpened(content),
                isClosedChest = gameState.chestBeingOpened == null && mergeRules.isChestLockedNow(cell),
                isMaxLevelConsumable = isBestConsumable,
            };
        }
        animationsLogic.onIdleStateChange(content);
    }
}
