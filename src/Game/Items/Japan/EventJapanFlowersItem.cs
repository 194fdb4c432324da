/*
 * Defines the eight flower levels of the Japan event, which bonsai generators give and the kettle
 * takes in. The kettle's request table runs up to level 7, Lotus, so shortening this list would
 * leave it asking for a missing level.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanFlowersItem
{
    public static MergeItemGroup itemGroup =>
        new("event-japan-flowers-item", "Japan flowers")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Tsubaki", rarity: 1),
                eventItemLevel("Suisen"),
                eventItemLevel("Kosumosu"),
                eventItemLevel("Kinmokusei"),
                eventItemLevel("Asagao"),
                eventItemLevel("Ume"),
                eventItemLevel("Akaibara"),
                eventItemLevel("Lotus"),
            ],
        };
}
