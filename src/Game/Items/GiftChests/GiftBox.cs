/*
 * Defines a four-level gift box whose levels make 5, 7, 9 and 10 weighted draws from generator
 * chains. Unlike the chests with fixed items, a draw lists weights, and the weights of each draw
 * here add up to 100. The shared settings are applied to the whole list by the function passed to
 * all, after the individual levels have been built.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

/// <summary>Not registered in the catalogue.</summary>
public static class GiftBox
{
    /// <summary>
    /// The outer function runs last, so its white highlight and non-mergeable setting win over what
    /// giftChestLevel set. productionLimit repeats the size argument, for example 1 + 1 + 1 + 1 + 3
    /// = 7 on the second level, and has to change with it. A positive fixed item count would
    /// replace that limit in ItemListBuilder.finishItem.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("gift-box", "Gift Box")
        {
            items = all(level => level with { mergeAbility = MergeAbility.NonMergeable, highlightColor = Color.White },
            [
                giftChestLevel("Gift Box", 5, time(0, 40), sequence(
                    draw("chest-of-drawers", 80, 20), draw("chest-of-drawers", 70, 30),
                    draw("chest-of-drawers", 70, 20, 10), draw("toolbox-creator", 80, 20),
                    draw("toolbox-creator", 70, 30)))
                    with { rarity = 50, productionLimit = 5, hideInCreatedFrom = true },
                giftChestLevel("Gift Box", 7, time(1, 00), sequence(
                    draw("clothes-creator", 80, 20), draw("tree-creator", 70, 30), draw("tree-creator", 70, 20, 10),
                    draw("tree-creator", 80, 20), draw("wheelbarrow-creator", 70, 30) * 3))
                    with { rarity = 100, productionLimit = 7, hideInCreatedFrom = true },
                giftChestLevel("Gift Box", 9, time(1, 40), sequence(
                    draw("clothes-creator", 70, 20, 10), draw("clothes-creator", 70, 30),
                    draw("clothes-creator", 80, 20), draw("tree-creator", 80, 20), draw("tree-creator", 70, 30),
                    draw("wheelbarrow-creator", 70, 30), draw("lamp-creator", 70, 30) * 2,
                    draw("lamp-creator", 80, 20)))
                    with { rarity = 200, productionLimit = 9 },
                giftChestLevel("Gift Box", 10, time(2, 00), sequence(
                    draw("lamp-creator", 70, 20, 10), draw("lamp-creator", 70, 30),
                    draw("lamp-creator", 70, 20, 10), draw("tree-creator", 80, 20), draw("tree-creator", 70, 30),
                    draw("tree-creator", 70, 20, 10), draw("clothes-creator", 70, 30),
                    draw("clothes-creator", 80, 20), draw("lamp-creator", 80, 20), draw("clothes-creator", 70, 30)))
                    with { rarity = 250, productionLimit = 10 },
            ]),
        };
}
