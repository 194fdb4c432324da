/*
 * Defines the six wooden toy levels of the Japan event, none of which produces anything. The
 * sequences of the instruments chain give levels 0 and 1, Taketombo and Kendama, by this id and
 * index.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanToysItem
{
    public static MergeItemGroup itemGroup =>
        new("event-japan-toys-item", "Wooden Toys")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Taketombo", rarity: 45),
                eventItemLevel("Kendama"),
                eventItemLevel("Daruma Otoshi"),
                eventItemLevel("Koma"),
                eventItemLevel("Kokeshi"),
                eventItemLevel("Kijiguruma"),
            ],
        };
}
