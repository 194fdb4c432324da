/*
 * Describes the start state of the two-floor main board and wires up its controller. createTable
 * fills the ground floor from a grid of chain and level pairs and the upper floor from a list of
 * single items, while createStairs and createClouds describe what lies over those cells. The three
 * must agree on coordinates, because stairs, clouds and items refer to the same 7 by 9 grid. init
 * of the base class has to come before createTable and createTableController, which need the
 * rules; stairs and clouds can be asked for without it.
 */
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>The main board: a ground floor full of webs, and an upper floor that opens cloud by cloud.</summary>
public sealed class MainTableBuilder : BaseTableBuilder
{
    /// <summary>
    /// The group id under which createTableController registers the locks of all clouds on both
    /// floors.
    /// </summary>
    public const string MAIN_TABLE_EXPERIENCE_LOCK_ID = "table";
    /// <summary>
    /// This cloud lies on the ground floor over exactly the cells of the stairs up, (6, 7) and (6,
    /// 8).
    /// </summary>
    public const string STAIRS_CLOUD_ID = "cloud17";

    /// <summary>
    /// Covers columns 0 to 3 and rows 6 to 8 of the upper floor, and with them the stairs down at
    /// (0, 7). It has the same level as the stairs cloud, which names it as related; keep the two
    /// levels equal so that both ends of the stairs open together.
    /// </summary>
    private const string LANDING_CLOUD_ID = "cloud17_child";
    private const BlockingLayerType WEB = BlockingLayerType.BlockedVisible;

    /// <summary>
    /// Chain ids as the item list knows them, which can differ from the constant's name. They are
    /// looked up only when createTable runs, so the compiler does not catch a mistyped id. The
    /// levels paired with them count from 0.
    /// </summary>
    private const string TOOL = "tool";
    private const string SCREW = "screw";
    private const string GLOVES = "gloves";
    private const string DECOR = "decorations";
    private const string CHAIR = "furniture";
    private const string TOOLBOX = "toolbox-creator";
    private const string STATUE = "decoration-creator";
    private const string CRATE = "furniture-creator";
    private const string MAIL = "social-interaction-creator";

    // csharpier-ignore
    private static readonly (string chain, int level)[][] groundFloor =
    [
        [(GLOVES, 0), (TOOL,   1), (SCREW,   0), (TOOL,    0), (TOOL,    1), (STATUE,  2), (TOOLBOX, 0)],
        [(MAIL,   0), (STATUE, 0), (STATUE,  0), (TOOL,    1), (TOOL,    0), (TOOLBOX, 2), (TOOLBOX, 0)],
        [(SCREW,  0), (STATUE, 1), (TOOLBOX, 1), (TOOLBOX, 0), (TOOLBOX, 0), (TOOLBOX, 0), (GLOVES,  0)],
        [(MAIL,   1), (GLOVES, 0), (TOOLBOX, 2), (GLOVES,  0), (TOOL,    0), (GLOVES,  0), (CRATE,   1)],
        [(MAIL,   1), (STATUE, 0), (STATUE,  1), (DECOR,   0), (DECOR,   0), (DECOR,   1), (DECOR,   0)],
        [(MAIL,   0), (MAIL,   0), (MAIL,    1), (CRATE,   0), (DECOR,   1), (TOOLBOX, 1), (CRATE,   2)],
        [(CHAIR,  0), (TOOL,   0), (STATUE,  0), (TOOL,    0), (DECOR,   1), (CRATE,   0), (SCREW,   1)],
        [(CHAIR,  0), (CHAIR,  1), (STATUE,  0), (MAIL,    0), (TOOL,    1), (CRATE,   0), (CRATE,   1)],
        [(CHAIR,  0), (STATUE, 0), (TOOL,    1), (CHAIR,   0), (TOOL,    0), (CHAIR,   1), (CRATE,   0)],
    ];

    /// <summary>The only cells of the ground floor that start without a web.</summary>
    private static readonly (int x, int y)[] freeCells = [(2, 2), (3, 2), (4, 2), (5, 3)];

    public override MergeTable createTable()
    {
        // The size has to match the layouts: groundFloor has 9 rows of 7 entries, and an entry for
        // which the table has no cell would be dropped silently.
        var table = new MergeTable(width: 7, height: 9, floors: 2);
        // All 63 cells get an item, even the two under the stairs. Of the four without a web, (3,
        // 2) and (4, 2) hold the same level 0 item.
        addItemsToFloor(table, 0, createWebbedCells(groundFloor, freeCells));
        // The 22 items lie under four of the upper clouds: 8 under cloud42, 6 under cloud38, 4
        // under cloud39 and 4 under the landing cloud. The other four clouds cover empty cells.
        addItemsToFloor(table, 1, createUpperFloor());
        return table;
    }

    /// <summary>
    /// Each flight takes one column and two rows. With the feature off there are no stairs, but
    /// createTable and createClouds still build the upper floor and its clouds. The eight upper
    /// clouds tile that floor with no gap or overlap (28 cells in rows 0 to 3, 14 in rows 4 and 5,
    /// 21 in rows 6 to 8), so a change to one size has to be made up by its neighbours.
    /// </summary>
    public override List<TableStairsInfo> createStairs() =>
        GameFeatures.floorFeature
            ?
            [
                .. addStairsToFloor(0, [stairs(FloorDirection.Up, position(6, 7))]),
                .. addStairsToFloor(1, [stairs(FloorDirection.Down, position(0, 7))]),
            ]
            : [];

    // The order counts: a cloud can be bought early once the player has the level of the one before it.
    // csharpier-ignore
    public override List<TableCloudInfo> createClouds() =>
    [
        .. addCloudsToFloor(0,
        [
            cloud(STAIRS_CLOUD_ID, position(6, 7), new(1, 2), level: 17, related: LANDING_CLOUD_ID),
        ]),
        .. addCloudsToFloor(1,
        [
            cloud(LANDING_CLOUD_ID,  position(0, 6), new(4, 3), level: 17),
            cloud("cloud38",       position(0, 4), new(3, 2), level: 19),
            cloud("cloud39",       position(3, 4), new(2, 2), level: 24, crystals: 99, previous: "cloud38"),
            cloud("cloud40",       position(5, 4), new(2, 2), level: 43),
            cloud("cloud41",       position(4, 6), new(3, 3), level: 44),
            cloud("cloud42",       position(0, 0), new(2, 4), level: 0,  crystals: 199),
            cloud("cloud43",       position(2, 0), new(3, 4), level: 46),
            cloud("cloud44",       position(5, 0), new(2, 4), level: 47),
        ]),
    ];

    /// <summary>
    /// The table events are made anew for each controller because they carry state, such as whether
    /// their generators have been added.
    /// </summary>
    public override IMergeTableController createTableController(string tableId) =>
        new MergeTableController(
            tableId,
            managerApi,
            rules,
            createCloudLocksController(MAIN_TABLE_EXPERIENCE_LOCK_ID),
            new MainTableConsumablesActionsCreator(),
            MergeSceneThemes.mainTheme,
            MergeTableFeatureSets.mainGame,
            [new PiggyTableEvent(), new FlipCardTableEvent()]
        );

    /// <summary>
    /// Called by init, so the pricing config and the monetization policy are read then, and later
    /// controllers share the result.
    /// </summary>
    protected override MergeRules createRules() =>
        new(
            MergeTablePricing.createFromConfig("mergePricing"),
            new TaskManagerMainTasksAccessor(),
            MonetizationManager.Instance.policy
        );

    private static TableStairsInfo stairs(FloorDirection direction, Point position) =>
        new()
        {
            floorDirection = direction,
            position = position,
            size = new Size(1, 2),
        };

    /// <summary>
    /// A price of 0 means that the cloud is not sold for crystals, so useCrystals follows from the
    /// price and the two cannot disagree. A missing related or previous id becomes an empty list,
    /// not null.
    /// </summary>
    private static TableCloudInfo cloud(
        string id,
        Point position,
        Size size,
        int level,
        int crystals = 0,
        string? related = null,
        string? previous = null
    ) =>
        new()
        {
            cloudId = id,
            position = position,
            size = size,
            level = level,
            useCrystals = crystals > 0,
            concreteCrystalsPrice = crystals,
            relatedClouds = related == null ? [] : [related],
            previousClouds = previous == null ? [] : [previous],
        };

    // csharpier-ignore
    private List<MergeCell> createUpperFloor() =>
    [
        addItem(item("coffee-creator",       1), position(0, 0)),
        addItem(item("coffee-creator",       2), position(1, 0)),
        addItem(item("coffee-creator",       0), position(0, 1)),
        addItem(item("coffee-creator",       0), position(1, 1)),
        addItem(item("clothes-gift-chest",   0), position(0, 2)),
        addItem(item("animals-gift-chest",   1), position(1, 2)),
        addItem(item("tree-creator",         2), position(0, 3), WEB),
        addItem(item("tree-creator",         1), position(1, 3), WEB),
        addItem(item("coffee-item",          0), position(0, 4), WEB),
        addItem(item("coffee-creator",       1), position(1, 4)),
        addItem(item("coffee-creator",       2), position(2, 4)),
        addItem(item("cat",                  1), position(3, 4), WEB),
        addItem(item("chest-coins",          1), position(4, 4)),
        addItem(item("coffee-desert-item",   0), position(0, 5), WEB),
        addItem(item("coffee-creator",       0), position(1, 5)),
        addItem(item("coffee-creator",       0), position(2, 5)),
        addItem(item("dog",                  1), position(3, 5), WEB),
        addItem(item("dog",                  0), position(4, 5), WEB),
        addItem(item("supercharger-booster", 2), position(3, 6)),
        addItem(item("split-booster",        2), position(3, 7)),
        addItem(item("chest-energy",         0), position(2, 8)),
        addItem(item("cleaning-gift-chest",  0), position(3, 8)),
    ];
}
