/*
 * Defines the tools chest chain, with levels of 5, 11 and 23 draws. The fields hold weighted draws
 * rather than fixed items, and itemGroup repeats them in sequences, so the order of steps is set
 * while a tool step can still vary.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class ToolsGiftChest
{
    private const string NAME = "Tools Chest";

    private static readonly Run<ProducedGroup> part0 = draw("toolbox-creator", 100);
    private static readonly Run<ProducedGroup> part1 = drawFrom(1, "toolbox-creator", 100);
    /// <summary>
    /// Weights of 70 and 30 leave two outcomes, while the single weight of 100 above leaves one.
    /// </summary>
    private static readonly Run<ProducedGroup> tool  = draw("tool", 70, 30);

    /// <summary>
    /// The middle level counts 3 + 2 + 2 + 3 + 1 = 11 draws.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("tools-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                openChestLevel(NAME, 5, sequence(
                    part0, part1, part0, tool * 2))
                    with { rarity = 25, prohibitSelling = true },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 3, tool * 2, part0 * 2, tool * 3, part1)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0, part1, part0, tool * 2, part0 * 2, tool * 3, part1, part0 * 3, part1, tool, part0,
                    tool * 4, part0, tool)),
            ],
        };
}
