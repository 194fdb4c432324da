/*
 * Gives board builders their common tools: merge rules made once in init, and helpers that turn a
 * layout into cells, stairs, clouds and cloud locks. init has to run first, since managerApi,
 * rules and whatever uses them, such as addItem, throw until then. Layout parts are written with
 * floor 0 in their positions, and the add...ToFloor helpers put them on their real floor.
 */
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>Knows what a board is before the player touches it. Every call builds new objects.</summary>
public interface IMergeTableBuilder
{
    void init(IMergeTableManagerApi managerApi);
    List<TableStairsInfo> createStairs();
    MergeTable createTable();
    IMergeTableController createTableController(string tableId);
    List<TableCloudInfo> createClouds();
}

public abstract class BaseTableBuilder : IMergeTableBuilder
{
    private IMergeTableManagerApi? registry;
    private MergeRules? sharedRules;

    protected IMergeTableManagerApi managerApi => registry ?? throw notInitialised();

    /// <summary>Shared by every controller that this builder makes.</summary>
    protected MergeRules rules => sharedRules ?? throw notInitialised();

    public virtual void init(IMergeTableManagerApi managerApi)
    {
        // Stored before createRules runs, so that an override may already use managerApi.
        registry = managerApi;
        sharedRules = createRules();
    }

    public abstract List<TableStairsInfo> createStairs();
    public abstract MergeTable createTable();
    public abstract IMergeTableController createTableController(string tableId);
    public abstract List<TableCloudInfo> createClouds();

    protected abstract MergeRules createRules();

    /// <summary>A place on a floor that is named when the layout is put onto it.</summary>
    protected static Point position(int x, int y) => new(x, y, 0);

    protected static MergeItem item(string groupId, int level) => ItemsList.Instance.requireItem(groupId, level);

    /// <summary>
    /// The cell returned only carries a position and its content; addItemsToFloor moves the content
    /// into the table's own cell.
    /// </summary>
    protected MergeCell addItem(
        MergeItem item,
        Point position,
        BlockingLayerType blockingLayerType = BlockingLayerType.None
    )
    {
        var content = rules.createCellContent(item);
        content.blockingLayers = blockingLayerType;
        return new MergeCell { coordinates = position, content = content };
    }

    /// <summary>A full floor, row by row, with a web over every cell but the free ones.</summary>
    protected IEnumerable<MergeCell> createWebbedCells((string chain, int level)[][] rows, (int x, int y)[] freeCells)
    {
        // The outer index is y and the inner one x, so rows[2][3] lands on (3, 2). The cells are
        // built only as the caller enumerates them.
        foreach (var (y, row) in rows.Index())
        foreach (var (x, (chain, level)) in row.Index())
            yield return addItem(
                item(chain, level),
                position(x, y),
                freeCells.Contains((x, y)) ? BlockingLayerType.None : BlockingLayerType.BlockedVisible
            );
    }

    protected static void addItemsToFloor(MergeTable table, int floor, IEnumerable<MergeCell> items)
    {
        foreach (var source in items)
        {
            // The floor comes from the parameter, not from the source's z. A position for which
            // the table has no cell is skipped without an error.
            if (table.getCell(source.coordinates.x, source.coordinates.y, floor) is { } cell)
                cell.content = source.content;
        }
    }

    protected static List<TableStairsInfo> addStairsToFloor(int floor, List<TableStairsInfo> tableStairsInfos)
    {
        // The objects are changed in place and the same list is handed back, so pass freshly built
        // stairs, not shared ones.
        foreach (var stairs in tableStairsInfos)
            stairs.position = stairs.position with { z = floor };
        return tableStairsInfos;
    }

    protected static List<TableCloudInfo> addCloudsToFloor(int floor, List<TableCloudInfo> tableCloudInfos)
    {
        // As with stairs, this writes to the clouds passed in.
        foreach (var cloud in tableCloudInfos)
            cloud.position = cloud.position with { z = floor };
        return tableCloudInfos;
    }

    /// <summary>
    /// Makes one lock per cloud, in the order of createClouds, and registers them under the group
    /// id. A lock can be bought only if its cloud has both a crystal price and a level above 0:
    /// level 24 with 99 crystals can, level 0 with 199 crystals or level 19 without a price cannot.
    /// </summary>
    protected ExperienceLockController createCloudLocksController(string lockGroupId) =>
        ExperienceLockManager.Instance.registerController(
            lockGroupId,
            createClouds()
                .ConvertAll(cloud => new ExperienceLockInfo(
                    cloud.cloudId,
                    canBuy: cloud is { useCrystals: true, level: > 0 },
                    cloud.level
                ))
        );

    private static InvalidOperationException notInitialised() => new("The board builder is not initialised");
}
