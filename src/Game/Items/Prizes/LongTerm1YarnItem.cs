/*
 * Defines the eight yarn levels that the wool chain leads to, kept out of the granny shop.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Prizes;

public static class LongTerm1YarnItem
{
    /// <summary>
    /// The change made by all touches only prohibitAdvertising, so Thread stays the one sellable
    /// level, and the first two keep allowBubble.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("long-term-1-yarn-item", "Yarn")
        {
            allowForGrannyShop = false,
            items = all(level => level with { prohibitAdvertising = true },
            [
                sellableLevel("Thread", rarity: 30) with { allowBubble = true },
                plainLevel("Yarn Ball") with { allowBubble = true },
                plainLevel("Yarn Balls"),
                plainLevel("Yarn Balls"),
                plainLevel("Yarn"),
                plainLevel("Basket with Yarn"),
                plainLevel("Knitted Piece"),
                plainLevel("Carpet"),
            ]),
        };
}
