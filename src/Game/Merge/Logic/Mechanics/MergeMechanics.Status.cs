/*
 * Derives the game state, web layers, hints and known items from the board, and applies task
 * changes to it. updateGameAndBlockedCellsStatus builds a new MergeGameState in one pass over the
 * table and the inventory. recalculateContentState runs it before refreshing the cells, because
 * updateIdleState reads chestBeingOpened from that state. onTasksChanged only updates overlays,
 * while onTaskItemsRemoved takes items off the board and reports a move.
 */
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// What is worked out anew after every move, and what the tasks do to the board.
public sealed partial class MergeMechanics
{
    /// <summary>
    /// Marks a chest that is being opened in the inventory, where content has no cell of its own.
    /// </summary>
    private static readonly Point inventoryContentPoint = new(-1, -1, 0);

    private void recalculateContentState()
    {
        updateGameAndBlockedCellsStatus(isInitial: false);
        foreach (var cell in table)
            refreshCellContent(cell);
    }

    private void updateGameAndBlockedCellsStatus(bool isInitial)
    {
        // A new object drops the old hint, generator point and opened chest, so whatever no longer
        // holds disappears. The free cells are counted by updateTimeConstraints, not here.
        gameState = new MergeGameState { hasPendingContent = nextPendingContent != null };
        var seenItems = new List<MergeItem>();
        foreach (var cell in table)
        {
            // Runs before the content is read, since it may replace it.
            refreshBlockedCellState(cell, isInitial);
            if (cell.content is not { } content)
                continue;
            // Comes before the floor test, so a chest being opened on another floor is still
            // found. Seen items are gathered from all floors too, but hints and the generator
            // point come from the current one.
            checkLockedChestBeingOpened(content, cell.coordinates);
            var inPlay = isInPlay(cell);
            if (inPlay)
                seenItems.Add(content.item);
            if (!floorsLogic.inCurrentFloor(cell))
                continue;
            offerToHints(cell, content, inPlay);
            // Later cells overwrite earlier ones, so the last clickable producer in table order is
            // kept.
            if (inPlay && mergeRules.canProduceItems(content) == MergeProducedByInteraction.Click)
                gameState.generatorPoint = cell.coordinates;
        }
        foreach (var stored in table.inventory)
            checkLockedChestBeingOpened(stored, inventoryContentPoint);

        // Asked for only after the loop, when the builder has been offered the whole floor.
        gameState.setHint(gameState.hintBuilder.getHint());
        DiscoveriesManager.Instance.addKnownItems(seenItems);
    }

    private void checkLockedChestBeingOpened(MergeCellContent content, Point point)
    {
        if (mergeRules.isLockedChestBeingOpened(content))
            gameState.chestBeingOpened = point;
    }

    // A hint never asks for a drop under a cloud, nor to merge away what a task needs.
    private void offerToHints(MergeCell cell, MergeCellContent content, bool inPlay)
    {
        // Compared with its own content the item matches itself, so null here means that it
        // produces nothing on merge.
        if (mergeRules.isIgnoredCell(cell) || getMergedItem(cell, content) == null)
            return;
        if (!inPlay)
            gameState.hintBuilder.addBlockedPoint(cell.coordinates, content.item);
        else if (!mergeRules.hasItemRequiredForTask(cell))
            gameState.hintBuilder.addMoveAblePoint(cell.coordinates, content.item);
    }

    /// <summary>A covered item shows through its web exactly while one of its eight neighbours is open.</summary>
    private void refreshBlockedCellState(MergeCell cell, bool isInitial)
    {
        if (
            cell.content
            is not { blockingLayers: BlockingLayerType.BlockedVisible or BlockingLayerType.BlockedNonVisible } content
        )
            return;
        // One neighbour that is empty or holds a movable item is enough: with seven covered
        // neighbours and one empty cell, the item shows.
        var isExposed = table
            .getDiagonalNeighbours(cell.coordinates)
            .Any(neighbour => neighbour.content == null || mergeRules.canMoveContent(neighbour));
        var layer = isExposed ? BlockingLayerType.BlockedVisible : BlockingLayerType.BlockedNonVisible;
        // Without this exit a covered item would be replaced after every move.
        if (layer == content.blockingLayers)
            return;

        // The initial pass only changes the layer in place. Later passes also swap in new content
        // for the same item through replaceContent.
        content.blockingLayers = layer;
        if (isInitial)
            return;
        var fresh = mergeRules.createCellContent(content.item);
        fresh.blockingLayers = layer;
        replaceContent(cell, fresh);
    }

    private void onTasksChanged()
    {
        if (!isTimeValid)
            return;
        foreach (var cell in table)
        {
            if (cell.content is not { } content || !isInPlay(cell))
                continue;
            animationsLogic.updateTaskOverlay(content);
            animationsLogic.updateMixerOverlay(content);
        }
    }

    private void onTaskItemsRemoved(List<TaskDoneParams> taken)
    {
        foreach (var entry in taken)
        {
            // The item must still match the entry, so a cell that now holds something else is left
            // alone.
            if (table.getCell(entry.coordinates) is { } cell && entry.concreteItem.Equals(cell.content?.item))
                removeContent(cell);
        }
        onMoveMade();
    }
}
