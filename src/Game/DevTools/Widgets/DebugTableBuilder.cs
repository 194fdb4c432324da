/*
 * Builds a two-floor board for testing, without stairs or clouds, and the controller and rules
 * that go with it. createTable first lays the fixed items on floor 0 and then adds randomly
 * levelled items to both floors. LocalPlayerGameTest runs init before createTable and hands the
 * table to the main board.
 */
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.DevTools.Widgets;

/// <summary>A main board for trying merges, webs, generators and floors.</summary>
public sealed class DebugTableBuilder : BaseTableBuilder
{
    // csharpier-ignore
    private static readonly (string chain, int level, int x, int y)[] fixedItems =
    [
        ("toolbox-creator",   4, 5, 7),
        ("tool",              1, 4, 8),
        ("cleaning",          0, 3, 6),
        ("tool",              1, 4, 3),
        ("screw",             2, 5, 3),
        ("furniture-creator", 0, 4, 4),
    ];

    public override List<TableStairsInfo> createStairs() => [];

    public override List<TableCloudInfo> createClouds() => [];

    public override MergeTable createTable()
    {
        // Columns run from 0 to 6 and rows from 0 to 8, and the positions used here must stay
        // within them.
        var table = new MergeTable(width: 7, height: 9, floors: 2);
        addItemsToFloor(
            table,
            0,
            fixedItems.Select(each => addItem(item(each.chain, each.level), position(each.x, each.y)))
        );
        // Collected into a list, so the random levels are drawn once and both floors get the same
        // cells; a lazy query would run again for floor 1. The tools fill x 3 to 6, y 0 to 2, and
        // the xp items x 0 to 2, y 0 to 7, so neither block meets the other or a fixed item.
        List<MergeCell> generated =
        [
            .. scatter("tool", left: 3, columns: 4, rows: 3, BlockingLayerType.BlockedVisible),
            .. scatter("xp-item", left: 0, columns: 3, rows: 8, BlockingLayerType.None),
        ];
        addItemsToFloor(table, 0, generated);
        addItemsToFloor(table, 1, generated);
        return table;
    }

    public override IMergeTableController createTableController(string tableId) =>
        new MergeTableController(
            tableId,
            managerApi,
            rules,
            createCloudLocksController(MainTableBuilder.MAIN_TABLE_EXPERIENCE_LOCK_ID),
            new MainTableConsumablesActionsCreator(),
            MergeSceneThemes.mainTheme,
            MergeTableFeatureSets.mainGame,
            [new PiggyTableEvent()]
        );

    protected override MergeRules createRules() =>
        new(new MergeTablePricing(), new TaskManagerMainTasksAccessor(), MonetizationManager.Instance.policy);

    /// <summary>
    /// Fills a rectangle that starts at row 0, one item to a cell: 4 columns by 3 rows make 12
    /// items, each with its own random level.
    /// </summary>
    private IEnumerable<MergeCell> scatter(string chain, int left, int columns, int rows, BlockingLayerType layer) =>
        from x in Enumerable.Range(left, columns)
        from y in Enumerable.Range(0, rows)
        select addItem(item(chain, Rng.Range(0, 5)), position(x, y), layer);
}
