/*
 * Follows one touch on an item and passes its steps on to the item's renderer and to the input
 * handler. setDragState opens a drag, setNewDragPosition moves it, and triggerDragDrop or
 * triggerClick closes the touch.
 */
using Brindlewick.Game.Merge.View.Cells;

namespace Brindlewick.Game.Merge.Logic.Input;

public enum DragState
{
    None,
    Click,
    Drag,
}

/// <summary>One touch that began on an item: a click until it has moved far enough, then a drag.</summary>
public sealed class DraggableNode(
    CellContentRenderer contentRenderer,
    MergeInputHandler inputHandler,
    Point startingPoint,
    bool canMove
)
{
    public Point startingPoint { get; } = startingPoint;
    public bool canMove { get; } = canMove;
    public DragState currentState { get; private set; }

    public void setDragState(DragState state)
    {
        // A repeated state is ignored, so reporting Drag on every move starts the drag only once.
        if (state == currentState)
            return;
        currentState = state;
        if (state != DragState.Drag)
            return;
        contentRenderer.startItemDrag();
        inputHandler.onDragStart(startingPoint);
    }

    public void setNewDragPosition(Vector2 boardPoint, SpecialDropPoint dropPoint)
    {
        contentRenderer.setDragPosition(boardPoint);
        inputHandler.onDrag(this, boardPoint, dropPoint);
    }

    public void triggerDragDrop(Vector2 boardPoint, SpecialDropPoint dropPoint)
    {
        inputHandler.triggerDrop(this, dropPoint, boardPoint);
        inputHandler.onDragEnd();
    }

    /// <summary>
    /// Ends with onDragEnd although a click starts no drag; the handler then makes the tutorial
    /// arrow visible.
    /// </summary>
    public void triggerClick()
    {
        inputHandler.triggerClick(this);
        inputHandler.onDragEnd();
    }
}
