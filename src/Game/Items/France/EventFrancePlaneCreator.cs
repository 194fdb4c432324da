/*
 * Defines the plane group of the travel event: two plain levels, then four generator levels with
 * two odds tables each, one for this same group and one for the travel essentials.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.France;

public static class EventFrancePlaneCreator
{
    /// <summary>
    /// Equals the id passed to the group below, which lets its generators yield their own kind;
    /// change both together.
    /// </summary>
    private const string PLANES = "event-france-plane-creator";
    private const string ESSENTIALS = "event-france-travel-essentials-item";

    /// <summary>
    /// The essentials numbers add up to 100 by themselves, as 95 + 5, without the 5 for planes.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-france-plane-creator", "Planes")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Plane ticket", rarity: 75),
                eventItemLevel("Street sign"),
                eventGeneratorLevel("Jet Plane",     19, time(2, 00), odds(PLANES, 5), odds(ESSENTIALS, 99, 1)),
                eventGeneratorLevel("Small Plane",   29, time(1, 30), odds(PLANES, 5), odds(ESSENTIALS, 99, 1)),
                eventGeneratorLevel("Big Plane",     39, time(1, 00), odds(PLANES, 5), odds(ESSENTIALS, 95, 5)),
                eventGeneratorLevel("Airport Tower", 49, time(0, 40), odds(PLANES, 5), odds(ESSENTIALS, 95, 5)),
            ],
        };
}
