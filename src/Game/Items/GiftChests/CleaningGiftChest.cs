/*
 * Defines three cleaning gift chests, each giving out a fixed sequence of cleaning creator parts
 * and, from the second chest on, cleaning items.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class CleaningGiftChest
{
    private const string NAME = "Cleaning Chest";

    private static readonly Run<ProducedFixedItem> cleaning0 = item("cleaning", 0);
    private static readonly Run<ProducedFixedItem> part0     = item("cleaning-creator", 0);
    private static readonly Run<ProducedFixedItem> part1     = item("cleaning-creator", 1);

    /// <summary>
    /// The order of the arguments is the order of the sequence, and its length matches the integer
    /// before it. In the first chest, four of part0 and one of part1 make 5, and the second has 4 +
    /// 1 + 4 + 1 + 1 = 11.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("cleaning-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(0, 25), sequence(
                    part0 * 4, part1)) with { rarity = 70 },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 4, part1, part0 * 4, cleaning0, part0)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0 * 2, cleaning0, part0 * 7, part1, part0 * 4, part1, cleaning0, part0 * 4, cleaning0,
                    part1)),
            ],
        };
}
