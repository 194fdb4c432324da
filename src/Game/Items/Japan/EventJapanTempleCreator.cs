/*
 * Defines the nine-level temple chain of the Japan event, in which each level is a prize worth
 * coins and the last five also generate cultural legacy items.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanTempleCreator
{
    private const string LEGACY = "event-japan-cultural-legacy-item";

    /// <summary>
    /// The steps stack because each copies the level and changes only its own fields:
    /// generatorLevel sets production, asPrize adds the coins replacement, and all finally makes
    /// each level sellable. Coins stop rising at level 4, so later generators improve by batch and
    /// refill instead, from 1 item in 9.5 hours to 23 in 5.5. Temple alone can give level 2, in 5
    /// of 100 draws.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-japan-temple-creator", "Sacred Temple")
        {
            collectionMode = CollectionMode.TravelEvent,
            items = all(level => level with { allowSelling = true },
            [
                prizeLevel("Bamboo",       PrizeTasks.Japan, coinsLevel: 0, rarity: 40),
                prizeLevel("Toro Lantern", PrizeTasks.Japan, coinsLevel: 1),
                prizeLevel("Torii",        PrizeTasks.Japan, coinsLevel: 2),
                prizeLevel("Pavilion",     PrizeTasks.Japan, coinsLevel: 3),
                generatorLevel("Shrine",         1, time(9, 30), odds(LEGACY, 100))
                    .asPrize(PrizeTasks.Japan, coinsLevel: 4),
                generatorLevel("Shoro",          3, time(8, 30), odds(LEGACY, 90, 10))
                    .asPrize(PrizeTasks.Japan, coinsLevel: 4),
                generatorLevel("Pagoda",         5, time(7, 30), odds(LEGACY, 90, 10))
                    .asPrize(PrizeTasks.Japan, coinsLevel: 4),
                generatorLevel("Buddha Statue", 11, time(6, 30), odds(LEGACY, 85, 15))
                    .asPrize(PrizeTasks.Japan, coinsLevel: 4),
                generatorLevel("Temple",        23, time(5, 30), odds(LEGACY, 75, 20, 5))
                    .asPrize(PrizeTasks.Japan, coinsLevel: 4),
            ]),
        };
}
