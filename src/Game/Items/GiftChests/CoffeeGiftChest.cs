/*
 * Defines the coffee chest chain: three levels that hand out 3, 7 and 15 items, creator parts
 * first, with coffee items and a dessert mixed in from the second level on. The fields name the
 * single outputs once, and itemGroup strings them into one sequence per level.
 * ItemListBuilder.addGroup turns a level's place in the list into its number.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class CoffeeGiftChest
{
    private const string NAME = "Coffee Chest";

    private static readonly Run<ProducedFixedItem> coffee0  = item("coffee-item", 0);
    private static readonly Run<ProducedFixedItem> coffee1  = item("coffee-item", 1);
    /// <summary>
    /// The id has to match the spelling in CoffeeDesertItem, since groups are looked up by id.
    /// </summary>
    private static readonly Run<ProducedFixedItem> dessert0 = item("coffee-desert-item", 0);
    private static readonly Run<ProducedFixedItem> part0    = item("coffee-creator", 0);
    private static readonly Run<ProducedFixedItem> part1    = item("coffee-creator", 1);

    /// <summary>
    /// The size argument equals the sequence length, as in 2 + 1 + 1 + 1 + 1 + 1 = 7 for the middle
    /// level.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("coffee-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 3, time(0, 25), sequence(
                    part0 * 2, part1)) with { rarity = 75 },
                giftChestLevel(NAME, 7, time(1, 00), sequence(
                    part0 * 2, coffee0, dessert0, part1, coffee0, part0)),
                giftChestLevel(NAME, 15, time(3, 00), sequence(
                    part0 * 2, coffee0, part0 * 2, dessert0, part0 * 2, coffee0, part0, part1, part0, coffee1,
                    part0 * 2)),
            ],
        };
}
