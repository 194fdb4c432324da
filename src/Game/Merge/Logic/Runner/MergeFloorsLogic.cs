/*
 * Draws the stairs of a board and moves dragged items between floors. While an item is dragged,
 * `handleTransitionStatus` previews whether the drop would work; on the drop, `tryTransitionItem`
 * carries it out. Both ask `findLanding`, so preview and drop follow the same rule: the linked
 * stairs must exist and a free cell must be found near them. The stairs are copied once in
 * `onGameStart`, and lookups before that find nothing.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;

namespace Brindlewick.Game.Merge.Logic.Runner;

public enum TransitionStatus
{
    Allowed,
    Restricted,
    None,
}

/// <summary>The stairs of an open board, and the items carried over them.</summary>
public sealed class MergeFloorsLogic(MergeGameRunner gameRunner)
{
    private List<TableStairsInfo> stairsInfos = [];

    public Subject onStairsUsed { get; } = new();

    public int currentFloor => gameRunner.mergeTableController.currentFloor.value;

    private MergeAnimationsLogic animations => gameRunner.animationsLogic;

    public void onGameStart()
    {
        stairsInfos = [.. gameRunner.mergeTableController.stairs];
        stairsInfos.ForEach(animations.renderStairs);
    }

    public TableStairsInfo? getStairsInfo(Point cell) => stairsInfos.Find(stairs => stairs.allPoints().Contains(cell));

    public TableStairsInfo? getStairsInfo(string stairsId) => stairsInfos.Find(stairs => stairs.stairsId == stairsId);

    public TableStairsInfo? getThisFloorStairs(FloorDirection direction) =>
        stairsInfos.Find(stairs => stairs.position.z == currentFloor && stairs.floorDirection == direction);

    public bool inStairsZone(Point cell) => getStairsInfo(cell) != null;

    /// <summary>
    /// A null cell is on no floor, so the comparison gives false.
    /// </summary>
    public bool inCurrentFloor(MergeCell? cell) => cell?.coordinates.z == currentFloor;

    /// <summary>Shows whether the dragged item could cross the stairs under it.</summary>
    public void handleTransitionStatus(MergeCell fromCell, Point hovered)
    {
        if (getStairsInfo(hovered) is not { } stairs || fromCell.content is not { } dragged)
            return;
        var hasRoom = findLanding(stairs) != null;
        animations.setContentMergeable(dragged, hasRoom);
        animations.updateStairsStatus(stairs, hasRoom ? TransitionStatus.Allowed : TransitionStatus.Restricted);
    }

    /// <summary>Carries the item to the floor that the stairs under the drop lead to.</summary>
    public bool tryTransitionItem(MergeCell fromCell, Point dropPoint)
    {
        // False can mean that there are no stairs under the drop, that the cell is empty, or that
        // there is no room; only the last plays the blocked sound and resets the stairs.
        if (getStairsInfo(dropPoint) is not { } stairs || fromCell.content is not { } carried)
            return false;
        if (findLanding(stairs) is not { } landing)
        {
            animations.playBlockedItemSound();
            refreshStairs();
            return false;
        }

        // The landing was found while the source cell was still occupied, so a free landing cannot
        // be the source itself. The same content object moves over, keeping its state. This method
        // does not call `onMoveMade` or save the board.
        fromCell.content = null;
        landing.content = carried;
        animations.destroyContentOverUi(carried, new Vector2(dropPoint.x, dropPoint.y));
        animations.createOutOfStorageItem(landing, landing.coordinates);
        animations.playSwapSound();
        refreshStairs();
        onStairsUsed.emit();
        return true;
    }

    public void refreshStairs()
    {
        // Clears the allowed or restricted look left by a drag.
        foreach (var stairs in stairsInfos)
            animations.updateStairsStatus(stairs, TransitionStatus.None);
    }

    /// <summary>
    /// Null covers both a missing linked staircase and a lack of free cells.
    /// </summary>
    private MergeCell? findLanding(TableStairsInfo stairs) =>
        getStairsInfo(stairs.linkedStairsId) is { } linked
            ? gameRunner.mergeMechanics.findNearestFreeCell(linked.position)
            : null;
}
