/*
 * Defines the pot chest chain, with levels of 5, 11 and 23 items made of tree creator parts and,
 * from the second level on, tree seeds. itemGroup arranges the outputs named by the fields into
 * one sequence per level.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class PotGiftChest
{
    private const string NAME = "Pot Chest";

    private static readonly Run<ProducedFixedItem> part0 = item("tree-creator", 0);
    private static readonly Run<ProducedFixedItem> part1 = item("tree-creator", 1);
    private static readonly Run<ProducedFixedItem> seed0 = item("tree-seed", 0);

    /// <summary>
    /// Level 0 is the successor of the Pot Chest in GiftChest and has to stay first. The middle
    /// sequence counts 2 + 1 + 7 + 1 = 11, equal to its size.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("pot-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(0, 25), sequence(
                    part0 * 2, part1, part0 * 2)) with { rarity = 80 },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 2, seed0, part0 * 7, part1)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0 * 2, seed0, part0 * 7, part1, part0 * 4, part1, seed0, part0 * 4, seed0, part1)),
            ],
        };
}
