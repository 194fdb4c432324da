/*
 * Defines the bag group of the travel event: three plain levels, then six generator levels that
 * draw on the fashion group by its id. Along the generators the first number climbs from 7 to 23
 * while the time falls.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.France;

public static class EventFranceBagsCreator
{
    /// <summary>
    /// Must match the id in EventFranceFashionItem; the compiler does not check it.
    /// </summary>
    private const string FASHION = "event-france-fashion-item";

    /// <summary>
    /// Builds a new group at each read. The numbers in each odds row add up to 100, as 92 + 5 + 3
    /// for the last.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-france-bags-creator", "Bags")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Hat Box Bag", rarity: 60),
                eventItemLevel("Clutch"),
                eventItemLevel("Shopper Bag"),
                eventGeneratorLevel("Messenger Bag",  7, time(4, 00), odds(FASHION, 100)),
                eventGeneratorLevel("Handheld Bag",   9, time(3, 00), odds(FASHION, 100)),
                eventGeneratorLevel("Tote Bag",      11, time(2, 30), odds(FASHION, 100)),
                eventGeneratorLevel("Hobo Bag",      15, time(2, 10), odds(FASHION, 95, 5)),
                eventGeneratorLevel("Weekend Bag",   19, time(1, 40), odds(FASHION, 94, 5, 1)),
                eventGeneratorLevel("Suitcase",      23, time(1, 10), odds(FASHION, 92, 5, 3)),
            ],
        };
}
