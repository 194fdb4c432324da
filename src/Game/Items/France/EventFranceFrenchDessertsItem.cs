/*
 * Defines the eight dessert levels of the travel event, with no generator among them.
 * EventFranceSightseeingsCreator refers to this group by id in its sequence, so a changed id must
 * be changed there as well.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.France;

public static class EventFranceFrenchDessertsItem
{
    public static MergeItemGroup itemGroup =>
        new("event-france-french-desserts-item", "French Desserts")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Baguette", rarity: 12),
                eventItemLevel("Croissant"),
                eventItemLevel("Macarons"),
                eventItemLevel("Eclair"),
                eventItemLevel("Creme Brulee"),
                eventItemLevel("Chocolate Soufflé"),
                eventItemLevel("Milfey"),
                eventItemLevel("Croquembouche"),
            ],
        };
}
