/*
 * Lays out the starting board of the Paris trip, nine rows of seven cells that each name a chain
 * and a level. The base builder turns the rows and the free cells into a table when createTable is
 * called. No tutorial is overridden here, so the base class decides on that.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Events.Travel.Editions;

public sealed class TravelWorldParisTableBuilder(TravelWorldParisEvent gameEvent)
    : TravelWorldTableBuilderBase(gameEvent)
{
    private const string KIT = "event-france-travel-essentials-item";
    /// <summary>
    /// This id and those of the bag and plane chains are repeated in
    /// TravelWorldParisEvent.getItemsForFlashSale, so they must be changed together.
    /// </summary>
    private const string SIGHT = "event-france-sightseeings-creator";
    private const string BAG = "event-france-bags-creator";
    private const string PLANE = "event-france-plane-creator";
    private const string STAR = "xp-item";
    private const string COIN = "coins";

    // csharpier-ignore
    private static readonly (string chain, int level)[][] rows =
    [
        [(SIGHT, 0), (KIT,   1), (COIN,  2), (KIT,   0), (KIT,   1), (BAG,   0), (BAG,   0)],
        [(COIN,  2), (BAG,   0), (BAG,   0), (KIT,   1), (KIT,   0), (BAG,   1), (STAR,  0)],
        [(KIT,   0), (BAG,   1), (KIT,   1), (SIGHT, 0), (KIT,   0), (BAG,   0), (SIGHT, 0)],
        [(COIN,  2), (SIGHT, 0), (PLANE, 0), (KIT,   0), (KIT,   0), (KIT,   0), (SIGHT, 0)],
        [(SIGHT, 0), (BAG,   0), (KIT,   1), (PLANE, 0), (PLANE, 1), (BAG,   1), (BAG,   0)],
        [(SIGHT, 0), (SIGHT, 0), (KIT,   1), (SIGHT, 0), (KIT,   0), (KIT,   0), (SIGHT, 0)],
        [(PLANE, 0), (KIT,   0), (BAG,   0), (KIT,   0), (SIGHT, 0), (SIGHT, 0), (KIT,   1)],
        [(STAR,  1), (STAR,  1), (BAG,   0), (COIN,  2), (KIT,   1), (SIGHT, 0), (SIGHT, 0)],
        [(STAR,  0), (BAG,   0), (KIT,   1), (PLANE, 0), (KIT,   0), (COIN,  2), (SIGHT, 0)],
    ];

    protected override MergeSceneTheme sceneTheme => MergeSceneThemes.travelWorldParisTheme;

    /// <summary>
    /// Only two neighbouring cells are free, against five on the Japan board. The call goes to the
    /// overload with arguments.
    /// </summary>
    public override MergeTable createTable() => createTable(rows, freeCells: [(3, 4), (4, 4)]);
}
