/*
 * Defines the travel essentials merge group of the France event: four item levels, then seven
 * generator levels that all produce from the sightseeings creator group.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.France;

public static class EventFranceTravelEssentialsItem
{
    /// <summary>
    /// Group id used as the sole output of all seven generators, so changing it here redirects them
    /// together.
    /// </summary>
    private const string SIGHTS = "event-france-sightseeings-creator";

    /// <summary>
    /// Time and odds are the same on each generator row, so the integer after the name, rising from
    /// 3 on Camera to 17 on Travel Kit, is the setting that sets them apart.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-france-travel-essentials-item", "Travel Essentials")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Passport", rarity: 1),
                eventItemLevel("Wallet"),
                eventItemLevel("Backpack"),
                eventItemLevel("Cap"),
                eventGeneratorLevel("Camera",          3, time(1, 25), odds(SIGHTS, 100)),
                eventGeneratorLevel("Travel Journal",  5, time(1, 25), odds(SIGHTS, 100)),
                eventGeneratorLevel("Travel Pillow",   9, time(1, 25), odds(SIGHTS, 100)),
                eventGeneratorLevel("Travel Booklet", 11, time(1, 25), odds(SIGHTS, 100)),
                eventGeneratorLevel("Umbrella",       13, time(1, 25), odds(SIGHTS, 100)),
                eventGeneratorLevel("Powerbank",      15, time(1, 25), odds(SIGHTS, 100)),
                eventGeneratorLevel("Travel Kit",     17, time(1, 25), odds(SIGHTS, 100)),
            ],
        };
}
