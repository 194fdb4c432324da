/*
 * Defines the web chest of trees in three sizes, all from one run fixed at level 0.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestSeeds
{
    private static readonly Run<ProducedGroup> tree = webbed("tree", 100);

    /// <summary>
    /// With a single run the multipliers are the sizes themselves: 5, 11 and 23 outputs.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-seeds", "Web Seeds Chest", rarity: 40,
            small: sequence(
                tree * 5),
            medium: sequence(
                tree * 11),
            large: sequence(
                tree * 23));
}
