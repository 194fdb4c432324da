using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.France;

public static class EventFranceSouvenirsItem
{
    public static MergeItemGroup itemGroup =>
        new("event-france-souvenirs-item", "Souvenirs")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                prizeLevel("Candies",           PrizeTasks.France, coinsLevel: 0, rarity: 40)
                    with { allowBubble = true },
                prizeLevel("Heart-shaped lamp", PrizeTasks.France, coinsLevel: 0) with { allowBubble = true },
                prizeLevel("Lovebird",          PrizeTasks.France, coinsLevel: 1),
                prizeLevel("Love Lock",         PrizeTasks.France, coinsLevel: 1),
                prizeLevel("Pendant",           PrizeTasks.France, coinsLevel: 2),
                prizeLevel("Painting",          PrizeTasks.France, coinsLevel: 2),
                prizeLevel("Pillow",            PrizeTasks.France, coinsLevel: 3),
                prizeLevel("Postcard",          PrizeTasks.France, coinsLevel: 3),
                prizeLevel("Photo",             PrizeTasks.France, coinsLevel: 4),
            ],
        };
}
