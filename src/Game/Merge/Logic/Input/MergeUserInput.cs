using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Merge.Logic.Input;

/// <summary>Lies over the board and turns one touch at a time into a click on a cell or the drag of an item.</summary>
public sealed class MergeUserInput : Widget
{
    /// <summary>In cells.</summary>
    private const float MIN_MOVEMENT_FOR_DRAG = 0.3f;

    /// <summary>How far around the inventory's icon, as a share of its width, a drop still goes into it.</summary>
    private const float INVENTORY_REACH = 0.3f;

    private readonly IRenderingApi renderingApi;
    private readonly Widget inventoryDropZone;
    private Vector2 touchStartCoordinates;
    private bool isBlockingRoutes;

    public MergeUserInput(
        IRenderingApi renderingApi,
        PendingContentButton pendingContentButton,
        Widget inventoryDropZone
    )
    {
        this.renderingApi = renderingApi;
        this.pendingContentButton = pendingContentButton;
        this.inventoryDropZone = inventoryDropZone;
        Pivot = Vector2.Zero;
        HasCollider = true;
        pendingContentButton.signalOnClick.AddListener(onPendingContentClick);
    }

    public PendingContentButton pendingContentButton { get; }
    public MergeInputHandler? inputHandler { get; set; }
    public bool isTrackingTouch { get; private set; }
    public DraggableNode? touchNode { get; private set; }

    private Vector2 touchPoint => renderingApi.tableRenderingInfo.getTouchPoint(LocalPointer);

    public void startTrackingTouch()
    {
        if (isBlockingRoutes)
            GetInParents<GameScene>()?.unblockInGameRoutes();
        (isBlockingRoutes, isTrackingTouch) = (false, true);
    }

    /// <summary>While the board takes no touches, the scene's routes wait as well.</summary>
    public void stopTrackingTouch()
    {
        if (!isTrackingTouch)
            return;
        // Never whichever scene is active: after leaving, that is the next one, whose routes would stop for good.
        GetInParents<GameScene>()?.blockInGameRoutes();
        (isBlockingRoutes, isTrackingTouch) = (true, false);
    }

    public void destroy()
    {
        stopTrackingTouch();
        inputHandler = null;
    }

    protected override void Update() => inputHandler?.onUpdate();

    protected override void OnPress()
    {
        if (!isTrackingTouch || touchNode != null)
            return;
        touchStartCoordinates = touchPoint;
        touchNode = inputHandler?.startInteraction(touchStartCoordinates);
        touchNode?.setDragState(DragState.Click);
    }

    protected override void OnDrag(Vector2 delta)
    {
        try
        {
            if (isTrackingTouch)
                touchMoved(finish: false);
        }
        catch (Exception exception)
        {
            inputHandler?.handleException(exception);
        }
    }

    protected override void OnRelease()
    {
        if (!isTrackingTouch)
            return;
        if (touchNode == null)
            inputHandler?.emptyTouch();
        else
            touchMoved(finish: true);
    }

    private void touchMoved(bool finish)
    {
        if (LoadGame.isTimeInvalid || touchNode is not { } node)
            return;
        var point = touchPoint;
        if (node.canMove && Vector2.Distance(point, touchStartCoordinates) >= MIN_MOVEMENT_FOR_DRAG)
            node.setDragState(DragState.Drag);
        var dropPoint = isOverInventory(point) ? SpecialDropPoint.Inventory : SpecialDropPoint.None;
        if (node.currentState == DragState.Drag)
            node.setNewDragPosition(point, dropPoint);
        if (!finish)
            return;

        // Let go first, so that a move that fails does not leave the board deaf.
        touchNode = null;
        if (node.currentState == DragState.Drag)
            node.triggerDragDrop(point, dropPoint);
        else
            node.triggerClick();
    }

    /// <summary>
    /// On the inventory's icon, or off the board and so near the icon that the item, carried by its middle, lies
    /// over it: a drop that a player would call one on the icon.
    /// </summary>
    private bool isOverInventory(Vector2 boardPoint)
    {
        var icon = inventoryDropZone.WorldBox;
        if (icon.Contains(Pointer.Position))
            return true;
        return icon.Grow(icon.Width * INVENTORY_REACH).Contains(Pointer.Position)
            && inputHandler?.isOverCell(boardPoint) == false;
    }

    private void onPendingContentClick()
    {
        if (isTrackingTouch)
            inputHandler?.triggerPendingContentClick();
    }
}
