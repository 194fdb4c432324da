/*
 * Defines the one-level Kettle chain, a mixer that takes flowers and gives food or fish of level
 * 0.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanTablewareCreator
{
    private const string FLOWERS = "event-japan-flowers-item";
    private const string FOOD = "event-japan-food-item";
    private const string FISH = "event-japan-fish-item";

    /// <summary>
    /// mixerLevel sets no production mode or batch size, so both are added here, after forEvent has
    /// made its own changes.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-japan-tableware-creator", "Kettle")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                mixerLevel("Kettle", MixerType.JapanEvent, requirements, odds(FOOD, 60), odds(FISH, 40)).forEvent() with
                {
                    productionMode = ProductionMode.EnergyProduction,
                    productionItemsInBatch = 11,
                    rarity = 5,
                },
            ],
        };

    /// <summary>
    /// The weights of possibleItems start at level 1 and add up to 100, so level 4 is the likeliest
    /// with 25 and level 7 the rarest with 5. Level 0 flowers are not in that table.
    /// </summary>
    private static MergeRequiredItems requirements =>
        new()
        {
            firstRequirements = [[new(FLOWERS, 1)], [new(FLOWERS, 2)], [new(FLOWERS, 3)]],
            possibleItems = [oddsFrom(1, FLOWERS, 10, 10, 20, 25, 20, 10, 5)],
        };
}
