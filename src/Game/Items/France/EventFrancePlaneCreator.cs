using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.France;

public static class EventFrancePlaneCreator
{
    private const string Planes = "event-france-plane-creator";
    private const string Essentials = "event-france-travel-essentials-item";

    public static MergeItemGroup itemGroup =>
        new("event-france-plane-creator", "Planes")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Plane ticket", rarity: 75),
                eventItemLevel("Street sign"),
                eventGeneratorLevel("Jet Plane",     19, time(2, 00), odds(Planes, 5), odds(Essentials, 99, 1)),
                eventGeneratorLevel("Small Plane",   29, time(1, 30), odds(Planes, 5), odds(Essentials, 99, 1)),
                eventGeneratorLevel("Big Plane",     39, time(1, 00), odds(Planes, 5), odds(Essentials, 95, 5)),
                eventGeneratorLevel("Airport Tower", 49, time(0, 40), odds(Planes, 5), odds(Essentials, 95, 5)),
            ],
        };
}
