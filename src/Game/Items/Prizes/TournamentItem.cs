using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Prizes;

public static class TournamentItem
{
    public static MergeItemGroup itemGroup =>
        new("champion-tournament-item", "Royal Jewels")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                prizeLevel("Golden Ring",     PrizeTasks.France, coinsLevel: 0, rarity: 40)
                    with { allowBubble = true },
                prizeLevel("Golden Earrings", PrizeTasks.France, coinsLevel: 0) with { allowBubble = true },
                prizeLevel("Royal Pendant",   PrizeTasks.France, coinsLevel: 1),
                prizeLevel("Golden Bracelet", PrizeTasks.France, coinsLevel: 2),
                prizeLevel("Princess Diadem", PrizeTasks.France, coinsLevel: 3),
                prizeLevel("Queenly Tiara",   PrizeTasks.France, coinsLevel: 3),
                prizeLevel("Royal Crown",     PrizeTasks.France, coinsLevel: 4),
            ],
        };
}
