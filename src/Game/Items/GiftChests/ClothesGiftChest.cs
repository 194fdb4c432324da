/*
 * Defines three clothes gift chests, each giving out a fixed sequence of clothes creator parts
 * and, from the second chest on, clothes.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class ClothesGiftChest
{
    private const string NAME = "Mannequin Chest";

    private static readonly Run<ProducedFixedItem> clothes0 = item("clothes", 0);
    private static readonly Run<ProducedFixedItem> part0    = item("clothes-creator", 0);
    private static readonly Run<ProducedFixedItem> part1    = item("clothes-creator", 1);

    /// <summary>
    /// Keep the integer equal to the expanded sequence length, here 5, 11 and 23. The rarity is set
    /// through a with expression on the first chest, which copies that level and leaves the other
    /// two as the template made them.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("clothes-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(0, 25), sequence(
                    part0 * 4, part1)) with { rarity = 90 },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 4, part1, part0 * 4, clothes0, part0)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0 * 2, clothes0, part0 * 7, part1, part0 * 4, part1, clothes0, part0 * 4, clothes0, part1)),
            ],
        };
}
