/*
 * Defines the wheelbarrow chest chain, with levels of 5, 11 and 23 items built from creator parts,
 * plus finished wheelbarrow items in the two larger levels. The fields name the outputs, and
 * itemGroup orders them into a fixed sequence per level.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class WheelbarrowGiftChest
{
    private const string NAME = "Wheelbarrow Chest";

    private static readonly Run<ProducedFixedItem> part0        = item("wheelbarrow-creator", 0);
    private static readonly Run<ProducedFixedItem> part1        = item("wheelbarrow-creator", 1);
    private static readonly Run<ProducedFixedItem> wheelbarrow0 = item("wheelbarrow", 0);

    /// <summary>
    /// Sizes follow the runs, as in 4 + 1 + 4 + 1 + 1 = 11. Adding a level at the end keeps the
    /// existing ids, while inserting one shifts those behind it.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("wheelbarrow-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(0, 25), sequence(
                    part0, part1, part0 * 2, part1)) with { rarity = 60 },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 4, part1, part0 * 4, wheelbarrow0, part0)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0 * 2, wheelbarrow0, part0 * 7, part1, part0 * 4, part1, wheelbarrow0, part0 * 4,
                    wheelbarrow0, part1)),
            ],
        };
}
