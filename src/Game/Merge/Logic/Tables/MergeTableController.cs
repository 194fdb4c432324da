/*
 * Keeps one board in step with the player record and turns edits into queued actions. A record
 * enters through onPlayerUpdated, is repaired by ensureInitialTable and is then published through
 * lastTable. An edit leaves through setNewTable as a clone under a new revision and is published
 * when it comes back. Pending content travels apart from the cells, by its own add and remove
 * actions. Callers of currentTable get the live board, not a copy.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Logic.TableEvents;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>
/// Follows one board of the player record and saves it. Saving is synchronous and re-entrant: every queued action
/// comes straight back through <see cref="onPlayerUpdated"/>, which may save again.
/// </summary>
public sealed partial class MergeTableController : IMergeTableController
{
    private readonly IMergeTableManagerApi managerApi;
    private readonly MergeInventoryController mergeInventoryController;
    /// <summary>
    /// Cleared and refilled in place, so whoever holds ignoredPoints sees later changes instead of
    /// a snapshot.
    /// </summary>
    private readonly HashSet<Point> pointsOutOfPlay = [];

    // Matches no record, so the first one is always taken over.
    private Guid lastRevision = Guid.NewGuid();
    private PlayerMergeTable? playerMergeTable;
    private Size? layoutSize;
    private bool stairsInitMade;
    private bool cloudsInitMade;

    public MergeTableController(
        string tableId,
        IMergeTableManagerApi managerApi,
        MergeRules rules,
        ExperienceLockController cloudsLocks,
        IMergeConsumablesActionsFactory mergeConsumablesActionsFactory,
        MergeSceneTheme theme,
        MergeTableFeatures features,
        IReadOnlyList<ITableEvent> tableEvents,
        InGameEventInfo? eventInfo = null,
        ITableTutorial? tableTutorial = null
    )
    {
        this.tableId = tableId;
        this.managerApi = managerApi;
        this.cloudsLocks = cloudsLocks;
        this.mergeConsumablesActionsFactory = mergeConsumablesActionsFactory;
        this.features = features;
        this.tableEvents = tableEvents;
        this.eventInfo = eventInfo;
        this.tableTutorial = tableTutorial;
        mergeRules = rules;
        sceneTheme = theme;
        mergeInventoryController = new MergeInventoryController(this);
        clouds = managerApi.getTableClouds(tableId);
        stairs = managerApi.getTableStairs(tableId);
        // Comes after clouds and stairs are set, because updateIgnoredPoints reads both and a
        // subject that replays its value calls it at once.
        cloudsLocks.lockedLocks.subscribe(managerApi.context, updateIgnoredPoints);
    }

    public string tableId { get; }
    public MergeRules mergeRules { get; }
    public MergeTableFeatures features { get; }
    public MergeSceneTheme sceneTheme { get; set; }
    public IMergeConsumablesActionsFactory mergeConsumablesActionsFactory { get; }
    public IReadOnlyList<ITableEvent> tableEvents { get; }
    public InGameEventInfo? eventInfo { get; }
    public ITableTutorial? tableTutorial { get; }
    public ExperienceLockController cloudsLocks { get; }
    public List<TableCloudInfo> clouds { get; }
    public List<TableStairsInfo> stairs { get; }
    public BehaviorSubjectNotNull<MergeTable> lastTable { get; } = new();
    public BehaviorSubjectRepeat<List<MergeCellContent>> pendingContent { get; } = new([]);
    public BehaviorSubject<int> currentFloor { get; } = new(0);
    public BehaviorSubject<bool> isTableFull { get; } = new(false);
    public BehaviorSubject<bool> isInventoryFull { get; } = new(false);

    public IMergeInventoryController inventoryController => mergeInventoryController;
    public IReadOnlySet<Point> ignoredPoints => pointsOutOfPlay;
    public MergeTable currentTable => lastTable.value ?? record.table;

    /// <summary>
    /// Reading this creates and publishes a fresh board when neither a record nor a save has set
    /// the field yet.
    /// </summary>
    private PlayerMergeTable record => playerMergeTable ?? startAfresh();

    public void init() => mergeRules.tableController = this;

    public void onPlayerUpdated(PlayerMergeTable mergeTable)
    {
        // An equal revision means this board is already published. Its queue is still compared,
        // because adding or removing pending content here creates no new revision.
        if (mergeTable.revisionId == lastRevision)
        {
            tryToChangePendingContent(mergeTable.table);
            return;
        }

        // Any of these steps may save, and the ones after it then work on the newer record.
        playerMergeTable = mergeTable;
        ensureInitialTable();
        refreshLastTable(record);
        updateItemsOnTable();
        mergeInventoryController.onTableUpdated(currentTable);
        tryToChangePendingContent(record.table);
    }

    /// <summary>
    /// The manager also calls this at the end of its own init, when the player may have no entry
    /// for the board; record then creates one. Each step reads record anew, since the step before
    /// may have saved and replaced it.
    /// </summary>
    public void ensureInitialTable()
    {
        mergeInventoryController.ensureInitialTable(record.table);
        ensureCorrectTableSize(record.table);
        if (!stairsInitMade)
        {
            // Set before the work, because the saves in initStairs re-enter this method and would
            // otherwise start the step again.
            stairsInitMade = true;
            initStairs(record.table);
        }
        if (!cloudsInitMade)
        {
            cloudsInitMade = true;
            initClouds(record.table);
        }
    }

    public void resetTable()
    {
        // A save never changes the queue on the server, so what is left in it would come back with the next record.
        foreach (var content in pendingContent.value)
            removePendingContent(content);
        startAfresh();
    }

    /// <summary>
    /// Cloning cuts the saved board off from later edits to the argument. lastRevision is left
    /// alone, so the returning record counts as new and gets published. If the player already has
    /// this board, the manager overwrites the clone's queue with the stored one, so queue changes
    /// must go through the pending content methods.
    /// </summary>
    public void setNewTable(MergeTable table, PendingActionMode saveMode)
    {
        playerMergeTable = new PlayerMergeTable
        {
            tableId = tableId,
            revisionId = Guid.NewGuid(),
            table = table.clone(),
        };
        managerApi.updateTableInPlayer(playerMergeTable, saveMode);
    }

    public void addItemsToTable(IEnumerable<MergeItemQuantity> newItems, bool addToFront)
    {
        addPendingContentToGivenTable(
            [.. newItems.SelectMany(createNewContent)],
            PendingActionMode.SaveLater,
            addToFront
        );
        setNewTable(currentTable, PendingActionMode.SaveLater);
    }

    public void addPendingContentToGivenTable(
        List<MergeCellContent> newContent,
        PendingActionMode mode,
        bool addToFront
    ) => ApiPendingActions.Instance.addAction(new MergeTableAddPendingContent(tableId, newContent, addToFront), mode);

    public void removePendingContent(MergeCellContent content) =>
        ApiPendingActions.Instance.addAction(
            new MergeTableRemovePendingContent(tableId, content),
            PendingActionMode.SaveLater
        );

    public void changeFloor(FloorDirection direction)
    {
        // With 2 floors, Up from 0 gives 1; another Up gives 2, which fails the check and leaves
        // the floor as it is.
        var floor = currentFloor.value + (direction == FloorDirection.Up ? 1 : -1);
        if (floor >= 0 && floor < currentTable.floors)
            currentFloor.setValue(floor);
    }

    public ITableEvent? getTableEventById(string eventId) =>
        tableEvents.FirstOrDefault(tableEvent => tableEvent.tableEventId == eventId);

    public void openMergeLevelScene(ITaskController taskController, IMergeGameEvent? gameEvent) =>
        MergeLevelScene.openScene(new MergeLevelScene.Params(this, taskController, gameEvent));

    private PlayerMergeTable startAfresh()
    {
        // An existing record object is changed in place and no save is queued here; a caller that
        // wants one uses setNewTable.
        playerMergeTable ??= new PlayerMergeTable { tableId = tableId };
        playerMergeTable.table = managerApi.createNewTable(tableId);
        playerMergeTable.revisionId = Guid.NewGuid();
        refreshLastTable(playerMergeTable);
        return playerMergeTable;
    }

    private void refreshLastTable(PlayerMergeTable mergeTable)
    {
        // Stored before publishing, because a subscriber may save and re-enter; assigned
        // afterwards, this older revision would overwrite the newer one.
        lastRevision = mergeTable.revisionId;
        lastTable.setValue(mergeTable.table);
    }

    private void tryToChangePendingContent(MergeTable newTable)
    {
        // Compares items in order, by chain and level, because instance ids differ between copies.
        // Without this check, subscribers would be notified on every record, even when the queue
        // holds the same items.
        var items = newTable.pendingContent.Select(content => content.item);
        if (!items.SequenceEqual(pendingContent.value.Select(content => content.item)))
            pendingContent.setValue(newTable.pendingContent.clone());
    }

    /// <summary>Grows a board that was saved before its layout gained a floor.</summary>
    private void ensureCorrectTableSize(MergeTable table)
    {
        // layoutSize is null at first, so the first call builds the layout to learn its size.
        // Later calls build it again only when the board's size differs.
        if (table.getSize() == layoutSize)
            return;

        var layout = managerApi.createNewTable(tableId);
        layoutSize = layout.getSize();
        if (!table.isSameSize(layout))
            table.appendTable(layout);
    }

    /// <summary>Moves whatever stands on the stairs to the front of the queue.</summary>
    private void initStairs(MergeTable table)
    {
        var displaced = new List<MergeCellContent>();
        foreach (var point in stairs.allPoints())
        {
            // Skips points outside the grid as well as empty cells.
            if (table.getCell(point) is not { content: { } content } cell)
                continue;
            // An item from under a web or in a bubble enters the queue free of it.
            content.blockingLayers = BlockingLayerType.None;
            displaced.Add(content.clone());
            cell.content = null;
        }
        if (displaced.Count == 0)
            return;

        // Queued before the save, because the manager copies the stored queue into the board it
        // saves, and the displaced items should already be in it.
        addPendingContentToGivenTable(displaced, PendingActionMode.SaveLater, addToFront: true);
        setNewTable(table, PendingActionMode.SaveImmediately);
    }

    /// <summary>What lies under a locked cloud is always the layout's, so a new version of the game can change it.</summary>
    private void initClouds(MergeTable table)
    {
        var layout = managerApi.createNewTable(tableId);
        // The set holds locked clouds and stairs together. Stairs are taken out so that the layout
        // cannot put items back on cells that initStairs has emptied: a locked cloud of 4 cells
        // with 1 on the stairs gets 3 refreshed.
        foreach (var point in pointsOutOfPlay.Except(stairs.allPoints()))
        {
            if (table.getCell(point) is { } cell && layout.getCell(point) is { } layoutCell)
                cell.content = layoutCell.content;
        }
    }

    private void updateIgnoredPoints(List<string> lockedLocks)
    {
        pointsOutOfPlay.Clear();
        foreach (var cloud in clouds.Where(cloud => lockedLocks.Contains(cloud.cloudId)))
            pointsOutOfPlay.UnionWith(PointExtensions.getPointsInArea(cloud.position, cloud.size));
        pointsOutOfPlay.UnionWith(stairs.allPoints());
    }
}
