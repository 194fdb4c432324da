/*
 * Defines the furniture chest chain, with levels of 5, 11 and 23 items. Its fields name one
 * furniture item and two creator parts, which itemGroup arranges into a sequence per level, with
 * time arguments that grow along with the sizes.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class FurnitureGiftChest
{
    private const string NAME = "Furniture Chest";

    private static readonly Run<ProducedFixedItem> furniture0 = item("furniture", 0);
    private static readonly Run<ProducedFixedItem> part0      = item("furniture-creator", 0);
    private static readonly Run<ProducedFixedItem> part1      = item("furniture-creator", 1);

    /// <summary>
    /// Every read builds a new group, so ids assigned by addGroup exist only on the instance that
    /// was registered. The middle level counts 2 + 1 + 7 + 1 = 11.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("furniture-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(0, 25), sequence(
                    part0 * 2, part1, part0 * 2)) with { rarity = 40 },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 2, furniture0, part0 * 7, part1)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0 * 2, furniture0, part0 * 7, part1, part0 * 4, part1, furniture0, part0 * 4, furniture0,
                    part1)),
            ],
        };
}
