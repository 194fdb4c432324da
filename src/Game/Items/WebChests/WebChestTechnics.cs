/*
 * Defines the web chest of social-interaction items in three sizes, from three shared runs. The
 * group id says technics, while the title and the contents are social.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestTechnics
{
    private static readonly Run<ProducedGroup> social      = webbed("social-interaction", 100);
    private static readonly Run<ProducedGroup> socialUpTo1 = webbed("social-interaction", 80, 20);
    private static readonly Run<ProducedGroup> socialUpTo2 = webbed("social-interaction", 80, 20, 10);

    /// <summary>
    /// The sizes add up to 5, 11 and 23 outputs. Medium opens with small and large opens with
    /// medium, which then adds 3 + 3 + 6.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-technics", "Web Social Chest", rarity: 25,
            small: sequence(
                social * 3, socialUpTo1, socialUpTo2),
            medium: sequence(
                social * 3, socialUpTo1, socialUpTo2, socialUpTo1, social * 4, socialUpTo2),
            large: sequence(
                social * 3, socialUpTo1, socialUpTo2, socialUpTo1, social * 4, socialUpTo2, social * 3,
                socialUpTo1 * 3, social * 6));
}
