/*
 * Defines the ten fashion levels of the travel event, none of them a generator.
 * EventFranceBagsCreator names this group by id in its odds, so the two strings have to change
 * together.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.France;

public static class EventFranceFashionItem
{
    /// <summary>
    /// Builds a new group at each read. Only the first level states a rarity.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-france-fashion-item", "Fashion Items")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Beret", rarity: 3),
                eventItemLevel("Scarf"),
                eventItemLevel("Sunglasses"),
                eventItemLevel("Red Lipstick"),
                eventItemLevel("Shoes"),
                eventItemLevel("Perfume"),
                eventItemLevel("Pearl Necklace"),
                eventItemLevel("Striped Top"),
                eventItemLevel("Black Dress"),
                eventItemLevel("Trench Coat"),
            ],
        };
}
