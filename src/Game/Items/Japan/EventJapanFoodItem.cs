/*
 * Defines the ten food levels of the Japan event, none of which produces anything. The kettle of
 * the tableware chain gives level 0, Tofu, in 60 of 100 draws, and the remaining 40 go to fish, so
 * this id must match the one there.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanFoodItem
{
    public static MergeItemGroup itemGroup =>
        new("event-japan-food-item", "Japan Food")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Tofu", rarity: 1),
                eventItemLevel("Chawanmushi"),
                eventItemLevel("Onigiri"),
                eventItemLevel("Kashipan"),
                eventItemLevel("Tamagoyaki"),
                eventItemLevel("Udon"),
                eventItemLevel("Miso Soup"),
                eventItemLevel("Karaage"),
                eventItemLevel("Yakitori"),
                eventItemLevel("Sushi"),
            ],
        };
}
