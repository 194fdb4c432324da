/*
 * Offers tests two ways to the merge board. Opening, tapping and dragging go through the
 * GameDriver and need the scene on the screen, which Runner finds or else throws. ClearBoard and
 * Put instead edit a copy of the main board's table and set it back through Edit, while Queue
 * hands items to the main board's controller. CenterOf links the two worlds of cells and pointer
 * positions.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Workshop.Driving;

/// <summary>Plays the board through the pointer, and sets the main board up beforehand.</summary>
public static class BoardDriver
{
    public static IMergeTableController MainBoard => MergeTablesManager.Instance.getMainTableController();

    /// <summary>The play of the board that is on the screen.</summary>
    public static MergeGameRunner Runner =>
        (GameScene.activeScene as MergeLevelScene)?.manager ?? throw new DriverException("No board is open.");

    public static void OpenBoard(this GameDriver game)
    {
        // Remembered so that, if a board is already open, the wait below ends only at the new
        // scene and not at the old one.
        var before = GameScene.activeScene;
        MainBoard.openMergeLevelScene(TaskManager.Instance.mainTasks, null);
        game.Until(
            () =>
                GameScene.activeScene != before && GameScene.activeScene is MergeLevelScene && GameDriver.IsSceneShown,
            "the board"
        );
        game.Wait(0.5);
    }

    /// <summary>The middle of a cell of the floor on view, in the screen's design units.</summary>
    public static Vector2 CenterOf(int x, int y) =>
        Runner.renderingApi.tableRenderingInfo.tablePointToRealWorldSpace(new(x, y)) * Stage.UnitsPerWorld;

    /// <summary>
    /// Null both for a cell that does not exist and for an empty one. It reads the floor on view,
    /// whereas Put writes to floor 0.
    /// </summary>
    public static MergeCellContent? ContentAt(int x, int y) =>
        Runner.table.getCell(x, y, Runner.floorsLogic.currentFloor)?.content;

    /// <summary>
    /// The position is worked out anew for each tap, so if an earlier tap closes the board, the
    /// next one throws.
    /// </summary>
    public static void TapCell(this GameDriver game, int x, int y, int times = 1)
    {
        for (var tap = 0; tap < times; tap++)
            game.Tap(CenterOf(x, y));
    }

    public static void DragCell(this GameDriver game, int fromX, int fromY, int toX, int toY) =>
        game.Drag(CenterOf(fromX, fromY), CenterOf(toX, toY));

    /// <summary>Empties the ground floor. Like <see cref="Put"/>, for a board that is not open.</summary>
    public static void ClearBoard() =>
        Edit(table => table.Where(cell => cell.coordinates.z == 0).ToList().ForEach(cell => cell.content = null));

    /// <summary>
    /// Replaces whatever the cell holds. The change runs last, after the layer and the bubble's
    /// time are set, so it can override both.
    /// </summary>
    public static void Put(
        int x,
        int y,
        string itemId,
        BlockingLayerType layer = default,
        Action<MergeCellContent>? change = null
    ) =>
        Edit(table =>
        {
            var content = MainBoard.mergeRules.createCellContent(Item(itemId));
            content.blockingLayers = layer;
            if (MainBoard.mergeRules.isBubbleContent(content))
                content.lastItemRespawn = BackendTime.Now;
            change?.Invoke(content);
            (table.getCell(x, y, 0) ?? throw new DriverException($"There is no cell {x},{y}.")).content = content;
        });

    /// <summary>Adds to the queue of rewards.</summary>
    public static void Queue(string itemId, int amount = 1) =>
        MainBoard.addItemsToTable([Item(itemId).getItemQuantity(amount)], addToFront: false);

    /// <summary>
    /// Throws on an unknown id, so a misspelt one fails here and not later as an empty cell.
    /// </summary>
    public static MergeItem Item(string itemId) =>
        ItemsList.Instance.getItemBySerializationId(itemId) ?? throw new DriverException($"There is no item {itemId}.");

    /// <summary>
    /// The change works on a clone, and setNewTable comes after it: if the change throws, as Put
    /// does for a missing cell, the edited table is never set.
    /// </summary>
    private static void Edit(Action<MergeTable> change)
    {
        var table = MainBoard.currentTable.clone();
        change(table);
        MainBoard.setNewTable(table, PendingActionMode.SaveLater);
    }
}
