/*
 * Defines the twelve-level furniture chain of plain levels, used as output by the furniture chest
 * and several chests in GiftChest.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class FurnitureItem
{
    /// <summary>
    /// The small level-up chest asks for level 2 twice, which is Armchair by position; reordering
    /// would change that reward.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("furniture", "Furniture")
        {
            items =
            [
                plainLevel("Stool", rarity: 1),
                plainLevel("Chair"),
                plainLevel("Armchair"),
                plainLevel("Nightstand"),
                plainLevel("Bed"),
                plainLevel("Table"),
                plainLevel("Bookcase"),
                plainLevel("Sofa"),
                plainLevel("Luxurious Table"),
                plainLevel("Double Bed"),
                plainLevel("Cabinet"),
                plainLevel("King Bed"),
            ],
        };
}
