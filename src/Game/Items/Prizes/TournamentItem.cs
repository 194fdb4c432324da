/*
 * Defines the jewel chain that the tournament casket feeds, as seven prize levels tied to the same
 * task set. The coin level given to each prize never falls along the chain.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Prizes;

public static class TournamentItem
{
    /// <summary>
    /// The coinsLevel values run 0, 0, 1, 2, 3, 3, 4, so Diadem and Tiara share one. The first two
    /// levels switch on allowBubble through a with copy.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("champion-tournament-item", "Royal Jewels")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                prizeLevel("Golden Ring",     PrizeTasks.FRANCE, coinsLevel: 0, rarity: 40)
                    with { allowBubble = true },
                prizeLevel("Golden Earrings", PrizeTasks.FRANCE, coinsLevel: 0) with { allowBubble = true },
                prizeLevel("Royal Pendant",   PrizeTasks.FRANCE, coinsLevel: 1),
                prizeLevel("Golden Bracelet", PrizeTasks.FRANCE, coinsLevel: 2),
                prizeLevel("Princess Diadem", PrizeTasks.FRANCE, coinsLevel: 3),
                prizeLevel("Queenly Tiara",   PrizeTasks.FRANCE, coinsLevel: 3),
                prizeLevel("Royal Crown",     PrizeTasks.FRANCE, coinsLevel: 4),
            ],
        };
}
