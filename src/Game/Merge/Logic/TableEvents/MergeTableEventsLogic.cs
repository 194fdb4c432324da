/*
 * Keeps the generators of table events in step with whether each event is running.
 * tryToAddTableEventsGenerators counts what the player already holds and places what is missing on
 * the open board; tryToRemoveTableEventsElements clears the items of events that are over from the
 * cells and the inventory. The two passes share two flags on each event, areAllGeneratorsAdded and
 * areAllGeneratorsRemoved: a flag that is set lets its pass skip the search, and a search by one
 * pass clears the other's flag.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.TableEvents;

/// <summary>Places the generators of running events on an open board and clears away what ended events left. The move saves the board.</summary>
public sealed class MergeTableEventsLogic(MergeGameRunner gameRunner)
{
    private IMergeTableController board => gameRunner.mergeTableController;

    public void initTableEvents()
    {
        foreach (var tableEvent in board.tableEvents)
            tableEvent.init(gameRunner);
    }

    /// <summary>A generator that finds no free cell on the floor on view is tried again after the next move.</summary>
    public void tryToAddTableEventsGenerators()
    {
        foreach (var tableEvent in board.tableEvents.Where(tableEvent => tableEvent.isEventActive()))
        {
            // Asked before areGeneratorsAllowed is checked, because the call also brings the
            // event's two flags up to date.
            var missing = tryToGetGeneratorsForAdding(tableEvent);
            // Count calls tryToPlace on each missing generator, so the placing itself happens
            // inside this condition, and && holds it back while generators are not allowed.
            if (tableEvent.areGeneratorsAllowed && missing.Count(tryToPlace) > 0)
                tableEvent.onGeneratorsCreated();
        }
    }

    /// <summary>Whether anything was removed. Blocked items stay where they are.</summary>
    public bool tryToRemoveTableEventsElements()
    {
        // ToList ends the search before any cell is emptied. Left lazy, the search and its flag
        // changes would run again for each use below.
        var leftovers = board
            .tableEvents.Where(tableEvent =>
                tableEvent.canFinishEvent() || tableEvent.isEventItemsExpired() || !tableEvent.isEventActive()
            )
            .Select(tryToGetElementsForRemoving)
            .Where(data => data.isInitialized)
            .ToList();

        foreach (var cell in leftovers.SelectMany(data => data.tableContent))
        {
            // Two ended events can share a chain and so list the same cell; the second visit finds
            // it empty and plays no animation.
            if (cell.content is { } content)
                gameRunner.animationsLogic.destroyContent(content, cell.coordinates);
            cell.content = null;
        }
        foreach (var stored in leftovers.SelectMany(data => data.inventoryContent))
            board.inventoryController.removeItem(gameRunner.table, stored);
        return leftovers.Count > 0;
    }

    private bool tryToPlace(MergeItem generator)
    {
        // The search starts from the corner (0, 0) of the floor on view.
        if (gameRunner.mergeMechanics.findNearestFreeCell(new Point(0, 0, board.currentFloor.value)) is not { } cell)
            return false;
        cell.content = board.mergeRules.createCellContent(generator);
        gameRunner.animationsLogic.createMergeResult(cell, cell.coordinates);
        return true;
    }

    private List<MergeItem> tryToGetGeneratorsForAdding(ITableEvent tableEvent)
    {
        if (tableEvent.areAllGeneratorsAdded)
            return [];

        var missing = new List<MergeItem>();
        var present = 0;
        foreach (var (generator, required) in tableEvent.eventGenerators.CountBy(item => item))
        {
            var have = board.getItemsAmountFromTableOrInventory(generator);
            present += have;
            // Repeat throws on a negative count, so a surplus is cut to 0: with 1 required and 2
            // held, nothing is added.
            missing.AddRange(Enumerable.Repeat(generator, Math.Max(0, required - have)));
        }

        // The count was taken before anything is placed, so the flag follows one pass later. With
        // 2 required and 0 held, this pass returns 2 generators and leaves it false; a later pass
        // that counts both sets it.
        tableEvent.areAllGeneratorsAdded = present == tableEvent.eventGenerators.Count;
        tableEvent.areAllGeneratorsRemoved = false;
        return missing;
    }

    private TableEventData tryToGetElementsForRemoving(ITableEvent tableEvent)
    {
        if (tableEvent.areAllGeneratorsRemoved)
            return new TableEventData([], []);

        var table = gameRunner.table;
        // Generators of one event can share a chain, and without Distinct its cells would be
        // listed twice.
        var chains = tableEvent.eventGenerators.SelectMany(getChainsOf).Distinct().ToList();
        var data = new TableEventData(
            [
                .. chains.SelectMany(chain =>
                    table.Where(cell => board.mergeRules.getFreeContent(cell)?.item.groupId == chain)
                ),
            ],
            [.. chains.SelectMany(chain => table.inventory.Where(content => content.item.groupId == chain))]
        );
        // Set only by a search that finds nothing, so the pass that removes the last items leaves
        // it false and the next one sets it.
        tableEvent.areAllGeneratorsRemoved = !data.isInitialized;
        tableEvent.areAllGeneratorsAdded = false;
        return data;
    }

    /// <summary>The generator's own chain and those it produces.</summary>
    private static IEnumerable<string> getChainsOf(MergeItem generator) =>
        [generator.groupId, .. generator.producedItems?.producedGroups.Select(group => group.groupId) ?? []];

    private sealed record TableEventData(List<MergeCell> tableContent, List<MergeCellContent> inventoryContent)
    {
        public bool isInitialized => tableContent.Count > 0 || inventoryContent.Count > 0;
    }
}
