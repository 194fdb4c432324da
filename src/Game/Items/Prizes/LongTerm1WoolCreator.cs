/*
 * Defines the three-level Wool chain, whose last level turns into yarn. Its batch, step and
 * sequence are all 3, so the three Threads come together after 15 minutes and the basket is then
 * gone.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Prizes;

public static class LongTerm1WoolCreator
{
    public static MergeItemGroup itemGroup =>
        new("long-term-1-wool-creator", "Wool")
        {
            items = all(level => level with { allowSelling = true, prohibitAdvertising = true },
            [
                plainLevel("Wool", rarity: 5),
                plainLevel("Wool Basket"),
                emptySpaceSequenceLevel("Wool Basket", 3, time(0, 15), step: 3, sequence(
                    item("long-term-1-yarn-item", 0) * 3)),
            ]),
        };
}
