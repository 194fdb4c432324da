/*
 * Defines the web chest of decorations in three sizes, mixing a run fixed at level 0 with two that
 * can reach level 1 or 2.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestDecoration
{
    private static readonly Run<ProducedGroup> decor      = webbed("decorations", 100);
    private static readonly Run<ProducedGroup> decorUpTo1 = webbed("decorations", 80, 20);
    private static readonly Run<ProducedGroup> decorUpTo2 = webbed("decorations", 70, 20, 10);

    /// <summary>
    /// The sizes add up to 5, 11 and 23 outputs; medium is 1 + 1 + 5 + 2 + 2. Keep the totals when
    /// moving runs about.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-decoration", "Web Decor Chest", rarity: 15,
            small: sequence(
                decor, decorUpTo1, decor, decorUpTo1, decorUpTo2),
            medium: sequence(
                decor, decorUpTo1, decor * 5, decorUpTo1 * 2, decorUpTo2 * 2),
            large: sequence(
                decor, decorUpTo1, decor * 5, decorUpTo1 * 4, decor * 4, decorUpTo2, decorUpTo1, decor * 4,
                decorUpTo2 * 2));
}
