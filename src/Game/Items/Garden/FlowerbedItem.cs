/*
 * Defines the flowerbed merge group, marked rare, as seven plain levels with one shared name. The
 * last level of the wheelbarrow group names this id as its output, so the two must match.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class FlowerbedItem
{
    public static MergeItemGroup itemGroup =>
        new("flowerbed", "Flowerbed")
        {
            isRare = true,
            items =
            [
                plainLevel("Flowerbed", rarity: 9.14f),
                plainLevel("Flowerbed"),
                plainLevel("Flowerbed"),
                plainLevel("Flowerbed"),
                plainLevel("Flowerbed"),
                plainLevel("Flowerbed"),
                plainLevel("Flowerbed"),
            ],
        };
}
