using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Events.Travel.Editions;

public sealed class TravelWorldParisTableBuilder(TravelWorldParisEvent gameEvent)
    : TravelWorldTableBuilderBase(gameEvent)
{
    private const string Kit = "event-france-travel-essentials-item";
    private const string Sight = "event-france-sightseeings-creator";
    private const string Bag = "event-france-bags-creator";
    private const string Plane = "event-france-plane-creator";
    private const string Star = "xp-item";
    private const string Coin = "coins";

    // csharpier-ignore
    private static readonly (string chain, int level)[][] rows =
    [
        [(Sight, 0), (Kit,   1), (Coin,  2), (Kit,   0), (Kit,   1), (Bag,   0), (Bag,   0)],
        [(Coin,  2), (Bag,   0), (Bag,   0), (Kit,   1), (Kit,   0), (Bag,   1), (Star,  0)],
        [(Kit,   0), (Bag,   1), (Kit,   1), (Sight, 0), (Kit,   0), (Bag,   0), (Sight, 0)],
        [(Coin,  2), (Sight, 0), (Plane, 0), (Kit,   0), (Kit,   0), (Kit,   0), (Sight, 0)],
        [(Sight, 0), (Bag,   0), (Kit,   1), (Plane, 0), (Plane, 1), (Bag,   1), (Bag,   0)],
        [(Sight, 0), (Sight, 0), (Kit,   1), (Sight, 0), (Kit,   0), (Kit,   0), (Sight, 0)],
        [(Plane, 0), (Kit,   0), (Bag,   0), (Kit,   0), (Sight, 0), (Sight, 0), (Kit,   1)],
        [(Star,  1), (Star,  1), (Bag,   0), (Coin,  2), (Kit,   1), (Sight, 0), (Sight, 0)],
        [(Star,  0), (Bag,   0), (Kit,   1), (Plane, 0), (Kit,   0), (Coin,  2), (Sight, 0)],
    ];

    protected override MergeSceneTheme sceneTheme => MergeSceneThemes.travelWorldParisTheme;

    public override MergeTable createTable() => createTable(rows, freeCells: [(3, 4), (4, 4)]);
}
