using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanTablewareCreator
{
    private const string Flowers = "event-japan-flowers-item";
    private const string Food = "event-japan-food-item";
    private const string Fish = "event-japan-fish-item";

    public static MergeItemGroup itemGroup =>
        new("event-japan-tableware-creator", "Kettle")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                mixerLevel("Kettle", MixerType.JapanEvent, requirements, odds(Food, 60), odds(Fish, 40)).forEvent() with
                {
                    productionMode = ProductionMode.EnergyProduction,
                    productionItemsInBatch = 11,
                    rarity = 5,
                },
            ],
        };

    private static MergeRequiredItems requirements =>
        new()
        {
            firstRequirements = [[new(Flowers, 1)], [new(Flowers, 2)], [new(Flowers, 3)]],
            possibleItems = [oddsFrom(1, Flowers, 10, 10, 20, 25, 20, 10, 5)],
        };
}
