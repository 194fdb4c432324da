/*
 * Defines the eight-level Bonsai chain, whose levels 3 to 7 generate flowers of level 0 and 1 for
 * the Japan event.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanBonsaiCreator
{
    private const string FLOWERS = "event-japan-flowers-item";

    /// <summary>
    /// The share of level 1 flowers grows from 5 to 20 in 100. The last two levels have the same
    /// odds and differ in batch, 37 against 55, and in refill, 90 minutes against 60.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-japan-bonsai-creator", "Bonsai")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Seeds", rarity: 5),
                eventItemLevel("Seedling Pot"),
                eventItemLevel("Bonsai"),
                eventGeneratorLevel("Bonsai",  9, time(3, 00), odds(FLOWERS, 95, 5)),
                eventGeneratorLevel("Bonsai", 17, time(2, 30), odds(FLOWERS, 90, 10)),
                eventGeneratorLevel("Bonsai", 27, time(2, 00), odds(FLOWERS, 85, 15)),
                eventGeneratorLevel("Bonsai", 37, time(1, 30), odds(FLOWERS, 80, 20)),
                eventGeneratorLevel("Bonsai", 55, time(1, 00), odds(FLOWERS, 80, 20)),
            ],
        };
}
