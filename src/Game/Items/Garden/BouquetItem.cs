/*
 * Defines the bouquet merge group, whose first three levels are plain and whose last two produce
 * bug-animal, one per batch, with the time argument dropping from (15, 00) to (10, 00).
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class BouquetItem
{
    public static MergeItemGroup itemGroup =>
        new("bouquet", "Bouquet")
        {
            allowForGrannyShop = false,
            items =
            [
                plainLevel("Flower", rarity: 50),
                plainLevel("Bouquet"),
                plainLevel("Bouquet"),
                emptySpaceProducerLevel("Bouquet", batch: 1, time(15, 00), "bug-animal"),
                emptySpaceProducerLevel("Bouquet", batch: 1, time(10, 00), "bug-animal"),
            ],
        };
}
