/*
 * Defines the eight fish levels of the Japan event, none of which produces anything. The kettle of
 * the tableware chain gives level 0, Shrimp, with weight 40 against 60 for food, and finds this
 * chain by its id.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanFishItem
{
    public static MergeItemGroup itemGroup =>
        new("event-japan-fish-item", "Fish")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Shrimp", rarity: 1.5f),
                eventItemLevel("Fugu"),
                eventItemLevel("Spider Crab"),
                eventItemLevel("Rice Fish"),
                eventItemLevel("Starfish"),
                eventItemLevel("Flying Fish"),
                eventItemLevel("Golden Fish"),
                eventItemLevel("Koi Carp"),
            ],
        };
}
