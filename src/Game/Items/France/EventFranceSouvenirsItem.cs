/*
 * Defines the souvenir merge group of the France travel event as nine prize levels, in the order
 * they are listed.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.France;

public static class EventFranceSouvenirsItem
{
    /// <summary>
    /// The expression body builds a new group on each read, so a change made to one result does not
    /// reach the next. The coinsLevel argument rises by one every two entries: counting from zero
    /// it is position / 2, so Painting at 5 gets 2 and Photo at 8 gets 4.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-france-souvenirs-item", "Souvenirs")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                prizeLevel("Candies",           PrizeTasks.FRANCE, coinsLevel: 0, rarity: 40)
                    with { allowBubble = true },
                prizeLevel("Heart-shaped lamp", PrizeTasks.FRANCE, coinsLevel: 0) with { allowBubble = true },
                prizeLevel("Lovebird",          PrizeTasks.FRANCE, coinsLevel: 1),
                prizeLevel("Love Lock",         PrizeTasks.FRANCE, coinsLevel: 1),
                prizeLevel("Pendant",           PrizeTasks.FRANCE, coinsLevel: 2),
                prizeLevel("Painting",          PrizeTasks.FRANCE, coinsLevel: 2),
                prizeLevel("Pillow",            PrizeTasks.FRANCE, coinsLevel: 3),
                prizeLevel("Postcard",          PrizeTasks.FRANCE, coinsLevel: 3),
                prizeLevel("Photo",             PrizeTasks.FRANCE, coinsLevel: 4),
            ],
        };
}
