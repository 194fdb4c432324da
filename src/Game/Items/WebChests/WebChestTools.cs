/*
 * Defines the web chest of tools and screws in three sizes. Screws come at level 0 alone, while
 * tools can reach level 2 through their second run.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestTools
{
    private static readonly Run<ProducedGroup> screw     = webbed("screw", 100);
    private static readonly Run<ProducedGroup> tool      = webbed("tool", 100);
    private static readonly Run<ProducedGroup> toolUpTo2 = webbed("tool", 70, 20, 10);

    /// <summary>
    /// The sizes add up to 5, 11 and 23 outputs; small is 2 + 1 + 2. Each larger sequence opens
    /// with the whole smaller one.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-tools", "Web Tools Chest", rarity: 13,
            small: sequence(
                tool * 2, screw, toolUpTo2 * 2),
            medium: sequence(
                tool * 2, screw, toolUpTo2 * 2, tool * 4, screw, toolUpTo2),
            large: sequence(
                tool * 2, screw, toolUpTo2 * 2, tool * 4, screw, toolUpTo2, tool * 5, toolUpTo2, screw, toolUpTo2,
                tool * 3, screw));
}
