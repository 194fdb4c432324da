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
    public const string MAIN_TABLE_EXPERIENCE_LOCK_ID = "table";
    public const string STAIRS_CLOUD_ID = "cloud17";

    private const string LandingCloudId = "cloud17_child";
    private const BlockingLayerType Web = BlockingLayerType.BlockedVisible;

    private const string Tool = "tool";
    private const string Screw = "screw";
    private const string Gloves = "gloves";
    private const string Decor = "decorations";
    private const string Chair = "furniture";
    private const string Toolbox = "toolbox-creator";
    private const string Statue = "decoration-creator";
    private const string Crate = "furniture-creator";
    private const string Mail = "social-interaction-creator";

    // csharpier-ignore
    private static readonly (string chain, int level)[][] groundFloor =
    [
        [(Gloves, 0), (Tool,   1), (Screw,   0), (Tool,    0), (Tool,    1), (Statue,  2), (Toolbox, 0)],
        [(Mail,   0), (Statue, 0), (Statue,  0), (Tool,    1), (Tool,    0), (Toolbox, 2), (Toolbox, 0)],
        [(Screw,  0), (Statue, 1), (Toolbox, 1), (Toolbox, 0), (Toolbox, 0), (Toolbox, 0), (Gloves,  0)],
        [(Mail,   1), (Gloves, 0), (Toolbox, 2), (Gloves,  0), (Tool,    0), (Gloves,  0), (Crate,   1)],
        [(Mail,   1), (Statue, 0), (Statue,  1), (Decor,   0), (Decor,   0), (Decor,   1), (Decor,   0)],
        [(Mail,   0), (Mail,   0), (Mail,    1), (Crate,   0), (Decor,   1), (Toolbox, 1), (Crate,   2)],
        [(Chair,  0), (Tool,   0), (Statue,  0), (Tool,    0), (Decor,   1), (Crate,   0), (Screw,   1)],
        [(Chair,  0), (Chair,  1), (Statue,  0), (Mail,    0), (Tool,    1), (Crate,   0), (Crate,   1)],
        [(Chair,  0), (Statue, 0), (Tool,    1), (Chair,   0), (Tool,    0), (Chair,   1), (Crate,   0)],
    ];

    /// <summary>The only cells of the ground floor that start without a web.</summary>
    private static readonly (int x, int y)[] freeCells = [(2, 2), (3, 2), (4, 2), (5, 3)];

    public override MergeTable createTable()
    {
        var table = new MergeTable(width: 7, height: 9, floors: 2);
        addItemsToFloor(table, 0, createWebbedCells(groundFloor, freeCells));
        addItemsToFloor(table, 1, createUpperFloor());
        return table;
    }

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
            cloud(STAIRS_CLOUD_ID, position(6, 7), new(1, 2), level: 17, related: LandingCloudId),
        ]),
        .. addCloudsToFloor(1,
        [
            cloud(LandingCloudId,  position(0, 6), new(4, 3), level: 17),
            cloud("cloud38",       position(0, 4), new(3, 2), level: 19),
            cloud("cloud39",       position(3, 4), new(2, 2), level: 24, crystals: 99, previous: "cloud38"),
            cloud("cloud40",       position(5, 4), new(2, 2), level: 43),
            cloud("cloud41",       position(4, 6), new(3, 3), level: 44),
            cloud("cloud42",       position(0, 0), new(2, 4), level: 0,  crystals: 199),
            cloud("cloud43",       position(2, 0), new(3, 4), level: 46),
            cloud("cloud44",       position(5, 0), new(2, 4), level: 47),
        ]),
    ];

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
        addItem(item("tree-creator",         2), position(0, 3), Web),
        addItem(item("tree-creator",         1), position(1, 3), Web),
        addItem(item("coffee-item",          0), position(0, 4), Web),
        addItem(item("coffee-creator",       1), position(1, 4)),
        addItem(item("coffee-creator",       2), position(2, 4)),
        addItem(item("cat",                  1), position(3, 4), Web),
        addItem(item("chest-coins",          1), position(4, 4)),
        addItem(item("coffee-desert-item",   0), position(0, 5), Web),
        addItem(item("coffee-creator",       0), position(1, 5)),
        addItem(item("coffee-creator",       0), position(2, 5)),
        addItem(item("dog",                  1), position(3, 5), Web),
        addItem(item("dog",                  0), position(4, 5), Web),
        addItem(item("supercharger-booster", 2), position(3, 6)),
        addItem(item("split-booster",        2), position(3, 7)),
        addItem(item("chest-energy",         0), position(2, 8)),
        addItem(item("cleaning-gift-chest",  0), position(3, 8)),
    ];
}
