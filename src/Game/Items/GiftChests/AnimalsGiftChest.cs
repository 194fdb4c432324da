/*
 * Defines three animal gift chests that give out a fixed sequence of creator parts, dogs and cats
 * instead of drawing by odds.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class AnimalsGiftChest
{
    private const string NAME = "Animals Chest";

    /// <summary>
    /// Each run names one level by group id and index, so reordering the target group changes what
    /// the chests give.
    /// </summary>
    private static readonly Run<ProducedFixedItem> cat0  = item("cat", 0);
    private static readonly Run<ProducedFixedItem> dog0  = item("dog", 0);
    private static readonly Run<ProducedFixedItem> part0 = item("animals-creator", 0);
    private static readonly Run<ProducedFixedItem> part1 = item("animals-creator", 1);

    /// <summary>
    /// The integer equals the length of the sequence, so change both together: the second chest has
    /// 2 + 1 + 2 + 1 + 5 = 11.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("animals-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(0, 25), sequence(
                    part0 * 2, part1, part0 * 2)) with { rarity = 70 },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 2, part1, part0 * 2, dog0, part0 * 5)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0 * 2, dog0, part0 * 2, dog0, part0 * 6, dog0, part0 * 7, cat0 * 2, part1)),
            ],
        };
}
