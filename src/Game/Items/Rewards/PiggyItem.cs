/*
 * Defines the three-step piggy chain, in which two plain levels lead up to a pig that is consumed
 * for the piggy bank.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Rewards;

public static class PiggyItem
{
    /// <summary>
    /// The pig alone prohibits selling; the two steps before it prohibit advertising instead.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("piggy", "Piggies")
        {
            collectionMode = CollectionMode.Ignore,
            items =
            [
                plainLevel("Piglet") with { prohibitAdvertising = true },
                plainLevel("Piggy") with { prohibitAdvertising = true },
                consumableLevel("Pig", MergeConsumableType.PiggyBank, 1) with { prohibitSelling = true },
            ],
        };
}
