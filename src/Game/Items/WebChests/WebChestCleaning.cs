/*
 * Defines the web chest of cleaning items in three sizes, all put together from three shared runs
 * that differ in how high a level they can reach.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestCleaning
{
    private static readonly Run<ProducedGroup> cleaning      = webbed("cleaning", 100);
    private static readonly Run<ProducedGroup> cleaningUpTo1 = webbed("cleaning", 80, 20);
    /// <summary>
    /// The weights give 70 to level 0, 20 to level 1 and 10 to level 2.
    /// </summary>
    private static readonly Run<ProducedGroup> cleaningUpTo2 = webbed("cleaning", 70, 20, 10);

    /// <summary>
    /// The sizes add up to 5, 11 and 23 outputs; small is 3 + 1 + 1, and medium opens with it.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-cleaning", "Web Cleaning Chest", rarity: 35,
            small: sequence(
                cleaning * 3, cleaningUpTo1, cleaningUpTo2),
            medium: sequence(
                cleaning * 3, cleaningUpTo1, cleaningUpTo2, cleaning * 3, cleaningUpTo1, cleaning, cleaningUpTo2),
            large: sequence(
                cleaning * 3, cleaningUpTo1, cleaningUpTo2, cleaning * 3, cleaningUpTo1, cleaning * 5,
                cleaningUpTo2 * 3, cleaningUpTo1 * 2, cleaning * 3, cleaningUpTo1));
}
