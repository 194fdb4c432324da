/*
 * Defines the web chest of wheelbarrow items, titled as gardening, in three sizes. Three shared
 * runs supply them, with the top level rising from 0 to 2.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestWheelbarrow
{
    private static readonly Run<ProducedGroup> wheelbarrow      = webbed("wheelbarrow", 100);
    private static readonly Run<ProducedGroup> wheelbarrowUpTo1 = webbed("wheelbarrow", 80, 20);
    /// <summary>
    /// Here level 2 has a weight of 10, beside 70 and 20 for the levels below.
    /// </summary>
    private static readonly Run<ProducedGroup> wheelbarrowUpTo2 = webbed("wheelbarrow", 70, 20, 10);

    /// <summary>
    /// The sizes add up to 5, 11 and 23 outputs. Large repeats medium and adds 4 + 3 + 1 + 4 = 12.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-wheelbarrow", "Web Gardening Chest", rarity: 30,
            small: sequence(
                wheelbarrow * 3, wheelbarrowUpTo1, wheelbarrowUpTo2),
            medium: sequence(
                wheelbarrow * 3, wheelbarrowUpTo1, wheelbarrowUpTo2, wheelbarrow * 4, wheelbarrowUpTo1,
                wheelbarrowUpTo2),
            large: sequence(
                wheelbarrow * 3, wheelbarrowUpTo1, wheelbarrowUpTo2, wheelbarrow * 4, wheelbarrowUpTo1,
                wheelbarrowUpTo2, wheelbarrow * 4, wheelbarrowUpTo1 * 3, wheelbarrowUpTo2, wheelbarrow * 4));
}
