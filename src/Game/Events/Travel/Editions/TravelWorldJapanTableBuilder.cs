/*
 * Describes the starting board of the Japan trip as nine rows of seven cells, each a chain and a
 * level. createTable passes this layout and the list of free cells to the base builder, which
 * makes the table. The theme and the tutorial are supplied through overrides.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Events.Travel.Editions;

public sealed class TravelWorldJapanTableBuilder(TravelWorldJapanEvent gameEvent)
    : TravelWorldTableBuilderBase(gameEvent)
{
    /// <summary>
    /// TravelWorldJapanTasks repeats the ids of the flower, fish and toy chains, so a renamed chain
    /// must be changed in both places.
    /// </summary>
    private const string FLOWER = "event-japan-flowers-item";
    private const string FISH = "event-japan-fish-item";
    private const string TOY = "event-japan-toys-item";
    /// <summary>
    /// This id and those of the bonsai and bill chains appear again in
    /// TravelWorldJapanEvent.getItemsForFlashSale.
    /// </summary>
    private const string MUSIC = "event-japan-instruments-creator";
    private const string BONSAI = "event-japan-bonsai-creator";
    private const string BILL = "event-japan-bills-creator";
    private const string KETTLE = "event-japan-tableware-creator";
    private const string STAR = "xp-item";
    private const string COIN = "coins";

    // csharpier-ignore
    private static readonly (string chain, int level)[][] rows =
    [
        [(FLOWER, 0), (COIN,   2), (TOY,    0), (STAR,   1), (TOY,    0), (FLOWER, 0), (FLOWER, 1)],
        [(MUSIC,  2), (FISH,   0), (FLOWER, 0), (BONSAI, 0), (MUSIC,  0), (FISH,   0), (MUSIC,  1)],
        [(TOY,    0), (FLOWER, 0), (BONSAI, 1), (KETTLE, 0), (FLOWER, 0), (FLOWER, 1), (TOY,    0)],
        [(FLOWER, 1), (MUSIC,  0), (BILL,   0), (BILL,   0), (FLOWER, 1), (MUSIC,  2), (FLOWER, 0)],
        [(MUSIC,  1), (BONSAI, 0), (BONSAI, 0), (BILL,   0), (MUSIC,  0), (FLOWER, 0), (STAR,   1)],
        [(STAR,   1), (FISH,   0), (MUSIC,  0), (BILL,   0), (BONSAI, 0), (FLOWER, 0), (MUSIC,  0)],
        [(MUSIC,  1), (FLOWER, 0), (BONSAI, 0), (BONSAI, 0), (MUSIC,  1), (BONSAI, 0), (FLOWER, 1)],
        [(FLOWER, 0), (FLOWER, 1), (COIN,   2), (MUSIC,  1), (FISH,   0), (MUSIC,  0), (COIN,   2)],
        [(FLOWER, 0), (MUSIC,  1), (COIN,   2), (TOY,    0), (MUSIC,  0), (STAR,   1), (TOY,    0)],
    ];

    protected override MergeSceneTheme sceneTheme => MergeSceneThemes.travelWorldJapanTheme;
    /// <summary>
    /// A new object at each read does no harm, as the tutorial's progress is not kept in it.
    /// </summary>
    protected override ITableTutorial tableTutorial => new TravelJapanEventTutorials();

    /// <summary>
    /// Calls the overload with arguments, not itself. The free cells form a cross around (3, 3); a
    /// change to rows near the centre therefore changes what the player starts with.
    /// </summary>
    public override MergeTable createTable() => createTable(rows, freeCells: [(3, 2), (2, 3), (3, 3), (4, 3), (3, 4)]);
}
