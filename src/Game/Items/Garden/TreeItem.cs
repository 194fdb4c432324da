/*
 * Defines the tree merge group, marked rare, as ten plain levels from seed to Willow. The last
 * tree-seed level names this id as its output, which makes this group the end of the line that
 * starts at the tree creator.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class TreeItem
{
    public static MergeItemGroup itemGroup =>
        new("tree", "Tree")
        {
            isRare = true,
            items =
            [
                plainLevel("Tree Seed", rarity: 12),
                plainLevel("Tiny Tree"),
                plainLevel("Young Tree"),
                plainLevel("Big Tree"),
                plainLevel("Pinetree"),
                plainLevel("Birch"),
                plainLevel("Baobab"),
                plainLevel("Sakura"),
                plainLevel("Palm Tree"),
                plainLevel("Willow"),
            ],
        };
}
