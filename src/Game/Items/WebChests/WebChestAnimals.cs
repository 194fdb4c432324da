/*
 * Defines the web chest of cats and dogs in three sizes. The runs below are built once and reused
 * by all three sequences, so changing one run's weights alters every size that uses it.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestAnimals
{
    private static readonly Run<ProducedGroup> cat      = webbed("cat", 100);
    /// <summary>
    /// Weights go by level from 0: here 80 for level 0 and 20 for level 1.
    /// </summary>
    private static readonly Run<ProducedGroup> catUpTo1 = webbed("cat", 80, 20);
    private static readonly Run<ProducedGroup> dog      = webbed("dog", 100);
    private static readonly Run<ProducedGroup> dogUpTo1 = webbed("dog", 80, 20);
    private static readonly Run<ProducedGroup> dogUpTo2 = webbed("dog", 70, 20, 10);

    /// <summary>
    /// The sizes add up to 5, 11 and 23 outputs; the large sequence opens with the whole medium
    /// one.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-animals", "Web Animals Chest", rarity: 35,
            small: sequence(
                dog * 2, catUpTo1, dogUpTo2, catUpTo1),
            medium: sequence(
                dog * 2, cat * 3, catUpTo1, dog * 2, catUpTo1, dogUpTo1 * 2),
            large: sequence(
                dog * 2, cat * 3, catUpTo1, dog * 2, catUpTo1, dogUpTo1 * 2, dog, cat * 2, dog * 3, cat, catUpTo1,
                dogUpTo1 * 2, catUpTo1, cat));
}
