using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Events.Travel.Editions;

public sealed class TravelWorldJapanTableBuilder(TravelWorldJapanEvent gameEvent)
    : TravelWorldTableBuilderBase(gameEvent)
{
    private const string Flower = "event-japan-flowers-item";
    private const string Fish = "event-japan-fish-item";
    private const string Toy = "event-japan-toys-item";
    private const string Music = "event-japan-instruments-creator";
    private const string Bonsai = "event-japan-bonsai-creator";
    private const string Bill = "event-japan-bills-creator";
    private const string Kettle = "event-japan-tableware-creator";
    private const string Star = "xp-item";
    private const string Coin = "coins";

    // csharpier-ignore
    private static readonly (string chain, int level)[][] rows =
    [
        [(Flower, 0), (Coin,   2), (Toy,    0), (Star,   1), (Toy,    0), (Flower, 0), (Flower, 1)],
        [(Music,  2), (Fish,   0), (Flower, 0), (Bonsai, 0), (Music,  0), (Fish,   0), (Music,  1)],
        [(Toy,    0), (Flower, 0), (Bonsai, 1), (Kettle, 0), (Flower, 0), (Flower, 1), (Toy,    0)],
        [(Flower, 1), (Music,  0), (Bill,   0), (Bill,   0), (Flower, 1), (Music,  2), (Flower, 0)],
        [(Music,  1), (Bonsai, 0), (Bonsai, 0), (Bill,   0), (Music,  0), (Flower, 0), (Star,   1)],
        [(Star,   1), (Fish,   0), (Music,  0), (Bill,   0), (Bonsai, 0), (Flower, 0), (Music,  0)],
        [(Music,  1), (Flower, 0), (Bonsai, 0), (Bonsai, 0), (Music,  1), (Bonsai, 0), (Flower, 1)],
        [(Flower, 0), (Flower, 1), (Coin,   2), (Music,  1), (Fish,   0), (Music,  0), (Coin,   2)],
        [(Flower, 0), (Music,  1), (Coin,   2), (Toy,    0), (Music,  0), (Star,   1), (Toy,    0)],
    ];

    protected override MergeSceneTheme sceneTheme => MergeSceneThemes.travelWorldJapanTheme;
    protected override ITableTutorial tableTutorial => new TravelJapanEventTutorials();

    public override MergeTable createTable() => createTable(rows, freeCells: [(3, 2), (2, 3), (3, 3), (4, 3), (3, 4)]);
}
