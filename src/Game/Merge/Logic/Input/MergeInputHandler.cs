using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.Logic.Input;

public enum SpecialDropPoint
{
    None,
    Inventory,
}

/// <summary>The one door through which touches and buttons reach the mechanics; tutorials narrow it.</summary>
public sealed class MergeInputHandler(MergeGameRunner runner)
{
    public enum BubbleAction
    {
        PauseTimer,
        UnlockBubble,
        ResumeTimer,
    }

    public MergeGameRunner gameRunner => runner;
    public bool allowInput { get; set; } = true;

    /// <summary>When set, only these cells may be touched or dropped on.</summary>
    public List<Point>? onlyClickPoints { get; set; }

    /// <summary>
    /// Cells that an item may be dropped on beside <see cref="onlyClickPoints"/>, though not touched: other twins into
    /// which a merge does as well as the one a tutorial shows.
    /// </summary>
    public List<Point>? alsoDropPoints { get; set; }

    /// <summary>An item was pressed that a tutorial does not let the player touch now.</summary>
    public readonly Signal<Point> signalOnRefusedTouch = new();

    /// <summary>
    /// An item was let go where a tutorial does not let it land now, over another cell or beside the board, and went
    /// back.
    /// </summary>
    public readonly Signal<Point> signalOnRefusedDrop = new();

    /// <summary>An empty cell was pressed on a board that a tutorial leaves open to every move.</summary>
    public readonly Signal<Point> signalOnEmptyCellPressed = new();

    public MergeMechanics mergeMechanics => runner.mergeMechanics;
    public int currentFloor => runner.floorsLogic.currentFloor;
    public bool isTouchActive => runner.userInput?.touchNode != null;

    public void setOnlyClickPoints(List<Point>? points) => onlyClickPoints = points;

    /// <summary>Takes hold of the item under a board point, if there is one that may be touched.</summary>
    public DraggableNode? startInteraction(Vector2 boardPoint)
    {
        var point = cellAt(boardPoint);
        if (!allowInput || runner.table.getCell(point) is not { } cell)
            return null;
        if (cell.content is not { } content)
        {
            // While a tutorial leads, a press on an empty cell is not what it asks for either.
            if (onlyClickPoints != null)
                signalOnRefusedTouch.Invoke(point);
            else
                signalOnEmptyCellPressed.Invoke(point);
            return null;
        }
        if (!isValidPoint(point))
        {
            signalOnRefusedTouch.Invoke(point);
            return null;
        }
        if (runner.tableRenderer.getContentRenderer(content) is { } view)
            return new DraggableNode(view, this, point, runner.mergeRules.canMoveContent(cell));
        Log.Exception(new InvalidOperationException($"Content renderer missing {point}/{content.item.serializeId}"));
        return null;
    }

    public void triggerClick(DraggableNode node)
    {
        if (allowInput && isValidPoint(node.startingPoint))
            mergeMechanics.triggerClick(node.startingPoint);
    }

    public void emptyTouch() => mergeMechanics.triggerClickOnEmptyCell();

    public void onDragStart(Point point)
    {
        if (!allowInput)
            return;
        mergeMechanics.onDragStart(point);
        runner.animationsLogic.setTutorialArrowVisibility(false);
    }

    public void onDrag(DraggableNode node, Vector2 boardPoint, SpecialDropPoint dropPoint)
    {
        if (allowInput)
            mergeMechanics.triggerDrag(node.startingPoint, cellAt(boardPoint), dropPoint);
    }

    public void triggerDrop(DraggableNode node, SpecialDropPoint dropPoint, Vector2 boardPoint)
    {
        if (!allowInput)
            return;
        // A drag taken up before a tutorial narrowed the board, as when the move that starts one comes while an item
        // is carried, is judged by what the tutorial lets go now: the item goes back as if it had been refused at
        // the press, wherever it is let go, and no lesson takes it for the one that its hand shows.
        if (!isValidPoint(node.startingPoint))
        {
            mergeMechanics.triggerDrop(node.startingPoint, node.startingPoint);
            signalOnRefusedTouch.Invoke(node.startingPoint);
            return;
        }
        var target = cellAt(boardPoint);
        if (dropPoint == SpecialDropPoint.None)
        {
            var refused = !isValidPoint(target) && alsoDropPoints?.Contains(target) != true;
            mergeMechanics.triggerDrop(node.startingPoint, refused ? node.startingPoint : target);
            // Carried back to where it started, the item has gone nowhere, which is not what a tutorial asks for.
            if (refused || onlyClickPoints != null && target == node.startingPoint)
                signalOnRefusedDrop.Invoke(target);
        }
        else
        {
            var dragged = runner.table.getCell(node.startingPoint)?.content;
            mergeMechanics.triggerDropSpecial(node.startingPoint, dropPoint, boardPoint);
            // While a tutorial leads, only its own lesson lets an item into the inventory; the others see it go back.
            if (
                onlyClickPoints != null
                && dragged != null
                && runner.table.getCell(node.startingPoint)?.content == dragged
            )
                signalOnRefusedDrop.Invoke(cellAt(boardPoint));
        }
    }

    public void onDragEnd() => runner.animationsLogic.setTutorialArrowVisibility(true);

    public void onUpdate() => runner.onUpdate();

    public void triggerPendingContentClick() => mergeMechanics.putPendingContentOnTable();

    public void changeFloor(FloorDirection direction)
    {
        if (runner.userInput is { isTrackingTouch: true } && !TutorialManager.Instance.TutorialSecondBoard.isActive)
            runner.mergeTableController.changeFloor(direction);
    }

    public void unlockCloud(TableCloudInfo cloud) => runner.cloudsLogic.tryToUnlockCloud(cloud);

    public void openChest() => mergeMechanics.openChest();

    public void sellItem() => mergeMechanics.sellActiveItem();

    public MergeItem? getNextUndoItem() => mergeMechanics.undoContent?.item;

    public void undoSoldItem() => mergeMechanics.undoSoldItem();

    public void duplicateItem() => mergeMechanics.applyDuplicateBooster();

    public void performBubbleAction(BubbleAction action) => mergeMechanics.performBubbleAction(action);

    public void refreshActiveCell() => mergeMechanics.updateActiveCellInfo();

    public void performRerollAction() => mergeMechanics.rerollMixerItem();

    public void unblockActiveCell() => mergeMechanics.unblockActiveCell();

    public void deleteActiveCell() => mergeMechanics.deleteActiveCell();

    public void openMergeInfoPopUp() => mergeMechanics.openMergeInfoPopUp();

    public void speedUpActiveCell()
    {
        if (BackendTimeManager.Instance.isTimeValid)
            mergeMechanics.speedUpActiveCell();
    }

    public void handleException(Exception exception) => runner.handleException(exception);

    /// <summary>Whether the board point lies on a cell of the floor on view.</summary>
    public bool isOverCell(Vector2 boardPoint) => runner.table.getCell(cellAt(boardPoint)) != null;

    private bool isValidPoint(Point point) => onlyClickPoints?.Contains(point) != false;

    private Point cellAt(Vector2 boardPoint) =>
        new((int)MathF.Floor(boardPoint.X), (int)MathF.Floor(boardPoint.Y), currentFloor);
}
