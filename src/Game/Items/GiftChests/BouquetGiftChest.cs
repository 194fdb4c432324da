/*
 * Defines three bouquet gift chests, each giving out a fixed sequence of bouquet creator parts
 * and, from the second chest on, finished bouquets.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class BouquetGiftChest
{
    private const string NAME = "Bouquet Cart Chest";

    private static readonly Run<ProducedFixedItem> bouquet0 = item("bouquet", 0);
    private static readonly Run<ProducedFixedItem> part0    = item("bouquet-creator", 0);
    private static readonly Run<ProducedFixedItem> part1    = item("bouquet-creator", 1);

    /// <summary>
    /// Repeats count towards the integer argument, which matches the sequence length. The third
    /// chest adds up as 2 + 1 + 7 + 1 + 4 + 1 + 1 + 4 + 1 + 1 = 23, so an added item needs a higher
    /// integer.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("bouquet-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(4, 00), sequence(
                    part0 * 4, part1)) with { rarity = 100 },
                giftChestLevel(NAME, 11, time(5, 00), sequence(
                    part0 * 4, part1, part0 * 4, bouquet0, part0)),
                giftChestLevel(NAME, 23, time(6, 00), sequence(
                    part0 * 2, bouquet0, part0 * 7, part1, part0 * 4, part1, bouquet0, part0 * 4, bouquet0, part1)),
            ],
        };
}
