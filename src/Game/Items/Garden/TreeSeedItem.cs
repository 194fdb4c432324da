/*
 * Defines the tree-seed group, where two sellable levels lead to a third that generates from the
 * tree group with a limit of 5.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class TreeSeedItem
{
    public static MergeItemGroup itemGroup =>
        new("tree-seed", "Tree Seeds")
        {
            items =
            [
                sellableLevel("Tree Seed", rarity: 71.11f),
                sellableLevel("Tree Seed"),
                limitedGeneratorLevel("Tree Seed", limit: 5, "tree"),
            ],
        };
}
