/*
 * Defines the eleven prize levels that the generators of the Japan temple chain give. Each is tied
 * to the Japan prize task and to a level of coins, which rises from 0 for the fans to 4 for the
 * Asian Painting.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanCulturalLegacyItem
{
    /// <summary>
    /// prizeLevel leaves allowBubble alone, so the two fans set it themselves. The temple's odds
    /// reach level 2 at most, so these generators give nothing above Origami directly.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-japan-cultural-legacy-item", "Cultural Legacy")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                prizeLevel("Folding Fan",     PrizeTasks.Japan, coinsLevel: 0, rarity: 40) with { allowBubble = true },
                prizeLevel("Traditional Fan", PrizeTasks.Japan, coinsLevel: 0) with { allowBubble = true },
                prizeLevel("Origami",         PrizeTasks.Japan, coinsLevel: 1),
                prizeLevel("Lantern",         PrizeTasks.Japan, coinsLevel: 1),
                prizeLevel("Kitsune-mask",    PrizeTasks.Japan, coinsLevel: 1),
                prizeLevel("Katana",          PrizeTasks.Japan, coinsLevel: 2),
                prizeLevel("Umbrella",        PrizeTasks.Japan, coinsLevel: 2),
                prizeLevel("Furin Bells",     PrizeTasks.Japan, coinsLevel: 3),
                prizeLevel("Yin-Yang",        PrizeTasks.Japan, coinsLevel: 3),
                prizeLevel("Sench-Tea",       PrizeTasks.Japan, coinsLevel: 3),
                prizeLevel("Asian Painting",  PrizeTasks.Japan, coinsLevel: 4),
            ],
        };
}
