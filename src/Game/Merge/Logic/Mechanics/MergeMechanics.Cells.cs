using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// Finding cells, and the few ways in which an item enters or leaves one.
public sealed partial class MergeMechanics
{
    /// <summary>The cell at the point; none off the board, under a cloud or on stairs.</summary>
    public MergeCell? getCell(Point point) => controller.ignoredPoints.Contains(point) ? null : table.getCell(point);

    public bool isEmptyCell(MergeCell cell) => cell.content == null && !mergeRules.isIgnoredCell(cell);

    /// <summary>The empty cell of the target's floor nearest to it. Also refreshes the "board is full" flag.</summary>
    public MergeCell? findNearestFreeCell(Point target, IReadOnlyCollection<Point>? ignore = null)
    {
        var nearest = findNearest(target, cell => isEmptyCell(cell) && ignore?.Contains(cell.coordinates) != true);
        controller.isTableFull.setValue(nearest == null);
        return nearest;
    }

    public MergeCell? findNearestFilledCell(Point target) => findNearest(target, isInPlay);

    public void isFreeCellOnBoard() => findNearestFreeCell(new Point(0, 0, 0));

    /// <summary>The first cell of the floor on view that holds the item, blocked or not.</summary>
    public MergeCell? getElementFromTable(MergeItem item) =>
        cellsOnView.FirstOrDefault(cell => item.Equals(cell.content?.item));

    /// <summary>The first cell of any floor that holds the item in play.</summary>
    public MergeCell? getUnblockedElementFromTable(MergeItem item) =>
        table.FirstOrDefault(cell => item.Equals(cell.content?.item) && isInPlay(cell));

    public int countEmptyCellsOnTable() => cellsOnView.Count(isEmptyCell);

    public bool tableHasEmptyCells() => cellsOnView.Any(isEmptyCell);

    public bool containsUnblockedCells() => cellsOnView.Any(cell => !mergeRules.isIgnoredCell(cell));

    /// <summary>Empties a cell without telling the view.</summary>
    public void forceRemoveItem(MergeCell cell)
    {
        cell.content = null;
        onMoveMade();
    }

    private IEnumerable<MergeCell> cellsOnView => table.Where(floorsLogic.inCurrentFloor);

    private bool isInPlay(MergeCell cell) => cell.content != null && !mergeRules.isBlockedContent(cell);

    // MinBy keeps the first of equals, so a tie goes to board order.
    private MergeCell? findNearest(Point target, Func<MergeCell, bool> fits) =>
        table
            .Where(cell => cell.coordinates.z == target.z && fits(cell))
            .MinBy(cell => BoardDistance.squared(cell.coordinates, target));

    private void removeContent(MergeCell cell)
    {
        if (cell.content is { } content)
            animationsLogic.destroyContent(content, cell.coordinates);
        cell.content = null;
    }

    /// <summary>Whatever the cell held vanishes, and the new content pops up in its place.</summary>
    private void replaceContent(MergeCell cell, MergeCellContent content)
    {
        removeContent(cell);
        cell.content = content;
        animationsLogic.createMergeResult(cell, cell.coordinates);
    }

    /// <summary>The new content hops from a point into a free cell.</summary>
    private void throwContent(MergeCellContent content, Point from, MergeCell target, MergeCellContent? thrower = null)
    {
        target.content = content;
        animationsLogic.createProducedItem(thrower, target, from, target.coordinates);
    }

    private void moveContent(MergeCellContent content, MergeCell target)
    {
        target.content = content;
        animationsLogic.showFlyAnimation(content, target.coordinates);
    }
}
